using System.Net.Sockets;
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Net;

/// <summary>
/// The client's one connection to the lobby server for the whole session, as the rest of the client reaches it. The
/// link itself (<see cref="LobbyLink"/>: connection, threads, frames), the session data (<see cref="LobbySession"/>)
/// and the requests (one sender per family) are types of their own behind the named members here; this manager runs
/// the connect routines, hands the received records one per frame to the lobby packet table when the link's posted
/// news wakes it, and turns the link's flags into what the player sees (link watch, failure boxes). A scene object
/// that survives scene loads; a later copy removes itself.
/// </summary>
public sealed partial class LobbyTcpManager : Behaviour, ILobbyTcpManager
{
    /// <summary>Bytes of one read and of the socket's receive buffer.</summary>
    public const int m_rData_buffer_Capacity = 65535;

    /// <summary>The push token of the option record: the desktop has no push service to give a real one.</summary>
    public const string PushTokenPlaceholder = "no-push-service";

    private LobbyLink? link;

    // The link threads read the client through this, never through the ambient world they do not have.
    private ClientContext client = null!;

    // Set by the link's posted news (records received, a link ended), cleared once the received records are handed on.
    private bool linkNews;

    public LobbyTcpManager() => checkReceiveWait = () => linkNews;

    public static LobbyTcpManager? Instance => ClientContext.Current.Instances.Get<LobbyTcpManager>();

    /// <summary>The lobby socket; null while there is no connection object (and under a scripted transport).</summary>
    public static Socket? socket => (Instance?.link?.Connection as SocketLobbyTransport.Connection)?.Socket;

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
    public bool m_isAlive => Link.IsAlive;

    /// <summary>The link is up or expected back; a close by force clears it.</summary>
    public bool m_isReconnect_loading => Link.ReconnectLoading;

    /// <summary>The server closed the link; the title screen reads and clears it.</summary>
    public bool m_isReceivePakcetLength_0
    {
        get => Link.ReceivedLength0;
        set => Link.ReceivedLength0 = value;
    }

    /// <summary>Failed connect attempts in a row.</summary>
    public int m_ConnectFail_Count => Link.ConnectFailCount;

    /// <summary>Answers still awaited for requests sent with the loading flag; the lobby table counts them down.</summary>
    public int m_loadingPacket { get; set; }

    /// <summary>The player's recommendation code, shown on the settings screen.</summary>
    public string m_recommend_code { get; set; } = string.Empty;

    /// <summary>Set at creation and after every connect; the lobby screens do not read it.</summary>
    public bool m_drawingCompleted => Link.DrawingCompleted;

    public Routine? Cor_m_ConnectToTcpServer { get; set; }

    public Routine? Cor_m_CheckReceivePacket { get; private set; }

    public Routine? Cor_m_ConnectFailCheck { get; private set; }

    // Session data the lobby's answers fill in; the lobby owns what is in them.
    public CUserInfo userInfo
    {
        get => Session.userInfo;
        set => Session.userInfo = value;
    }

    public CUserInitInfo m_userInitInfo
    {
        get => Session.m_userInitInfo;
        set => Session.m_userInitInfo = value;
    }

    public COptionInfo m_optionInfo
    {
        get => Session.m_optionInfo;
        set => Session.m_optionInfo = value;
    }

    /// <summary>Identity verification: 0 none, 1 ready, 2 verified.</summary>
    public int m_iDanalAuth
    {
        get => Session.m_iDanalAuth;
        set => Session.m_iDanalAuth = value;
    }

    /// <summary>An identity page has been opened for this session.</summary>
    public bool m_isDannalOpen
    {
        get => Session.m_isDannalOpen;
        set => Session.m_isDannalOpen = value;
    }

    public ulong m_MaxBetAmount
    {
        get => Session.m_MaxBetAmount;
        set => Session.m_MaxBetAmount = value;
    }

    /// <summary>The room being entered is a one-to-one room.</summary>
    public bool m_b1vs1
    {
        get => Session.m_b1vs1;
        set => Session.m_b1vs1 = value;
    }

    /// <summary>The game connection goes to the room list instead of a room.</summary>
    public bool m_GoldRoom_List
    {
        get => Session.m_GoldRoom_List;
        set => Session.m_GoldRoom_List = value;
    }

    /// <summary>The player has agreed to the site clause, as the world login reported.</summary>
    public bool m_bSiteClause
    {
        get => Session.m_bSiteClause;
        set => Session.m_bSiteClause = value;
    }

    /// <summary>The player is logged in to a tournament game server.</summary>
    public bool Is_tournament_login
    {
        get => Session.Is_tournament_login;
        set => Session.Is_tournament_login = value;
    }

    /// <summary>The player watches a tournament table instead of playing at it.</summary>
    public bool Is_tournament_login_refused
    {
        get => Session.Is_tournament_login_refused;
        set => Session.Is_tournament_login_refused = value;
    }

    public bool Is_tournament_observe
    {
        get => Session.Is_tournament_observe;
        set => Session.Is_tournament_observe = value;
    }

    /// <summary>The player's forced-exit tickets; the item counts are made empty first when none has arrived.</summary>
    public int m_iForceoutItemCnt => Session.m_iForceoutItemCnt;

    /// <summary>One ticket fewer, never below none: a server may grant a kick the client counted no ticket for.</summary>
    public void UseForceoutTicket()
    {
        var counts = Session.m_UserItemCnt ??= new ItemCnt();
        counts.m_iForceoutItemCnt = Math.Max(0, counts.m_iForceoutItemCnt - 1);
    }

    /// <summary>The session data of this manager's lobby session.</summary>
    internal LobbySession Session { get; } = new();

    /// <summary>The lock under which the send queue is read and written.</summary>
    internal Lock m_Send_lockObject => Link.SendLock;

    internal ILinkClock LinkClock
    {
        get => Link.Clock;
        set => Link.Clock = value;
    }

    internal bool b_ThreadDoWorkRun_Connect => Link.RunConnect;

    internal bool b_ThreadDoWorkRun_Receive => Link.RunReceive;

    internal bool b_ThreadDoWorkRun_Send => Link.RunSend;

    internal bool b_ThreadDoWorkRun_KeepAliveSyn => Link.RunKeepAlive;

    internal RecordQueue m_Recv_packet_queue => Link.Received;

    internal RecordQueue m_Send_packet_queue => Link.ToSend;

    /// <summary>The link under this manager, on the world's lobby transport; made on first use.</summary>
    internal LobbyLink Link => link ??= new LobbyLink(World.Client(), NetTransports.Of(World).Lobby, () => Post(() => linkNews = true));

    private INetworkPresenter Presenter => client.Screens.Presenter;

    protected override void OnCreated()
    {
        client = World.Client();
        if (client.Instances.Get<LobbyTcpManager>() is { IsAlive: true } other && !ReferenceEquals(other, this))
        {
            Node.Destroy();
            return;
        }

        client.Instances.Set(this);
        client.Links.LobbyLink = this;
        client.Links.Lobby = this;
        Node.MarkPersistent();
        Link.DrawingCompleted = true;
    }

    protected override void OnDisabled()
    {
        // A copy that removed itself must not close the link of the one that serves; a link never used needs no close.
        if (ReferenceEquals(client.Instances.Get<LobbyTcpManager>(), this))
        {
            link?.Close(isForceQuit: false, keepReceived: false);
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

    private bool IsLinkUp() => Link.IsUp;

    /// <summary>Starts a routine on this manager unless it has gone, as a button pressed after a teardown may ask.</summary>
    private void StartIfAlive(IEnumerator<Wait> steps, string name)
    {
        if (IsAlive && Node.ActiveInHierarchy)
        {
            StartRoutine(steps, name);
        }
    }
}
