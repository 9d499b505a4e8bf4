/*
 * Pins which message refuses a nickname and which check wins when several would fail.
 */
using Client.Framework;

namespace Client.Tests.Account;

public sealed class NicknameRulesTests
{
    private const string Invalid = "닉네임이 올바르지 않습니다.";
    private const string Empty = "검색할 닉네임을 입력하세요.";
    private const string Length = "닉네임은 2~8자로 입력해 주세요.";
    private const string Banned = "부적절한 닉네임이\r\n 포함되었습니다.";

    /// <summary>
    /// The empty entry must be skipped: each string contains the empty string, so otherwise even
    /// "가나" would be refused as banned.
    /// </summary>
    private static readonly string[] BannedWords = ["", "운영자", "admin"];

    /// <summary>A nickname and the message that refuses it (null: it is sent).</summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "가나", null },
        { "abc123XY", null },
        { "가", Length },
        { "가나다라마바사아자", Length },
        { "abcdefghi", Length },
        { "a_b", Invalid },
        { "a b", Invalid },
        { "ㄱ가나", Invalid },
        { "new_user", Invalid },
        { "가나!", Invalid },
        { "", Empty },
        { "진짜운영자", Banned },
        { "xadminx", Banned },
        { "운영자_", Invalid },
        { "운영자가아주길어요", Length },
    };

    /// <summary>
    /// "운영자_" contains a banned word but is refused for its underscore, and the nine-character
    /// "운영자가아주길어요" for its length, so the banned-word check comes last.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_checks_run_in_order_and_a_banned_word_is_told_only_after_the_others_passed(string nickname, string? refusal) =>
        Assert.Equal(refusal, NicknameRules.Refusal(nickname, BannedWords));
}
