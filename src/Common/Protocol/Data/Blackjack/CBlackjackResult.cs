namespace Common.Protocol;

/// <summary>One player's result of a blackjack round.</summary>
[Serializable]
public class CBlackjackResult
{
    public CBlackjackPlayerInfo? m_Player;
    public long m_ChangeMoney;
    public long m_OverMaxMoney;
    public List<CBlackjackGame>? m_vGames = [];
}
