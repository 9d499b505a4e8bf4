using Common.Util;

namespace Common.Protocol;

/// <summary>A hi-lo room: the shared room record plus betting style, round state, turn and last winners.</summary>
[Serializable]
public class CHighLowRoomData : CRoomData
{
    public eRoomBetType m_eBetType;
    public eHighLowRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_AvrPotMoney;
    public List<CHighLowWinInfo>? m_LastWinMadeList;
}
