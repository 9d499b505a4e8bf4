using System.Net;
using System.Net.Sockets;
using Peers.House.Games.Cards;
using Peers.House.Games.Catalog;
using Peers.House.Games.Rooms;
using Peers.Log;

namespace Peers.House.Games.Server;

/// <summary>
/// The house's server of one game: a listener on 127.0.0.1 that takes loopback clients only, a bounded number
/// at a time, each with its own session, all seated at the game's one room.
/// </summary>
internal sealed class GameServer : IDisposable
{
    public const int MaxConnections = 32;
    private const int Backlog = 16;

    private readonly HouseGame _game;
    private readonly IHouseLedger _ledger;
    private readonly RequestLog _log;
    private readonly Socket _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<int, GameConnection> _connections = [];
    private int _nextId;

    public GameServer(HouseGame game, IHouseLedger ledger, RequestLog log, IRandomSource random)
    {
        _game = game;
        _ledger = ledger;
        _log = log;
        Name = $"house-{game.Game}";
        Room = new HouseRoom(game, $"{(int)game.Game}-1", random);
        _listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen(Backlog);
        EndPoint = (IPEndPoint)_listener.LocalEndPoint!;
        _ = AcceptLoopAsync();
    }

    /// <summary>The peer name its log entries carry.</summary>
    public string Name { get; }

    public IPEndPoint EndPoint { get; }

    public HouseRoom Room { get; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
        GameConnection[] open;
        lock (_connections) open = [.. _connections.Values];
        foreach (var connection in open) connection.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        try
        {
            while (true)
            {
                var socket = await _listener.AcceptAsync(_stop.Token);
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
        var id = Interlocked.Increment(ref _nextId);
        GameConnection connection;
        lock (_connections)
        {
            if (_connections.Count >= MaxConnections)
            {
                Note(id, $"connection refused: {MaxConnections} already open");
                return false;
            }
            connection = new GameConnection(socket, id, Name, _log, text => Note(id, text), _stop.Token);
            _connections.Add(id, connection);
        }
        var session = new GameSession(_game, _ledger, Room, connection, text => Note(id, text));
        _ = connection.RunAsync(session.Handle, () =>
        {
            session.Closed();
            lock (_connections) _connections.Remove(id);
        });
        return true;
    }

    private void Note(int connection, string text) => Console.Error.WriteLine($"{Name}/{connection}: {text}");
}
