/*
 * Carries a mail item's title, type, sender and expiry, without any body text.
 */
namespace Common.Protocol;

/// <summary>One mail item.</summary>
[Serializable]
public class CPostInfo
{
    public int m_iPostSeq;
    public int m_iPostType;
    public long m_iSenderSeq;
    public string? m_sTitle;
    public uint m_iExpTime;
}
