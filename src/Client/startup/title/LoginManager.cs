using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Core;

namespace Client.Startup;

/// <summary>
/// The title's own manager: each visit of the title resets the connections' per-visit flags, tells the player why
/// they were sent back (a kick by the lobby or a lost connection), and handles the back key, which closes the
/// newest popup or quits the app.
/// </summary>
public sealed class LoginManager : SingleTonManager<LoginManager>
{
    public const string DayRefillKey = "DAY_REFILL";

    /// <summary>The shortest time between two handled back presses, in scaled seconds.</summary>
    public const float BackKeyInterval = 0.5f;

    /// <summary>Game time of the last back press acted on; none yet.</summary>
    public double backkey_time { get; private set; } = double.NegativeInfinity;

    /// <summary>The popup layer: its first child is the dim layer, the newest popup is its last child.</summary>
    public Node? obj_MessageBoxPanel { get; private set; }

    public Node? obj_ui_root { get; private set; }

    /// <summary>Set once the lobby is being entered; the back key does nothing from then on.</summary>
    public bool isBackKeyLock { get; set; }

    protected override void OnCreated()
    {
        obj_ui_root = World.FindWithTag(PopupNames.UiRootTag);
        obj_MessageBoxPanel = obj_ui_root?.FindChild(PopupNames.MessageBoxPanel);
        ClientPrefs.Store.SetString(DayRefillKey, "true");
        ClientPrefs.Store.Save();
    }

    protected override void OnStarted()
    {
        if (Tcp_Manager.Instance is { } game)
        {
            game.m_Complete_Leave_Safe = true;
        }

        // Each visit of the title starts without a channel or a room being entered.
        if (NetworkManager.Instance is { } network)
        {
            network.CurrentChannel = 0;
        }

        if (LobbyTcpManager.Instance is { } lobby)
        {
            (lobby.m_isHoldemRoomEntered, lobby.m_isOmahaHoldemRoomEntered, lobby.m_isBaccaratStadiumEntered) = (false, false, false);
        }

        ShowWhyBackOnTitle();
    }

    protected override void OnUpdate()
    {
        if (World.Input.BackWentUp)
        {
            OnBackKey();
        }
    }

    private static INetworkPresenter Screens => ClientContext.Current.Screens.Presenter;

    /// <summary>A kick reason is shown once and forgotten; without one, a connection the server ended is reported.</summary>
    private static void ShowWhyBackOnTitle()
    {
        if (NetworkManager.Instance is { eKick: not PROTOCOL_L2C_KICK_NTF.eKick.None } network && KickBox(network.eKick) is { } box)
        {
            network.eKick = PROTOCOL_L2C_KICK_NTF.eKick.None;
            ClientContext.Current.Screens.SignIn?.OnSignOut();
            Tcp_Manager.Instance?.CloseSocket(false);
            Screens.CreateMessageBox(box);
            return;
        }

        if (LobbyTcpManager.Instance is { m_isReceivePakcetLength_0: true } lobby)
        {
            lobby.m_isReceivePakcetLength_0 = false;
            Tcp_Manager.Instance?.CloseSocket(false);
            Screens.CreateMessageBox(MessageBoxRequest.Small(
                1,
                Localize_manager.Localize(1837, "네트워크 연결 확인"),
                Localize_manager.Localize(1838, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."),
                [SignInTexts.Ok],
                [null]));
        }
    }

    private static MessageBoxRequest? KickBox(PROTOCOL_L2C_KICK_NTF.eKick kick)
    {
        (MESSAGE_TYPE Kind, string Body)? reason = kick switch
        {
            PROTOCOL_L2C_KICK_NTF.eKick.Duplicated => (MESSAGE_TYPE.S, Localize_manager.Localize(968, "중복 접속으로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.")),
            PROTOCOL_L2C_KICK_NTF.eKick.Ban => (MESSAGE_TYPE.M, Localize_manager.Localize(969, "해당 계정은 게임불량이용으로 인해 정지중입니다.\r\n내용소명 및 자세한 문의는 1:1문의를 이용해주세요\r\n감사합니다.")),
            PROTOCOL_L2C_KICK_NTF.eKick.BanCS => (MESSAGE_TYPE.M, SignInTexts.TemporarilyBlocked),
            PROTOCOL_L2C_KICK_NTF.eKick.ExchangeCoin => (MESSAGE_TYPE.M, Localize_manager.Localize(970, "동일한 아이디로 이미 접속중입니다.\r\n로그인을 종료합니다.")),
            _ => null,
        };
        return reason is { } shown
            ? new MessageBoxRequest(shown.Kind, 1, SignInTexts.Notice, shown.Body, [SignInTexts.Ok], [null])
            : null;
    }

    /// <summary>
    /// The title's back control: while the Google login button is shown and usable, and under the back key's own
    /// conditions, it closes the newest popup or, with none open (the dim layer aside) and no web page up, asks
    /// whether to quit.
    /// </summary>
    public void OnClick_BackKey()
    {
        double now = World.Time.Time;
        if (AuthManager.instance?.CCF_OBJ_BTN_GOOGLELOGIN is not { Node.ActiveInHierarchy: true, IsEnabled: true } || BackKeyBlocked(now))
        {
            return;
        }

        var layer = obj_MessageBoxPanel is { IsAlive: true } panel ? panel : null;
        int popups = layer?.ChildCount ?? 0;
        if (popups > 1)
        {
            backkey_time = now;
            Utility.CloseNewestPopupByBackKey(layer);
            return;
        }

        if (popups == 1 && (AuthManager.instance is { BackKeyTakenByPage: true } || layer!.GetChild(0).Name != PopupNames.DimPanel))
        {
            return;
        }

        AskToQuit();
    }

    /// <summary>
    /// A back press, at most one per <see cref="BackKeyInterval"/> and none while the lobby is being entered or a
    /// loading, permission or affiliate-terms panel is up: the newest popup closes unless it is one the back key
    /// spares; with no popup open the login box closes as its close button does, as a desktop window's Escape would;
    /// with neither the player is asked whether to quit, except while the web-account page is open (it closes the
    /// page itself). A desktop Escape pressed once too often must not end the app unasked.
    /// </summary>
    private void OnBackKey()
    {
        double now = World.Time.Time;
        if (BackKeyBlocked(now) || AuthManager.instance is { IsAffiliatePolicyShown: true })
        {
            return;
        }

        backkey_time = now;
        if (Utility.CloseNewestPopupByBackKey(obj_MessageBoxPanel))
        {
            return;
        }

        if (login_pop_handler.instance is { IsOwnAccountPanelOpen: true } popup)
        {
            popup.CloseOwnAccountPanel();
        }
        else if (AuthManager.instance is not { BackKeyTakenByPage: true })
        {
            AskToQuit();
        }
    }

    private bool BackKeyBlocked(double now) =>
        now - backkey_time < BackKeyInterval || isBackKeyLock
        || Screens.Networkd_Loading_Panel is { ActiveSelf: true }
        || PermissionCheck.instance is { IsPanelShown: true };

    private void AskToQuit() =>
        MessageManager.Instance?.Create_Game_quite_Popup(Localize_manager.Localize(967, "종료 하시겠습니까?"), () => World.Current?.RequestQuit());
}
