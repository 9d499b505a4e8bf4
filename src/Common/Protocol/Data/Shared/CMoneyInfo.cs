namespace Common.Protocol;

/// <summary>Periods and limits of the gold safe and the chip safe.</summary>
[Serializable]
public class CMoneyInfo
{
    public DateTime m_SafeStartDate;
    public int m_iSafePeriod;
    public uint m_iSafeEndTime;
    public long m_MaxGold;
    public long m_MaxSafeGold;
    public DateTime m_SafeChipStartDate;
    public int m_iSafeChipPeriod;
    public uint m_iSafeChipEndTime;
    public long m_MaxChip;
    public long m_MaxSafeChip;
}
