/*
 * Drives the login popup's account recovery and registration on a StartupRig. The constructor
 * starts the title, takes its popup and gives it the input fields, the list parent and the
 * recording views those paths use. The verification tests post messages into the recorded page,
 * the reset test reads the addresses the browser was given, and the others script the web account
 * service, start one of the popup's routines and run the rig until it finishes. Outcomes are read
 * from toasts, message boxes, recorded requests and the popup's own state.
 */
using System.Text;
using Client.Framework;
using Client.Net;
using Client.Startup;
using Client.Tests.Startup.Support;
using Peers.Http;
using Platform.Core;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Tests.Web;

/// <summary>Account recovery: the reset page's address, the in-app verification's messages and the web account API's recovery and registration calls.</summary>
public sealed class RecoveryFlowTests : IDisposable
{
    private readonly StartupRig rig = new();
    private readonly login_pop_handler popup;
    private readonly RecordingWebViews views = new();

    public RecoveryFlowTests()
    {
        rig.StartTitle();
        popup = rig.Popup;
        // These nodes are hung under the popup's own node: the reset reads the id and the email
        // from the two inputs, and the account list puts its rows under the third.
        popup.F_pw1_field = new Node("F_pw1_field", popup.Node).AddBehaviour<TextInput>();
        popup.F_email1_field = new Node("F_email1_field", popup.Node).AddBehaviour<TextInput>();
        popup.F_Id2_list_parent = new Node("F_Id2_list_parent", popup.Node);
        // With the recorder as the popup's view source, the page that Create_WebView_FIND makes
        // can be reached as views.Open.
        popup.WebViewPrefab = views;
    }

    public void Dispose() => rig.Dispose();

    private static string Api => StaticStrings.ins!.api!;

    /// <summary>
    /// The ids have 3, 4, 12 and 13 letters, which pins both ends of the accepted length: 4 and 12
    /// pass, one less or one more is refused.
    /// </summary>
    [Theory]
    [InlineData("abc", false)]
    [InlineData("abcd", true)]
    [InlineData("abcdefghijkl", true)]
    [InlineData("abcdefghijklm", false)]
    public void The_reset_opens_the_password_change_page_with_the_id_and_email_in_a_base64url_payload(string id, bool opens)
    {
        popup.F_pw1_field!.Value = id;
        popup.F_email1_field!.Value = "me+me@example.test";

        popup.OnResetConfirm();

        // A refused id gives exactly one toast and opens no page; an accepted one opens exactly
        // one page and shows no toast.
        Assert.Equal(opens ? [] : [("아이디를 확인 해주세요.", 1.5f, 500)], rig.Screens.Toasts);
        Assert.Equal(opens ? 1 : 0, rig.Browser.Opened.Count);
        if (opens)
        {
            var prefix = Api + "/certificategoogle/changepw/";
            // The slice counts characters without looking at them; the StartsWith check after it
            // proves that the part cut off was the prefix.
            var payload = rig.Browser.Opened[0][prefix.Length..];
            Assert.StartsWith(prefix, rig.Browser.Opened[0], StringComparison.Ordinal);
            Assert.DoesNotContain('=', payload);
            var base64 = payload.Replace('-', '+').Replace('_', '/');
            // Convert needs the padding that base64url drops. The JSON for "abcd" is 50 bytes, so
            // 67 characters, 67 % 4 = 3, and one '=' is added; for the 12-letter id it is 58
            // bytes, 78 characters, and two are added. The outer % 4 turns a would-be four into
            // none.
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(base64.PadRight(base64.Length + ((4 - (base64.Length % 4)) % 4), '=')));
            // The email travels in the "password" member. Its plus sign has to stand as it is:
            // System.Text.Json's default encoder would write an escape for it and fail this
            // comparison.
            Assert.Equal("{\"account\":\"" + id + "\",\"password\":\"me+me@example.test\"}", json);
        }
    }

    /// <summary>A message of the in-app verification page and what it does: "key" stores the key, else the failure toast.</summary>
    public static TheoryData<string, string> VerificationMessages => new()
    {
        { "https://x/verified?verify_key=ab=CD12", "key CD12" },
        { "error_auth error_over", "본인인증에 실패하였습니다." },
        { "error_adult", "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다." },
        { "error_not_match", "이전에 인증받은 사용자와 가입자 정보가\r\n일치하지 않습니다.\r\n\r\n다시 시도해주세요." },
        { "error_over", "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)" },
        { "error_other", "본인인증에 실패하였습니다\r\n자세한 내용은 고객센터로 문의바랍니다" },
        { "all is well", "" },
    };

    /// <summary>
    /// The row with both error_auth and error_over expects the text for error_auth, so that check
    /// has to come before the other. In the key row, "verify_key=ab=CD12" yields CD12, the part
    /// after the last equals sign, not "ab=CD12".
    /// </summary>
    [Theory]
    [MemberData(nameof(VerificationMessages))]
    public void The_in_app_verification_reads_the_key_or_the_first_failure_in_order(string message, string outcome)
    {
        popup.Create_WebView_FIND(Api + "/certificategoogle/find", "", true);
        var page = views.Open;
        Assert.Equal((0, 130, 0, 0), page.Margins);

        // The sender's address lies on the API's own origin; a key sent from a different origin is
        // dropped, as the next test shows.
        page.Post(message, Api + "/certificategoogle/result");
        rig.StepSeconds(0.1f);

        // A key or a known failure closes the page, while a message that is neither leaves it open
        // so that the user can go on.
        Assert.Equal(outcome != "", page.Destroyed);
        if (outcome.StartsWith("key ", StringComparison.Ordinal))
        {
            Assert.Equal((true, "CD12"), (popup.Is_Verified, popup.verify_key));
            Assert.Empty(rig.Screens.Toasts);
            return;
        }

        Assert.Equal(outcome == "" ? [] : [(outcome, 4f, 3000)], rig.Screens.Toasts);
        // The fallback of 1 makes a missing entry read as on, so the 0 expected after a failure
        // shows that the failure itself wrote it.
        Assert.Equal(outcome == "" ? 1 : 0, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin, 1));
    }

    [Fact]
    public void A_verification_key_from_another_origin_is_dropped()
    {
        popup.Create_WebView_FIND(Api + "/certificategoogle/find", "", false);
        var page = views.Open;

        // The message has the form of a key, so its foreign origin is the one thing that can make
        // the popup ignore it.
        page.Post("verify_key=STOLEN", "https://elsewhere.example.test/x");

        Assert.False(page.Destroyed);
        Assert.Equal((false, ""), (popup.Is_Verified, popup.verify_key));
    }

    [Fact]
    public void The_account_list_shows_each_found_account_and_an_error_answer_offers_the_title()
    {
        // The answer registered last is used first. Limited to one use, the account list serves
        // the first request, and the 406 registered before it then serves the second.
        rig.Peers.WebAccount.Script.OnPath(login_pop_handler.FindAccountsPath, _ => HttpAnswer.Json("""{"code":"406"}"""));
        rig.Peers.WebAccount.Script.OnPath(login_pop_handler.FindAccountsPath, _ => HttpAnswer.Json(
            """{"code":"200","data":[{"userid":"tester01","nickname":"n1","status":"normal","created_date":"2024-02-03 04:05:06.789"},{"userid":"tester02","nickname":"n2","status":"blocked","created_date":"2024-02-04"}]}"""), times: 1);

        var list = popup.StartRoutine(popup.Req_Id_List());
        Assert.True(rig.RunUntil(() => list.IsFinished));

        var post = rig.Requests.WaitFor(e => e.Http?.Path == login_pop_handler.FindAccountsPath, StartupRig.Bound).Http!;
        // The key is posted empty because no verification has run in this test.
        Assert.Equal([new("cp_code", "7442"), new("verify_key", "")], post.Form());
        var rows = popup.F_Id2_list_parent!.Children.Select(r => r.GetBehaviour<Find_Info_prf_ID>()!).ToList();
        // Rows are numbered from 1 in the order of the answer. The date loses its fraction, so
        // "04:05:06.789" becomes "04:05:06", and a date without a fraction stays whole.
        Assert.Equal([("1", "tester01", "normal", "2024-02-03 04:05:06"), ("2", "tester02", "blocked", "2024-02-04")], rows.Select(r => (r.Index, r.ID, r.Status, r.Join_date)));

        var again = popup.StartRoutine(popup.Req_Id_List());
        Assert.True(rig.RunUntil(() => again.IsFinished));
        Assert.Equal("통신에 에러가 발생 하였습니다\r\n관리자에게 문의해주세요.", rig.Screens.OnlyBox.body);
    }

    [Theory]
    [InlineData("""{"code":"200"}""", "앱 종료 후 등록된 이메일에서\r\n비밀번호를 변경 해주세요")]
    [InlineData("""{"code":"401"}""", "입력된 정보가 올바르지 않습니다.")]
    public void The_reset_call_confirms_or_says_the_input_was_wrong(string answer, string body)
    {
        rig.Peers.WebAccount.Script.OnPath(login_pop_handler.FindResetPath, _ => HttpAnswer.Json(answer));

        // The arguments are empty because the scripted code alone decides which text the box
        // shows.
        var reset = popup.StartRoutine(popup.Req_Pw_change("", ""));
        Assert.True(rig.RunUntil(() => reset.IsFinished));

        Assert.Equal(body, rig.Screens.OnlyBox.body);
    }

    /// <summary>An answer of the registration call and its toast (null: none).</summary>
    public static TheoryData<string, string?> RegistrationAnswers => new()
    {
        { """{"code":"401","message":"Non-exists version"}""", "스토어에서 최신 버전을 설치 해주세요." },
        { """{"code":"402"}""", "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요." },
        { """{"code":"410"}""", "서버 점검 중 입니다.\r\n잠시후 다시 시도해주세요." },
        { """{"code":"301"}""", "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요" },
        { """{"code":"306"}""", "추천인 대상이 존재하지 않습니다.\r\n다시 확인하고 입력해 주세요." },
        { """{"code":"500"}""", "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요." },
        { """{"code":"999"}""", null },
        { "[1,2]", null },
    };

    [Theory]
    [MemberData(nameof(RegistrationAnswers))]
    public void The_web_registration_posts_its_form_once_at_a_time_and_answers_by_code(string answer, string? toast)
    {
        rig.Peers.WebAccount.Script.OnPath(login_pop_handler.JoinPath, _ => HttpAnswer.Json(answer));

        var first = popup.StartRoutine(popup.Register_Send_data("tester01", "password12", "friend", "me@example.test", "0101234"));
        // Started before the rig runs another frame, so the first registration is still under way;
        // this routine has to finish without posting.
        var second = popup.StartRoutine(popup.Register_Send_data("tester02", "password12", "", "", ""));
        Assert.True(rig.RunUntil(() => first.IsFinished && second.IsFinished));

        // Assert.Single carries the one-at-a-time rule: a second post to the path would fail it.
        // The values compared below are those of the first call.
        var post = Assert.Single(rig.Requests.Where(e => e.Http?.Path == login_pop_handler.JoinPath)).Http!;
        Assert.Equal(["userid", "password", "recommend", "cp_code", "email", "phone", "api_key", "version", "global", "os_type"], post.Form().Select(f => f.Key));
        // The first six values are compared; the remaining four fields are held to their names and
        // order by the line above.
        Assert.Equal(["tester01", "password12", "friend", "7442", "me@example.test", "0101234"], post.Form().Take(6).Select(f => f.Value));
        // An unlisted code such as 999 and an answer that is an array instead of an object both
        // end without a toast.
        Assert.Equal(toast is null ? [] : [toast], rig.Screens.Toasts.Select(t => t.Body));
        // The sending flag has to be down after every one of these answers, including those that
        // show nothing.
        Assert.False(popup.is_sending_regi);
    }
}
