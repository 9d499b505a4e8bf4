/*
 * Describes one inventory entry by sequence, item id, type and amount, with use and expiry state.
 */
namespace Common.Protocol;

/// <summary>One item of the inventory.</summary>
[Serializable]
public class CItemInfo
{
    public long m_ItemSeq;
    public uint m_iItemId;
    public int m_iItemType;
    public int m_iItemAmount;
    public bool m_bIsUse;
    public uint m_iExpireTime;
    public bool m_bIsInfinite;
}
