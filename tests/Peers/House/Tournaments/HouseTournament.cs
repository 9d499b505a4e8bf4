using Common.Protocol;
using Common.Util;

namespace Peers.House.Tournaments;

/// <summary>What kind of prize a tournament of the house's calendar plays for and how it is paid into.</summary>
public enum HouseTournamentKind
{
    /// <summary>A guaranteed prize, paid in with money.</summary>
    Guarantee,

    /// <summary>Seed tickets as the prize, paid in with money.</summary>
    SeedTicket,

    /// <summary>No guaranteed prize; a tournament ticket pays the buy-in as well as money.</summary>
    TicketPaid,
}

/// <summary>
/// One tournament of the house's calendar: its id, money, kind, title and start, and the rules every tournament
/// of the house shares (one-minute levels with antes, a break every sixth level, re-buy, re-entry and add-on).
/// A sit-and-go has no start of its own until its six seats fill.
/// </summary>
public sealed record HouseTournament(long Tid, eMoneyType Money, HouseTournamentKind Kind, string Title, DateTime Start, bool SitAndGo)
{
    public const int TableSeats = 9;
    public const int SitAndGoSeats = 6;
    /// <summary>The detail carries level and break lengths in minutes.</summary>
    public const int LevelMinutes = 1;
    public const int BreakMinutes = 1;
    public const int LevelsBetweenBreaks = 6;
    public const short BlindType = 1;

    /// <summary>The tournament lasts this long once it starts, then stands over for a while before it leaves the lists.</summary>
    public static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(20);
    public static readonly TimeSpan ShownOver = TimeSpan.FromMinutes(10);

    public long BuyIn => Money == eMoneyType.Gold ? 10_000 : 1_000_000;

    public const long StartingStack = 10_000;

    public long Prize => Kind == HouseTournamentKind.SeedTicket ? 0 : (Money == eMoneyType.Gold ? 500_000 : 50_000_000);

    /// <summary>A guarantee's title shows with its headline in white, a seed-ticket one's in ice blue; a ticket-paid title has no colour, so no headline.</summary>
    public string? TitleColour => Kind switch
    {
        HouseTournamentKind.Guarantee => "[FFFFFF]",
        HouseTournamentKind.SeedTicket => "[9FE8FF]",
        _ => null,
    };

    public int Seats => SitAndGo ? SitAndGoSeats : TableSeats;

    public int EntryMax => SitAndGo ? SitAndGoSeats : TableSeats * 10;

    public eTournamentType RewardType => Kind switch
    {
        HouseTournamentKind.Guarantee => eTournamentType.Guarantee,
        HouseTournamentKind.SeedTicket => eTournamentType.SeedTicket,
        _ => eTournamentType.NonGuarantee,
    };

    /// <summary>The list entry as the lists show it at a moment, with this many registered.</summary>
    public CTournamentSimple ToSimple(eTournamentStatus status, int members) => new()
    {
        tid = Tid,
        headline = Kind == HouseTournamentKind.Guarantee ? "GTD" : null,
        color_headline = Kind == HouseTournamentKind.Guarantee ? "[FFD24A]" : null,
        title = Title,
        color_title = TitleColour,
        reward_type = RewardType,
        reward = Prize,
        buyin_cash = BuyIn,
        start_date = Start,
        m_nMemberCount = members,
        entry_max = EntryMax,
        status = status,
        money = Money,
        player_cnt = Seats,
    };

    /// <summary>The tournament's definition as a detail carries it.</summary>
    public CInfoTournament ToInfo(eTournamentStatus status, int members) => new()
    {
        tid = Tid,
        headline = Kind == HouseTournamentKind.Guarantee ? "GTD" : null,
        color_headline = Kind == HouseTournamentKind.Guarantee ? "[FFD24A]" : null,
        title = Title,
        color_title = TitleColour,
        reward_type = RewardType,
        reward = Prize,
        total_buyin = BuyIn * members,
        money = Money,
        player_cnt = Seats,
        start_date = Start,
        buyin_cash = BuyIn,
        buyin_offer_chip = StartingStack,
        entry_min = 2,
        entry_max = EntryMax,
        blind_type = BlindType,
        blind_lv = 1,
        blind_lvup_time = LevelMinutes,
        breake_time = BreakMinutes,
        breake_time_cycle = LevelsBetweenBreaks,
        re_buy = 2,
        re_entry = 1,
        addon = 1,
        addon_cash = BuyIn,
        addon_offer_chip = StartingStack,
        status = status,
        reward_min_player = 2,
        use_buyin_ticket = Kind == HouseTournamentKind.TicketPaid,
        table_resource = "",
    };
}
