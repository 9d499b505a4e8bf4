namespace Common.Protocol;

/// <summary>A completed avatar collection.</summary>
[Serializable]
public class CAvatarCollection
{
    public long m_CollectionSeq;
    public uint m_CollectionId;
}
