namespace Common.Protocol;

/// <summary>One player's result of a baccarat round.</summary>
[Serializable]
public class CBaccaratPlayerResult
{
    public CBaccaratPlayerInfo? m_Player;
    public long m_ChangeMoney;
    public long m_OverMaxMoney;
}
