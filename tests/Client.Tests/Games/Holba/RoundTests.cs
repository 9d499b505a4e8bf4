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
    private const long MinBet = 10_000;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public RoundTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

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

        rig.Deliver(Start(dealerChair: 1, (inGame, MinBet, 1), (HolbaRoom.PlayerSeq, MinBet, 2), (sittingOut, MinBet - 1, 0)));
        rig.Net.Host.Step(3);

        Assert.Equal([inGame, HolbaRoom.PlayerSeq], table.LivePlayerSeqList.Select(live => live.userSeq));
        Assert.Equal(inGame, table.dealerUserSeq);
        var outPanel = table.GetPlayerArea(sittingOut)!;
        Assert.Equal((true, true), (outPanel.bg_Die!.ActiveSelf, outPanel.waitingObj!.ActiveSelf));
        var mine = table.GetPlayerArea(HolbaRoom.PlayerSeq)!;
        Assert.Equal((false, false), (mine.bg_Die!.ActiveSelf, mine.waitingObj!.ActiveSelf));
        Assert.Equal(MinBet, table.MyTotalBetMoney);
        Assert.False(table.uiManager!.IsBettingLocked);
        Assert.Equal("2만골드", table.uiManager.labelPotMoney!.Text);
        Assert.False(table.uiManager.IsExitButtonEnabled);
    }

    [Fact]
    public void A_start_bet_of_a_user_the_table_lacks_reads_the_room_again_once()
    {
        int before = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        rig.Deliver(Start(dealerChair: 3, (9_000_000_399, MinBet, 1), (9_000_000_398, MinBet, 2), (HolbaRoom.PlayerSeq, MinBet, 3)));
        rig.Net.Host.Step(3);

        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == before + 1, "the room read again");
        rig.Pump(() => table.m_Join_Room_Draw_Check, "the room drawn again");
        Assert.Equal(before + 1, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count);
    }
}
