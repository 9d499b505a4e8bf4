using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Startup;

// The Google sign-in: the account service gives an e-mail, an id token and a user id, which the Google world login
// carries. Where the service cannot start (the desktop), the buttons are simply enabled again and nothing is shown.
public sealed partial class AuthManager
{
    /// <summary>How long a Google sign-in may go without a result before the player is told to restart, in scaled seconds.</summary>
    public const float GoogleTimeOutSeconds = 10f;

    private const string TimeOutRoutine = nameof(TimeOutSign);

    /// <summary>The Google buttons: a new sign-in, with no e-mail remembered.</summary>
    public void OnGoogleLogin()
    {
        CCF_IS_LOGOUT = false;
        SetLoginEmail(LoginPrefs.NoEmail);
        ProjectManager.Instance.LoginType = eLoginType.Google;
        OnSignIn();
    }

    /// <summary>Starts a Google sign-in under a time-out; an earlier attempt's time-out is cancelled first.</summary>
    public void OnSignIn()
    {
        StopRoutines(TimeOutRoutine);
        StartRoutine(TimeOutSign(), TimeOutRoutine);
        try
        {
            World.Client().Device.GoogleSignIn.SignIn(OnAuthenticationFinished);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Write(LogSeverity.Warning, "Google sign-in could not start: " + e.Message);
            // No result will ever come, so the time-out must not tell the player to quit the app.
            StopRoutines(TimeOutRoutine);
            EnableWith(CCF_OBJ_BTN_GOOGLELOGIN, OnGoogleLogin);
            EnableWith(CCF_OBJ_BTN_ZELMORALOGIN, OpenWebAccountPage);
        }
    }

    private static void EnableWith(Platform.UI.Controls.Button? button, Action click)
    {
        if (button is { IsAlive: true })
        {
            button.OnClick.Set(click);
            button.IsEnabled = true;
        }
    }

    private IEnumerator<Wait> TimeOutSign()
    {
        CCF_THROUGH_CALLBACK = false;
        yield return Wait.ForSeconds(GoogleTimeOutSeconds);
        if (CCF_THROUGH_CALLBACK)
        {
            yield break;
        }

        Screens.CreateMessageBox(MessageBoxRequest.Small(
            1,
            Localize_manager.Localize(985, "구글인증 실패"),
            Localize_manager.Localize(986, "구글인증에 실패하였습니다.\r\n앱을 종료 후 다시 실행하세요."),
            [SignInTexts.Ok],
            [QuitApp]));
    }

    private void OnAuthenticationFinished(GoogleSignInResult result)
    {
        CCF_THROUGH_CALLBACK = true;
        login_pop_handler.instance?.HideGoogleNotice();
        switch (result.Status)
        {
            case GoogleSignInStatus.Failed:
                ShowGoogleFailure(QuitApp);
                break;
            case GoogleSignInStatus.Cancelled:
                ShowGoogleFailure(() => World.Scenes.Load(ClientScenes.Grade));
                break;
            case GoogleSignInStatus.Succeeded:
                StopRoutines(TimeOutRoutine);
                SendGoogleLogin(result);
                break;
        }
    }

    private void SendGoogleLogin(GoogleSignInResult result)
    {
        CCF_M_IS_GOOGLE_AUTH = true;
        SetLoginEmail(result.Email ?? LoginPrefs.NoEmail);
        ProjectManager.Instance.LoginType = eLoginType.Google;
        var record = new PROTOCOL_C2W_LOGIN_GOOGLE_REQ
        {
            m_eOSType = eOSType.Android,
            m_IdToken = result.IdToken,
            m_UUID = result.UserId,
            m_sVersionCode = StaticStrings.ins?.version,
        };
        if (login_pop_handler.instance is { } popup)
        {
            popup.google_info = record;
        }

        CCF_USER_UUID = result.Email ?? "";
        if (NetworkManager.Instance is { } network)
        {
            network.StartRoutine(network.google_Cor_Send_WorldServer(record), nameof(NetworkManager.google_Cor_Send_WorldServer));
        }
    }

    /// <summary>The box of a failed or cancelled Google sign-in; it survives scene loads and the back key.</summary>
    private static void ShowGoogleFailure(Action onOk) => Screens.CreateMessageBox(new MessageBoxRequest(
        MESSAGE_TYPE.M,
        1,
        "",
        Localize_manager.Localize(987, "구글 인증에 실패하였습니다.\r\n다시 시도해 주시기 바랍니다."),
        [SignInTexts.Ok],
        [onOk],
        name: SignInTexts.KeepOpenName));

    private static void QuitApp() => World.Current?.RequestQuit();
}
