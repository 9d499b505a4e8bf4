using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the notices of the lobby broadcast family.</summary>
[Serializable]
public class PROTOCOL_CL_BROADCAST_NTF : PROTOCOL_BASE
{
    public PROTOCOL_CL_BROADCAST_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_BROADCAST;
    }
}

/// <summary>The current jackpots.</summary>
[Serializable]
public class PROTOCOL_L2C_JACKPOT_MONEY_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public ulong m_JackpotMoney;
    public ulong m_JackpotGold;

    public PROTOCOL_L2C_JACKPOT_MONEY_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_JACKPOT_MONEY_NTF;
    }
}

/// <summary>The player's daily counters after the daily reset.</summary>
[Serializable]
public class PROTOCOL_L2C_DAILY_RESET_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public CUserInitInfo? m_UserInitInfo;

    public PROTOCOL_L2C_DAILY_RESET_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_DAILY_RESET_NTF;
    }
}

/// <summary>A friend invites the player to a room.</summary>
[Serializable]
public class PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public string? m_sSenderNickName;
    public CChannelInfo? m_ChannelInfo;
    public string? m_sRoomId;
    public int m_iCostume;

    public PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_FRIEND_INVITE_REQ_NTF;
    }
}

/// <summary>The lobby server is about to disconnect the player.</summary>
[Serializable]
public class PROTOCOL_L2C_KICK_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    /// <summary>Why the lobby server disconnects a player; carried as a byte by the kick notice.</summary>
    public enum eKick : int
    {
        None = 0,
        Duplicated = 1,
        Ban = 2,
        BanCS = 3,
        ExchangeCoin = 4,
    }

    /// <summary>An <see cref="eKick"/> number.</summary>
    public byte m_eKick;

    public PROTOCOL_L2C_KICK_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_KICK_NTF;
    }
}

/// <summary>Someone won a jackpot.</summary>
[Serializable]
public class PROTOCOL_L2C_JACKPOT_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public CJackpotNotify? m_Ntf = new();

    public PROTOCOL_L2C_JACKPOT_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_JACKPOT_NTF;
    }
}

/// <summary>A notice text for every player.</summary>
[Serializable]
public class PROTOCOL_L2C_NOTICE_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public string? m_Notice;

    public PROTOCOL_L2C_NOTICE_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_NOTICE_NTF;
    }
}

/// <summary>A room was created for the player.</summary>
[Serializable]
public class PROTOCOL_L2C_CREATED_ROOM_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public long m_UserSeq;
    public eGameType m_eGameType;
    public eGameSubType m_eGameSubType;
    public ulong m_nSeed;
    public DateTime m_dtTime;

    public PROTOCOL_L2C_CREATED_ROOM_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_CREATED_ROOM_NTF;
    }
}

/// <summary>The player's identity certification must be renewed.</summary>
[Serializable]
public class PROTOCOL_L2C_CERTIFICATE_RENEW_NTF : PROTOCOL_CL_BROADCAST_NTF
{
    public string? m_ErrorMsg;

    public PROTOCOL_L2C_CERTIFICATE_RENEW_NTF()
    {
        m_PacketIndex = (ushort)eLOBBY_BROADCAST.L2C_CERTIFICATE_RENEW_NTF;
    }
}
