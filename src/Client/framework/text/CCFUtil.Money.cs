using System.Globalization;
using Common.Util;

namespace Client.Framework;

public static partial class CCFUtil
{
    public const double Kilo = 1000.0;
    public const double Million = 1000000.0;
    public const double Billion = 1000000000.0;

    /// <summary>A short amount with at most one decimal: plain up to 999, then K, M and B (1,500 is "1.5K").</summary>
    public static string ConvertMoneyToStr(ulong amount) => amount switch
    {
        <= 999 => amount.ToString(CultureInfo.InvariantCulture),
        <= 999_999 => OneDecimal(amount / Kilo) + "K",
        > 999_999_999 => OneDecimal(amount / Billion) + "B",
        _ => OneDecimal(amount / Million) + "M",
    };

    /// <summary>The digits in groups of three separated by <paramref name="unit"/>, with "$" in front when <paramref name="isDolor"/>.</summary>
    public static string ConvertMoneyToStrRl(ulong amount, bool isDolor = true, string unit = " ") =>
        (isDolor ? "$" : string.Empty) + DigitGroups.Join(amount, 3, unit);

    /// <summary>
    /// The Korean two-group text or comma groups, as the number text; with <paramref name="isFinalUnit"/> a blank
    /// and the currency word of the lobby's current game (chips or gold) follow.
    /// </summary>
    public static string ConvertMoneyToStrTh(long _value, bool isFinalUnit = false)
    {
        var text = Utility.ConvertNumberSimple(_value);
        if (!isFinalUnit)
        {
            return text;
        }

        return ClientContext.Current.Links.Lobby?.CurrentGameSubType switch
        {
            eGameSubType.Normal => text + " " + Localize_manager.Localize(54, "칩"),
            eGameSubType.GoldGame => text + " " + Localize_manager.Localize(55, "골드"),
            _ => text,
        };
    }

    /// <summary>min plus the whole part of (max − min) × value, the product in single precision.</summary>
    public static long ConvertSliderValueToMinMax(float value, long min, long max) => min + (long)((max - min) * value);

    /// <summary>Where a number lies between min and max, as a fraction rounded to two decimals (halves to even).</summary>
    public static float GetNumberToPersent(long number, long min, long max) =>
        MathF.Round((float)(number - min) / (max - min), 2, MidpointRounding.ToEven);

    public static float GetRateValue(long min, long max, float persent) => min + ((max - min) * persent);

    private static string OneDecimal(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
