using Client.Framework;
using Client.Net;
using Client.Services;

namespace Client.Startup;

// The account service's own error codes, which the title's controls may hand over for their message.
public sealed partial class AuthManager
{
    private const float AccountErrorSeconds = 1.5f;

    /// <summary>Shows the message of an account error code and reports whether the code is one of them.</summary>
    public bool LoginError(int code)
    {
        switch (code)
        {
            case -2007:
                Screens.CreatePopupBox(Localize_manager.Localize(1494, "아이디가 너무 깁니다"), AccountErrorSeconds);
                return true;
            case -2005 or -2004:
                Screens.CreatePopupBox(SignInTexts.Blocked, AccountErrorSeconds);
                return true;
            case -2003:
                OnSignOut();
                SetLoginEmail(LoginPrefs.NoEmail);
                Screens.CreateMessageBox(MessageBoxRequest.Small(
                    2,
                    "",
                    SignInTexts.WithdrawalPending,
                    [SignInTexts.Close, SignInTexts.Ok],
                    [null, Screens.SendPacketDeleteAccount_Cancel]));
                return true;
            case -2002:
                Screens.CreatePopupBox(Localize_manager.Localize(1493, "아이디가 너무 짧습니다"), AccountErrorSeconds);
                return true;
            case -1002:
                Screens.CreatePopupBox(Localize_manager.Localize(1495, "이미 존재하는 이메일 입니다."), AccountErrorSeconds);
                return true;
            case -1001:
                Screens.CreatePopupBox(Localize_manager.Localize(1492, "이미 존재하는 계정입니다."), AccountErrorSeconds);
                return true;
            default:
                return false;
        }
    }
}
