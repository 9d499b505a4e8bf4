using Peers.Wire;
using Client.Framework;
using Client.Net;
using Client.Startup;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;
using Peers.Log;
using Peers.Scenarios;
using Peers.Tcp;
using Platform.Core;
using Platform.Hosting;
using Platform.Secrets;
using Platform.UI.Controls;

namespace Client.Tests.Startup.Support;

/// <summary>
/// One test's start-up world: the client's frame state on a headless host with the client's own scenes, the
/// loopback servers playing the guest-lobby scenario (with the loading tips among the tables) or servers the test
/// brings (the house), the recording
/// presenter (or, on request, the real popup factory over it) behind the real scene loader. Disposing closes
/// everything and puts every static and service back.
/// </summary>
internal sealed class StartupRig : IDisposable
{
    public const string SupportMail = "help@cardclient.test";
    public const long UserSeq = 810042;
    public const string SessionKey = "9d3c6a1f2b7e4058";

    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(5);

    private readonly FrameworkState state = new();

    private readonly bool ownPeers;

    public StartupRig(bool realPopups = false, eMarketType market = eMarketType.PC, PeerHost? peers = null)
    {
        TestCodecKeys.EnsureConfigured();
        ownPeers = peers is null;
        Peers = peers ?? new PeerHost(TimeSpan.FromMinutes(2));
        state.Context.Settings = new ClientSettings
        {
            ServerInfoUrl = Peers.ServerInfoAddress,
            ServerInfoToken = Peers.AccessToken,
            WebApiKey = Peers.WebApiKey,
            SupportMail = SupportMail,
            Market = market,
        };
        // The scenario serves the loading tips too, without which the scene loader loads nothing.
        if (ownPeers) new GuestLobbyScenario().Apply(Peers);
        ClientScenes.Register(World.Scenes);
        Screens = new StartupPresenter(World);
        state.Context.Screens.Presenter = Screens;
        if (realPopups)
        {
            PopupServices.Install(World);
        }
        else
        {
            // The screen lock counts only with its blocker (a popup template), so a test can wait until a world request is answered.
            World.Templates.Register(NetworkManager.EmptyLockScreenName, () => new Node(NetworkManager.EmptyLockScreenName));
        }

        SceneLoadingServices.Install(World);

        state.Context.Device.Browser = Browser;
        state.Context.Stores.OwnAccountSecrets = Secrets;
    }

    public MemorySecretStore Secrets { get; } = new();

    public PeerHost Peers { get; }

    public RequestLog Requests => Peers.Log;

    public HeadlessHost Host => state.Host;

    public World World => state.World;

    public FrameworkState State => state;

    public StartupPresenter Screens { get; }

    public RecordingBrowser Browser { get; } = new();

    public string ActiveScene => World.Scenes.Active.Name;

    public AuthManager Auth => World.Client().Instances.Get<AuthManager>() ?? throw new InvalidOperationException("no sign-in service");

    public login_pop_handler Popup => World.Client().Instances.Get<login_pop_handler>() ?? throw new InvalidOperationException("no login popup");

    public LobbyTcpManager LobbyLink => World.Client().Instances.Get<LobbyTcpManager>() ?? throw new InvalidOperationException("no lobby connection manager");

    public IEnumerable<string> LogLines => state.Log.Entries.Select(e => e.ToText());

    /// <summary>Loads the title and runs its start-up road until the sign-in buttons show.</summary>
    public void StartTitle()
    {
        Host.LoadScene(ClientScenes.Title);
        // The title's road waits on the loopback servers' threads, which a loaded machine starves for seconds.
        Assert.True(RunUntil(() => Popup.Cheif_btn_cat is { ActiveSelf: true }, TimeSpan.FromSeconds(30)), "the title did not reach its sign-in buttons");
    }

    /// <summary>
    /// Lets the world server answer every login with <paramref name="result"/> (a success carrying the lobby's address,
    /// <paramref name="state"/>, <paramref name="siteClause"/> and the identity <paramref name="userSeq"/> and
    /// <paramref name="sessionKey"/>) and the lobby accept that identity under <paramref name="nickname"/>, telling the
    /// client whether a nickname is still needed.
    /// </summary>
    public void AnswerLogins(eResult_World result, eLoginState state = eLoginState.Normal, bool siteClause = true,
        long userSeq = UserSeq, string sessionKey = SessionKey, string nickname = "")
    {
        Peers.World.Script.On<PROTOCOL_C2W_LOGIN_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_LOGIN_RESP
        {
            m_eResult = result,
            m_UserSeq = userSeq,
            m_eLoginState = state,
            m_sLobbyIp = Peers.Lobby.EndPoint.Address.ToString(),
            m_sLobbyPort = Peers.Lobby.Port,
            m_bSiteClause = siteClause,
            m_sKey = sessionKey,
        }));
        Peers.Lobby.Script.Replies.On<PROTOCOL_C2L_LOGIN_REQ>(login => [Do.Send(new PROTOCOL_L2C_LOGIN_RESP
        {
            m_eResult = login.m_UserSeq == userSeq && login.m_sKey == sessionKey ? eResult_Lobby.SUCCESS : eResult_Lobby.ERR_SESSION,
            m_UserInfo = new CUserInfo { m_sNickname = nickname, m_iLevel = 1 },
            m_UserInitInfo = new CUserInitInfo(),
            m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [] },
            m_MembersInfo = new CMembersInfo(),
            m_MoneyInfo = new CMoneyInfo(),
            m_OptionInfo = new COptionInfo(),
            m_bNeedNickSet = state == eLoginState.Created,
            m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success,
        })]);
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds, letting the servers and link threads run between them; false after the bound.</summary>
    public bool RunUntil(Func<bool> condition, TimeSpan? timeout = null)
    {
        var deadline = DateTime.UtcNow + (timeout ?? Bound);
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

    /// <summary>Runs until the world server has received <paramref name="count"/> requests and the client has handled the last answer.</summary>
    public void AwaitWorldAnswers(int count = 1) =>
        Assert.True(RunUntil(() => Requests.Where(e => e.Peer == "world").Count >= count && NetworkManager.Instance is { screenLockCount: 0 }),
            "the world request was not answered");

    /// <summary>Steps frames worth <paramref name="seconds"/> of scaled time.</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Host.FrameSeconds));

    /// <summary>Clicks a node through the real hit test, at its own place (not the first of its path's name).</summary>
    public void Click(Node node)
    {
        Host.ClickNode(node);
    }

    public void Click(Behaviour control) => Click(control.Node);

    /// <summary>Signs in as a newcomer does on the desktop: the own-account button, the id, the password and the login button.</summary>
    public void SignInWithAccount(string id = "tester01", string password = "password12")
    {
        Click(Popup.Btn_platform!);
        Type(Popup.Id_field!, id);
        Type(Popup.Pw_field!, password);
        Click(Popup.login!);
    }

    /// <summary>Types into a field as the player would: a click to focus it, then the text.</summary>
    public void Type(TextInput field, string text)
    {
        Click(field);
        field.Value = "";
        Host.TypeText(text);
        Host.Step();
    }

    /// <summary>The records of type <typeparamref name="T"/> a peer received so far.</summary>
    public IReadOnlyList<T> Records<T>(string peer) where T : PROTOCOL_BASE => Requests.Records<T>(peer);

    public void Dispose()
    {
        state.Dispose();
        if (ownPeers) Peers.Dispose();
    }
}
