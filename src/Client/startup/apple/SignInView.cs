using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Startup;

/// <summary>
/// Sign in with Apple on the title, where the platform offers it: an Apple-ID credential leads to an Apple world
/// login and on into the lobby hand-over of the sign-in service. Elsewhere the service client stays none and the
/// Apple button is hidden.
/// </summary>
public sealed class SignInView : Behaviour
{
    public const string AppleButtonName = "btnAppleLogin";

    /// <summary>The Apple errors that end the sign-in with the quit box: unknown, invalid response, not handled, failed.</summary>
    private static readonly int[] FatalErrors = [1000, 1002, 1003, 1004];

    /// <summary>The Apple service client, or none where the platform has no Apple sign-in.</summary>
    public IAppleSignIn? _appleAuthManager { get; private set; }

    /// <summary>The Apple button; shown only with a service client.</summary>
    public Button? AppleButton { get; set; }

    public void OnClickSignInWithApple()
    {
        if (_appleAuthManager is not { } apple)
        {
            return;
        }

        if (login_pop_handler.instance is { } popup)
        {
            popup.iOSLoading?.SetActive(true);
            login_pop_handler.PlayClick();
        }

        ProjectManager.Instance.LoginType = eLoginType.Apple;
        var nonce = AppleNonce.GenerateSHA256NonceFromRawNonce(AppleNonce.GenerateRandomString(AppleNonce.RawLength));
        apple.LoginWithAppleId(nonce, OnAppleAnswer);
    }

    protected override void OnStarted()
    {
        _appleAuthManager = World.Client().Device.AppleSignIn.IsAvailable ? World.Client().Device.AppleSignIn : null;
        if (AppleButton is { } button)
        {
            button.Node.SetActive(_appleAuthManager is not null);
            button.OnClick.Set(OnClickSignInWithApple);
        }
    }

    protected override void OnUpdate() => _appleAuthManager?.Update();

    private static void OnAppleAnswer(AppleSignInResult result)
    {
        var popup = login_pop_handler.instance;
        popup?.iOSLoading?.SetActive(false);
        if (result.Succeeded)
        {
            if (result.IsAppleIdCredential)
            {
                SendAppleLogin();
            }

            return;
        }

        popup?.objPlatformiOS?.SetActive(true);
        if (FatalErrors.Contains(result.ErrorCode))
        {
            ClientContext.Current.Screens.Presenter.CreateMessageBox(new MessageBoxRequest(
                MESSAGE_TYPE.M,
                1,
                "",
                Localize_manager.Localize(974, "애플 로그인에 실패했습니다/.\r\n다시 시도해 주시기 바랍니다."),
                [Localize_manager.Localize(333, "확인")],
                [() => World.Current?.RequestQuit()],
                name: SignInTexts.KeepOpenName));
        }
    }

    private static void SendAppleLogin()
    {
        var record = new PROTOCOL_C2W_LOGIN_REQ
        {
            m_eLoginType = eLoginType.Apple,
            m_eOSType = eOSType.IOS,
            m_sVersionCode = StaticStrings.ins?.version,
        };
        if (AuthManager.instance is { } auth)
        {
            auth.WorldLogin = record;
        }

        AuthManager.SendWorldLogin(record, result =>
        {
            if (result == eResult_World.SUCCESS)
            {
                AuthManager.instance?.OpenLobbyAfterWorldLogin();
                return;
            }

            AuthManager.SetLoginEmail(LoginPrefs.NoEmail);
            WorldLoginReactions.ShowRefusal(result, WorldLoginRoute.Apple);
        });
    }
}
