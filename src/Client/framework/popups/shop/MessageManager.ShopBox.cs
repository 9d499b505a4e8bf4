using System.Globalization;
using Client.Services;
using Platform.Rendering;

namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>The product of the time card, whose box carries a notice button.</summary>
    public const int TimeCardProduct = 5000;

    /// <summary>Prices paid in cash.</summary>
    public static readonly Color4 CashPriceColor = Color4.FromBytes(255, 213, 38);

    /// <summary>Prices paid any other way.</summary>
    public static readonly Color4 OtherPriceColor = Color4.FromBytes(211, 79, 78);

    public static bool IsShopItem(int productId) => productId is >= 18 and <= 20 or >= 38 and <= 40;

    public static bool IsShopChip(int productId) => productId is >= 13 and <= 17;

    /// <summary>"1,234,567" and the unit of the pay type; a price of 0 shows the unit alone.</summary>
    public static string PriceText(ShopPackage row) =>
        string.Format(CultureInfo.InvariantCulture, "{0:#,###}", row.cost) + Utility.GetPriceUnit(row.payType);

    /// <summary>The ten benefit texts of a membership row, in table order.</summary>
    public static string[] BenefitTexts(IMembersBenefitRow benefits)
    {
        static string Money(ulong value) => Util.GetLimitNumber(value.ToString(CultureInfo.InvariantCulture));
        static string Grouped(long value) => Util.GetLimitNumberComma(value.ToString(CultureInfo.InvariantCulture));
        static string Decimal(float value) => value.ToString(CultureInfo.InvariantCulture);

        return
        [
            Localize_manager.Localize(54, "칩") + " " + Money(benefits.m_GameChip),
            Money(benefits.m_GameChipLimit),
            Money(benefits.m_GameChipsafeLimit),
            "[22CC14FF]" + Decimal(benefits.m_GameDiscounts) + Localize_manager.Localize(1887, "%[-]로 할인"),
            // The daily count and the condition share the row, so neither hides the other.
            benefits.m_DayUseCount.ToString(CultureInfo.InvariantCulture) + Localize_manager.Localize(269, "회") + " "
                + Localize_manager.Localize(1888, "(보유칩 {0} 이하시 사용)", Money(benefits.m_GameChipRefill)),
            Localize_manager.Localize(2096, "아바타 {0}종", benefits.m_AvatarcardCount),
            Grouped((long)Math.Min(benefits.m_GoldLimit, long.MaxValue)),
            Grouped(benefits.m_safeLimit),
            Decimal(benefits.m_RakeBack) + "%",
            Money(benefits.m_MaxRakeBack),
        ];
    }

    internal ShopBoxBuilder ShopBoxes => field ??= new(this);

    /// <summary>
    /// The confirmation of a shop product: its picture and name with the price and refund note, or, for a
    /// membership, the ten benefits of the membership with the price. Any button closes it after its action.
    /// </summary>
    public void CreateMessageBox_Shop(ShopPackage row, bool isMembers, int btnCount, string? title, IReadOnlyList<string?>? btn_title = null, IReadOnlyList<Action?>? calls = null) => ShopBoxes.CreateMessageBox_Shop(row, isMembers, btnCount, title, btn_title, calls);
}
