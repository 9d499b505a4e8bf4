namespace Common.Protocol;

/// <summary>The round behind one dot of a baccarat score board.</summary>
[Serializable]
public class CBaccaratDotInfo
{
    public int m_iPoint;
    /// <summary>Bit n is set when the <see cref="Common.Util.eBaccaratBet"/> kind of value n won.</summary>
    public int m_RoundResult;
}
