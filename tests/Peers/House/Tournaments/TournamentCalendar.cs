using Common.Protocol;
using Common.Util;

namespace Peers.House.Tournaments;

/// <summary>
/// The house's calendar of short hold'em tournaments on its clock, and who registered for which. Per money: a
/// scheduled tournament of nine-seat tables every few minutes (chips every 5 minutes on the five-minute marks, gold
/// every 10 minutes two and a half minutes after them), their kinds taking turns (guarantee, seed ticket, ticket
/// paid), and a sit-and-go of six seats, one open at a time: bots take a seat every 45 s, and once six are
/// registered it starts and the next one of the same title opens. Thread-safe: the lobby service and the game
/// server ask it from their own threads.
/// </summary>
public sealed class TournamentCalendar(TimeProvider time)
{
    public static readonly TimeSpan ChipSpacing = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan GoldSpacing = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan GoldOffset = TimeSpan.FromSeconds(150);

    /// <summary>How far ahead the lists reach.</summary>
    public static readonly TimeSpan ListedAhead = TimeSpan.FromMinutes(40);

    /// <summary>A scheduled tournament closes its registration this long before its start.</summary>
    public static readonly TimeSpan PreOpenAhead = TimeSpan.FromMinutes(1);

    /// <summary>A bot takes a free sit-and-go seat this often.</summary>
    public static readonly TimeSpan BotPace = TimeSpan.FromSeconds(45);

    private const long ChipIds = 1_000_000_000;
    private const long GoldIds = 2_000_000_000;
    private const long ChipSitAndGoIds = 3_000_000_000;
    private const long GoldSitAndGoIds = 4_000_000_000;
    private static readonly DateTime Origin = new(2000, 1, 1);

    private readonly object gate = new();
    private readonly Dictionary<long, HashSet<long>> registrations = [];
    private readonly Dictionary<eMoneyType, List<SitAndGo>> sitAndGos = new()
    {
        [eMoneyType.Chip] = [],
        [eMoneyType.Gold] = [],
    };

    public DateTime Now => time.GetLocalNow().DateTime;

    /// <summary>Every tournament of one money the lists show now, sit-and-gos first, then the scheduled ones soonest first.</summary>
    public IReadOnlyList<CTournamentSimple> List(eMoneyType money)
    {
        lock (gate)
        {
            var now = Now;
            return [.. Listed(money, now).Select(t => t.Tournament.ToSimple(t.Status, t.Members))];
        }
    }

    /// <summary>The tournaments listed now in which the player is registered.</summary>
    public IReadOnlyList<long> RegistrationsOf(long userSeq)
    {
        lock (gate)
        {
            var now = Now;
            return [.. new[] { eMoneyType.Chip, eMoneyType.Gold }.SelectMany(money => Listed(money, now))
                .Where(t => registrations.TryGetValue(t.Tournament.Tid, out var users) && users.Contains(userSeq))
                .Select(t => t.Tournament.Tid)];
        }
    }

    /// <summary>A listed tournament with its status and member count now; null for an id the lists do not hold.</summary>
    public (HouseTournament Tournament, eTournamentStatus Status, int Members)? Find(long tid)
    {
        lock (gate)
        {
            var now = Now;
            var money = tid is >= GoldIds and < ChipSitAndGoIds or >= GoldSitAndGoIds ? eMoneyType.Gold : eMoneyType.Chip;
            return Listed(money, now).Where(t => t.Tournament.Tid == tid).Select(t => ((HouseTournament, eTournamentStatus, int)?)t).FirstOrDefault();
        }
    }

    /// <summary>The players registered in a tournament, in the order of their user numbers.</summary>
    public IReadOnlyList<long> RegisteredIn(long tid)
    {
        lock (gate)
        {
            return registrations.TryGetValue(tid, out var users) ? [.. users.Order()] : [];
        }
    }

    public bool IsRegistered(long tid, long userSeq)
    {
        lock (gate)
        {
            return registrations.TryGetValue(tid, out var users) && users.Contains(userSeq);
        }
    }

    /// <summary>Registers the player while the tournament takes registrations; false when it does not or he already is.</summary>
    public bool Register(long tid, long userSeq)
    {
        lock (gate)
        {
            if (Find(tid) is not { Status: eTournamentStatus.Regist })
            {
                return false;
            }

            if (!registrations.TryGetValue(tid, out var users))
            {
                registrations[tid] = users = [];
            }

            return users.Add(userSeq);
        }
    }

    /// <summary>Cancels the player's registration while the tournament has not started; false otherwise.</summary>
    public bool Cancel(long tid, long userSeq)
    {
        lock (gate)
        {
            return Find(tid) is { Status: eTournamentStatus.Regist } && registrations.TryGetValue(tid, out var users) && users.Remove(userSeq);
        }
    }

    /// <summary>A scheduled tournament's status at a moment; a sit-and-go's follows its seats (see <see cref="Listed"/>).</summary>
    public static eTournamentStatus StatusAt(DateTime start, DateTime now) =>
        now < start - PreOpenAhead ? eTournamentStatus.Regist
        : now < start ? eTournamentStatus.PreOpen
        : now < start + HouseTournament.PlayTime ? eTournamentStatus.Open
        : now < start + HouseTournament.PlayTime + (HouseTournament.ShownOver / 2) ? eTournamentStatus.End
        : eTournamentStatus.Rewarded;

    private IEnumerable<(HouseTournament Tournament, eTournamentStatus Status, int Members)> Listed(eMoneyType money, DateTime now)
    {
        foreach (var game in SitAndGosAt(money, now))
        {
            yield return game;
        }

        var spacing = money == eMoneyType.Gold ? GoldSpacing : ChipSpacing;
        var offset = money == eMoneyType.Gold ? GoldOffset : TimeSpan.Zero;
        var earliest = now - HouseTournament.PlayTime - HouseTournament.ShownOver;
        var slot = (long)Math.Ceiling((earliest - Origin - offset) / spacing);
        for (var start = Origin + offset + (spacing * slot); start <= now + ListedAhead; start += spacing, slot++)
        {
            var tournament = Scheduled(money, slot, start);
            var status = StatusAt(start, now);
            yield return (tournament, status, Humans(tournament.Tid) + Bots(tournament.Tid, status));
        }
    }

    private static HouseTournament Scheduled(eMoneyType money, long slot, DateTime start)
    {
        var kind = (HouseTournamentKind)(slot % 3);
        var name = money == eMoneyType.Gold ? "골드" : "칩";
        var title = kind switch
        {
            HouseTournamentKind.Guarantee => $"{name} 터보 토너먼트",
            HouseTournamentKind.SeedTicket => $"{name} 시드권 토너먼트",
            _ => $"{name} 티켓 토너먼트",
        };
        var tid = (money == eMoneyType.Gold ? GoldIds : ChipIds) + (long)(start - Origin).TotalMinutes * 10 + (long)(start - Origin).Seconds / 10;
        return new HouseTournament(tid, money, kind, title, start, SitAndGo: false);
    }

    /// <summary>Scheduled tournaments fill with bots as their start nears: a few at first, and more once registration closes.</summary>
    private static int Bots(long tid, eTournamentStatus status) => (int)(tid % 5) + (status == eTournamentStatus.Regist ? 3 : 12);

    private int Humans(long tid) => registrations.TryGetValue(tid, out var users) ? users.Count : 0;

    /// <summary>
    /// The sit-and-gos of a money now: the one open for registration last, and before it those that filled and
    /// started and are not yet out of the lists. A game fills when its humans and the bots that joined make six.
    /// </summary>
    private IEnumerable<(HouseTournament Tournament, eTournamentStatus Status, int Members)> SitAndGosAt(eMoneyType money, DateTime now)
    {
        var line = sitAndGos[money];
        if (line.Count == 0)
        {
            line.Add(new SitAndGo((money == eMoneyType.Gold ? GoldSitAndGoIds : ChipSitAndGoIds) + 1, now));
        }

        while (line[^1] is var open && FillTime(open) is var filled && filled <= now)
        {
            open.Started = filled;
            line.Add(new SitAndGo(open.Tid + 1, filled));
        }

        line.RemoveAll(game => game.Started is { } started && started + HouseTournament.PlayTime + HouseTournament.ShownOver <= now);
        var title = money == eMoneyType.Gold ? "골드 싯앤고 6인" : "칩 싯앤고 6인";
        foreach (var game in line)
        {
            var start = game.Started ?? FillTime(game);
            var tournament = new HouseTournament(game.Tid, money, HouseTournamentKind.Guarantee, title, start, SitAndGo: true);
            if (game.Started is null)
            {
                yield return (tournament, eTournamentStatus.Regist, Math.Min(HouseTournament.SitAndGoSeats, Humans(game.Tid) + BotsJoined(game, now)));
            }
            else
            {
                yield return (tournament, StatusAt(start, now), HouseTournament.SitAndGoSeats);
            }
        }
    }

    private DateTime FillTime(SitAndGo game) => game.Opened + (BotPace * Math.Max(0, HouseTournament.SitAndGoSeats - Humans(game.Tid)));

    private static int BotsJoined(SitAndGo game, DateTime now) => (int)((now - game.Opened) / BotPace);

    private sealed class SitAndGo(long tid, DateTime opened)
    {
        public long Tid { get; } = tid;

        public DateTime Opened { get; } = opened;

        public DateTime? Started { get; set; }
    }
}
