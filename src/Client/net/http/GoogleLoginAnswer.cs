/*
 * Turns the world server's answer to a Google login into the player's next step: on to the lobby,
 * a timed popup, a choice box or the identity-verification page. Show picks the step from the
 * answer's result and hands the login request on to OpenIdentityPage, which passes its identifiers
 * to the page. The screens are reached through the current ClientContext, so both methods need
 * one.
 */
using System.Globalization;
using Client.Framework;
using Client.Services;
using Common.Protocol;

namespace Client.Net;

/// <summary>What the Google world login does with each result the world server gives it.</summary>
internal static class GoogleLoginAnswer
{
    public static void Show(NetworkManager network, PROTOCOL_W2C_LOGIN_RESP answer, PROTOCOL_C2W_LOGIN_GOOGLE_REQ request)
    {
        var presenter = ClientContext.Current.Screens.Presenter;
        var supportMail = ClientContext.Current.Settings.SupportMail;
        // Switches on the answer's own result, not on what CPROTOCOL_H_Login.Login returns: that
        // handler folds ERR_ACCOUNT_LOGIN_FAIL into ERR_UNDEFINE, which would lose the identity
        // page. A result without a case here shows nothing.
        switch (answer.m_eResult)
        {
            case eResult_World.SUCCESS:
                network.currentTime = WallClock.Current.GetLocalNow().DateTime;
                presenter.invoke_PlayTime();
                // With no sign-in screen present, the lobby connection is not started.
                ClientContext.Current.Screens.SignIn?.Connect_TcpLobby();
                break;
            case eResult_World.ERR_WRONG_VERSION:
                presenter.CreatePopupBox(Localize_manager.Localize(1397, "원할한 게임 진행을 위하여\r\n최신버전을 다운 받으세요."), 2f);
                break;
            case eResult_World.ERR_ACCOUNT_DELETED:
                // Labels and actions pair by position: closing signs the player out, confirming
                // asks to cancel the withdrawal. The sign-in screen is looked up when the button
                // is pressed, so it may be gone by then.
                presenter.CreateMessageBox(MessageBoxRequest.Small(
                    2,
                    "",
                    Localize_manager.Localize(1491, "이미 탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?"),
                    [Localize_manager.Localize(708, "닫기"), Localize_manager.Localize(326, "확인")],
                    [() => ClientContext.Current.Screens.SignIn?.OnSignOut(), presenter.SendPacketDeleteAccount_Cancel]));
                break;
            case eResult_World.ERR_ACCOUNT_BLOCKED:
                presenter.CreatePopupBox(Localize_manager.Localize(1393, "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.") + "\r\n(" + supportMail + ")", 1.5f);
                break;
            case eResult_World.ERR_CAN_NOT_FIND_LOBBY:
                presenter.CreatePopupBox(Localize_manager.Localize(1396, "접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요."), 2f);
                break;
            case eResult_World.ERR_ACCOUNT_ALREADY_DELETED:
                presenter.CreatePopupBox(Localize_manager.Localize(1395, "이미 탈퇴 처리된 계정입니다.\r\n다른 계정으로 로그인을 시도해주세요."), 1.5f);
                break;
            case eResult_World.ERR_CS_PROCESS:
                presenter.CreatePopupBox(Localize_manager.Localize(1394, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: ") + supportMail, 1.5f);
                break;
            case eResult_World.ERR_ACCOUNT_LOGIN_FAIL:
                OpenIdentityPage(request);
                break;
        }
    }

    /// <summary>Opens the identity-verification page, unless the own-account popup already holds a certification result.</summary>
    private static void OpenIdentityPage(PROTOCOL_C2W_LOGIN_GOOGLE_REQ request)
    {
        // Only a negative number in certify_r lets the page open: "-1" passes, while "0", "1", an
        // empty or a non-numeric text returns here. AllowLeadingSign is what lets the minus parse.
        if (ClientContext.Current.Screens.SignIn is not { } signIn
            || !int.TryParse(signIn.certify_r, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int certified)
            || certified >= 0
            || StaticStrings.ins is not { } strings)
        {
            return;
        }

        // Read once, so that the page address and the last argument carry the same key.
        var key = StaticStrings.get_random;
        signIn.Create_WebView_Join_Or_Check(strings.adult_auth_url + "/" + key, "", false, request.m_UUID, request.m_IdToken, key);
    }
}
