using System.Globalization;
using Common.Protocol;

namespace Peers.House.State;

/// <summary>
/// What a nickname must be: 2 to 8 letters, each a Hangul syllable, an ASCII letter or a digit, and none of the
/// banned words of the content's banned-word table inside it (letter case ignored).
/// </summary>
public sealed class NicknameRules(IReadOnlyList<string> bannedWords)
{
    public const int MinLength = 2;
    public const int MaxLength = 8;

    public eResult_Lobby Check(string? nickname)
    {
        if (nickname is null) return eResult_Lobby.ERR_NICKNAME_LENGTH;
        var length = new StringInfo(nickname).LengthInTextElements;
        if (length is < MinLength or > MaxLength) return eResult_Lobby.ERR_NICKNAME_LENGTH;
        if (!nickname.All(c => c is >= '가' and <= '힣' || char.IsAsciiLetterOrDigit(c))) return eResult_Lobby.ERR_INVALID_PARAMETER;
        return bannedWords.Any(word => word.Length > 0 && nickname.Contains(word, StringComparison.OrdinalIgnoreCase))
            ? eResult_Lobby.ERR_INVALID_PARAMETER
            : eResult_Lobby.SUCCESS;
    }
}
