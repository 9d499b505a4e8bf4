namespace Common.Protocol;

/// <summary>Base of the bot-to-game records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_B2G_REQ : PROTOCOL_BASE
{
    public PROTOCOL_B2G_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.BOT_GAME;
    }
}

/// <summary>Base of the bot-to-game answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_G2B_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_G2B_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.BOT_GAME;
    }
}

/// <summary>Bot server and game server: the AI player counts. Passed between two servers; the client never uses it.</summary>
[Serializable]
public class PROTOCOL_B2G_AI_COUNT_REQ : PROTOCOL_B2G_REQ
{
    public PROTOCOL_B2G_AI_COUNT_REQ()
    {
        m_PacketIndex = (ushort)eBOT_GAME.B2G_AI_COUNT_REQ;
    }
}

/// <summary>Bot server and game server: the AI player counts in play and needed. Passed between two servers; the client never uses it.</summary>
[Serializable]
public class PROTOCOL_G2B_AI_COUNT_RESP : PROTOCOL_G2B_RESP
{
    public int m_nAICount;
    public int m_nNeedAICount;

    public PROTOCOL_G2B_AI_COUNT_RESP()
    {
        m_PacketIndex = (ushort)eBOT_GAME.G2B_AI_COUNT_RESP;
    }
}

/// <summary>Bot server and game server: money for an AI player. Passed between two servers; the client never uses it.</summary>
[Serializable]
public class PROTOCOL_B2G_REFIL_REQ : PROTOCOL_B2G_REQ
{
    public uint m_RoomInfoID;
    public long m_Money;

    public PROTOCOL_B2G_REFIL_REQ()
    {
        m_PacketIndex = (ushort)eBOT_GAME.B2G_REFIL_REQ;
    }
}

/// <summary>Bot server and game server: the refilled money. Passed between two servers; the client never uses it.</summary>
[Serializable]
public class PROTOCOL_G2B_REFIL_RESP : PROTOCOL_G2B_RESP
{
    public long m_Money;

    public PROTOCOL_G2B_REFIL_RESP()
    {
        m_PacketIndex = (ushort)eBOT_GAME.G2B_REFIL_RESP;
    }
}
