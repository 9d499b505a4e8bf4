using System.Net;
using System.Net.Sockets;
using Peers.Log;

namespace Peers.Tcp;

/// <summary>
/// A TCP server on 127.0.0.1 that speaks in frames and answers from its script: the lobby server and the
/// game servers of the tests. It stops by itself when its lifetime is over.
/// </summary>
public sealed class TcpPeer : IDisposable
{
    private const int Backlog = 64;

    private readonly Socket _listener;
    private readonly RequestLog _log;
    private readonly CancellationTokenSource _lifetime;
    private readonly Dictionary<int, TcpSession> _sessions = [];
    private readonly BacklogFiller _filler;
    private CancellationTokenSource _accepting;
    private Task _acceptLoop;
    private int _nextId;

    public TcpPeer(string name, RequestLog log, TimeSpan? lifetime = null)
    {
        Name = name;
        _log = log;
        _lifetime = new CancellationTokenSource(lifetime ?? PeerLifetime.Default);
        _listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen(Backlog);
        EndPoint = (IPEndPoint)_listener.LocalEndPoint!;
        _filler = new BacklogFiller(EndPoint);
        _accepting = CancellationTokenSource.CreateLinkedTokenSource(_lifetime.Token);
        _acceptLoop = AcceptLoopAsync(_accepting.Token);
    }

    public string Name { get; }

    public TcpScript Script { get; } = new();

    public IPEndPoint EndPoint { get; }

    public int Port => EndPoint.Port;

    public IReadOnlyList<TcpSession> Sessions()
    {
        lock (_sessions) return _sessions.Values.OrderBy(s => s.Id).ToArray();
    }

    /// <summary>The n-th connection this peer accepted (1 is the first), waiting for it within the time-out.</summary>
    public TcpSession WaitForSession(int number, TimeSpan timeout)
    {
        _log.WaitFor(e => e.Peer == Name && e.Kind == EntryKind.Connected && e.Connection == number, timeout);
        lock (_sessions) return _sessions[number];
    }

    /// <summary>Runs the same steps on every open connection (a broadcast or a room-wide notice).</summary>
    public void RunOnAll(IEnumerable<TcpStep> steps)
    {
        var all = steps.ToArray();
        foreach (var session in Sessions().Where(s => !s.IsClosed)) session.Run(all);
    }

    /// <summary>
    /// Stops accepting and lets the accept queue fill, so a client's connect neither succeeds nor is
    /// refused: it hangs until the client's own time-out, as against a server that is up but swamped.
    /// </summary>
    public void RefuseConnections()
    {
        if (_filler.IsFilling) return;
        _accepting.Cancel();
        _acceptLoop.Wait(TimeSpan.FromSeconds(2));
        _listener.Listen(0);
        _filler.Fill();
    }

    public void AcceptConnections()
    {
        if (!_filler.IsFilling) return;
        _listener.Listen(Backlog);
        _accepting = CancellationTokenSource.CreateLinkedTokenSource(_lifetime.Token);
        _acceptLoop = AcceptLoopAsync(_accepting.Token);
        _filler.Release();
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        _listener.Close();
        _filler.Release();
        foreach (var session in Sessions()) session.Dispose();
    }

    private async Task AcceptLoopAsync(CancellationToken cancel)
    {
        try
        {
            while (true)
            {
                var socket = await _listener.AcceptAsync(cancel);
                if (!LoopbackOnly.Accepts(socket.RemoteEndPoint))
                {
                    _log.Add(Name, 0, EntryKind.Note, error: $"refused a connection from {socket.RemoteEndPoint}");
                    socket.Close();
                    continue;
                }
                if (_filler.Owns((IPEndPoint)socket.RemoteEndPoint!))
                {
                    socket.Close();
                    continue;
                }
                var session = new TcpSession(this, socket, Interlocked.Increment(ref _nextId), _log, _lifetime.Token);
                lock (_sessions) _sessions.Add(session.Id, session);
                session.Start();
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
    }
}
