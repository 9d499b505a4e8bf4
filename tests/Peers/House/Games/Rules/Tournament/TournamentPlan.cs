using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// One tournament the house runs: the facts the lobby service lists and the game server plays by, the seats of its
/// tables, and whether it is a sit-and-go (it starts once it is full; bots fill the seats a short while after the
/// first player registers) or starts at its start time.
/// </summary>
public sealed record TournamentPlan(CInfoTournament Info, int Seats, bool SitAndGo)
{
    public long Tid => Info.tid;

    public bool IsGold => Info.money == eMoneyType.Gold;

    public TableMoney Money => IsGold ? TableMoney.Gold : TableMoney.Chip;

    /// <summary>The ticket category that pays this tournament's buy-in: 2 for gold tournaments, 1 for chip ones.</summary>
    public int TicketCategory => IsGold ? 2 : 1;

    /// <summary>The blind levels, level 1 first; past the last each level doubles the one before.</summary>
    public IReadOnlyList<CInfoBlind> Blinds { get; init; } = HouseTournaments.Blinds;
}

/// <summary>The house's tournaments: a chip sit-and-go a newcomer can afford, a gold sit-and-go he cannot, and a scheduled two-table gold tournament a gold ticket pays.</summary>
public static class HouseTournaments
{
    public const long Beginner = 1001;
    public const long HighStakes = 1002;
    public const long Weekly = 1003;

    /// <summary>The house's blind schedule: small and big blind and the ante of each level.</summary>
    public static readonly IReadOnlyList<CInfoBlind> Blinds =
    [
        .. new (long Sb, long Bb, long Ante)[]
        {
            (50, 100, 10), (100, 200, 20), (150, 300, 30), (200, 400, 40), (300, 600, 60),
            (500, 1_000, 100), (800, 1_600, 150), (1_000, 2_000, 200), (1_500, 3_000, 300), (2_000, 4_000, 400),
        }.Select((level, i) => new CInfoBlind { level = (short)(i + 1), sb = level.Sb, bb = level.Bb, ante = level.Ante }),
    ];

    /// <summary>How long after the first registration a sit-and-go fills its free seats with bots and starts.</summary>
    public static readonly TimeSpan SitAndGoFill = TimeSpan.FromSeconds(10);

    /// <summary>How long after the house starts the scheduled tournament begins.</summary>
    public static readonly TimeSpan WeeklyStartsAfter = TimeSpan.FromMinutes(10);

    public static IReadOnlyList<TournamentPlan> For(DateTime localNow) =>
    [
        new(Info(Beginner, "초보 싯앤고", eMoneyType.Chip, buyIn: 1_000_000, chips: 10_000, entries: 6, localNow, info =>
        {
            info.re_buy = 2;
            info.re_entry = 1;
            info.addon = 1;
            info.addon_cash = 500_000;
            info.addon_offer_chip = 10_000;
        }), Seats: 6, SitAndGo: true),
        new(Info(HighStakes, "하이롤러 골드 싯앤고", eMoneyType.Gold, buyIn: 100_000_000, chips: 50_000, entries: 9, localNow), Seats: 9, SitAndGo: true),
        new(Info(Weekly, "주간 홀덤 토너먼트", eMoneyType.Gold, buyIn: 10_000_000, chips: 20_000, entries: 18, localNow + WeeklyStartsAfter, info =>
        {
            info.entry_min = 10;
            info.re_entry = 2;
        }), Seats: 9, SitAndGo: false),
    ];

    private static CInfoTournament Info(long tid, string title, eMoneyType money, long buyIn, long chips, int entries, DateTime start, Action<CInfoTournament>? more = null)
    {
        var info = new CInfoTournament
        {
        tid = tid,
        headline = title,
        title = title,
        reward_type = eTournamentType.Guarantee,
        reward = buyIn * entries * 9 / 10,
        money = money,
        start_date = start,
        buyin_cash = buyIn,
        buyin_offer_chip = chips,
        entry_min = entries,
        entry_max = entries,
        blind_type = Tournaments.HouseTournament.BlindType,
        blind_lv = 1,
        blind_lvup_time = 3,
        breake_time = 1,
        breake_time_cycle = 3,
        status = eTournamentStatus.Regist,
        reward_min_player = 2,
        use_buyin_ticket = true,
        table_resource = "Ingame_bg_final",
        };
        more?.Invoke(info);
        return info;
    }
}
