using Client.Games.Stud;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// Seven Poker's records and senders handed to the stud round.
public sealed partial class PokerManager
{
    protected override StudRules Rules => SevenPokerRules;

    protected override int Step
    {
        get => (int)m_RoundState;
        set => m_RoundState = (eSevenPokerRoundState)value;
    }

    protected override int ServerNow => Tcp_Manager.m_ServerTime;

    protected override StudOpenEntry Entry(CSevenPokerOpenCard open) => new(open.m_UserSeq, open.m_bIsBoss, open.m_bIsDie, open.m_OpenCardList);

    protected override bool IsFolded(CSevenPokerPlayerInfo player) => player.m_bIsDie;

    protected override void SetFolded(CSevenPokerPlayerInfo player, bool folded) => player.m_bIsDie = folded;

    /// <summary>Applies one room-state notice once the joined room is drawn, whole and in arrival order.</summary>
    public IEnumerator<Wait> Draw_Update_Room_State(PROTOCOL_SP2C_ROOM_STATE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        return ApplyRoomState(new StudRoomState<CSevenPokerOpenCard>
        {
            TurnUserSeq = packet.m_TurnUserSeq,
            Step = (int)packet.m_eRoundState,
            TotalBetMoney = packet.m_TotalBetMoney,
            OpenCards = packet.m_OpenCardList,
            TurnEndTime = packet.m_TurnEndTime,
            Betting = packet.m_BettingData,
            StartBets = packet.m_StartBetMoneyList,
        });
    }

    protected override void ResetTable() => Init_PokerGame(false);

    protected override void SendSpreadAnswer() => CPokerPacket_Send.Send_SpreadCard_RESP();

    protected override void SendThrowOpen(CCard open, CCard thrown) => CPokerPacket_Send.Send_Throw_OpenCard(open, thrown);

    protected override void SendReadCardList() => CPokerPacket_Send.Send_ReadCardList();

    /// <summary>
    /// Sets the boss at once and shows its mark after 0.3 s of real time; on the player's own seat Check may then be
    /// offered. Check is "not on show" when it cannot be pressed: hidden behind Call on phones, disabled on the PC,
    /// where both buttons of the pair always stand in view. A turn that owes a call keeps its Call: Check takes the
    /// pair's place only while nothing is owed, else the bar would offer a check the server refuses and no call.
    /// </summary>
    public override IEnumerator<Wait> Active_BossIconCR(int iSlot)
    {
        m_BossIndex = iSlot;
        yield return Wait.ForRealSeconds(BossMarkSeconds);
        StudSeats.BossIcon(SeatNodes, iSlot);
        if (iSlot == MySlot && m_PlayerInfo_dict.ContainsKey(MySlot) && !m_Autocall && m_Betting_Check_Available && !CallOwed()
            && obj_bottom_btns[3] is { } check && !(check.Node.ActiveSelf && check.Enabled))
        {
            BottomBtn_Visible(eBetting.Check, true, 0);
        }
    }

    /// <summary>Whether the bar is up for a turn that owes a call: its Call is offered with an amount.</summary>
    private bool CallOwed() => callMoney > 0 && obj_bottom_btns[GetSevenPokerBettingIndex(eBetting.Call)] is { Enabled: true } call && call.Node.ActiveSelf;
}
