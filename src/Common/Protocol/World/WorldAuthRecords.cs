using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the requests of the world-server family.</summary>
[Serializable]
public class PROTOCOL_WORLD_REQ : PROTOCOL_BASE
{
    public PROTOCOL_WORLD_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CW_AUTH;
    }
}

/// <summary>Base of the answers of the world-server family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_WORLD_RESP : PROTOCOL_BASE
{
    public eResult_World m_eResult;

    public PROTOCOL_WORLD_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CW_AUTH;
    }
}

/// <summary>Asks the world server for the current client version.</summary>
[Serializable]
public class PROTOCOL_C2W_VERSION_CHECK_REQ : PROTOCOL_WORLD_REQ
{
    public PROTOCOL_C2W_VERSION_CHECK_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_VERSION_CHECK_REQ;
    }
}

/// <summary>The current client version and the download address.</summary>
[Serializable]
public class PROTOCOL_W2C_VERSION_CHECK_RESP : PROTOCOL_WORLD_RESP
{
    public string? m_sVersionCode;
    public string? m_sCDNUrl;

    public PROTOCOL_W2C_VERSION_CHECK_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_VERSION_CHECK_RESP;
    }
}

/// <summary>Stores the push options, push token and site-clause consent.</summary>
[Serializable]
public class PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ : PROTOCOL_WORLD_REQ
{
    public long m_UserSeq;
    public bool m_bIsReceivePush;
    public bool m_bIsReceiveNightPush;
    public string? m_sPushToken;
    public bool m_bSiteClause;

    public PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_SAVE_PUSH_OPTION_REQ;
    }
}

/// <summary>Confirms the stored push options.</summary>
[Serializable]
public class PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP : PROTOCOL_WORLD_RESP
{
    public PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_SAVE_PUSH_OPTION_RESP;
    }
}

/// <summary>Asks for the friends the player invited.</summary>
[Serializable]
public class PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ : PROTOCOL_WORLD_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_INVITE_FRIEND_LIST_REQ;
    }
}

/// <summary>The friends the player invited.</summary>
[Serializable]
public class PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP : PROTOCOL_WORLD_RESP
{
    public List<CFriendBaseInfo>? m_InviteFriendInfoList;

    public PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_INVITE_FRIEND_LIST_RESP;
    }
}

/// <summary>Cancels a pending account withdrawal.</summary>
[Serializable]
public class PROTOCOL_C2W_CANCEL_WITHRAW_REQ : PROTOCOL_WORLD_REQ
{
    public string? m_sUuid;
    public eLoginType m_eLoginType;

    public PROTOCOL_C2W_CANCEL_WITHRAW_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_CANCEL_WITHRAW_REQ;
    }
}

/// <summary>Answers a withdrawal cancel.</summary>
[Serializable]
public class PROTOCOL_W2C_CANCEL_WITHRAW_RESP : PROTOCOL_WORLD_RESP
{
    public PROTOCOL_W2C_CANCEL_WITHRAW_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_CANCEL_WITHRAW_RESP;
    }
}

/// <summary>Base of the world logins: login type, platform and client version; each provider adds its proof.</summary>
[Serializable]
public class PROTOCOL_C2W_LOGIN_REQ : PROTOCOL_WORLD_REQ
{
    public eLoginType m_eLoginType;
    public eOSType m_eOSType;
    public string? m_sVersionCode;

    public PROTOCOL_C2W_LOGIN_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_LOGIN_REQ;
    }
}

/// <summary>World login with an operator's web account.</summary>
[Serializable]
public class PROTOCOL_C2W_LOGIN_ACCOUNT_REQ : PROTOCOL_C2W_LOGIN_REQ
{
    public string? m_Account;
    public string? m_Password;

    public PROTOCOL_C2W_LOGIN_ACCOUNT_REQ()
    {
        m_eLoginType = eLoginType.Quorvel;
    }
}

/// <summary>World login with Apple.</summary>
[Serializable]
public class PROTOCOL_C2W_LOGIN_APPLE_REQ : PROTOCOL_C2W_LOGIN_REQ
{
    public string? m_Token;

    public PROTOCOL_C2W_LOGIN_APPLE_REQ()
    {
        m_eLoginType = eLoginType.Apple;
    }
}

/// <summary>World login with Google.</summary>
[Serializable]
public class PROTOCOL_C2W_LOGIN_GOOGLE_REQ : PROTOCOL_C2W_LOGIN_REQ
{
    public string? m_UUID;
    public string? m_IdToken;

    public PROTOCOL_C2W_LOGIN_GOOGLE_REQ()
    {
        m_eLoginType = eLoginType.Google;
    }
}

/// <summary>World login with a guest account.</summary>
[Serializable]
public class PROTOCOL_C2W_LOGIN_GUEST_REQ : PROTOCOL_C2W_LOGIN_REQ
{
    public string? m_Account;
    public string? m_Password;

    public PROTOCOL_C2W_LOGIN_GUEST_REQ()
    {
        m_eLoginType = eLoginType.Guest;
    }
}

/// <summary>The answer to every world login: the user, the lobby address and the session key.</summary>
[Serializable]
public class PROTOCOL_W2C_LOGIN_RESP : PROTOCOL_WORLD_RESP
{
    public long m_UserSeq;
    public eLoginState m_eLoginState;
    public string? m_sLobbyIp;
    /// <summary>The lobby port (a number despite its prefix).</summary>
    public int m_sLobbyPort;
    public bool m_bSiteClause;
    public string? m_sKey;

    public PROTOCOL_W2C_LOGIN_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_LOGIN_RESP;
    }
}

/// <summary>Records the consent to the site clause.</summary>
[Serializable]
public class PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ : PROTOCOL_WORLD_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_UPDATE_SITE_CLAUSE_REQ;
    }
}

/// <summary>Answers the site-clause consent.</summary>
[Serializable]
public class PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP : PROTOCOL_WORLD_RESP
{
    public PROTOCOL_W2C_UPDATE_SITE_CLAUSE_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_UPDATE_SITE_CLAUSE_RESP;
    }
}

/// <summary>Base of the account registrations: login type, platform and key; each provider adds its proof.</summary>
[Serializable]
public class PROTOCOL_C2W_REGIST_REQ : PROTOCOL_WORLD_REQ
{
    public eLoginType m_eLoginType;
    public eOSType m_eOSType;
    public string? m_Key;

    public PROTOCOL_C2W_REGIST_REQ()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.C2W_REGIST_ACCOUNT_REQ;
    }
}

/// <summary>Registers an operator's web account.</summary>
[Serializable]
public class PROTOCOL_C2W_REGIST_ACCOUNT_REQ : PROTOCOL_C2W_REGIST_REQ
{
    public string? m_Account;
    public string? m_Password;

    public PROTOCOL_C2W_REGIST_ACCOUNT_REQ()
    {
        m_eLoginType = eLoginType.Quorvel;
    }
}

/// <summary>Registers an Apple account.</summary>
[Serializable]
public class PROTOCOL_C2W_REGIST_APPLE_REQ : PROTOCOL_C2W_REGIST_REQ
{
    public string? m_Token;

    public PROTOCOL_C2W_REGIST_APPLE_REQ()
    {
        m_eLoginType = eLoginType.Apple;
    }
}

/// <summary>Registers a Google account.</summary>
[Serializable]
public class PROTOCOL_C2W_REGIST_GOOGLE_REQ : PROTOCOL_C2W_REGIST_REQ
{
    public string? m_UUID;
    public string? m_IdToken;

    public PROTOCOL_C2W_REGIST_GOOGLE_REQ()
    {
        m_eLoginType = eLoginType.Google;
    }
}

/// <summary>Registers a guest account; the base fields are all it sends.</summary>
[Serializable]
public class PROTOCOL_C2W_REGIST_GUEST_REQ : PROTOCOL_C2W_REGIST_REQ
{
    public PROTOCOL_C2W_REGIST_GUEST_REQ()
    {
        m_eLoginType = eLoginType.Guest;
    }
}

/// <summary>The account name and password of a newly created guest account.</summary>
[Serializable]
public class PROTOCOL_W2C_REGIST_ACCOUNT_RESP : PROTOCOL_WORLD_RESP
{
    public string? m_GuestAccount;
    public string? m_GuestPassword;

    public PROTOCOL_W2C_REGIST_ACCOUNT_RESP()
    {
        m_PacketIndex = (ushort)eWORLD_AUTH.W2C_REGIST_ACCOUNT_RESP;
    }
}
