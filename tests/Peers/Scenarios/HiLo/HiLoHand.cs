using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Stud;

namespace Peers.Scenarios.HiLo;

/// <summary>
/// The Hi-Lo game server's side of a scripted room, as records: the login answer, the room, its seats (an
/// observer has chair -1), the join and create answers, the room notice, the room-information answer and the
/// round: room states, the four-card and street spreads, open cards, bets and the open-card notice.
/// </summary>
public static class HiLoHand
{
    public const long PlayerSeq = 1001;
    public const long OpponentSeq = 2002;
    public const string RoomId = "hl-0001";
    public const long MinBet = 1_000;

    /// <summary>One entry of a room: the chair (-1 watching), name, money and today's statistics.</summary>
    public sealed record SeatSpec(long UserSeq, int Chair, string Nickname, long Money = 1_250_000, bool RoomMaster = false, long BetMoney = 0)
    {
        public int Wins { get; init; } = 3;
        public int Losses { get; init; } = 1;
        public long TodayWin { get; init; } = 45_000;
        public int Allins { get; init; } = 1;
        public int Made { get; init; } = 2;
        public int Level { get; init; } = 7;
        public int Order { get; init; }
        public bool Boss { get; init; }
    }

    public static readonly SeatSpec Player = new(PlayerSeq, 4, "새내기", RoomMaster: true);

    public static readonly SeatSpec Opponent = new(OpponentSeq, 0, "하이로봇");

    public static readonly SeatSpec[] FourBots =
    [
        new(9_000_000_001, 0, "달빛포커", 3_200_000),
        new(9_000_000_002, 1, "행운의손", 870_000),
        new(9_000_000_003, 2, "스윙왕", 15_400_000, RoomMaster: true),
        new(9_000_000_004, 3, "로우마스터", 2_050_000),
    ];

    public static PROTOCOL_G2C_LOGIN_RESP Login(int serverTime) => new()
    {
        m_eResult = eResult_Game.SUCCESS,
        m_UserData = new CUserData { m_UserSeq = PlayerSeq, m_sNickname = Player.Nickname, m_GameMoney = Player.Money },
        m_ServerTime = serverTime,
    };

    public static CHighLowRoomData Room(eHighLowRoundState state = eHighLowRoundState.Wait, int members = 2) => new()
    {
        m_RoomId = RoomId,
        m_iMemberCount = members,
        m_iMaxMember = 5,
        m_eGameType = eGameType.HighLow,
        m_eGameSubType = eGameSubType.Normal,
        m_MinBetMoney = MinBet,
        m_MaxBetAmount = 50_000_000,
        m_iTotalPlayCount = 12,
        m_iTotalPlayerCount = 31,
        m_eBetType = eRoomBetType.ChoiceFive,
        m_eRoundState = state,
        m_AvrPotMoney = 86_000,
        m_LastWinMadeList = [],
    };

    public static CRoomUserData SeatOf(SeatSpec seat) => new()
    {
        m_BaseUserData = new CBaseUserData
        {
            m_UserSeq = seat.UserSeq,
            m_sNickname = seat.Nickname,
            m_GameMoney = seat.Money,
            m_iLevel = seat.Level,
            m_iTodayWinCount = seat.Wins,
            m_iTodayLoseCount = seat.Losses,
            m_TodayWinMoney = seat.TodayWin,
            m_iAllinCount = seat.Allins,
            m_iMadeCount = seat.Made,
        },
        m_PlayerInfo = new CHighLowPlayerInfo
        {
            m_UserSeq = seat.UserSeq,
            m_sNickname = seat.Nickname,
            m_GameMoney = seat.Money,
            m_BetMoney = seat.BetMoney,
            m_bRoomMaster = seat.RoomMaster,
            m_iChair = seat.Chair,
            m_iOrder = seat.Order,
            m_bIsBoss = seat.Boss,
            m_Costume = 1001,
        },
    };

    public static PROTOCOL_G2C_JOIN_ROOM_RESP Join(CHighLowRoomData room, params SeatSpec[] seats) => new()
    {
        m_eResult = eResult_Game.SUCCESS,
        m_JoinRoomData = room,
        m_PlayerInfoList = [.. seats.Select(SeatOf)],
    };

    public static PROTOCOL_G2C_CREATE_ROOM_RESP Create(params SeatSpec[] seats) => new()
    {
        m_eResult = eResult_Game.SUCCESS,
        m_CreateRoomData = Room(members: seats.Length),
        m_PlayerInfoList = [.. seats.Select(SeatOf)],
    };

    public static PROTOCOL_G2C_ROOM_NTF Notice(CHighLowRoomData room, params SeatSpec[] seats) => new()
    {
        m_RoomData = room,
        m_ChangePlayer = [.. seats.Select(SeatOf)],
    };

    /// <summary>The room-information answer of a room in <paramref name="state"/>, the turn of order <paramref name="turn"/> ending at <paramref name="turnEnd"/>.</summary>
    public static PROTOCOL_G2C_ROOM_INFO_RESP RoomInfo(eHighLowRoundState state, int turnEnd, eRoundTurn turn, params SeatSpec[] seats)
    {
        var room = Room(state, seats.Count(seat => seat.Chair != -1));
        room.m_eRoundTurn = turn;
        return new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_eResult = eResult_Game.SUCCESS,
            m_RoomData = room,
            m_PlayerInfoList = [.. seats.Select(SeatOf)],
            m_iTurnEndTimeStamp = turnEnd,
        };
    }

    public static readonly CCard[] PlayerFour = StudHand.PlayerFour;

    public static readonly CCard[] PlayerStreets = StudHand.PlayerStreets;

    public static readonly CCard[] OpponentOpen = StudHand.OpponentOpen;

    public static CCard Card(eCardSuits suit, eCardRank rank) => StudHand.Card(suit, rank);

    public static List<CStartBettingData> StartBets(long bet = MinBet) => StudHand.StartBets(OpponentSeq, PlayerSeq, bet);

    public static CBettingData Bet(eBetting betting, long userBet, long moneyLeft, long next = 0, bool side = false) =>
        StudHand.Bet(betting, userBet, moneyLeft, next, side);

    /// <summary>A room-state notice; the turn or phase ends <paramref name="secondsLeft"/> after <paramref name="serverTime"/>.</summary>
    public static PROTOCOL_HL2C_ROOM_STATE_NTF State(eHighLowRoundState state, int serverTime, int secondsLeft = 10, long turnUser = 0, long pot = 0,
        CBettingData? betting = null, List<CHighLowOpenCard>? open = null, List<CStartBettingData>? starts = null) => new()
    {
        m_eRoundState = state,
        m_TurnUserSeq = turnUser,
        m_TotalBetMoney = pot,
        m_TurnEndTime = serverTime + secondsLeft,
        m_BettingData = betting,
        m_OpenCardList = open,
        m_StartBetMoneyList = starts,
    };

    /// <summary>One seat's open cards in a room state.</summary>
    public static CHighLowOpenCard Open(long userSeq, bool boss, params CCard[] cards) =>
        new() { m_UserSeq = userSeq, m_bIsBoss = boss, m_OpenCardList = [.. cards] };

    /// <summary>Both seats' open cards after <paramref name="streets"/> streets, the opponent leading.</summary>
    public static List<CHighLowOpenCard> OpenAfter(int streets) => StudHand.OpenAfter(streets, OpponentSeq, PlayerSeq, Open);

    /// <summary>The server deals the player <paramref name="cards"/> (none: the hand is only watched).</summary>
    public static PROTOCOL_HL2C_SPREAD_CARD_REQ Spread(params CCard[] cards) => new() { m_CardList = [.. cards], m_HighLowMadeInfo = new CHighLowMadeInfo() };

    /// <summary>The opponent has thrown and opened.</summary>
    public static PROTOCOL_HL2C_OPEN_CARD_NTF OpponentChose() => new() { m_OpenUserSeq = OpponentSeq };

    /// <summary>The player's betting turn, ending at <paramref name="endTime"/> on the server's clock.</summary>
    public static PROTCOL_HL2C_BETTING_REQ Turn(int endTime, long call, long raise, bool onlyCall = false) =>
        new() { m_BettingEndTime = endTime, m_CallMoney = call, m_RaiseMoney = raise, m_bIsOnlyCall = onlyCall };

    public const string SecondRoomId = "hl-0002";
    public const long ThirdSeq = 3003;

    public static PROTOCOL_G2C_LEAVE_ROOM_RESP LeaveAnswer(bool reserved) => StudHand.LeaveAnswer(reserved);

    public static PROTOCOL_G2C_LEAVE_COMPLETE_NTF LeaveComplete(eRoomLeaveState reason = eRoomLeaveState.CompleteLeave) => StudHand.LeaveComplete(PlayerSeq, reason);

    /// <summary>The move answer: room <see cref="SecondRoomId"/> in <paramref name="state"/>, the player seated with <paramref name="others"/>.</summary>
    public static PROTOCOL_G2C_MOVE_ROOM_RESP MoveTo(eHighLowRoundState state, params SeatSpec[] others)
    {
        var room = Room(state, others.Length + 1);
        room.m_RoomId = SecondRoomId;
        return new PROTOCOL_G2C_MOVE_ROOM_RESP
        {
            m_eResult = eResult_Game.SUCCESS,
            m_MoveRoomData = room,
            m_PlayerInfoList = [SeatOf(Player with { RoomMaster = others.Length == 0 }), .. others.Select(SeatOf)],
        };
    }

    public static readonly SeatSpec Third = new(ThirdSeq, 1, "셋째", RoomMaster: true);

    public static PROTOCOL_G2C_EMOTICON_NTF EmoticonOf(long sender, int emoticonID) => StudHand.EmoticonOf(PlayerSeq, sender, emoticonID);

    public static PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP FriendList() => StudHand.FriendList(OpponentSeq, Opponent.Nickname);
}
