using Client.Framework;

namespace Client.Net;

/// <summary>
/// The lobby link itself: one connection at a time, its four threads (connect, receive, send, keep-alive) and the
/// frames they cut and write. The threads meet the main loop only through the two locked record queues, a few flags
/// and the news they post (records received, a link ended), never the tree.
/// </summary>
internal sealed partial class LobbyLink
{
    private readonly Lock closeLock = new();
    private readonly Lock recvLock = new();
    private readonly Lock writeLock = new();
    private readonly ClientContext client;
    private readonly ILobbyTransport transport;
    private readonly Action postNews;
    private volatile ILobbyConnection? current;
    private volatile bool alive;
    private volatile bool reconnectLoading;
    private volatile bool receivedLength0;
    private volatile bool runConnect;
    private volatile bool runReceive;
    private volatile bool runSend;
    private volatile bool runKeepAlive;
    private volatile bool drawingCompleted;
    private int readByteZeroCount;
    private int connectFailCount;
    private Thread? connectThread;
    private Thread? receiveThread;
    private Thread? sendThread;

    /// <param name="client">The client the link serves: its threads read its settings and session and write its log.</param>
    /// <param name="transport">Makes the connections.</param>
    /// <param name="postNews">Called from a link thread after records were queued and when a receive thread ends; hands the news to the main loop.</param>
    public LobbyLink(ClientContext client, ILobbyTransport transport, Action postNews)
    {
        this.client = client;
        this.transport = transport;
        this.postNews = postNews;
        Received = new RecordQueue(recvLock);
        ToSend = new RecordQueue(SendLock);
    }

    /// <summary>The connection in use; null while there is none.</summary>
    public ILobbyConnection? Connection => current;

    public bool IsConnected => current is { Connected: true };

    /// <summary>Connected, and not yet let go.</summary>
    public bool IsUp => IsConnected && alive;

    public bool IsAlive => alive;

    public bool ReconnectLoading => reconnectLoading;

    public bool ReceivedLength0
    {
        get => receivedLength0;
        set => receivedLength0 = value;
    }

    public bool DrawingCompleted
    {
        get => drawingCompleted;
        set => drawingCompleted = value;
    }

    public int ConnectFailCount => Volatile.Read(ref connectFailCount);

    /// <summary>Whether the server has stopped talking; the receive thread feeds it, the main loop ticks it.</summary>
    public ReadIdleRule ReadIdle { get; } = new();

    public int EmptyReads => Volatile.Read(ref readByteZeroCount);

    public bool RunConnect => runConnect;

    public bool RunReceive => runReceive;

    public bool RunSend => runSend;

    public bool RunKeepAlive => runKeepAlive;

    public Lock SendLock { get; } = new();

    public ILinkClock Clock { get; set; } = SystemLinkClock.Instance;

    /// <summary>Records received, in arrival order, for the main loop.</summary>
    public RecordQueue Received { get; }

    /// <summary>Records waiting for the send thread.</summary>
    public RecordQueue ToSend { get; }

    /// <summary>Counts one more failed connect and answers the count.</summary>
    public int CountConnectFailure() => Interlocked.Increment(ref connectFailCount);

    public void ResetConnectFailures() => Interlocked.Exchange(ref connectFailCount, 0);

    private Thread StartThread(ThreadStart body, string name)
    {
        var thread = new Thread(Debug.Routed(client, body)) { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }
}
