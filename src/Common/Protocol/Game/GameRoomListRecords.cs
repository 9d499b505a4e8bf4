namespace Common.Protocol;

/// <summary>Base of the answers of the game-server room family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_GAME_ROOM_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_GAME_ROOM_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_ROOM;
    }
}

/// <summary>One page of a game server's room list; the lobby's room-list answer holds these too.</summary>
[Serializable]
public class PROTOCOL_G2C_ROOM_LIST_RESP : PROTOCOL_GAME_ROOM_RESP
{
    /// <summary>Room-list size the servers define with this record; a constant, so it never travels.</summary>
    public const int MAX_LIST = 20;

    public List<CRoomData4List>? m_vRoomList;

    public PROTOCOL_G2C_ROOM_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_ROOM_LIST_RESP;
    }
}
