using Common.Util;

namespace Common.Protocol;

/// <summary>A low badugi room: the shared room record plus betting style, round state, turn and last winners.</summary>
[Serializable]
public class CLowBadugiRoomData : CRoomData
{
    public eRoomBetType m_eBetType;
    public eRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_AvrPotMoney;
    public List<CWinInfo>? m_LastWinMadeList;
}
