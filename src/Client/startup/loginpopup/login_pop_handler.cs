using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Startup;

/// <summary>
/// The title's sign-in popup: the row of sign-in buttons, the own-account panel with its login form and its
/// automatic-login choice, and the own-account world logins (typed, or automatic through the web account API) with
/// the answers they share. A scene object of the title; the live one is <see cref="instance"/>.
/// </summary>
public sealed partial class login_pop_handler : Behaviour
{
    /// <summary>How often the automatic login looks whether the web lobby's address is known yet, in scaled seconds.</summary>
    public const float WebLobbyPollSeconds = 0.3f;

    private const string ClickEffect = "se01_basic";

    public static login_pop_handler? instance => ClientContext.Current.Instances.Get<login_pop_handler>();

    /// <summary>The row of sign-in buttons, shown once the data tables are loaded.</summary>
    public Node? Cheif_btn_cat { get; set; }

    public Button? Btn_platform { get; set; }

    /// <summary>The own-account panel.</summary>
    public Node? Chief_Obj { get; set; }

    public Button? Cheif_EXT { get; set; }

    /// <summary>The login form; whether it shows also decides which world answers show a message.</summary>
    public Node? Front_master { get; set; }

    public TextInput? Id_field { get; set; }

    public TextInput? Pw_field { get; set; }

    public Button? login { get; set; }

    public Button? Auto { get; set; }

    /// <summary>The tick of the automatic-login choice: shown means chosen.</summary>
    public Node? Auto_check { get; set; }

    public Button? google_temp { get; set; }

    /// <summary>Shown while a Google sign-in runs.</summary>
    public Node? google_login_notice { get; set; }

    /// <summary>The Apple sign-in buttons and the loading mark of a running Apple sign-in.</summary>
    public Node? objPlatformiOS { get; set; }

    public Node? iOSLoading { get; set; }

    /// <summary>Key of the last finished identity verification; a negative number means none.</summary>
    public string certify_r { get; set; } = "-100";

    /// <summary>The Google login record of a Google sign-in in progress; the login button clears it.</summary>
    public PROTOCOL_C2W_LOGIN_GOOGLE_REQ? google_info { get; set; }

    public string S_ID => Id_field?.Value ?? "";

    public string S_PW => Pw_field?.Value ?? "";

    private bool AutoLoginChosen => Auto_check is { ActiveSelf: true };

    private static INetworkPresenter Screens => ClientContext.Current.Screens.Presenter;

    /// <summary>The tables are loaded: the automatic login starts when it is switched on, and the sign-in buttons show.</summary>
    public void primary_init_with_bin_Check()
    {
        if (ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin) == 1)
        {
            // On the store build the start has already sent the stored credentials; a second login would race it.
            if (!storeStartLoggedIn)
            {
                StartRoutine(auto_login(), nameof(auto_login));
            }
        }
        else
        {
            Auto_check?.SetActive(false);
        }

        Cheif_btn_cat?.SetActive(true);
    }

    /// <summary>
    /// Logs in with the stored credentials once the web lobby's address is known. Without stored credentials (a
    /// memory-only store after a restart) the form stays empty for the player to fill in.
    /// </summary>
    public IEnumerator<Wait> auto_login()
    {
        while (string.IsNullOrEmpty(StaticStrings.ins?.account_Main))
        {
            yield return Wait.ForSeconds(WebLobbyPollSeconds);
        }

        Auto_check?.SetActive(true);
        if (!OwnAccountCredentials.TryRead(out var id, out var password))
        {
            yield break;
        }

        if (Id_field is { } idField)
        {
            idField.Value = id;
        }

        if (Pw_field is { } pwField)
        {
            pwField.Value = password;
        }

        StartLoginToWeb(S_ID, S_PW);
    }

    /// <summary>The login button: the typed id and password go to the world server when they pass the checks.</summary>
    public void OnLoginButton()
    {
        google_info = null;
        var id = S_ID;
        var password = S_PW;
        if (!check_correct(id, password))
        {
            Screens.CreatePopupBox(InputRefusal(), 1.5f);
            return;
        }

        Debug.Secrets.Register(password);
        if (AuthManager.instance is { } auth)
        {
            auth.CCF_USER_UUID = id;
            auth.CCF_M_IS_GOOGLE_AUTH = false;
        }

        ProjectManager.Instance.LoginType = eLoginType.Quorvel;
        var record = new PROTOCOL_C2W_LOGIN_ACCOUNT_REQ
        {
            m_Account = id,
            m_Password = password,
            m_sVersionCode = ProjectManager.clientVersion,
            m_eLoginType = eLoginType.Quorvel,
            m_eOSType = eOSType.Android,
        };
        AuthManager.SendWorldLogin(record, result => OnWorldAnswer(result, OwnAccountRoute.LoginForm, id, password));
    }

    public bool IsOwnAccountPanelOpen => Chief_Obj is { ActiveInHierarchy: true };

    /// <summary>Closes the own-account panel as its close button does.</summary>
    public void CloseOwnAccountPanel() => ShowOwnAccountPanel(false);

    /// <summary>Hides the notice of a running Google sign-in; the sign-in service calls it when the sign-in reports.</summary>
    public void HideGoogleNotice() => google_login_notice?.SetActive(false);

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<login_pop_handler>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        World.Client().Device.DeepLinks.Subscribe(recive_action);
    }

    protected override void OnStarted()
    {
        if (World.Time.TimeScale > 1.1f)
        {
            World.Time.TimeScale = 1f;
        }

        if (NetworkManager.Instance is { } network)
        {
            network.ID = "";
            if (network.Force_ctrl_loading is { IsAlive: true } cover)
            {
                cover.Destroy();
            }
        }

        if (ProjectManager.Instance.Market_Platform == eMarketType.OneStore)
        {
            StartRoutine(Lazy_start(), nameof(Lazy_start));
            return;
        }

        Wire();
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(World.Client().Instances.Get<login_pop_handler>(), this))
        {
            World.Client().Instances.Clear(this);
            World.Client().Device.DeepLinks.Unsubscribe(recive_action);
        }
    }

    /// <summary>Binds every control; each binding replaces what the control had.</summary>
    private void Wire()
    {
        Btn_platform?.OnClick.Set(() => ShowOwnAccountPanel(true));
        Cheif_EXT?.OnClick.Set(() => ShowOwnAccountPanel(false));
        google_temp?.OnClick.Set(WithClick(OnGoogleButton));
        login?.OnClick.Set(WithClick(OnLoginButton));
        Auto?.OnClick.Set(WithClick(FlipAutoLogin));
        Id_field?.Changed.Add(_ => PlayClick());
        Pw_field?.Changed.Add(_ => PlayClick());
        WireJoin();
        WireRecovery();
    }

    /// <summary>The menu click, played after the control's own action.</summary>
    internal static void PlayClick() => SoundManager.Instance?.Simple_play_sound(ClickEffect, SoundManager.Category.SFX);

    private static Action WithClick(Action action) => () =>
    {
        action();
        PlayClick();
    };

    private void ShowOwnAccountPanel(bool show)
    {
        Chief_Obj?.SetActive(show);
        Cheif_btn_cat?.SetActive(!show);
        // A person types the id the moment the form opens.
        if (show)
        {
            Id_field?.Focus();
        }
    }

    private void OnGoogleButton()
    {
        google_login_notice?.SetActive(true);
        Screens.CreatePopupBox(Localize_manager.Localize(9, "구글 로그인을 시도합니다.\r\n잠시만 기다려주세요."), 1.5f);
        AuthManager.instance?.OnGoogleLogin();
    }

    private void FlipAutoLogin()
    {
        if (Auto_check is not { } tick)
        {
            return;
        }

        tick.SetActive(!tick.ActiveSelf);
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, tick.ActiveSelf ? 1 : 0);
        ClientPrefs.Store.Save();
    }
}
