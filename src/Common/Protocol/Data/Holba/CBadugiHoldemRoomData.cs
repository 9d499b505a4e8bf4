using Common.Util;

namespace Common.Protocol;

/// <summary>A holba room: the shared room record plus round state, turn and last winners.</summary>
[Serializable]
public class CBadugiHoldemRoomData : CRoomData
{
    public eBadugiHoldemRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_AvrPotMoney;
    public List<CWinInfo>? m_LastWinMadeList;
}
