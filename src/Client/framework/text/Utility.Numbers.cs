using System.Globalization;

namespace Client.Framework;

/// <summary>Shared conversions of game values into texts and sprite names, and the scene-loading entry point.</summary>
public static partial class Utility
{
    /// <summary>
    /// Korean two-group text ("1억 2345만") when the language is Korean, otherwise digits grouped by thousands;
    /// "-" in front of a negative value.
    /// </summary>
    public static string ConvertNumberSimple(long _value)
    {
        if (_value == 0)
        {
            return "0";
        }

        var magnitude = KoreanAmount.Magnitude(_value);
        var text = FrameworkPrefs.IsKorean(FrameworkPrefs.NationDefaultForNumberTexts)
            ? KoreanAmount.Format(magnitude)
            : DigitGroups.Join(magnitude, 3, ",");
        return _value < 0 ? "-" + text : text;
    }

    /// <summary>
    /// The decimal text of the value (minus sign counted as a character) cut into four-character groups from the
    /// right, without the groups that are "0000"; null for 0.
    /// </summary>
    public static List<string>? ConvertNumberSimple3(long _value)
    {
        if (_value == 0)
        {
            return null;
        }

        var digits = _value.ToString(CultureInfo.InvariantCulture);
        var groups = new List<string>();
        var lead = digits.Length % 4;
        if (lead > 0)
        {
            groups.Add(digits[..lead]);
        }

        for (var i = lead; i < digits.Length; i += 4)
        {
            var group = digits.Substring(i, 4);
            if (group != "0000")
            {
                groups.Add(group);
            }
        }

        return groups;
    }

    /// <summary>A gold amount with one unit only: 억, 만 or 천 in Korean (from the text table), else comma groups.</summary>
    public static string ConvertToGold(long money)
    {
        if (!FrameworkPrefs.IsKorean(FrameworkPrefs.NationDefaultForNumberTexts))
        {
            return money.ToString("#,0", CultureInfo.InvariantCulture);
        }

        return money switch
        {
            >= 100_000_000 => Whole(money / 100_000_000) + Localize_manager.Localize(229, "억"),
            >= 10_000 => Whole(money / 10_000) + Localize_manager.Localize(51, "만"),
            >= 1_000 => Whole(money / 1_000) + Localize_manager.Localize(1285, "천"),
            _ => Whole(money),
        };
    }

    /// <summary>The shop's price unit word: 0 counts ("개"), 1 won ("원"), anything else none.</summary>
    public static string GetPriceUnit(int payType) => payType switch
    {
        0 => Localize_manager.Localize(1286, "개"),
        1 => Localize_manager.Localize(90, "원"),
        _ => string.Empty,
    };

    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}
