using Common.Util;

namespace Common.Protocol;

/// <summary>One blackjack hand of a player (a split makes several) with its bets and side-bet results.</summary>
[Serializable]
public class CBlackjackGame
{
    public List<CCard>? m_Hands = [];
    public long m_BetMoney;
    public eOutcome m_Result;
    public bool m_bDoubleDown;
    public eBJPair m_eBJPair;
    public e21Plus3Rank m_e21Plus3Rank;
    public int m_21Plus3RankTimes;
    public int m_BustItTimes;
}
