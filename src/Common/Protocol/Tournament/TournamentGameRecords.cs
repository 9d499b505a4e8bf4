using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the tournament table one-way notices: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_TG_NTF : PROTOCOL_BASE
{
    public PROTOCOL_TG_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.TOURNAMENT_GAME;
    }
}

/// <summary>Base of the tournament table records that ask: stamps the family's category.</summary>
[Serializable]
public class PROTOCOL_TG_REQ : PROTOCOL_BASE
{
    public PROTOCOL_TG_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.TOURNAMENT_GAME;
    }
}

/// <summary>Base of the tournament table answers: stamps the family's category and carries the result code.</summary>
[Serializable]
public class PROTOCOL_TG_RESP : PROTOCOL_BASE
{
    public eResult_Game m_eResult;

    public PROTOCOL_TG_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.TOURNAMENT_GAME;
    }
}

/// <summary>Tournament table: the login with the session key of the world login. Sent by the client; answered by <see cref="PROTOCOL_TG2C_LOGIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_LOGIN_REQ : PROTOCOL_TG_REQ
{
    public long m_UserSeq;
    public bool m_bIsAI;
    public string? m_sKey;

    public PROTOCOL_C2TG_LOGIN_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_LOGIN_REQ;
    }
}

/// <summary>Tournament table: the login answer with the user's data and the server time. Sent by the server in answer to <see cref="PROTOCOL_C2TG_LOGIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_LOGIN_RESP : PROTOCOL_TG_RESP
{
    public CTournamentUser? m_UserData;
    public int m_ServerTime;

    public PROTOCOL_TG2C_LOGIN_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_LOGIN_RESP;
    }
}

/// <summary>Tournament table: registration for the tournament. Sent by the client; answered by <see cref="PROTOCOL_TG2C_REGIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_REGIST_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_REGIST_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_REGIST_REQ;
    }
}

/// <summary>Tournament table: the money left after registration. Sent by the server in answer to <see cref="PROTOCOL_C2TG_REGIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_REGIST_RESP : PROTOCOL_TG_RESP
{
    public long m_RemainCash;
    public eMoneyType m_eMoneyType;

    public PROTOCOL_TG2C_REGIST_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_REGIST_RESP;
    }
}

/// <summary>Tournament table: cancelling the registration. Sent by the client; answered by <see cref="PROTOCOL_TG2C_CANCEL_REGIST_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_CANCEL_REGIST_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_CANCEL_REGIST_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_CANCEL_REGIST_REQ;
    }
}

/// <summary>Tournament table: the money left after the cancel. Sent by the server in answer to <see cref="PROTOCOL_C2TG_CANCEL_REGIST_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_CANCEL_REGIST_RESP : PROTOCOL_TG_RESP
{
    public long m_RemainCash;
    public eMoneyType m_eMoneyType;

    public PROTOCOL_TG2C_CANCEL_REGIST_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_CANCEL_REGIST_RESP;
    }
}

/// <summary>Tournament table: a seat at the tournament table. Sent by the client; answered by <see cref="PROTOCOL_TG2C_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_JOIN_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_JOIN_REQ;
    }
}

/// <summary>Tournament table: the table, its players and the player's cards. Sent by the server in answer to <see cref="PROTOCOL_C2TG_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_JOIN_RESP : PROTOCOL_TG_RESP
{
    public CTournamentRoomData? m_RoomData;
    public List<CTournamentPlayer>? m_vPlayer;
    public List<CCard>? m_Community;
    public long m_TurnUserSeq;
    public int m_iTurnEndTimeStamp;
    public int m_ServerTime;
    public List<CCard>? m_MyCard = [];
    public CTexasHoldemMadeInfo? m_MadeInfo = new();

    public PROTOCOL_TG2C_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_JOIN_RESP;
    }
}

/// <summary>Tournament table: a move to another tournament table, with the new table's state. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_MOVE_NTF : PROTOCOL_TG_RESP
{
    public CTournamentRoomData? m_RoomData;
    public List<CTournamentPlayer>? m_vPlayer;
    public List<CCard>? m_Community;
    public long m_TurnUserSeq;
    public int m_iTurnEndTimeStamp;
    public int m_ServerTime;
    public List<CCard>? m_MyCard = [];
    public CTexasHoldemMadeInfo? m_MadeInfo = new();

    public PROTOCOL_TG2C_MOVE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_MOVE_NTF;
    }
}

/// <summary>Tournament table: the hole cards, the community cards and the made hand. Sent by the server; answered by <see cref="PROTOCOL_C2TG_SPREAD_CARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_SPREAD_CARD_REQ : PROTOCOL_TG_REQ
{
    public CCard?[]? m_CardList = new CCard?[2];
    public List<CCard>? m_CommunityCard = [];
    public CTexasHoldemMadeInfo? m_MadeInfo = new();

    public PROTOCOL_TG2C_SPREAD_CARD_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_SPREAD_CARD_REQ;
    }
}

/// <summary>Tournament table: that the dealt cards were shown. Sent by the client in answer to <see cref="PROTOCOL_TG2C_SPREAD_CARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_SPREAD_CARD_RESP : PROTOCOL_TG_RESP
{
    public PROTOCOL_C2TG_SPREAD_CARD_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_SPREAD_CARD_RESP;
    }
}

/// <summary>Tournament table: the bet of the seat in turn, with the call and raise amounts. Sent by the server; answered by <see cref="PROTOCOL_C2TG_BETTING_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_BETTING_REQ : PROTOCOL_TG_REQ
{
    public int m_BettingEndTime;
    public long m_CallMoney;
    public bool m_bIsOnlyCall;
    public long m_RaiseMoney;
    public bool m_bIsFirstBetting;
    public long m_MinRaiseMoney;

    public PROTOCOL_TG2C_BETTING_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_BETTING_REQ;
    }
}

/// <summary>Tournament table: the chosen betting action. Sent by the client in answer to <see cref="PROTOCOL_TG2C_BETTING_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_BETTING_RESP : PROTOCOL_TG_RESP
{
    public eBetting m_eBetting;
    public long m_RaiseMoney;

    public PROTOCOL_C2TG_BETTING_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_BETTING_RESP;
    }
}

/// <summary>Tournament table: the end of the seat's betting action. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_BETTING_DONE : PROTOCOL_TG_RESP
{
    public PROTOCOL_TG2C_BETTING_DONE()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_BETTING_DONE;
    }
}

/// <summary>Tournament table: a bet made at the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_BETTING_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public eRoundTurn m_eRoundTurn;
    public long m_TurnUserSeq;
    public long m_TotalBetMoney;
    public int m_TurnEndTime;
    public CBettingDataEx? m_BettingData;

    public PROTOCOL_TG2C_BETTING_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_BETTING_NTF;
    }
}

/// <summary>Tournament table: the in-game information panel. Sent by the client; answered by <see cref="PROTOCOL_TG2C_INGAME_UI_INFO_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_INGAME_UI_INFO_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_INGAME_UI_INFO_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_INGAME_UI_INFO_REQ;
    }
}

/// <summary>Tournament table: chip range, counts, ranks and rewards of the tournament. Sent by the server in answer to <see cref="PROTOCOL_C2TG_INGAME_UI_INFO_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_INGAME_UI_INFO_RESP : PROTOCOL_TG_RESP
{
    public long m_MinChip;
    public long m_MaxChip;
    public long m_AvgChip;
    public byte m_ReBuy;
    public byte m_ReEntry;
    public byte m_Addon;
    public int m_MemberCnt;
    public int m_MyRank;
    public List<CTournamentRank>? m_vRank;
    public List<long>? m_vRewardChip;
    public List<CRewardTournamentTicket>? m_vRewardTicket;

    public PROTOCOL_TG2C_INGAME_UI_INFO_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_INGAME_UI_INFO_RESP;
    }
}

/// <summary>Tournament table: the table state again. Sent by the client; answered by <see cref="PROTOCOL_TG2C_READ_ROOM_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_READ_ROOM_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_READ_ROOM_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_READ_ROOM_REQ;
    }
}

/// <summary>Tournament table: the table state with the turn player's call. Sent by the server in answer to <see cref="PROTOCOL_C2TG_READ_ROOM_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_READ_ROOM_RESP : PROTOCOL_TG_RESP
{
    public CTournamentRoomData? m_RoomData;
    public List<CTournamentPlayer>? m_vPlayer;
    public List<CCard>? m_Community;
    public long m_TurnUserSeq;
    public int m_iTurnEndTimeStamp;
    public int m_ServerTime;
    public long m_TurnUser_CallMoney;
    public bool m_TurnUser_bIsOnlyCall;
    public bool m_bObserver;
    public List<CCard>? m_MyCard = [];
    public CTexasHoldemMadeInfo? m_MadeInfo = new();

    public PROTOCOL_TG2C_READ_ROOM_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_READ_ROOM_RESP;
    }
}

/// <summary>Tournament table: a re-buy with money. Sent by the client; answered by <see cref="PROTOCOL_TG2C_RE_BUY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_RE_BUY_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_RE_BUY_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_RE_BUY_REQ;
    }
}

/// <summary>Tournament table: the money left after the re-buy. Sent by the server in answer to <see cref="PROTOCOL_C2TG_RE_BUY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_RE_BUY_RESP : PROTOCOL_TG_RESP
{
    public long m_RemainCash;
    public eMoneyType m_eMoneyType;

    public PROTOCOL_TG2C_RE_BUY_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_RE_BUY_RESP;
    }
}

/// <summary>Tournament table: a player's re-buy. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_RE_BUY_NTF : PROTOCOL_TG_NTF
{
    public long m_UserSeq;
    public long m_Chip;

    public PROTOCOL_TG2C_RE_BUY_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_RE_BUY_NTF;
    }
}

/// <summary>Tournament table: showing one's hand after the hand ended. Sent by the client; answered by <see cref="PROTOCOL_TG2C_OPEN_HANDS_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_OPEN_HANDS_REQ : PROTOCOL_TG_REQ
{
    public int where;

    public PROTOCOL_C2TG_OPEN_HANDS_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_OPEN_HANDS_REQ;
    }
}

/// <summary>Tournament table: the acceptance of showing the hand. Sent by the server in answer to <see cref="PROTOCOL_C2TG_OPEN_HANDS_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_OPEN_HANDS_RESP : PROTOCOL_TG_RESP
{
    public PROTOCOL_TG2C_OPEN_HANDS_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_OPEN_HANDS_RESP;
    }
}

/// <summary>Tournament table: a hand shown after the hand ended. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_OPEN_HANDS_NTF : PROTOCOL_TG_NTF
{
    public long m_UserSeq;
    public CCard?[]? m_Hands = new CCard?[2];

    public PROTOCOL_TG2C_OPEN_HANDS_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_OPEN_HANDS_NTF;
    }
}

/// <summary>Tournament table: a straddle. Sent by the client; answered by <see cref="PROTOCOL_TG2C_STRADDLE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_STRADDLE_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_STRADDLE_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_STRADDLE_REQ;
    }
}

/// <summary>Tournament table: whether the straddle is reserved. Sent by the server in answer to <see cref="PROTOCOL_C2TG_STRADDLE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_STRADDLE_RESP : PROTOCOL_TG_RESP
{
    public bool m_bReserve;

    public PROTOCOL_TG2C_STRADDLE_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_STRADDLE_RESP;
    }
}

/// <summary>Tournament table: an add-on with money. Sent by the client; answered by <see cref="PROTOCOL_TG2C_ADDON_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_ADDON_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_ADDON_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_ADDON_REQ;
    }
}

/// <summary>Tournament table: the money left after the add-on. Sent by the server in answer to <see cref="PROTOCOL_C2TG_ADDON_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_ADDON_RESP : PROTOCOL_TG_RESP
{
    public long m_RemainCash;
    public eMoneyType m_eMoneyType;

    public PROTOCOL_TG2C_ADDON_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_ADDON_RESP;
    }
}

/// <summary>Tournament table: a player's add-on. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_ADDON_NTF : PROTOCOL_TG_NTF
{
    public long m_UserSeq;
    public long m_Chip;

    public PROTOCOL_TG2C_ADDON_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_ADDON_NTF;
    }
}

/// <summary>Tournament table: a re-entry with money. Sent by the client; answered by <see cref="PROTOCOL_TG2C_RE_ENTRY_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_RE_ENTRY_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_RE_ENTRY_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_RE_ENTRY_REQ;
    }
}

/// <summary>Tournament table: the money left after the re-entry. Sent by the server in answer to <see cref="PROTOCOL_C2TG_RE_ENTRY_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_RE_ENTRY_RESP : PROTOCOL_TG_RESP
{
    public long m_RemainCash;
    public eMoneyType m_eMoneyType;

    public PROTOCOL_TG2C_RE_ENTRY_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_RE_ENTRY_RESP;
    }
}

/// <summary>Tournament table: the seed-ticket rewards to choose from. Sent by the server; answered by <see cref="PROTOCOL_C2TG_SELECT_REWARD_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_SELECT_REWARD_REQ : PROTOCOL_TG_REQ
{
    /// <summary>The rewards to choose from.</summary>
    public CRewardSeedTicket? m_pRewadSeedTicket;

    public PROTOCOL_TG2C_SELECT_REWARD_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_SELECT_REWARD_REQ;
    }
}

/// <summary>Tournament table: the chosen seed-ticket reward. Sent by the client in answer to <see cref="PROTOCOL_TG2C_SELECT_REWARD_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_SELECT_REWARD_RESP : PROTOCOL_TG_RESP
{
    public CRewardSeedTicket? m_Select = new();

    public PROTOCOL_C2TG_SELECT_REWARD_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_SELECT_REWARD_RESP;
    }
}

/// <summary>Tournament table: a player's seated state. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_SEATED_NTF : PROTOCOL_TG_NTF
{
    public long m_UserSeq;
    public bool m_bSeated;

    public PROTOCOL_TG2C_SEATED_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_SEATED_NTF;
    }
}

/// <summary>Tournament table: the waiting state of the tournament. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_WAIT_STATE_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public bool m_bFinal;

    public PROTOCOL_TG2C_WAIT_STATE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_WAIT_STATE_NTF;
    }
}

/// <summary>Tournament table: a break and its end. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_BREAK_STATE_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public DateTime? m_BreakEndTime;

    public PROTOCOL_TG2C_BREAK_STATE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_BREAK_STATE_NTF;
    }
}

/// <summary>Tournament table: the start of a hand with the start bets, the dealer and the blinds. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_START_STATE_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public long m_TotalBetMoney;
    public List<CStartBettingData>? m_StartBetMoneyList;
    public int m_DealerChair;
    public CInfoBlind? m_CurBlind;
    public DateTime? m_NextBlindTime;

    public PROTOCOL_TG2C_START_STATE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_START_STATE_NTF;
    }
}

/// <summary>Tournament table: the player in turn with the call and raise amounts. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_TURN_ORDER_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public eRoundTurn m_eRoundTurn;
    public long m_TurnUserSeq;
    public int m_EndTime;
    public long m_CallMoney;
    public long m_RaiseMoney;

    public PROTOCOL_TG2C_TURN_ORDER_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_TURN_ORDER_NTF;
    }
}

/// <summary>Tournament table: the community cards. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_COMMUNITY_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public int m_TurnEndTime;
    public List<CCard>? m_CommunityCard;

    public PROTOCOL_TG2C_COMMUNITY_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_COMMUNITY_NTF;
    }
}

/// <summary>Tournament table: the round's result. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_RESULT_NTF : PROTOCOL_TG_NTF
{
    public eTournamentRoundState m_eRoundState;
    public int m_ServerTime;
    public int m_TurnEndTime;
    public int m_WaitRebuyinTime;
    public List<CTournamentGameResult>? m_GameResultList;
    public bool m_PossibleRebuyin;
    /// <summary>The community cards that the hand ended before dealing.</summary>
    public List<CCard>? rabbit;

    public PROTOCOL_TG2C_RESULT_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_RESULT_NTF;
    }
}

/// <summary>Tournament table: the player's final rank and reward chips on leaving the tournament. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_LEAVE_NTF : PROTOCOL_TG_NTF
{
    public int m_MyRank;
    public long m_RewardChip;

    public PROTOCOL_TG2C_LEAVE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_LEAVE_NTF;
    }
}

/// <summary>Tournament table: a player who joined the table. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_NEW_PLAYER_NTF : PROTOCOL_TG_NTF
{
    public CTournamentPlayer? m_Player;

    public PROTOCOL_TG2C_NEW_PLAYER_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_NEW_PLAYER_NTF;
    }
}

/// <summary>Tournament table: that the player has taken the seat. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2TG_SEATED_NTF : PROTOCOL_TG_NTF
{
    public PROTOCOL_C2TG_SEATED_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_SEATED_NTF;
    }
}

/// <summary>Tournament table: registration with a ticket. Sent by the client; answered by <see cref="PROTOCOL_TG2C_REGIST_TICKET_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_REGIST_TICKET_REQ : PROTOCOL_TG_REQ
{
    public long m_InvenSeq;
    public uint m_ItemID;

    public PROTOCOL_C2TG_REGIST_TICKET_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_REGIST_TICKET_REQ;
    }
}

/// <summary>Tournament table: the tickets left after registration. Sent by the server in answer to <see cref="PROTOCOL_C2TG_REGIST_TICKET_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_REGIST_TICKET_RESP : PROTOCOL_TG_RESP
{
    public long m_InvenSeq;
    public int m_ItemCnt;

    public PROTOCOL_TG2C_REGIST_TICKET_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_REGIST_TICKET_RESP;
    }
}

/// <summary>Tournament table: a re-buy with a ticket. Sent by the client; answered by <see cref="PROTOCOL_TG2C_RE_BUY_TICKET_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_RE_BUY_TICKET_REQ : PROTOCOL_TG_REQ
{
    public long m_InvenSeq;
    public uint m_ItemID;

    public PROTOCOL_C2TG_RE_BUY_TICKET_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_RE_BUY_TICKET_REQ;
    }
}

/// <summary>Tournament table: the tickets left after the re-buy. Sent by the server in answer to <see cref="PROTOCOL_C2TG_RE_BUY_TICKET_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_RE_BUY_TICKET_RESP : PROTOCOL_TG_RESP
{
    public long m_InvenSeq;
    public int m_ItemCnt;

    public PROTOCOL_TG2C_RE_BUY_TICKET_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_RE_BUY_TICKET_RESP;
    }
}

/// <summary>Tournament table: an add-on with a ticket. Sent by the client; answered by <see cref="PROTOCOL_TG2C_ADDON_TICKET_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_ADDON_TICKET_REQ : PROTOCOL_TG_REQ
{
    public long m_InvenSeq;
    public uint m_ItemID;

    public PROTOCOL_C2TG_ADDON_TICKET_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_ADDON_TICKET_REQ;
    }
}

/// <summary>Tournament table: the tickets left after the add-on. Sent by the server in answer to <see cref="PROTOCOL_C2TG_ADDON_TICKET_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_ADDON_TICKET_RESP : PROTOCOL_TG_RESP
{
    public long m_InvenSeq;
    public int m_ItemCnt;

    public PROTOCOL_TG2C_ADDON_TICKET_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_ADDON_TICKET_RESP;
    }
}

/// <summary>Tournament table: a re-entry with a ticket. Sent by the client; answered by <see cref="PROTOCOL_TG2C_RE_ENTRY_TICKET_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_RE_ENTRY_TICKET_REQ : PROTOCOL_TG_REQ
{
    public long m_InvenSeq;
    public uint m_ItemID;

    public PROTOCOL_C2TG_RE_ENTRY_TICKET_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_RE_ENTRY_TICKET_REQ;
    }
}

/// <summary>Tournament table: the tickets left after the re-entry. Sent by the server in answer to <see cref="PROTOCOL_C2TG_RE_ENTRY_TICKET_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_RE_ENTRY_TICKET_RESP : PROTOCOL_TG_RESP
{
    public long m_InvenSeq;
    public int m_ItemCnt;

    public PROTOCOL_TG2C_RE_ENTRY_TICKET_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_RE_ENTRY_TICKET_RESP;
    }
}

/// <summary>Tournament table: giving up the tournament. Sent by the client; answered by <see cref="PROTOCOL_TG2C_GIVEUP_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_GIVEUP_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_GIVEUP_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_GIVEUP_REQ;
    }
}

/// <summary>Tournament table: the acceptance of giving up. Sent by the server in answer to <see cref="PROTOCOL_C2TG_GIVEUP_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_GIVEUP_RESP : PROTOCOL_TG_RESP
{
    public PROTOCOL_TG2C_GIVEUP_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_GIVEUP_RESP;
    }
}

/// <summary>Tournament table: the showdown hands and the community cards added at showdown. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_SHOWDOWN_NTF : PROTOCOL_TG_NTF
{
    public int m_ServerTime;
    public int m_TurnEndTime;
    public List<CTournamentShowDown>? m_Showdown = [];
    public List<CCard>? m_CommunityCard;
    /// <summary>The community cards added at showdown.</summary>
    public List<CCard>? m_AddedCard;

    public PROTOCOL_TG2C_SHOWDOWN_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_SHOWDOWN_NTF;
    }
}

/// <summary>Tournament table: observing a table. Sent by the client; answered by <see cref="PROTOCOL_TG2C_OBSERVE_JOIN_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_OBSERVE_JOIN_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_OBSERVE_JOIN_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_OBSERVE_JOIN_REQ;
    }
}

/// <summary>Tournament table: the observed table's state. Sent by the server in answer to <see cref="PROTOCOL_C2TG_OBSERVE_JOIN_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_OBSERVE_JOIN_RESP : PROTOCOL_TG_RESP
{
    public CTournamentRoomData? m_RoomData;
    public List<CTournamentPlayer>? m_vPlayer;
    public List<CCard>? m_Community;
    public long m_TurnUserSeq;
    public int m_iTurnEndTimeStamp;
    public int m_ServerTime;

    public PROTOCOL_TG2C_OBSERVE_JOIN_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_OBSERVE_JOIN_RESP;
    }
}

/// <summary>Tournament table: observing another table. Sent by the client; answered by <see cref="PROTOCOL_TG2C_OBSERVE_MOVE_RESP"/>.</summary>
[Serializable]
public class PROTOCOL_C2TG_OBSERVE_MOVE_REQ : PROTOCOL_TG_REQ
{
    public PROTOCOL_C2TG_OBSERVE_MOVE_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_OBSERVE_MOVE_REQ;
    }
}

/// <summary>Tournament table: the newly observed table's state. Sent by the server in answer to <see cref="PROTOCOL_C2TG_OBSERVE_MOVE_REQ"/>.</summary>
[Serializable]
public class PROTOCOL_TG2C_OBSERVE_MOVE_RESP : PROTOCOL_TG_RESP
{
    public CTournamentRoomData? m_RoomData;
    public List<CTournamentPlayer>? m_vPlayer;
    public List<CCard>? m_Community;
    public long m_TurnUserSeq;
    public int m_iTurnEndTimeStamp;
    public int m_ServerTime;

    public PROTOCOL_TG2C_OBSERVE_MOVE_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_OBSERVE_MOVE_RESP;
    }
}

/// <summary>Tournament table: that the observed table changed, with its state. Sent by the server; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_TG2C_OBSERVE_MOVE_NTF : PROTOCOL_TG_NTF
{
    public CTournamentRoomData? m_RoomData;
    public List<CTournamentPlayer>? m_vPlayer;
    public List<CCard>? m_Community;
    public long m_TurnUserSeq;
    public int m_iTurnEndTimeStamp;
    public int m_ServerTime;

    public PROTOCOL_TG2C_OBSERVE_MOVE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.TG2C_OBSERVE_MOVE_NTF;
    }
}

/// <summary>Tournament table: the end of observing. Sent by the client; no answer is expected.</summary>
[Serializable]
public class PROTOCOL_C2TG_OBSERVE_LEAVE_NTF : PROTOCOL_TG_NTF
{
    public PROTOCOL_C2TG_OBSERVE_LEAVE_NTF()
    {
        m_PacketIndex = (ushort)eTourncamentGame.C2TG_OBSERVE_LEAVE_NTF;
    }
}
