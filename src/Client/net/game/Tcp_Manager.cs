using System.Net.Sockets;
using Client.Framework;
using Client.Games.Common;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Scenes;

namespace Client.Net.Game;

/// <summary>
/// The game connection as the tables see it: one persistent manager over the game link (<see cref="GameLink"/>:
/// transport, threads, frames, queues), the table session's data (<see cref="GameSession"/>) and each game's
/// rules (<see cref="GameKind"/>). It runs the connect, dispatch and keep-alive routines on the main loop; the
/// link's received records reach them through the world's dispatcher. The members the tables know by name are
/// forwarders to those three.
/// </summary>
public sealed partial class Tcp_Manager : SingleTonManager<Tcp_Manager>
{
    /// <summary>Size of each receive buffer.</summary>
    public const int rData_buffer_Capacity = GameLink.ReceiveBufferCapacity;

    private readonly GameLink link;

    // The link threads read the client through this, never through the ambient world they do not have.
    private ClientContext client = null!;

    public Tcp_Manager()
    {
        link = new GameLink(
            () => NewTransport(),
            () => client.Links.Network?.m_Res_ServerInfo,
            IsInstanclyParsingPacket,
            RecordQueued,
            EndTournamentLogin,
            () => client.Settings.MaxFrameLength,
            body => Debug.Routed(client, body));
    }

    /// <summary>The game socket; null when there is none, or when the link runs over another transport.</summary>
    public static Socket? socket_ => (Instance?.link.Transport as SocketTransport)?.Socket;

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

    /// <summary>Makes the transport of each connect: a TCP socket unless a test hands the link another.</summary>
    public Func<IGameTransport> NewTransport { get; set; } = () => new SocketTransport();

    public ClientState state => link.State;

    /// <summary>The game type of the latest connect request.</summary>
    public GAME_TYPE current_t { get; private set; }

    public Thread? m_ConnectThread => link.ConnectThread;

    public Thread? m_SendThread => link.SendThread;

    public Thread? m_ReceiveThread => link.ReceiveThread;

    /// <summary>True once a connection is made; the tables wait for it before their first room request.</summary>
    public bool isReconnect_loading
    {
        get => link.ReconnectLoading;
        set => link.ReconnectLoading = value;
    }

    protected override void OnCreated()
    {
        dispatcher = World.Dispatcher;
        client = World.Client();
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        client.Links.GameServerClock = new ServerClockField();
        client.Games.TournamentTickets = this;
    }

    protected override void OnEnabled() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnAppQuit() => CloseSocket(false);

    /// <summary>Creates the packet table of <paramref name="type"/>; a value that is no game keeps the installed one.</summary>
    public static void Set_PacketHandler(GAME_TYPE type)
    {
        if (GameKinds.Find(type) is null)
        {
            return;
        }

        packetHandler = GamePacketTables.Create(type);
    }

    public static void Reset_PacketHandler() => packetHandler = null;

    private void EndTournamentLogin()
    {
        if (client.Links.LobbyLink is { } lobby)
        {
            lobby.Is_tournament_login = false;
        }
    }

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
