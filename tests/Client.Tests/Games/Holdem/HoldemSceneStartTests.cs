/*
 * Checks what happens when the hold'em scene is built, depending on the channel chosen in the
 * lobby. Channel 0 means none was chosen: the scene offers a message box that leads back to the
 * title, and the game does not start. With any other channel tested here, the channel is stored,
 * the game manager is started and touch is released. Later tests check starting and ending, the
 * CCFS lookups after a rebuild, and which game types have a manager.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Client.Tests.Scenes;
using Client.Tests.Games.Holdem.Support;
using Client.Tests.Popups.Support;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemSceneStartTests
{
    /// <summary>
    /// The box has one button with one callback and no custom caption. Touch stays blocked and no
    /// channel is stored, so a failed start leaves no trace in the preferences.
    /// </summary>
    [Fact]
    public void Without_a_chosen_channel_the_scene_offers_the_title_box_and_the_game_never_starts()
    {
        using var rig = new HoldemRig(channel: 0);
        rig.Host.Step(3);

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.S, 1, "알림", "채널 정보를 찾을 수 없습니다.", "dont_destory_popup", true, false, false),
            (box.type, box.btnCount, box.title, box.body, box.name, box.isDestory, box.closeButton, box.isFullDim));
        Assert.Empty(box.btn_title);
        Assert.Single(box.calls);
        Assert.Equal(0, rig.Manager.Starts);
        Assert.False(CCFS.GameManager.IsPlaying);
        Assert.True(rig.Input.TouchBlock);
        Assert.False(rig.State.Prefs.HasKey("channelID_TexasHoldem"));
    }

    [Fact]
    public void Without_a_chosen_channel_the_title_box_is_drawn_in_the_table_scenes_own_container()
    {
        using var rig = new PopupRig();
        rig.World.Scenes.Register(HoldemScene.SceneName + "Table", HoldemScene.Build);
        rig.State.Context.LobbySession.SelectTexasHoldemChannelID = 0;

        rig.Host.LoadScene(HoldemScene.SceneName + "Table");
        rig.Host.Step(3);

        var container = rig.UiRoot.FindChild(PopupNames.MessageBoxPanel)!;
        Assert.True(container.ActiveInHierarchy);
        // Looks among the direct children of the panel, so a box attached elsewhere in the scene
        // fails the test even if its text is right.
        var box = Assert.Single(container.Children, child => child.Name == "dont_destory_popup");
        Assert.Equal("채널 정보를 찾을 수 없습니다.", PopupRig.LabelText(box, PopupNames.Body));
    }

    [Fact]
    public void The_box_button_loads_the_title_from_a_routine_of_the_network_manager()
    {
        using var rig = new SceneRig();
        var screens = new RecordingScreens();
        rig.State.Context.Screens.Game = screens;
        rig.State.Context.LobbySession.SelectTexasHoldemChannelID = 0;
        HoldemScene.Build(rig.World);
        // The button's routine runs on this component, so it has to exist in the world before the
        // callback is pressed.
        var network = rig.World.CreateRoot("NetworkManager").AddBehaviour<NetworkManager>();
        var press = screens.Boxes.Single().calls[0]!;

        press();
        // Stopping the manager's routines cancels the load and the scene stays where it was, which
        // proves who owns the routine. The second press is left alone and reaches the title.
        network.StopAllRoutines();
        rig.StepSeconds(3);
        Assert.Equal(SceneRig.Start, rig.Active);

        press();
        rig.StepSeconds(3);
        Assert.Equal("1.Title", rig.Active);
    }

    /// <summary>
    /// Preferences hold signed integers, so a large channel wraps: 4,000,000,000 is stored as
    /// -294,967,296. The current channel keeps its unsigned value, and a reader of the preference
    /// has to cast back.
    /// </summary>
    [Theory]
    [InlineData(7u)]
    [InlineData(4_000_000_000u)]
    public void A_chosen_channel_is_stored_made_current_starts_the_game_and_unblocks_touch(uint channel)
    {
        using var rig = new HoldemRig(channel);

        Assert.Empty(rig.Screens.Boxes);
        Assert.Equal(unchecked((int)channel), rig.State.Prefs.GetInt("channelID_TexasHoldem"));
        Assert.Equal(channel, CCFS.GameManager.CurrentGameChannelID);
        Assert.Equal(1, rig.Manager.Starts);
        Assert.True(CCFS.GameManager.IsPlaying);
        Assert.False(rig.Input.TouchBlock);
    }

    [Fact]
    public void Ending_the_game_ends_the_manager_once_and_a_second_start_runs_the_same_manager_again()
    {
        using var rig = new HoldemRig();

        // Building the rig has already started the game once, so this is the second start. It does
        // not end the first, and the single GameEnd afterwards counts one end.
        CCFS.GameManager.GameStart();
        Assert.Equal((2, 0), (rig.Manager.Starts, rig.Manager.Ends));
        CCFS.GameManager.GameEnd();

        Assert.Equal(1, rig.Manager.Ends);
        Assert.False(CCFS.GameManager.IsPlaying);
    }

    [Fact]
    public void Every_scene_service_is_found_again_after_the_scene_is_destroyed()
    {
        using var rig = new HoldemRig();
        var first = rig.System;
        // Works on a copy, since destroying a root may change the list being walked.
        foreach (var root in rig.World.Roots.ToArray())
        {
            root.DestroyNow();
        }

        Assert.Equal(1, rig.Manager.Starts);
        rig.Build();

        Assert.Equal(2, rig.Manager.Starts);
        // A new object here shows that the lookup does not hold on to the destroyed system.
        Assert.NotSame(first, CCFS.System);
        Assert.NotNull(CCFS.System);
        Assert.NotNull(CCFS.GameData);
        Assert.NotNull(CCFS.UI);
        Assert.NotNull(CCFS.Resource);
        Assert.NotNull(CCFS.Pool);
        Assert.NotNull(CCFS.Input);
        Assert.NotNull(CCFS.Table);
    }

    [Fact]
    public void Only_the_texas_game_type_has_a_manager_and_an_exchanger()
    {
        using var rig = new HoldemRig();
        var manager = CCFS.GameManager;

        // Choosing a type without a manager is accepted; the exception comes only when GetManager
        // is called. The exchanger lookup differs and returns null for such a type.
        manager.SetGameInfo(EGameInfo.Common);
        var refused = Assert.Throws<ArgumentOutOfRangeException>(manager.GetManager);
        Assert.Equal("currentGameType", refused.ParamName);
        manager.SetGameInfo(EGameInfo.TexasHoldem);
        Assert.Same(rig.Manager, manager.GetManager());
        Assert.True(manager.IsSameGame());

        Assert.Same(CCFS.Exchanger.TexasHoldem, CCFS.Exchanger.GetExchanger(EGameType.TexasHoldem));
        Assert.Null(CCFS.Exchanger.GetExchanger(EGameType.Common));
    }
}
