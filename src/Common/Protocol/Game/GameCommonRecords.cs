namespace Common.Protocol;

/// <summary>Base of the game server service records that ask: stamps the family's category and carries the player's user sequence number.</summary>
[Serializable]
public class PROTOCOL_GAME_COMMON_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_GAME_COMMON_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_COMMON;
    }
}

/// <summary>Base of the game server service answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_GAME_COMMON_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_GAME_COMMON_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CSC_COMMON;
    }
}

/// <summary>Game server services: an error code of the game server. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_ERROR_NTF : PROTOCOL_GAME_COMMON_REQ
{
    public eResult_Game m_eErrorCode;

    public PROTOCOL_G2C_ERROR_NTF()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.G2C_ERROR_NTF;
    }
}

/// <summary>Game server services: an emoticon to show to the table. Sent by the client; answered by <see cref="PROTOCOL_G2C_EMOTICON_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_EMOTICON_REQ : PROTOCOL_GAME_COMMON_REQ
{
    public int m_iEmoticonID;

    public PROTOCOL_C2G_EMOTICON_REQ()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.C2G_EMOTICON_REQ;
    }
}

/// <summary>Game server services: the acceptance of an emoticon. Sent by the server in answer to <see cref="PROTOCOL_C2G_EMOTICON_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_EMOTICON_RESP : PROTOCOL_GAME_COMMON_RESP
{
    public PROTOCOL_G2C_EMOTICON_RESP()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.G2C_EMOTICON_RESP;
    }
}

/// <summary>Game server services: that the connection is alive. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2G_KEEP_ALIVE_NTF : PROTOCOL_GAME_COMMON_REQ
{
    public PROTOCOL_C2G_KEEP_ALIVE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.C2G_KEEP_ALIVE_NTF;
    }
}

/// <summary>Game server services: an invitation of a friend to this room. Sent by the client; answered by <see cref="PROTOCOL_G2C_INVITE_FRIEND_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_INVITE_FRIEND_REQ : PROTOCOL_GAME_COMMON_REQ
{
    public long m_FriendSeq;

    public PROTOCOL_C2G_INVITE_FRIEND_REQ()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.C2G_INVITE_FRIEND_REQ;
    }
}

/// <summary>Game server services: the acceptance of an invitation. Sent by the server in answer to <see cref="PROTOCOL_C2G_INVITE_FRIEND_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_INVITE_FRIEND_RESP : PROTOCOL_GAME_COMMON_RESP
{
    public PROTOCOL_G2C_INVITE_FRIEND_RESP()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.G2C_INVITE_FRIEND_RESP;
    }
}

/// <summary>Game server services: a withdrawal from the safe reserved until the hand ends. Sent by the client; answered by <see cref="PROTOCOL_G2C_RESERVE_WITHDRAW_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2G_RESERVE_WITHDRAW_REQ : PROTOCOL_GAME_COMMON_REQ
{
    public long m_Withdraw;

    public PROTOCOL_C2G_RESERVE_WITHDRAW_REQ()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.C2G_RESERVE_WITHDRAW_REQ;
    }
}

/// <summary>Game server services: the reserved withdrawal amount. Sent by the server in answer to <see cref="PROTOCOL_C2G_RESERVE_WITHDRAW_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_G2C_RESERVE_WITHDRAW_RESP : PROTOCOL_GAME_COMMON_RESP
{
    public long m_Withdraw;

    public PROTOCOL_G2C_RESERVE_WITHDRAW_RESP()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.G2C_RESERVE_WITHDRAW_RESP;
    }
}

/// <summary>Game server services: a reserved withdrawal carried out, with the new balances. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_RESERVE_WITHDRAW_NTF : PROTOCOL_GAME_COMMON_REQ
{
    public long m_Withdraw;
    public long m_GameMoney;
    public long m_SafeGold;

    public PROTOCOL_G2C_RESERVE_WITHDRAW_NTF()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.G2C_RESERVE_WITHDRAW_NTF;
    }
}

/// <summary>Game server services: an emoticon that a player showed. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_G2C_EMOTICON_NTF : PROTOCOL_GAME_COMMON_REQ
{
    public long m_SendUserSeq;
    public int m_iEmoticonID;

    public PROTOCOL_G2C_EMOTICON_NTF()
    {
        m_PacketIndex = (ushort)eGAME_COMMON.G2C_EMOTICON_NTF;
    }
}
