using Common.Util;

namespace Common.Protocol;

/// <summary>An omaha hold'em room: the shared room record plus round state, turn and last winners.</summary>
[Serializable]
public class COmahaHoldemRoomData : CRoomData
{
    public eOmahaHoldemRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_AvrPotMoney;
    public List<COmahaHoldemWinInfo>? m_LastWinMadeList;
}
