using System.Text;

namespace Client.Framework;

/// <summary>How the coupon field shows a code: in groups of four characters joined by dashes, whatever dashes were typed.</summary>
public static class CouponFormat
{
    public const int GroupLength = 4;

    /// <summary>"ABCDEFGH12" and "AB-CDEFGH12" both read "ABCD-EFGH-12"; no dash ends the text, so Backspace can always shorten it.</summary>
    public static string Group(string typed)
    {
        var plain = typed.Replace("-", "", StringComparison.Ordinal);
        var grouped = new StringBuilder(plain.Length + plain.Length / GroupLength);
        for (int i = 0; i < plain.Length; i++)
        {
            if (i > 0 && i % GroupLength == 0)
            {
                grouped.Append('-');
            }

            grouped.Append(plain[i]);
        }

        return grouped.ToString();
    }
}
