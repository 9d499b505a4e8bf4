using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the baccarat one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_BC_NTF : PROTOCOL_BASE
{
    public PROTOCOL_BC_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.CBC_GAME;
    }
}

/// <summary>Base of the baccarat records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_BC_REQ : PROTOCOL_BASE
{
    public PROTOCOL_BC_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CBC_GAME;
    }
}

/// <summary>Base of the baccarat answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_BC_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_BC_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CBC_GAME;
    }
}

/// <summary>Baccarat: entry into a baccarat room of one mode. Sent by the client; answered by <see cref="PROTOCOL_BC2C_JOIN_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BC_JOIN_ROOM_REQ : PROTOCOL_BC_REQ
{
    public eBaccaratMode m_eMode;
    public string? m_sRoomId;
    public uint m_RoomInfoID;

    public PROTOCOL_C2BC_JOIN_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BC.C2BC_JOIN_ROOM_REQ;
    }
}

/// <summary>Baccarat: the joined room and its players, as the game's own room and player records. Sent by the server in answer to <see cref="PROTOCOL_C2BC_JOIN_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BC2C_JOIN_ROOM_RESP : PROTOCOL_BC_RESP
{
    public CRoomData? m_RoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_BC2C_JOIN_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_JOIN_ROOM_RESP;
    }
}

/// <summary>Baccarat: a seat at a position. Sent by the client; answered by <see cref="PROTOCOL_BC2C_JOIN_PLAY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BC_JOIN_PLAY_REQ : PROTOCOL_BC_REQ
{
    public int m_nPosition;

    public PROTOCOL_C2BC_JOIN_PLAY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BC.C2BC_JOIN_PLAY_REQ;
    }
}

/// <summary>Baccarat: the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2BC_JOIN_PLAY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BC2C_JOIN_PLAY_RESP : PROTOCOL_BC_RESP
{
    public CBaccaratPlayerInfo? m_PlayerInfo;

    public PROTOCOL_BC2C_JOIN_PLAY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_JOIN_PLAY_RESP;
    }
}

/// <summary>Baccarat: going back to observing. Sent by the client; answered by <see cref="PROTOCOL_BC2C_OBSERVE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BC_OBSERVE_REQ : PROTOCOL_BC_REQ
{
    public PROTOCOL_C2BC_OBSERVE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BC.C2BC_OBSERVE_REQ;
    }
}

/// <summary>Baccarat: the acceptance of observing. Sent by the server in answer to <see cref="PROTOCOL_C2BC_OBSERVE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BC2C_OBSERVE_RESP : PROTOCOL_BC_RESP
{
    public PROTOCOL_BC2C_OBSERVE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_OBSERVE_RESP;
    }
}

/// <summary>Baccarat: the player's bet. Sent by the client; answered by <see cref="PROTOCOL_BC2C_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BC_BETTING_REQ : PROTOCOL_BC_REQ
{
    public eBaccaratBet m_eBet;
    public long m_BetMoney;

    public PROTOCOL_C2BC_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BC.C2BC_BETTING_REQ;
    }
}

/// <summary>Baccarat: the game money after the bet. Sent by the server in answer to <see cref="PROTOCOL_C2BC_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BC2C_BETTING_RESP : PROTOCOL_BC_RESP
{
    public long m_GameMoney;

    public PROTOCOL_BC2C_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_BETTING_RESP;
    }
}

/// <summary>Baccarat: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BC2C_BETTING_NTF : PROTOCOL_BC_NTF
{
    public long m_UserSeq;
    public eBaccaratBet m_eBet;
    public long m_BetMoney;
    public int m_BetList;
    public long m_GameMoney;
    public long[]? m_vTotalBet = new long[8];
    public long[]? m_vPlayerTotalBet = new long[8];

    public PROTOCOL_BC2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_BETTING_NTF;
    }
}

/// <summary>Baccarat: the end of the player's betting. Sent by the client; answered by <see cref="PROTOCOL_BC2C_BETTING_END_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BC_BETTING_END_REQ : PROTOCOL_BC_REQ
{
    public PROTOCOL_C2BC_BETTING_END_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BC.C2BC_BETTING_END_REQ;
    }
}

/// <summary>Baccarat: whether betting ended. Sent by the server in answer to <see cref="PROTOCOL_C2BC_BETTING_END_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BC2C_BETTING_END_RESP : PROTOCOL_BC_RESP
{
    public bool m_bBettingEnd;

    public PROTOCOL_BC2C_BETTING_END_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_BETTING_END_RESP;
    }
}

/// <summary>Baccarat: the position of a squeezed card and whether it is fully open. Sent by the client; answered by <see cref="PROTOCOL_BC2C_SQUEZEE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BC_SQUEZEE_REQ : PROTOCOL_BC_REQ
{
    public int x;
    public int y;
    public int z;
    public bool m_bCompleteOpen;

    public PROTOCOL_C2BC_SQUEZEE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BC.C2BC_SQUEZEE_REQ;
    }
}

/// <summary>Baccarat: the acceptance of the squeeze. Sent by the server in answer to <see cref="PROTOCOL_C2BC_SQUEZEE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BC2C_SQUEZEE_RESP : PROTOCOL_BC_RESP
{
    public PROTOCOL_BC2C_SQUEZEE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_SQUEZEE_RESP;
    }
}

/// <summary>Baccarat: another player's squeeze position. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BC2C_SQUEZEE_NTF : PROTOCOL_BC_NTF
{
    public int x;
    public int y;
    public int z;
    public bool m_bCompleteOpen;

    public PROTOCOL_BC2C_SQUEZEE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_SQUEZEE_NTF;
    }
}

/// <summary>Baccarat: the round state with the server tick and the tick of the next change. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BC2C_ROUND_STATE_NTF : PROTOCOL_BC_NTF
{
    public eBaccaratRoundState m_RoundState;
    public ulong m_ServerTick;
    public ulong m_NextTick;
    public int m_nRound;

    public PROTOCOL_BC2C_ROUND_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_ROUND_STATE_NTF;
    }
}

/// <summary>Baccarat: the play of the round. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BC2C_PLAY_NTF : PROTOCOL_BC_NTF
{
    public CBaccaratPlay? m_Play;
    public int m_nDeckCount;
    public ulong m_ServerTick;
    public ulong m_NextTick;

    public PROTOCOL_BC2C_PLAY_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_PLAY_NTF;
    }
}

/// <summary>Baccarat: the round's result. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BC2C_RESULT_NTF : PROTOCOL_BC_NTF
{
    public CBaccaratRoomData? m_RoomData;
    public List<CBaccaratPlayerResult>? m_vPlayerResult;

    public PROTOCOL_BC2C_RESULT_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BC.BC2C_RESULT_NTF;
    }
}
