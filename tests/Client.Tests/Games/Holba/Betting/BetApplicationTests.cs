/*
 * Feeds a joined Holba table the notices of a hand and reads back what each seat's area, the pot
 * label and the dealer's chips then show. The constructor joins the table and starts a hand, so a
 * test begins with the antes paid: three seats at 10,000 each, a pot of 30,000. A test then
 * delivers action or turn notices and steps a few frames so that the table applies them before it
 * asserts, or calls the betting control's Bet directly. The pot, total and money left in a notice
 * are the amounts after the action, not what it added.
 */
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Util;
using Peers.Scenarios.Holba;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;
using State = Client.Games.Holdem.CCFBetThControl.BettingState;

namespace Client.Tests.Games.Holba.Betting;

/// <summary>Each seat's action as the room-state notices report it: its icon, bet label, blind mark, money and chips, and a fold.</summary>
public sealed class BetApplicationTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly long bot = HolbaRoom.Bots[0].Seq;

    public BetApplicationTests()
    {
        // The chips come from the table's pooled templates, which the framework loads for this game only.
        Client.Framework.ProjectManager.Instance.GameType = "Holba";
        // The table has to be joined before the start is delivered, and the frames stepped after
        // it let the antes land before a test body runs.
        table = rig.JoinedTable();
        rig.Deliver(Start());
        rig.Net.Host.Step(3);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A user without a seat has no area, so a wrong number here ends in a null reference rather
    /// than a failed assertion.
    /// </summary>
    private UIPlayerAreaInfo Panel(long seq) => table.GetPlayerArea(seq)!;

    [Fact]
    public void The_antes_show_on_every_seat_with_its_money_less_the_ante_and_the_pot_holds_them_all()
    {
        // 만 counts ten thousands, so "1만" is the 10,000 ante; each seat is left 790,000 of its
        // 800,000.
        foreach (long seq in Seats)
        {
            Assert.Equal(("1만", true), (Panel(seq).bettingMoney!.Text, Panel(seq).bettingMoney!.Node.ActiveSelf));
            Assert.Equal("790,000", Panel(seq).usermoneyLabel!.Text);
        }

        Assert.Equal(Seats.Length * MinBet, table.dealer!.dealerInfo!.potMoney);
        Assert.Equal("3만골드", table.uiManager!.labelPotMoney!.Text);
    }

    [Fact]
    public void An_action_of_a_user_the_table_lacks_changes_nothing()
    {
        // No seat has this number, so Bet answers false, and the pot stays at 30,000 although an
        // amount was passed.
        Assert.False(table.bettingHoldemCtrl.Bet(9_000_000_999, eBetting.Call, 50_000, 700_000));
        Assert.Equal(Seats.Length * MinBet, table.dealer!.dealerInfo!.potMoney);
    }

    [Fact]
    public void A_raise_shows_what_it_added_over_the_pot_and_flies_chips_and_a_check_flies_none()
    {
        // The total of 30,000 includes the 10,000 ante, so the label shows the difference, 20,000,
        // which is also what takes the pot from 30,000 to 50,000.
        rig.Deliver(Acted(bot, eBetting.Quarter, pot: 50_000, total: 30_000, moneyLeft: 770_000, next: HolbaRoom.PlayerSeq));
        rig.Net.Host.Step(2);
        Assert.Equal((State.Quarter, "2만", "770,000"), (IconOf(Panel(bot)), Panel(bot).bettingMoney!.Text, Panel(bot).usermoneyLabel!.Text));
        // Taken after the raise has landed, this count is the baseline that the check below must
        // leave unchanged.
        int chips = table.dealer!.PotChipList.Count;
        Assert.True(chips > 0, "the raise flew no chips");
        Assert.Equal("5만골드", table.uiManager!.labelPotMoney!.Text);

        // A check keeps the total at the ante and adds nothing to the pot, so the seat shows its
        // icon but no amount.
        rig.Deliver(Acted(HolbaRoom.Bots[1].Seq, eBetting.Check, pot: 50_000, total: 10_000, moneyLeft: 790_000));
        rig.Net.Host.Step(2);
        Assert.Equal(chips, table.dealer.PotChipList.Count);
        Assert.Equal((State.Check, false), (IconOf(Panel(HolbaRoom.Bots[1].Seq)), Panel(HolbaRoom.Bots[1].Seq).bettingMoney!.Node.ActiveSelf));
    }

    [Fact]
    public void A_full_shows_its_icon_with_the_tables_own_word()
    {
        // The full adds 40,000 to the ante: the total becomes 50,000 and the pot goes from 30,000
        // to 70,000.
        rig.Deliver(Acted(bot, eBetting.Full, pot: 70_000, total: 50_000, moneyLeft: 750_000, next: HolbaRoom.PlayerSeq));
        rig.Net.Host.Step(2);

        Assert.Equal(State.Full, IconOf(Panel(bot)));
        Assert.Equal("풀", Panel(bot).bettingLabel!.objBetNowList[6]!.FindChild("text")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
    }

    [Fact]
    public void A_call_with_the_last_money_shows_all_in()
    {
        // The notice's kind is still Call; it is the zero money left that turns the icon to
        // all-in.
        rig.Deliver(Acted(bot, eBetting.Call, pot: 830_000, total: 800_000, moneyLeft: 0));
        rig.Net.Host.Step(2);

        Assert.Equal((State.Allin, "0"), (IconOf(Panel(bot)), Panel(bot).usermoneyLabel!.Text));
    }

    [Fact]
    public void A_double_a_straddle_or_none_refreshes_only_the_pot()
    {
        // The pot is changed behind the label's back, so "7만골드" below can only appear if Bet
        // refreshes the label. The 90,000 and 1 passed to Bet must leave no trace on the seat.
        table.dealer!.dealerInfo!.SetPotMoney(70_000);
        foreach (var kind in new[] { eBetting.Ddadang, eBetting.Straddle, eBetting.NONE })
        {
            Assert.True(table.bettingHoldemCtrl.Bet(bot, kind, 90_000, 1));
        }

        Assert.Equal(("7만골드", "790,000", State.None), (table.uiManager!.labelPotMoney!.Text, Panel(bot).usermoneyLabel!.Text, IconOf(Panel(bot))));
    }

    [Fact]
    public void The_blinds_show_their_marks_and_a_small_blind_of_all_the_money_shows_all_in_without_its_bet_label()
    {
        var toggles = table.uiManager!.bettingMgr!.autoBettingToggles;
        // The call's toggle is lit first, so that its clearing by my blind can be seen at the end.
        toggles[2].Value = true;
        // A blind is known for mine by the lobby's sign-in, which names the same user as the game's.
        Client.Net.LobbyTcpManager.m_userSeq = HolbaRoom.PlayerSeq;

        // Above the 10,000 ante this posts 10,000, for a pot of 40,000; the big blind that follows
        // posts 20,000, for 60,000. With no money left, the small blind has to show both its mark
        // and all-in.
        rig.Deliver(Acted(bot, eBetting.SmallBlind, pot: 40_000, total: 20_000, moneyLeft: 0, next: HolbaRoom.PlayerSeq, state: eBadugiHoldemRoundState.Blind_Betting));
        rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.BigBlind, pot: 60_000, total: 30_000, moneyLeft: 770_000, next: HolbaRoom.Bots[1].Seq, state: eBadugiHoldemRoundState.Blind_Betting));
        rig.Net.Host.Step(2);

        Assert.Equal(("Ingame_icon_small", true), (Panel(bot).spriteMark!.SpriteName, Panel(bot).spriteMark!.Node.ActiveSelf));
        Assert.Equal((State.Allin, false), (IconOf(Panel(bot)), Panel(bot).bettingMoney!.Node.ActiveSelf));
        Assert.Equal("Ingame_icon_big", Panel(HolbaRoom.PlayerSeq).spriteMark!.SpriteName);
        Assert.False(Panel(HolbaRoom.PlayerSeq).bettingMoney!.Node.ActiveSelf);
        // My own blind clears the action I had chosen in advance.
        Assert.All(toggles, toggle => Assert.False(toggle.Value));
    }

    [Fact]
    public void A_fold_after_a_post_blind_marks_it_and_applies_the_amount_first()
    {
        // One notice carries both a blind and a fold: the mark and the 770,000 prove that the
        // amount was applied, while the fold still hides the bet label.
        rig.Deliver(Acted(bot, eBetting.Die_PB, pot: 60_000, total: 30_000, moneyLeft: 770_000));
        rig.Net.Host.Step(2);

        var panel = Panel(bot);
        Assert.Equal(("Ingame_icon_post", "770,000"), (panel.spriteMark!.SpriteName, panel.usermoneyLabel!.Text));
        Assert.Equal((State.Fold, false, true), (IconOf(panel), panel.bettingMoney!.Node.ActiveSelf, panel.bg_Die!.ActiveSelf));
        // A folded seat also leaves the list of live players, not just the display.
        Assert.DoesNotContain(table.LivePlayerSeqList, live => live.userSeq == bot);
    }

    [Fact]
    public void My_fold_locks_my_buttons_and_another_seats_fold_does_not()
    {
        // The bot folds first, while my buttons are still unlocked; in the reverse order the lock
        // from my own fold would hide a wrong one.
        rig.Deliver(Acted(bot, eBetting.Die, pot: 30_000, total: 10_000, moneyLeft: 790_000));
        rig.Net.Host.Step(2);
        Assert.False(table.uiManager!.IsBettingLocked);

        rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.Die, pot: 30_000, total: 10_000, moneyLeft: 790_000));
        rig.Net.Host.Step(2);
        Assert.True(table.uiManager.IsBettingLocked);
        Assert.True(Panel(HolbaRoom.PlayerSeq).bg_Die!.ActiveSelf);

        // The next betting round shows no buttons to a folded player.
        rig.Deliver(TurnOf(bot, eBadugiHoldemRoundState.Afternoon_Betting));
        rig.Net.Host.Step(2);
        Assert.True(table.uiManager.IsBettingLocked);
    }

    [Fact]
    public void An_exchange_round_takes_the_rounds_bets_off_every_seat()
    {
        // A raise comes first so that the exchange round has a bet, a label and an icon to take
        // away.
        rig.Deliver(Acted(bot, eBetting.Quarter, pot: 50_000, total: 30_000, moneyLeft: 770_000, next: HolbaRoom.PlayerSeq));
        rig.Net.Host.Step(2);

        rig.Deliver(TurnOf(bot, eBadugiHoldemRoundState.Afternoon_Exchange));
        rig.Net.StepSeconds(0.5f);

        Assert.Equal((0, false, State.None), (table.GetUserData(bot)!.betMoney, Panel(bot).bettingMoney!.Node.ActiveSelf, IconOf(Panel(bot))));
        Assert.True(table.bettingHoldemCtrl.isCheckBetEnd);
    }
}
