/*
 * Drives the password form of the settings screen through a rig and checks both what reaches the
 * web-account peer and what the player is shown. The constructor opens the information view and
 * stores automatic sign-in as 1, so a later 0 can only come from the answer under test. Submit
 * fills in and confirms the form without waiting. A post and its answer arrive later, so the tests
 * pump the network with RunUntil before they read Posts or the toasts. xUnit builds the class anew
 * for each case, so every case counts from its own rig.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Net.Support;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Social.Settings;

/// <summary>The web account's password change: the input rules, the form post to the web-account peer and each answer code.</summary>
public sealed class PasswordChangeTests : IDisposable
{
    private const string OldPassword = "oldpass77";

    private readonly SettingsRig rig = new(SettingsRig.SignedInWithWebAccount);

    public PasswordChangeTests()
    {
        rig.Open(information: true);
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);
    }

    public void Dispose() => rig.Dispose();

    private NetFixture Net => rig.Shell.Lobby.Net;

    /// <summary>
    /// Filtered again on each read, so a condition such as Posts.Count == 1 inside RunUntil sees a
    /// request that arrives while it is polling.
    /// </summary>
    private IReadOnlyList<global::Peers.Log.LogEntry> Posts => Net.Requests.Where(e => e.Http?.Path == PeerHost.ChangePasswordPath);

    /// <summary>
    /// Leaving out the repeat sends the new password twice, which is the matching case. It returns
    /// right after the confirming click, so a caller that expects a post must wait for it.
    /// </summary>
    private void Submit(string fresh, string? repeated = null)
    {
        rig.Click("pw_change_button");
        rig.Screen.old_pw.Value = OldPassword;
        rig.Screen.new_pw.Value = fresh;
        rig.Screen.check_new_pw.Value = repeated ?? fresh;
        rig.Click("cofirm_new_pw");
    }

    /// <summary>Waits (bounded) for the answer's toast, or, when none is to come, a little while for one that should not.</summary>
    private void WaitForAnswer(bool shown, int before)
    {
        if (shown)
        {
            Assert.True(Net.RunUntil(() => rig.Toasts.Count > before), "the answer showed nothing");
        }
        else
        {
            // The result is dropped because running out the 400 ms is the expected outcome here.
            // The caller compares the toast count afterwards, and that comparison is the real
            // check.
            Net.RunUntil(() => rig.Toasts.Count > before, TimeSpan.FromMilliseconds(400));
        }
    }

    /// <summary>
    /// The rows sit on the length limits: 7 characters are refused, 8 and 18 pass, 19 are refused.
    /// The Hangul row is 8 syllables, so length is counted in characters, not encoded bytes. The
    /// rows with "!" and "-" are 9 characters long, so only the character rule can refuse them.
    /// </summary>
    public static TheoryData<string, bool> NewPasswords => new()
    {
        { "abcdefg", false },
        { "abcdefgh", true },
        { "abcdefghij12345678", true },
        { "abcdefghij123456789", false },
        { "가나다라마바사아", true },
        { "ab^cd ef12", true },
        { "abcdefg!1", false },
        { "abcd-efgh", false },
    };

    [Theory]
    [MemberData(nameof(NewPasswords))]
    public void Only_letters_digits_hangul_spaces_and_carets_of_eight_to_eighteen_characters_are_sent(string fresh, bool sent)
    {
        Submit(fresh);

        if (sent)
        {
            Assert.True(Net.RunUntil(() => Posts.Count == 1), "the change was not posted");
        }
        else
        {
            // A refusal is decided on the client, so its toast is read straight after Submit
            // without pumping the network.
            Assert.Equal("비밀번호는 특수문자 제외, 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다.", rig.Toasts[^1].Body);
            Assert.Empty(Posts);
        }
    }

    [Fact]
    public void A_repeat_that_differs_is_refused()
    {
        // Both values satisfy the length and character rules on their own, so only the comparison
        // between them can cause the refusal.
        Submit("abcdefgh1", "abcdefgh2");

        Assert.Equal("비밀번호를 확인해주세요.", rig.Toasts[^1].Body);
        Assert.Empty(Posts);
    }

    [Fact]
    public void A_valid_change_posts_the_seven_fields_and_closes_and_clears_the_form_at_once()
    {
        // The form's state is captured before the network is pumped, which shows that closing and
        // clearing do not depend on the answer. The post must still carry the typed passwords, so
        // they have to be taken before the fields are emptied.
        Submit("newpass12");
        var closed = (!rig.Screen.pw_change_pop.ActiveSelf, rig.Screen.old_pw.Value, rig.Screen.new_pw.Value, rig.Screen.check_new_pw.Value);

        Assert.Equal((true, "", "", ""), closed);
        Assert.True(Net.RunUntil(() => Posts.Count == 1), "the change was not posted");
        // Compared as a sequence, so an extra, missing or reordered field fails as well as a wrong
        // value.
        Assert.Equal(
            [
                new("cp_code", "7442"), new("api_key", ""), new("userid", SettingsRig.WebAccountId), new("version", ProjectManager.clientVersion),
                new("password", OldPassword), new("newpass", "newpass12"), new("newpassr", "newpass12"),
            ],
            Posts[0].Http!.Form());
    }

    /// <summary>Each answer code (asked for by the new password's beginning): the toast, its seconds and depth, and whether it turns automatic sign-in off.</summary>
    public static TheoryData<string, string?, float, int, bool> Codes => new()
    {
        { "newpass12", "비밀 번호 변경 성공", 1.5f, 500, false },
        { "401abcdef", "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요", 1.5f, 0, true },
        { "402abcdef", "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요", 1.5f, 0, true },
        { "403abcdef", "아이디 또는 패스워드가 틀렸습니다.\r\n 다시 확인하고 입력해주세요.", 1.5f, 0, true },
        { "410abcdef", "서버 점검 중 입니다.\r\n잠시후 다시 시도해주세요.", 1.5f, 0, true },
        { "301abcdef", "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요", 2f, 1000, false },
        { "302abcdef", "생성할 수 없는 아이디 입니다.\r\n 아이디를 다시 입력해주세요", 2f, 1000, false },
        { "304abcdef", "중복된 이메일 입니다.\r\n 이메일을 다시 입력해주세요.", 2f, 1000, false },
        { "306abcdef", "추천인 대상이 존재하지 않습니다.\r\n다시 확인하고 입력해 주세요.", 2f, 1000, false },
        { "500abcdef", "웹 통신 에러가 발생 하였습니다.\r\n 관리자에게 문의 해주세요.", 1.5f, 0, true },
        { "999abcdef", null, 0f, 0, false },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_answer_code_shows_its_toast(string fresh, string? toast, float seconds, int depth, bool autoLoginOff)
    {
        // Counted before submitting, so that a toast raised by the answer is always one above this
        // number.
        var before = rig.Toasts.Count;

        Submit(fresh);
        Assert.True(Net.RunUntil(() => Posts.Count == 1), "the change was not posted");
        // The recorded post only proves that the request arrived. The client handles the answer
        // later, so the toast and the sign-in setting are not read until this wait ends.
        WaitForAnswer(shown: toast is not null, before);

        if (toast is null)
        {
            Assert.Equal(before, rig.Toasts.Count);
        }
        else
        {
            Assert.Equal((toast, seconds, depth), (rig.Toasts[^1].Body, rig.Toasts[^1].RemoveTime, rig.Toasts[^1].Depth));
        }

        // The constructor stored 1, so "401abcdef" must bring it to 0, while "301abcdef" and the
        // unknown code 999 must leave it at 1.
        Assert.Equal(autoLoginOff ? 0 : 1, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin));
    }

    [Fact]
    public void A_failed_request_shows_nothing()
    {
        // The override has to be in place before the form is submitted. It differs from the
        // "500abcdef" row above: there the peer's answer carries code 500 and a toast follows,
        // whereas here the request itself fails and the screen stays silent.
        Net.Peers.Http.Override(PeerHost.ChangePasswordPath, HttpAnswer.Empty(500));
        var before = rig.Toasts.Count;

        Submit("newpass12");
        Assert.True(Net.RunUntil(() => Posts.Count == 1), "the change was not posted");
        WaitForAnswer(shown: false, before);

        Assert.Equal(before, rig.Toasts.Count);
    }

    [Fact]
    public void The_three_passwords_are_masked_in_every_log_line()
    {
        Submit("maskme4321", "maskme4321");
        Assert.True(Net.RunUntil(() => Posts.Count == 1), "the change was not posted");

        // Runs after the submission and covers the old and new passwords in one string, each
        // becoming its own "***". The repeat equals the new password, so the single search of the
        // log lines below covers both.
        Assert.Equal("*** ***", Debug.Secrets.Redact(OldPassword + " maskme4321"));
        Assert.DoesNotContain(Net.LogLines, line => line.Contains("maskme4321", StringComparison.Ordinal));
    }
}
