using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Lobby.Support;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>
/// A player's money and presence at the house's sit-and-go, headless at the window's pace: the add-on taken by
/// mouse in the break, the window minimised for a few seconds in his turn, and the tournament played to its end,
/// the end view's button back to the lobby.
/// </summary>
public sealed class PresenceRoadTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(60);

    [Fact]
    public void In_the_break_he_presses_the_add_on_button_confirms_the_popup_and_his_seat_gets_the_add_ons_chips()
    {
        // Three-minute levels take 15 s and the one-minute break 5 s.
        using var sitAndGo = new HouseSitAndGo(hurry: 12);
        sitAndGo.Join();
        var table = HouseSitAndGo.Table;
        var info = table.hudManager!.uiGameInfo!;
        var popups = table.hudManager.uiGame!.uiPopup!;
        var pump = sitAndGo.Rig.Link;

        pump.PumpUntil(() => table.curState == eTournamentRoundState.Wait_BreakTime && info.addonObj!.ActiveInHierarchy, "the break with its add-on button", Bound);
        var before = HouseSitAndGo.Mine.playerInfo!.userMoney;
        pump.Host.ClickNode(info.addonObj!);
        var addon = popups.addonPopup!;
        Assert.True(addon.Node.ActiveInHierarchy, "the add-on popup did not open");
        Assert.Equal("1", addon.addonremainCount!.Text);
        pump.Host.ClickNode(addon.Node.FindDescendant("yes")!);

        pump.PumpUntil(() => popups.toastPopup!.ActiveSelf && popups.toastPopupLabel!.Text == "애드온 완료", "the add-on's toast");
        pump.PumpUntil(() => HouseSitAndGo.Mine.playerInfo!.userMoney == before + 10_000, "the add-on's chips on his seat");
        Assert.False(info.addonObj!.ActiveSelf);
        Assert.Equal(0, table.GetRemainAddonCount());
        Assert.Equal(5_000_000 - 1_000_000 - 500_000, sitAndGo.Ledger.Chips);
        Assert.Single(sitAndGo.HouseLog.Records<PROTOCOL_C2TG_ADDON_REQ>());
    }

    [Theory]
    // where he presses the back key, the question's first words, whether he gives the tournament up
    [InlineData(false, "토너먼트에서 나가면 실격", true)]
    [InlineData(true, "게임 시작후 10핸드 안에", false)]
    public void The_back_key_asks_before_he_leaves_and_gives_the_tournament_up_only_during_play(bool inBreak, string asked, bool givesUp)
    {
        // Three-minute levels take 15 s and the one-minute break 5 s.
        using var sitAndGo = new HouseSitAndGo(hurry: 12);
        sitAndGo.Join();
        var table = HouseSitAndGo.Table;
        var pump = sitAndGo.Rig.Link;
        pump.PumpUntil(() => inBreak ? table.curState == eTournamentRoundState.Wait_BreakTime
            : table.curState is > eTournamentRoundState.Start and < eTournamentRoundState.Result, inBreak ? "the break" : "a hand in play", Bound);

        pump.Host.TapKey(Platform.Input.Key.Escape);
        var question = Assert.IsType<HT_UINoticePopup>(table.hudManager!.uiGame!.uiPopup!.EXIT_pop);
        Assert.True(question.Node.ActiveInHierarchy, "the back key asked nothing");
        Assert.StartsWith(asked, question.contentsLabel!.Text, StringComparison.Ordinal);
        pump.Host.ClickNode(question.Node.FindChild("ok")!);

        pump.PumpUntil(() => pump.Screens.SceneLoads.Contains("2.Lobby"), "the lobby", Bound);
        Assert.Equal(givesUp ? 1 : 0, sitAndGo.HouseLog.Records<PROTOCOL_C2TG_GIVEUP_REQ>().Count);
    }

    [Fact]
    public void Minimised_for_four_seconds_in_his_turn_the_table_comes_back_with_his_cards_and_his_turn()
    {
        // A fifteen-second turn takes 3 s; the pause passes on the table's wall clock, not in real time.
        using var sitAndGo = new HouseSitAndGo(hurry: 5);
        var wall = new HouseTime();
        sitAndGo.Rig.Link.World.WallClock = new Platform.Time.WallClock(wall);
        sitAndGo.Join();
        var table = HouseSitAndGo.Table;
        var pump = sitAndGo.Rig.Link;
        pump.PumpUntil(() => table.isMyBettingTurn && HouseSitAndGo.Mine.objTimeGauge!.ActiveSelf, "his turn", Bound);
        var cards = HouseSitAndGo.Mine.objCardList.Select(c => c.cardSprite!.SpriteName).ToArray();

        pump.Host.Loop.NotifyPause(true);
        wall.Ahead += TimeSpan.FromSeconds(4);
        pump.Host.Loop.NotifyPause(false);

        Assert.Equal(4, table.m_Up_App_time);
        pump.PumpUntil(() => sitAndGo.HouseLog.Records<PROTOCOL_C2TG_READ_ROOM_REQ>().Count == 1, "the table read again");
        pump.PumpUntil(() => table.isMyBettingTurn && HouseSitAndGo.Mine.objTimeGauge!.ActiveSelf && HouseSitAndGo.Mine.objCardList.Count == 2, "his cards and his turn back");
        Assert.Equal(cards, HouseSitAndGo.Mine.objCardList.Select(c => c.cardSprite!.SpriteName));
        Assert.All(cards, sprite => Assert.StartsWith("card_", sprite, StringComparison.Ordinal));
    }

    [Fact]
    public void All_in_every_hand_he_plays_the_tournament_to_his_end_and_the_end_views_button_returns_to_the_lobby()
    {
        using var sitAndGo = new HouseSitAndGo(hurry: 20);
        // The second button set, whose all-in button stands in every turn.
        sitAndGo.Rig.Context.Stores.Preferences!.SetInt(Tournament_Manager.BettingOptionPreference, 0);
        sitAndGo.Join();
        var table = HouseSitAndGo.Table;
        var pump = sitAndGo.Rig.Link;
        var popups = table.hudManager!.uiGame!.uiPopup!;
        var end = popups.tournamnetEndPopup!;

        // In each turn of his he presses all-in on the betting panel (a call when that is all he can do); a re-buy
        // offer runs out, and he closes the notice that says so.
        pump.PumpUntil(() =>
        {
            sitAndGo.PressInTurn(p => p.new_all_in_btn, p => p.objBtnAllin, p => p.objBtnCall, p => p.objBtnCheck);
            if (ShownNotice(popups) is { } notice) pump.Host.ClickNode(notice.Node.FindDescendant("close")!);
            return end.Node.ActiveInHierarchy;
        }, "the end view", TimeSpan.FromSeconds(120));

        Assert.Contains(sitAndGo.HouseLog.Records<PROTOCOL_C2TG_BETTING_RESP>(), answer => answer.m_eBetting == eBetting.AllIn);
        pump.Host.ClickNode(end.Node.FindDescendant("btn_ok")!);
        pump.PumpUntil(() => sitAndGo.Rig.Screens.SceneLoads.Contains("2.Lobby"), "the lobby");
    }

    /// <summary>The plain notice at the head of the popup queue, when one is on screen.</summary>
    private static HT_UINoticePopup? ShownNotice(HT_UIGamePopup popups) =>
        popups.Node.Children.Where(c => c.ActiveSelf).Select(c => c.GetBehaviour<HT_UINoticePopup>()).FirstOrDefault(n => n?.Node.FindDescendant("close") is { ActiveSelf: true });
}
