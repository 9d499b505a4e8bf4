using Client.Framework;
using Client.Net;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Texas;

// Betting turns: my turn with its buttons and gauge, the other seats' gauges, the chip values of the room and
// the betting requests kept across a pause.
public sealed partial class CCFGame_B_TexasHoldem
{
    public long MyTotalBetMoney;
    public bool isMyBettingTurn;
    public int openCardTime = 5;
    public PROTOCOL_TH2C_BETTING_REQ? AppPause_RecvBettingReqPacket;
    public PROTOCOL_OH2C_BETTING_REQ? AppPause_RecvBettingReqPacket_Omaha;

    public Routine? CRStartBettingTimer { get; set; }

    public void MyBettingTurn(bool isOnlyCall, long callMoney, int remainTime, int totalBettingTime, bool isBlindBetting, bool did_raise)
    {
    }

    public void MyBettingTurnInstant(int remainTime, int totalBettingTime, bool isCheckAvailable, long callMoney, bool is_time_card, long raise)
    {
    }

    public void OtherBettingTurn(long userSeq, int remainTime, int totalBettingTime, Action? completed)
    {
    }

    public void act_time_card_eff(bool act, long seq)
    {
    }

    /// <summary>A seat's time card started, with the notice's end time.</summary>
    public void act_time_card_eff(bool act, long seq, PROTOCOL_TH2C_TIMECARD_START_NTF notice)
    {
    }

    public void PlaySound_Timer(float bettingTime, Node gauge)
    {
    }

    public void ChangeBettingBtn(CommonDefine.eBattingOption option)
    {
    }

    /// <summary>Every seat's street bet cleared and its labels hidden; the action icons go after <paramref name="waitTime"/> seconds.</summary>
    public void AllDisableBetting(float waitTime)
    {
    }

    public long GetMoneyByChip(EChipColor color) => 0;

    public long GetPotMoneyByChip(EChipColor color) => 0;

    /// <summary>The skin index of the table: Texas six 0, nine 1; Omaha six 2, nine 3.</summary>
    public int GetGameType() => (IsOmaha ? 2 : 0) + (m_iMaxMember == SeatCount ? 1 : 0);
}
