using System.Globalization;
using System.Text;

namespace Client.Framework;

/// <summary>Writes the decimal digits of an amount in groups counted from the right, with any separator.</summary>
public static class DigitGroups
{
    public static string Join(ulong magnitude, int groupSize, string separator)
    {
        var digits = magnitude.ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(digits.Length + (digits.Length / groupSize * separator.Length));
        var lead = digits.Length % groupSize;
        if (lead == 0)
        {
            lead = groupSize;
        }

        text.Append(digits, 0, lead);
        for (var i = lead; i < digits.Length; i += groupSize)
        {
            text.Append(separator).Append(digits, i, groupSize);
        }

        return text.ToString();
    }
}
