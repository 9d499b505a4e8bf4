/*
 * Runs the web account's password change, from the form to the server's answer. WirePasswordForm
 * offers the button only when an account id is known. ChangePassword reads and checks the fields,
 * starts PostPasswordChange and closes the form without waiting for the reply. The routine posts
 * the values, takes the reply's code through AnswerCode and lets ShowPasswordAnswer pick the
 * toast. Because the reply can arrive after the settings screen is gone, the fields are touched
 * then only while this object is alive.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Startup;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Social;

// The web account's password change, offered while the web account's id is known.
public sealed partial class SettingManager
{
    /// <summary>
    /// Appended directly to the account server's base address, so the leading slash is the
    /// separator.
    /// </summary>
    public const string ChangePasswordPath = "/api/user/changepw";

    /// <summary>
    /// Both bounds are inclusive and apply to the new password only: 8 and 18 characters pass, 7
    /// and 19 do not.
    /// </summary>
    private const int PasswordMin = 8;
    private const int PasswordMax = 18;
    private const float AccountToastSeconds = 2f;
    private const int AccountToastDepth = 1000;

    /// <summary>
    /// These must be assigned before WirePasswordForm runs, as it uses them without null checks.
    /// </summary>
    public Node pw_change_pop = null!;
    public TextInput old_pw = null!, new_pw = null!, check_new_pw = null!;
    public Button pw_change_button = null!, cofirm_new_pw = null!, cancel_new_pw = null!;

    /// <summary>Whether <paramref name="text"/> holds only ASCII letters, digits, Hangul syllables, spaces and "^".</summary>
    public static bool check_correct(string text) => AllowedRuns().Replace(text, "").Length == 0;

    /// <summary>
    /// The "^" is not first in the brackets, so it is a literal character and not a negation. The
    /// limit of 10 does not cap the text, because Replace removes run after run: 25 letters go as
    /// 10, 10 and 5. An empty text passes too, and is stopped by the length check.
    /// </summary>
    [GeneratedRegex("[ ^0-9a-zA-Z가-힣 ]{1,10}")]
    private static partial Regex AllowedRuns();

    private void WirePasswordForm()
    {
        // Without an id the request would have no user to name, so the button is hidden and the
        // handlers stay unset.
        if (string.IsNullOrEmpty(NetworkManager.Instance?.ID))
        {
            pw_change_button.Node.SetActive(false);
            return;
        }

        pw_change_button.Node.SetActive(true);
        pw_change_button.OnClick.Set(() => pw_change_pop.SetActive(true));
        cofirm_new_pw.OnClick.Set(ChangePassword);
        cancel_new_pw.OnClick.Set(ClosePasswordForm);
    }

    private void ChangePassword()
    {
        // Copied out first, since ClosePasswordForm empties the fields before the reply comes.
        var (old, fresh, repeated) = (old_pw.Value, new_pw.Value, check_new_pw.Value);
        // Passwords, whatever happens next: any log line that might carry one is masked.
        foreach (var secret in new[] { old, fresh, repeated })
        {
            Debug.Secrets.Register(secret);
        }

        // A refusal here or below returns with the form open and its text kept, so the player can
        // correct it. The old password is not checked locally; the server judges it.
        if (!check_correct(fresh) || fresh.Length < PasswordMin || fresh.Length > PasswordMax)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1483, "비밀번호는 특수문자 제외, 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다."), ToastSeconds);
            return;
        }

        if (repeated != fresh)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1576, "비밀번호를 확인해주세요."), ToastSeconds);
            return;
        }

        // The network manager hosts the routine when there is one, so the request does not hang on
        // this screen; otherwise this object does.
        var host = NetworkManager.Instance ?? (Behaviour)this;
        host.StartRoutine(PostPasswordChange(old, fresh, repeated), nameof(PostPasswordChange));
        ClosePasswordForm();
    }

    private void ClosePasswordForm()
    {
        pw_change_pop.SetActive(false);
        ClearPasswordForm();
    }

    /// <summary>
    /// Also called after a successful answer, so it clears the fields without hiding the form.
    /// </summary>
    private void ClearPasswordForm()
    {
        old_pw.Clear();
        new_pw.Clear();
        check_new_pw.Clear();
    }

    private IEnumerator<Wait> PostPasswordChange(string old, string fresh, string repeated)
    {
        var strings = StaticStrings.ins;
        // Disposed when the routine ends, on the early exit as well, so the reply must be read
        // before then.
        using var www = WebRequest.Form(NetworkManager.Instance ?? (Behaviour)this, strings?.account_Main + ChangePasswordPath,
        [
            new("cp_code", login_pop_handler.PartnerCode),
            new("api_key", strings?.web_api_key ?? ""),
            new("userid", NetworkManager.Instance?.ID ?? ""),
            new("version", ProjectManager.clientVersion),
            new("password", old),
            new("newpass", fresh),
            new("newpassr", repeated),
        ], WebRequest.StandardTimeOut);
        yield return Wait.For(www);
        var reply = www.Reply;
        // The body is parsed only for a finished request. A failed one, or a body without a code,
        // ends in a log line that leaves the body out, and no toast.
        if (reply.Outcome != WebOutcome.Done || AnswerCode(reply.Body) is not { } code)
        {
            Debug.Write(LogSeverity.Warning, $"password change failed (status {reply.StatusCode}): {reply.Error}");
            yield break;
        }

        ShowPasswordAnswer(code);
    }

    private void ShowPasswordAnswer(string code)
    {
        // Codes are compared as text, and one not listed shows nothing.
        switch (code)
        {
            case "200":
                Presenter.CreatePopupBox(Localize_manager.Localize(1577, "비밀 번호 변경 성공"), ToastSeconds, 0f, 500);
                // The toast needs no form, but the fields may have gone with this object while the
                // request ran.
                if (IsAlive)
                {
                    ClearPasswordForm();
                }

                break;
            case "401" or "402":
                LobbyToast.Error(1482, "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요");
                break;
            case "403":
                LobbyToast.Error(1578, "아이디 또는 패스워드가 틀렸습니다.\r\n 다시 확인하고 입력해주세요.");
                break;
            case "410":
                LobbyToast.Error(1579, "서버 점검 중 입니다.\r\n잠시후 다시 시도해주세요.");
                break;
            case "301":
                // The 30x answers go through AccountToast, which shows for 2 seconds instead of
                // 1.5 and at depth 1000, where the success toast uses 500.
                AccountToast(1478, "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요");
                break;
            case "302":
                AccountToast(1479, "생성할 수 없는 아이디 입니다.\r\n 아이디를 다시 입력해주세요");
                break;
            case "304":
                AccountToast(1480, "중복된 이메일 입니다.\r\n 이메일을 다시 입력해주세요.");
                break;
            case "306":
                AccountToast(1481, "추천인 대상이 존재하지 않습니다.\r\n다시 확인하고 입력해 주세요.");
                break;
            case "500":
                LobbyToast.Error(1482, "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요.");
                break;
        }
    }

    private static void AccountToast(int textId, string korean) =>
        Presenter.CreatePopupBox(Localize_manager.Localize(textId, korean), AccountToastSeconds, 0f, AccountToastDepth);

    /// <summary>The answer's "code" as text; null when the body is not a JSON object with one.</summary>
    private static string? AnswerCode(byte[] body)
    {
        // Malformed or empty JSON makes Parse throw, which becomes null here and so takes the
        // caller's failure path.
        try
        {
            using var document = JsonDocument.Parse(body);
            // The kind is tested first because TryGetProperty throws on anything but an object. A
            // string is unquoted and a number taken as written, so "200" and 200 both reach the
            // switch as the text 200.
            return document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty("code", out var code)
                ? code.ValueKind == JsonValueKind.String ? code.GetString() : code.GetRawText()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
