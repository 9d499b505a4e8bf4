namespace Common.Protocol;

/// <summary>Base of the requests of the lobby friends family.</summary>
[Serializable]
public class PROTOCOL_CL_FRIEND_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_FRIEND_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_FRIEND;
    }
}

/// <summary>Base of the answers of the lobby friends family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_FRIEND_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_FRIEND_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_FRIEND;
    }
}

/// <summary>Asks for the player's friends.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_LIST_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public PROTOCOL_C2L_FRIEND_LIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_LIST_REQ;
    }
}

/// <summary>The player's friends.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_LIST_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public List<CFriendInfo>? m_FriendList;

    public PROTOCOL_L2C_FRIEND_LIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_LIST_RESP;
    }
}

/// <summary>Asks for recommended friends.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_RECOMMEND_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public PROTOCOL_C2L_FRIEND_RECOMMEND_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_RECOMMEND_REQ;
    }
}

/// <summary>Recommended friends.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_RECOMMEND_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public List<CFriendInfo>? m_FriendRecommedList;

    public PROTOCOL_L2C_FRIEND_RECOMMEND_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_RECOMMEND_RESP;
    }
}

/// <summary>Looks a player up by nickname.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_SEARCH_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public string? m_FriendNickname;

    public PROTOCOL_C2L_FRIEND_SEARCH_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_SEARCH_REQ;
    }
}

/// <summary>The player found by a nickname search.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_SEARCH_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public CFriendInfo? m_FriendInfo;
    public CFriendProfileInfo? m_FriendProfileInfo;

    public PROTOCOL_L2C_FRIEND_SEARCH_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_SEARCH_RESP;
    }
}

/// <summary>Asks for a friend's profile.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_PROFILE_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public long m_FriendSeq;

    public PROTOCOL_C2L_FRIEND_PROFILE_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_PROFILE_REQ;
    }
}

/// <summary>A friend's profile.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_PROFILE_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public CFriendProfileInfo? m_FriendProfileInfo;

    public PROTOCOL_L2C_FRIEND_PROFILE_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_PROFILE_RESP;
    }
}

/// <summary>Removes a friend.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_DELETE_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public long m_FriendSeq;

    public PROTOCOL_C2L_FRIEND_DELETE_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_DELETE_REQ;
    }
}

/// <summary>Answers a friend removal.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_DELETE_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public PROTOCOL_L2C_FRIEND_DELETE_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_DELETE_RESP;
    }
}

/// <summary>Sends a friend request.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_REQUEST_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public long m_FriendSeq;

    public PROTOCOL_C2L_FRIEND_REQUEST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_REQUEST_REQ;
    }
}

/// <summary>Answers a friend request.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_REQUEST_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public PROTOCOL_L2C_FRIEND_REQUEST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_REQUEST_RESP;
    }
}

/// <summary>Sends a present to a friend.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_PRESENT_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public long m_FriendSeq;

    public PROTOCOL_C2L_FRIEND_PRESENT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_PRESENT_REQ;
    }
}

/// <summary>Answers a present to a friend.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_PRESENT_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public PROTOCOL_L2C_FRIEND_PRESENT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_PRESENT_RESP;
    }
}

/// <summary>Sends a present to every friend.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public PROTOCOL_C2L_FRIEND_PRESENT_ALL_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_PRESENT_ALL_REQ;
    }
}

/// <summary>Answers a present to every friend.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_PRESENT_ALL_RESP;
    }
}

/// <summary>Names the parent account by nickname.</summary>
[Serializable]
public class PROTOCOL_C2L_FRIEND_PARENT_REQ : PROTOCOL_CL_FRIEND_REQ
{
    public string? m_Nickname;

    public PROTOCOL_C2L_FRIEND_PARENT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.C2L_FRIEND_PARENT_REQ;
    }
}

/// <summary>Answers the naming of a parent account.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_PARENT_RESP : PROTOCOL_CL_FRIEND_RESP
{
    public PROTOCOL_L2C_FRIEND_PARENT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_FRIEND.L2C_FRIEND_PARENT_RESP;
    }
}
