/*
 * Carries data only: the score boards and statistics repeat field for field those of
 * CBaccaratRoomData, with no shared base declaring them, so whoever fills a row sets each one.
 */
using Common.Util;

namespace Common.Protocol;

/// <summary>A baccarat room-list row with its score boards and win statistics.</summary>
[Serializable]
public class CBaccaratRoomData4List : CRoomData4ListEx
{
    public eBaccaratMode m_eMode;
    /// <summary>
    /// The boards start null, unlike an empty list, until assigned.
    /// </summary>
    public List<CBaccaratDot>? m_SixMae;
    public List<CBaccaratDot>? m_OneMae;
    public List<CBaccaratDot>? m_ChinaJumOne;
    public List<CBaccaratDot>? m_ChinaJumTwo;
    public List<CBaccaratDot>? m_ChinaJumThree;
    /// <summary>
    /// Holds bare bet kinds, without the coordinates and round details of a dot.
    /// </summary>
    public List<eBaccaratBet>? m_ChinaJumFour;
    /// <summary>
    /// Each count and its percentage are stored separately; neither is computed from the other
    /// here.
    /// </summary>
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
}
