namespace Common.Protocol;

/// <summary>A room-list row of a game whose rooms live on several servers.</summary>
[Serializable]
public class CRoomData4ListEx : CRoomData4List
{
    public uint m_ServerType;
    public uint m_Channel;
}
