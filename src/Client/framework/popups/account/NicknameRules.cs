using System.Text.RegularExpressions;

namespace Client.Framework;

/// <summary>
/// The nickname box's checks, in the order the player is told about them: only digits, Latin letters and Hangul
/// syllables; not empty; 2 to 8 characters; no banned word. A refused nickname never reaches the server.
/// </summary>
public static partial class NicknameRules
{
    public const int MinLength = 2;
    public const int MaxLength = 8;

    /// <summary>The message that refuses <paramref name="nickname"/>, or null when it may be sent.</summary>
    public static string? Refusal(string nickname, IEnumerable<string> bannedWords)
    {
        if (OtherCharacters().Replace(nickname, "") != nickname)
        {
            return Localize_manager.Localize(1510, "닉네임이 올바르지 않습니다.");
        }

        if (nickname.Length == 0)
        {
            return Localize_manager.Localize(1511, "검색할 닉네임을 입력하세요.");
        }

        // Only single-unit characters are left by now, so the length counts a Hangul syllable as one.
        if (nickname.Length is < MinLength or > MaxLength)
        {
            return Localize_manager.Localize(1512, "닉네임은 2~8자로 입력해 주세요.");
        }

        // An empty row would match every name; it bans nothing.
        if (bannedWords.Any(word => word.Length > 0 && nickname.Contains(word, StringComparison.Ordinal)))
        {
            return Localize_manager.Localize(1513, "부적절한 닉네임이\r\n 포함되었습니다.");
        }

        return null;
    }

    [GeneratedRegex("[^0-9a-zA-Z가-힣]{1,10}", RegexOptions.Singleline | RegexOptions.CultureInvariant)]
    private static partial Regex OtherCharacters();
}
