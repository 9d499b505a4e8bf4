using Common.Util;

namespace Common.Protocol;

/// <summary>A baccarat seat: the shared player record with bets and statistics.</summary>
[Serializable]
public class CBaccaratPlayerInfo : CPlayerInfo
{
    public int m_Position;
    /// <summary>The amount on each bet kind, indexed by <see cref="Common.Util.eBaccaratBet"/> value.</summary>
    public long[]? m_vBet = new long[(int)eBaccaratBet.Max];
    public int m_BetList;
    public int m_BeforeBetList;
    public long m_TotalChangeMoney;
    public int m_TotalPlayCount;
    public int m_TotalWinRate;
    public double m_RakeBackGold;
    public int m_iEventPlayCount;
    public uint m_iMembers;
}
