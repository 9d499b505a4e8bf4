using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the bot-to-lobby records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_B2L_REQ : PROTOCOL_BASE
{
    public PROTOCOL_B2L_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.BOT_LOBBY;
    }
}

/// <summary>Base of the bot-to-lobby answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_L2B_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_L2B_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.BOT_LOBBY;
    }
}

/// <summary>Bot server and lobby: a channel's address. Passed between two servers; the client never uses it.</summary>
[Serializable]
public class PROTOCOL_B2L_CHANNEL_INFO_REQ : PROTOCOL_B2L_REQ
{
    public eGameType m_GameType;
    public uint m_iChannelId;

    public PROTOCOL_B2L_CHANNEL_INFO_REQ()
    {
        m_PacketIndex = (ushort)eBOT_LOBBY.B2L_CHANNEL_INFO_REQ;
    }
}

/// <summary>Bot server and lobby: the channel's address. Passed between two servers; the client never uses it.</summary>
[Serializable]
public class PROTOCOL_L2B_CHANNEL_INFO_RESP : PROTOCOL_L2B_RESP
{
    public CChannelInfo? m_ChannelInfo;

    public PROTOCOL_L2B_CHANNEL_INFO_RESP()
    {
        m_PacketIndex = (ushort)eBOT_LOBBY.L2B_CHANNEL_INFO_RESP;
    }
}
