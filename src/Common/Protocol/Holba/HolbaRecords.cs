using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the holba one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_BH_NTF : PROTOCOL_BASE
{
    public PROTOCOL_BH_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.CBH_GAME;
    }
}

/// <summary>Base of the holba records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_BH_REQ : PROTOCOL_BASE
{
    public PROTOCOL_BH_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CBH_GAME;
    }
}

/// <summary>Base of the holba answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_BH_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_BH_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CBH_GAME;
    }
}

/// <summary>Holba: the three dealt hole cards. Sent by the server; answered by <see cref="PROTOCOL_C2BH_SPREAD_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_SPREAD_CARD_REQ : PROTOCOL_BH_REQ
{
    public CCard?[]? m_CardList = new CCard?[3];

    public PROTOCOL_BH2C_SPREAD_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_SPREAD_CARD_REQ;
    }
}

/// <summary>Holba: that the dealt cards were shown. Sent by the client in answer to <see cref="PROTOCOL_BH2C_SPREAD_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_SPREAD_CARD_RESP : PROTOCOL_BH_RESP
{
    public PROTOCOL_C2BH_SPREAD_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_SPREAD_CARD_RESP;
    }
}

/// <summary>Holba: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2BH_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_BETTING_REQ : PROTOCOL_BH_REQ
{
    public int m_BettingEndTime;
    public long m_CallMoney;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;
    public bool m_bIsFirstBetting;
    public eBetting m_eBlindBetting;

    public PROTOCOL_BH2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_BETTING_REQ;
    }
}

/// <summary>Holba: the chosen betting action. Sent by the client in answer to <see cref="PROTOCOL_BH2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_BETTING_RESP : PROTOCOL_BH_RESP
{
    public eBetting m_eBetting;
    public long m_RaiseMoney;

    public PROTOCOL_C2BH_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_BETTING_RESP;
    }
}

/// <summary>Holba: the end of the seat's betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_BETTING_DONE : PROTOCOL_BH_RESP
{
    public PROTOCOL_BH2C_BETTING_DONE()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_BETTING_DONE;
    }
}

/// <summary>Holba: the opening of an exchange, with its end time. Sent by the server; answered by <see cref="PROTOCOL_C2BH_EXCHANGE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_EXCHANGE_REQ : PROTOCOL_BH_REQ
{
    public int m_EndTime;

    public PROTOCOL_BH2C_EXCHANGE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_EXCHANGE_REQ;
    }
}

/// <summary>Holba: the cards to exchange and their positions. Sent by the client in answer to <see cref="PROTOCOL_BH2C_EXCHANGE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_EXCHANGE_RESP : PROTOCOL_BH_RESP
{
    public List<CCard>? m_ExchangeCardList;
    /// <summary>The positions in the hand of the exchanged cards, one per card.</summary>
    public List<int>? m_ExchangeIndexList;

    public PROTOCOL_C2BH_EXCHANGE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_EXCHANGE_RESP;
    }
}

/// <summary>Holba: the new cards, a recommended exchange, the new made hand and the whole hand. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_EXCHANGE_DONE : PROTOCOL_BH_RESP
{
    public List<CCard>? m_ExchangedCardList;
    public List<CCard>? m_ExchangeRecommend;
    public CMadeInfo? m_MadeInfo;
    public List<CCard>? m_HaveUserCardList;
    public List<int>? m_ExchangeIndexList;

    public PROTOCOL_BH2C_EXCHANGE_DONE()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_EXCHANGE_DONE;
    }
}

/// <summary>Holba: the hand's result with every player's line. Sent by the server; answered by <see cref="PROTOCOL_C2BH_RESULT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_RESULT_REQ : PROTOCOL_BH_REQ
{
    public List<CBadugiHoldemGameResult>? m_GameResultList;
    public ulong m_OverMaxMoney;
    public bool m_bIsLevelUp;
    public string? m_sRoomID;

    public PROTOCOL_BH2C_RESULT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_RESULT_REQ;
    }
}

/// <summary>Holba: that the result was shown. Sent by the client in answer to <see cref="PROTOCOL_BH2C_RESULT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_RESULT_RESP : PROTOCOL_BH_RESP
{
    public PROTOCOL_C2BH_RESULT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_RESULT_RESP;
    }
}

/// <summary>Holba: the player's cards, to resynchronise after a return. Sent by the client; answered by <see cref="PROTOCOL_BH2C_CARD_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_CARD_LIST_REQ : PROTOCOL_BH_REQ
{
    public PROTOCOL_C2BH_CARD_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_CARD_LIST_REQ;
    }
}

/// <summary>Holba: the player's cards, made hand, community card and results. Sent by the server in answer to <see cref="PROTOCOL_C2BH_CARD_LIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_CARD_LIST_RESP : PROTOCOL_BH_RESP
{
    public List<CCard>? m_CardList;
    public CMadeInfo? m_MadeInfo;
    public CCard? m_CommunityCard;
    public List<CBadugiHoldemGameResult>? m_GameResultList;

    public PROTOCOL_BH2C_CARD_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_CARD_LIST_RESP;
    }
}

/// <summary>Holba: the round state, the turn and the last betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_ROOM_STATE_NTF : PROTOCOL_BH_NTF
{
    public long m_TurnUserSeq;
    public eBadugiHoldemRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_TotalBetMoney;
    public int m_TurnEndTime;
    public CBettingDataEx? m_BettingData;
    public List<CStartBettingData>? m_StartBetMoneyList;
    public CLowBadugiCardExchangeData? m_CardExchangeData;
    public CCard? m_Community;
    public int m_DealerChair;
    public int m_ServerTime;
    public int m_nObserverCount;

    public PROTOCOL_BH2C_ROOM_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_ROOM_STATE_NTF;
    }
}

/// <summary>Holba: the opened community card, the made hand and a recommended exchange. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_OPEN_COMMUNITY_NTF : PROTOCOL_BH_NTF
{
    public CCard? m_Community;
    public CMadeInfo? m_Made;
    public List<CCard>? m_ExchangeRecommend;

    public PROTOCOL_BH2C_OPEN_COMMUNITY_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_OPEN_COMMUNITY_NTF;
    }
}

/// <summary>Holba: that the exchanged cards are shuffled back. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_SHUFFLE_EXCHANED_CARD_NTF : PROTOCOL_BH_NTF
{
    public PROTOCOL_BH2C_SHUFFLE_EXCHANED_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_SHUFFLE_EXCHANED_CARD_NTF;
    }
}

/// <summary>Holba: joining play from observation at a seat. Sent by the client; answered by <see cref="PROTOCOL_BH2C_PLAY_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_PLAY_JOIN_REQ : PROTOCOL_BH_REQ
{
    public int m_nSeat;

    public PROTOCOL_C2BH_PLAY_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_PLAY_JOIN_REQ;
    }
}

/// <summary>Holba: the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2BH_PLAY_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_PLAY_JOIN_RESP : PROTOCOL_BH_RESP
{
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_BH2C_PLAY_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_PLAY_JOIN_RESP;
    }
}

/// <summary>Holba: moving from play to observation. Sent by the client; answered by <see cref="PROTOCOL_BH2C_PLAY2OBSERVER_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_PLAY2OBSERVER_REQ : PROTOCOL_BH_REQ
{
    public PROTOCOL_C2BH_PLAY2OBSERVER_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_PLAY2OBSERVER_REQ;
    }
}

/// <summary>Holba: whether the move to observation is reserved. Sent by the server in answer to <see cref="PROTOCOL_C2BH_PLAY2OBSERVER_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_PLAY2OBSERVER_RESP : PROTOCOL_BH_RESP
{
    public bool m_bReserveObserve;

    public PROTOCOL_BH2C_PLAY2OBSERVER_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_PLAY2OBSERVER_RESP;
    }
}

/// <summary>Holba: that the player now observes. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_PLAY2OBSERVER_NTF : PROTOCOL_BH_NTF
{
    public PROTOCOL_BH2C_PLAY2OBSERVER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_PLAY2OBSERVER_NTF;
    }
}

/// <summary>Holba: the players' cards shown at showdown. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BH2C_OPEN_CARD_NTF : PROTOCOL_BH_NTF
{
    public List<CBadugiHoldemOpenCard>? m_List = [];

    public PROTOCOL_BH2C_OPEN_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_OPEN_CARD_NTF;
    }
}

/// <summary>Holba: a seat at a table with the buy-in and re-buy-in money. Sent by the client; answered by <see cref="PROTOCOL_BH2C_JOIN_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BH_JOIN_ROOM_REQ : PROTOCOL_BH_REQ
{
    public long m_UserSeq;
    public uint m_RoomInfoID;
    public string? m_sRoomId;
    public int m_nMaxMember;
    public long m_BuyinMoney;
    public long m_RebuyinMoney;

    public PROTOCOL_C2BH_JOIN_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BH.C2BH_JOIN_ROOM_REQ;
    }
}

/// <summary>Holba: the joined room and its players, as the game's own room and player records. Sent by the server in answer to <see cref="PROTOCOL_C2BH_JOIN_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BH2C_JOIN_ROOM_RESP : PROTOCOL_BH_RESP
{
    public CRoomData? m_JoinRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_BH2C_JOIN_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BH.BH2C_JOIN_ROOM_RESP;
    }
}
