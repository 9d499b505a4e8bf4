using System.Net.Sockets;
using Client.Framework;
using Client.Services;
using Common.Util;
using Platform.Routines;
using Platform.Scenes;

namespace Client.Net.Game;

/// <summary>
/// The one connection to the game server behind the table the player sits at or watches. It connects per game
/// type, installs that game's packet table, logs in, keeps the link alive, routes every decoded record to the
/// main loop and reports the end of the link through flags that the tables and the network watch poll. Its
/// threads touch only its own fields and queues; everything else runs on the main loop. It also carries the
/// table session's shared data, which outlives the table scenes.
/// </summary>
public sealed partial class Tcp_Manager : SingleTonManager<Tcp_Manager>
{
    /// <summary>Size of each receive buffer.</summary>
    public const int rData_buffer_Capacity = 65535;

    private static readonly TimeSpan ThreadJoinBound = TimeSpan.FromSeconds(2);

    private volatile ClientState stateValue;

    // The link threads read the client through this, never through the ambient world they do not have.
    private ClientContext client = null!;

    private GameSessionState Session => client.GameSession;

    /// <summary>The game socket; null when there is none. Replacing or forgetting it releases it.</summary>
    public static Socket? socket_ => ClientContext.Current.GameSession.Socket;

    /// <summary>The installed packet table; null until the first connect and after <see cref="Reset_PacketHandler"/>.</summary>
    public static IParseRequest? packetHandler
    {
        get => ClientContext.Current.GameSession.PacketHandler;
        set => ClientContext.Current.GameSession.PacketHandler = value;
    }

    /// <summary>The game whose table is installed; set by the connect routines, never back to <see cref="GAME_TYPE.NONE"/> by them.</summary>
    public static GAME_TYPE m_CurrentGameType
    {
        get => ClientContext.Current.GameSession.GameType;
        set => ClientContext.Current.GameSession.GameType = value;
    }

    public ClientState state
    {
        get => stateValue;
        private set => stateValue = value;
    }

    /// <summary>The game type of the latest connect request.</summary>
    public GAME_TYPE current_t { get; private set; }

    public Thread? m_ConnectThread { get; private set; }

    public Thread? m_SendThread { get; private set; }

    public Thread? m_ReceiveThread { get; private set; }

    /// <summary>True once a connection is made; the tables wait for it before their first room request.</summary>
    public volatile bool isReconnect_loading;

    public Routine? m_ConnectToTcpServerCR { get; private set; }

    public Routine? m_ConnectFailCheckCR { get; private set; }

    public Routine? IE_connect_interrupt { get; private set; }

    protected override void OnCreated()
    {
        client = World.Client();
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        client.Links.GameServerClock = new ServerClockField();
    }

    protected override void OnEnabled() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnAppQuit() => CloseSocket(false);

    /// <summary>Creates the packet table of <paramref name="type"/>; a value outside the games keeps the installed one.</summary>
    public static void Set_PacketHandler(GAME_TYPE type)
    {
        if (type is < GAME_TYPE.LOW_BADUKI or > GAME_TYPE.HOLDEM_TOURNAMENT)
        {
            return;
        }

        packetHandler = GamePacketTables.Create(type);
    }

    public static void Reset_PacketHandler() => packetHandler = null;

    private void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.Name.Contains("2.Lobby_One", StringComparison.Ordinal) && !scene.Name.Contains("Slot_Game", StringComparison.Ordinal))
        {
            client.Screens.Game.OnSceneDidLoad();
        }

        if (scene.Name.Contains("2.Lobby", StringComparison.Ordinal))
        {
            isReconnect_loading = false;
        }
    }

    /// <summary>Lets the shared clock seam read and write this manager's server clock.</summary>
    private sealed class ServerClockField : IGameServerClock
    {
        public int m_ServerTime
        {
            get => Tcp_Manager.m_ServerTime;
            set => Tcp_Manager.m_ServerTime = value;
        }
    }
}
