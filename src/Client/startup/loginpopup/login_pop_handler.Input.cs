using System.Text.RegularExpressions;
using Client.Framework;

namespace Client.Startup;

// The checks of the login form: an id of 4 to 12 and a password of 8 to 18 text units, each made only of spaces,
// "^", ASCII letters and digits and Hangul syllables, with at most one underscore.
public sealed partial class login_pop_handler
{
    public const int IdMinLength = 4;
    public const int IdMaxLength = 12;
    public const int PasswordMinLength = 8;
    public const int PasswordMaxLength = 18;

    private static readonly Regex AllowedRuns = new("[ ^0-9a-zA-Z가-힣 ]{1,10}", RegexOptions.Singleline | RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    private static readonly Regex StrongPassword = new("^(?=.*?[a-z])(?=.*?[0-9])(?=.*?[#?!@$%^&*-]).{9,}$", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    private static readonly Regex PlainCharacters = new("[a-zA-Z0-9!@#$%^&*]", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));


    public const int StrongPasswordMinLength = 10;

    /// <summary>The last check's verdict on the id; a check without an id leaves it as it was.</summary>
    public bool Id_grant { get; private set; }

    /// <summary>The last check's verdict on the password; a check without a password leaves it as it was.</summary>
    public bool Pw_grant { get; private set; }

    /// <summary>Checks what is given and answers whether both the id and the password stand granted.</summary>
    public bool check_correct(string? id, string? pw)
    {
        if (id is not null)
        {
            Id_grant = id.Length is >= IdMinLength and <= IdMaxLength && Check_Null_Extra_string(id);
        }

        if (pw is not null)
        {
            Pw_grant = pw.Length is >= PasswordMinLength and <= PasswordMaxLength && Check_Null_Extra_string(pw);
        }

        return Id_grant && Pw_grant;
    }

    /// <summary>True when nothing but the allowed characters and at most one underscore make up <paramref name="str"/>.</summary>
    public static bool Check_Null_Extra_string(string str)
    {
        var rest = AllowedRuns.Replace(str, "");
        return rest.Length == 0 || rest == "_";
    }

    /// <summary>A password of at least ten characters with a lower-case letter, a digit and one of "#?!@$%^&amp;*-".</summary>
    public static bool isPassCheck(string text) => text.Length >= StrongPasswordMinLength && StrongPassword.IsMatch(text);

    /// <summary>True when the text holds nothing but ASCII letters, digits and "!@#$%^&amp;*".</summary>
    public static bool checkNumberEnglishSpecialChar(string text) => PlainCharacters.Replace(text, "").Length == 0;

    /// <summary>True when the text holds a white-space character.</summary>
    public static bool Check_null(string text) => WhiteSpace.IsMatch(text);

    /// <summary>The toast for input that failed the checks.</summary>
    private string InputRefusal()
    {
        if (!Id_grant)
        {
            return Pw_grant
                ? Localize_manager.Localize(1471, "아이디는 영문/숫자\r\n4글자 이상 12글자 이하여야 합니다.")
                : Localize_manager.Localize(1470, "아이디와 비밀번호를 확인해주세요.");
        }

        return Localize_manager.Localize(1483, "비밀번호는 특수문자 제외, 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다.");
    }
}
