namespace Common.Protocol;

/// <summary>One present in the storage box; a sender sequence of 0 or below names a system sender.</summary>
[Serializable]
public class CPresentInfo
{
    public long m_PresentSeq;
    public uint m_iItemId;
    public long m_ItemAmount;
    public long m_SenderSeq;
    public uint m_iExpireTime;
    public bool m_Unlimited;
}
