/*
 * Plays the player's own betting turn against a table with a started hand. MyTurnAfter brings the
 * turn up by notices: first another seat's action or a plain turn notice, which sets the round and
 * the pot, then the turn itself with the amount due. Tests read the buttons' looks through Shown,
 * press them by calling the panel's handlers, and read what reached the server through Sent, after
 * SentSettled has pumped until the expected number of answers is in. The rest cover the actions
 * chosen in advance, the time gauge, the reserved exit, the room's bet labels and the swap to the
 * exchange panel.
 */
using Client.Games.Holba;
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;

namespace Client.Tests.Games.Holba.Betting;

/// <summary>My betting turn on the panel: the buttons and their amounts, each press and what it sends, the action chosen in advance, the gauge's tick, and a fold with my exit reserved.</summary>
public sealed class BettingPanelTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly UIBettingManager panel;
    private readonly long bot = HolbaRoom.Bots[0].Seq;

    public BettingPanelTests()
    {
        table = rig.JoinedTable();
        rig.Deliver(Start());
        rig.Net.Host.Step(3);
        // The panel is fetched once, after the start has been applied, and the tests use this same
        // instance throughout.
        panel = table.uiManager!.bettingMgr!;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A round in <paramref name="state"/>, the bot having raised the pot from 30,000 to <paramref name="pot"/>; then my turn with <paramref name="call"/> due.</summary>
    private void MyTurnAfter(long pot, long call, eBadugiHoldemRoundState state = eBadugiHoldemRoundState.Morning_Betting, bool onlyCall = false)
    {
        // Only a pot above the antes' 30,000 needs a raise to explain it: with 50,000 and 20,000
        // due, the bot's total is 10,000 + 20,000 = 30,000. A pot of exactly 30,000 takes the
        // other branch, where only the turn and the round are announced.
        rig.Deliver(pot > Seats.Length * MinBet
            ? Acted(bot, eBetting.Quarter, pot, total: MinBet + call, moneyLeft: Money - MinBet - call, next: HolbaRoom.PlayerSeq, state)
            : TurnOf(HolbaRoom.PlayerSeq, state));
        rig.Net.Host.Step(2);
        // My turn is a notice of its own and comes after the round's, because the amounts on the
        // buttons build on the pot that the first one set.
        rig.Deliver(MyTurn(call, onlyCall));
        rig.Net.Host.Step(1);
    }

    /// <summary>
    /// Reads the server's side afresh at each call, in order of arrival, so it holds every answer
    /// since the test began and not just the last.
    /// </summary>
    private List<(eBetting Kind, long Money)> Sent() =>
        [.. rig.Received<PROTOCOL_C2BH_BETTING_RESP>().Select(bet => (bet.m_eBetting, bet.m_RaiseMoney))];

    /// <summary>
    /// Answers take time to reach the server, so this pumps instead of stepping a fixed number of
    /// frames. The count is cumulative and must match exactly: one answer too many fails the wait
    /// as well.
    /// </summary>
    private void SentSettled(int count) => rig.Pump(() => Sent().Count == count, $"{count} betting answers at the server");

    /// <summary>
    /// A button has a pressable look and a greyed one; "hidden" means that neither is active.
    /// </summary>
    private static string Shown(CCFOnOffObject? button) => button!.IsOnActive() ? "on" : button.IsOffActive() ? "off" : "hidden";

    [Fact]
    public void My_turn_shows_the_raises_with_their_amounts_all_in_in_place_of_max_and_the_call_with_its_amount()
    {
        // The bot raised the 30,000 pot to 50,000; 20,000 is due: quarter 70,000 / 4 + 20,000, half 35,000 + 20,000, full 50,000 + 40,000.
        MyTurnAfter(pot: 50_000, call: 20_000);

        Assert.True(table.isMyBettingTurn);
        Assert.False(table.uiManager!.IsBettingLocked);
        // Amounts are written in ten thousands and a remainder, so 37,500 reads "3만 7500". They
        // include the call that is due.
        Assert.Equal(("on", "3만 7500"), (Shown(panel.objBtnQuater), panel.labelQuaterMoney!.Text));
        Assert.Equal(("on", "5만 5000"), (Shown(panel.objBtnHalf), panel.labelHalfMoney!.Text));
        Assert.Equal(("on", "9만"), (Shown(panel.objBtnFull), panel.labelFullMoney!.Text));
        Assert.Equal(("on", "hidden"), (Shown(panel.objBtnAllin), Shown(panel.objBtnMax)));
        Assert.Equal(("on", "2만", true), (Shown(panel.objBtnCall), panel.labelCallMoney!.Text, panel.labelCallMoney.Node.ActiveSelf));
        // With money due, check is hidden because the call stands in its place, while Bbing stays
        // visible but greyed.
        Assert.Equal(("hidden", "off", "on"), (Shown(panel.objBtnCheck), Shown(panel.objBtnBBing), Shown(panel.objBtnFold)));
        Assert.True(table.GetPlayerArea(HolbaRoom.PlayerSeq)!.bettingTimeProgress!.Node.ActiveSelf);
    }

    [Fact]
    public void A_call_or_fold_turn_offers_only_fold_and_the_call()
    {
        // Pot and call are the same as in the test above, so the differences in the buttons come
        // from the call-or-fold flag alone.
        MyTurnAfter(pot: 50_000, call: 20_000, onlyCall: true);

        Assert.Equal(("on", "on"), (Shown(panel.objBtnFold), Shown(panel.objBtnCall)));
        Assert.Equal(("off", "off", "off", "off", "hidden"), (Shown(panel.objBtnQuater), Shown(panel.objBtnHalf), Shown(panel.objBtnFull), Shown(panel.objBtnAllin), Shown(panel.objBtnMax)));

        // A press on a button whose pressable look is hidden sends nothing.
        panel.OnClickQuarter();
        panel.OnClickMax();
        panel.OnClickCheck();
        // Nothing can be awaited when no answer is expected, so a few frames give a wrong send the
        // chance to show up.
        rig.Net.Host.Step(3);
        Assert.Empty(Sent());
    }

    [Theory]
    [InlineData(eBadugiHoldemRoundState.Blind_Betting, "off")]
    [InlineData(eBadugiHoldemRoundState.Morning_Betting, "on")]
    [InlineData(eBadugiHoldemRoundState.Evening_Betting, "on")]
    public void Bbing_stands_beside_check_only_after_the_blind_round(eBadugiHoldemRoundState state, string bbing)
    {
        // Nothing is due and the pot is only the antes, so MyTurnAfter sends a plain turn notice,
        // and the round is what decides about Bbing.
        MyTurnAfter(pot: 30_000, call: 0, state);

        Assert.Equal(("on", bbing), (Shown(panel.objBtnCheck), Shown(panel.objBtnBBing)));
    }

    [Fact]
    public void A_call_or_fold_turn_with_nothing_due_and_no_money_left_has_no_bbing()
    {
        // The money is emptied before the turn arrives, since the buttons are set as it comes up.
        // In this same round, a seat with money and no call-or-fold limit is offered Bbing.
        table.GetUserData(HolbaRoom.PlayerSeq)!.userInfo.Money = 0;

        MyTurnAfter(pot: 30_000, call: 0, onlyCall: true);

        Assert.Equal(("on", "off"), (Shown(panel.objBtnCheck), Shown(panel.objBtnBBing)));
    }

    /// <summary>
    /// Check and Bbing need a turn with nothing due; the other rows use 20,000 due. The last column
    /// is zero throughout: with the first button set the kind alone is sent.
    /// </summary>
    public static TheoryData<string, long, eBetting, long> Presses => new()
    {
        // the button, the call due => what the server gets
        { "fold", 20_000, eBetting.Die, 0 },
        { "call", 20_000, eBetting.Call, 0 },
        { "quarter", 20_000, eBetting.Quarter, 0 },
        { "half", 20_000, eBetting.Harf, 0 },
        { "full", 20_000, eBetting.Full, 0 },
        { "allin", 20_000, eBetting.AllIn, 0 },
        { "check", 0, eBetting.Check, 0 },
        { "bbing", 0, eBetting.Bbing, 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_press_of_the_first_button_set_sends_its_kind_without_an_amount_and_greys_the_buttons(string button, long call, eBetting kind, long money)
    {
        // The pot follows the amount due: 50,000 after a bot's raise of 20,000, or the bare antes
        // when nothing is due.
        MyTurnAfter(pot: call > 0 ? 50_000 : 30_000, call: call);
        // The last arm catches any name not listed, so a new row in Presses needs its own arm or
        // it will press Bbing.
        Action press = button switch
        {
            "fold" => panel.OnClickFold,
            "call" => panel.OnClickCall,
            "quarter" => panel.OnClickQuarter,
            "half" => panel.OnClickHalf,
            "full" => panel.OnClickFull,
            "allin" => panel.OnClickAllin,
            "check" => panel.OnClickCheck,
            _ => panel.OnclickBBing,
        };

        press();
        SentSettled(1);

        Assert.Equal([(kind, money)], Sent());
        // The turn is over on the client as soon as the press is made, without an answer from the
        // server.
        Assert.False(table.isMyBettingTurn);
        Assert.Equal(("off", "off"), (Shown(panel.objBtnFold), Shown(panel.objBtnQuater)));
        if (kind != eBetting.Die)
        {
            Assert.False(table.bettingHoldemCtrl.isCallAvailable || table.bettingHoldemCtrl.isCheckAvailable);
        }
    }

    [Fact]
    public void The_second_sets_raises_go_as_raises_over_the_call_a_raise_of_only_the_call_as_a_call_and_a_full_with_its_amount()
    {
        // The set is chosen before the turn comes up, because the amounts checked below are worked
        // out for that turn.
        table.battingOption = CommonDefine.eBattingOption.option_2;
        // Call 20,000 into 50,000: the second set's quarter is 70,000 / 2 + 20,000 = 55,000.
        MyTurnAfter(pot: 50_000, call: 20_000);
        Assert.Equal((20_000, 55_000), (panel.bettingCallMoney, panel.betting2BBMoney));
        // The button's 55,000 includes the call of 20,000, so what goes out is a Raise of the
        // 35,000 above it.
        panel.OnClickQuarter();
        SentSettled(1);

        // Each press ends my turn, so the same notices are delivered again to open another; their
        // amounts are absolute and do not add up.
        MyTurnAfter(pot: 50_000, call: 20_000);
        // A raise of 20,000 is no more than the call itself, leaving nothing to raise by, so it
        // goes out as a Call with no amount.
        panel.Bet(eBetting.Raise, 20_000);
        SentSettled(2);

        MyTurnAfter(pot: 50_000, call: 20_000);
        // Unlike the quarter, the full keeps its kind and sends its whole amount, call included:
        // 50,000 + 40,000 = 90,000.
        panel.OnClickFull();
        SentSettled(3);

        rig.Deliver(MyTurn(0));
        rig.Net.Host.Step(1);
        // With nothing due, a Bet of zero is also sent as a Call.
        panel.Bet(eBetting.Bet, 0);
        SentSettled(4);

        Assert.Equal([(eBetting.Raise, 35_000), (eBetting.Call, 0), (eBetting.Full, 90_000), (eBetting.Call, 0)], Sent());
    }

    [Fact]
    public void An_action_chosen_in_advance_goes_out_a_second_into_my_turn_without_showing_the_buttons()
    {
        // The toggles are offered while another seat is to act, so the turn goes to the bot before
        // one is chosen.
        rig.Deliver(TurnOf(bot));
        rig.Net.Host.Step(2);
        Assert.All(panel.autoBettingToggles, toggle => Assert.True(toggle.Node.ActiveSelf));
        panel.autoBettingToggles[1].Value = true;

        rig.Deliver(Acted(bot, eBetting.Check, pot: 30_000, total: MinBet, moneyLeft: Money - MinBet, next: HolbaRoom.PlayerSeq));
        rig.Net.Host.Step(2);
        rig.Deliver(MyTurn(0));
        rig.Net.Host.Step(1);
        Assert.Equal("off", Shown(panel.objBtnQuater));
        // The choice is already taken off the toggles when my turn begins, before the action
        // itself has gone out.
        Assert.All(panel.autoBettingToggles, toggle => Assert.False(toggle.Value || toggle.Node.ActiveSelf));

        // The two steps straddle the one-second delay: nothing is sent by 0.7 seconds, and the
        // check is out by 1.2.
        rig.Net.StepSeconds(0.7f);
        Assert.Empty(Sent());
        rig.Net.StepSeconds(0.5f);
        SentSettled(1);
        Assert.Equal([(eBetting.Check, 0)], Sent());
    }

    [Fact]
    public void An_action_chosen_in_advance_that_the_turn_does_not_allow_lets_the_turn_come_up()
    {
        rig.Deliver(TurnOf(bot));
        rig.Net.Host.Step(2);
        // The quarter of 70,000 / 4 + 20,000 is past the 30,000 I hold.
        table.GetUserData(HolbaRoom.PlayerSeq)!.userInfo.Money = 30_000;
        // Place 3 is the quarter. It would cost 37,500, so the choice has to be dropped instead of
        // sent.
        panel.autoBettingToggles[3].Value = true;

        MyTurnAfter(pot: 50_000, call: 20_000);
        // This is well past the second after which a valid choice would have gone out, so an empty
        // list means it was refused and not merely late.
        rig.Net.StepSeconds(1.5f);

        Assert.Empty(Sent());
        Assert.Equal(("on", "on"), (Shown(panel.objBtnCall), Shown(panel.objBtnFold)));
        Assert.All(panel.autoBettingToggles, toggle => Assert.False(toggle.Value));
    }

    [Fact]
    public void Of_several_toggles_on_the_lowest_place_decides()
    {
        // The toggles are lit in mixed order, so neither the first nor the last one lit is the
        // answer; place 2, the call, wins by its position.
        panel.autoBettingToggles[5].Value = true;
        panel.autoBettingToggles[2].Value = true;
        panel.autoBettingToggles[7].Value = true;

        Assert.Equal(AutoBettingType.Call, panel.GetAutoBettingToggle());
    }

    [Theory]
    [InlineData(eBetting.Quarter, 30_000, false)]
    [InlineData(eBetting.Raise, 30_000, false)]
    [InlineData(eBetting.Call, 30_000, true)]
    [InlineData(eBetting.Check, 30_000, true)]
    // A raise to a total no higher than mine leaves the call as it was.
    [InlineData(eBetting.Quarter, MinBet, true)]
    public void Another_seats_raise_past_my_bet_cancels_my_call_chosen_in_advance(eBetting kind, long total, bool kept)
    {
        panel.autoBettingToggles[2].Value = true;

        // My own bet is the 10,000 ante. A total of 30,000 makes the pot 50,000 and passes my bet;
        // a total of 10,000 leaves the pot at 30,000. The next turn goes to another bot, so that
        // the start of my own turn cannot be what clears the toggle.
        rig.Deliver(Acted(bot, kind, pot: 30_000 + total - MinBet, total, moneyLeft: Money - total, next: HolbaRoom.Bots[1].Seq));
        rig.Net.Host.Step(2);

        Assert.Equal(kept, panel.autoBettingToggles[2].Value);
    }

    [Fact]
    public void A_turn_resumed_from_a_snapshot_calls_what_is_due_by_the_first_set_and_offers_no_toggles()
    {
        // The pot of 30,000 and 20,000 due: the first set's quarter 50,000 / 4 + 20,000, whatever the table's set.
        table.battingOption = CommonDefine.eBattingOption.option_2;
        panel.autoBettingToggles[2].Value = true;

        // The turn is opened by a direct call with no notice before it, so the pot is still the
        // antes' 30,000.
        table.MyBettingTurnInstant(7, 7, isCheckAvailable: false, callMoney: 20_000);
        rig.Net.Host.Step(2);

        Assert.Equal(("on", "on", "2만", "hidden"), (Shown(panel.objBtnFold), Shown(panel.objBtnCall), panel.labelCallMoney!.Text, Shown(panel.objBtnCheck)));
        // By the second set this would be 50,000 / 2 + 20,000 = 45,000, so 32,500 shows that the
        // table's option was passed over.
        Assert.Equal("3만 2500", panel.labelQuaterMoney!.Text);
        Assert.All(panel.autoBettingToggles, toggle => Assert.False(toggle.Value || toggle.Node.ActiveSelf));
        Assert.True(table.GetPlayerArea(HolbaRoom.PlayerSeq)!.bettingTimeProgress!.Node.ActiveSelf);
    }

    [Fact]
    public void My_gauges_tick_stops_once_the_gauge_is_hidden()
    {
        MyTurnAfter(pot: 50_000, call: 20_000);
        rig.Net.StepSeconds(0.3f);
        Assert.NotNull(table.PlayTimerSound_Handle);

        table.GetPlayerArea(HolbaRoom.PlayerSeq)!.StopTimeGuage();
        // The gauge is stopped alone, without ending the turn; the time stepped here lets the tick
        // notice and give up its handle.
        rig.Net.StepSeconds(0.8f);

        Assert.Null(table.PlayTimerSound_Handle);
    }

    [Fact]
    public void My_fold_with_my_exit_reserved_leaves_the_table_a_moment_later()
    {
        table.MyReserveExitRoom(true, false);
        // Another seat's action lets the exit button be checked again after the start locked it.
        rig.Deliver(Acted(bot, eBetting.Call, pot: 30_000, total: MinBet, moneyLeft: Money - MinBet, next: HolbaRoom.PlayerSeq));
        rig.Net.StepSeconds(1.5f);

        rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.Die, pot: 30_000, total: MinBet, moneyLeft: Money - MinBet, next: HolbaRoom.Bots[1].Seq));
        rig.Net.Host.Step(1);
        // One frame after the fold the players are still there: leaving is delayed, and only the
        // next 0.3 seconds empty the table.
        Assert.NotEmpty(table.userDatas);

        // A folded player's exit needs no wait for the hand's end: the table ends.
        rig.Net.StepSeconds(0.3f);
        Assert.Empty(table.userDatas);
    }

    [Fact]
    public void Without_its_room_row_the_table_says_so_and_goes_back_to_the_title()
    {
        table.ChannelData = null;

        // The labels were already filled when the table was joined, so Init is run again to meet
        // the missing channel data.
        table.uiManager!.roomBetMoneyInfo!.Init();

        var box = Assert.Single(rig.Screens.Boxes, box => box.name == UIRoomBettingInfo.MissingRowBoxName);
        Assert.Equal(("알림", "채널 정보를 찾을 수 없습니다."), (box.title, box.body));
        box.calls[0]!.Invoke();
        rig.Net.Host.Step(3);
        // The title counts as reached whether it was recorded as a scene load or is already the
        // active scene.
        Assert.Contains(Client.Framework.SceneNameRules.Title, rig.Screens.SceneLoads.Concat([rig.Net.Host.World.Scenes.Active.Name]));
    }

    [Fact]
    public void The_room_blinds_show_the_base_bet_and_twice_it()
    {
        var blinds = table.uiManager!.roomBetMoneyInfo!;

        // The base bet is the 10,000 ante, which also serves as the small blind; the big blind is
        // 20,000.
        Assert.Equal(("1만", "2만"), (blinds.labelAnteSBMoney!.Text, blinds.labelBBMoney!.Text));
    }

    [Fact]
    public void An_exchange_round_swaps_the_buttons_for_the_exchange_panel_and_sets_it_up_once_shortly_after()
    {
        var area = table.uiManager!.bettingWidgetMgr!;
        int setUps = 0;
        // A counter takes the place of the set-up callback, so the test sees how often it runs.
        area.cardChangeInit = () => setUps++;
        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Exchange;

        area.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget);
        // The second request comes before the delayed set-up has run, and must not queue another
        // one.
        area.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eCardChangeWidget);
        // The panel that is put away is both switched off and lowered to -110, and the one shown
        // sits at 0; switching back has to restore the position too, or the buttons would be
        // active but out of place.
        Assert.Equal((false, -110f), (area.bettingWidget!.ActiveSelf, area.bettingWidget.Transform.LocalPosition.Y));
        Assert.Equal((true, 0f), (area.cardChangeWidget!.ActiveSelf, area.cardChangeWidget.Transform.LocalPosition.Y));
        rig.Net.StepSeconds(0.2f);
        Assert.Equal(1, setUps);

        table.m_CurrentRoundState = eBadugiHoldemRoundState.Morning_Betting;
        area.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eBettingWidget);
        Assert.Equal((true, 0f, false), (area.bettingWidget.ActiveSelf, area.bettingWidget.Transform.LocalPosition.Y, area.cardChangeWidget.ActiveSelf));
        Assert.Equal(UIBettingWidgetMgr.eBettingWidget.eBettingWidget, area.eCurWidget);
    }
}
