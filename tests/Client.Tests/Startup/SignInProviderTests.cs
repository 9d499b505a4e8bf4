/*
 * Plays the Google and Apple account answers through scripted services and checks the boxes,
 * toasts, world login and saved values that follow. UseGoogle puts its service on the device,
 * starts the title and hands the service back, so a test decides when the account answers, or
 * leaves it unanswered to reach the time-out. Time-outs and delays pass through StepSeconds on the
 * rig. The desktop test sets no service and checks what is then missing from the title.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Startup;

/// <summary>Google and Apple sign-in through scripted account services, and what the desktop offers of them.</summary>
public sealed class SignInProviderTests : IDisposable
{
    /// <summary>
    /// The failed and the cancelled sign-in share this text, so the test tells them apart by what
    /// pressing the box's button does.
    /// </summary>
    private const string GoogleFailed = "구글 인증에 실패하였습니다.\r\n다시 시도해 주시기 바랍니다.";

    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_desktop_offers_neither_google_nor_apple_and_its_google_start_leaves_no_time_out_box()
    {
        rig.StartTitle();

        Assert.False(rig.Auth.CCF_OBJ_BTN_GOOGLELOGIN!.Node.ActiveSelf);
        Assert.False(rig.World.FindIncludingInactive(SignInView.AppleButtonName)!.ActiveSelf);
        Assert.Null(rig.World.FindFirst<SignInView>()!._appleAuthManager);
        rig.Auth.OnGoogleLogin();
        // Half a second past the limit, a time-out box left pending by this start would have
        // shown.
        rig.StepSeconds(AuthManager.GoogleTimeOutSeconds + 0.5f);
        Assert.Empty(rig.Screens.Boxes);
        Assert.True(rig.Auth.CCF_OBJ_BTN_ZELMORALOGIN!.IsEnabled);
    }

    [Fact]
    public void A_google_account_signs_in_with_its_token_and_the_google_world_login_opens_the_lobby_link()
    {
        // A verified player, so the lobby's identity check leaves no box of its own.
        rig.AnswerLogins(eResult_World.SUCCESS);
        // UseGoogle also starts the title, so the world's answers are scripted before it.
        var google = UseGoogle();
        rig.Click(rig.Popup.google_temp!);
        Assert.True(rig.Popup.google_login_notice!.ActiveSelf);
        Assert.Equal(("구글 로그인을 시도합니다.\r\n잠시만 기다려주세요.", 1.5f, 0), Assert.Single(rig.Screens.Toasts));
        google.Complete(new GoogleSignInResult(GoogleSignInStatus.Succeeded, "player@example.test", "id-token-3", "google-uid-3"));

        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1), "the lobby login was not sent");
        var login = Assert.IsType<PROTOCOL_C2W_LOGIN_GOOGLE_REQ>(Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world")));
        Assert.Equal((eLoginType.Google, eOSType.Android, "id-token-3", "google-uid-3", ProjectManager.clientVersion),
            (login.m_eLoginType, login.m_eOSType, login.m_IdToken, login.m_UUID, login.m_sVersionCode));
        Assert.Equal("player@example.test", rig.State.Prefs.GetString(LoginPrefs.LoginEmail));
        Assert.Equal(("player@example.test", true), (rig.Auth.CCF_USER_UUID, rig.Auth.CCF_M_IS_GOOGLE_AUTH));
        Assert.Equal("id-token-3", rig.Popup.google_info!.m_IdToken);
        Assert.False(rig.Popup.google_login_notice.ActiveSelf);
        // The time-out began at the click, so another full period covers its deadline and shows
        // that the success put an end to it.
        rig.StepSeconds(AuthManager.GoogleTimeOutSeconds);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void A_failed_google_sign_in_quits_and_a_cancelled_one_starts_again_at_the_splash()
    {
        var google = UseGoogle();
        rig.Auth.OnGoogleLogin();
        google.Complete(new GoogleSignInResult(GoogleSignInStatus.Failed));
        var failed = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "", GoogleFailed, "dont_destory_popup"), (failed.type, failed.title, failed.body, failed.name));
        StartupPresenter.Press(failed, 0);
        // QuitRequested only records the wish: the rig keeps running, and the second attempt uses
        // the same title.
        Assert.True(rig.World.QuitRequested);

        rig.Auth.OnGoogleLogin();
        google.Complete(new GoogleSignInResult(GoogleSignInStatus.Cancelled));
        // The last entry is the cancelled attempt's box, whether or not the failed one is still
        // listed.
        var cancelled = rig.Screens.Boxes[^1];
        Assert.Equal((GoogleFailed, "dont_destory_popup"), (cancelled.body, cancelled.name));
        StartupPresenter.Press(cancelled, 0);
        rig.Host.Step();
        Assert.Equal(ClientScenes.Grade, rig.ActiveScene);
    }

    /// <summary>
    /// With a limit of ten seconds, the starts are at 0 and 5. At 14.5 the first deadline has
    /// passed without a box, so the second start replaced it; at 15.5 the second deadline, 15, has
    /// passed and one box is there.
    /// </summary>
    [Fact]
    public void Only_the_latest_of_two_unanswered_google_sign_ins_shows_the_time_out_box_ten_seconds_after_it_started()
    {
        UseGoogle();
        rig.Auth.OnGoogleLogin();
        rig.StepSeconds(5f);
        rig.Auth.OnGoogleLogin();
        rig.StepSeconds(AuthManager.GoogleTimeOutSeconds - 0.5f);
        Assert.Empty(rig.Screens.Boxes);
        rig.StepSeconds(1f);

        var box = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, "구글인증 실패", "구글인증에 실패하였습니다.\r\n앱을 종료 후 다시 실행하세요."), (box.type, box.title, box.body));
    }

    /// <summary>
    /// The sign-in stays unanswered here: having started it is enough for the sign-out to reach
    /// Google. One frame later the counts are (1, 0), and after the delay (1, 1).
    /// </summary>
    [Fact]
    public void Signing_out_after_a_google_sign_in_signs_out_of_google_and_disconnects_a_moment_later()
    {
        var google = UseGoogle();
        rig.Auth.OnGoogleLogin();
        rig.Auth.OnSignOut();
        rig.Host.Step();
        Assert.Equal((1, 0), (google.SignOuts, google.Disconnects));
        rig.StepSeconds(AuthManager.GoogleDisconnectDelay);
        Assert.Equal((1, 1), (google.SignOuts, google.Disconnects));
        Assert.True(rig.Auth.CCF_IS_LOGOUT);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1002, true)]
    [InlineData(1003, true)]
    [InlineData(1004, true)]
    [InlineData(1001, false)]
    [InlineData(1005, false)]
    public void An_apple_error_shows_the_sign_in_buttons_again_and_only_a_real_failure_the_box_that_quits(int code, bool quitBox)
    {
        var apple = new ScriptedAppleSignIn();
        ClientContext.Current.Device.AppleSignIn = apple;
        rig.StartTitle();
        var button = rig.World.FindActive(SignInView.AppleButtonName)!;
        rig.Click(button);
        Assert.True(rig.Popup.iOSLoading!.ActiveSelf);
        // Hidden by hand, so that finding the button active below proves the error handler showed
        // it again.
        button.SetActive(false);
        apple.Answer(AppleSignInResult.Error(code));
        rig.Host.Step();

        Assert.False(rig.Popup.iOSLoading.ActiveSelf);
        Assert.True(button.ActiveSelf);
        Assert.Equal(eLoginType.Apple, ProjectManager.Instance.LoginType);
        Assert.Equal(quitBox ? 1 : 0, rig.Screens.Boxes.Count);
        if (quitBox)
        {
            var box = rig.Screens.OnlyBox;
            Assert.Equal((MESSAGE_TYPE.M, "애플 로그인에 실패했습니다/.\r\n다시 시도해 주시기 바랍니다.", "dont_destory_popup"), (box.type, box.body, box.name));
        }
    }

    [Fact]
    public void The_apple_nonce_is_32_characters_of_its_alphabet_and_is_sent_as_64_lower_case_hex_digits_of_its_digest()
    {
        // 200 nonces of 32 characters give 6400 draws, enough that an alphabet character missing
        // from them by chance is practically ruled out. The pattern below admits 64 characters:
        // the digits, the capitals without W, the small letters, and the dot, underscore and
        // hyphen.
        var raws = Enumerable.Range(0, 200).Select(_ => AppleNonce.GenerateRandomString(AppleNonce.RawLength)).ToList();

        Assert.All(raws, raw => Assert.Matches("^[0-9A-VX-Za-z._-]{32}$", raw));
        Assert.Equal(AppleNonce.Alphabet.Length, raws.SelectMany(r => r).Distinct().Count());
        // The well-known SHA-256 test value for "abc", which also fixes the lower case and the
        // length of 64.
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", AppleNonce.GenerateSHA256NonceFromRawNonce("abc"));
    }

    /// <summary>
    /// The service is set before the title starts, because a title started without one keeps its
    /// Google button hidden.
    /// </summary>
    private ScriptedGoogleSignIn UseGoogle()
    {
        var google = new ScriptedGoogleSignIn();
        ClientContext.Current.Device.GoogleSignIn = google;
        rig.StartTitle();
        return google;
    }
}
