using Client.Framework;
using Client.Services;
using Common.Protocol;
using Platform.Routines;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>How long a connect attempt may go unanswered before the player hears of it, in seconds of scaled time.</summary>
    public const float ConnectFailCheckSeconds = 5f;

    /// <summary>Failed attempts in a row after which the box also offers to quit.</summary>
    public const int ConnectFailuresBeforeQuitOffer = 3;

    /// <summary>The error code of a link lost while the lobby is on screen.</summary>
    public const int LinkLostCode = 11;

    /// <summary>The session-expired code of the world and lobby results.</summary>
    public const int SessionExpiredCode = 3;

    /// <summary>Delay of the return to the title from the session boxes, in seconds.</summary>
    private const float TitleReturnDelay = 0.5f;

    // One box per loss of the link: the watch notes which receive thread's link it reported lost and stays quiet
    // until a new receive thread has started, so a link lost again right after it came back is still reported.
    private int reportedLinkGeneration = -1;

    /// <summary>
    /// The connect-failure check of one attempt: after <see cref="ConnectFailCheckSeconds"/>, an attempt that is not
    /// connected is counted and reported; every third failure in a row also offers to quit.
    /// </summary>
    public IEnumerator<Wait> ConnectFailCheck()
    {
        yield return Wait.ForSeconds(ConnectFailCheckSeconds);
        if (Link.IsConnected)
        {
            yield break;
        }

        var title = Localize_manager.Localize(68, "알림");
        var body = Localize_manager.Localize(1396, "접속에 실패하였습니다. \r\n잠시 후 다시 시도해주세요.");
        if (Link.CountConnectFailure() >= ConnectFailuresBeforeQuitOffer)
        {
            Link.ResetConnectFailures();
            ShowSessionBox(title, body,
                [Localize_manager.Localize(991, "게임종료"), OkText()],
                [QuitForGood, () => LoadTitle(0f)]);
        }
        else
        {
            ShowSessionBox(title, body, [OkText()], [() => LoadTitle(0f)]);
        }

        Presenter.Loading_Panel_Manual?.SetActive(false);
    }

    /// <summary>
    /// The box that ends the session when it cannot go on. Code 3 (session expired) returns to the title from the
    /// title and slot scenes and quits elsewhere; every other code is a network failure whose button signs out of
    /// Google, closes the link and quits. Automatic sign-in is turned off either way.
    /// </summary>
    public void DirectLogoutPopup(int errorCode)
    {
        m_loadingPacket = 0;
        LoginPrefs.TurnOffAutoLogin();
        if (errorCode == SessionExpiredCode)
        {
            ShowSessionBox(Localize_manager.Localize(68, Localize_manager.Localize(170, "알림")), SessionExpiredBody(), [OkText()], [() =>
            {
                if (InTitleOrSlotScene())
                {
                    SignOutOfGoogle();
                    LoadTitle(TitleReturnDelay);
                }
                else
                {
                    Quit();
                }
            }]);
            return;
        }

        ShowSessionBox(Localize_manager.Localize(68, NetworkTitleFallback()), NetworkFailureBody(), [OkText()], [() =>
        {
            SignOutOfGoogle();
            CloseSocket(false);
            Quit();
        }]);
    }

    /// <summary>
    /// The lobby's own end-of-session box: as <see cref="DirectLogoutPopup"/>, but automatic sign-in stays as it is,
    /// nobody is signed out of Google, and the network-failure button quits and sends the logout record.
    /// </summary>
    public void LogOutPoup(int errorCode)
    {
        m_loadingPacket = 0;
        if (errorCode == SessionExpiredCode)
        {
            ShowSessionBox(Localize_manager.Localize(68, Localize_manager.Localize(170, "알림")), SessionExpiredBody(), [OkText()], [() =>
            {
                if (InTitleOrSlotScene())
                {
                    LoadTitle(TitleReturnDelay);
                }
                else
                {
                    Quit();
                }
            }]);
            return;
        }

        ShowSessionBox(Localize_manager.Localize(1277, NetworkTitleFallback()), NetworkFailureBody(), [OkText()], [() =>
        {
            Quit();
            ReqLogOut();
        }]);
    }

    /// <summary>Leaves for the title at once: signs out of Google, closes the link and forgets the last kick.</summary>
    public void Directout()
    {
        m_loadingPacket = 0;
        SignOutOfGoogle();
        CloseSocket(false);
        if (NetworkManager.Instance is { } network)
        {
            network.LoadSceneOnManager(SceneNames.Title, TitleReturnDelay);
            network.eKick = PROTOCOL_L2C_KICK_NTF.eKick.None;
        }
    }

    /// <summary>Logs out through the lobby server, whose answer returns the player to the title.</summary>
    public void DirectLogout()
    {
        m_loadingPacket = 0;
        ReqLogOut();
    }

    /// <summary>
    /// The link watch, on every physics step of a lobby scene with a network loading panel: a link that is neither up
    /// nor expected back, or that the server closed, shows the panel and the network-failure box, once per loss and
    /// only after the records received before the loss have been dispatched. Otherwise a shown panel is hidden.
    /// </summary>
    private void WatchLink()
    {
        if (!World.Scenes.Active.Name.Contains(SceneNames.Lobby, StringComparison.Ordinal)
            || Presenter.Networkd_Loading_Panel is not { IsAlive: true } panel)
        {
            return;
        }

        int generation = Link.Generation;
        if (generation == reportedLinkGeneration)
        {
            return;
        }

        bool lost = (!panel.ActiveSelf && !m_isReconnect_loading) || m_isReceivePakcetLength_0;
        if (lost)
        {
            if (m_Recv_packet_queue.Count > 0)
            {
                return;
            }

            panel.SetActive(true);
            if (panel.ActiveSelf)
            {
                reportedLinkGeneration = generation;
                StopAllRoutines();
                (Instance ?? this).DirectLogoutPopup(LinkLostCode);
            }
        }
        else if (panel.ActiveSelf)
        {
            panel.SetActive(false);
        }
    }

    private static string OkText() => Localize_manager.Localize(326, "확인");

    private static string NetworkTitleFallback() => Localize_manager.Localize(1852, "네트워크 연결");

    private static string NetworkFailureBody() =>
        Localize_manager.Localize(697, Localize_manager.Localize(1838, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."));

    private static string SessionExpiredBody() =>
        Localize_manager.Localize(993, "로그인 세션 만료로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.");

    private void ShowSessionBox(string title, string body, string[] buttons, Action?[] calls) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(buttons.Length, title, body, buttons, calls, PopupNames.KeepOpen));

    private static void SignOutOfGoogle()
    {
        if (ClientContext.Current.Screens.SignIn is { CCF_M_IS_GOOGLE_AUTH: true } signIn)
        {
            signIn.OnSignOut();
        }
    }

    private bool InTitleOrSlotScene() => World.Scenes.Active.Name is SceneNames.Title or SceneNames.SlotGame;

    private void LoadTitle(float delay) => StartIfAlive(Presenter.LoadAsyncScene(SceneNames.Title, delay), nameof(INetworkPresenter.LoadAsyncScene));

    private void Quit() => World.RequestQuit();

    private void QuitForGood()
    {
        ProjectManager.b_Application_Quit = true;
        Quit();
    }
}
