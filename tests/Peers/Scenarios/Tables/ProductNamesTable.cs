/*
 * Supplies the texts shown for the shop's products, compiled from the rows below into the bytes of
 * a table file on each call to File.
 */
using Peers.House.Content;

namespace Peers.Scenarios.Tables;

/// <summary>The product texts of <see cref="ShopProductsTable"/>: item count, title and text lines, Korean only.</summary>
public static class ProductNamesTable
{
    public const string FileName = "ProductInfoNameTableTemplate.bin";

    /// <summary>
    /// ShopProductsTable reaches these rows through m_ProductNameTableID, so a product added there
    /// needs a row here with that id. A semicolon in m_str parts the text lines: 3001 has two, the
    /// others one.
    /// </summary>
    public const string Source = """
        m_ID | m_Itemcount | m_title | m_str
        3001 | 보석 330개 | 보석 한 줌 | 보석 330개;즉시 지급
        3002 | 보석 550개 | 보석 주머니 | 보석 550개
        3003 | 보석 660개 | 보석 상자 | 보석 660개
        3004 | 보석 990개 | 보석 금고 | 보석 990개
        3005 | 보석 11개 | 애플 보석 | 보석 11개
        3006 | 보석 11개 | 판매 종료 보석 | 보석 11개
        3007 | 보석 77개 | 준비 중 보석 | 보석 77개
        3101 | 카드덱 1개 | 파란 카드덱 | 파란 카드덱
        3102 | 카드덱 1개 | 황금 카드덱 | 황금 카드덱
        3201 | 아바타 1종 | 전설의 타짜 | 한정 아바타
        3202 | 아바타 1종 | 애플 아바타 | 한정 아바타
        3203 | 아바타 1종 | 포커 여왕 | 한정 아바타
        3301 | 1장 | 닉네임 변경권 | 닉네임을 한 번 바꿉니다
        3302 | 1개 | 금고 확장권 | 금고 한도 확장
        3401 | 30일 | 골드 멤버스 | 골드 멤버스 30일
        3402 | 30일 | 다이아 멤버스 | 다이아 멤버스 30일
        3501 | 1회 | 찬스 카드 | 찬스 한 번
        3601 | 1장 | 행운 복권 | 복권 한 장
        """;

    public static byte[] File() => TableText.Compile(TableLayout.Of("CProductInfoNameTableTemplate"), Source);
}
