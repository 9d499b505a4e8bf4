namespace Common.Protocol;

/// <summary>The player's counters of one game.</summary>
[Serializable]
public class CGameBaseInfo
{
    /// <summary>An <see cref="Common.Util.eGameType"/> number.</summary>
    public int m_iGameType;
    public int m_iPlayCount;
    public int m_iWinCount;
    public int m_iLoseCount;
    public long m_TopPotMoney;
    public long m_TopPotChip;
    public int m_iTodayWinCount;
    public int m_iTodayLoseCount;
    public int m_iTodayDrawCount;
    public long m_TodayWinMoney;
    public long m_TodayWinChip;
}
