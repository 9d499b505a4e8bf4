using Common.Util;

namespace Peers.House.State;

/// <summary>
/// One player of the house as the state file keeps it. An own account has a login id and a hashed password; a
/// guest has neither. An empty nickname means the player has not chosen one yet.
/// </summary>
public sealed class HouseAccount
{
    public long UserSeq { get; set; }

    /// <summary>The id typed in the login form; null for a guest.</summary>
    public string? LoginId { get; set; }

    public HashedPassword? Password { get; set; }

    public string Nickname { get; set; } = "";

    public long Gold { get; set; }

    public long Chip { get; set; }

    public long SafeGold { get; set; }

    public long SafeChip { get; set; }

    /// <summary>The rakeback piggy bank's savings, in gold with its fraction.</summary>
    public double Savings { get; set; }

    public long Gem { get; set; }

    /// <summary>The loss-limit level the player chose (0 or 1), which picks the limits his tables apply.</summary>
    public byte LossLevel { get; set; }

    /// <summary>The chips won or lost (negative) at the tables on <see cref="TodayChipDay"/>, across games.</summary>
    public long TodayChip { get; set; }

    public DateOnly TodayChipDay { get; set; }

    /// <summary>Today's chip result: what <see cref="TodayChip"/> holds when it is today's, else 0.</summary>
    public long ChipResultToday() => TodayChipDay == DateOnly.FromDateTime(DateTime.Now) ? TodayChip : 0;

    /// <summary>The membership row of the player's class; 0 for none.</summary>
    public int MembersType { get; set; }

    /// <summary>Unix time at which the class ends.</summary>
    public uint MembersEndTime { get; set; }

    public int Level { get; set; } = 1;

    public int Exp { get; set; }

    /// <summary>The nation code the player lives in, lower case as the flags are named.</summary>
    public string Nation { get; set; } = "kr";

    /// <summary>When the player last changed the nation; once a month.</summary>
    public DateTimeOffset? NationChanged { get; set; }

    /// <summary>The card deck item in use; 0 for none.</summary>
    public uint CardDeck { get; set; }

    /// <summary>The worn avatar.</summary>
    public int Avatar { get; set; }

    public List<uint> Avatars { get; set; } = [];

    public List<HouseItem> Items { get; set; } = [];

    /// <summary>The presents given to the storage box during a run (winnings past a limit, the wheel's), kept until received.</summary>
    public List<HouseGift> Gifts { get; set; } = [];

    public Dictionary<eGameType, PlayRecord> Records { get; set; } = [];

    public List<string> UsedCoupons { get; set; } = [];

    /// <summary>Whether the shop's free nickname-change ticket has been given.</summary>
    public bool FreeNicknameTicketTaken { get; set; }

    /// <summary>The days of the month the player has come to the attendance, and the last of them.</summary>
    public int AttendedDays { get; set; }

    public DateOnly? LastAttended { get; set; }

    /// <summary>The nickname of the player who recommended this one, registered once; empty for none.</summary>
    public string ParentNick { get; set; } = "";

    /// <summary>Another player has registered this one as their recommender.</summary>
    public bool IsRecommender { get; set; }

    public bool SiteClause { get; set; }

    public bool Push { get; set; }

    public bool NightPush { get; set; }

    public DateTimeOffset Created { get; set; }

    public bool NeedsNickname => Nickname.Length == 0;
}

/// <summary>One stack of an item the player owns.</summary>
public sealed class HouseItem
{
    public long ItemSeq { get; set; }

    public uint ItemId { get; set; }

    public int ItemType { get; set; }

    public int Amount { get; set; }

    /// <summary>When the item runs out, Unix seconds; 0 for an item without an end.</summary>
    public uint Expires { get; set; }
}

/// <summary>A present given to the player's storage box: its number there, what and how much, from which sender, and its end in Unix seconds.</summary>
public sealed class HouseGift
{
    public long Seq { get; set; }

    public uint ItemId { get; set; }

    public long Amount { get; set; }

    public long Sender { get; set; }

    public uint Expires { get; set; }
}

/// <summary>The hands a player played at one game.</summary>
public sealed class PlayRecord
{
    public int Played { get; set; }

    public int Won { get; set; }

    public int Lost { get; set; }

    public long BestWin { get; set; }

    /// <summary>The best pot won in chips, at the games that play for chips.</summary>
    public long BestChipWin { get; set; }

    /// <summary>The local day the today counts belong to; a hand on another day starts them again.</summary>
    public DateOnly Today { get; set; }

    public int TodayWon { get; set; }

    public int TodayLost { get; set; }

    public int TodayDrawn { get; set; }

    /// <summary>The best pot won today.</summary>
    public long TodayBestWin { get; set; }

    public long TodayBestChipWin { get; set; }

    /// <summary>All-ins played; at blackjack the blackjacks made.</summary>
    public int AllIns { get; set; }

    public int Streak { get; set; }

    public int BestStreak { get; set; }

    /// <summary>Wins and losses by the hand made (a baccarat record: by the bet), in the order the player first made them.</summary>
    public List<HandRecord> Hands { get; set; } = [];
}

/// <summary>The hands won and lost with one made hand.</summary>
public sealed class HandRecord
{
    public byte Made { get; set; }

    public int Won { get; set; }

    public int Lost { get; set; }
}
