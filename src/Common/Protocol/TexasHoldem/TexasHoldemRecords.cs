using Common.Util;

namespace Common.Protocol;

/// <summary>Fourth base of the texas hold'em family: stamps its category on the notices, which carry neither a user sequence number nor a result.</summary>
[Serializable]
public class PROTOCOL_CTH_GAME : PROTOCOL_BASE
{
    public PROTOCOL_CTH_GAME()
    {
        m_Category = ePROTOCOL_CATEGORY.CTH_GAME;
    }
}

/// <summary>Base of the texas hold'em records that ask: stamps the family's category and carries the player's user sequence number.</summary>
[Serializable]
public class PROTOCOL_TH_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_TH_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CTH_GAME;
    }
}

/// <summary>Base of the texas hold'em answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_TH_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_TH_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CTH_GAME;
    }
}

/// <summary>Texas hold'em: a seat at a table with the buy-in and re-buy-in money. Sent by the client; answered by <see cref="PROTOCOL_TH2C_JOIN_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_JOIN_ROOM_REQ : PROTOCOL_TH_REQ
{
    public uint m_RoomInfoID;
    public string? m_sRoomId;
    public int m_nMaxMember;
    public long m_BuyinMoney;
    public long m_RebuyinMoney;
    public string? m_sPassword;

    public PROTOCOL_C2TH_JOIN_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_JOIN_ROOM_REQ;
    }
}

/// <summary>Texas hold'em: the joined room and its players, as the game's own room and player records. Sent by the server in answer to <see cref="PROTOCOL_C2TH_JOIN_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_JOIN_ROOM_RESP : PROTOCOL_TH_RESP
{
    public CRoomData? m_JoinRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_TH2C_JOIN_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_JOIN_ROOM_RESP;
    }
}

/// <summary>Texas hold'em: the hole cards, the community cards and the made hand. Sent by the server; answered by <see cref="PROTOCOL_C2TH_SPREAD_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_SPREAD_CARD_REQ : PROTOCOL_TH_REQ
{
    public CCard?[]? m_CardList = new CCard?[2];
    public List<CCard>? m_CommunityCard = [];
    public CTexasHoldemMadeInfo? m_MadeInfo = new();

    public PROTOCOL_TH2C_SPREAD_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_SPREAD_CARD_REQ;
    }
}

/// <summary>Texas hold'em: that the dealt cards were shown. Sent by the client in answer to <see cref="PROTOCOL_TH2C_SPREAD_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_SPREAD_CARD_RESP : PROTOCOL_TH_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2TH_SPREAD_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_SPREAD_CARD_RESP;
    }
}

/// <summary>Texas hold'em: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2TH_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_BETTING_REQ : PROTOCOL_TH_REQ
{
    public int m_BettingEndTime;
    public long m_CallMoney;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;
    public bool m_bIsFirstBetting;
    public eBetting m_eBlindBetting;

    public PROTOCOL_TH2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_BETTING_REQ;
    }
}

/// <summary>Texas hold'em: the chosen betting action. Sent by the client in answer to <see cref="PROTOCOL_TH2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_BETTING_RESP : PROTOCOL_TH_RESP
{
    public eBetting m_eBetting;
    public long m_RaiseMoney;

    public PROTOCOL_C2TH_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_BETTING_RESP;
    }
}

/// <summary>Texas hold'em: the end of the seat's betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_BETTING_DONE : PROTOCOL_TH_RESP
{
    public eBetting m_eBetting;

    public PROTOCOL_TH2C_BETTING_DONE()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_BETTING_DONE;
    }
}

/// <summary>Texas hold'em: the hand's result with every player's line. Sent by the server; answered by <see cref="PROTOCOL_C2TH_RESULT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_RESULT_REQ : PROTOCOL_TH_REQ
{
    public List<CTexasHoldemGameResult>? m_GameResultList;
    public ulong m_OverMaxMoney;
    public bool m_bIsLevelUp;
    public string? m_sRoomID;
    public long m_Refill;
    /// <summary>The community cards that the hand ended before dealing.</summary>
    public List<CCard>? rabbit;

    public PROTOCOL_TH2C_RESULT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_RESULT_REQ;
    }
}

/// <summary>Texas hold'em: that the result was shown. Sent by the client in answer to <see cref="PROTOCOL_TH2C_RESULT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_RESULT_RESP : PROTOCOL_TH_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2TH_RESULT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_RESULT_RESP;
    }
}

/// <summary>Texas hold'em: the player's cards, to resynchronise after a return. Sent by the client; answered by <see cref="PROTOCOL_TH2C_CARD_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_CARD_LIST_REQ : PROTOCOL_TH_REQ
{
    public PROTOCOL_C2TH_CARD_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_CARD_LIST_REQ;
    }
}

/// <summary>Texas hold'em: the player's cards, made hand, community cards and results. Sent by the server in answer to <see cref="PROTOCOL_C2TH_CARD_LIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_CARD_LIST_RESP : PROTOCOL_TH_RESP
{
    public List<CCard>? m_CardList;
    public CTexasHoldemMadeInfo? m_MadeInfo;
    public List<CCard>? m_CommunityCard;
    public List<CTexasHoldemGameResult>? m_GameResultList;

    public PROTOCOL_TH2C_CARD_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_CARD_LIST_RESP;
    }
}

/// <summary>Texas hold'em: the round state, the turn and the last betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_ROOM_STATE_NTF : PROTOCOL_CTH_GAME
{
    public long m_TurnUserSeq;
    public eTexasHoldemRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_TotalBetMoney;
    public int m_TurnEndTime;
    public CBettingDataEx? m_BettingData;
    public List<CStartBettingData>? m_StartBetMoneyList;
    public int m_DealerChair;
    public List<CCard>? m_CommunityCard = [];
    public int m_ServerTime;
    public int m_nObserverCount;

    public PROTOCOL_TH2C_ROOM_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_ROOM_STATE_NTF;
    }
}

/// <summary>Texas hold'em: the players' cards shown at showdown. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_OPEN_CARD_NTF : PROTOCOL_CTH_GAME
{
    public List<CTexasHoldemOpenCard>? m_List = [];

    public PROTOCOL_TH2C_OPEN_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_OPEN_CARD_NTF;
    }
}

/// <summary>Texas hold'em: joining play from observation at a seat. Sent by the client; answered by <see cref="PROTOCOL_TH2C_PLAY_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_PLAY_JOIN_REQ : PROTOCOL_TH_REQ
{
    public int m_nSeat;

    public PROTOCOL_C2TH_PLAY_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_PLAY_JOIN_REQ;
    }
}

/// <summary>Texas hold'em: the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2TH_PLAY_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_PLAY_JOIN_RESP : PROTOCOL_TH_RESP
{
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_TH2C_PLAY_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_PLAY_JOIN_RESP;
    }
}

/// <summary>Texas hold'em: moving from play to observation. Sent by the client; answered by <see cref="PROTOCOL_TH2C_PLAY2OBSERVER_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_PLAY2OBSERVER_REQ : PROTOCOL_TH_REQ
{
    public PROTOCOL_C2TH_PLAY2OBSERVER_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_PLAY2OBSERVER_REQ;
    }
}

/// <summary>Texas hold'em: whether the move to observation is reserved. Sent by the server in answer to <see cref="PROTOCOL_C2TH_PLAY2OBSERVER_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_PLAY2OBSERVER_RESP : PROTOCOL_TH_RESP
{
    public bool m_bReserveObserve;

    public PROTOCOL_TH2C_PLAY2OBSERVER_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_PLAY2OBSERVER_RESP;
    }
}

/// <summary>Texas hold'em: that the player now observes. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_PLAY2OBSERVER_NTF : PROTOCOL_CTH_GAME
{
    public PROTOCOL_TH2C_PLAY2OBSERVER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_PLAY2OBSERVER_NTF;
    }
}

/// <summary>Texas hold'em: automatic refills of players' money. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_AMF_REFILL_NTF : PROTOCOL_CTH_GAME
{
    public List<(long, long)>? m_vRefill;

    public PROTOCOL_TH2C_AMF_REFILL_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_AMF_REFILL_NTF;
    }
}

/// <summary>Texas hold'em: more thinking time from a time card. Sent by the client; answered by <see cref="PROTOCOL_TH2C_TIMECARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TH_TIMECARD_REQ : PROTOCOL_TH_REQ
{
    public PROTOCOL_C2TH_TIMECARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_TIMECARD_REQ;
    }
}

/// <summary>Texas hold'em: the acceptance of the time card. Sent by the server in answer to <see cref="PROTOCOL_C2TH_TIMECARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TH2C_TIMECARD_RESP : PROTOCOL_TH_RESP
{
    public PROTOCOL_TH2C_TIMECARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_TIMECARD_RESP;
    }
}

/// <summary>Texas hold'em: the start of extended thinking time, in milliseconds. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_TIMECARD_START_NTF : PROTOCOL_CTH_GAME
{
    public long m_TurnUserSeq;
    /// <summary>Milliseconds on the server clock, unlike the whole seconds of the other times.</summary>
    public ulong m_TurnEndTime;
    /// <summary>Milliseconds on the server clock.</summary>
    public ulong m_ServerTime;

    public PROTOCOL_TH2C_TIMECARD_START_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_TIMECARD_START_NTF;
    }
}

/// <summary>Texas hold'em: showing one's hand after the hand ended. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2TH_OPEN_HAND_NTF : PROTOCOL_CTH_GAME
{
    public int where;

    public PROTOCOL_C2TH_OPEN_HAND_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.C2TH_OPEN_HAND_NTF;
    }
}

/// <summary>Texas hold'em: a hand shown after the hand ended. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TH2C_OPEN_HAND_NTF : PROTOCOL_CTH_GAME
{
    public long m_UserSeq;
    public CCard?[]? m_Hands = new CCard?[2];

    public PROTOCOL_TH2C_OPEN_HAND_NTF()
    {
        m_PacketIndex = (ushort)eGAME_TH.TH2C_OPEN_HAND_NTF;
    }
}
