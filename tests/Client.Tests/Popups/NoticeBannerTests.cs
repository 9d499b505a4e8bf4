/*
 * Checks which scenes show the notice banner, where it hangs and when it goes. Each test loads a
 * scene on its own PopupRig, runs Check_Notice as a routine through Start, then looks for the
 * banner under the interface root with Banner. Time passes only when a test steps the host, so the
 * order of steps and asserts is the timeline.
 */
using Client.Framework;
using Client.Services;
using Client.Tests.Popups.Support;
using Platform.Core;
using Platform.Routines;
using Platform.UI;
using static Client.Tests.Popups.Support.PopupRig;

namespace Client.Tests.Popups;

public sealed class NoticeBannerTests : IDisposable
{
    private const string DailyLimit = "일일 초과 손실 한도에 도달하였습니다.";

    private readonly PopupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void In_the_lobby_the_banner_shows_on_the_interface_root_at_depth_200_uncounted_for_five_seconds()
    {
        var routine = Start("서버 점검 안내");
        // Read without stepping a frame: the routine must build the banner before its first wait.
        var banner = Banner()!;

        Assert.Equal(("서버 점검 안내", 200, 0), (LabelText(banner, "119_text"), banner.GetBehaviour<Panel>()!.Depth, MessageManager.message_count));
        // The two steps bracket the five seconds: alive at 4.9, gone at about 5.1, with the
        // routine ended too.
        rig.StepSeconds(4.9);
        Assert.True(banner.IsAlive);
        rig.StepSeconds(0.2);
        Assert.Equal((false, false), (banner.IsAlive, routine.IsRunning));
    }

    [Theory]
    [InlineData(SlotGame, "점검 안내")]
    [InlineData(Holdem, DailyLimit)]
    public void A_slot_game_drops_every_notice_and_the_holdem_scene_without_a_game_drops_the_daily_limit_one(string scene, string notice)
    {
        rig.Host.LoadScene(scene);

        // A dropped notice ends the routine in its first run, so it is already stopped when
        // StartRoutine returns.
        Assert.False(Start(notice).IsRunning);
        Assert.Null(Banner());
    }

    [Fact]
    public void At_the_holdem_table_the_daily_limit_notice_waits_for_the_win_popup()
    {
        rig.Host.LoadScene(Holdem);
        var game = new HoldemGame();
        ClientContext.Current.Games.HoldemGame = game;

        Start(DailyLimit);
        // With a game present the routine keeps waiting instead of dropping the notice; one step
        // after the flag turns true the banner is up.
        rig.Host.Step(30);
        Assert.Null(Banner());

        game.isActiveWinInfoPopup = true;
        rig.Host.Step();
        Assert.Equal(DailyLimit, LabelText(Banner()!, "119_text"));
    }

    [Fact]
    public void At_the_tournament_table_the_banner_and_its_parts_go_on_the_interface_layer()
    {
        rig.Host.LoadScene(Tournament);

        Start("토너먼트 안내");
        var banner = Banner()!;

        Assert.Equal((5, 5, 5), (banner.Layer, banner.FindDescendant("119_text")!.Layer, banner.FindDescendant("bg")!.Layer));
        Assert.Equal(150, banner.GetBehaviour<Panel>()!.Depth);
    }

    private Routine Start(string notice) => rig.Manager.StartRoutine(rig.Manager.Check_Notice(notice));

    private Node? Banner() => rig.UiRoot.FindChild("notice_ingame_popup(Clone)");

    private sealed class HoldemGame : IHoldemGame
    {
        public bool ready_for_init => true;

        public bool Is_Move_room => false;

        public bool isActiveWinInfoPopup { get; set; }
    }
}
