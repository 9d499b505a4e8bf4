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
        servers = HouseGameCatalog.All.ToDictionary(g => g.Game, g => new GameServer(g, ledger, log, random, time));
        omaha = new GameServer(Rules.Omaha.OmahaHost.Game, ledger, log, random, time);
    }

    /// <summary>Where the Omaha server listens: Omaha has no game type, so no directory answer names it.</summary>
    public IPEndPoint OmahaEndPoint => omaha.EndPoint;

    public IPEndPoint? EndPointOf(eGameType game) => servers.GetValueOrDefault(game)?.EndPoint;

    public IReadOnlyList<Common.Protocol.CRoomData4ListEx>? RoomListOf(eGameType game, eGameSubType subType, uint roomInfoId) =>
        servers.GetValueOrDefault(game)?.Rules?.RoomList(subType, roomInfoId);

    /// <summary>The table of a game, for the game's rules and for tests; null for a game the house has no server for.</summary>
    public HouseRoom? RoomOf(eGameType game) => servers.GetValueOrDefault(game)?.Room;

    /// <summary>Every table of a game in the server's order, the first being <see cref="RoomOf"/>'s; empty for a game the house has no server for.</summary>
    public IReadOnlyList<HouseRoom> RoomsOf(eGameType game) => servers.GetValueOrDefault(game)?.Rooms ?? [];

    public void Dispose()
    {
        foreach (var server in servers.Values) server.Dispose();
        omaha.Dispose();
    }
}
