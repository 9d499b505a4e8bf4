using Common.Util;

namespace Common.Protocol;

/// <summary>A low badugi room-list row with its betting style.</summary>
[Serializable]
public class CRoomData4List_LB : CRoomData4List
{
    public eRoomBetType m_eBetType;
}
