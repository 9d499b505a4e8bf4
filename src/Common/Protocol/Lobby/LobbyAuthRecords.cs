using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the requests of the lobby login family.</summary>
[Serializable]
public class PROTOCOL_CL_AUTH_REQ : PROTOCOL_BASE
{
    public PROTOCOL_CL_AUTH_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_AUTH;
    }
}

/// <summary>Base of the answers of the lobby login family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_AUTH_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_AUTH_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_AUTH;
    }
}

/// <summary>The lobby server reports a failure that answers no particular request.</summary>
[Serializable]
public class PROTOCOL_L2C_SERVER_ERROR_NTF : PROTOCOL_CL_AUTH_REQ
{
    public eResult_Lobby m_eErrorCode;

    public PROTOCOL_L2C_SERVER_ERROR_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_SERVER_ERROR_NTF;
    }
}

/// <summary>Asks the lobby whether the client's version may play.</summary>
[Serializable]
public class PROTOCOL_C2L_VERSION_CHECK_REQ : PROTOCOL_CL_AUTH_REQ
{
    public string? m_sVersionCode;

    public PROTOCOL_C2L_VERSION_CHECK_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.C2L_VERSION_CHECK_REQ;
    }
}

/// <summary>Whether the client must update, and where to fetch the update.</summary>
[Serializable]
public class PROTOCOL_L2C_VERSION_CHECK_RESP : PROTOCOL_CL_AUTH_RESP
{
    public bool m_NeedUpdate;
    public string? m_sCDNUrl;

    public PROTOCOL_L2C_VERSION_CHECK_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_VERSION_CHECK_RESP;
    }
}

/// <summary>Logs in to the lobby with the user sequence number and session key of the world login.</summary>
[Serializable]
public class PROTOCOL_C2L_LOGIN_REQ : PROTOCOL_CL_AUTH_REQ
{
    public long m_UserSeq;
    public bool m_bIsAI;
    public string? m_sKey;
    public eOSType m_eOSType;

    public PROTOCOL_C2L_LOGIN_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.C2L_LOGIN_REQ;
    }
}

/// <summary>The player's whole lobby state at login.</summary>
[Serializable]
public class PROTOCOL_L2C_LOGIN_RESP : PROTOCOL_CL_AUTH_RESP
{
    public CUserInfo? m_UserInfo;
    public CUserInitInfo? m_UserInitInfo;
    public CLobbyPlayerInfo? m_PlayerInfo;
    public CMembersInfo? m_MembersInfo;
    public CMoneyInfo? m_MoneyInfo;
    public COptionInfo? m_OptionInfo;
    /// <summary>The server's clock in whole seconds.</summary>
    public int m_ServerTime;
    public ulong m_JackpotMoney;
    public ulong m_JackpotGold;
    public bool m_bNeedNickSet;
    public int m_iDanalAuth;
    public int m_iFreeChargeVideoCount;

    public PROTOCOL_L2C_LOGIN_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_LOGIN_RESP;
    }
}

/// <summary>Logs in again on a lobby connection that was re-established.</summary>
[Serializable]
public class PROTOCOL_C2L_RELOGIN_REQ : PROTOCOL_CL_AUTH_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2L_RELOGIN_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.C2L_RELOGIN_REQ;
    }
}

/// <summary>The player's lobby state after a relogin.</summary>
[Serializable]
public class PROTOCOL_L2C_RELOGIN_RESP : PROTOCOL_CL_AUTH_RESP
{
    public CUserInfo? m_UserInfo;
    public CUserInitInfo? m_UserInitInfo;
    public CLobbyPlayerInfo? m_PlayerInfo;
    /// <summary>The server's clock in whole seconds.</summary>
    public int m_ServerTime;
    public ulong m_JackpotMoney;
    public ulong m_JackpotGold;
    public bool m_bNeedLossChipPopup;

    public PROTOCOL_L2C_RELOGIN_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_RELOGIN_RESP;
    }
}

/// <summary>Ends the lobby session.</summary>
[Serializable]
public class PROTOCOL_C2L_LOGOUT_REQ : PROTOCOL_CL_AUTH_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2L_LOGOUT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.C2L_LOGOUT_REQ;
    }
}

/// <summary>Confirms the end of the lobby session.</summary>
[Serializable]
public class PROTOCOL_L2C_LOGOUT_RESP : PROTOCOL_CL_AUTH_RESP
{
    public PROTOCOL_L2C_LOGOUT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_LOGOUT_RESP;
    }
}

/// <summary>Checks that the lobby session is still alive.</summary>
[Serializable]
public class PROTOCOL_C2L_CHECK_CONNECT_REQ : PROTOCOL_CL_AUTH_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2L_CHECK_CONNECT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.C2L_CHECK_CONNECT_REQ;
    }
}

/// <summary>Answers a connection check.</summary>
[Serializable]
public class PROTOCOL_L2C_CHECK_CONNECT_RESP : PROTOCOL_CL_AUTH_RESP
{
    public PROTOCOL_L2C_CHECK_CONNECT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_CHECK_CONNECT_RESP;
    }
}

/// <summary>Asks for the player's identity-certification state.</summary>
[Serializable]
public class PROTOCOL_C2L_CHECK_CERTIFICATION_REQ : PROTOCOL_CL_AUTH_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2L_CHECK_CERTIFICATION_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.C2L_CHECK_CERTIFICATION_REQ;
    }
}

/// <summary>The player's identity-certification state.</summary>
[Serializable]
public class PACKET_L2C_CHECK_DANAL_AUTH_RESP : PROTOCOL_CL_AUTH_RESP
{
    public int m_DanalAuth;

    public PACKET_L2C_CHECK_DANAL_AUTH_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_AUTH.L2C_CHECK_CERTIFICATION_RESP;
    }
}
