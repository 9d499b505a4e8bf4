using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the low badugi records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_LB_GAME_REQ : PROTOCOL_BASE
{
    public PROTOCOL_LB_GAME_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CLB_GAME;
    }
}

/// <summary>Base of the low badugi answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_LB_GAME_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_LB_GAME_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CLB_GAME;
    }
}

/// <summary>Low badugi: the dealt hand and its made hand. Sent by the server; answered by <see cref="PROTOCOL_C2LB_SEND_HANDS_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_SEND_HANDS_REQ : PROTOCOL_LB_GAME_REQ
{
    public List<CCard>? m_PlayerCardList;
    public CMadeInfo? m_MadeInfo;

    public PROTOCOL_LB2C_SEND_HANDS_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_SEND_HANDS_REQ;
    }
}

/// <summary>Low badugi: that the dealt hand was shown. Sent by the client in answer to <see cref="PROTOCOL_LB2C_SEND_HANDS_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_SEND_HANDS_RESP : PROTOCOL_LB_GAME_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_SEND_HANDS_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_SEND_HANDS_RESP;
    }
}

/// <summary>Low badugi: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2LB_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_BETTING_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_CallMoney;
    public int m_BettingEndTime;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;

    public PROTOCOL_LB2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_BETTING_REQ;
    }
}

/// <summary>Low badugi: the chosen betting action. Sent by the client in answer to <see cref="PROTOCOL_LB2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_BETTING_RESP : PROTOCOL_LB_GAME_RESP
{
    public long m_UserSeq;
    public eBetting m_eBetting;

    public PROTOCOL_C2LB_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_BETTING_RESP;
    }
}

/// <summary>Low badugi: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_LB2C_BETTING_NTF : PROTOCOL_LB_GAME_RESP
{
    public PROTOCOL_LB2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_BETTING_NTF;
    }
}

/// <summary>Low badugi: the cards to exchange, or a pass. Sent by the client; answered by <see cref="PROTOCOL_LB2C_EXCHANGE_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_EXCHANGE_CARD_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_UserSeq;
    public bool m_bIsPass;
    public List<CCard>? m_ExchangeCardList;

    public PROTOCOL_C2LB_EXCHANGE_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_EXCHANGE_CARD_REQ;
    }
}

/// <summary>Low badugi: the new cards and the new made hand. Sent by the server in answer to <see cref="PROTOCOL_C2LB_EXCHANGE_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_EXCHANGE_CARD_RESP : PROTOCOL_LB_GAME_RESP
{
    public List<CCard>? m_ExchangedCardList;
    public CMadeInfo? m_MadeInfo;

    public PROTOCOL_LB2C_EXCHANGE_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_EXCHANGE_CARD_RESP;
    }
}

/// <summary>Low badugi: the hand's result with every player's line. Sent by the server; answered by <see cref="PROTOCOL_C2LB_RESULT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_RESULT_REQ : PROTOCOL_LB_GAME_REQ
{
    public List<CLowBadugiGameResult>? m_GameResultList;
    public int m_iEventPlayCount;
    public int m_iEventGold;
    public ulong m_OverMaxMoney;
    public bool m_bIsLevelUp;
    public int m_iGetSaveGold;

    public PROTOCOL_LB2C_RESULT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_RESULT_REQ;
    }
}

/// <summary>Low badugi: that the result was shown. Sent by the client in answer to <see cref="PROTOCOL_LB2C_RESULT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_RESULT_RESP : PROTOCOL_LB_GAME_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_RESULT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_RESULT_RESP;
    }
}

/// <summary>Low badugi: readiness for the next hand. Sent by the client; answered by <see cref="PROTOCOL_LB2C_READY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_READY_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_READY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_READY_REQ;
    }
}

/// <summary>Low badugi: the acceptance of readiness. Sent by the server in answer to <see cref="PROTOCOL_C2LB_READY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_READY_RESP : PROTOCOL_LB_GAME_RESP
{
    public PROTOCOL_LB2C_READY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_READY_RESP;
    }
}

/// <summary>Low badugi: the player's cards, to resynchronise after a return. Sent by the client; answered by <see cref="PROTOCOL_LB2C_CARD_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_CARD_LIST_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_CARD_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_CARD_LIST_REQ;
    }
}

/// <summary>Low badugi: the player's cards, made hand and results. Sent by the server in answer to <see cref="PROTOCOL_C2LB_CARD_LIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_CARD_LIST_RESP : PROTOCOL_LB_GAME_RESP
{
    public List<CCard>? m_CardList;
    public CMadeInfo? m_MadeInfo;
    public List<CLowBadugiGameResult>? m_GameResultList;

    public PROTOCOL_LB2C_CARD_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_CARD_LIST_RESP;
    }
}

/// <summary>Low badugi: joining play from observation. Sent by the client; answered by <see cref="PROTOCOL_LB2C_PLAY_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_PLAY_JOIN_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_PLAY_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_PLAY_JOIN_REQ;
    }
}

/// <summary>Low badugi: the reservation and the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2LB_PLAY_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_PLAY_JOIN_RESP : PROTOCOL_LB_GAME_RESP
{
    public int m_nReserve;
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_LB2C_PLAY_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_PLAY_JOIN_RESP;
    }
}

/// <summary>Low badugi: a player who joined play. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_LB2C_PLAY_JOIN_NTF : PROTOCOL_LB_GAME_REQ
{
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_LB2C_PLAY_JOIN_NTF()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_PLAY_JOIN_NTF;
    }
}

/// <summary>Low badugi: the reservation state. Sent by the client; answered by <see cref="PROTOCOL_LB2C_INQUIRY_RESERVE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_INQUIRY_RESERVE_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_INQUIRY_RESERVE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_INQUIRY_RESERVE_REQ;
    }
}

/// <summary>Low badugi: the reservation state. Sent by the server in answer to <see cref="PROTOCOL_C2LB_INQUIRY_RESERVE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_INQUIRY_RESERVE_RESP : PROTOCOL_LB_GAME_RESP
{
    public int m_nReserve;

    public PROTOCOL_LB2C_INQUIRY_RESERVE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_INQUIRY_RESERVE_RESP;
    }
}

/// <summary>Low badugi: moving from play to observation. Sent by the client; answered by <see cref="PROTOCOL_LB2C_PLAY2OBSERVER_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2LB_PLAY2OBSERVER_REQ : PROTOCOL_LB_GAME_REQ
{
    public long m_UserSeq;

    public PROTOCOL_C2LB_PLAY2OBSERVER_REQ()
    {
        m_PacketIndex = (ushort)eGAME_LB.C2LB_PLAY2OBSERVER_REQ;
    }
}

/// <summary>Low badugi: whether the move to observation is reserved. Sent by the server in answer to <see cref="PROTOCOL_C2LB_PLAY2OBSERVER_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_LB2C_PLAY2OBSERVER_RESP : PROTOCOL_LB_GAME_RESP
{
    public bool m_bReserveObserve;

    public PROTOCOL_LB2C_PLAY2OBSERVER_RESP()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_PLAY2OBSERVER_RESP;
    }
}

/// <summary>Low badugi: that the player now observes. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_LB2C_PLAY2OBSERVER_NTF : PROTOCOL_LB_GAME_RESP
{
    public PROTOCOL_LB2C_PLAY2OBSERVER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_PLAY2OBSERVER_NTF;
    }
}

/// <summary>Low badugi: the round state, the turn and the last betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_LB2C_ROOM_STATE_NTF : PROTOCOL_LB_GAME_REQ
{
    public eRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_TurnUserSeq;
    public long m_TotalBetMoney;
    public int m_TurnEndTime;
    public CBettingData? m_BettingData;
    public CLowBadugiCardExchangeData? m_CardExchangeData;
    public List<CStartBettingData>? m_StartBetMoneyList;
    public int m_nObserverCount;

    public PROTOCOL_LB2C_ROOM_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_ROOM_STATE_NTF;
    }
}

/// <summary>Low badugi: an error code of the game server. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_LB2C_ERROR_NTF : PROTOCOL_LB_GAME_REQ
{
    public eResult_Game m_eErrorCode;

    public PROTOCOL_LB2C_ERROR_NTF()
    {
        m_PacketIndex = (ushort)eGAME_LB.LB2C_ERROR_NTF;
    }
}
