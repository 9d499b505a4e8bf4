/*
 * Follows one run of the Hold'em demo through its closing popups, in the order they appear. The
 * constructor installs recording screens before the demo is built, so message boxes can be read
 * back at the end. The single test steps the host until a stage is visible, checks its widgets,
 * and continues from that frame to the next stage. Each step limit therefore counts from the stage
 * before it, and moving a stage in the demo can break the waits after it.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Holdem;

/// <summary>The demo's popups after its whole hand: the win popup, the big-win sequence, the room page and the force-out.</summary>
public sealed class DemoPopupsTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly RecordingScreens screens = new();

    public DemoPopupsTests()
    {
        state.Context.Screens.Game = screens;
        HoldemDemo.Build(state.World);
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Looked up afresh on each use through the client's current game manager, which must be the
    /// demo's own for the cast to hold.
    /// </summary>
    private DemoTable Table => ((DemoGameManager)state.World.Client().Instances.Get<CCFGameManager>()!.CurrentManager!).Table;

    private CCFUIGameHoldem Hud => Table.Hud!;

    [Fact]
    public void After_the_hand_the_demo_shows_the_win_popup_the_big_win_the_room_page_and_a_force_out()
    {
        // The null-conditional lets the wait run while the table has no HUD yet; the Hud property
        // is used after this point, when it is known to exist.
        Assert.True(state.Host.StepUntil(() => Table.Hud?.isActiveWinInfoPopup == true, 2400), "the win popup never showed");
        var popup = Hud.winPopup!;
        Assert.Equal("K 트리플", popup.LabelWinCardMade!.Text);
        // Three kings fill three of the five frames and two more cards complete the hand, so one
        // frame, the third, stays dark.
        Assert.Equal([true, true, false, true, true], popup.spriteWinCardFrames.Select(frame => frame.Node.ActiveSelf));
        var line = popup.Node.FindChild(UIWinInfoPopup.RakeBackName)!;
        // Whole and fractional parts sit in separate labels, so 12.5 reads as "+12" and ".5", and
        // the total 112.5 as "112" and ".5".
        Assert.Equal(("+12", ".5", "112", ".5"), (Text(line, "money_text"), Text(line, "money_text_2"), Text(line, "total_rake_text"), Text(line, "total_rake_text_2")));
        Assert.True(state.Host.StepUntil(() => popup.rabbits[1].anim_head!.ActiveSelf, 200), "the undealt cards were not turned over");

        Assert.True(state.Host.StepUntil(() => Hud.goldJackpotEffect!.win_spines[(int)UIGoldJackpotEffect.sp_cat.fourcard].Node.ActiveSelf, 600), "no big win");
        Assert.Equal("K 포카드", popup.LabelWinCardMade.Text);
        Assert.True(Hud.goldJackpotEffect!.objJackpotMoney!.ActiveSelf);
        Assert.True(state.Host.StepUntil(() => Hud.goldJackpot!.labelGoldJackPotMoney!.Text == "100,250,000", 90), "the ticker did not count to the new amount");
        Assert.True(Hud.goldJackpot!.objJackpotEffect!.ActiveSelf);

        Assert.True(state.Host.StepUntil(() => Hud.optionInfo!.curPage == OptionInfo_Holdem.eOptionPage.RoomInfo, 600), "the room page never opened");
        Assert.Equal(5, Hud.roomInfoPopup!.labelLatelyFiveWinMade!.Text.Split("\r\n").Length);

        var sent = ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent;
        Assert.True(state.Host.StepUntil(() => sent.Contains("2:23 texas 600000"), 900), "no force-out");
        Assert.Equal(UIPlayerInfoPopup.ForceOutBoxName, screens.Boxes.Last().name);
        // The force-out also has to close the room page that was opened two stages earlier.
        Assert.Equal(OptionInfo_Holdem.eOptionPage.NONE, Hud.optionInfo!.curPage);
    }

    private static string Text(Node line, string name) => line.FindChild(name)!.GetBehaviour<Label>()!.Text;
}
