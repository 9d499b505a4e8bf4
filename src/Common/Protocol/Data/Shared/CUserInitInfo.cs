namespace Common.Protocol;

/// <summary>The player's daily counters and limits, reset by the lobby every day.</summary>
[Serializable]
public class CUserInitInfo
{
    public long m_TodayChip;
    /// <summary>An <see cref="Common.Util.eTodayLossChip"/> number.</summary>
    public byte m_LoseChipType;
    public byte m_LoseChipChangeCnt;
    public long m_BillingAmount;
    public int m_iFreeChargeCount;
    public int m_iFreeChargeGoldCount;
    public DateTime m_dtTimeBonusDate;
    public DateTime m_dtLoseChipExeed;
    public DateTime m_dtLoseChipType;
}
