/*
 * Checks the routine that changes scenes: which scene a request ends in, when the loading pages
 * appear and go, and what is closed or reset on the way. Each test starts in the rig's Start
 * scene, issues a load on the long-lived loader and steps the headless host frame by frame. A load
 * without delay is through after two steps. The tests compare scene root nodes as well as names,
 * because a reload ends under the same name with a new root.
 */
using Client.Framework;
using Client.Services;
using Client.Tests.Sound;
using Common.Util;
using Platform.Audio;
using Platform.Core;

namespace Client.Tests.Scenes;

public sealed class SceneLoaderTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a rig without loading tips; Dispose then releases
    /// whichever rig is current.
    /// </summary>
    private SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// On PC, Poker, Baduki and Highlow gain the _pc suffix while Holdem and Baccarat_new keep
    /// their names; the other markets load plain Poker. The short lobby name and the full one both
    /// lead to 2.Lobby_One.
    /// </summary>
    public static TheoryData<string, eMarketType, string> SceneNames => new()
    {
        { "2.Lobby", eMarketType.PC, "2.Lobby_One" },
        { "2.Lobby_One", eMarketType.PC, "2.Lobby_One" },
        { "Poker", eMarketType.PC, "Poker_pc" },
        { "Poker", eMarketType.GooglePlay, "Poker" },
        { "Poker", eMarketType.OneStore, "Poker" },
        { "Poker", eMarketType.IOS, "Poker" },
        { "Baduki", eMarketType.PC, "Baduki_pc" },
        { "Highlow", eMarketType.PC, "Highlow_pc" },
        { "Holdem", eMarketType.PC, "Holdem" },
        { "Baccarat_new", eMarketType.PC, "Baccarat_new" },
    };

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_request_loads_the_scene_of_this_build(string requested, eMarketType market, string loaded) =>
        Assert.Equal(loaded, SceneNameRules.SceneToLoad(requested, market));

    [Fact]
    public void The_lobby_request_loads_the_lobby_scene_under_a_loading_page_with_a_general_tip()
    {
        // A general tip uses the draw as its row: 17 gives the table row that reads "tip 17".
        ClientContext.Current.Random = new ScriptedRandom(17);

        rig.Load("2.Lobby");
        Assert.Equal("tip 17", SceneRig.TipOf(rig.FirstPage));
        rig.Host.Step(2);

        Assert.Equal("2.Lobby_One", rig.Active);
        Assert.Empty(rig.Lobby.Closes);
    }

    [Fact]
    public void Asking_for_the_active_scene_does_nothing_unless_forced_and_a_forced_load_waits_its_new_delay()
    {
        rig.Host.LoadScene("Holdem");
        var first = rig.SceneRoot;

        // Neither delayed nor forced, so the request must end without a page and without replacing
        // the scene root.
        rig.Load("Holdem");
        rig.Host.Step(3);
        Assert.Same(first, rig.SceneRoot);
        Assert.Empty(rig.Overlays);

        // new_delay holds back the loading page too: at 1.95 seconds nothing is visible, at 2.05
        // the pages are up. A plain delay, by contrast, is waited out with the first page already
        // showing.
        rig.Load("Holdem", new_delay: 2f, force: true);
        rig.StepSeconds(1.95);
        Assert.Same(first, rig.SceneRoot);
        Assert.Empty(rig.Overlays);
        rig.StepSeconds(0.1);
        Assert.NotEmpty(rig.Overlays);
        rig.Host.Step(2);
        Assert.NotSame(first, rig.SceneRoot);
        Assert.Equal("Holdem", rig.Active);
    }

    [Theory]
    [InlineData("2.Lobby_One", "2.Lobby")]
    [InlineData("Baduki_pc", "Baduki")]
    public void The_active_scene_is_compared_with_the_requested_name_so_a_mapped_request_reloads(string active, string requested)
    {
        rig.Host.LoadScene(active);
        var first = rig.SceneRoot;

        // The comparison uses the name before it is mapped: "2.Lobby" differs from the active
        // "2.Lobby_One", so the load goes ahead although it ends in the same scene.
        rig.Load(requested);
        rig.Host.Step(2);

        Assert.Equal(active, rig.Active);
        Assert.NotSame(first, rig.SceneRoot);
    }

    [Fact]
    public void Leaving_the_slot_game_shows_no_loading_page_but_still_loads()
    {
        // The scene being left decides here; the same lobby request made from Start does show a
        // page.
        rig.Host.LoadScene("Slot_Game");

        rig.Load("2.Lobby");
        rig.Host.Step(2);

        Assert.Equal("2.Lobby_One", rig.Active);
        Assert.Empty(rig.Overlays);
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, "[홀덤바둑이] 옵션창 스퀴즈 연출을 켜고 게임의 재미를 더 해보세요.")]
    [InlineData(new[] { 2, 3 }, "신규 배팅에서만 배팅 슬라이드를 사용하실 수 있습니다.")]
    [InlineData(new[] { 3, 60 }, "tip 60")]
    public void Holba_shows_one_of_its_own_tips_two_times_in_three_and_a_general_tip_otherwise(int[] draws, string tip)
    {
        // The first draw chooses the kind of tip: 1 and 2 give Holba's own, 3 a general one. The
        // second picks the tip itself, so { 3, 60 } ends in "tip 60".
        ClientContext.Current.Random = new ScriptedRandom(draws);

        rig.Load("Holba");

        Assert.Equal(tip, SceneRig.TipOf(rig.FirstPage));
    }

    [Fact]
    public void Going_to_the_title_closes_the_lobby_link_and_clears_the_loss_limit_flag_before_anything_loads()
    {
        rig.Network.m_isForceLeaveLoseChipExceedMaxValue = true;
        ProjectManager.Instance.m_Current_WebviewType = eWebViewType.GAME_GUIDE;

        rig.Load("1.Title", delay: 0.5f);

        // No frame has been stepped yet, so the link is closed and the flag cleared as soon as the
        // load starts. The web view type is reset only once the half second is over.
        Assert.Equal([false], rig.Lobby.Closes);
        Assert.False(rig.Network.m_isForceLeaveLoseChipExceedMaxValue);
        Assert.Equal(eWebViewType.GAME_GUIDE, ProjectManager.Instance.m_Current_WebviewType);
        rig.StepSeconds(0.5);
        Assert.Equal(eWebViewType.NONE, ProjectManager.Instance.m_Current_WebviewType);
        rig.Host.Step(2);
        Assert.Equal("1.Title", rig.Active);
    }

    [Fact]
    public void Before_the_data_tables_are_in_nothing_loads_yet_a_forced_title_request_still_closes_the_lobby_link()
    {
        // The constructor's rig already has its tips loaded, so it is released and replaced by one
        // whose tips table was not written.
        rig.Dispose();
        rig = new SceneRig(tipsLoaded: false);

        rig.Load("2.Lobby");
        rig.Load(SceneRig.Start, force: true);
        // Of the three requests this one alone closes the link, which is why Closes holds a single
        // entry; the forced request for Start leaves it open.
        rig.Load("1.Title", force: true);
        rig.Host.Step(3);

        Assert.Equal(SceneRig.Start, rig.Active);
        Assert.Empty(rig.Overlays);
        Assert.Equal([false], rig.Lobby.Closes);
    }

    [Fact]
    public void The_first_page_survives_the_change_the_second_goes_with_the_old_scene_and_the_page_removes_itself()
    {
        rig.Load("Holdem");
        var first = rig.FirstPage;
        var second = rig.Overlays.Single(page => page != first);
        // The second page hangs under the old scene's root and has an empty tip, so it is
        // destroyed along with that scene. The first is a persistent root and lives on.
        Assert.Equal((SceneRig.Start, ""), (second.Parent!.Name, SceneRig.TipOf(second)));

        rig.Host.Step(2);
        Assert.Equal("Holdem", rig.Active);
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        rig.Host.Step(60);
        Assert.Equal(1f, first.GetBehaviourInDescendants<LoadingGauge>()!.Shown);

        // The frames already stepped count towards ShownSeconds, so a second less is enough for
        // the page to be gone.
        rig.StepSeconds(PageLoadingTemplate.ShownSeconds - 1);
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void A_load_waits_its_delay_with_the_page_shown_and_switches_only_once_the_scene_is_ready()
    {
        rig.Load("Holdem", delay: 1f);
        rig.StepSeconds(0.98);
        Assert.Equal((SceneRig.Start, 1), (rig.Active, rig.Overlays.Count));

        // The second page marks the end of the delay. The old scene is still active in that frame,
        // and the switch follows in the next one.
        Assert.True(rig.Host.StepUntil(() => rig.Overlays.Count == 2, maxFrames: 3));
        Assert.Equal(SceneRig.Start, rig.Active);
        rig.Host.Step();
        Assert.Equal("Holdem", rig.Active);
    }

    [Fact]
    public void A_sound_given_to_the_load_stops_once_activation_is_allowed_and_the_door_opens_when_the_lobby_exists()
    {
        var walk = SoundRig.InstallManager(rig.World).cache_sound("Intro_Woman_Walk")!;

        rig.Load("2.Lobby_One", source: walk);
        rig.Host.Step();
        Assert.True(walk.IsPlaying);
        // The sound plays through the first frame; in the frame that activates the lobby it is
        // both stopped and destroyed.
        rig.Host.Step();
        Assert.Equal(("2.Lobby_One", false, false), (rig.Active, walk.IsPlaying, walk.IsAlive));

        rig.Host.Step(3);
        Assert.DoesNotContain("Intro_Door_Open", Playing);
        // The door sound waits for a lobby head to be registered, not for the scene change: three
        // frames pass without it, and it starts in the frame after this assignment.
        ClientContext.Current.Screens.LobbyHead = new Lobby();
        rig.Host.Step();
        Assert.Contains("Intro_Door_Open", Playing);
    }

    [Fact]
    public void The_game_sides_load_runs_on_the_loader_and_outlives_the_scene_it_leaves()
    {
        // The request comes from the game side, yet it must finish after the Start scene is gone,
        // and its name is mapped to the PC scene like any other.
        ClientContext.Current.Screens.Game.LoadAsyncScene("Poker");
        rig.Host.Step(2);

        Assert.Equal("Poker_pc", rig.Active);
    }

    [Fact]
    public void A_second_loader_manager_removes_itself()
    {
        var first = LoadSceneManager.instance;
        var second = rig.World.CreateRoot("Another").AddBehaviour<LoadSceneManager>();
        // The duplicate is gone after one step, and the static instance must still point to the
        // first manager.
        rig.Host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(first, LoadSceneManager.instance);
    }

    private IEnumerable<string> Playing => rig.World.Audio().Playing.Select(source => source.ClipName);

    /// <summary>
    /// The door sound needs only a lobby head that is not null, so this stub has no slot lobby to
    /// offer.
    /// </summary>
    private sealed class Lobby : ILobbyHead
    {
        public Node? slot_lobby => null;
    }
}
