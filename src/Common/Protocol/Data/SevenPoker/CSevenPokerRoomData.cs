using Common.Util;

namespace Common.Protocol;

/// <summary>A seven poker room: the shared room record plus betting style, round state, turn and last winners.</summary>
[Serializable]
public class CSevenPokerRoomData : CRoomData
{
    public eRoomBetType m_eBetType;
    public eSevenPokerRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_AvrPotMoney;
    public List<CSevenPokerWinInfo>? m_LastWinMadeList;
}
