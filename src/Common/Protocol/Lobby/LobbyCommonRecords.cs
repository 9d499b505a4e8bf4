using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the requests of the lobby user-data family.</summary>
[Serializable]
public class PROTOCOL_CL_COMMON_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_COMMON_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_COMMON;
    }
}

/// <summary>Base of the answers of the lobby user-data family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_COMMON_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_COMMON_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_COMMON;
    }
}

/// <summary>The lobby server reports a failure of the user-data family.</summary>
[Serializable]
public class PROTOCOL_L2C_ERROR_NTF : PROTOCOL_CL_COMMON_REQ
{
    public eResult_Lobby m_eErrorCode;

    public PROTOCOL_L2C_ERROR_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_ERROR_NTF;
    }
}

/// <summary>Keeps the lobby connection alive.</summary>
[Serializable]
public class PROTOCOL_C2L_KEEP_ALIVE_NTF : PROTOCOL_CL_COMMON_REQ
{
    public PROTOCOL_C2L_KEEP_ALIVE_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_KEEP_ALIVE_NTF;
    }
}

/// <summary>Asks for the player's account.</summary>
[Serializable]
public class PROTOCOL_C2L_USER_INFO_REQ : PROTOCOL_CL_COMMON_REQ
{
    public PROTOCOL_C2L_USER_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_USER_INFO_REQ;
    }
}

/// <summary>The player's account and the jackpots.</summary>
[Serializable]
public class PROTOCOL_L2C_USER_INFO_RESP : PROTOCOL_CL_COMMON_RESP
{
    public CUserInfo? m_UserInfo;
    public ulong m_JackpotMoney;
    public ulong m_JackpotGold;

    public PROTOCOL_L2C_USER_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_USER_INFO_RESP;
    }
}

/// <summary>Asks for the player's statistics and membership.</summary>
[Serializable]
public class PROTOCOL_C2L_PLAYER_INFO_REQ : PROTOCOL_CL_COMMON_REQ
{
    public PROTOCOL_C2L_PLAYER_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_PLAYER_INFO_REQ;
    }
}

/// <summary>The player's statistics and membership.</summary>
[Serializable]
public class PROTOCOL_L2C_PLAYER_INFO_RESP : PROTOCOL_CL_COMMON_RESP
{
    public CLobbyPlayerInfo? m_PlayerInfo;
    public CMembersInfo? m_MembersInfo;

    public PROTOCOL_L2C_PLAYER_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_PLAYER_INFO_RESP;
    }
}

/// <summary>Asks for the player's safe periods and limits.</summary>
[Serializable]
public class ROTOCOL_C2L_MONEY_INFO_REQ : PROTOCOL_CL_COMMON_REQ
{
    public ROTOCOL_C2L_MONEY_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_MONEY_INFO_REQ;
    }
}

/// <summary>The player's safe periods and limits.</summary>
[Serializable]
public class ROTOCOL_L2C_MONEY_INFO_RESP : PROTOCOL_CL_COMMON_RESP
{
    public CMoneyInfo? m_MoneyInfo;

    public ROTOCOL_L2C_MONEY_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_MONEY_INFO_RESP;
    }
}

/// <summary>Asks for the customer-service page addresses.</summary>
[Serializable]
public class PROTOCOL_C2L_OPTION_INFO_REQ : PROTOCOL_CL_COMMON_REQ
{
    public PROTOCOL_C2L_OPTION_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_OPTION_INFO_REQ;
    }
}

/// <summary>The customer-service page addresses.</summary>
[Serializable]
public class PROTOCOL_L2C_OPTION_INFO_RESP : PROTOCOL_CL_COMMON_RESP
{
    public List<CCsUrlInfo>? m_CsUrlList;

    public PROTOCOL_L2C_OPTION_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_OPTION_INFO_RESP;
    }
}

/// <summary>Stores the player's push options.</summary>
[Serializable]
public class PROTOCOL_C2L_UPDATE_OPTION_REQ : PROTOCOL_CL_COMMON_REQ
{
    public COptionInfo? m_OptionInfo;

    public PROTOCOL_C2L_UPDATE_OPTION_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_UPDATE_OPTION_REQ;
    }
}

/// <summary>Confirms the stored push options.</summary>
[Serializable]
public class PROTOCOL_L2C_UPDATE_OPTION_RESP : PROTOCOL_CL_COMMON_RESP
{
    public PROTOCOL_L2C_UPDATE_OPTION_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_UPDATE_OPTION_RESP;
    }
}

/// <summary>Changes the player's nickname.</summary>
[Serializable]
public class PROTOCOL_C2L_UPDATE_NICKNAME_REQ : PROTOCOL_CL_COMMON_REQ
{
    public string? m_sNickname;

    public PROTOCOL_C2L_UPDATE_NICKNAME_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_UPDATE_NICKNAME_REQ;
    }
}

/// <summary>Answers a nickname change with the time the nickname may change again.</summary>
[Serializable]
public class PROTOCOL_L2C_UPDATE_NICKNAME_RESP : PROTOCOL_CL_COMMON_RESP
{
    public uint m_ReUseDate;

    public PROTOCOL_L2C_UPDATE_NICKNAME_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_UPDATE_NICKNAME_RESP;
    }
}

/// <summary>Asks for the address of a game-server channel.</summary>
[Serializable]
public class PROTOCOL_C2L_CHANNEL_INFO_REQ : PROTOCOL_CL_COMMON_REQ
{
    public eGameType m_GameType;
    public eGameSubType m_GameSubType;
    public uint m_iChannelId;

    public PROTOCOL_C2L_CHANNEL_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_CHANNEL_INFO_REQ;
    }
}

/// <summary>The address of a game-server channel.</summary>
[Serializable]
public class PROTOCOL_L2C_CHANNEL_INFO_RESP : PROTOCOL_CL_COMMON_RESP
{
    public CChannelInfo? m_ChannelInfo;

    public PROTOCOL_L2C_CHANNEL_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_CHANNEL_INFO_RESP;
    }
}

/// <summary>Asks the lobby for the room lists of a game.</summary>
[Serializable]
public class PROTOCOL_C2L_ROOMLIST_REQ : PROTOCOL_CL_COMMON_REQ
{
    public eGameType m_eGameType;
    public eGameSubType m_eSubType;

    public PROTOCOL_C2L_ROOMLIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_ROOMLIST_REQ;
    }
}

/// <summary>The room lists of several channels, keyed by the channel (a room kind of the data tables).</summary>
[Serializable]
public class PROTOCOL_L2C_ROOMLIST_RESP : PROTOCOL_CL_COMMON_RESP
{
    public eGameType m_eGameType;
    public eGameSubType m_eSubType;
    public Dictionary<int, PROTOCOL_G2C_ROOM_LIST_RESP>? m_RoomList = new();

    public PROTOCOL_L2C_ROOMLIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_ROOMLIST_RESP;
    }
}

/// <summary>Asks for the spotlight messages.</summary>
[Serializable]
public class PROTOCOL_C2L_SPOTLIGHT_REQ : PROTOCOL_CL_COMMON_REQ
{
    public PROTOCOL_C2L_SPOTLIGHT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_SPOTLIGHT_REQ;
    }
}

/// <summary>The spotlight messages.</summary>
[Serializable]
public class PROTOCOL_L2C_SPOTLIGHT_RESP : PROTOCOL_CL_COMMON_RESP
{
    public List<CSpotlight>? m_vSpotlights = [];

    public PROTOCOL_L2C_SPOTLIGHT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_SPOTLIGHT_RESP;
    }
}

/// <summary>Changes the player's nation code.</summary>
[Serializable]
public class PROTOCOL_C2L_CHANGE_NATION_REQ : PROTOCOL_CL_COMMON_REQ
{
    public string? m_sNation;

    public PROTOCOL_C2L_CHANGE_NATION_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.C2L_CHANGE_NATION_REQ;
    }
}

/// <summary>The new nation code and the number of changes made.</summary>
[Serializable]
public class PROTOCOL_L2C_CHANGE_NATION_RESP : PROTOCOL_CL_COMMON_RESP
{
    public string? m_sNation;
    public int m_nChangeNation;

    public PROTOCOL_L2C_CHANGE_NATION_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_COMMON.L2C_CHANGE_NATION_RESP;
    }
}
