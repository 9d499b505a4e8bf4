using Common.Util;
using Peers.House.Games;
using Peers.House.Tournaments;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// The house's game servers serving the lobby's calendar on a hurried clock: a scheduled tournament of the calendar
/// starts with whoever registered, bots only bringing it up to two, so two test players play it heads-up alone.
/// </summary>
internal sealed class CalendarTables : IDisposable
{
    /// <summary>
    /// How long, on the hurried clock, a chosen tournament still takes entries: its server starts it when the real
    /// time to its start, hurried, has passed, and under load two sign-ins and registrations take seconds.
    /// </summary>
    private static readonly TimeSpan RegistrationLead = TimeSpan.FromSeconds(5);

    private readonly int hurry;

    public CalendarTables(int hurry)
    {
        this.hurry = hurry;
        TestCodecKeys.EnsureConfigured();
        Servers = new HouseGameServers(Ledger, new RequestLog(), new SeededRandom(13), new HurriedTime(hurry));
        Calendar = new TournamentCalendar(TimeProvider.System);
        Servers.ServeCalendar(Calendar);
    }

    public FakeLedger Ledger { get; } = new();

    public HouseGameServers Servers { get; }

    public TournamentCalendar Calendar { get; }

    /// <summary>
    /// The soonest scheduled chip tournament whose title has that word and that takes entries long enough for the
    /// test's players to register: one whose start is a moment away would start before the second of them registers.
    /// </summary>
    public long Soonest(string word)
    {
        var earliest = Calendar.Now + (RegistrationLead * hurry);
        return Calendar.List(eMoneyType.Chip)
            .Where(t => t.player_cnt == HouseTournament.TableSeats && t.status == eTournamentStatus.Regist && t.title!.Contains(word, StringComparison.Ordinal))
            .Where(t => t.start_date >= earliest)
            .OrderBy(t => t.start_date).First().tid;
    }

    /// <summary>A player registered in that tournament, playing as the test sets him.</summary>
    public TournamentSeat Registered(long tid, long userSeq, Func<Common.Protocol.PROTOCOL_TG2C_BETTING_REQ, eBetting> turn)
    {
        var seat = new TournamentSeat(Servers, Ledger, tid, userSeq) { Turn = turn };
        seat.Register();
        return seat;
    }

    public void Dispose() => Servers.Dispose();
}
