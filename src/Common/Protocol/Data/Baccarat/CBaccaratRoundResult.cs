namespace Common.Protocol;

/// <summary>Result of one baccarat round: the winning point and the winning bet kinds as bits.</summary>
[Serializable]
public class CBaccaratRoundResult
{
    public int m_iWinPoint;
    /// <summary>Bit n is set when the <see cref="Common.Util.eBaccaratBet"/> kind of value n won.</summary>
    public int m_RoundResult;
}
