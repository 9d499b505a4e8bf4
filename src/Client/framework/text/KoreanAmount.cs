using System.Globalization;

namespace Client.Framework;

/// <summary>
/// Korean counting of an amount in groups of four digits (만, 억, 조, 경), cut to the two most significant
/// groups and never rounded: 123456789 is "1억 2345만". The money text, the number text and the hold'em money
/// text share it, so they agree for every amount.
/// </summary>
public static class KoreanAmount
{
    private static readonly string[] Units = ["", "만", "억", "조", "경"];

    /// <summary>The two leading groups of <paramref name="magnitude"/> with their units; "0" for zero.</summary>
    public static string Format(ulong magnitude)
    {
        if (magnitude == 0)
        {
            return "0";
        }

        var groups = new List<ulong>(Units.Length);
        for (var rest = magnitude; rest > 0; rest /= 10000)
        {
            groups.Add(rest % 10000);
        }

        var top = groups.Count - 1;
        var text = groups[top].ToString(CultureInfo.InvariantCulture) + Units[top];
        if (top > 0 && groups[top - 1] != 0)
        {
            text += " " + groups[top - 1].ToString(CultureInfo.InvariantCulture) + Units[top - 1];
        }

        return text;
    }

    /// <summary>The magnitude of a signed amount, exact for <see cref="long.MinValue"/> too.</summary>
    public static ulong Magnitude(long value) => value < 0 ? (ulong)(-(value + 1)) + 1 : (ulong)value;
}
