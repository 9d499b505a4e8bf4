namespace Common.Protocol;

/// <summary>A friend with level, money and present state.</summary>
[Serializable]
public class CFriendInfo : CFriendBaseInfo
{
    public int m_iLevel;
    public long m_Chip;
    public long m_Gold;
    public uint m_iUpdateDate;
    public bool m_bIsSendPresent;
}
