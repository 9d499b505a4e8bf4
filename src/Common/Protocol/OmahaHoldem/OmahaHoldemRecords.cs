using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the omaha hold'em one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_OH_NTF : PROTOCOL_BASE
{
    public PROTOCOL_OH_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.COH_GAME;
    }
}

/// <summary>Base of the omaha hold'em records that ask: stamps the family's category and carries the player's user sequence number.</summary>
[Serializable]
public class PROTOCOL_OH_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_OH_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.COH_GAME;
    }
}

/// <summary>Base of the omaha hold'em answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_OH_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_OH_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.COH_GAME;
    }
}

/// <summary>Omaha hold'em: readiness for the next hand. Sent by the client; answered by <see cref="PROTOCOL_OH2C_READY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_READY_REQ : PROTOCOL_OH_REQ
{
    public PROTOCOL_C2OH_READY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_READY_REQ;
    }
}

/// <summary>Omaha hold'em: the acceptance of readiness. Sent by the server in answer to <see cref="PROTOCOL_C2OH_READY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_READY_RESP : PROTOCOL_OH_RESP
{
    public PROTOCOL_OH2C_READY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_READY_RESP;
    }
}

/// <summary>Omaha hold'em: the hole cards, the community cards and the made hand. Sent by the server; answered by <see cref="PROTOCOL_C2OH_SPREAD_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_SPREAD_CARD_REQ : PROTOCOL_OH_REQ
{
    public CCard?[]? m_CardList = new CCard?[4];
    public List<CCard>? m_CommunityCard = [];
    public COmahaHoldemMadeInfo? m_MadeInfo = new();

    public PROTOCOL_OH2C_SPREAD_CARD_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_SPREAD_CARD_REQ;
    }
}

/// <summary>Omaha hold'em: that the dealt cards were shown. Sent by the client in answer to <see cref="PROTOCOL_OH2C_SPREAD_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_SPREAD_CARD_RESP : PROTOCOL_OH_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2OH_SPREAD_CARD_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_SPREAD_CARD_RESP;
    }
}

/// <summary>Omaha hold'em: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2OH_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_BETTING_REQ : PROTOCOL_OH_REQ
{
    public int m_BettingEndTime;
    public long m_CallMoney;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;
    public bool m_bIsFirstBetting;
    public eBetting m_eBlindBetting;

    public PROTOCOL_OH2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_BETTING_REQ;
    }
}

/// <summary>Omaha hold'em: the chosen betting action. Sent by the client in answer to <see cref="PROTOCOL_OH2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_BETTING_RESP : PROTOCOL_OH_RESP
{
    public long m_UserSeq;
    public eBetting m_eBetting;

    public PROTOCOL_C2OH_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_BETTING_RESP;
    }
}

/// <summary>Omaha hold'em: the end of the seat's betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_OH2C_BETTING_DONE : PROTOCOL_OH_RESP
{
    public PROTOCOL_OH2C_BETTING_DONE()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_BETTING_DONE;
    }
}

/// <summary>Omaha hold'em: the hand's result with every player's line. Sent by the server; answered by <see cref="PROTOCOL_C2OH_RESULT_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_RESULT_REQ : PROTOCOL_OH_REQ
{
    public List<COmahaHoldemGameResult>? m_GameResultList;
    public ulong m_OverMaxMoney;
    public bool m_bIsLevelUp;
    public string? m_sRoomID;

    public PROTOCOL_OH2C_RESULT_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_RESULT_REQ;
    }
}

/// <summary>Omaha hold'em: that the result was shown. Sent by the client in answer to <see cref="PROTOCOL_OH2C_RESULT_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_RESULT_RESP : PROTOCOL_OH_RESP
{
    public long m_UserSeq;

    public PROTOCOL_C2OH_RESULT_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_RESULT_RESP;
    }
}

/// <summary>Omaha hold'em: the player's cards, to resynchronise after a return. Sent by the client; answered by <see cref="PROTOCOL_OH2C_CARD_LIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_CARD_LIST_REQ : PROTOCOL_OH_REQ
{
    public PROTOCOL_C2OH_CARD_LIST_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_CARD_LIST_REQ;
    }
}

/// <summary>Omaha hold'em: the player's cards, made hand, community cards and results. Sent by the server in answer to <see cref="PROTOCOL_C2OH_CARD_LIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_CARD_LIST_RESP : PROTOCOL_OH_RESP
{
    public List<CCard>? m_CardList;
    public COmahaHoldemMadeInfo? m_MadeInfo;
    public List<CCard>? m_CommunityCard;
    public List<COmahaHoldemGameResult>? m_GameResultList;

    public PROTOCOL_OH2C_CARD_LIST_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_CARD_LIST_RESP;
    }
}

/// <summary>Omaha hold'em: the round state, the turn and the last betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_OH2C_ROOM_STATE_NTF : PROTOCOL_OH_NTF
{
    public long m_TurnUserSeq;
    public eOmahaHoldemRoundState m_eRoundState;
    public eRoundTurn m_eRoundTurn;
    public long m_TotalBetMoney;
    public int m_TurnEndTime;
    public CBettingData? m_BettingData;
    public List<CStartBettingData>? m_StartBetMoneyList;
    public int m_DealerChair;
    public List<CCard>? m_CommunityCard = [];
    public int m_ServerTime;
    public int m_nObserverCount;

    public PROTOCOL_OH2C_ROOM_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_ROOM_STATE_NTF;
    }
}

/// <summary>Omaha hold'em: the players' cards shown at showdown. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_OH2C_OPEN_CARD_NTF : PROTOCOL_OH_NTF
{
    public List<COmahaHoldemOpenCard>? m_List = [];

    public PROTOCOL_OH2C_OPEN_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_OPEN_CARD_NTF;
    }
}

/// <summary>Omaha hold'em: joining play from observation. Sent by the client; answered by <see cref="PROTOCOL_OH2C_PLAY_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_PLAY_JOIN_REQ : PROTOCOL_OH_REQ
{
    public PROTOCOL_C2OH_PLAY_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_PLAY_JOIN_REQ;
    }
}

/// <summary>Omaha hold'em: the reservation and the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2OH_PLAY_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_PLAY_JOIN_RESP : PROTOCOL_OH_RESP
{
    public int m_nReserve;
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_OH2C_PLAY_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_PLAY_JOIN_RESP;
    }
}

/// <summary>Omaha hold'em: a player who joined play. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_OH2C_PLAY_JOIN_NTF : PROTOCOL_OH_NTF
{
    public CRoomUserData? m_MyInfo;

    public PROTOCOL_OH2C_PLAY_JOIN_NTF()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_PLAY_JOIN_NTF;
    }
}

/// <summary>Omaha hold'em: the reservation state. Sent by the client; answered by <see cref="PROTOCOL_OH2C_INQUIRY_RESERVE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_INQUIRY_RESERVE_REQ : PROTOCOL_OH_REQ
{
    public PROTOCOL_C2OH_INQUIRY_RESERVE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_INQUIRY_RESERVE_REQ;
    }
}

/// <summary>Omaha hold'em: the reservation state. Sent by the server in answer to <see cref="PROTOCOL_C2OH_INQUIRY_RESERVE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_INQUIRY_RESERVE_RESP : PROTOCOL_OH_RESP
{
    public int m_nReserve;

    public PROTOCOL_OH2C_INQUIRY_RESERVE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_INQUIRY_RESERVE_RESP;
    }
}

/// <summary>Omaha hold'em: moving from play to observation. Sent by the client; answered by <see cref="PROTOCOL_OH2C_PLAY2OBSERVER_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2OH_PLAY2OBSERVER_REQ : PROTOCOL_OH_REQ
{
    public PROTOCOL_C2OH_PLAY2OBSERVER_REQ()
    {
        m_PacketIndex = (ushort)eGAME_OH.C2OH_PLAY2OBSERVER_REQ;
    }
}

/// <summary>Omaha hold'em: whether the move to observation is reserved. Sent by the server in answer to <see cref="PROTOCOL_C2OH_PLAY2OBSERVER_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_OH2C_PLAY2OBSERVER_RESP : PROTOCOL_OH_RESP
{
    public bool m_bReserveObserve;

    public PROTOCOL_OH2C_PLAY2OBSERVER_RESP()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_PLAY2OBSERVER_RESP;
    }
}

/// <summary>Omaha hold'em: that the player now observes. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_OH2C_PLAY2OBSERVER_NTF : PROTOCOL_OH_NTF
{
    public PROTOCOL_OH2C_PLAY2OBSERVER_NTF()
    {
        m_PacketIndex = (ushort)eGAME_OH.OH2C_PLAY2OBSERVER_NTF;
    }
}
