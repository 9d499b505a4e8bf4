/*
 * Checks the toast, boxes and stored state that follow a world server's answer to a login by web
 * account or by Apple. Results builds one table for both routes, and a single theory scripts the
 * answer, starts the title, signs in through SignIn and compares the outcome. Two further tests
 * cover accepted logins up to the lobby request. The web page and the Apple sign-in are replaced
 * by scripted objects, set in the constructor before a title starts, while the world request
 * itself goes to the rig's server.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Web;

namespace Client.Tests.Startup;

/// <summary>What each world answer to a web-account or Apple login tells the player, through the real world request.</summary>
public sealed class WorldLoginResultTests : IDisposable
{
    private const string Update = "원활한 게임 진행을 위하여\r\n최신버전을 다운 받으세요.";
    private const string Blocked = "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.\r\n(" + StartupRig.SupportMail + ")";
    private const string TemporarilyBlocked = "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: " + StartupRig.SupportMail;
    private const string NoLobby = "접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요.";
    private const string AlreadyDeleted = "이미 탈퇴 처리된 계정입니다.\r\n다른 계정으로 로그인을 시도해주세요.";
    private const string PlatformRefused = "게임 로그인에 실패하였습니다.\r\n아이디 / 비밀번호 확인 후 \r\n다시 로그인해주세요";
    private const string Withdrawal = "이미 탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?";

    private readonly StartupRig rig = new();
    private readonly RecordingWebViews pages = new();
    private readonly ScriptedAppleSignIn apple = new();

    /// <summary>
    /// Both replacements go into the current client context after the rig exists and before a
    /// sign-in button is clicked, since the click uses them.
    /// </summary>
    public WorldLoginResultTests()
    {
        ClientContext.Current.Screens.WebViews = pages;
        ClientContext.Current.Device.AppleSignIn = apple;
    }

    public enum Route
    {
        WebAccount,
        Apple,
    }

    /// <summary>
    /// Route, answer, the toast (text, seconds, depth; none when null), whether the withdrawal box shows, and how many
    /// boxes the world request opens itself (the update box for 999, the session box for 1 and 10004). Results the
    /// login answer's handler does not list (10003, ...) reach the callers as 1.
    /// </summary>
    public static TheoryData<Route, eResult_World, string?, float, int, bool, int> Results()
    {
        var data = new TheoryData<Route, eResult_World, string?, float, int, bool, int>();
        foreach (var route in Enum.GetValues<Route>())
        {
            // The Apple route shows some toasts at depth 300 and the web route at 0. The rows that
            // pass a literal 0 have the same depth on both routes.
            int depth = route == Route.Apple ? 300 : 0;
            // The update text comes as a toast from the login route and, in addition, as one box
            // from the world request; the toast lasts 1.5 seconds for Apple and 2 for the web
            // account.
            data.Add(route, eResult_World.ERR_WRONG_VERSION, Update, route == Route.Apple ? 1.5f : 2f, depth, false, 1);
            data.Add(route, eResult_World.ERR_ACCOUNT_DELETED, null, 0f, 0, true, 0);
            data.Add(route, eResult_World.ERR_ACCOUNT_BLOCKED, Blocked, 1.5f, depth, false, 0);
            data.Add(route, eResult_World.ERR_CAN_NOT_FIND_LOBBY, NoLobby, 2f, 0, false, 1);
            data.Add(route, eResult_World.ERR_CS_PROCESS, TemporarilyBlocked, 1.5f, depth, false, 0);
            data.Add(route, eResult_World.ERR_UNDEFINE, null, 0f, 0, false, 1);
            // Only the web route has a text for this result. For Apple the toast is null, so the
            // 1.5 seconds in the row is not compared.
            data.Add(route, eResult_World.ERR_PLATFORM, route == Route.WebAccount ? PlatformRefused : null, 1.5f, 0, false, 0);
            data.Add(route, eResult_World.ERR_ACCOUNT_ALREADY_DELETED, AlreadyDeleted, 1.5f, 0, false, 0);
            // This result shows neither toast nor box on either route, so the theory checks that
            // it stays silent.
            data.Add(route, eResult_World.ERR_ACCOUNT_SLEEP, null, 0f, 0, false, 0);
        }

        return data;
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Results))]
    public void Every_world_result_shows_its_exact_text(Route route, eResult_World answered, string? toast, float seconds, int depth, bool withdrawal, int requestBoxes)
    {
        rig.AnswerLogins(answered);
        rig.StartTitle();
        SignIn(route);
        rig.AwaitWorldAnswers();

        // Seconds and depth have a meaning only with a toast; without one the list must be empty.
        if (toast is null)
        {
            Assert.Empty(rig.Screens.Toasts);
        }
        else
        {
            Assert.Equal((toast, seconds, depth), Assert.Single(rig.Screens.Toasts));
        }

        // The boxes add up: a deleted account gives 0 + 1 = 1, a wrong version 1 + 0 = 1. The
        // withdrawal box is then taken as the last one.
        Assert.Equal(requestBoxes + (withdrawal ? 1 : 0), rig.Screens.Boxes.Count);
        Assert.Empty(rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby"));
        Assert.Equal(LoginPrefs.NoEmail, rig.State.Prefs.GetString(LoginPrefs.LoginEmail));

        if (withdrawal)
        {
            AssertWithdrawalBox(rig.Screens.Boxes[^1], closeSignsOut: route != Route.Apple);
        }
    }

    [Fact]
    public void An_accepted_web_account_login_remembers_its_user_id_and_the_page_closes()
    {
        // No answer is scripted here, so the login meets the server's default, which has to be an
        // acceptance for the lobby request to follow.
        rig.StartTitle();
        SignIn(Route.WebAccount);

        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1), "the lobby login was not sent");
        var login = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        Assert.Equal((typeof(PROTOCOL_C2W_LOGIN_REQ), eLoginType.Quorvel, eOSType.Android, ProjectManager.clientVersion),
            (login.GetType(), login.m_eLoginType, login.m_eOSType, login.m_sVersionCode));
        // This id comes from the message SignIn posts on the page; it is kept both in the
        // preferences and as the current user's id.
        Assert.Equal("web-user-7", rig.State.Prefs.GetString(LoginPrefs.LoginEmail));
        Assert.Equal("web-user-7", rig.Auth.CCF_USER_UUID);
        Assert.True(pages.Pages[0].Destroyed);
    }

    [Fact]
    public void An_apple_id_credential_sends_the_apple_login_with_its_nonce_and_opens_the_lobby_link()
    {
        rig.StartTitle();
        SignIn(Route.Apple);

        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1), "the lobby login was not sent");
        var login = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        // The Apple route reports IOS as its system, whereas the web-account login reports Android
        // in the same test setup.
        Assert.Equal((typeof(PROTOCOL_C2W_LOGIN_REQ), eLoginType.Apple, eOSType.IOS), (login.GetType(), login.m_eLoginType, login.m_eOSType));
        // Exactly one nonce was requested, in the form of 64 lower-case hexadecimal digits.
        Assert.Matches("^[0-9a-f]{64}$", Assert.Single(apple.Nonces));
        Assert.False(rig.Popup.iOSLoading!.ActiveSelf);
    }

    /// <summary>
    /// Button 0 closes and button 1 confirms. Confirm is pressed first and must cancel the deletion
    /// once; the logout flag is then reset, so its final value shows the effect of closing alone.
    /// Closing signs the player out on the web route but not on the Apple route.
    /// </summary>
    private void AssertWithdrawalBox(MessageBoxRequest box, bool closeSignsOut)
    {
        Assert.Equal((MESSAGE_TYPE.S, 2, "", Withdrawal), (box.type, box.btnCount, box.title, box.body));
        Assert.Equal(["닫기", "확인"], box.btn_title);
        StartupPresenter.Press(box, 1);
        Assert.Equal(1, rig.Screens.DeletionCancels);
        rig.Auth.CCF_IS_LOGOUT = false;
        StartupPresenter.Press(box, 0);
        Assert.Equal(closeSignsOut, rig.Auth.CCF_IS_LOGOUT);
    }

    /// <summary>
    /// Takes a route up to the point where the world login is sent. The click has to come first,
    /// because it opens the page or starts the Apple request that the following line answers. The
    /// title must already be running.
    /// </summary>
    private void SignIn(Route route)
    {
        switch (route)
        {
            case Route.WebAccount:
                rig.Click(rig.Auth.CCF_OBJ_BTN_ZELMORALOGIN!);
                pages.Open.Post("""{"status":true,"access_key":"k-41","code":"c","userid":"web-user-7"}""");
                break;
            case Route.Apple:
                rig.Click(rig.World.FindActive(SignInView.AppleButtonName)!);
                apple.Answer(AppleSignInResult.AppleIdCredential);
                break;
        }
    }
}
