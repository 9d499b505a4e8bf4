/*
 * Checks the join form's id and password locally and, when they pass, hands them with a fresh key
 * to Create_WebView_Join_Or_Check, which keeps them and opens the identity page; certificated
 * registers and logs in the account once the app returns. Register_Send_data is a separate route
 * that posts an account straight to the web account API and turns the answer's code into a toast.
 * The two On_Success methods carry on after a sign-up, one by logging in after a delay, the other
 * by opening the identity page with the user number. WireJoin connects the controls. Id_grant and
 * Pw_grant are shared with the login form's checks, and Go_next_web with the recovery code.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Startup;

// The join form: its local rules, the hand-over to the identity page with a fresh key, the log-in after a sign-up
// the PC identity page verified, and the web registration call of the web account API.
public sealed partial class login_pop_handler
{
    public const string JoinPath = "/api/user/register";

    private const float JoinToastSeconds = 1.5f;
    private const float AnswerToastSeconds = 2f;
    /// <summary>
    /// Passed as the last argument of CreatePopupBox by AnswerToast, which certificated and
    /// OnGoogleRegistered use as well.
    /// </summary>
    private const int AnswerToastDepth = 1000;
    /// <summary>
    /// Slightly longer than JoinToastSeconds (1.6 against 1.5), so the welcome toast has had its
    /// time before the login starts.
    /// </summary>
    private const float JoinedLoginDelay = 1.6f;

    /// <summary>
    /// Matches what a new id may not hold. This is narrower than check_correct, which also lets
    /// through spaces, "^" and one underscore: "ab_cd" passes there but is refused here.
    /// </summary>
    private static readonly Regex IdCharacters = new("[^a-zA-Z0-9가-힣]", RegexOptions.Singleline | RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));
    private static readonly Regex PhoneCharacters = new("[^a-zA-Z0-9가-힣_]", RegexOptions.Singleline | RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));
    private static readonly Regex WhiteSpace = new(@"\s", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    /// <summary>The login form's way to the join form.</summary>
    public Button? Join_us { get; set; }

    /// <summary>The join form and its fields.</summary>
    public Node? J_Master { get; set; }

    public TextInput? J_Id { get; set; }

    public TextInput? J_Phone { get; set; }

    public TextInput? J_email { get; set; }

    public TextInput? J_PW { get; set; }

    public TextInput? J_PW_confirm { get; set; }

    public TextInput? J_recomend { get; set; }

    public Button? J_Try_Make { get; set; }

    public Button? J_EXIT { get; set; }

    /// <summary>Set while the in-app web view of a sign-up is closed again; a registration answered "200" waits for it.</summary>
    public bool Go_next_web { get; set; }

    /// <summary>
    /// True from the moment Register_Send_data posts until its reply is in; the wait for
    /// Go_next_web that may follow is not covered.
    /// </summary>
    public bool is_sending_regi { get; private set; }

    /// <summary>The join form's submit: every rule that fails shows its toast and sends nothing.</summary>
    public void OnJoinSubmit()
    {
        // Overwritten with TEMP_certify_key when certificated runs after the player's return.
        certify_r = "-100";
        PlayClick();
        var id = J_Id?.Value ?? "";
        var pw = J_PW?.Value ?? "";
        // An id with nothing to strip equals its stripped self. An empty id passes this step and
        // is refused by the length rule in check_correct.
        Id_grant = id == IdCharacters.Replace(id, "");
        if (!Id_grant)
        {
            JoinToast(1469, "아이디를 다시 확인해주세요.");
            return;
        }

        // Both arguments are non-null here, so both verdicts are renewed and nothing left from an
        // earlier check counts. The result is ignored because the toasts below depend on which of
        // the two failed.
        check_correct(id, pw);
        if (!Id_grant)
        {
            // The id has failed at this point; the password's verdict merely picks between the
            // toast about the id and the one about both.
            if (Pw_grant)
            {
                JoinToast(1471, "아이디는 영문/숫자\r\n4글자 이상 12글자 이하여야 합니다.");
            }
            else
            {
                JoinToast(1470, "아이디와 비밀번호를 확인해주세요.");
            }

            return;
        }

        if (!Pw_grant)
        {
            JoinToast(1472, "비밀번호는\r\n특수문자 제외 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다.");
            return;
        }

        if (pw != (J_PW_confirm?.Value ?? ""))
        {
            // The password met the rules on its own, so the grant is taken back to keep a
            // mismatched pair from standing as granted.
            Pw_grant = false;
            JoinToast(1474, "입력한 비밀번호와 \r\n비밀번호 확인이 다릅니다.\r\n다시 확인하고 입력해주세요.");
            return;
        }

        Debug.Secrets.Register(pw);
        Go_next_web = false;
        // Read once into a local so that the page address and TEMP_certify_key carry the same key;
        // certificated later sends that key as m_Key with the registration.
        var key = StaticStrings.get_random;
        // Besides opening the page this raises certify_flag, which makes the next return to the
        // foreground run certificated with the id, password and key kept here.
        Create_WebView_Join_Or_Check(StaticStrings.ins?.adult_auth_url + "/" + key, "", false, id, pw, key);
    }

    /// <summary>The phone field keeps letters, digits, Hangul syllables and "_", without any white space.</summary>
    public static string FilterPhone(string text) => WhiteSpace.Replace(PhoneCharacters.Replace(text, ""), "");

    /// <summary>Empties the join form's fields but the e-mail.</summary>
    public void Reset_J_string()
    {
        // A field the scene has not attached is null and is skipped.
        foreach (var field in new[] { J_Id, J_Phone, J_PW, J_PW_confirm, J_recomend })
        {
            if (field is not null)
            {
                field.Value = "";
            }
        }
    }

    /// <summary>The PC identity page verified a sign-up: a moment after the welcome the new account logs in.</summary>
    public void On_Success_join_with_verify(string id, string pw)
    {
        Debug.Secrets.Register(pw);
        Screens.CreatePopupBox(Localize_manager.Localize(1475, "회원 가입을 완료하였습니다.\r\n게임에 접속합니다."), JoinToastSeconds);
        StartRoutine(LoginAfterJoin(id, pw), nameof(LoginAfterJoin));
    }

    /// <summary>Opens the identity page of a sign-up the web registration answered with its user number.</summary>
    public void On_Success_join(JsonElement answer, string id, string pw)
    {
        // The answer must be a JSON object, or TryGetProperty throws. A string user number is used
        // unquoted and a number as written, so {"data":{"user_seq":42}} gives "&user_seq=42"; a
        // missing "data" object or member gives an empty value.
        var seq = answer.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object
            && data.TryGetProperty("user_seq", out var value)
            ? value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText()
            : "";
        Create_WebView_Join_Or_Check(StaticStrings.ins?.adult_auth_url + "?cp_code=" + PartnerCode + "&user_seq=" + seq + "&type=join", "", false, "", "", "");
    }

    /// <summary>Registers an account at the web account API; one request at a time.</summary>
    public IEnumerator<Wait> Register_Send_data(string id, string pw, string rec, string email, string phone)
    {
        // A call made while a request is running ends here; it is dropped, not queued.
        if (is_sending_regi)
        {
            yield break;
        }

        is_sending_regi = true;
        Debug.Secrets.Register(pw);
        var strings = StaticStrings.ins;
        // The cast gives the two sides of ?? a common type, so this handler stands in when there
        // is no NetworkManager. The request is disposed when the routine ends, after the reply has
        // been read.
        using var www = WebRequest.Form(NetworkManager.Instance ?? (Behaviour)this, strings?.account_Main + JoinPath,
        [
            new("userid", id),
            new("password", pw),
            new("recommend", rec),
            new("cp_code", PartnerCode),
            new("email", email),
            new("phone", phone),
            new("api_key", strings?.web_api_key ?? ""),
            new("version", ProjectManager.clientVersion),
            new("global", "false"),
            new("os_type", "0"),
        ], WebRequest.StandardTimeOut);
        yield return Wait.For(www);
        // Cleared before the reply is judged, so a failed outcome, an unreadable body or a refusal
        // leaves the way open for another attempt.
        is_sending_regi = false;
        var reply = www.Reply;
        if (reply.Outcome != WebOutcome.Done)
        {
            Debug.Write(LogSeverity.Warning, $"web registration failed (status {reply.StatusCode})");
            yield break;
        }

        if (WebAccountAnswer.Read(reply.Body) is not { } answer)
        {
            Debug.Write(LogSeverity.Warning, "web registration answered with something that is not a JSON object");
            yield break;
        }

        // A code without a case here, including the empty one Read gives for a missing "code",
        // ends the routine without a toast.
        switch (answer.Code)
        {
            case "200":
                // Polls once a frame until the flag is raised, as DestroyWebView does, then lowers
                // it so that the next sign-up waits for its own page.
                while (!Go_next_web)
                {
                    yield return Wait.NextFrame;
                }

                Go_next_web = false;
                break;
            case "401":
                ErrorToast(answer.Message == VersionRefusal
                    ? Localize_manager.Localize(980, "스토어에서 최신 버전을 설치 해주세요.")
                    : Localize_manager.Localize(1482, "웹 통신 에러가 발생 하였습니다./r/n 관리자에게 문의 해주세요."));
                break;
            case "402":
                ErrorToast(Localize_manager.Localize(1482, "웹 통신 에러가 발생 하였습니다./r/n 관리자에게 문의 해주세요."));
                break;
            case "410":
                ErrorToast(Localize_manager.Localize(1579, "서버 점검 중 입니다.\r\n잠시후 다시 시도해주세요."));
                break;
            case "301":
                AnswerToast(1478, "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요");
                break;
            case "302":
                AnswerToast(1479, "생성할 수 없는 아이디 입니다.\r\n 아이디를 다시 입력해주세요");
                break;
            case "304":
                AnswerToast(1480, "중복된 이메일 입니다.\r\n 이메일을 다시 입력해주세요.");
                break;
            case "306":
                AnswerToast(1481, "추천인 대상이 존재하지 않습니다.\r\n다시 확인하고 입력해 주세요.");
                break;
            case "500":
                ErrorToast(Localize_manager.Localize(1482, "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요."));
                break;
        }
    }

    private IEnumerator<Wait> LoginAfterJoin(string id, string pw)
    {
        // Both forms stay as they are during the delay and are hidden just before the login
        // begins.
        yield return Wait.ForSeconds(JoinedLoginDelay);
        Front_master?.SetActive(false);
        J_Master?.SetActive(false);
        StartLoginToWeb(id, pw);
    }

    private void WireJoin()
    {
        Join_us?.OnClick.Set(WithClick(() =>
        {
            // certificated takes the Google route whenever google_info is set; clearing it makes a
            // sign-up from this form register the typed id and password instead.
            google_info = null;
            Front_master?.SetActive(false);
            J_Master?.SetActive(true);
        }));
        J_Try_Make?.OnClick.Set(OnJoinSubmit);
        // Filters on each change, so "010-1234 5678" becomes "01012345678". Filtering the result
        // again changes nothing, so writing it back is stable.
        J_Phone?.Changed.Add(field => field.Value = FilterPhone(field.Value));
        J_EXIT?.OnClick.Set(WithClick(() =>
        {
            Front_master?.SetActive(true);
            J_Master?.SetActive(false);
            Reset_J_string();
        }));
    }

    private static void JoinToast(int id, string korean) => Screens.CreatePopupBox(Localize_manager.Localize(id, korean), JoinToastSeconds);

    private static void AnswerToast(int id, string korean) => Screens.CreatePopupBox(Localize_manager.Localize(id, korean), AnswerToastSeconds, 0f, AnswerToastDepth);

    /// <summary>A web account API answer: its "code" as text and its "message", with the document for what else a caller reads.</summary>
    internal sealed record WebAccountAnswer(string Code, string? Message, JsonElement Root)
    {
        /// <summary>
        /// Gives null for a body that is not valid JSON, an empty one included, and for JSON whose
        /// root is not an object. Callers may therefore read members of Root without checking its
        /// kind.
        /// </summary>
        public static WebAccountAnswer? Read(byte[] body)
        {
            try
            {
                using var document = JsonDocument.Parse(body);
                // The clone outlives the document, which is disposed on return; without it Root
                // would be unusable for the caller.
                var root = document.RootElement.Clone();
                return root.ValueKind == JsonValueKind.Object ? new WebAccountAnswer(Text(root, "code") ?? "", Text(root, "message"), root) : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>
        /// Accepts a code sent as a string or as a number, so "200" and 200 both read as "200";
        /// other kinds count as missing.
        /// </summary>
        private static string? Text(JsonElement owner, string name) =>
            owner.TryGetProperty(name, out var value)
                ? value.ValueKind switch
                {
                    JsonValueKind.String => value.GetString(),
                    JsonValueKind.Number => value.GetRawText(),
                    _ => null,
                }
                : null;
    }
}
