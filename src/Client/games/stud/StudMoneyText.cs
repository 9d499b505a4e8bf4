using System.Globalization;
using Client.Framework;

namespace Client.Games.Stud;

/// <summary>
/// The money texts of the stud tables: amounts in Korean units, followed in some labels by the room's
/// money word.
/// </summary>
public static class StudMoneyText
{
    public const string ChipUnit = " 칩";
    public const string GoldUnit = " 골드";

    // The chip sprite of each gold amount that has one of its own.
    private static readonly Dictionary<long, string> GoldChips = new()
    {
        [10] = "common_chip_20",
        [100] = "common_chip_22",
        [1_000] = "common_chip_25",
        [10_000] = "common_chip_27",
        [100_000] = "common_chip_30",
        [1_000_000] = "common_chip_31",
        [10_000_000] = "common_chip_32",
        [100_000_000] = "common_chip_34",
    };

    /// <summary>An amount in Korean units, without a money word.</summary>
    public static string Of(long money) => Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture));

    public static string Unit(bool chipRoom) => chipRoom ? ChipUnit : GoldUnit;

    /// <summary>An amount followed by the room's money word.</summary>
    public static string WithUnit(long money, bool chipRoom) => Of(money) + Unit(chipRoom);

    /// <summary>The chip sprite of a gold amount that equals one chip exactly; null for any other amount.</summary>
    public static string? GetGold_SpriteName(long money) => GoldChips.GetValueOrDefault(money);
}
