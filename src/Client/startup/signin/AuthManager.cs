using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.Scenes;
using Platform.UI.Controls;

namespace Client.Startup;

/// <summary>
/// The sign-in service of the title: it signs the player in (Google, the web-account page; the own-account popup and
/// Apple hand their logins to it), opens the lobby connection after every accepted world login and, once
/// the lobby has accepted the lobby login, runs the hand-over that asks for the terms when needed and loads the
/// lobby. One object for the whole run: the title is built again after every return to it, and a copy made with
/// it removes itself.
/// </summary>
public sealed partial class AuthManager : Behaviour, ISignIn, ISignInAccount, ISignInHandOver
{
    public const string LoginRootName = "CCF_LOGIN_MANAGER";
    public const string MainButtonsName = "CCF_MAIN_BUTTON";
    public const string GoogleButtonName = "CCF_BT_GOOLE";
    public const string WebAccountButtonName = "CCF_BT_ZELMORA";
    public const string TermsPopupName = "TermsPopup";
    public const string AffiliatePolicyPopupName = "AffiliatPolicyPopup";

    private AffiliatePolicyPopup? affiliatePolicyPopup;

    public static AuthManager? instance => ClientContext.Current.Instances.Get<AuthManager>();

    /// <summary>The last world-login record built, whichever sign-in built it.</summary>
    public PROTOCOL_C2W_LOGIN_REQ? WorldLogin { get; set; }

    /// <summary>The running hand-over to the lobby; the lobby login answer restarts it, the terms popup's close stops it.</summary>
    public Routine? LoadLobbyCR_m { get; set; }

    public Terms? CCF_TERM { get; private set; }

    /// <summary>The pages of the affiliate-site terms.</summary>
    public IReadOnlyList<string> AffiliatPolicy { get; set; } = TermsDocuments.AffiliatePolicyPages();

    public Button? CCF_OBJ_BTN_GOOGLELOGIN { get; private set; }

    public Button? CCF_OBJ_BTN_ZELMORALOGIN { get; private set; }

    /// <summary>The title's login root, which also carries the title's <see cref="LoginManager"/>.</summary>
    public Node? CCF_OBJ_TITLE { get; private set; }

    public Node? CCF_OBJ_UI_ROOT { get; private set; }

    /// <summary>Signed in through Google in this run; the forced logouts then sign out of Google too.</summary>
    public bool CCF_M_IS_GOOGLE_AUTH { get; set; }

    /// <summary>The player signed out in this run, so no automatic Google sign-in follows the table load.</summary>
    public bool CCF_IS_LOGOUT { get; set; }

    /// <summary>The current Google sign-in has reported; its time-out no longer shows.</summary>
    public bool CCF_THROUGH_CALLBACK { get; private set; }

    /// <summary>The account being signed in: Google e-mail, web-account user id or own-account id; the withdrawal cancel sends it.</summary>
    public string CCF_USER_UUID { get; set; } = "";

    /// <summary>The title's affiliate-terms consent popup, when the title has one; bound the first time it is asked for.</summary>
    public AffiliatePolicyPopup? AffiliatePolicyPopup
    {
        get
        {
            var node = CCF_OBJ_TITLE?.FindDescendant(AffiliatePolicyPopupName);
            if (node is null)
            {
                return null;
            }

            if (affiliatePolicyPopup?.Node != node)
            {
                affiliatePolicyPopup = new AffiliatePolicyPopup(node, () => AffiliatPolicy);
            }

            return affiliatePolicyPopup;
        }
    }

    /// <summary>The page the affiliate-terms consent popup shows.</summary>
    public int CCF_AFFILIAT_POLICY_PAGE_NUM => AffiliatePolicyPopup?.Page ?? 0;

    /// <summary>Whether the title's affiliate-terms consent popup is up; the back key leaves it alone.</summary>
    public bool IsAffiliatePolicyShown => CCF_OBJ_TITLE?.FindDescendant(AffiliatePolicyPopupName) is { ActiveInHierarchy: true };

    /// <summary>Shows the affiliate-terms consent popup on its first page under <paramref name="title"/>, or hides it.</summary>
    public void ActiveAffiliatPolicyPopup(bool isActive, string title) => AffiliatePolicyPopup?.Show(isActive, title);

    string? ISignIn.certify_r => login_pop_handler.instance?.certify_r;

    private static INetworkPresenter Screens => ClientContext.Current.Screens.Presenter;

    /// <summary>Opens the lobby connection for the identity the world login stored: a fresh lobby table, then the first connect, which sends the lobby login.</summary>
    public void Connect_TcpLobby()
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            Debug.Write(LogSeverity.Error, "world login accepted with no lobby connection manager to connect");
            return;
        }

        LobbyTcpManager.Set_PacketHandler();
        lobby.Cor_m_ConnectToTcpServer?.Stop();
        lobby.Cor_m_ConnectToTcpServer = StartRoutine(lobby.ConnectToTcpServerCR(false), nameof(LobbyTcpManager.ConnectToTcpServerCR));
    }

    /// <summary>Enables the title's sign-in buttons once the version check has passed.</summary>
    public void OnEnableLoginButton() => SetLoginButtons(true);

    /// <summary>The login popup takes over once the tables are loaded and no automatic Google sign-in follows.</summary>
    public void primary_init_with_bin_Check()
    {
        if (login_pop_handler.instance is { } popup)
        {
            popup.primary_init_with_bin_Check();
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "tables loaded with no login popup on the title");
        }
    }

    /// <summary>Opens the identity-verification page through the login popup, which registers the account on the player's return.</summary>
    public void Create_WebView_Join_Or_Check(string address, string title, bool backButton, string? id, string? password, string key)
    {
        if (login_pop_handler.instance is { } popup)
        {
            popup.Create_WebView_Join_Or_Check(address, title, backButton, id ?? "", password ?? "", key);
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "an identity verification was asked for with no login popup");
        }
    }

    /// <summary>What every accepted world login does: the play-time reminder counts from now, and the lobby connection opens.</summary>
    internal void OpenLobbyAfterWorldLogin()
    {
        RestartPlayTime();
        Connect_TcpLobby();
    }

    /// <summary>Sends a world login behind the screen lock, as a routine of the network manager, which outlives the title.</summary>
    internal static void SendWorldLogin<T>(T record, Action<eResult_World> answered)
        where T : PROTOCOL_BASE
    {
        if (NetworkManager.Instance is not { } network)
        {
            Debug.Write(LogSeverity.Error, $"no network manager to send {typeof(T).Name}");
            return;
        }

        network.StartRoutine(network.Cor_Send_WorldServer(record, answered, true, true), nameof(NetworkManager.Cor_Send_WorldServer));
    }

    /// <summary>The remembered e-mail or user id of the signed-in account; "null" when none.</summary>
    internal static void SetLoginEmail(string email)
    {
        ClientPrefs.Store.SetString(LoginPrefs.LoginEmail, email);
        ClientPrefs.Store.Save();
    }

    /// <summary>Stops a play-time reminder of an earlier login and starts it again from now.</summary>
    internal static void RestartPlayTime()
    {
        if (NetworkManager.Instance is { } network)
        {
            network.currentTime = Framework.WallClock.LocalNow;
        }

        Screens.invoke_PlayTime();
    }

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<AuthManager>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        Node.MarkPersistent();
        World.Client().Screens.SignIn = this;
        World.Client().Screens.SignInAccount = this;
        FindTitleObjects();
    }

    protected override void OnEnabled() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (World.Input.BackWentUp && webViewObject is { Visible: true })
        {
            pageClosedByBackFrame = World.Time.FrameCount;
            DestroyWebView();
        }
    }

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(World.Client().Instances.Get<AuthManager>(), this))
        {
            return;
        }

        DestroyWebView();
        World.Client().Instances.Clear(this);
        if (ReferenceEquals(World.Client().Screens.SignIn, this))
        {
            World.Client().Screens.SignIn = null;
        }

        if (ReferenceEquals(World.Client().Screens.SignInAccount, this))
        {
            World.Client().Screens.SignInAccount = null;
        }
    }

    private void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.Name == SceneNames.Title)
        {
            FindTitleObjects();
        }
    }

    /// <summary>Finds the title's objects by name and binds the sign-in buttons; outside the title they are all none.</summary>
    private void FindTitleObjects()
    {
        CCF_OBJ_UI_ROOT = World.FindWithTag(PopupNames.UiRootTag);
        CCF_OBJ_TITLE = CCF_OBJ_UI_ROOT?.FindChild(LoginRootName);
        var buttons = CCF_OBJ_TITLE?.FindDescendant(MainButtonsName);
        CCF_OBJ_BTN_GOOGLELOGIN = buttons?.FindChild(GoogleButtonName)?.GetBehaviour<Button>();
        CCF_OBJ_BTN_ZELMORALOGIN = buttons?.FindChild(WebAccountButtonName)?.GetBehaviour<Button>();
        CCF_TERM = CCF_OBJ_TITLE?.FindDescendant(TermsPopupName)?.GetBehaviour<Terms>();
        CCF_OBJ_BTN_ZELMORALOGIN?.OnClick.Set(OpenWebAccountPage);
        // A button whose service this platform lacks is not offered at all.
        CCF_OBJ_BTN_GOOGLELOGIN?.Node.SetActive(World.Client().Device.GoogleSignIn.IsAvailable);
        CCF_OBJ_BTN_ZELMORALOGIN?.Node.SetActive(World.Client().Screens.WebViews.IsAvailable);
    }

    private void SetLoginButtons(bool enabled)
    {
        foreach (var button in new[] { CCF_OBJ_BTN_GOOGLELOGIN, CCF_OBJ_BTN_ZELMORALOGIN })
        {
            if (button is { IsAlive: true })
            {
                button.IsEnabled = enabled;
            }
        }
    }
}
