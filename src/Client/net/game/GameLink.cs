using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Client.Framework;
using Client.Services;

namespace Client.Net.Game;

/// <summary>
/// One game server connection at a time: the transport, the connect, send and receive threads, the frames, the
/// send queue and the two receive queues, and the flags that tell how the link ended. Its threads touch only this
/// object; each queued record is announced through <c>recordQueued</c>, which the owner hands to the main loop.
/// </summary>
public sealed partial class GameLink
{
    private static readonly TimeSpan ThreadJoinBound = TimeSpan.FromSeconds(2);

    private readonly Func<IGameTransport> newTransport;
    private readonly Func<GameServerEndpoint?> endpoint;
    private readonly Action closing;
    private readonly Func<ThreadStart, ThreadStart> ownThread;
    private readonly Func<int> maxFrameLength;

    // Serialises the transport's swap and release so it is closed once and never read half-replaced.
    // It is held only for the swap: the threads it would wait for take it on their way out.
    private readonly Lock closeLock = new();

    private volatile IGameTransport? transport;
    private volatile Tcp_Manager.ClientState state;

    // Counts the closes, under the close lock: a connect thread that finds one made since it was started gives up
    // instead of putting up a link the close was meant to end.
    private int closes;

    /// <param name="newTransport">Makes the transport of each connect.</param>
    /// <param name="endpoint">The game server the room choice left, read by each connect.</param>
    /// <param name="routesImmediately">Whether a record of the type goes to the immediate queue; runs on the receive thread.</param>
    /// <param name="recordQueued">Told on the receive thread after each record is queued, with whether it went to the immediate queue.</param>
    /// <param name="closing">Runs at the start of every close, whether or not a link is up.</param>
    /// <param name="maxFrameLength">The longest frame the owner's settings accept, read at each connection.</param>
    /// <param name="ownThread">Wraps the body of each thread the link starts, so the thread writes for the client that owns the link.</param>
    public GameLink(
        Func<IGameTransport> newTransport,
        Func<GameServerEndpoint?> endpoint,
        Func<Type, bool> routesImmediately,
        Action<bool> recordQueued,
        Action closing,
        Func<int> maxFrameLength,
        Func<ThreadStart, ThreadStart> ownThread)
    {
        this.newTransport = newTransport;
        this.endpoint = endpoint;
        this.routesImmediately = routesImmediately;
        this.recordQueued = recordQueued;
        this.closing = closing;
        this.ownThread = ownThread;
        this.maxFrameLength = maxFrameLength;
    }

    public Tcp_Manager.ClientState State => state;

    /// <summary>The current transport; null when there is none.</summary>
    public IGameTransport? Transport => transport;

    public Thread? ConnectThread { get; private set; }

    /// <summary>True once a connection is made; set by a close that is not forced, cleared by a forced one and by the owner.</summary>
    public volatile bool ReconnectLoading;

    /// <summary>Starts one connect thread, restarting it up to three more times should it not come alive.</summary>
    public void StartConnectThread()
    {
        const int extraStarts = 3;
        int closesAtStart;
        lock (closeLock)
        {
            closesAtStart = closes;
        }

        for (int start = 0; start <= extraStarts; start++)
        {
            var thread = new Thread(ownThread(() => Connect(closesAtStart))) { IsBackground = true, Name = "game connect" };
            ConnectThread = thread;
            thread.Start();
            if (thread.IsAlive)
            {
                break;
            }
        }
    }

    /// <summary>Waits a bounded time for the connect thread to end.</summary>
    public void JoinConnectThread() => ConnectThread?.Join(ThreadJoinBound);

    /// <summary>
    /// Closes the link: the transport is released, both threads are stopped, the queues are emptied unless
    /// <paramref name="keepReceived"/>. <paramref name="isForceQuit"/> false leaves <see cref="ReconnectLoading"/> set, true clears it.
    /// </summary>
    public void Close(bool isForceQuit, bool keepReceived = false)
    {
        IGameTransport? released;
        lock (closeLock)
        {
            closes++;
            released = transport;
            transport = null;
            if (released is not null)
            {
                state = Tcp_Manager.ClientState.DISCONNECTED;
            }
        }

        closing();
        if (released is null)
        {
            return;
        }

        released.Close();
        StopThreads();
        EmptyQueues(keepReceived);
        ReconnectLoading = !isForceQuit;
    }

    /// <summary>Stops the receive and send threads; a thread calling it is never waited for by itself.</summary>
    public void StopThreads()
    {
        if (RunReceive)
        {
            RunReceive = false;
            if (ReceiveThread is not null && state == Tcp_Manager.ClientState.CONNECTED)
            {
                Close(true);
            }
        }

        if (RunSend)
        {
            RunSend = false;
            JoinUnlessCurrent(SendThread);
        }

        // The next link must not start while this one's receive thread can still write the link flags.
        JoinUnlessCurrent(ReceiveThread);
    }

    private static void JoinUnlessCurrent(Thread? thread)
    {
        if (thread is { IsAlive: true } && thread != Thread.CurrentThread)
        {
            thread.Join(ThreadJoinBound);
        }
    }

    /// <summary>Only a dotted IPv4 literal and a decimal port are accepted; host names are never resolved.</summary>
    private static IPEndPoint ParseEndpoint(GameServerEndpoint? address)
    {
        var ip = address?.serverIP;
        if (ip is null || ip.Count(c => c == '.') != 3 || !IPAddress.TryParse(ip, out var parsed) || parsed.AddressFamily != AddressFamily.InterNetwork)
        {
            throw new FormatException($"'{ip}' is not a dotted IPv4 address.");
        }

        if (!int.TryParse(address!.serverPort, NumberStyles.None, CultureInfo.InvariantCulture, out int port) || port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new FormatException($"'{address.serverPort}' is not a port number.");
        }

        return new IPEndPoint(parsed, port);
    }

    /// <summary>Body of the connect thread: one attempt at the address the room choice left, unless a close came first.</summary>
    private void Connect(int closesAtStart)
    {
        if (state != Tcp_Manager.ClientState.DISCONNECTED)
        {
            return;
        }

        try
        {
            var target = ParseEndpoint(endpoint());
            var connecting = newTransport();
            if (!ReplaceTransport(connecting, closesAtStart))
            {
                connecting.Close();
                return;
            }

            connecting.Connect(target);
            if (!BeginConnection(connecting))
            {
                return;
            }

            StartLinkThreads(connecting);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or FormatException or InvalidOperationException)
        {
            Debug.LogWarning($"Game connect failed: {exception.Message}");
            Close(false);
        }
    }

    /// <summary>
    /// Makes <paramref name="next"/> the link's connecting transport, releasing any it replaces; false, with nothing
    /// changed, when the link was closed since the connect began.
    /// </summary>
    private bool ReplaceTransport(IGameTransport next, int closesAtStart)
    {
        IGameTransport? previous;
        lock (closeLock)
        {
            if (closes != closesAtStart)
            {
                return false;
            }

            previous = transport;
            transport = next;
            state = Tcp_Manager.ClientState.CONNECTING;
        }

        if (previous is not null && !ReferenceEquals(previous, next))
        {
            previous.Close();
        }

        return true;
    }

    /// <summary>Marks the new link up, unless it was closed while connecting.</summary>
    private bool BeginConnection(IGameTransport connected)
    {
        lock (closeLock)
        {
            if (!ReferenceEquals(transport, connected))
            {
                return false;
            }

            CompletedLeave = false;
            LeaveSafe = false;
            EmptyReadsInARow = 0;
            DrawingCompleted = true;
            state = Tcp_Manager.ClientState.CONNECTED;
            ReconnectLoading = true;
        }

        EmptyQueues();
        return true;
    }

    private void StartLinkThreads(IGameTransport connected)
    {
        if (!RunReceive)
        {
            RunReceive = true;
            ReceiveThread = new Thread(ownThread(() => ReceiveLoop(connected))) { IsBackground = true, Name = "game receive" };
            ReceiveThread.Start();
        }

        if (!RunSend)
        {
            RunSend = true;
            SendThread = new Thread(ownThread(() => SendLoop(connected))) { IsBackground = true, Name = "game send" };
            SendThread.Start();
        }
    }

    private void EmptyQueues(bool keepReceived = false)
    {
        lock (SendLock)
        {
            SendQueue.Clear();
        }

        if (keepReceived)
        {
            return;
        }

        lock (ImmediateLock)
        {
            ImmediateQueue.Clear();
        }

        lock (GatedLock)
        {
            GatedQueue.Clear();
        }
    }
}
