using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the blackjack one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_BJ_NTF : PROTOCOL_BASE
{
    public PROTOCOL_BJ_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.CBJ_GAME;
    }
}

/// <summary>Base of the blackjack records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_BJ_REQ : PROTOCOL_BASE
{
    public PROTOCOL_BJ_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CBJ_GAME;
    }
}

/// <summary>Base of the blackjack answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_BJ_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_BJ_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CBJ_GAME;
    }
}

/// <summary>Blackjack: a seat at a position. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_JOIN_PLAY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_JOIN_PLAY_REQ : PROTOCOL_BJ_REQ
{
    public int m_nPosition;

    public PROTOCOL_C2BJ_JOIN_PLAY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_JOIN_PLAY_REQ;
    }
}

/// <summary>Blackjack: the player's seat record. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_JOIN_PLAY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_JOIN_PLAY_RESP : PROTOCOL_BJ_RESP
{
    public CBlackjackPlayerInfo? m_PlayerInfo;

    public PROTOCOL_BJ2C_JOIN_PLAY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_JOIN_PLAY_RESP;
    }
}

/// <summary>Blackjack: going back to observing. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_OBSERVE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_OBSERVE_REQ : PROTOCOL_BJ_REQ
{
    public PROTOCOL_C2BJ_OBSERVE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_OBSERVE_REQ;
    }
}

/// <summary>Blackjack: the acceptance of observing. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_OBSERVE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_OBSERVE_RESP : PROTOCOL_BJ_RESP
{
    public PROTOCOL_BJ2C_OBSERVE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_OBSERVE_RESP;
    }
}

/// <summary>Blackjack: the player's bet. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_BETTING_REQ : PROTOCOL_BJ_REQ
{
    public long m_BetMoney;
    public long m_PairBetMoney;
    public long m_21Plus3;
    public long m_BurstIt;
    /// <summary>The seat position; -1 until one is chosen.</summary>
    public int m_nPos = -1;

    public PROTOCOL_C2BJ_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_BETTING_REQ;
    }
}

/// <summary>Blackjack: the game money after the bet. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_BETTING_RESP : PROTOCOL_BJ_RESP
{
    public long m_GameMoney;
    public int m_nPos;

    public PROTOCOL_BJ2C_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_BETTING_RESP;
    }
}

/// <summary>Blackjack: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_BETTING_NTF : PROTOCOL_BJ_NTF
{
    public long m_UserSeq;
    public int m_nPosition;
    public long m_BetMoney;
    public long m_PairBetMoney;
    public long m_21Plus3BetMoney;
    public long m_BustItBetMoney;
    public long m_GameMoney;

    public PROTOCOL_BJ2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_BETTING_NTF;
    }
}

/// <summary>Blackjack: taking back the bets of this round. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_BETTING_CANCEL_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_BETTING_CANCEL_REQ : PROTOCOL_BJ_REQ
{
    public PROTOCOL_C2BJ_BETTING_CANCEL_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_BETTING_CANCEL_REQ;
    }
}

/// <summary>Blackjack: the game money after the bets were taken back. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_BETTING_CANCEL_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_BETTING_CANCEL_RESP : PROTOCOL_BJ_RESP
{
    public long m_GameMoney;

    public PROTOCOL_BJ2C_BETTING_CANCEL_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_BETTING_CANCEL_RESP;
    }
}

/// <summary>Blackjack: the end of the player's betting. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_BETTING_END_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_BETTING_END_REQ : PROTOCOL_BJ_REQ
{
    public PROTOCOL_C2BJ_BETTING_END_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_BETTING_END_REQ;
    }
}

/// <summary>Blackjack: whether betting ended. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_BETTING_END_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_BETTING_END_RESP : PROTOCOL_BJ_RESP
{
    public bool m_bBettingEnd;

    public PROTOCOL_BJ2C_BETTING_END_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_BETTING_END_RESP;
    }
}

/// <summary>Blackjack: an insurance offer for a seat position. Sent by the server; answered by <see cref="PROTOCOL_C2BJ_INSURANCE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_INSURANCE_REQ : PROTOCOL_BJ_REQ
{
    public int m_nPos = -1;

    public PROTOCOL_BJ2C_INSURANCE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_INSURANCE_REQ;
    }
}

/// <summary>Blackjack: whether the player takes insurance. Sent by the client in answer to <see cref="PROTOCOL_BJ2C_INSURANCE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_INSURANCE_RESP : PROTOCOL_BJ_RESP
{
    public bool m_bAgree;
    public int m_nPos = -1;

    public PROTOCOL_C2BJ_INSURANCE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_INSURANCE_RESP;
    }
}

/// <summary>Blackjack: the game money after insurance. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_INSURANCE_DONE : PROTOCOL_BJ_RESP
{
    public long m_GameMoney;
    public int m_nPos = -1;

    public PROTOCOL_BJ2C_INSURANCE_DONE()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_INSURANCE_DONE;
    }
}

/// <summary>Blackjack: a player's insurance. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_INSURANCE_NTF : PROTOCOL_BJ_NTF
{
    public long m_UserSeq;
    public int m_nPosition;
    public long m_GameMoney;
    public long m_InsuranceMoney;

    public PROTOCOL_BJ2C_INSURANCE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_INSURANCE_NTF;
    }
}

/// <summary>Blackjack: an even-money offer for a seat position. Sent by the server; answered by <see cref="PROTOCOL_C2BJ_EVENMONEY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_EVENMONEY_REQ : PROTOCOL_BJ_REQ
{
    public int m_nPos = -1;

    public PROTOCOL_BJ2C_EVENMONEY_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_EVENMONEY_REQ;
    }
}

/// <summary>Blackjack: whether the player takes even money. Sent by the client in answer to <see cref="PROTOCOL_BJ2C_EVENMONEY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_EVENMONEY_RESP : PROTOCOL_BJ_RESP
{
    public bool m_bAgree;
    public int m_nPos = -1;

    public PROTOCOL_C2BJ_EVENMONEY_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_EVENMONEY_RESP;
    }
}

/// <summary>Blackjack: the game money after even money. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_EVENMONEY_DONE : PROTOCOL_BJ_RESP
{
    public long m_GameMoney;
    public int m_nPos = -1;

    public PROTOCOL_BJ2C_EVENMONEY_DONE()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_EVENMONEY_DONE;
    }
}

/// <summary>Blackjack: the seat whose turn it is. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_PLAYTURN_NTF : PROTOCOL_BJ_NTF
{
    public long m_TurnUserSeq;
    public int m_TurnGameIdx;
    public int m_nTurnIdx;

    public PROTOCOL_BJ2C_PLAYTURN_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_PLAY_TURN_NTF;
    }
}

/// <summary>Blackjack: the outcome of one seat's play. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_PLAY_RESULT_NTF : PROTOCOL_BJ_NTF
{
    public long m_TurnUserSeq;
    public int m_TurnGameIdx;
    /// <summary>The seat's outcome, not a result code.</summary>
    public eOutcome m_eResult;

    public PROTOCOL_BJ2C_PLAY_RESULT_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_PLAY_RESULT_NTF;
    }
}

/// <summary>Blackjack: a play action. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_PLAY_ACTION_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_PLAY_ACTION_REQ : PROTOCOL_BJ_REQ
{
    public eBlackjackAction m_eAction;

    public PROTOCOL_C2BJ_PLAY_ACTION_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_PLAY_ACTION_REQ;
    }
}

/// <summary>Blackjack: the played action and the player's record. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_PLAY_ACTION_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_PLAY_ACTION_RESP : PROTOCOL_BJ_RESP
{
    public eBlackjackAction m_eAction;
    public CBlackjackPlayerInfo? m_Player;

    public PROTOCOL_BJ2C_PLAY_ACTION_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_PLAY_ACTION_RESP;
    }
}

/// <summary>Blackjack: a player's play action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_PLAY_ACTION_NTF : PROTOCOL_BJ_NTF
{
    public eBlackjackAction m_eAction;
    public CBlackjackPlayerInfo? m_Player;

    public PROTOCOL_BJ2C_PLAY_ACTION_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_PLAY_ACTION_NTF;
    }
}

/// <summary>Blackjack: the round state with the server tick and the tick of the next change. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_ROUND_STATE_NTF : PROTOCOL_BJ_NTF
{
    public eBlackjackRoundState m_RoundState;
    public ulong m_ServerTick;
    public ulong m_NextTick;

    public PROTOCOL_BJ2C_ROUND_STATE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_ROUND_STATE_NTF;
    }
}

/// <summary>Blackjack: the room and its players. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_ROOM_INFO_NTF : PROTOCOL_BJ_NTF
{
    public CBlackjackRoomData? m_RoomData;
    public List<CBlackjackPlayerInfo>? m_Players = [];

    public PROTOCOL_BJ2C_ROOM_INFO_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_ROOM_INFO_NTF;
    }
}

/// <summary>Blackjack: the dealer's cards. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_DEALER_CARD_NTF : PROTOCOL_BJ_NTF
{
    public CBlackjackDealer? m_Dealer;

    public PROTOCOL_BJ2C_DEALER_CARD_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_DEALER_CARD_NTF;
    }
}

/// <summary>Blackjack: the round's result. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_RESULT_NTF : PROTOCOL_BJ_NTF
{
    public List<CBlackjackResult>? m_vResult;

    public PROTOCOL_BJ2C_RESULT_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_RESULT_NTF;
    }
}

/// <summary>Blackjack: a second seat for the same player. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ : PROTOCOL_BJ_REQ
{
    public int m_nPosition;

    public PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_JOIN_PLAY_CLONE_REQ;
    }
}

/// <summary>Blackjack: the position of the second seat. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_JOIN_PLAY_CLONE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP : PROTOCOL_BJ_RESP
{
    public int m_nPosition;

    public PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_JOIN_PLAY_CLONE_RESP;
    }
}

/// <summary>Blackjack: that a second seat was left. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_BJ2C_LEAVE_CLONE_NTF : PROTOCOL_BJ_NTF
{
    public int m_nPosition;

    public PROTOCOL_BJ2C_LEAVE_CLONE_NTF()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_LEAVE_CLONE_NTF;
    }
}

/// <summary>Blackjack: entry into a blackjack room. Sent by the client; answered by <see cref="PROTOCOL_BJ2C_JOIN_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2BJ_JOIN_ROOM_REQ : PROTOCOL_BJ_REQ
{
    public long m_UserSeq;
    public uint m_RoomInfoID;
    public string? m_sRoomId;
    public int m_nMaxMember;

    public PROTOCOL_C2BJ_JOIN_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eGAME_BJ.C2BJ_JOIN_ROOM_REQ;
    }
}

/// <summary>Blackjack: the joined room and its players, as the game's own room and player records. Sent by the server in answer to <see cref="PROTOCOL_C2BJ_JOIN_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_BJ2C_JOIN_ROOM_RESP : PROTOCOL_BJ_RESP
{
    public CRoomData? m_JoinRoomData;
    public List<CRoomUserData>? m_PlayerInfoList;

    public PROTOCOL_BJ2C_JOIN_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eGAME_BJ.BJ2C_JOIN_ROOM_RESP;
    }
}
