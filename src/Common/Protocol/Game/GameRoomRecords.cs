using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the game server room one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_GAME_ROOM_NTF : PROTOCOL_BASE
{
    public PROTOCOL_GAME_ROOM_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_ROOM;
    }
}

/// <summary>Base of the game server room records that ask: stamps the family's category and carries the player's user sequence number.</summary>
[Serializable]
public class PROTOCOL_GAME_ROOM_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_GAME_ROOM_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_ROOM;
    }
}

/// <summary>Game server rooms: a new room with its title, betting style and size. Sent by the client; answered by <see cref="PROTOCOL_G2C_CREATE_ROOM_RESP"/>.</summary>
[Serializable]
public class RPOTOCOL_C2G_CREATE_ROOM_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public string? m_sRoomTitle;
    public eRoomBetType m_eRoomBetType;
    public bool m_b1vs1;
    public int m_nMaxMember;

    public RPOTOCOL_C2G_CREATE_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_CREATE_ROOM_REQ;
    }
}

/// <summary>Game server rooms: the created room and its players. Sent by the server in answer to <see cref="RPOTOCOL_C2G_CREATE_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_CREATE_ROOM_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public CRoomData? m_CreateRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_G2C_CREATE_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_CREATE_ROOM_RESP;
    }
}

/// <summary>Game server rooms: a seat in a room, picked or automatic. Sent by the client; answered by <see cref="PROTOCOL_G2C_JOIN_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_JOIN_ROOM_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public bool m_bIsAutoJoin;
    public string? m_sRoomId;
    public bool m_b1vs1;
    public long m_nGoldSeedMoney;
    public int m_nMaxMember;

    public PROTOCOL_C2G_JOIN_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_JOIN_ROOM_REQ;
    }
}

/// <summary>Game server rooms: the joined room and its players, as the game's own room and player records. Sent by the server in answer to <see cref="PROTOCOL_C2G_JOIN_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_JOIN_ROOM_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public CRoomData? m_JoinRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_G2C_JOIN_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_JOIN_ROOM_RESP;
    }
}

/// <summary>Game server rooms: leaving the room. Sent by the client; answered by <see cref="PROTOCOL_G2C_LEAVE_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_LEAVE_ROOM_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_C2G_LEAVE_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_LEAVE_ROOM_REQ;
    }
}

/// <summary>Game server rooms: whether the leave is reserved until the hand ends. Sent by the server in answer to <see cref="PROTOCOL_C2G_LEAVE_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_LEAVE_ROOM_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public bool m_bReserveLeave;

    public PROTOCOL_G2C_LEAVE_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_LEAVE_ROOM_RESP;
    }
}

/// <summary>Game server rooms: the current room state. Sent by the client; answered by <see cref="PROTOCOL_G2C_ROOM_INFO_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_ROOM_INFO_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_C2G_ROOM_INFO_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_ROOM_INFO_REQ;
    }
}

/// <summary>Game server rooms: the room, its players and the turn's end time on the server clock. Sent by the server in answer to <see cref="PROTOCOL_C2G_ROOM_INFO_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_ROOM_INFO_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public CRoomData? m_RoomData;
    public List<CRoomUserData>? m_PlayerInfoList;
    public int m_iTurnEndTimeStamp;
    public long m_UserSeq;
    public int m_CurrentServerTime;

    public PROTOCOL_G2C_ROOM_INFO_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_ROOM_INFO_RESP;
    }
}

/// <summary>Game server rooms: the end of the client's room entry. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2G_JOIN_COMPLETE_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_C2G_JOIN_COMPLETE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_JOIN_COMPLETE_NTF;
    }
}

/// <summary>Game server rooms: that the player was put out of the room. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_FORCE_LEAVE_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_G2C_FORCE_LEAVE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_FORCE_LEAVE_NTF;
    }
}

/// <summary>Game server rooms: that the player's leave is done, with its reason. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_LEAVE_COMPLETE_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public eRoomLeaveState m_LeaveReason;

    public PROTOCOL_G2C_LEAVE_COMPLETE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_LEAVE_COMPLETE_NTF;
    }
}

/// <summary>Game server rooms: that the player leaves the room at once. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2G_FORCE_LEAVE_ROOM_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_C2G_FORCE_LEAVE_ROOM_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_FORCE_LEAVE_ROOM_NTF;
    }
}

/// <summary>Game server rooms: a move to another room. Sent by the client; answered by <see cref="PROTOCOL_G2C_MOVE_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_MOVE_ROOM_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_C2G_MOVE_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_MOVE_ROOM_REQ;
    }
}

/// <summary>Game server rooms: the room moved to and its players. Sent by the server in answer to <see cref="PROTOCOL_C2G_MOVE_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_MOVE_ROOM_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public CRoomData? m_MoveRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_G2C_MOVE_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_MOVE_ROOM_RESP;
    }
}

/// <summary>Game server rooms: the start of a one-to-one game. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2G_1VS1_START_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public PROTOCOL_C2G_1VS1_START_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_1VS1_START_NTF;
    }
}

/// <summary>Game server rooms: a new friend gold room with seed money and bet limit. Sent by the client; answered by <see cref="PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public string? m_sRoomTitle;
    public eRoomBetType m_eRoomBetType;
    public long m_nSeedMoney;
    public int m_nMaxMember;
    public ulong m_nMaxBetAmount;

    public PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_CREATE_FRIEND_GOLD_ROOM_REQ;
    }
}

/// <summary>Game server rooms: the created friend gold room and its players. Sent by the server in answer to <see cref="PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public CRoomData? m_CreateRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_CREATE_FRIEND_GOLD_ROOM_RESP;
    }
}

/// <summary>Game server rooms: the room list. Sent by the client; answered by <see cref="PROTOCOL_G2C_ROOM_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_ROOM_LIST_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public bool m_bFlag;

    public PROTOCOL_C2G_ROOM_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_ROOM_LIST_REQ;
    }
}

/// <summary>Game server rooms: a vote to kick a player. Sent by the client; answered by <see cref="PROTOCOL_G2C_USER_KICK_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_USER_KICK_REQ : PROTOCOL_GAME_ROOM_REQ
{
    public long m_KickPlayer;

    public PROTOCOL_C2G_USER_KICK_REQ()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.C2G_USER_KICK_REQ;
    }
}

/// <summary>Game server rooms: the forced-exit items left after a kick vote. Sent by the server in answer to <see cref="PROTOCOL_C2G_USER_KICK_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_USER_KICK_RESP : PROTOCOL_GAME_ROOM_RESP
{
    public int m_iForceoutItemCnt;

    public PROTOCOL_G2C_USER_KICK_RESP()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_USER_KICK_RESP;
    }
}

/// <summary>Game server rooms: the new room master. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_ROOM_MASTER_NTF : PROTOCOL_GAME_ROOM_NTF
{
    public long m_MasterUserSeq;

    public PROTOCOL_G2C_ROOM_MASTER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_ROOM_MASTER_NTF;
    }
}

/// <summary>Game server rooms: the players who leave the room. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_LEAVE_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public List<CLeaveRoomPlayerData>? m_LeavePlayerDataList;

    public PROTOCOL_G2C_LEAVE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_LEAVE_NTF;
    }
}

/// <summary>Game server rooms: changes of the room and of its players. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_ROOM_NTF : PROTOCOL_GAME_ROOM_REQ
{
    public CRoomData? m_RoomData;
    public List<CRoomUserData>? m_ChangePlayer;
    public bool m_bDeckChange;

    public PROTOCOL_G2C_ROOM_NTF()
    {
        m_PacketIndex = (ushort)eGAME_ROOM.G2C_ROOM_NTF;
    }
}
