/*
 * Turns the membership rows below into the bytes of a table file, compiling the text against a
 * named layout on each call to File.
 */
using Peers.House.Content;

namespace Peers.Scenarios.Tables;

/// <summary>The membership benefits: the row 3100 of players without a class and the classes 3112 "골드", 3113 "다이아" and 3114 "로얄".</summary>
public static class MembersTable
{
    public const string FileName = "MembersBenefitTableTemplate.bin";

    /// <summary>
    /// The first line names the columns. Products 3401 and 3402 in ShopProductsTable point to
    /// classes 3112 and 3113 through m_MembersTableID and repeat their m_price, 33,000 and 99,000,
    /// so change both tables together. Row 3100 leaves its two icon cells empty.
    /// </summary>
    public const string Source = """
        m_ID | m_Sale | m_price | m_GameChip | m_GameChipLimit | m_GameChipsafeLimit | m_GoldLimit | m_safeLimit | m_GameChipRefill | m_DayUseCount | m_AvatarcardCount | m_Name | m_GoldFreeCharge | m_MaxRakeBack | m_smallicon | m_bigicon
        3100 | Y | 0 | 0 | 50,000,000,000 | 0 | 0 | 0 | 0 | 0 | 0 | 없음 | 1 | 0 | | 
        3112 | Y | 33,000 | 3,000,000,000 | 300,000,000,000 | 300,000,000,000 | 30,000,000 | 30 | 1,000,000,000 | 1 | 2 | 골드 | 2 | 100,000 | members_gold_s | members_gold
        3113 | Y | 99,000 | 10,000,000,000 | 1,000,000,000,000 | 1,000,000,000,000 | 100,000,000 | 60 | 3,000,000,000 | 2 | 3 | 다이아 | 3 | 500,000 | members_dia_s | members_dia
        3114 | Y | 330,000 | 30,000,000,000 | 3,000,000,000,000 | 3,000,000,000,000 | 300,000,000 | 90 | 10,000,000,000 | 3 | 5 | 로얄 | 5 | 2,000,000 | members_royal_s | members_royal
        """;

    public static byte[] File() => TableText.Compile(TableLayout.Of("CMembersBenefitTableTemplate"), Source);
}
