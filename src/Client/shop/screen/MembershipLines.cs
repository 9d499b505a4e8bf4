/*
 * Turns a membership's benefit row into the six coloured text lines that a membership tile shows.
 */
using System.Globalization;
using Client.Framework;
using Client.Services;

namespace Client.Shop;

/// <summary>The six benefit lines of a membership tile, in the toolkit's colour codes.</summary>
internal static class MembershipLines
{
    /// <summary>
    /// The order is fixed: ProductObj.set_members_additional_info pairs line and label by index, so
    /// a line moved here must move there too.
    /// </summary>
    public static string[] Of(IMembersBenefitRow row) =>
    [
        "[DD9129][혜택 1][-] 칩 [ffed23]" + Money(row.m_GameChip),
        "[DD9129][혜택 2][-] 칩 보유 한도 [ffed23]" + Money(row.m_GameChipLimit),
        "[DD9129][혜택 3][-] 칩 리필권" + Localize_manager.Localize(1888, "(보유칩 {0} 이하시 사용)", Money(row.m_GameChipRefill)),
        "[DD9129][혜택 4][-] 랜덤 [ffed23]" + Localize_manager.Localize(2096, "아바타 {0}종", row.m_AvatarcardCount.ToString(CultureInfo.InvariantCulture)),
        "[DD9129][혜택 5][-] 금고 골드 한도 [ffed23]" + Money(row.m_GoldLimit),
        "[DD9129][혜택 6][-] 골드 적립 통장 적립 한도 [ffed23]" + Money(row.m_MaxRakeBack),
    ];

    /// <summary>
    /// Invariant digits keep the player's culture out of the text handed to GetLimitNumber.
    /// </summary>
    private static string Money(ulong amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture));
}
