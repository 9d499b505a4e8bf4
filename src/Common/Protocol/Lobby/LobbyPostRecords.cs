namespace Common.Protocol;

/// <summary>Base of the requests of the lobby mail family.</summary>
[Serializable]
public class PROTOCOL_CL_POST_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_POST_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_POST;
    }
}

/// <summary>Base of the answers of the lobby mail family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_POST_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_POST_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_POST;
    }
}

/// <summary>Asks for the player's mail.</summary>
[Serializable]
public class PROTOCOL_C2L_POST_LIST_REQ : PROTOCOL_CL_POST_REQ
{
    public PROTOCOL_C2L_POST_LIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_POST.C2L_POST_LIST_REQ;
    }
}

/// <summary>The player's mail.</summary>
[Serializable]
public class PROTOCOL_L2C_POST_LIST_RESP : PROTOCOL_CL_POST_RESP
{
    public List<CPostInfo>? m_PostList;

    public PROTOCOL_L2C_POST_LIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_POST.L2C_POST_LIST_RESP;
    }
}

/// <summary>Opens one mail item.</summary>
[Serializable]
public class PROTOCOL_C2L_READ_POST_REQ : PROTOCOL_CL_POST_REQ
{
    public long m_PostSeq;

    public PROTOCOL_C2L_READ_POST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_POST.C2L_READ_POST_REQ;
    }
}

/// <summary>The message of one mail item.</summary>
[Serializable]
public class PROTOCOL_L2C_READ_POST_RESP : PROTOCOL_CL_POST_RESP
{
    public string? m_sPostMessage;

    public PROTOCOL_L2C_READ_POST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_POST.L2C_READ_POST_RESP;
    }
}
