using System.Collections.Concurrent;
using Common.Protocol;
using Common.Util;

namespace Peers.House.Answers;

/// <summary>
/// The house's friends: every account sees the same five friends and five recommended players, and each of them
/// answers a gift or a friend request by a rule of its own, so every outcome the client shows can be reached.
/// Gifts, deletions and requests are kept per account while the house runs. Searching for <see cref="InviteWord"/>
/// makes the house push two invitations, a low-badugi and a seven-poker room, to that connection.
/// </summary>
public sealed class HouseFriends
{
    public const string InviteWord = "invite";
    public const int DailyDeletions = 5;

    /// <summary>Friends: sequence, nickname, avatar, level, chips, gold, minutes since the last connection, what a gift to them answers.</summary>
    private static readonly Player[] Friends =
    [
        new(9001, "바둑왕", 101, 12, 320_000_000, 1_250_000, 2, Gift: eResult_Lobby.SUCCESS),
        new(9002, "포커페이스", 202, 8, 48_000_000, 90_000, 95, Gift: eResult_Lobby.ERR_FRIEND_ALREAD_SEND_PRESENT, GiftSent: true),
        new(9003, "잠수함", 103, 3, 1_200_000, 5_000, 4_400, Gift: eResult_Lobby.ERR_DB_NOT_FOUND),
        new(9004, "홀덤여신", 204, 20, 7_700_000_000, 32_000_000, 30, Gift: eResult_Lobby.SUCCESS),
        new(9005, "새벽세븐", 201, 5, 15_000_000, 0, 720, Gift: eResult_Lobby.ERR_FRIEND_DONT_APPLY_TO_MYSELF),
    ];

    /// <summary>Recommended players and what a friend request to them answers.</summary>
    private static readonly Player[] Recommended =
    [
        new(9101, "추천손님", 102, 4, 2_000_000, 10_000, 10, Request: eResult_Lobby.SUCCESS),
        new(9102, "인기쟁이", 202, 15, 900_000_000, 400_000, 60, Request: eResult_Lobby.ERR_FRIEND_LIMIT_OVER_TARGET_LIST),
        new(9103, "요청받은이", 103, 7, 30_000_000, 20_000, 300, Request: eResult_Lobby.ERR_DB_ALREADY_EXIST),
        new(9104, "친구부자", 203, 9, 60_000_000, 70_000, 1_500, Request: eResult_Lobby.ERR_FRIEND_LIMIT_OVER_FRIEND_LIST),
        new(9105, "어제친구", 104, 2, 500_000, 1_000, 3_000, Request: eResult_Lobby.ERR_FRIEND_TODAY_REQUEST),
    ];

    private readonly ConcurrentDictionary<long, Circle> circles = new();

    public PROTOCOL_L2C_FRIEND_LIST_RESP List(long user)
    {
        var circle = CircleOf(user);
        lock (circle) return new() { m_FriendList = [.. Friends.Where(f => !circle.Deleted.Contains(f.Seq)).Select(f => f.Info(circle.Gifted.Contains(f.Seq)))] };
    }

    /// <summary>The friends a table may invite, as the world server lists them: online while away less than five minutes.</summary>
    public static List<CFriendBaseInfo> Invitable() =>
        [.. Friends.Select(f => new CFriendBaseInfo { m_UserSeq = f.Seq, m_sNickName = f.Nickname, m_bIsConnecting = f.MinutesAway < 5, m_iCostume = f.Avatar })];

    public static PROTOCOL_L2C_FRIEND_RECOMMEND_RESP Recommend() => new() { m_FriendRecommedList = [.. Recommended.Select(p => p.Info(false))] };

    /// <summary>A friend's gift answers by the friend's rule; a successful one is remembered.</summary>
    public PROTOCOL_L2C_FRIEND_PRESENT_RESP Gift(long user, long friend)
    {
        var circle = CircleOf(user);
        lock (circle)
        {
            var result = Friends.FirstOrDefault(f => f.Seq == friend && !circle.Deleted.Contains(f.Seq)) is { } found
                ? circle.Gifted.Contains(friend) ? eResult_Lobby.ERR_FRIEND_ALREAD_SEND_PRESENT : found.Gift
                : eResult_Lobby.ERR_DB_NOT_FOUND;
            if (result == eResult_Lobby.SUCCESS) circle.Gifted.Add(friend);
            return new() { m_eResult = result };
        }
    }

    /// <summary>A gift to every friend not yet given one; refused when there is none left.</summary>
    public PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP GiftAll(long user)
    {
        var circle = CircleOf(user);
        lock (circle)
        {
            var open = Friends.Where(f => !circle.Deleted.Contains(f.Seq) && !circle.Gifted.Contains(f.Seq)).ToList();
            if (open.Count == 0) return new() { m_eResult = eResult_Lobby.ERR_FRIEND_REMAIN_SEND_PRESENT };
            foreach (var friend in open) circle.Gifted.Add(friend.Seq);
            return new();
        }
    }

    public PROTOCOL_L2C_FRIEND_DELETE_RESP Delete(long user, long friend)
    {
        var circle = CircleOf(user);
        lock (circle)
        {
            if (circle.Deleted.Count >= DailyDeletions) return new() { m_eResult = eResult_Lobby.ERR_FRIEND_LIMIT_OVER_DAILY_DELETE };
            if (!Friends.Any(f => f.Seq == friend) || !circle.Deleted.Add(friend)) return new() { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND };
            return new();
        }
    }

    /// <summary>A request answers by the player's rule: to oneself, to a friend deleted today, twice, or as the player says.</summary>
    public PROTOCOL_L2C_FRIEND_REQUEST_RESP Request(long user, long target)
    {
        var circle = CircleOf(user);
        lock (circle)
        {
            var result = target == user ? eResult_Lobby.ERR_FRIEND_DONT_APPLY_TO_MYSELF
                : circle.Deleted.Contains(target) ? eResult_Lobby.ERR_FRIEND_TODAY_REQUEST
                : circle.Requested.Contains(target) ? eResult_Lobby.ERR_DB_ALREADY_EXIST
                : Recommended.FirstOrDefault(p => p.Seq == target)?.Request ?? eResult_Lobby.SUCCESS;
            if (result == eResult_Lobby.SUCCESS) circle.Requested.Add(target);
            return new() { m_eResult = result };
        }
    }

    public static PROTOCOL_L2C_FRIEND_SEARCH_RESP Search(string? nickname)
    {
        var found = Friends.Concat(Recommended).FirstOrDefault(p => p.Nickname == nickname);
        return found is null ? new() { m_eResult = eResult_Lobby.ERR_DB_NOT_FOUND } : new() { m_FriendInfo = found.Info(false) };
    }

    /// <summary>A player's records: the hold'em, hold'em-badugi, slot, baccarat and blackjack lines, made from the sequence.</summary>
    /// <summary>Whether one of the house's friends goes by <paramref name="nickname"/>.</summary>
    public static bool IsFriend(string nickname) => Friends.Any(friend => friend.Nickname == nickname);

    public static PROTOCOL_L2C_FRIEND_PROFILE_RESP Profile(long player)
    {
        var seed = (int)(player % 97);
        CGameBaseInfo Line(eGameType game, int scale) => new()
        {
            m_iGameType = (int)game,
            m_iPlayCount = 30 * scale + seed,
            m_iWinCount = 12 * scale + (seed / 2),
            m_iLoseCount = 18 * scale + (seed / 2),
            m_TopPotMoney = 1_000_000L * (scale + seed),
            m_iTodayWinCount = scale,
            m_iTodayLoseCount = scale + 1,
            m_iTodayDrawCount = 1,
            m_TodayWinMoney = 50_000L * scale,
        };
        return new()
        {
            m_FriendProfileInfo = new CFriendProfileInfo
            {
                m_iExp = 40 + seed,
                m_Gold = 100_000L * seed,
                m_GameBaseInfoList = [Line(eGameType.TexasHoldem, 3), Line(eGameType.BadugiHoldem, 2), Line((eGameType)101, 5), Line(eGameType.Baccarat, 4), Line(eGameType.BlackJack, 1)],
            },
        };
    }

    /// <summary>Two invitations from friends at tables: the low badugi chip friend table and a seven-poker room.</summary>
    public static PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF[] Invitations() =>
    [
        new() { m_sSenderNickName = Friends[0].Nickname, m_iCostume = Friends[0].Avatar, m_sRoomId = Games.Rules.Badugi.BadugiHost.ChipFriendRoom, m_ChannelInfo = new CChannelInfo { m_eServerType = eGameType.LowBadugi, m_eGameSubType = eGameSubType.Friend, m_iChannelID = Games.Rules.Badugi.BadugiHost.ChipFriendChannel } },
        new() { m_sSenderNickName = Friends[3].Nickname, m_iCostume = Friends[3].Avatar, m_sRoomId = "12", m_ChannelInfo = new CChannelInfo { m_eServerType = eGameType.SevenPoker, m_eGameSubType = eGameSubType.Normal, m_iChannelID = 2 } },
    ];

    private Circle CircleOf(long user) => circles.GetOrAdd(user, _ => new Circle());

    private sealed record Player(long Seq, string Nickname, int Avatar, int Level, long Chip, long Gold, int MinutesAway,
        eResult_Lobby Gift = eResult_Lobby.SUCCESS, eResult_Lobby Request = eResult_Lobby.SUCCESS, bool GiftSent = false)
    {
        public CFriendInfo Info(bool gifted) => new()
        {
            m_UserSeq = Seq,
            m_sNickName = Nickname,
            m_iCostume = Avatar,
            m_iLevel = Level,
            m_Chip = Chip,
            m_Gold = Gold,
            m_bIsConnecting = MinutesAway < 5,
            m_iUpdateDate = (uint)DateTimeOffset.UtcNow.AddMinutes(-MinutesAway).ToUnixTimeSeconds(),
            m_bIsSendPresent = GiftSent || gifted,
        };
    }

    /// <summary>One account's gifts, deletions and requests since the house opened.</summary>
    private sealed class Circle
    {
        public HashSet<long> Gifted { get; } = [];

        public HashSet<long> Deleted { get; } = [];

        public HashSet<long> Requested { get; } = [];
    }
}
