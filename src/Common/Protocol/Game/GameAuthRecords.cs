namespace Common.Protocol;

/// <summary>Base of the game server login records that ask: stamps the family's category and carries the player's user sequence number.</summary>
[Serializable]
public class PROTOCOL_GAME_AUTH_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_GAME_AUTH_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_AUTH;
    }
}

/// <summary>Base of the game server login answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_GAME_AUTH_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_GAME_AUTH_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_AUTH;
    }
}

/// <summary>Game server login: the login with the session key of the world login. Sent by the client; answered by <see cref="PROTOCOL_G2C_LOGIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_LOGIN_REQ : PROTOCOL_GAME_AUTH_REQ
{
    public bool m_bIsAI;
    public string? m_sKey;

    public PROTOCOL_C2G_LOGIN_REQ()
    {
        m_PacketIndex = (ushort)eGAME_AUTH.C2G_LOGIN_REQ;
    }
}

/// <summary>Game server login: the login answer with the user's data and the server time. Sent by the server in answer to <see cref="PROTOCOL_C2G_LOGIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_LOGIN_RESP : PROTOCOL_GAME_AUTH_RESP
{
    public CUserData? m_UserData;
    public int m_ServerTime;
    public int TimeCardCnt;
    public int TimeCardTodayUse;

    public PROTOCOL_G2C_LOGIN_RESP()
    {
        m_PacketIndex = (ushort)eGAME_AUTH.G2C_LOGIN_RESP;
    }
}

/// <summary>Game server login: an echo text that the server sends back. Sent by the client; answered by <see cref="PROTOCOL_G2C_ECHO_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_ECHO_REQ : PROTOCOL_GAME_AUTH_REQ
{
    public string? m_sMessage;

    public PROTOCOL_C2G_ECHO_REQ()
    {
        m_PacketIndex = (ushort)eGAME_AUTH.C2G_ECHO_REQ;
    }
}

/// <summary>Game server login: the echoed text. Sent by the server in answer to <see cref="PROTOCOL_C2G_ECHO_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_ECHO_RESP : PROTOCOL_GAME_AUTH_RESP
{
    public string? m_sEchoMessage;

    public PROTOCOL_G2C_ECHO_RESP()
    {
        m_PacketIndex = (ushort)eGAME_AUTH.G2C_ECHO_RESP;
    }
}
