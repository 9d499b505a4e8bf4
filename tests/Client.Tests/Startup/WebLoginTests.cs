/*
 * Follows the automatic login that begins when the title starts with the auto-login flag set and
 * credentials stored. The tests prepare preferences, secrets and the web account server's answer
 * first, then start the title, because the login begins without a click. An accepted answer leads
 * to a world login and on to the lobby, while a refused or failed one ends in a toast, a box or
 * silence with no world login. Results are read from the recorded requests, the preferences, the
 * secret store and the screens.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;

namespace Client.Tests.Startup;

/// <summary>The automatic own-account login through the web account API, from the stored credentials to the world login.</summary>
public sealed class WebLoginTests : IDisposable
{
    private const string LoginPath = "/api/user/login";

    private readonly StartupRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>An answer of the web account API and the toast it gives (null: none, and nothing more happens).</summary>
    public static TheoryData<string, string?> RefusedAnswers => new()
    {
        { """{"code":"401","message":"Non-exists version"}""", "스토어에서 최신 버전을 설치 해주세요" },
        { """{"code":"401"}""", "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요." },
        { """{"code":402}""", "로그인에 문제가 있습니다.\r\n다시 접속하고 시도해주세요." },
        { """{"code":"403"}""", "아이디 또는 패스워드가 틀렸습니다.\r\n 다시 확인하고 입력해주세요." },
        { """{"code":"410"}""", "서버 점검 중 입니다.\r\n잠시후 다시 시도해주세요." },
        { """{"code":"418"}""", null },
        { "not json at all", null },
    };

    [Fact]
    public void Stored_credentials_log_in_through_the_web_account_api_and_then_at_the_world_server()
    {
        StoreAutoLogin("tester01", "password12");
        // The web answer's access key is kept for later use: "ak-9931" is expected in
        // StaticStrings once the login has gone through.
        rig.Peers.WebAccount.Script.OnPath(LoginPath, _ => HttpAnswer.Json("""{"code":"200","data":{"userid":"tester01","certification":1,"user_seq":5,"access_key":"ak-9931"}}"""));
        rig.StartTitle();

        var post = rig.Requests.WaitFor(e => e.Http?.Path == LoginPath, StartupRig.Bound).Http!;
        Assert.Equal("POST", post.Method);
        // The form is compared as a whole, so an extra, missing or reordered field fails the test.
        Assert.Equal(
            [new("api_key", rig.Peers.WebApiKey), new("cp_code", "7442"), new("userid", "tester01"), new("password", "password12"), new("version", ProjectManager.clientVersion)],
            post.Form());
        // Waiting for the lobby request means the web and world steps are behind it, so their
        // records can be read without further waiting.
        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1), "the lobby login was not sent");
        var world = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
        // The exact type is compared as well, so a request of a derived type would not pass for
        // the plain login.
        Assert.Equal((typeof(PROTOCOL_C2W_LOGIN_REQ), eLoginType.Quorvel, eOSType.Android), (world.GetType(), world.m_eLoginType, world.m_eOSType));
        Assert.Equal("ak-9931", StaticStrings.ins!.access_key);
        Assert.True(rig.Popup.Auto_check!.ActiveSelf);
        Assert.Equal(1, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin));
        Assert.Equal(("tester01", "password12"), (rig.Popup.S_ID, rig.Popup.S_PW));
    }

    [Theory]
    [MemberData(nameof(RefusedAnswers))]
    public void A_refused_web_login_tells_why_turns_the_auto_login_off_and_sends_no_world_login(string answer, string? toast)
    {
        StoreAutoLogin("tester01", "password12");
        rig.Peers.WebAccount.Script.OnPath(LoginPath, _ => HttpAnswer.Json(answer));
        rig.StartTitle();
        rig.Requests.WaitFor(e => e.Http?.Path == LoginPath, StartupRig.Bound);
        // For rows without a toast the condition below is true at once, so this 0.3 seconds is the
        // time in which an unwanted toast or login could show.
        rig.StepSeconds(0.3f);
        Assert.True(rig.RunUntil(() => toast is null || rig.Screens.Toasts.Count > 0), "no toast was shown");

        Assert.Equal(toast is null ? [] : [(toast, 1.5f, 0)], rig.Screens.Toasts);
        // The flag is turned off only together with a toast. An unlisted code such as 418, or an
        // answer that is not JSON, leaves it at 1.
        Assert.Equal(toast is null ? 1 : 0, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin));
        Assert.Empty(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
    }

    [Fact]
    public void A_web_account_api_that_cannot_be_reached_ends_in_the_box_that_quits()
    {
        StoreAutoLogin("tester01", "password12");
        // A 503 is a failure of the transport, not a refusal with a code, so it leads to a box
        // whose button quits instead of a toast.
        rig.Peers.WebAccount.Script.OnPath(LoginPath, _ => HttpAnswer.Text("down", 503));
        rig.StartTitle();
        Assert.True(rig.RunUntil(() => rig.Screens.Boxes.Count == 1), "no box was shown");

        var box = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.M, "알 림", "서버 접속에 실패했습니다.\r\n고객센터에 문의해 주세요.\r\n" + StartupRig.SupportMail), (box.type, box.title, box.body));
        StartupPresenter.Press(box, 0);
        Assert.True(rig.World.QuitRequested);
    }

    [Fact]
    public void Credentials_an_earlier_version_left_in_the_plain_preferences_move_to_the_secret_store_and_still_log_in()
    {
        // The credentials are put in the plain preferences and the secret store is left alone, so
        // a login with them proves they were found there.
        rig.State.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        rig.State.Prefs.SetString(OwnAccountCredentials.IdKey, "tester01");
        rig.State.Prefs.SetString(OwnAccountCredentials.PasswordKey, "password12");
        rig.StartTitle();

        var post = rig.Requests.WaitFor(e => e.Http?.Path == LoginPath, StartupRig.Bound).Http!;
        Assert.Equal(("tester01", "password12"), (post.FormValue("userid"), post.FormValue("password")));
        // The values must be in the secret store and the login must still have used them, so the
        // move may not lose them on the way.
        Assert.Equal(("tester01", "password12"), (rig.Secrets.Get(OwnAccountCredentials.IdKey), rig.Secrets.Get(OwnAccountCredentials.PasswordKey)));
        Assert.False(rig.State.Prefs.HasKey(OwnAccountCredentials.PasswordKey));
        // Reading the file itself catches a password that was removed in memory but never from
        // disk.
        Assert.DoesNotContain("password12", File.ReadAllText(rig.State.Prefs.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void With_nothing_stored_the_auto_login_shows_its_tick_and_waits_for_the_player()
    {
        rig.State.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        rig.StartTitle();
        // Half a second is allowed for a login that should not come; the tick alone shows that the
        // flag was read.
        rig.StepSeconds(0.5f);

        Assert.True(rig.Popup.Auto_check!.ActiveSelf);
        Assert.DoesNotContain(rig.Requests.Snapshot(), e => e.Http?.Path == LoginPath);
    }

    /// <summary>
    /// Must run before the title starts. The flag goes to the preferences and the id and password
    /// to the secret store, which is where the current version looks for them.
    /// </summary>
    private void StoreAutoLogin(string id, string password)
    {
        rig.State.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        rig.Secrets.Set(OwnAccountCredentials.IdKey, id);
        rig.Secrets.Set(OwnAccountCredentials.PasswordKey, password);
    }
}
