using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Core;

namespace Client.Lobby;

public static partial class PacketHandler_Lobby
{
    private const string LoginFailedText = "로그인에 실패하였습니다.";

    private const string LossLimitText = "일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다.";

    /// <summary>
    /// The lobby login answer. A success fills the session and, on the title, starts the hand-over to the lobby; a
    /// failure is told and leaves the session of an earlier login as it was. An answer that comes when no login was
    /// asked for is dropped: taken, it would overwrite the session (its jackpots, its money) with whatever it carries.
    /// </summary>
    public static void AUTH_LOGIN_RESP(PROTOCOL_L2C_LOGIN_RESP answer)
    {
        if (!ClientContext.Current.LobbySession.TakeLoginAnswer())
        {
            Debug.LogWarning($"a lobby login answer ({answer.m_eResult}) came when no login was asked for; dropped");
            return;
        }

        if (PublicError(answer, answer.m_eResult))
        {
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1, "", Localize_manager.Localize(1553, LoginFailedText), [OkText()], [null]));
            HideManualLoading();
            return;
        }

        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                SignedIn(answer);
                break;
            case eResult_Lobby.ERR_OVER_CERTIFICATION:
                break;
            case eResult_Lobby.ERR_DUPLICATED:
                Presenter.CreatePopupBox(Localize_manager.Localize(1552, "중복 로그인으로 인해\r\n접속 실패 했습니다."), 2.5f, 0f, 100);
                HideManualLoading();
                break;
            case eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE:
                Presenter.CreatePopupBox(Localize_manager.Localize(1309, LossLimitText), 3f, 0f, 100);
                break;
            default:
                Presenter.CreatePopupBox(Localize_manager.Localize(1553, LoginFailedText), 2.5f, 0f, 100);
                HideManualLoading();
                break;
        }

        if (LobbyTcpManager.m_bNeedNickSet)
        {
            HideManualLoading();
        }
    }

    /// <summary>The relogin answer: the account, records and day data again, the jackpots, and a fresh look of the lobby.</summary>
    public static void RELOGIN_RESP(PROTOCOL_L2C_RELOGIN_RESP answer)
    {
        if (PublicError(answer, answer.m_eResult))
        {
            return;
        }

        if (answer.m_eResult == eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE)
        {
            ShowLossLimitBox();
            return;
        }

        if (answer.m_eResult != eResult_Lobby.SUCCESS || LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        lobby.ApplyRelogin(answer);
        ClientContext.Current.Screens.LobbyShellRefresh?.Check_Gold();
        ClientContext.Current.Screens.LobbyShellRefresh?.Refreshing_Top_Info();
        if (ClientContext.Current.Links.Network?.m_isForceLeaveLoseChipExceedMaxValue == true)
        {
            ShowLossLimitBox();
        }

        ShowJackpots(answer.m_JackpotMoney, answer.m_JackpotGold);
        lobby.ReqPlayerInfo(PacketEnum.PLAYERiNFO.ATTENDREWARD);
        lobby.ReqAttendInfo();
        ClientContext.Current.Screens.LobbyShellRefresh?.Update_info_via_userinfo();
        ClientContext.Current.Screens.ProfileRefresh?.About_Loose();
    }

    /// <summary>The logout answer: signs out, stops what runs for the session, closes the link and goes back to the title.</summary>
    public static void LOGOUT_RESP(PROTOCOL_L2C_LOGOUT_RESP answer)
    {
        ClientContext.Current.Screens.SignIn?.OnSignOut();
        var network = NetworkManager.Instance;
        network?.StopAllRoutines();
        Tcp_Manager.Instance?.StopAllRoutines();
        World.Current?.FindFirst<ProjectManager>()?.StopAllRoutines();
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.StopAllRoutines();
            lobby.CloseSocket(false);
        }

        network?.LoadSceneOnManager(SceneNames.Title, 0f, force: true);
    }

    /// <summary>The server's answer to a connection check: an expired session goes back to the title; a live one refreshes the jackpot.</summary>
    public static void AUTH_CHECK_CONNECT_RESP(PROTOCOL_L2C_CHECK_CONNECT_RESP answer)
    {
        if (answer.m_eResult == eResult_Lobby.ERR_SESSION)
        {
            LobbyTcpManager.Instance?.CloseSocket(false);
            Presenter.CreateMessageBox(MessageBoxRequest.Small(1,
                Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(992, "데이터 사용 절약을 위해 타이틀 화면으로 이동합니다."),
                [OkText()],
                [() => NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 0.5f)],
                PopupNames.KeepOpen));
        }
        else if (answer.m_eResult == eResult_Lobby.SUCCESS && ClientContext.Current.Screens.LobbyShellRefresh is not null)
        {
            ClientContext.Current.Links.Jackpot?.UpdateTcpJackpot(true);
        }
    }

    /// <summary>The server's error notice: the session ends through the lobby's own end-of-session box.</summary>
    public static void SERVER_ERROR_REQ(PROTOCOL_L2C_ERROR_NTF notice) => LobbyTcpManager.Instance?.LogOutPoup((int)notice.m_eErrorCode);

    private static void SignedIn(PROTOCOL_L2C_LOGIN_RESP answer)
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        lobby.ApplyLogin(answer);
        ShowJackpots(answer.m_JackpotMoney, answer.m_JackpotGold);
        var scene = lobby.World.Scenes.Active;
        if (scene.Name == SceneNames.Title && ClientContext.Current.Screens.SignIn is { } signIn)
        {
            signIn.RestartLoadLobbyCR();
            if (lobby.m_iDanalAuth == (int)LobbyTcpManager.DanalAuthState.Success)
            {
                signIn.LoginSuccess_MoveLobby();
            }
        }

        lobby.SetActive_LoadingUI(false);
        if (scene.BuildIndex <= 0)
        {
            return;
        }

        if (scene.Name is LobbyScenes.Baccarat or LobbyScenes.BlackJack or LobbyScenes.LobbyOne)
        {
            ClientContext.Current.Links.Jackpot?.UpdateTcpJackpot(true);
        }

        if (scene.Name == LobbyScenes.Baccarat)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1551, "재연결에 성공하였습니다."), 1.5f);
        }
    }

    private static void ShowJackpots(ulong chips, ulong gold)
    {
        if (ClientContext.Current.Links.Jackpot is { } jackpot)
        {
            jackpot.jackpotMoney = chips;
        }

        ClientContext.Current.Screens.LobbyShellRefresh?.SetGoldJackpotMoney(gold);
    }

    /// <summary>The daily loss limit is exceeded: the only way on is to log out.</summary>
    internal static void ShowLossLimitBox() => Presenter.CreateMessageBox(MessageBoxRequest.Medium(
        Localize_manager.Localize(1565, "손실 한도 초과"),
        Localize_manager.Localize(1309, LossLimitText),
        OkText(),
        () => LobbyTcpManager.Instance?.DirectLogout(),
        isFullDim: false));

    internal static void HideManualLoading() => Presenter.Loading_Panel_Manual?.SetActive(false);

    internal static string OkText() => Localize_manager.Localize(326, "확인");
}
