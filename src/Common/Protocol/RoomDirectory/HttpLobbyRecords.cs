using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the notices of the room-directory family.</summary>
[Serializable]
public class PROTOCOL_HTL_NTF : PROTOCOL_BASE
{
    public PROTOCOL_HTL_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.HTTP_LOBBY;
    }
}

/// <summary>Base of the requests of the room-directory family.</summary>
[Serializable]
public class PROTOCOL_HTL_REQ : PROTOCOL_BASE
{
    public PROTOCOL_HTL_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.HTTP_LOBBY;
    }
}

/// <summary>Base of the answers of the room-directory family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_HTL_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_HTL_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.HTTP_LOBBY;
    }
}

/// <summary>Asks the room directory for the rooms of a room kind.</summary>
[Serializable]
public class PROTOCOL_C2HTL_ROOM_LIST_REQ : PROTOCOL_HTL_REQ
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public uint m_RoomInfoID;

    public PROTOCOL_C2HTL_ROOM_LIST_REQ()
    {
        m_PacketIndex = (ushort)eHttpLobby.C2HTL_ROOM_LIST_REQ;
    }
}

/// <summary>The rooms of a room kind, each naming its server and channel.</summary>
[Serializable]
public class PROTOCOL_HTL2C_ROOM_LIST_RESP : PROTOCOL_HTL_RESP
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public uint m_RoomInfoID;
    public List<CRoomData4ListEx>? m_vRooms;

    public PROTOCOL_HTL2C_ROOM_LIST_RESP()
    {
        m_PacketIndex = (ushort)eHttpLobby.HTL2C_ROOM_LIST_RESP;
    }
}

/// <summary>Asks for the server of a chosen room.</summary>
[Serializable]
public class PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ : PROTOCOL_HTL_REQ
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public string? m_RoomId;

    public PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ()
    {
        m_PacketIndex = (ushort)eHttpLobby.C2HTL_SELECT_SERVER_INFO_REQ;
    }
}

/// <summary>The server address of a chosen room.</summary>
[Serializable]
public class PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP : PROTOCOL_HTL_RESP
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public string? m_RoomId;
    public string? m_ip;
    public int m_port;

    public PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP()
    {
        m_PacketIndex = (ushort)eHttpLobby.HTL2C_SELECT_SERVER_INFO_RESP;
    }
}

/// <summary>Asks for a server to create a room on.</summary>
[Serializable]
public class PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ : PROTOCOL_HTL_REQ
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;

    public PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ()
    {
        m_PacketIndex = (ushort)eHttpLobby.C2HTL_CREATE_SERVER_INFO_REQ;
    }
}

/// <summary>The server address to create a room on.</summary>
[Serializable]
public class PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP : PROTOCOL_HTL_RESP
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public string? m_ip;
    public int m_port;

    public PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP()
    {
        m_PacketIndex = (ushort)eHttpLobby.HTL2C_CREATE_SERVER_INFO_RESP;
    }
}

/// <summary>Asks for a server of a room kind and table size.</summary>
[Serializable]
public class PROTOCOL_C2HTL_SERVER_INFO_REQ : PROTOCOL_HTL_REQ
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public uint m_RoomInfoID;
    public int m_nMaxMember;

    public PROTOCOL_C2HTL_SERVER_INFO_REQ()
    {
        m_PacketIndex = (ushort)eHttpLobby.C2HTL_SERVER_INFO_REQ;
    }
}

/// <summary>The server address for a room kind.</summary>
[Serializable]
public class PROTOCOL_HTL2C_SERVER_INFO_RESP : PROTOCOL_HTL_RESP
{
    public eGameType m_GameType;
    public eGameSubType m_SubType;
    public string? m_ip;
    public int m_port;

    public PROTOCOL_HTL2C_SERVER_INFO_RESP()
    {
        m_PacketIndex = (ushort)eHttpLobby.HTL2C_SERVER_INFO_RESP;
    }
}

/// <summary>Asks for the hidden channels of a game.</summary>
[Serializable]
public class PROTOCOL_C2HTL_HIDDEN_INFO_REQ : PROTOCOL_HTL_REQ
{
    public eGameType m_GameType;

    public PROTOCOL_C2HTL_HIDDEN_INFO_REQ()
    {
        m_PacketIndex = (ushort)eHttpLobby.C2HTL_HIDDEN_INFO_REQ;
    }
}

/// <summary>The hidden channels of a game with their opening times.</summary>
[Serializable]
public class PROTOCOL_HTL2C_HIDDEN_INFO_RESP : PROTOCOL_HTL_RESP
{
    public eGameType m_GameType;
    public List<CHiddenChannel>? m_vChannel;

    public PROTOCOL_HTL2C_HIDDEN_INFO_RESP()
    {
        m_PacketIndex = (ushort)eHttpLobby.HTL2C_HIDDEN_INFO_RESP;
    }
}
