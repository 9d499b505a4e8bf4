using Peers.Wire;
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Peers.Hosting;
using Peers.Log;
using Peers.Tcp;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;

namespace Client.Tests.Net.Support;

/// <summary>
/// One test's network world: the client's frame state on a headless host, the loopback peers, the recording
/// presenter, the endpoint settings, fake sign-in and game link, and the managers on demand. Disposing tears the
/// managers down (closing the lobby link), lets the link threads go and puts every static back.
/// </summary>
internal sealed class NetFixture : IDisposable
{
    public const long UserSeq = 700001;
    public const string SessionKey = "5e55104e3b9c4d6f";
    public const string SupportMail = "help@cardclient.test";
    public const string AppPackageName = "test.cardclient.package";
    public const string KakaoText = "카카오톡 채널 @cardclient";

    /// <summary>
    /// How long a test waits for something the client, its link threads or a peer will do: a loaded machine can hold
    /// a thread back for seconds, and only a failing test waits it out.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>How long nothing must come for a test to take it that nothing will: every such wait lasts it whole.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(3);

    private readonly FrameworkState state = new();

    // holdemScene builds the "Holdem" scene when a test loads it; by default it is empty.
    /// <param name="holdemScene">The "Holdem" scene's build; an empty scene when none.</param>
    /// <param name="pageLoading">The page-loading template's build; a bare node of its name when none.</param>
    /// <param name="realPopups">Whether the real popup factory shows the boxes, in front of the recording presenter.</param>
    public NetFixture(Action<World>? holdemScene = null, Func<Node>? pageLoading = null, bool realPopups = false)
    {
        TestCodecKeys.EnsureConfigured();
        state.Context.LogSinks = [Log];
        state.Context.Settings = new ClientSettings
        {
            ServerInfoUrl = Peers.ServerInfoAddress,
            ServerInfoToken = Peers.AccessToken,
            VersionInfoUrl = Peers.Http.BaseAddress + PeerHost.WebAccountPrefix + "version/info?",
            SupportMail = SupportMail,
            GoogleStoreUrl = "https://store.example.test/cardclient",
            AppPackageName = AppPackageName,
            KakaoText = KakaoText,
        };
        // The title and the lobby come first in the build, as in the client; the others are loaded by name only.
        foreach (var (name, buildIndex) in new[] { ("1.Title", 1), ("2.Lobby_One", 2), ("Slot_Game", -1), ("Holdem", -1) })
        {
            World.Scenes.Register(name, name == "Holdem" && holdemScene is not null ? holdemScene : _ => { }, buildIndex);
        }

        // The popup factory brings its own screen lock.
        if (!realPopups) World.Templates.Register(NetworkManager.EmptyLockScreenName, () => new Node(NetworkManager.EmptyLockScreenName));
        World.Templates.Register(NetworkManager.PageLoadingName, pageLoading ?? (() => new Node(NetworkManager.PageLoadingName)));
        Strings = World.CreateRoot(Localize_manager.EndpointObjectName).AddBehaviour<StaticStrings>();
        Screens = new RecordingPresenter(World);
        state.Context.Screens.Presenter = Screens;
        state.Context.Screens.SignIn = SignIn;
        if (realPopups) PopupServices.Install(World);
    }

    public PeerHost Peers { get; } = new(TimeSpan.FromMinutes(2));

    public RequestLog Requests => Peers.Log;

    public HeadlessHost Host => state.Host;

    public World World => state.World;

    public ConcurrentSink Log { get; } = new();

    public IEnumerable<string> LogLines => Log.Entries.Select(e => e.ToText());

    public Preferences Prefs => state.Prefs;

    public RecordingPresenter Screens { get; }

    public StaticStrings Strings { get; }

    public FakeSignIn SignIn { get; } = new();

    public ManualLinkClock LinkClock { get; } = new();

    /// <summary>The world's wall clock: what "now" is for the client's dates.</summary>
    public Client.Tests.Framework.Support.FixedClock Clock => state.Clock;

    /// <summary>Sets up the network manager, which starts fetching the server-info document at once.</summary>
    public NetworkManager StartNetwork() => World.CreateRoot("NetworkManager").AddBehaviour<NetworkManager>();

    /// <summary>The network manager once its server-info document is in.</summary>
    public NetworkManager StartNetworkAndWait()
    {
        var network = StartNetwork();
        Assert.True(RunUntil(() => Strings.DownLoad_Check), "the server-info document was not applied");
        return network;
    }

    public LobbyTcpManager StartLobby()
    {
        var lobby = World.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        lobby.LinkClock = LinkClock;
        return lobby;
    }

    public WorldServerManager StartWorldServerManager()
    {
        var node = World.CreateRoot("WorldServerManager");
        node.MarkPersistent();
        return node.AddBehaviour<WorldServerManager>();
    }

    /// <summary>Points the lobby at the lobby peer with the test's identity and runs the first connect until the link is up.</summary>
    public (LobbyTcpManager Lobby, TcpSession Session) ConnectLobby(LobbyTcpManager? lobby = null)
    {
        lobby = BringUpLobby(lobby ?? StartLobby());
        return (lobby, Peers.Lobby.WaitForSession(1, Patience));
    }

    /// <summary>Puts <paramref name="server"/> under this world's lobby link in place of sockets; before the lobby manager starts.</summary>
    public ScriptedLobby ScriptLobby(ScriptedLobby server)
    {
        NetTransports.Of(World).Lobby = server;
        return server;
    }

    /// <summary>Puts <paramref name="server"/> under this world's HTTP requests in place of HTTP; read by each request as it starts.</summary>
    public ScriptedWeb ScriptWeb(ScriptedWeb server)
    {
        NetTransports.Of(World).Web = server;
        return server;
    }

    /// <summary>As <see cref="ConnectLobby"/>, on whatever transport the lobby link has, without a peer session to wait for.</summary>
    public LobbyTcpManager BringUpLobby(LobbyTcpManager lobby)
    {
        LobbyTcpManager.m_userSeq = UserSeq;
        LobbyTcpManager.m_userKey = SessionKey;
        lobby.m_Login_ServerInfo = new NetworkManager.GameServerInfo
        {
            serverIP = "127.0.0.1",
            serverPort = Peers.Lobby.Port.ToString(CultureInfo.InvariantCulture),
        };
        LobbyTcpManager.Set_PacketHandler();
        lobby.Cor_m_ConnectToTcpServer = lobby.StartRoutine(lobby.ConnectToTcpServerCR(false));
        Assert.True(RunUntil(() => lobby.m_isAlive && lobby.b_ThreadDoWorkRun_Send && lobby.Cor_m_CheckReceivePacket is { IsRunning: true }),
            "the lobby link did not come up");
        return lobby;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds, letting the link threads run between them; false after the bound (<see cref="Patience"/> unless given).</summary>
    public bool RunUntil(Func<bool> condition, TimeSpan? timeout = null)
    {
        var deadline = DateTime.UtcNow + (timeout ?? Patience);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            Host.Step();
            Thread.Sleep(1);
        }

        return true;
    }

    /// <summary>Steps frames of <paramref name="seconds"/> scaled seconds in all, at the host's frame length.</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Host.FrameSeconds));

    /// <summary>The records of type <typeparamref name="T"/> the client wrote to the lobby peer so far.</summary>
    public IReadOnlyList<T> LobbyRecords<T>() where T : PROTOCOL_BASE => Requests.Records<T>("lobby");

    public void Dispose()
    {
        state.Dispose();
        LinkClock.Dispose();
        Peers.Dispose();
    }
}
