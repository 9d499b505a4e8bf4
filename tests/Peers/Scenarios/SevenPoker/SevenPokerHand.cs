using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Stud;

namespace Peers.Scenarios.SevenPoker;

/// <summary>
/// The game server's side of one scripted Seven Poker hand, as records: the login answer, the entry answers that
/// seat the player and one scripted opponent, the room notice that follows a create, the room-information answer,
/// and the round: room states, the four-card and street spreads, the opponent's open-card notice, bets and a fold;
/// around it the leave and move answers, the emoticon answer and broadcast, and in a friend room the world
/// server's friend list and the invitation's answer.
/// </summary>
public static class SevenPokerHand
{
    public const long PlayerSeq = 1001;
    public const long OpponentSeq = 2002;
    public const string RoomId = "sp-0001";
    public const int ServerTime = 50_000;
    public const long MinBet = 1_000;
    public const string SecondRoomId = "sp-0002";
    public const long ThirdSeq = 3003;

    /// <summary>One seat of a room: the player's chair, name, money and today's statistics.</summary>
    public sealed record SeatSpec(long UserSeq, int Chair, string Nickname, long Money = 1_250_000, bool RoomMaster = false, long BetMoney = 0)
    {
        public int Wins { get; init; } = 3;
        public int Losses { get; init; } = 1;
        public long TodayWin { get; init; } = 45_000;
        public int Allins { get; init; } = 1;
        public int Made { get; init; } = 2;
        public uint Members { get; init; }
        public int Level { get; init; } = 7;
        public int Order { get; init; }
    }

    public static readonly SeatSpec Player = new(PlayerSeq, 4, "새내기", RoomMaster: true);

    public static readonly SeatSpec Opponent = new(OpponentSeq, 5, "포커봇") { Wins = 5, Losses = 2, TodayWin = 120_000, Made = 3 };

    public static PROTOCOL_G2C_LOGIN_RESP Login(int serverTime = ServerTime) => new()
    {
        m_eResult = eResult_Game.SUCCESS,
        m_UserData = new CUserData { m_UserSeq = PlayerSeq, m_sNickname = Player.Nickname, m_GameMoney = Player.Money },
        m_ServerTime = serverTime,
    };

    public static CSevenPokerRoomData Room(eSevenPokerRoundState state = eSevenPokerRoundState.Wait, int members = 2) => new()
    {
        m_RoomId = RoomId,
        m_iMemberCount = members,
        m_iMaxMember = 5,
        m_eGameType = eGameType.SevenPoker,
        m_eGameSubType = eGameSubType.Normal,
        m_MinBetMoney = MinBet,
        m_MaxBetAmount = 50_000_000,
        m_iTotalPlayCount = 12,
        m_iTotalPlayerCount = 31,
        m_eBetType = eRoomBetType.ChoiceFour,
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
            m_iMembers = seat.Members,
            m_iTodayWinCount = seat.Wins,
            m_iTodayLoseCount = seat.Losses,
            m_TodayWinMoney = seat.TodayWin,
            m_iAllinCount = seat.Allins,
            m_iMadeCount = seat.Made,
        },
        m_PlayerInfo = new CSevenPokerPlayerInfo
        {
            m_UserSeq = seat.UserSeq,
            m_sNickname = seat.Nickname,
            m_GameMoney = seat.Money,
            m_BetMoney = seat.BetMoney,
            m_bRoomMaster = seat.RoomMaster,
            m_iChair = seat.Chair,
            m_iOrder = seat.Order,
            m_Costume = 1001,
        },
    };

    public static PROTOCOL_G2C_JOIN_ROOM_RESP Join(CSevenPokerRoomData room, params SeatSpec[] seats) => new()
    {
        m_eResult = eResult_Game.SUCCESS,
        m_JoinRoomData = room,
        m_PlayerInfoList = [.. seats.Select(SeatOf)],
    };

    /// <summary>The join of a waiting room where the scripted opponent already sits.</summary>
    public static PROTOCOL_G2C_JOIN_ROOM_RESP Join() => Join(Room(), Player with { RoomMaster = false }, Opponent with { RoomMaster = true });

    /// <summary>The create answer: the player alone, room master of a new waiting room.</summary>
    public static PROTOCOL_G2C_CREATE_ROOM_RESP Create() => new()
    {
        m_eResult = eResult_Game.SUCCESS,
        m_CreateRoomData = Room(members: 1),
        m_PlayerInfoList = [SeatOf(Player)],
    };

    /// <summary>The room notice after a create: the scripted opponent sits down.</summary>
    public static PROTOCOL_G2C_ROOM_NTF OpponentArrives() => new()
    {
        m_RoomData = Room(),
        m_ChangePlayer = [SeatOf(Player), SeatOf(Opponent)],
    };

    /// <summary>The room-information answer of a room in <paramref name="state"/>, the turn of order <paramref name="turn"/> ending at <paramref name="turnEnd"/>.</summary>
    public static PROTOCOL_G2C_ROOM_INFO_RESP RoomInfo(eSevenPokerRoundState state, int turnEnd, int serverTime = ServerTime, eRoundTurn turn = default, params SeatSpec[] seats)
    {
        var room = Room(state);
        room.m_eRoundTurn = turn;
        return new PROTOCOL_G2C_ROOM_INFO_RESP
        {
            m_eResult = eResult_Game.SUCCESS,
            m_RoomData = room,
            m_PlayerInfoList = [.. (seats.Length > 0 ? seats : [Player, Opponent]).Select(SeatOf)],
            m_iTurnEndTimeStamp = turnEnd,
            m_CurrentServerTime = serverTime,
            m_UserSeq = PlayerSeq,
        };
    }

    public static readonly CCard[] PlayerFour = StudHand.PlayerFour;

    public static readonly CCard[] PlayerStreets = StudHand.PlayerStreets;

    public static readonly CCard[] OpponentOpen = StudHand.OpponentOpen;

    public static CCard Card(eCardSuits suit, eCardRank rank) => StudHand.Card(suit, rank);

    public static List<CStartBettingData> StartBets(long bet = MinBet) => StudHand.StartBets(OpponentSeq, PlayerSeq, bet);

    /// <summary>A room-state notice; the turn or phase ends <paramref name="secondsLeft"/> after <paramref name="serverTime"/>.</summary>
    public static PROTOCOL_SP2C_ROOM_STATE_NTF State(eSevenPokerRoundState state, int serverTime, int secondsLeft = 10, long turnUser = 0, long pot = 0,
        CBettingData? betting = null, List<CSevenPokerOpenCard>? open = null, List<CStartBettingData>? starts = null) => new()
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
    public static CSevenPokerOpenCard Open(long userSeq, bool boss, params CCard[] cards) =>
        new() { m_UserSeq = userSeq, m_bIsBoss = boss, m_OpenCardList = [.. cards] };

    /// <summary>Both seats' open cards after <paramref name="streets"/> streets, the opponent leading.</summary>
    public static List<CSevenPokerOpenCard> OpenAfter(int streets) => StudHand.OpenAfter(streets, OpponentSeq, PlayerSeq, Open);

    public static CBettingData Bet(eBetting betting, long userBet, long moneyLeft, long next = 0, bool side = false) =>
        StudHand.Bet(betting, userBet, moneyLeft, next, side);

    /// <summary>The server deals the player <paramref name="cards"/> (none: the game is only watched).</summary>
    public static PROTOCOL_SP2C_SPREAD_CARD_REQ Spread(params CCard[] cards) =>
        new() { m_CardList = [.. cards], m_SevenPokerMadeInfo = new CSevenPokerMadeInfo { m_eMade = eSevenPokerMadeList.OnePair, m_MadeCardList = [PlayerFour[1], PlayerStreets[0]] } };

    /// <summary>The opponent has thrown and opened.</summary>
    /// <summary>The player's betting turn, ending at <paramref name="endTime"/> on the server's clock (0: the default ten seconds).</summary>
    public static PROTOCOL_SP2C_BETTING_REQ Turn(int endTime, long call, long raise, bool onlyCall = false) =>
        new() { m_BettingEndTime = endTime, m_CallMoney = call, m_RaiseMoney = raise, m_bIsOnlyCall = onlyCall };

    /// <summary>One player's result: the seat, the outcome, the money change and after, the seven cards and the made hand.</summary>
    public static CSevenPokerGameResult Result(SeatSpec seat, eOutcome outcome, long change, CCard[] cards, eSevenPokerMadeList made = eSevenPokerMadeList.NONE,
        CCard[]? madeCards = null, bool folded = false) => new()
    {
        m_PlayerInfo = new CSevenPokerPlayerInfo
        {
            m_UserSeq = seat.UserSeq, m_iChair = seat.Chair, m_sNickname = seat.Nickname, m_GameMoney = seat.Money + change, m_bIsDie = folded,
        },
        m_ChangeMoney = change,
        m_eOutcome = outcome,
        m_CardList = [.. cards],
        m_MadeInfo = new CSevenPokerMadeInfo { m_eMade = made, m_MadeCardList = [.. madeCards ?? []] },
    };

    public static PROTOCOL_SP2C_RESULT_REQ Results(params CSevenPokerGameResult[] results) => new() { m_sRoomID = RoomId, m_GameResultList = [.. results] };

    public static PROTOCOL_SP2C_OPEN_CARD_NTF OpponentChose() => new() { m_OpenUserSeq = OpponentSeq };

    public static PROTOCOL_G2C_LEAVE_ROOM_RESP LeaveAnswer(bool reserved) => StudHand.LeaveAnswer(reserved);

    public static PROTOCOL_G2C_LEAVE_COMPLETE_NTF LeaveComplete() => StudHand.LeaveComplete(PlayerSeq);

    /// <summary>The move answer: a second waiting room where a third player sits with the player.</summary>
    public static PROTOCOL_G2C_MOVE_ROOM_RESP MoveToSecondRoom()
    {
        var room = Room();
        room.m_RoomId = SecondRoomId;
        return new PROTOCOL_G2C_MOVE_ROOM_RESP
        {
            m_eResult = eResult_Game.SUCCESS,
            m_MoveRoomData = room,
            m_PlayerInfoList = [SeatOf(Player with { RoomMaster = false }), SeatOf(new SeatSpec(ThirdSeq, 1, "셋째", RoomMaster: true))],
        };
    }

    public static PROTOCOL_G2C_EMOTICON_RESP EmoticonAnswer() => StudHand.EmoticonAnswer();

    public static PROTOCOL_G2C_EMOTICON_NTF EmoticonOf(long sender, int emoticonID) => StudHand.EmoticonOf(PlayerSeq, sender, emoticonID);

    public static PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP FriendList() => StudHand.FriendList(OpponentSeq, Opponent.Nickname);

    public static PROTOCOL_G2C_INVITE_FRIEND_RESP InviteAnswer() => StudHand.InviteAnswer();
}
