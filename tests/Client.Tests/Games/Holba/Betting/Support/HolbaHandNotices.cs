using Client.Games.Holba;
using Client.Games.Holdem;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba.Betting.Support;

/// <summary>The room-state notices and betting requests of a scripted hand at the table of <see cref="HolbaRoom"/>: every seat dealt in at the room's minimum.</summary>
internal static class HolbaHandNotices
{
    public const long MinBet = 10_000;

    public const long Money = 800_000;

    public static readonly long[] Seats = [HolbaRoom.Bots[0].Seq, HolbaRoom.PlayerSeq, HolbaRoom.Bots[1].Seq];

    /// <summary>Start: every seat's ante in the pot.</summary>
    public static PROTOCOL_BH2C_ROOM_STATE_NTF Start() => new()
    {
        m_eRoundState = eBadugiHoldemRoundState.Start,
        m_StartBetMoneyList = [.. Seats.Select((seq, i) => new CStartBettingData { m_UserSeq = seq, m_BetMoney = MinBet, m_iOrder = i + 1 })],
        m_DealerChair = HolbaRoom.Bots[1].Chair,
        m_TotalBetMoney = Seats.Length * MinBet,
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime,
    };

    /// <summary>A seat's action in <paramref name="state"/>: the pot after it, the seat's total, its money left and the next seat, whose turn ends 15 s on.</summary>
    public static PROTOCOL_BH2C_ROOM_STATE_NTF Acted(long seq, eBetting kind, long pot, long total, long moneyLeft, long next = 0,
        eBadugiHoldemRoundState state = eBadugiHoldemRoundState.Morning_Betting) => new()
    {
        m_eRoundState = state,
        m_TurnUserSeq = seq,
        m_TotalBetMoney = pot,
        m_BettingData = new CBettingDataEx { m_eBetting = kind, m_UserBetMoney = total, m_UserGameMoney = moneyLeft, m_NextUserSeq = next },
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime + 15,
    };

    /// <summary>A betting round's first notice: nobody has acted, <paramref name="seq"/>'s turn begins.</summary>
    public static PROTOCOL_BH2C_ROOM_STATE_NTF TurnOf(long seq, eBadugiHoldemRoundState state = eBadugiHoldemRoundState.Morning_Betting) => new()
    {
        m_eRoundState = state,
        m_TurnUserSeq = seq,
        m_TotalBetMoney = Seats.Length * MinBet,
        m_ServerTime = Tcp_Manager.m_ServerTime,
        m_TurnEndTime = Tcp_Manager.m_ServerTime + 15,
    };

    public static PROTOCOL_BH2C_BETTING_REQ MyTurn(long call, bool onlyCall = false) =>
        new() { m_BettingEndTime = Tcp_Manager.m_ServerTime + 15, m_CallMoney = call, m_bIsOnlyCall = onlyCall };

    /// <summary>The action a seat panel's icon shows; none when every icon is hidden.</summary>
    public static CCFBetThControl.BettingState IconOf(UIPlayerAreaInfo panel)
    {
        var icons = panel.bettingLabel!.objBetNowList;
        int shown = Array.FindIndex(icons, icon => icon is { ActiveSelf: true });
        return shown switch
        {
            < 0 => CCFBetThControl.BettingState.None,
            // The bet and raise icons borrow the blinds' entries.
            _ => (CCFBetThControl.BettingState)(shown + 1),
        };
    }
}
