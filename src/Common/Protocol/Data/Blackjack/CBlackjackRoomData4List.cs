namespace Common.Protocol;

/// <summary>A blackjack room-list row with its maximum bet.</summary>
[Serializable]
public class CBlackjackRoomData4List : CRoomData4ListEx
{
    public long m_MaxBetMoney;
}
