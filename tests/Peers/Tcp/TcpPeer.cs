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

    private readonly Socket listener;
    private readonly RequestLog log;
    private readonly CancellationTokenSource lifetime;
    private readonly Dictionary<int, TcpSession> sessions = [];
    private readonly BacklogFiller filler;
    private CancellationTokenSource accepting;
    private Task acceptLoop;
    private int nextId;

    public TcpPeer(string name, RequestLog log, TimeSpan? lifetime = null)
    {
        Name = name;
        this.log = log;
        this.lifetime = new CancellationTokenSource(lifetime ?? PeerLifetime.Default);
        listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(Backlog);
        EndPoint = (IPEndPoint)listener.LocalEndPoint!;
        filler = new BacklogFiller(EndPoint);
        accepting = CancellationTokenSource.CreateLinkedTokenSource(this.lifetime.Token);
        acceptLoop = AcceptLoopAsync(accepting.Token);
    }

    public string Name { get; }

    public TcpScript Script { get; } = new();

    public IPEndPoint EndPoint { get; }

    public int Port => EndPoint.Port;

    public IReadOnlyList<TcpSession> Sessions()
    {
        lock (sessions) return sessions.Values.OrderBy(s => s.Id).ToArray();
    }

    /// <summary>The n-th connection this peer accepted (1 is the first), waiting for it within the time-out.</summary>
    public TcpSession WaitForSession(int number, TimeSpan timeout)
    {
        log.WaitFor(e => e.Peer == Name && e.Kind == EntryKind.Connected && e.Connection == number, timeout);
        lock (sessions) return sessions[number];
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
        if (filler.IsFilling) return;
        accepting.Cancel();
        acceptLoop.Wait(TimeSpan.FromSeconds(2));
        listener.Listen(0);
        filler.Fill();
    }

    public void AcceptConnections()
    {
        if (!filler.IsFilling) return;
        listener.Listen(Backlog);
        accepting = CancellationTokenSource.CreateLinkedTokenSource(lifetime.Token);
        acceptLoop = AcceptLoopAsync(accepting.Token);
        filler.Release();
    }

    public void Dispose()
    {
        lifetime.Cancel();
        listener.Close();
        filler.Release();
        foreach (var session in Sessions()) session.Dispose();
    }

    private async Task AcceptLoopAsync(CancellationToken cancel)
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptAsync(cancel);
                if (!LoopbackOnly.Accepts(socket.RemoteEndPoint))
                {
                    log.Add(Name, 0, EntryKind.Note, error: $"refused a connection from {socket.RemoteEndPoint}");
                    socket.Close();
                    continue;
                }
                if (filler.Owns((IPEndPoint)socket.RemoteEndPoint!))
                {
                    socket.Close();
                    continue;
                }
                var session = new TcpSession(this, socket, Interlocked.Increment(ref nextId), log, lifetime.Token);
                lock (sessions) sessions.Add(session.Id, session);
                session.Start();
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
    }
}
