namespace Peers.House.Games.Rooms;

/// <summary>One occupied chair, or a watcher's place beside a full table: a human with his link, or a bot whose money lives only here.</summary>
public sealed class RoomSeat
{
    /// <summary>The chair the room records give a player who watches a full table.</summary>
    public const int WatchingChair = -1;

    private long money;

    public RoomSeat(int chair, long userSeq, string nickname, long money, int level, int avatar, IRoomMember? member)
    {
        Chair = chair;
        UserSeq = userSeq;
        Nickname = nickname;
        this.money = money;
        Level = level;
        Avatar = avatar;
        Member = member;
    }

    public int Chair { get; }

    public long UserSeq { get; }

    public string Nickname { get; }

    /// <summary>Game money at the table: a human's follows his account as hands settle; a bot's is all there is.</summary>
    public long Money => Interlocked.Read(ref money);

    public int Level { get; }

    public int Avatar { get; }

    /// <summary>The human's link; null for a bot.</summary>
    public IRoomMember? Member { get; }

    public bool IsBot => Member is null;

    public bool IsWatching => Chair == WatchingChair;

    /// <summary>The same player at another chair (or watching), with the money he has now.</summary>
    public RoomSeat At(int chair) => new(chair, UserSeq, Nickname, Money, Level, Avatar, Member);

    /// <summary>Asked, while seated, to watch from the end of the hand on.</summary>
    public bool ReserveWatch { get; set; }

    /// <summary>When the player took his chair, in the room's own count: the lowest among the seated humans is the room master.</summary>
    public long Arrival { get; set; }

    /// <summary>Forced out by the room master while a hand runs: the seat goes when the hand ends.</summary>
    public bool Kicked { get; set; }

    /// <summary>Settling runs on the table's thread while the room reads the money for its records.</summary>
    public void AddMoney(long change) => Interlocked.Add(ref money, change);

    /// <summary>Asked to leave while a hand runs: the seat goes when the hand ends.</summary>
    public bool ReserveLeave { get; set; }
}
