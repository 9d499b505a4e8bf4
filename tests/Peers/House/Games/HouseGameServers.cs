using System.Net;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.House.Games.Server;
using Peers.Log;

namespace Peers.House.Games;

/// <summary>The house's game servers: one per game the client has, each on its own system-chosen port of 127.0.0.1.</summary>
public sealed class HouseGameServers : IHouseGameServers
{
    private readonly Dictionary<eGameType, GameServer> servers;
    private readonly GameServer omaha;
    private readonly Dictionary<long, GameServer> tournaments;
    private readonly Func<HouseGame, GameServer> newServer;
    private Tournaments.TournamentCalendar? calendar;

    public HouseGameServers(IHouseLedger ledger, RequestLog log)
        : this(ledger, log, SecureRandomSource.Instance)
    {
    }

    /// <summary>With a chosen source of chance, so a test can replay the bots and the deals.</summary>
    public HouseGameServers(IHouseLedger ledger, RequestLog log, IRandomSource random)
        : this(ledger, log, random, TimeProvider.System)
    {
    }

    /// <summary>With a chosen source of chance and a chosen clock, so a test can pin the time the logins and rooms report.</summary>
    public HouseGameServers(IHouseLedger ledger, RequestLog log, IRandomSource random, TimeProvider time)
    {
        newServer = game => new GameServer(game, ledger, log, random, time);
        servers = HouseGameCatalog.All.ToDictionary(g => g.Game, g => new GameServer(g, ledger, log, random, time));
        omaha = new GameServer(Rules.Omaha.OmahaHost.Game, ledger, log, random, time);
        Tournaments = Rules.Tournament.HouseTournaments.For(time.GetLocalNow().DateTime);
        tournaments = Tournaments.ToDictionary(t => t.Tid, t => new GameServer(Rules.Tournament.TournamentHost.Game(t, TournamentEntries), ledger, log, random, time));
        // The tournament game type's own address is the first tournament's server.
        servers[eGameType.Tournament_TexasHoldem] = tournaments[Tournaments[0].Tid];
    }

    /// <summary>Where the Omaha server listens: Omaha has no game type, so no directory answer names it.</summary>
    public IPEndPoint OmahaEndPoint => omaha.EndPoint;

    public IPEndPoint? EndPointOf(eGameType game) => servers.GetValueOrDefault(game)?.EndPoint;

    /// <summary>The house's tournaments, as the lobby service lists them.</summary>
    public IReadOnlyList<Rules.Tournament.TournamentPlan> Tournaments { get; }

    /// <summary>Which tournaments each account is registered for.</summary>
    public Rules.Tournament.TournamentEntries TournamentEntries { get; } = new();

    /// <summary>
    /// Where a tournament's server listens: one of the house's own, or one opened on first asking for a tournament of
    /// the calendar the lobby service lists; null for a tournament neither holds.
    /// </summary>
    public IPEndPoint? TournamentEndPoint(long tid)
    {
        lock (tournaments)
        {
            if (tournaments.TryGetValue(tid, out var known)) return known.EndPoint;
            if (calendar?.Find(tid) is not { } listed) return null;
            CloseUnlisted();
            var tournament = listed.Tournament;
            var plan = new Rules.Tournament.TournamentPlan(tournament.ToInfo(listed.Status, listed.Members), tournament.Seats, tournament.SitAndGo);
            var server = newServer(Rules.Tournament.TournamentHost.Game(plan, TournamentEntries));
            tournaments[tid] = server;
            return server.EndPoint;
        }
    }

    /// <summary>Closes the servers of calendar tournaments the lists no longer hold, so a long run keeps only the listed ones open.</summary>
    private void CloseUnlisted()
    {
        var own = Tournaments.Select(t => t.Tid).ToHashSet();
        foreach (var (tid, server) in tournaments.Where(entry => !own.Contains(entry.Key) && calendar!.Find(entry.Key) is null).ToList())
        {
            server.Dispose();
            tournaments.Remove(tid);
        }
    }

    /// <summary>Serves the tournaments of the lobby service's calendar too; registrations taken at their servers are the calendar's.</summary>
    public void ServeCalendar(Tournaments.TournamentCalendar tournamentCalendar)
    {
        calendar = tournamentCalendar;
        TournamentEntries.Calendar = tournamentCalendar;
    }

    /// <summary>Closes every client's link to a game's server, which keeps listening: the moment a real server goes down.</summary>
    public void DropConnections(eGameType game) => servers.GetValueOrDefault(game)?.DropConnections();

    public IReadOnlyList<Common.Protocol.CRoomData4ListEx>? RoomListOf(eGameType game, eGameSubType subType, uint roomInfoId) =>
        servers.GetValueOrDefault(game)?.RoomList(subType, roomInfoId);

    /// <summary>The table of a game, for the game's rules and for tests; null for a game the house has no server for.</summary>
    public HouseRoom? RoomOf(eGameType game) => servers.GetValueOrDefault(game)?.Room;

    /// <summary>Every table of a game in the server's order, the first being <see cref="RoomOf"/>'s; empty for a game the house has no server for.</summary>
    public IReadOnlyList<HouseRoom> RoomsOf(eGameType game) => servers.GetValueOrDefault(game)?.Rooms ?? [];

    public void Dispose()
    {
        GameServer[] open;
        lock (tournaments) open = [.. servers.Values.Concat(tournaments.Values).Distinct()];
        foreach (var server in open) server.Dispose();
        omaha.Dispose();
    }
}
