using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Startup;

// The world server's answer to an own-account login, shared by the login form and the web login. The credentials of
// the automatic login are written only here, after the world server has accepted them.
public sealed partial class login_pop_handler
{
    private const int AnswerDepth = 300;

    private void OnWorldAnswer(eResult_World result, OwnAccountRoute route, string id, string pw)
    {
        bool formShown = Front_master is { ActiveSelf: true };
        switch (result)
        {
            case eResult_World.SUCCESS:
                OnAccepted(route, id, pw);
                break;
            case var refused when CPROTOCOL_H_Login.IsPlainRefusal(refused) && route == OwnAccountRoute.LoginForm:
                Screens.CreatePopupBox("아이디 패스워드가 틀렸습니다.\r\n다시확인하고 입력해주세요.", 1.5f);
                break;
            case var refused when CPROTOCOL_H_Login.IsPlainRefusal(refused):
                Screens.CreatePopupBox(Localize_manager.Localize(1476, "로그인에 문제가 있습니다.\r\n고객센터에 문의 주세요"), 1.5f, 0f, AnswerDepth);
                break;
            case eResult_World.ERR_WRONG_VERSION when !formShown:
                Screens.CreatePopupBox(SignInTexts.UpdateNeeded, 1.5f, 0f, AnswerDepth);
                LoginPrefs.TurnOffAutoLogin();
                break;
            case eResult_World.ERR_ACCOUNT_DELETED when formShown:
                Screens.CreateMessageBox(MessageBoxRequest.Small(
                    2,
                    "",
                    Localize_manager.Localize(1491, "탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?"),
                    [SignInTexts.Close, SignInTexts.Ok],
                    [() => World.Client().Screens.SignIn?.OnSignOut(), Screens.SendPacketDeleteAccount_Cancel]));
                LoginPrefs.TurnOffAutoLogin();
                break;
            case eResult_World.ERR_ACCOUNT_BLOCKED:
                LoginPrefs.TurnOffAutoLogin();
                if (formShown)
                {
                    Screens.CreatePopupBox(SignInTexts.Blocked, 1.5f, 0f, AnswerDepth);
                }

                break;
            case eResult_World.ERR_CS_PROCESS:
                LoginPrefs.TurnOffAutoLogin();
                if (formShown)
                {
                    Screens.CreatePopupBox(SignInTexts.TemporarilyBlocked, 1.5f, 0f, AnswerDepth);
                }

                break;
        }
    }

    /// <summary>
    /// An accepted own-account login: the id is kept for the settings' password change, the device is reported, the
    /// credentials are kept when the automatic login is chosen (the login form's only off the PC market), the
    /// play-time reminder restarts and the lobby connection opens.
    /// </summary>
    private void OnAccepted(OwnAccountRoute route, string id, string pw)
    {
        if (NetworkManager.Instance is { } network)
        {
            network.ID = id;
            network.StartRoutine(network.sending_user_uuid(), nameof(NetworkManager.sending_user_uuid));
        }

        if (route == OwnAccountRoute.WebLogin || ProjectManager.Instance.Market_Platform != eMarketType.PC)
        {
            KeepCredentials(id, pw);
        }

        if (AuthManager.instance is { } auth)
        {
            auth.OpenLobbyAfterWorldLogin();
        }
    }

    private void KeepCredentials(string id, string pw)
    {
        if (AutoLoginChosen)
        {
            OwnAccountCredentials.Save(id, pw);
        }

        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, AutoLoginChosen ? 1 : 0);
        ClientPrefs.Store.Save();
    }
}
