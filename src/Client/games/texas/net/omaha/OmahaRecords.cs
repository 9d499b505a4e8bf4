using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>
/// The Omaha server's records in the shape the table controller plays from. The two games' records carry the same
/// fields wherever both have them, so an Omaha room, seat, made hand, card list, room state or result becomes its
/// Texas twin: the round state and the made hand pass through the table's own mappings, and what Omaha lacks
/// (a seat's round bet and last action, charged money, time-card counts) stays at its empty value.
/// </summary>
public static class OmahaRecords
{
    public static CTexasHoldemRoomData Room(COmahaHoldemRoomData room)
    {
        ArgumentNullException.ThrowIfNull(room);
        return new CTexasHoldemRoomData
        {
            m_RoomId = room.m_RoomId,
            m_iRoomIdx = room.m_iRoomIdx,
            m_sTitle = room.m_sTitle,
            m_iMemberCount = room.m_iMemberCount,
            m_iMaxMember = room.m_iMaxMember,
            m_eGameType = room.m_eGameType,
            m_eGameSubType = room.m_eGameSubType,
            m_MinBetMoney = room.m_MinBetMoney,
            m_MaxBetAmount = room.m_MaxBetAmount,
            m_TotalBetMoney = room.m_TotalBetMoney,
            m_RaiseMoney = room.m_RaiseMoney,
            m_iTotalPlayCount = room.m_iTotalPlayCount,
            m_iTotalPlayerCount = room.m_iTotalPlayerCount,
            m_b1vs1 = room.m_b1vs1,
            m_eRoundState = State(room.m_eRoundState),
            m_eRoundTurn = room.m_eRoundTurn,
            m_AvrPotMoney = room.m_AvrPotMoney,
            m_LastWinMadeList = room.m_LastWinMadeList?.ConvertAll(win => new CTexasHoldemWinInfo { m_MadeInfo = Made(win.m_MadeInfo), m_eOutcome = win.m_eOutcome }),
        };
    }

    /// <summary>The room's users with each Omaha seat as a Texas one; other entries as they came.</summary>
    public static List<CRoomUserData>? Users(List<CRoomUserData>? users) => users?.ConvertAll(User);

    public static CRoomUserData User(CRoomUserData user)
    {
        ArgumentNullException.ThrowIfNull(user);
        return user.m_PlayerInfo is COmahaHoldemPlayerInfo omaha ? new CRoomUserData { m_BaseUserData = user.m_BaseUserData, m_PlayerInfo = Player(omaha) } : user;
    }

    public static CTexasHoldemPlayerInfo Player(COmahaHoldemPlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return new CTexasHoldemPlayerInfo
        {
            m_UserSeq = player.m_UserSeq,
            m_Costume = player.m_Costume,
            m_sNickname = player.m_sNickname,
            m_GameMoney = player.m_GameMoney,
            m_BetMoney = player.m_BetMoney,
            m_bRoomMaster = player.m_bRoomMaster,
            m_TakeRakeBack = player.m_TakeRakeBack,
            m_sNation = player.m_sNation,
            ForceEndCount = player.ForceEndCount,
            m_ReserveWithdraw = player.m_ReserveWithdraw,
            m_bIsAI = player.m_bIsAI,
            m_SideMoney = player.m_SideMoney,
            m_IsDealer = player.m_IsDealer,
            m_iChair = player.m_iChair,
            m_iOrder = player.m_iOrder,
            m_bIsCall = player.m_bIsCall,
            m_bIsDie = player.m_bIsDie,
            m_bReserveLeave = player.m_bReserveLeave,
        };
    }

    /// <summary>The made hand by the table's mapping of made-hand values; its cards are the made cards alone.</summary>
    public static CTexasHoldemMadeInfo? Made(COmahaHoldemMadeInfo? made) => made is null
        ? null
        : new CTexasHoldemMadeInfo { m_eMade = CCFGame_B_TexasHoldem.getTexasMade((byte)made.m_eMade), m_MadeCardList = [.. made.m_MadeCardList ?? []] };

    public static eTexasHoldemRoundState State(eOmahaHoldemRoundState state) => CCFGame_B_TexasHoldem.getTexasEnum((eTexasHoldemRoundState)state);

    public static List<CTexasHoldemGameResult>? Results(List<COmahaHoldemGameResult>? results) => results?.ConvertAll(result => new CTexasHoldemGameResult
    {
        m_PlayerInfo = result.m_PlayerInfo is { } player ? Player(player) : null,
        m_ChangeMoney = result.m_ChangeMoney,
        m_MadeBonus = result.m_MadeBonus,
        m_bIsJackpot = result.m_bIsJackpot,
        m_eOutcome = result.m_eOutcome,
        m_CardList = result.m_CardList,
        m_MadeInfo = Made(result.m_MadeInfo),
    });

    /// <summary>A room change's answer with the new room and its users in the Texas shape; any other room record as it came.</summary>
    public static PROTOCOL_G2C_MOVE_ROOM_RESP Move(PROTOCOL_G2C_MOVE_ROOM_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        return new PROTOCOL_G2C_MOVE_ROOM_RESP
        {
            m_eResult = answer.m_eResult,
            m_MoveRoomData = answer.m_MoveRoomData is COmahaHoldemRoomData room ? Room(room) : answer.m_MoveRoomData,
            m_PlayerInfoList = Users(answer.m_PlayerInfoList),
        };
    }

    public static PROTOCOL_TH2C_CARD_LIST_RESP CardList(PROTOCOL_OH2C_CARD_LIST_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        return new PROTOCOL_TH2C_CARD_LIST_RESP
        {
            m_eResult = answer.m_eResult,
            m_CardList = answer.m_CardList,
            m_MadeInfo = Made(answer.m_MadeInfo),
            m_CommunityCard = answer.m_CommunityCard,
            m_GameResultList = Results(answer.m_GameResultList),
        };
    }

    public static PROTOCOL_TH2C_ROOM_STATE_NTF RoomState(PROTOCOL_OH2C_ROOM_STATE_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        return new PROTOCOL_TH2C_ROOM_STATE_NTF
        {
            m_TurnUserSeq = notice.m_TurnUserSeq,
            m_eRoundState = State(notice.m_eRoundState),
            m_eRoundTurn = notice.m_eRoundTurn,
            m_TotalBetMoney = notice.m_TotalBetMoney,
            m_TurnEndTime = notice.m_TurnEndTime,
            m_BettingData = notice.m_BettingData is { } betting ? new CBettingDataEx
            {
                m_NextUserSeq = betting.m_NextUserSeq,
                m_BossUserSeq = betting.m_BossUserSeq,
                m_UserBetMoney = betting.m_UserBetMoney,
                m_UserGameMoney = betting.m_UserGameMoney,
                m_eBetting = betting.m_eBetting,
                m_bIsSideBetting = betting.m_bIsSideBetting,
            } : null,
            m_StartBetMoneyList = notice.m_StartBetMoneyList,
            m_DealerChair = notice.m_DealerChair,
            m_CommunityCard = notice.m_CommunityCard,
            m_ServerTime = notice.m_ServerTime,
            m_nObserverCount = notice.m_nObserverCount,
        };
    }
}
