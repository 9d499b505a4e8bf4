using System.Net.Sockets;
using Client.Framework;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Net;

/// <summary>
/// The client's one connection to the lobby server for the whole session, and the session data the lobby's answers
/// fill in. Four link threads (connect, receive, send, keep-alive) meet the main loop only through two locked record
/// queues and a few flags; a main-loop routine hands received records one per frame to the lobby packet table, and
/// the link watch and the failure boxes turn the flags into what the player sees. A scene object that survives scene
/// loads; a later copy removes itself.
/// </summary>
public sealed partial class LobbyTcpManager : Behaviour, ILobbyTcpManager
{
    /// <summary>Bytes of one read and of the socket's receive buffer.</summary>
    public const int m_rData_buffer_Capacity = 65535;

    /// <summary>The push token of the option record: the desktop has no push service to give a real one.</summary>
    public const string PushTokenPlaceholder = "no-push-service";

    private readonly Lock closeLock = new();

    private readonly Lock m_Recv_lockObject = new();
    private readonly Lock m_Write_lockObject = new();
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

    // The link threads read the client through this, never through the ambient world they do not have.
    private ClientContext client = null!;

    private LobbySessionState Session => client.LobbySession;

    public LobbyTcpManager()
    {
        m_Recv_packet_queue = new RecordQueue(m_Recv_lockObject);
        m_Send_packet_queue = new RecordQueue(m_Send_lockObject);
        checkReceiveWait = () => m_Recv_packet_queue.Count > 0 || !m_isAlive;
    }

    public static LobbyTcpManager? Instance => ClientContext.Current.Instances.Get<LobbyTcpManager>();

    /// <summary>The lobby socket; null while there is no connection object.</summary>
    public static Socket? socket => ClientContext.Current.LobbySession.Socket;

    /// <summary>The player's user sequence number from the world login; stamped into every request that carries one.</summary>
    public static long m_userSeq
    {
        get => ClientContext.Current.LobbySession.UserSeq;
        set => ClientContext.Current.LobbySession.UserSeq = value;
    }

    /// <summary>The session key from the world login. A credential: made known to the log's masking before it is kept.</summary>
    public static string? m_userKey
    {
        get => ClientContext.Current.LobbySession.UserKey;
        set => ClientContext.Current.LobbySession.UserKey = value;
    }

    /// <summary>The lobby packet table in use; tests may install a table of their own.</summary>
    public static CPROTOCOL_H_Lobby? m_LobbyPacketHandler
    {
        get => ClientContext.Current.LobbySession.PacketHandler;
        internal set => ClientContext.Current.LobbySession.PacketHandler = value;
    }

    /// <summary>
    /// Counts the links let go and the lobby logins sent. An answer awaited from before either cannot come any more,
    /// so whoever remembers requests by it forgets them when it has moved.
    /// </summary>
    public static int m_sessionResets => ClientContext.Current.LobbySession.Resets;

    /// <summary>The lobby server's clock in seconds, counted on by <see cref="CheckServerTimeCR"/>.</summary>
    public static int m_ServerTime
    {
        get => ClientContext.Current.LobbySession.ServerTime;
        set => ClientContext.Current.LobbySession.ServerTime = value;
    }

    /// <summary>The player still has to choose a first nickname.</summary>
    public static bool m_bNeedNickSet
    {
        get => ClientContext.Current.LobbySession.NeedNickSet;
        set => ClientContext.Current.LobbySession.NeedNickSet = value;
    }

    /// <summary>The lobby shell's re-login flag; a passing version check on the title clears it.</summary>
    public static bool m_ReLoginCheck
    {
        get => ClientContext.Current.LobbySession.ReLoginCheck;
        set => ClientContext.Current.LobbySession.ReLoginCheck = value;
    }

    /// <summary>The lobby's address from the world login.</summary>
    public NetworkManager.GameServerInfo? m_Login_ServerInfo { get; set; }

    /// <summary>The connection is up: set by a successful connect, cleared by every close and when the receive thread ends.</summary>
    public bool m_isAlive
    {
        get => alive;
        private set => alive = value;
    }

    /// <summary>The link is up or expected back; a close by force clears it.</summary>
    public bool m_isReconnect_loading
    {
        get => reconnectLoading;
        private set => reconnectLoading = value;
    }

    /// <summary>The server closed the link; the title screen reads and clears it.</summary>
    public bool m_isReceivePakcetLength_0
    {
        get => receivedLength0;
        set => receivedLength0 = value;
    }

    /// <summary>Failed connect attempts in a row.</summary>
    public int m_ConnectFail_Count => Volatile.Read(ref connectFailCount);

    /// <summary>Answers still awaited for requests sent with the loading flag; the lobby table counts them down.</summary>
    public int m_loadingPacket { get; set; }

    /// <summary>Set at creation and after every connect; the lobby screens do not read it.</summary>
    public bool m_drawingCompleted => drawingCompleted;

    public Routine? Cor_m_ConnectToTcpServer { get; set; }

    public Routine? Cor_m_CheckReceivePacket { get; private set; }

    public Routine? Cor_m_ConnectFailCheck { get; private set; }

    // Session data the lobby's answers fill in; the lobby owns what is in them.
    public CUserInfo userInfo { get; set; } = new();

    public CUserInitInfo m_userInitInfo { get; set; } = new();

    public COptionInfo m_optionInfo { get; set; } = new();

    /// <summary>Identity verification: 0 none, 1 ready, 2 verified.</summary>
    public int m_iDanalAuth { get; set; }

    public ulong m_MaxBetAmount { get; set; }

    /// <summary>The room being entered is a one-to-one room.</summary>
    public bool m_b1vs1 { get; set; }

    /// <summary>The game connection goes to the room list instead of a room.</summary>
    public bool m_GoldRoom_List { get; set; }

    /// <summary>The player has agreed to the site clause, as the world login reported.</summary>
    public bool m_bSiteClause { get; set; }

    /// <summary>The player is logged in to a tournament game server.</summary>
    public bool Is_tournament_login { get; set; }

    /// <summary>The player's forced-exit tickets; the item counts are made empty first when none has arrived.</summary>
    public int m_iForceoutItemCnt => (m_UserItemCnt ??= new ItemCnt()).m_iForceoutItemCnt;

    /// <summary>The lock under which the send queue is read and written.</summary>
    internal Lock m_Send_lockObject { get; } = new();

    internal ILinkClock LinkClock { get; set; } = SystemLinkClock.Instance;

    internal bool b_ThreadDoWorkRun_Connect => runConnect;

    internal bool b_ThreadDoWorkRun_Receive => runReceive;

    internal bool b_ThreadDoWorkRun_Send => runSend;

    internal bool b_ThreadDoWorkRun_KeepAliveSyn => runKeepAlive;

    internal RecordQueue m_Recv_packet_queue { get; }

    internal RecordQueue m_Send_packet_queue { get; }

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    protected override void OnCreated()
    {
        client = World.Client();
        if (client.Instances.Get<LobbyTcpManager>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        client.Instances.Set(this);
        client.Links.LobbyLink = this;
        client.Links.Lobby = this;
        Node.MarkPersistent();
        drawingCompleted = true;
        m_optionInfo.m_sPushToken = PushTokenPlaceholder;
    }

    protected override void OnDisabled()
    {
        // A copy that removed itself must not close the link of the one that serves.
        if (ReferenceEquals(client.Instances.Get<LobbyTcpManager>(), this))
        {
            CloseSocket(false);
        }
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(client.Instances.Get<LobbyTcpManager>(), this))
        {
            client.Instances.Clear(this);
            client.Links.LobbyLink = null;
            client.Links.Lobby = null;
        }
    }

    protected override void OnFixedStep() => WatchLink();

    protected override void OnAppQuit() => LogOutOnQuit();

    private Thread StartThread(ThreadStart body, string name)
    {
        var thread = new Thread(Debug.Routed(client, body)) { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }

    private void CountSessionReset() => client.LobbySession.CountReset();

    private bool IsLinkUp() => Session.Socket is { Connected: true } && m_isAlive;

    /// <summary>Starts a routine on this manager unless it has gone, as a button pressed after a teardown may ask.</summary>
    private void StartIfAlive(IEnumerator<Wait> steps, string name)
    {
        if (IsAlive && Node.ActiveInHierarchy)
        {
            StartRoutine(steps, name);
        }
    }
}
