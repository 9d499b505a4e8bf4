using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the seven poker records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_SP_REQ : PROTOCOL_BASE
{
    public PROTOCOL_SP_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CSP_GAME;
    }
}

/// <summary>Base of the seven poker answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_SP_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_SP_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CSP_GAME;
    }
}

/// <summary>Seven poker: readiness for the next hand. Sent by the client; answered by <see cref="PROTOCOL_SP2C_READY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2SP_READY_REQ : PROTOCOL_SP_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2SP_READY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_SP.C2SP_READY_REQ;
    }
}

/// <summary>Seven poker: the acceptance of readiness. Sent by the server in answer to <see cref="PROTOCOL_C2SP_READY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_SP2C_READY_RESP : PROTOCOL_SP_RESP
{
    public PROTOCOL_SP2C_READY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_READY_RESP;
    }
}

/// <summary>Seven poker: the dealt cards and the made hand. Sent by the server; answered by <see cref="PROTOCOL_C2SP_SPREAD_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_SP2C_SPREAD_CARD_REQ : PROTOCOL_SP_REQ
{
    public List<CCard>? m_CardList;
    public CSevenPokerMadeInfo? m_SevenPokerMadeInfo;

    public PROTOCOL_SP2C_SPREAD_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_SPREAD_CARD_REQ;
    }
}

/// <summary>Seven poker: that the dealt cards were shown. Sent by the client in answer to <see cref="PROTOCOL_SP2C_SPREAD_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2SP_SPREAD_CARD_RESP : PROTOCOL_SP_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2SP_SPREAD_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_SP.C2SP_SPREAD_CARD_RESP;
    }
}

/// <summary>Seven poker: the card thrown away and the card opened. Sent by the client; answered by <see cref="PROTOCOL_SP2C_THROW_OPEN_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2SP_THROW_OPEN_CARD_REQ : PROTOCOL_SP_REQ
{
    public long m_UserSeq;
    public CCard? m_ThrowCard;
    public CCard? m_OpenCard;

    public PROTOCOL_C2SP_THROW_OPEN_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_SP.C2SP_THROW_OPEN_CARD_REQ;
    }
}

/// <summary>Seven poker: the acceptance of the throw. Sent by the server in answer to <see cref="PROTOCOL_C2SP_THROW_OPEN_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_SP2C_THROW_OPEN_CARD_RESP : PROTOCOL_SP_RESP
{
    public PROTOCOL_SP2C_THROW_OPEN_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_THROW_OPEN_CARD_RESP;
    }
}

/// <summary>Seven poker: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2SP_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_SP2C_BETTING_REQ : PROTOCOL_SP_REQ
{
    public int m_BettingEndTime;
    public long m_CallMoney;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;
    public bool m_bIsFirstBetting;

    public PROTOCOL_SP2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_BETTING_REQ;
    }
}

/// <summary>Seven poker: the chosen betting action. Sent by the client in answer to <see cref="PROTOCOL_SP2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2SP_BETTING_RESP : PROTOCOL_SP_RESP
{
    public long m_UserSeq;
    public eBetting m_eBetting;

    public PROTOCOL_C2SP_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_SP.C2SP_BETTING_RESP;
    }
}

/// <summary>Seven poker: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_SP2C_BETTING_NTF : PROTOCOL_SP_RESP
{
    public PROTOCOL_SP2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_BETTING_NTF;
    }
}

/// <summary>Seven poker: the hand's result with every player's line. Sent by the server; answered by <see cref="PROTOCOL_C2SP_RESULT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_SP2C_RESULT_REQ : PROTOCOL_SP_REQ
{
    public List<CSevenPokerGameResult>? m_GameResultList;
    public int m_iEventPlayCount;
    public int m_iEventGold;
    public ulong m_OverMaxMoney;
    public bool m_bIsLevelUp;
    public string? m_sRoomID;
    public int m_iGetSaveGold;

    public PROTOCOL_SP2C_RESULT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_RESULT_REQ;
    }
}

/// <summary>Seven poker: that the result was shown. Sent by the client in answer to <see cref="PROTOCOL_SP2C_RESULT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2SP_RESULT_RESP : PROTOCOL_SP_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2SP_RESULT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_SP.C2SP_RESULT_RESP;
    }
}

/// <summary>Seven poker: the player's cards, to resynchronise after a return. Sent by the client; answered by <see cref="PROTOCOL_SP2C_CARD_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2SP_CARD_LIST_REQ : PROTOCOL_SP_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2SP_CARD_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_SP.C2SP_CARD_LIST_REQ;
    }
}

/// <summary>Seven poker: the player's cards, made hand, open cards and results. Sent by the server in answer to <see cref="PROTOCOL_C2SP_CARD_LIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_SP2C_CARD_LIST_RESP : PROTOCOL_SP_RESP
{
    public List<CCard>? m_CardList;
    public CSevenPokerMadeInfo? m_MadeInfo;
    public List<CSevenPokerOpenCard>? m_OpenCardList;
    public List<CSevenPokerGameResult>? m_GameResultList;

    public PROTOCOL_SP2C_CARD_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_CARD_LIST_RESP;
    }
}

/// <summary>Seven poker: the round state, the turn and the last betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_SP2C_ROOM_STATE_NTF : PROTOCOL_SP_REQ
{
    public long m_TurnUserSeq;
    public long m_NextUserSeq;
    public eSevenPokerRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_TotalBetMoney;
    public List<CSevenPokerOpenCard>? m_OpenCardList;
    public int m_TurnEndTime;
    public CBettingData? m_BettingData;
    public List<CStartBettingData>? m_StartBetMoneyList;

    public PROTOCOL_SP2C_ROOM_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_ROOM_STATE_NTF;
    }
}

/// <summary>Seven poker: the open cards of the players. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_SP2C_OPEN_CARD_NTF : PROTOCOL_SP_REQ
{
    public long m_OpenUserSeq;

    public PROTOCOL_SP2C_OPEN_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_SP.SP2C_OPEN_CARD_NTF;
    }
}
