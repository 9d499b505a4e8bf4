namespace Common.Protocol;

/// <summary>A channel that is only open between two times.</summary>
[Serializable]
public class CHiddenChannel
{
    public uint m_Channel;
    public DateTime m_Open;
    public DateTime m_Close;
}
