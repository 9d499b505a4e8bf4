/*
 * Delivers room-state notices to a joined table and checks what it makes of them at the start of a
 * hand and after a seat acts. Start builds the notice that opens a hand, with each seat's bet and
 * order, and Acted builds one that reports a single betting action. A test that checks an action
 * delivers Start first, so that the seats are in the hand. After delivery a few frames are stepped
 * before the seats, labels and buttons are read.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>The room-state notices of a hand's start: start bets below the room's minimum, the dealer by his chair, a user the table lacks, and the room buttons.</summary>
public sealed class RoundTests : IDisposable
{
    /// <summary>
    /// The lowest start bet that keeps a seat in the hand; one less makes it sit out.
    /// </summary>
    private const long MinBet = 10_000;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public RoundTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The total is always 20,000, whatever bets are passed, so a test can tell whether the pot
    /// label comes from the notice or from a sum. The turn ends at the server's own time, leaving
    /// no time to run.
    /// </summary>
    private static PROTOCOL_BH2C_ROOM_STATE_NTF Start(int dealerChair, params (long Seq, long Bet, int Order)[] bets) => new()
    {
        m_eRoundState = eBadugiHoldemRoundState.Start,
        m_StartBetMoneyList = [.. bets.Select(b => new CStartBettingData { m_UserSeq = b.Seq, m_BetMoney = b.Bet, m_iOrder = b.Order })],
        m_DealerChair = dealerChair,
        m_TotalBetMoney = 20_000,
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime,
    };

    [Fact]
    public void A_start_bet_below_the_minimum_sits_the_seat_out_dimmed_with_its_waiting_mark_and_the_dealer_is_the_seat_of_the_dealer_chair()
    {
        long inGame = HolbaRoom.Bots[0].Seq;
        long sittingOut = HolbaRoom.Bots[1].Seq;

        // The second bot bets 9,999, one below the minimum, and has order 0. The dealer is given
        // by chair number and not by user, and chair 1 is the first bot's.
        rig.Deliver(Start(dealerChair: 1, (inGame, MinBet, 1), (HolbaRoom.PlayerSeq, MinBet, 2), (sittingOut, MinBet - 1, 0)));
        rig.Net.Host.Step(3);

        // Only the two full bets are in the hand, listed by their order.
        Assert.Equal([inGame, HolbaRoom.PlayerSeq], table.LivePlayerSeqList.Select(live => live.userSeq));
        Assert.Equal(inGame, table.dealerUserSeq);
        var outPanel = table.GetPlayerArea(sittingOut)!;
        Assert.Equal((true, true), (outPanel.bg_Die!.ActiveSelf, outPanel.waitingObj!.ActiveSelf));
        var mine = table.GetPlayerArea(HolbaRoom.PlayerSeq)!;
        Assert.Equal((false, false), (mine.bg_Die!.ActiveSelf, mine.waitingObj!.ActiveSelf));
        Assert.Equal(MinBet, table.MyTotalBetMoney);
        Assert.False(table.uiManager!.IsBettingLocked);
        // The pot reads the notice's total of 20,000, not the 29,999 that the three bets add up
        // to.
        Assert.Equal("2만골드", table.uiManager.labelPotMoney!.Text);
        Assert.False(table.uiManager.IsExitButtonEnabled);
    }

    [Fact]
    public void A_start_bet_of_a_user_the_table_lacks_reads_the_room_again_once()
    {
        // Joining the table may already have read the room, so the check is for one request more
        // than before.
        int before = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        // Two users are unknown here, yet they must cause one new reading together and not one
        // each.
        rig.Deliver(Start(dealerChair: 3, (9_000_000_399, MinBet, 1), (9_000_000_398, MinBet, 2), (HolbaRoom.PlayerSeq, MinBet, 3)));
        rig.Net.Host.Step(3);

        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == before + 1, "the room read again");
        // The count is checked again once the room has been redrawn, so that a late second request
        // would be noticed.
        rig.Pump(() => table.m_Join_Room_Draw_Check, "the room drawn again");
        Assert.Equal(before + 1, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count);
    }

    /// <summary>
    /// The acting seat's bet is 20,000 in every notice; only the seat, the kind of action and the
    /// pot differ.
    /// </summary>
    private static PROTOCOL_BH2C_ROOM_STATE_NTF Acted(long seq, eBetting kind, long pot) => new()
    {
        m_eRoundState = eBadugiHoldemRoundState.Blind_Betting,
        m_TurnUserSeq = seq,
        m_TotalBetMoney = pot,
        m_BettingData = new CBettingDataEx { m_eBetting = kind, m_UserBetMoney = 2 * MinBet, m_UserGameMoney = 500_000 },
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime,
    };

    /// <summary>
    /// Both kinds of fold mark the seat as out of the hand, while a call does not. The pot of
    /// 50,000 must be shown in all three cases.
    /// </summary>
    [Theory]
    [InlineData(eBetting.Die, true)]
    [InlineData(eBetting.Die_PB, true)]
    [InlineData(eBetting.Call, false)]
    public void Another_seat_folding_leaves_the_hand_and_every_action_brings_the_pot(eBetting kind, bool folds)
    {
        long bot = HolbaRoom.Bots[0].Seq;
        rig.Deliver(Start(dealerChair: 1, (bot, MinBet, 1), (HolbaRoom.PlayerSeq, MinBet, 2)));

        rig.Deliver(Acted(bot, kind, pot: 50_000));
        rig.Net.Host.Step(3);

        Assert.Equal(folds, table.GetUserData(bot)!.player!.statusInfo.isDie);
        Assert.Equal("5만골드", table.uiManager!.labelPotMoney!.Text);
    }

    [Fact]
    public void My_fold_keeps_my_bet_and_lets_me_change_room_a_second_later()
    {
        rig.Deliver(Start(dealerChair: 1, (HolbaRoom.Bots[0].Seq, MinBet, 1), (HolbaRoom.PlayerSeq, MinBet, 2)));
        rig.Net.Host.Step(3);

        rig.Deliver(Acted(HolbaRoom.PlayerSeq, eBetting.Die, pot: 50_000));
        rig.Net.Host.Step(3);
        // My total follows the 20,000 in the notice and is not cleared by the fold.
        Assert.Equal(2 * MinBet, table.MyTotalBetMoney);
        Assert.False(table.uiManager!.IsChangeButtonEnabled);

        // The button is still off three frames after the fold and comes on only after a delay that
        // 1.3 seconds covers.
        rig.Net.StepSeconds(1.3f);
        Assert.True(table.uiManager.IsChangeButtonEnabled);
    }
}
