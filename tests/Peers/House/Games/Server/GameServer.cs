using System.Net;
using System.Net.Sockets;
using Peers.House.Games.Cards;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules;
using Peers.House.Games.Settling;
using Peers.Log;

namespace Peers.House.Games.Server;

/// <summary>
/// The house's server of one game: a listener on 127.0.0.1 that takes loopback clients only, a bounded number
/// at a time, each with its own session, seated at one of the game's tables.
/// </summary>
internal sealed class GameServer : IDisposable
{
    public const int MaxConnections = 32;
    private const int Backlog = 16;

    private readonly HouseGame game;
    private readonly IHouseLedger ledger;
    private readonly RequestLog log;
    private readonly ServerClock clock;
    private readonly Socket listener;
    private readonly CancellationTokenSource stop = new();
    private readonly Dictionary<int, GameConnection> connections = [];
    private readonly HostedTables tables;
    private int nextId;

    public GameServer(HouseGame game, IHouseLedger ledger, RequestLog log, IRandomSource random, TimeProvider time)
    {
        clock = new ServerClock(time);
        this.game = game;
        this.ledger = ledger;
        this.log = log;
        Name = $"house-{game.Name ?? game.Game.ToString()}";
        var settlement = new HandSettlement(ledger, game.Game, text => Note(0, text));
        tables = new HostedTables([.. game.Plans.Select((plan, i) =>
        {
            var room = new HouseRoom(game, plan, i + 1, random);
            return new HostedTable(room, game.NewRules?.Invoke(new GameTable(room, settlement, random, time, text => Note(0, text)) { Ledger = ledger }));
        })]);
        listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(Backlog);
        EndPoint = (IPEndPoint)listener.LocalEndPoint!;
        _ = AcceptLoopAsync();
    }

    /// <summary>The peer name its log entries carry.</summary>
    public string Name { get; }

    public IPEndPoint EndPoint { get; }

    /// <summary>The game's first table, where the channel's quick entry seats.</summary>
    public HouseRoom Room => tables.First.Room;

    /// <summary>Every table of the game, in order.</summary>
    public IReadOnlyList<HouseRoom> Rooms => [.. tables.All.Select(t => t.Room)];

    /// <summary>The first table's rules: the ones that list rooms for the directory.</summary>
    public IGameRules? Rules => tables.First.Rules;

    /// <summary>
    /// The rooms the tables' rules list for one channel, in table order: the first table's rules may list every room
    /// of the game, or each table's its own; null when no table's rules keep a room list.
    /// </summary>
    public IReadOnlyList<Common.Protocol.CRoomData4ListEx>? RoomList(Common.Util.eGameSubType subType, uint roomInfoId)
    {
        var lists = tables.All.Select(t => t.Rules?.RoomList(subType, roomInfoId)).OfType<IReadOnlyList<Common.Protocol.CRoomData4ListEx>>().ToList();
        return lists.Count == 0 ? null : [.. lists.SelectMany(l => l)];
    }

    /// <summary>Closes every open link, as a server that goes down does, and goes on listening for the clients that come back.</summary>
    public void DropConnections()
    {
        GameConnection[] open;
        lock (connections) open = [.. connections.Values];
        foreach (var connection in open) connection.Dispose();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        tables.Dispose();
        GameConnection[] open;
        lock (connections) open = [.. connections.Values];
        foreach (var connection in open) connection.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptAsync(stop.Token);
                if (!Admit(socket)) socket.Close();
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
    }

    private bool Admit(Socket socket)
    {
        var remote = (IPEndPoint)socket.RemoteEndPoint!;
        if (!IPAddress.IsLoopback(remote.Address))
        {
            Note(0, $"connection from {remote} refused: loopback clients only");
            return false;
        }
        var id = Interlocked.Increment(ref nextId);
        GameConnection connection;
        lock (connections)
        {
            if (connections.Count >= MaxConnections)
            {
                Note(id, $"connection refused: {MaxConnections} already open");
                return false;
            }
            connection = new GameConnection(socket, id, Name, log, text => Note(id, text), stop.Token);
            connections.Add(id, connection);
        }
        var session = new GameSession(game, ledger, tables, connection, clock, text => Note(id, text));
        _ = connection.RunAsync(session.Handle, () =>
        {
            session.Closed();
            lock (connections) connections.Remove(id);
        });
        return true;
    }

    /// <summary>What the server notes goes to its console and to the log, where a test reads what the server did.</summary>
    private void Note(int connection, string text)
    {
        Console.Error.WriteLine($"{Name}/{connection}: {text}");
        log.Add(Name, connection, EntryKind.Note, error: text);
    }
}
