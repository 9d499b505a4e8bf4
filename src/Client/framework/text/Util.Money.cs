using System.Globalization;

namespace Client.Framework;

/// <summary>Shared text and screen helpers of every screen and table.</summary>
public static partial class Util
{
    /// <summary>
    /// The money text of an amount given as decimal text: Korean two-group form ("1억 2345만" + unit) when the
    /// language is Korean, otherwise comma groups or a short form with M, B, T or Q and three fraction digits,
    /// followed by a blank and the unit. Always truncated, never rounded. Works on the magnitude as unsigned, so
    /// the most negative 64-bit amount is written like any other.
    /// </summary>
    public static string GetLimitNumber(string number, string unit = "")
    {
        if (!TryReadAmount(number, out var magnitude, out var negative, out var zeroText))
        {
            return zeroText ? "0" + unit : string.Empty;
        }

        var text = FrameworkPrefs.IsKorean(FrameworkPrefs.NationDefaultForLimitNumber)
            ? KoreanAmount.Format(magnitude) + unit
            : ShortAmount(magnitude).Trim() + " " + unit;
        return negative ? "-" + text : text;
    }

    /// <summary>The amount grouped by thousands with "," (zero writes no digits), followed directly by the unit.</summary>
    public static string GetLimitNumberComma(string number, string unit = "")
    {
        if (!TryReadAmount(number, out var magnitude, out var negative, out var zeroText))
        {
            return zeroText ? "0" + unit : string.Empty;
        }

        var digits = magnitude == 0 ? string.Empty : DigitGroups.Join(magnitude, 3, ",");
        return (negative ? "-" : string.Empty) + digits + unit;
    }

    public static string subString(string _str, int _start) => _str[_start..];

    /// <summary>
    /// Reads decimal money text: a text holding "-" loses its first character and counts as negative; "0"
    /// (also "-0") is reported through <paramref name="zeroText"/>; empty or unreadable text gives false.
    /// </summary>
    private static bool TryReadAmount(string number, out ulong magnitude, out bool negative, out bool zeroText)
    {
        magnitude = 0;
        zeroText = false;
        negative = number.Contains('-', StringComparison.Ordinal);
        if (negative)
        {
            number = number[1..];
        }

        if (number == "0")
        {
            zeroText = true;
            return false;
        }

        if (number.Length == 0
            || !decimal.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        value = Math.Abs(decimal.Truncate(value));
        if (value > ulong.MaxValue)
        {
            return false;
        }

        magnitude = (ulong)value;
        return true;
    }

    private static string ShortAmount(ulong value) => value switch
    {
        >= 1_000_000_000_000_000 => WithFraction(value, 1_000_000_000_000_000, 1_000_000_000_000, "Q"),
        >= 1_000_000_000_000 => WithFraction(value, 1_000_000_000_000, 1_000_000_000, "T"),
        >= 1_000_000_000 => WithFraction(value, 1_000_000_000, 1_000_000, "B"),
        >= 10_000_000 => WithFraction(value, 1_000_000, 1_000, "M"),
        _ => DigitGroups.Join(value, 3, ","),
    };

    // The fraction is the remainder's count of the next smaller unit, always three digits, and only when there is one.
    private static string WithFraction(ulong value, ulong unitSize, ulong fractionUnit, string letter)
    {
        var whole = (value / unitSize).ToString(CultureInfo.InvariantCulture);
        var rest = value % unitSize;
        var fraction = rest >= fractionUnit ? "." + (rest / fractionUnit).ToString("D3", CultureInfo.InvariantCulture) : string.Empty;
        return whole + fraction + letter;
    }
}
