/*
 * Checks how the title screen reacts to account error codes and which typed texts the login popup
 * accepts. The constructor starts the title for each test; the error tests then pass a code to
 * LoginError and read the toasts and boxes recorded by the rig. The character tests call static
 * checks of login_pop_handler that take the text directly.
 */
using Client.Startup;
using Client.Tests.Startup.Support;

namespace Client.Tests.Startup;

/// <summary>The account error codes' messages and the login popup's character checks the title's controls may use.</summary>
public sealed class AccountChecksTests : IDisposable
{
    private const string Blocked = "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.\r\n(" + StartupRig.SupportMail + ")";

    private readonly StartupRig rig = new();

    public AccountChecksTests() => rig.StartTitle();

    public void Dispose() => rig.Dispose();

    /// <summary>Every code of the account service's range the client names, and its neighbours, which it does not.</summary>
    [Theory]
    [InlineData(-2007, "아이디가 너무 깁니다")]
    [InlineData(-2005, Blocked)]
    [InlineData(-2004, Blocked)]
    [InlineData(-2002, "아이디가 너무 짧습니다")]
    [InlineData(-1002, "이미 존재하는 이메일 입니다.")]
    [InlineData(-1001, "이미 존재하는 계정입니다.")]
    [InlineData(-2008, null)]
    [InlineData(-2006, null)]
    [InlineData(-2001, null)]
    [InlineData(-1003, null)]
    [InlineData(-1000, null)]
    [InlineData(0, null)]
    public void An_account_error_code_shows_its_toast_for_a_second_and_a_half_and_any_other_shows_nothing(int code, string? toast)
    {
        // LoginError returns whether it knew the code, and the toast has to agree with that. -2003
        // is not among the rows because it opens a box instead of a toast and has its own test.
        Assert.Equal(toast is not null, rig.Auth.LoginError(code));

        Assert.Equal(toast is null ? [] : [(toast, 1.5f, 0)], rig.Screens.Toasts);
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void A_pending_withdrawal_signs_out_and_offers_to_close_or_cancel_the_withdrawal()
    {
        // Cleared first, so that finding it true afterwards shows LoginError itself set it.
        rig.Auth.CCF_IS_LOGOUT = false;

        Assert.True(rig.Auth.LoginError(-2003));

        Assert.True(rig.Auth.CCF_IS_LOGOUT);
        var box = rig.Screens.OnlyBox;
        Assert.Equal(("", "이미 탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["닫기", "확인"], box.btn_title);
        // Callbacks and button titles share their index: the close button at 0 has no action, and
        // the confirm button at 1 cancels the withdrawal.
        Assert.Null(box.calls[0]);
        box.calls[1]!();
        Assert.Equal(1, rig.Screens.DeletionCancels);
        Assert.Empty(rig.Screens.Toasts);
    }

    /// <summary>
    /// The check rejects foreign characters and leaves length alone, so an empty text passes.
    /// Full-width letters and a trailing line break must fail, which a general letter test or a
    /// .NET pattern ending in $ would let through.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("abcXYZ019", true)]
    [InlineData("!@#$%^&*", true)]
    [InlineData("Pass1!word", true)]
    [InlineData("pass word", false)]
    [InlineData("pass-word", false)]
    [InlineData("pass_word", false)]
    [InlineData("pass?", false)]
    [InlineData("비밀번호1", false)]
    [InlineData("ｐａｓｓ", false)]
    [InlineData("pass\n", false)]
    public void Only_ascii_letters_digits_and_the_eight_marks_pass_the_plain_character_check(string text, bool plain) =>
        Assert.Equal(plain, login_pop_handler.checkNumberEnglishSpecialChar(text));

    /// <summary>
    /// Each failing row breaks one rule: abcdef1#x has nine characters, and the others have ten but
    /// lack a small letter, a digit or a mark. A hyphen counts as a mark here although the plain
    /// character check refuses it; an underscore does not.
    /// </summary>
    [Theory]
    [InlineData("abcdef12#x", true)]
    [InlineData("password1-", true)]
    [InlineData("abcdef1#x", false)]
    [InlineData("ABCDEF12#X", false)]
    [InlineData("abcdefgh#x", false)]
    [InlineData("abcdefgh12", false)]
    [InlineData("abcdef12_x", false)]
    public void A_strong_password_has_ten_characters_a_small_letter_a_digit_and_a_mark(string text, bool strong) =>
        Assert.Equal(strong, login_pop_handler.isPassCheck(text));

    /// <summary>
    /// Despite its name, Check_null returns true when the text contains white space, at the end as
    /// well, and false for an empty text.
    /// </summary>
    [Theory]
    [InlineData("tester01", false)]
    [InlineData("", false)]
    [InlineData("tester 01", true)]
    [InlineData("tester\t01", true)]
    [InlineData("tester01\n", true)]
    public void The_white_space_check_finds_any_blank(string text, bool blank) =>
        Assert.Equal(blank, login_pop_handler.Check_null(text));
}
