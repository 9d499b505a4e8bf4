using Common.Util;

namespace Common.Protocol;

/// <summary>A blackjack room: round state, clock, dealer, turn and the last results.</summary>
[Serializable]
public class CBlackjackRoomData : CRoomData
{
    public eBlackjackRoundState m_eRoundState;
    public int m_nDeckCount;
    public ulong m_CurrentTime;
    public ulong m_NextUpdateTime;
    public CBlackjackDealer? m_Dealer = new();
    public int m_TurnIdx;
    public int m_TurnGameIdx;
    public List<CBlackjackResult>? m_vResult = [];
}
