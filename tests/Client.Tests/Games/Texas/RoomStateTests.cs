/*
 * Checks how the hold'em table reacts to a room-state notice: its round state, pot, seat panels
 * and betting locks, and the requests it sends back. xUnit builds the class anew for each test
 * case, so the constructor joins a fresh table each time. A test then seeds table fields by hand,
 * builds a notice with Notice and Betting, and passes it through Apply, or straight to
 * post_UpdateRoomStateCR when it needs the completion callback or must look before another frame
 * runs. Requests are counted at the server end against a count taken beforehand, since the login
 * may already have sent some.
 */
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Texas;

/// <summary>Room-state notices on a joined nine-seat table (me at chair 3, bots at chairs 1 and 5), stepped on the manual clock.</summary>
public sealed class RoomStateTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;
    private static readonly long BotA = TexasRoom.Bots[0].Seq;
    private static readonly long BotB = TexasRoom.Bots[1].Seq;

    private readonly TexasRig rig = new();
    private readonly CCFGame_B_TexasHoldem table;

    /// <summary>
    /// The room id and seat count must be set before the login, because the login loads the table
    /// and the table joins the room named there. The table field is read only after the pump has
    /// seen the room drawn with three users; earlier there may be no instance to read. The last 0.2
    /// seconds let work started by the join settle before a test seeds its state.
    /// </summary>
    public RoomStateTests()
    {
        rig.Lobby.m_isHoldemCreateRoom = false;
        rig.Link.roomID = TexasRoom.RoomId;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
        rig.ConnectAndLogIn();
        rig.Pump(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true } t && t.userDatas.Count == 3, "the joined room with its three players");
        table = rig.Table;
        rig.Net.StepSeconds(0.2f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The defaults describe a notice with no betting, no seat on turn and an empty pot. Without
    /// start bets the list is null rather than empty. Otherwise order numbers follow the argument
    /// order from 1: [(BotA, 1_000), (Me, 1_000)] gives BotA order 1 and Me order 2. The turn ends
    /// ten after the server time.
    /// </summary>
    private static PROTOCOL_TH2C_ROOM_STATE_NTF Notice(eTexasHoldemRoundState state, CBettingDataEx? betting = null, long turn = 0, long pot = 0, params (long Seq, long Bet)[] startBets) => new()
    {
        m_eRoundState = state,
        m_BettingData = betting,
        m_TurnUserSeq = turn,
        m_TotalBetMoney = pot,
        m_ServerTime = 1_800_000_000,
        m_TurnEndTime = 1_800_000_010,
        m_StartBetMoneyList = startBets.Length == 0 ? null : [.. startBets.Select((bet, i) => new CStartBettingData { m_UserSeq = bet.Seq, m_BetMoney = bet.Bet, m_iOrder = i + 1 })],
    };

    /// <summary>
    /// The record does not say who acted; that seat is the notice's turn argument. userBet is the
    /// actor's running total and money what he has left. The defaults, 2,000 bet and 100,000 left,
    /// stay clear of the all-in and maximum locks, so a test that is not about locks can leave them
    /// out.
    /// </summary>
    private static CBettingDataEx Betting(eBetting action, long next = 0, long userBet = 2_000, long money = 100_000) =>
        new() { m_eBetting = action, m_NextUserSeq = next, m_UserBetMoney = userBet, m_UserGameMoney = money };

    /// <summary>Delivers the notice as the link does and lets its routine run.</summary>
    private void Apply(PROTOCOL_TH2C_ROOM_STATE_NTF notice)
    {
        rig.Deliver(notice);
        rig.Net.Host.Step(3);
    }

    /// <summary>
    /// Counts from the start of the rig, not of the test, so callers take a count first and compare
    /// with before plus the expected number.
    /// </summary>
    private int Sent<T>()
        where T : PROTOCOL_BASE => rig.Received<T>().Count;

    /// <summary>The server has received <paramref name="count"/> records of <typeparamref name="T"/>, and no more arrive.</summary>
    private void AssertSent<T>(int count)
        where T : PROTOCOL_BASE
    {
        // An expected count of zero gives nothing to wait for, so the check rests on the settling
        // time below alone.
        if (count > 0)
        {
            rig.Pump(() => Sent<T>() >= count, typeof(T).Name);
        }

        // The pump stops as soon as enough records are in. The extra tenth of a second gives a
        // surplus one time to arrive, which the exact comparison then catches.
        rig.Net.StepSeconds(0.1f);
        Assert.Equal(count, Sent<T>());
    }

    private UIUserInfoHoldem Panel(long seq) => table.GetUserData(seq)!.uiCtrUerInfo!;

    /// <summary>
    /// Empty stands for a missing label, a hidden label and a shown label without text alike, so an
    /// empty result means the player sees no status.
    /// </summary>
    private string Status(long seq) => Panel(seq).labelBetStatus is { Node.ActiveSelf: true } label ? label.Text : string.Empty;

    /// <summary>
    /// The values 0 and 17 are cast in to stand for states the table does not handle; they must end
    /// in Wait just as a real Wait does. The last two rows begin in Wait, where the seeded 7,000
    /// and showdown flag must not both be wiped.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Flop, (eTexasHoldemRoundState)0, true)]
    [InlineData(eTexasHoldemRoundState.Flop, (eTexasHoldemRoundState)17, true)]
    [InlineData(eTexasHoldemRoundState.Result, eTexasHoldemRoundState.Wait, true)]
    [InlineData(eTexasHoldemRoundState.Wait, eTexasHoldemRoundState.Wait, false)]
    [InlineData(eTexasHoldemRoundState.Wait, (eTexasHoldemRoundState)17, false)]
    public void A_wait_or_a_state_outside_the_list_leaves_the_table_waiting_and_resets_it_only_when_coming_from_another_state(eTexasHoldemRoundState previous, eTexasHoldemRoundState state, bool reset)
    {
        table.m_CurrentRoundState = previous;
        table.MyTotalBetMoney = 7_000;
        table.isShowDown = true;

        Apply(Notice(state));

        Assert.Equal(eTexasHoldemRoundState.Wait, table.m_CurrentRoundState);
        // The tuples match only if both the total and the flag were cleared, so a half-done reset
        // fails the rows that expect one.
        Assert.Equal(reset, (table.MyTotalBetMoney, table.isShowDown) == (0, false));
        Assert.False(table.isPlayerGame);
        Assert.True(table.widget!.objRoomPopupWait!.ActiveSelf);
    }

    [Theory]
    [InlineData(eTexasHoldemRoundState.Result, true)]
    [InlineData(eTexasHoldemRoundState.Showdown, true)]
    [InlineData(eTexasHoldemRoundState.Wait, false)]
    public void A_start_draws_the_antes_of_the_players_dealt_in_after_resetting_a_table_whose_wait_was_missed(eTexasHoldemRoundState previous, bool reset)
    {
        table.m_CurrentRoundState = previous;
        // A leftover showdown flag serves as the probe: it is gone afterwards only if the table
        // was reset before the start was drawn.
        table.isShowDown = true;

        // BotB's 999 against the others' 1,000 is what keeps him out of the hand: he is marked
        // dead, dimmed and shown as waiting. The pot comes from the notice's own total of 2,000,
        // not from adding up the listed bets, which would give 2,999.
        Apply(Notice(eTexasHoldemRoundState.Start, pot: 2_000, startBets: [(BotA, 1_000), (Me, 1_000), (BotB, 999)]));

        Assert.Equal(reset, !table.isShowDown);
        Assert.True(table.isPlayerGame);
        Assert.Equal([BotA, Me], table.LivePlayerSeqList.Select(alive => alive.userSeq));
        Assert.Equal(1_000, table.MyTotalBetMoney);
        Assert.Equal((true, false, false), (table.GetPlayer(BotB)!.statusInfo.isDie, table.GetPlayer(BotA)!.statusInfo.isDie, table.MyPlayer!.statusInfo.isDie));
        Assert.Equal(("대기중", string.Empty), (Status(BotB), Status(BotA)));
        Assert.Equal((true, false), (Panel(BotB).objDimFold!.ActiveSelf, Panel(BotA).objDimFold!.ActiveSelf));
        Assert.Equal(2_000, table.dealer!.dealerInfo!.potMoney);
        Assert.False(table.widget!.objRoomPopupWait!.ActiveSelf);
    }

    /// <summary>
    /// The unknown user stands second of three on purpose. Reading stops at him, so BotA before him
    /// is live while my own entry after him is never reached. The cleared m_Join_Room_Draw_Check is
    /// what makes later notices wait.
    /// </summary>
    [Fact]
    public void A_start_bet_naming_nobody_at_the_table_reads_the_room_again_and_later_notices_wait_for_it()
    {
        int before = Sent<PROTOCOL_C2G_ROOM_INFO_REQ>();

        // The routine runs through at once on a drawn table, so the room's answer cannot come between.
        table.post_UpdateRoomStateCR(Notice(eTexasHoldemRoundState.Blind, startBets: [(BotA, 1_000), (12_345, 1_000), (Me, 1_000)]), null);

        // These checks come before AssertSent because that call runs the rig, and the room's
        // answer could then redraw the table and change all three values.
        Assert.False(table.m_Join_Room_Draw_Check);
        Assert.Equal(eTexasHoldemRoundState.Blind, table.m_CurrentRoundState);
        Assert.Equal([BotA], table.LivePlayerSeqList.Select(alive => alive.userSeq));
        AssertSent<PROTOCOL_C2G_ROOM_INFO_REQ>(before + 1);
    }

    [Theory]
    [InlineData(eBetting.BigBlind, true, true)]
    [InlineData(eBetting.SmallBlind, true, false)]
    [InlineData(eBetting.Call, true, false)]
    [InlineData(eBetting.BigBlind, false, false)]
    public void A_big_blind_asks_for_the_cards_of_a_next_seat_without_them(eBetting action, bool nextIsBot, bool asks)
    {
        table.m_CurrentRoundState = eTexasHoldemRoundState.Blind;
        int before = Sent<PROTOCOL_C2TH_CARD_LIST_REQ>();

        // BotA has the turn in all rows, so the result depends on the action and the next seat
        // alone: only a big blind followed by BotB leads to a request, while the same blind
        // followed by me does not.
        Apply(Notice(eTexasHoldemRoundState.Blind_Betting, Betting(action, next: nextIsBot ? BotB : Me), turn: BotA, pot: 3_000));

        Assert.Equal(3_000, table.dealer!.dealerInfo!.potMoney);
        AssertSent<PROTOCOL_C2TH_CARD_LIST_REQ>(before + (asks ? 1 : 0));
    }

    /// <summary>
    /// With no betting record there is no next seat to look at, so the seat on turn is examined
    /// instead. BotA lacks cards in both rows; the street decides, one request on the Flop and none
    /// while the blinds are still being bet.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Flop, 1)]
    [InlineData(eTexasHoldemRoundState.Blind_Betting, 0)]
    public void Betting_states_without_betting_data_ask_for_a_turn_seats_missing_cards_after_the_blinds(eTexasHoldemRoundState state, int asks)
    {
        int before = Sent<PROTOCOL_C2TH_CARD_LIST_REQ>();

        Apply(Notice(state, turn: BotA));

        AssertSent<PROTOCOL_C2TH_CARD_LIST_REQ>(before + asks);
    }

    /// <summary>
    /// Another seat's turn on each street, the seat holding as many card objects as given and, like every seat but
    /// the own one before the result, no card values: only a seat short of card objects makes the table ask.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Flop, 2, 0)]
    [InlineData(eTexasHoldemRoundState.Turn, 2, 0)]
    [InlineData(eTexasHoldemRoundState.River, 2, 0)]
    [InlineData(eTexasHoldemRoundState.Flop, 1, 1)]
    [InlineData(eTexasHoldemRoundState.River, 0, 1)]
    public void A_turn_asks_for_the_card_list_only_when_the_seat_lacks_card_objects(eTexasHoldemRoundState state, int cardObjects, int asks)
    {
        var seat = table.GetPlayer(BotA)!;
        // Clearing first makes the number of card objects exactly cardObjects, whatever the join
        // left on the seat.
        seat.CardInfo!.RemoveAllCard();
        for (int i = 0; i < cardObjects; i++)
        {
            seat.CardInfo.AddCard(new Node("card").AddBehaviour(new CCFObjectCardHoldem()));
        }

        // Guards the premise: with no card values known in any row, a difference in requests can
        // come only from the number of card objects.
        Assert.All(seat.playerCards, card => Assert.Null(card));
        int before = Sent<PROTOCOL_C2TH_CARD_LIST_REQ>();

        Apply(Notice(state, turn: BotA));
        // A request sent after the turn marks the end: the link keeps the order, so any ask is in by its arrival.
        int marks = Sent<PROTOCOL_C2TH_TIMECARD_REQ>();
        CTexasHoldemPacket_Send.PROTOCOL_C2TH_TIMECARD_REQ();
        rig.Pump(() => Sent<PROTOCOL_C2TH_TIMECARD_REQ>() > marks, "the marking request");

        Assert.Equal(before + asks, Sent<PROTOCOL_C2TH_CARD_LIST_REQ>());
    }

    /// <summary>Every notice tells the watch panel how many watch; a withdrawal paid during the hand shows its money only at the next Wait.</summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Flop, 100_000L)]
    [InlineData(eTexasHoldemRoundState.Wait, 64_000L)]
    public void A_notice_counts_the_watchers_and_Wait_applies_the_withdrawals_paid_during_the_hand(eTexasHoldemRoundState state, long botMoney)
    {
        table.widget!.ReserveWithdrawEvent(new PROTOCOL_G2C_RESERVE_WITHDRAW_NTF { m_UserSeq = BotB, m_GameMoney = 64_000, m_Withdraw = 36_000 });
        // Set after the withdrawal is reserved, so 100,000 is surely the balance when the notice
        // arrives. The Flop row must leave it alone; the Wait row must replace it with the 64,000
        // carried by the reserved record.
        table.GetUserData(BotB)!.userInfo.Money = 100_000;
        var notice = Notice(state);
        notice.m_nObserverCount = 3;

        Apply(notice);

        Assert.All(table.widget.gameObserve!.labelObserverNumber, label => Assert.Equal("3명 관전 중", label!.Text));
        Assert.Equal(botMoney, table.GetUserData(BotB)!.userInfo.Money);
    }

    /// <summary>
    /// Turn 0 names no seat, so the betting record has no actor to apply to; the pot must be drawn
    /// without depending on finding one.
    /// </summary>
    [Fact]
    public void Betting_data_without_a_turn_seat_still_sets_the_pot()
    {
        Apply(Notice(eTexasHoldemRoundState.Flop, Betting(eBetting.Check, next: BotB), turn: 0, pot: 9_000));

        Assert.Equal(9_000, table.dealer!.dealerInfo!.potMoney);
    }

    /// <summary>
    /// No money left means all-in whatever the total, so the second row, which also meets the
    /// 50,000,000 maximum, still shows the all-in text. With 5,000 left, the same total shows the
    /// maximum text, and a total of 2,000 shows no lock.
    /// </summary>
    [Theory]
    [InlineData(0L, 2_000L, "올인으로 더이상 베팅 불가")]
    [InlineData(0L, 50_000_000L, "올인으로 더이상 베팅 불가")]
    [InlineData(5_000L, 50_000_000L, "최대 베팅 초과하여 베팅 불가")]
    [InlineData(5_000L, 2_000L, null)]
    public void My_all_in_or_my_total_at_the_maximum_locks_the_betting_with_its_reason(long moneyLeft, long myTotal, string? text)
    {
        var lockNode = table.widget!.allinLock!;

        Apply(Notice(eTexasHoldemRoundState.Flop, Betting(eBetting.Call, userBet: myTotal, money: moneyLeft), turn: Me));

        Assert.Equal(myTotal, table.MyTotalBetMoney);
        Assert.Equal(text is not null, lockNode.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(text, lockNode.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void My_fold_turns_the_betting_off_and_either_waits_to_offer_the_room_buttons_or_leaves_with_an_exit_reserved(bool exitReserved)
    {
        table.exit_reserve_state = exitReserved;
        int completed = 0;

        // Posted directly because Apply passes no completion callback. The callback separates the
        // two endings: it runs once after an ordinary fold and not at all when the reserved exit
        // takes the table down midway.
        table.post_UpdateRoomStateCR(Notice(eTexasHoldemRoundState.Flop, Betting(eBetting.Die), turn: Me, pot: 4_000), () => completed++);
        rig.Net.Host.Step(3);

        Assert.True(table.MyPlayer!.statusInfo.isDie);
        Assert.Equal(exitReserved ? 0 : 1, completed);
        // With an exit reserved the fold leaves: the table is taken down before the pot is drawn.
        Assert.Equal(exitReserved ? null : 4_000L, table.dealer?.dealerInfo?.potMoney);
    }

    /// <summary>
    /// Both conditions are needed to drop the preselected call. A raise to 9,000 beats my 2,000 and
    /// clears it; a raise to 2,000 only equals it, and a call at 9,000 is no raise, so the choice
    /// stays in both.
    /// </summary>
    [Theory]
    [InlineData(eBetting.Raise, 9_000L, AutoBettingType.None)]
    [InlineData(eBetting.Raise, 2_000L, AutoBettingType.Call)]
    [InlineData(eBetting.Call, 9_000L, AutoBettingType.Call)]
    public void Another_seats_raise_past_my_total_clears_my_preselected_call(eBetting action, long theirTotal, AutoBettingType left)
    {
        var hud = table.widget!;
        table.MyTotalBetMoney = 2_000;
        // The toggles do not tell their type, so each is switched on, the widget is asked what is
        // selected, and it is switched off again. Turning it off before returning matters: the
        // search ends with nothing selected, and only the call is set afterwards.
        var call = hud.autoBettingToggles.First(toggle =>
        {
            toggle.Value = true;
            bool isCall = hud.GetAutoBettingToggle() == AutoBettingType.Call;
            toggle.Value = false;
            return isCall;
        });
        call.Value = true;

        Apply(Notice(eTexasHoldemRoundState.Turn, Betting(action, userBet: theirTotal), turn: BotA));

        Assert.Equal(left, hud.GetAutoBettingToggle());
        Assert.Equal(left == AutoBettingType.Call, call.Enabled);
    }

    [Theory]
    [InlineData(eBetting.Check, false, false, false)]
    [InlineData(eBetting.Max, true, true, false)]
    [InlineData(eBetting.AllIn, false, false, true)]
    public void A_seats_action_sets_the_streets_locks(eBetting action, bool checkEnd, bool maxEnd, bool allinEnd)
    {
        // Starting from true makes the Check and AllIn rows prove that the action clears the flag,
        // not that it was never set.
        table.bettingHoldemCtrl.isCheckBetEnd = true;

        Apply(Notice(eTexasHoldemRoundState.River, Betting(action), turn: BotA));

        var locks = table.bettingHoldemCtrl;
        Assert.Equal((checkEnd, maxEnd, allinEnd), (locks.isCheckBetEnd, locks.isMaxBetEnd, locks.isAllinBetEnd));
    }

    [Theory]
    [InlineData(eTexasHoldemRoundState.Blind_Betting)]
    [InlineData(eTexasHoldemRoundState.Result)]
    public void A_room_of_one_member_is_read_again_once_a_hand_half_a_second_after_the_notice(eTexasHoldemRoundState state)
    {
        int before = Sent<PROTOCOL_C2G_ROOM_INFO_REQ>();
        table.m_CurrentRoundState = eTexasHoldemRoundState.Blind;
        // Forced to one although three users sit at the table, since the stored count is what the
        // table looks at.
        table.m_CurrentMemberCount = 1;

        Apply(Notice(state));
        // Nothing may be sent yet: three frames and a tenth of a second are short of the half
        // second. The next 0.5 seconds pass it, and one request follows.
        AssertSent<PROTOCOL_C2G_ROOM_INFO_REQ>(before);
        rig.Net.StepSeconds(0.5f);
        AssertSent<PROTOCOL_C2G_ROOM_INFO_REQ>(before + 1);

        // The room read in between may have changed the count, so it is put back to one. A second
        // request would then be due but for the limit of one per hand.
        table.m_CurrentMemberCount = 1;
        Apply(Notice(state));
        rig.Net.StepSeconds(0.6f);
        AssertSent<PROTOCOL_C2G_ROOM_INFO_REQ>(before + 1);
    }

    [Fact]
    public void A_notice_during_the_one_member_wait_cancels_its_request_for_the_rest_of_the_hand()
    {
        int before = Sent<PROTOCOL_C2G_ROOM_INFO_REQ>();
        table.m_CurrentRoundState = eTexasHoldemRoundState.Blind;
        table.m_CurrentMemberCount = 1;

        Apply(Notice(eTexasHoldemRoundState.Blind_Betting));
        // This Result would start a wait of its own on a fresh hand, as the test above shows. Here
        // it cancels the running wait and starts none, so a full second, twice the delay, passes
        // without a request.
        Apply(Notice(eTexasHoldemRoundState.Result));
        rig.Net.StepSeconds(1f);

        AssertSent<PROTOCOL_C2G_ROOM_INFO_REQ>(before);
    }

    [Fact]
    public void Notices_while_the_table_waits_for_its_room_replace_each_other_and_only_the_last_is_applied()
    {
        // Clearing the flag by hand puts the table in the state of one still waiting for its room;
        // setting it again below releases the waiting routine.
        table.m_Join_Room_Draw_Check = false;
        int[] completed = new int[3];
        var states = new[] { eTexasHoldemRoundState.Flop, eTexasHoldemRoundState.Turn_Spread, eTexasHoldemRoundState.Turn };
        for (int i = 0; i < states.Length; i++)
        {
            // The callback needs its own copy of the index. The loop variable is shared by all the
            // lambdas and stands at 3 after the loop, past the end of the array.
            int n = i;
            table.post_UpdateRoomStateCR(Notice(states[i], pot: 1_000 * (i + 1)), () => completed[n]++);
            rig.Net.Host.Step(2);
        }

        Assert.Equal(eTexasHoldemRoundState.Wait, table.m_CurrentRoundState);
        table.m_Join_Room_Draw_Check = true;
        rig.Net.Host.Step(3);

        Assert.Equal([0, 0, 1], completed);
        Assert.Equal(eTexasHoldemRoundState.Turn, table.m_CurrentRoundState);
        // Turn_Spread sets this flag when it is applied, as the spreading test shows, so false
        // agrees with that notice having been dropped.
        Assert.False(table.bettingHoldemCtrl.isCheckBetEnd);
    }

    /// <summary>
    /// The flag checked is the one that a Check or AllIn action clears in the test of the street's
    /// locks.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Flop_Spread)]
    [InlineData(eTexasHoldemRoundState.Turn_Spread)]
    [InlineData(eTexasHoldemRoundState.River_Spread)]
    public void Spreading_a_streets_cards_closes_its_betting_on_a_check(eTexasHoldemRoundState state)
    {
        Apply(Notice(state));

        Assert.True(table.bettingHoldemCtrl.isCheckBetEnd);
    }

    /// <summary>
    /// The count is held at both ends: 12 is kept, 45 is cut to 30 and -3 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(45, 30)]
    [InlineData(-3, 0)]
    public void The_watchers_count_of_a_notice_stays_within_thirty(int notified, int kept)
    {
        var notice = Notice(eTexasHoldemRoundState.Ready);
        notice.m_nObserverCount = notified;

        Apply(notice);

        Assert.Equal(kept, table.ObserverCount);
    }
}
