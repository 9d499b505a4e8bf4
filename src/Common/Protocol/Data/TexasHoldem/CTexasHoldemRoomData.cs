using Common.Util;

namespace Common.Protocol;

/// <summary>A texas hold'em room: the shared room record plus round state, turn and last winners.</summary>
[Serializable]
public class CTexasHoldemRoomData : CRoomData
{
    public eTexasHoldemRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_AvrPotMoney;
    public List<CTexasHoldemWinInfo>? m_LastWinMadeList;
}
