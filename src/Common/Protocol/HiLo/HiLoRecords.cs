using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the hi-lo records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_HL_REQ : PROTOCOL_BASE
{
    public PROTOCOL_HL_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CHL_GAME;
    }
}

/// <summary>Base of the hi-lo answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_HL_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_HL_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CHL_GAME;
    }
}

/// <summary>Hi-lo: readiness for the next hand. Sent by the client; answered by <see cref="PROTOCOL_HL2C_READY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_READY_REQ : PROTOCOL_HL_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2HL_READY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_READY_REQ;
    }
}

/// <summary>Hi-lo: the acceptance of readiness. Sent by the server in answer to <see cref="PROTOCOL_C2HL_READY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_READY_RESP : PROTOCOL_HL_RESP
{
    public PROTOCOL_HL2C_READY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_READY_RESP;
    }
}

/// <summary>Hi-lo: the dealt cards and the made hand. Sent by the server; answered by <see cref="PROTOCOL_C2HL_SPREAD_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_SPREAD_CARD_REQ : PROTOCOL_HL_REQ
{
    public List<CCard>? m_CardList;
    public CHighLowMadeInfo? m_HighLowMadeInfo;

    public PROTOCOL_HL2C_SPREAD_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_SPREAD_CARD_REQ;
    }
}

/// <summary>Hi-lo: that the dealt cards were shown. Sent by the client in answer to <see cref="PROTOCOL_HL2C_SPREAD_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_SPREAD_CARD_RESP : PROTOCOL_HL_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2HL_SPREAD_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_SPREAD_CARD_RESP;
    }
}

/// <summary>Hi-lo: the card thrown away and the card opened. Sent by the client; answered by <see cref="PROTOCOL_HL2C_THROW_OPEN_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_THROW_OPEN_CARD_REQ : PROTOCOL_HL_REQ
{
    public long m_UserSeq;
    public CCard? m_ThrowCard;
    public CCard? m_OpenCard;

    public PROTOCOL_C2HL_THROW_OPEN_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_THROW_OPEN_CARD_REQ;
    }
}

/// <summary>Hi-lo: the acceptance of the throw. Sent by the server in answer to <see cref="PROTOCOL_C2HL_THROW_OPEN_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_THROW_OPEN_CARD_RESP : PROTOCOL_HL_RESP
{
    public PROTOCOL_HL2C_THROW_OPEN_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_THROW_OPEN_CARD_RESP;
    }
}

/// <summary>Hi-lo: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2HL_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTCOL_HL2C_BETTING_REQ : PROTOCOL_HL_REQ
{
    public int m_BettingEndTime;
    public long m_CallMoney;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;
    public bool m_bIsFirstBetting;

    public PROTCOL_HL2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_BETTING_REQ;
    }
}

/// <summary>Hi-lo: the chosen betting action. Sent by the client in answer to <see cref="PROTCOL_HL2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_BETTING_RESP : PROTOCOL_HL_RESP
{
    public long m_UserSeq;
    public eBetting m_eBetting;

    public PROTOCOL_C2HL_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_BETTING_RESP;
    }
}

/// <summary>Hi-lo: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_HL2C_BETTING_NTF : PROTOCOL_HL_RESP
{
    public PROTOCOL_HL2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_BETTING_NTF;
    }
}

/// <summary>Hi-lo: the player's high, low or swing declaration. Sent by the client; answered by <see cref="PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP"/>.</summary>
[Serializable]
public class PROTCOL_C2HL_CHOICE_HIGHLOW_REQ : PROTOCOL_HL_REQ
{
    public long m_UserSeq;
    public eHighLowResultSelect m_eSelect;

    public PROTCOL_C2HL_CHOICE_HIGHLOW_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_CHOICE_HIGHLOW_REQ;
    }
}

/// <summary>Hi-lo: the acceptance of the declaration. Sent by the server in answer to <see cref="PROTCOL_C2HL_CHOICE_HIGHLOW_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP : PROTOCOL_HL_RESP
{
    public PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_CHOICE_HIGHLOW_RESP;
    }
}

/// <summary>Hi-lo: the hand's result with every player's line. Sent by the server; answered by <see cref="PROTOCOL_C2HL_RESULT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_RESULT_REQ : PROTOCOL_HL_REQ
{
    public List<CHighLowGameResult>? m_GameResultList;
    public int m_iEventPlayCount;
    public int m_iEventGold;
    public ulong m_OverMaxMoney;
    public bool m_bIsLevelUp;
    public string? m_sRoomID;
    public int m_iGetSaveGold;

    public PROTOCOL_HL2C_RESULT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_RESULT_REQ;
    }
}

/// <summary>Hi-lo: that the result was shown. Sent by the client in answer to <see cref="PROTOCOL_HL2C_RESULT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_RESULT_RESP : PROTOCOL_HL_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2HL_RESULT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_RESULT_RESP;
    }
}

/// <summary>Hi-lo: joining play from observation. Sent by the client; answered by <see cref="PROTOCOL_HL2C_PLAY_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_PLAY_JOIN_REQ : PROTOCOL_C2HL_READY_REQ
{
    public PROTOCOL_C2HL_PLAY_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_PLAY_JOIN_REQ;
    }
}

/// <summary>Hi-lo: the reservation and the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2HL_PLAY_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_PLAY_JOIN_RESP : PROTOCOL_HL2C_READY_RESP
{
    public int m_nReserve;
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_HL2C_PLAY_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_PLAY_JOIN_RESP;
    }
}

/// <summary>Hi-lo: a player who joined play. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_HL2C_PLAY_JOIN_NTF : PROTOCOL_C2HL_READY_REQ
{
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_HL2C_PLAY_JOIN_NTF()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_PLAY_JOIN_NTF;
    }
}

/// <summary>Hi-lo: the reservation state. Sent by the client; answered by <see cref="PROTOCOL_HL2C_INQUIRY_RESERVE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_INQUIRY_RESERVE_REQ : PROTOCOL_C2HL_READY_REQ
{
    public PROTOCOL_C2HL_INQUIRY_RESERVE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_INQUIRY_RESERVE_REQ;
    }
}

/// <summary>Hi-lo: the reservation state. Sent by the server in answer to <see cref="PROTOCOL_C2HL_INQUIRY_RESERVE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_INQUIRY_RESERVE_RESP : PROTOCOL_HL2C_READY_RESP
{
    public int m_nReserve;

    public PROTOCOL_HL2C_INQUIRY_RESERVE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_INQUIRY_RESERVE_RESP;
    }
}

/// <summary>Hi-lo: moving from play to observation. Sent by the client; answered by <see cref="PROTOCOL_HL2C_PLAY2OBSERVER_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_PLAY2OBSERVER_REQ : PROTOCOL_C2HL_READY_REQ
{
    public PROTOCOL_C2HL_PLAY2OBSERVER_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_PLAY2OBSERVER_REQ;
    }
}

/// <summary>Hi-lo: whether the move to observation is reserved. Sent by the server in answer to <see cref="PROTOCOL_C2HL_PLAY2OBSERVER_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_PLAY2OBSERVER_RESP : PROTOCOL_HL2C_READY_RESP
{
    public bool m_bReserveObserve;

    public PROTOCOL_HL2C_PLAY2OBSERVER_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_PLAY2OBSERVER_RESP;
    }
}

/// <summary>Hi-lo: that the player now observes. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_HL2C_PLAY2OBSERVER_NTF : PROTOCOL_HL2C_READY_RESP
{
    public PROTOCOL_HL2C_PLAY2OBSERVER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_PLAY2OBSERVER_NTF;
    }
}

/// <summary>Hi-lo: the player's cards, to resynchronise after a return. Sent by the client; answered by <see cref="PROTOCOL_HL2C_CARD_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2HL_CARD_LIST_REQ : PROTOCOL_HL_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2HL_CARD_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_HL.C2HL_CARD_LIST_REQ;
    }
}

/// <summary>Hi-lo: the player's cards, made hand, open cards and results. Sent by the server in answer to <see cref="PROTOCOL_C2HL_CARD_LIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_HL2C_CARD_LIST_RESP : PROTOCOL_HL_RESP
{
    public List<CCard>? m_CardList;
    public CHighLowMadeInfo? m_MadeInfo;
    public List<CHighLowOpenCard>? m_OpenCardList;
    public List<CHighLowGameResult>? m_GameResultList;

    public PROTOCOL_HL2C_CARD_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_CARD_LIST_RESP;
    }
}

/// <summary>Hi-lo: the round state, the turn and the last betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_HL2C_ROOM_STATE_NTF : PROTOCOL_HL_REQ
{
    public long m_TurnUserSeq;
    public long m_NextUserSeq;
    public eHighLowRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_TotalBetMoney;
    public List<CHighLowOpenCard>? m_OpenCardList;
    public int m_TurnEndTime;
    public CBettingData? m_BettingData;
    public List<CStartBettingData>? m_StartBetMoneyList;
    public int m_nObserverCount;

    public PROTOCOL_HL2C_ROOM_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_ROOM_STATE_NTF;
    }
}

/// <summary>Hi-lo: the open cards of the players. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_HL2C_OPEN_CARD_NTF : PROTOCOL_HL_REQ
{
    public long m_OpenUserSeq;

    public PROTOCOL_HL2C_OPEN_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_OPEN_CARD_NTF;
    }
}

/// <summary>Hi-lo: the player whose declaration was made. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_HL2C_RESULT_CHOICE_NTF : PROTOCOL_HL_REQ
{
    public long m_SelectedUserSeq;

    public PROTOCOL_HL2C_RESULT_CHOICE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_HL.HL2C_RESULT_CHOICE_NTF;
    }
}
