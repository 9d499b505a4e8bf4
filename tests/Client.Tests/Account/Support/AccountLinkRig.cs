using Peers.Wire;
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Hosting;
using Peers.Log;
using Platform.Core;
using Platform.Hosting;
using Platform.Secrets;
using Platform.UI;

namespace Client.Tests.Account.Support;

/// <summary>
/// The title scene with the whole popup factory (account and shop popups included) against the loopback peers:
/// endpoint settings, the network manager with its answer reader, an unconnected lobby manager, an in-memory secret
/// store and fake sign-in managers. Disposing tears the managers down and puts every static back.
/// </summary>
internal sealed class AccountLinkRig : IDisposable
{
    public const long UserSeq = 700001;
    public const string SessionKey = "5e55104e3b9c4d6f";
    public const string SupportMail = "help@cardclient.test";

    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(3);

    private readonly FrameworkState state = new();

    public AccountLinkRig()
    {
        TestCodecKeys.EnsureConfigured();
        state.Context.LogSinks = [Log];
        state.Context.Settings = new ClientSettings
        {
            ServerInfoUrl = Peers.ServerInfoAddress,
            ServerInfoToken = Peers.AccessToken,
            SupportMail = SupportMail,
        };
        Peers.Document.Version = ProjectManager.clientVersion;
        World.Scenes.Register("1.Title", BuildScene);
        Host.LoadScene("1.Title");
        var strings = World.CreateRoot(Localize_manager.EndpointObjectName).AddBehaviour<StaticStrings>();
        PopupServices.Install(World);
        AccountPopups.Install(World);
        ShopPopups.Install(World);
        state.Context.Stores.Secrets = Secrets;
        state.Context.Screens.SignIn = SignIn;
        state.Context.Screens.SignInAccount = Account;
        World.CreateRoot(nameof(NetworkManager)).AddBehaviour<NetworkManager>();
        Assert.True(RunUntil(() => strings.DownLoad_Check), "the server-info document was not applied");
        Lobby = World.CreateRoot(nameof(LobbyTcpManager)).AddBehaviour<LobbyTcpManager>();
        Lobby.LinkClock = LinkClock;
        var reader = World.CreateRoot(nameof(WorldServerManager));
        reader.MarkPersistent();
        reader.AddBehaviour<WorldServerManager>();
    }

    public PeerHost Peers { get; } = new(TimeSpan.FromMinutes(2));

    public RequestLog Requests => Peers.Log;

    public HeadlessHost Host => state.Host;

    public World World => state.World;

    public ConcurrentSink Log { get; } = new();

    public IEnumerable<string> LogLines => Log.Entries.Select(e => e.ToText());

    public LobbyTcpManager Lobby { get; }

    public MemorySecretStore Secrets { get; } = new();

    public FakeSignIn SignIn { get; } = new();

    public FakeSignInAccount Account { get; } = new();

    public ManualLinkClock LinkClock { get; } = new();

    public MessageManager Manager => MessageManager.Instance!;

    public Node Container => MessageManager.obj_MessageBoxPanel!;

    /// <summary>Opens the lobby link to the lobby peer with the test's identity.</summary>
    public void ConnectLobby()
    {
        LobbyTcpManager.m_userSeq = UserSeq;
        LobbyTcpManager.m_userKey = SessionKey;
        Lobby.m_Login_ServerInfo = new NetworkManager.GameServerInfo
        {
            serverIP = "127.0.0.1",
            serverPort = Peers.Lobby.Port.ToString(CultureInfo.InvariantCulture),
        };
        LobbyTcpManager.Set_PacketHandler();
        Lobby.Cor_m_ConnectToTcpServer = Lobby.StartRoutine(Lobby.ConnectToTcpServerCR(false));
        Assert.True(RunUntil(() => Lobby.m_isAlive && Lobby.b_ThreadDoWorkRun_Send), "the lobby link did not come up");
    }

    /// <summary>The record of type <typeparamref name="T"/> the client sent to <paramref name="peer"/>, waited for.</summary>
    public T Sent<T>(string peer) where T : PROTOCOL_BASE => Requests.WaitForRecord<T>(Bound, peer);

    /// <summary>Steps frames until <paramref name="condition"/> holds, letting the peers and link threads run; false after the bound.</summary>
    public bool RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Bound;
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

    public void Dispose()
    {
        state.Dispose();
        LinkClock.Dispose();
        Peers.Dispose();
    }

    private static void BuildScene(World world)
    {
        var uiRoot = world.CreateRoot("Scene");
        uiRoot.Tag = PopupNames.UiRootTag;
        uiRoot.AddBehaviour(new Panel());
        MessageBoxContainer.Build(uiRoot);
    }
}
