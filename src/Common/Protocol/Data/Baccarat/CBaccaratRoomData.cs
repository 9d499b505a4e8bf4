using Common.Util;

namespace Common.Protocol;

/// <summary>A baccarat room: round state, play, clock, score boards and win statistics.</summary>
[Serializable]
public class CBaccaratRoomData : CRoomData
{
    public eBaccaratRoundState m_eRoundState;
    public eBaccaratMode m_eMode;
    public bool m_bLastRound;
    public CBaccaratPlay? m_Play;
    public int m_nRound;
    public int m_nDeckCount;
    public ulong m_CurrentTime;
    public ulong m_NextUpdateTime;
    public List<CBaccaratDot>? m_SixMae;
    public List<CBaccaratDot>? m_OneMae;
    public List<CBaccaratDot>? m_ChinaJumOne;
    public List<CBaccaratDot>? m_ChinaJumTwo;
    public List<CBaccaratDot>? m_ChinaJumThree;
    public List<eBaccaratBet>? m_ChinaJumFour;
    public int m_PlayerCount;
    public double m_PlayerPercent;
    public int m_BankerCount;
    public double m_BankerPercent;
    public int m_Banker6Count;
    public double m_Banker6Percent;
    public int m_TieCount;
    public double m_TiePercent;
    public int m_PPairCount;
    public double m_PPairPercent;
    public int m_BPairCount;
    public double m_BPairPercent;
    /// <summary>The table total on each bet kind, indexed by <see cref="Common.Util.eBaccaratBet"/> value.</summary>
    public long[]? m_vTotalBet = new long[(int)eBaccaratBet.Max];
}
