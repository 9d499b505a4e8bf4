using Client.Framework;

namespace Client.Games.Common;

/// <summary>
/// How a hold'em pot is shown in chips: the icon of the dearest colour whose threshold the pot reaches (red below
/// every threshold), and the pile's colours, cheapest first, at most six of each. A colour worth nothing (a room
/// without a minimum bet) is skipped rather than divided by, so such a room gets no chips.
/// </summary>
public static class PotChipSplit
{
    /// <summary>Most chips of one colour in the pile.</summary>
    public const int MaxChipsOfColor = 6;

    public static string SpriteOf(long potMoney, Func<EChipColor, long> threshold)
    {
        ArgumentNullException.ThrowIfNull(threshold);
        for (var color = EChipColor.Purple; color >= EChipColor.Red; color--)
        {
            if (threshold(color) <= potMoney)
            {
                return CCFUtil.GetThChipSpriteName(color);
            }
        }

        return CCFUtil.GetThChipSpriteName(EChipColor.Red);
    }

    public static List<EChipColor> ColorsOf(long potMoney, Func<EChipColor, long> unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var colors = new List<EChipColor>();
        long remaining = potMoney;
        for (var color = EChipColor.Red; color <= EChipColor.Purple; color++)
        {
            long value = unit(color);
            if (value <= 0)
            {
                continue;
            }

            long count = Math.Clamp(remaining / value, 0, MaxChipsOfColor);
            for (long i = 0; i < count; i++)
            {
                colors.Add(color);
                remaining -= value;
            }
        }

        return colors;
    }

    /// <summary>
    /// The chips of a bet: each colour at most once, dearest first, as long as the amount left holds one of it. A
    /// colour worth nothing is passed over, so a room without a minimum bet gets no chips.
    /// </summary>
    public static List<EChipColor> BetColorsOf(long betMoney, Func<EChipColor, long> unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var colors = new List<EChipColor>();
        long remaining = betMoney;
        for (var color = EChipColor.Purple; color >= EChipColor.Red; color--)
        {
            long value = unit(color);
            if (value <= 0 || remaining / value < 1)
            {
                continue;
            }

            remaining -= remaining / value * value;
            colors.Add(color);
        }

        return colors;
    }
}
