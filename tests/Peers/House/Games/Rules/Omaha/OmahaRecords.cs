/*
 * Turns one record into another by its runtime type, in both directions, holding no state and
 * leaving the record it is given unwritten. The arms of each switch are tried from the top: first
 * those for single record types, then the one that drops by category, then the one that passes the
 * rest on as the same instance, so a new arm must stand above the category arm to take effect.
 * Outgoing shared records such as the room info get arms too, because Texas room and player
 * objects can travel inside them. Incoming, an Omaha record without an arm of its own ends as null
 * just as a Texas one does.
 */
using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Omaha;

/// <summary>
/// The Omaha records of what the hold'em rooms say in Texas records, field for field, and the Texas form of
/// what an Omaha table sends. The Texas records Omaha has no counterpart of (refills, time cards, open hands)
/// are not sent; the Texas fields it has no counterpart of (rabbit cards, refill, time-card counts, street bets)
/// are left out.
/// </summary>
internal static class OmahaRecords
{
    /// <summary>The Omaha form of an outgoing record; null for one an Omaha table is not sent.</summary>
    public static PROTOCOL_BASE? Out(PROTOCOL_BASE record) => record switch
    {
        PROTOCOL_TH2C_JOIN_ROOM_RESP join => new PROTOCOL_G2C_JOIN_ROOM_RESP { m_eResult = join.m_eResult, m_JoinRoomData = Room(join.m_JoinRoomData), m_PlayerInfoList = Users(join.m_PlayerInfoList) },
        PROTOCOL_G2C_CREATE_ROOM_RESP create => new PROTOCOL_G2C_CREATE_ROOM_RESP { m_eResult = create.m_eResult, m_CreateRoomData = Room(create.m_CreateRoomData), m_PlayerInfoList = Users(create.m_PlayerInfoList) },
        PROTOCOL_G2C_MOVE_ROOM_RESP move => new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = move.m_eResult, m_MoveRoomData = Room(move.m_MoveRoomData), m_PlayerInfoList = Users(move.m_PlayerInfoList) },
        PROTOCOL_G2C_ROOM_INFO_RESP info => new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_eResult = info.m_eResult,
            m_RoomData = Room(info.m_RoomData),
            m_PlayerInfoList = Users(info.m_PlayerInfoList),
            m_iTurnEndTimeStamp = info.m_iTurnEndTimeStamp,
            m_UserSeq = info.m_UserSeq,
            m_CurrentServerTime = info.m_CurrentServerTime,
        },
        PROTOCOL_G2C_ROOM_NTF room => new PROTOCOL_G2C_ROOM_NTF { m_UserSeq = room.m_UserSeq, m_RoomData = Room(room.m_RoomData), m_ChangePlayer = Users(room.m_ChangePlayer) },
        PROTOCOL_TH2C_ROOM_STATE_NTF state => new PROTOCOL_OH2C_ROOM_STATE_NTF
        {
            m_TurnUserSeq = state.m_TurnUserSeq,
            m_eRoundState = (eOmahaHoldemRoundState)(byte)state.m_eRoundState,
            m_eRoundTurn = state.m_eRoundTurn,
            m_TotalBetMoney = state.m_TotalBetMoney,
            m_TurnEndTime = state.m_TurnEndTime,
            m_BettingData = state.m_BettingData is { } data ? new CBettingData
            {
                m_NextUserSeq = data.m_NextUserSeq,
                m_BossUserSeq = data.m_BossUserSeq,
                m_UserBetMoney = data.m_UserBetMoney,
                m_UserGameMoney = data.m_UserGameMoney,
                m_eBetting = data.m_eBetting,
                m_bIsSideBetting = data.m_bIsSideBetting,
            } : null,
            m_StartBetMoneyList = state.m_StartBetMoneyList,
            m_DealerChair = state.m_DealerChair,
            m_CommunityCard = state.m_CommunityCard,
            m_ServerTime = state.m_ServerTime,
            m_nObserverCount = state.m_nObserverCount,
        },
        PROTOCOL_TH2C_SPREAD_CARD_REQ spread => new PROTOCOL_OH2C_SPREAD_CARD_REQ
        {
            m_CardList = spread.m_CardList,
            m_CommunityCard = spread.m_CommunityCard,
            m_MadeInfo = Made(spread.m_MadeInfo, spread.m_CardList?.OfType<CCard>()),
        },
        PROTOCOL_TH2C_BETTING_REQ turn => new PROTOCOL_OH2C_BETTING_REQ
        {
            m_BettingEndTime = turn.m_BettingEndTime,
            m_CallMoney = turn.m_CallMoney,
            m_bIsOnlyCall = turn.m_bIsOnlyCall,
            m_RaiseMoney = turn.m_RaiseMoney,
            m_bIsFirstBetting = turn.m_bIsFirstBetting,
            m_eBlindBetting = turn.m_eBlindBetting,
        },
        PROTOCOL_TH2C_RESULT_REQ result => new PROTOCOL_OH2C_RESULT_REQ
        {
            m_GameResultList = result.m_GameResultList?.ConvertAll(Line),
            m_OverMaxMoney = result.m_OverMaxMoney,
            m_bIsLevelUp = result.m_bIsLevelUp,
            m_sRoomID = result.m_sRoomID,
        },
        PROTOCOL_TH2C_CARD_LIST_RESP cards => new PROTOCOL_OH2C_CARD_LIST_RESP
        {
            m_eResult = cards.m_eResult,
            m_CardList = cards.m_CardList,
            m_MadeInfo = cards.m_MadeInfo is null ? null : Made(cards.m_MadeInfo, cards.m_CardList),
            m_CommunityCard = cards.m_CommunityCard,
            m_GameResultList = cards.m_GameResultList?.ConvertAll(Line),
        },
        PROTOCOL_TH2C_PLAY_JOIN_RESP join => new PROTOCOL_OH2C_PLAY_JOIN_RESP { m_eResult = join.m_eResult, m_MyInfo = User(join.m_MyInfo) },
        PROTOCOL_TH2C_PLAY2OBSERVER_RESP observe => new PROTOCOL_OH2C_PLAY2OBSERVER_RESP { m_eResult = observe.m_eResult, m_bReserveObserve = observe.m_bReserveObserve },
        PROTOCOL_TH2C_PLAY2OBSERVER_NTF => new PROTOCOL_OH2C_PLAY2OBSERVER_NTF(),
        { m_Category: ePROTOCOL_CATEGORY.CTH_GAME } => null,
        _ => record,
    };

    /// <summary>The Texas form of a record an Omaha table sent; a shared record as it is; null for a Texas record, which Omaha tables do not send.</summary>
    public static PROTOCOL_BASE? In(PROTOCOL_BASE record) => record switch
    {
        // The Omaha join names no channel and no buy-in: the room is found in any channel and the buy-in is the channel's least.
        PROTOCOL_C2G_JOIN_ROOM_REQ join => new PROTOCOL_C2TH_JOIN_ROOM_REQ { m_UserSeq = join.m_UserSeq, m_sRoomId = join.m_bIsAutoJoin ? "" : join.m_sRoomId, m_nMaxMember = join.m_nMaxMember },
        PROTOCOL_C2OH_SPREAD_CARD_RESP ack => new PROTOCOL_C2TH_SPREAD_CARD_RESP { m_UserSeq = ack.m_UserSeq },
        PROTOCOL_C2OH_BETTING_RESP bet => new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = bet.m_eBetting },
        PROTOCOL_C2OH_RESULT_RESP done => new PROTOCOL_C2TH_RESULT_RESP { m_UserSeq = done.m_UserSeq },
        PROTOCOL_C2OH_CARD_LIST_REQ cards => new PROTOCOL_C2TH_CARD_LIST_REQ { m_UserSeq = cards.m_UserSeq },
        PROTOCOL_C2OH_PLAY_JOIN_REQ join => new PROTOCOL_C2TH_PLAY_JOIN_REQ { m_UserSeq = join.m_UserSeq },
        PROTOCOL_C2OH_PLAY2OBSERVER_REQ observe => new PROTOCOL_C2TH_PLAY2OBSERVER_REQ { m_UserSeq = observe.m_UserSeq },
        PROTOCOL_C2OH_INQUIRY_RESERVE_REQ => new Texas.HoldemPlaceQuery(),
        { m_Category: ePROTOCOL_CATEGORY.CTH_GAME or ePROTOCOL_CATEGORY.COH_GAME } => null,
        _ => record,
    };

    /// <summary>
    /// A null user stays null, so a refused chair request whose answer carries no seat record keeps
    /// that gap. Otherwise a new wrapper is built around the same base data object, and only a
    /// Texas player info is rebuilt; one of another type, or a null one, is handed on as it is. The
    /// user passed in is not written to, so whoever still holds it goes on seeing the Texas form.
    /// </summary>
    public static CRoomUserData? User(CRoomUserData? user) => user is null ? null : new CRoomUserData
    {
        m_BaseUserData = user.m_BaseUserData,
        m_PlayerInfo = user.m_PlayerInfo is CTexasHoldemPlayerInfo texas ? Player(texas) : user.m_PlayerInfo,
    };

    /// <summary>
    /// A null list stays null and an empty one stays empty; otherwise a new list of the same length
    /// and order is made, leaving the given list as it was. The null-forgiving mark only quiets the
    /// compiler: User gives null for a null entry alone, and such an entry would stay in the list
    /// as null.
    /// </summary>
    private static List<CRoomUserData>? Users(List<CRoomUserData>? users) => users?.ConvertAll(u => User(u)!);

    /// <summary>
    /// The type test also fails for null, so null and any room that is not a Texas one come back as
    /// the same instance. The round state crosses by number, not by name, keeping the low eight
    /// bits: a state numbered 3 becomes whichever Omaha state is numbered 3, and nothing checks
    /// that one exists, so the two enums must stay aligned. A null list of last wins stays null,
    /// while each win in a list gets a made hand with no own cards, since Made is given null for
    /// them.
    /// </summary>
    private static CRoomData? Room(CRoomData? room) => room is not CTexasHoldemRoomData texas ? room : new COmahaHoldemRoomData
    {
        m_RoomId = texas.m_RoomId,
        m_iRoomIdx = texas.m_iRoomIdx,
        m_sTitle = texas.m_sTitle,
        m_iMemberCount = texas.m_iMemberCount,
        m_iMaxMember = texas.m_iMaxMember,
        m_eGameType = texas.m_eGameType,
        m_eGameSubType = texas.m_eGameSubType,
        m_MinBetMoney = texas.m_MinBetMoney,
        m_MaxBetAmount = texas.m_MaxBetAmount,
        m_TotalBetMoney = texas.m_TotalBetMoney,
        m_RaiseMoney = texas.m_RaiseMoney,
        m_iTotalPlayCount = texas.m_iTotalPlayCount,
        m_iTotalPlayerCount = texas.m_iTotalPlayerCount,
        m_b1vs1 = texas.m_b1vs1,
        m_eRoundState = (eOmahaHoldemRoundState)(byte)texas.m_eRoundState,
        m_eRoundTurn = texas.m_eRoundTurn,
        m_AvrPotMoney = texas.m_AvrPotMoney,
        m_LastWinMadeList = texas.m_LastWinMadeList?.ConvertAll(w => new COmahaHoldemWinInfo { m_eOutcome = w.m_eOutcome, m_MadeInfo = Made(w.m_MadeInfo, null) }),
    };

    /// <summary>
    /// Needs a non-null player, which both callers, User and Line, test for first. The result is a
    /// snapshot: money, bets and flags changed later on the Texas object do not reach it, so it has
    /// to be built anew for each record sent. Fields are copied one by one, so one added to the
    /// Texas player stays at its default for Omaha tables until it is copied here as well.
    /// </summary>
    private static COmahaHoldemPlayerInfo Player(CTexasHoldemPlayerInfo texas) => new()
    {
        m_UserSeq = texas.m_UserSeq,
        m_Costume = texas.m_Costume,
        m_sNickname = texas.m_sNickname,
        m_GameMoney = texas.m_GameMoney,
        m_BetMoney = texas.m_BetMoney,
        m_bRoomMaster = texas.m_bRoomMaster,
        m_TakeRakeBack = texas.m_TakeRakeBack,
        m_sNation = texas.m_sNation,
        ForceEndCount = texas.ForceEndCount,
        m_ReserveWithdraw = texas.m_ReserveWithdraw,
        m_bIsAI = texas.m_bIsAI,
        m_SideMoney = texas.m_SideMoney,
        m_IsDealer = texas.m_IsDealer,
        m_iChair = texas.m_iChair,
        m_iOrder = texas.m_iOrder,
        m_bIsCall = texas.m_bIsCall,
        m_bIsDie = texas.m_bIsDie,
        m_bReserveLeave = texas.m_bReserveLeave,
    };

    /// <summary>
    /// Serves both the hand's result and the answer to a card list request, once per line and in
    /// the list's order. The player is tested for null because Player reads its fields at once. The
    /// cards go out twice: as the same list on the line itself, and copied into the made hand,
    /// where a null list becomes an empty one. A line without a made hand still gets one, marked
    /// NONE with no made cards, whereas the card list answer keeps its own missing made hand as
    /// null.
    /// </summary>
    private static COmahaHoldemGameResult Line(CTexasHoldemGameResult texas) => new()
    {
        m_PlayerInfo = texas.m_PlayerInfo is null ? null : Player(texas.m_PlayerInfo),
        m_ChangeMoney = texas.m_ChangeMoney,
        m_MadeBonus = texas.m_MadeBonus,
        m_bIsJackpot = texas.m_bIsJackpot,
        m_eOutcome = texas.m_eOutcome,
        m_CardList = texas.m_CardList,
        m_MadeInfo = Made(texas.m_MadeInfo, texas.m_CardList),
    };

    /// <summary>The Omaha made hand also carries the player's own cards.</summary>
    private static COmahaHoldemMadeInfo Made(CTexasHoldemMadeInfo? texas, IEnumerable<CCard>? own) => new()
    {
        m_eMade = (eOmahaHoldemMadeList)(byte)(texas?.m_eMade ?? eTexasHoldemMadeList.NONE),
        m_MadeCardList = [.. texas?.m_MadeCardList ?? []],
        m_CardList = [.. own ?? []],
    };
}
