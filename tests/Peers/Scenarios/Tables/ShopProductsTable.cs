using Peers.House.Content;

namespace Peers.Scenarios.Tables;

/// <summary>
/// A small product table with products on every shop tab, in the shop's group numbers (1 gems, 2 avatars, 3 card
/// decks, 4 items, 5 memberships, 6 chances, 7 lottery tickets): rows that are not on sale, Apple-only store ids,
/// prices at the highlight bounds, a free product, a store id "0", one store id on two rows, and memberships priced
/// in gems at their classes' prices, as the membership press buys with gems.
/// </summary>
public static class ShopProductsTable
{
    public const string FileName = "ProductInfoTableTemplate.bin";

    public const string Source = """
        m_ID | m_ItemType | m_ItemID | m_MembersTableID | m_Sale | m_SellGoodsType | m_price | m_GoogleInAppCode | m_SalesStartdate | m_imageName | m_ProductNameTableID | m_ShopType
        3001 | 1 | 1 | 0 | Y | 1 | 3,300 | gem_330 | 0 | shop_gem_1 | 3001 | 1
        3002 | 1 | 1 | 0 | Y | 1 | 22,000 | gem_550 | 0 | shop_gem_2 | 3002 | 1
        3003 | 1 | 1 | 0 | Y | 1 | 21,999 | gem_660 | 2026-01-01 | shop_gem_3 | 3003 | 1
        3004 | 1 | 1 | 0 | Y | 1 | 21,999 | gem_990 | 0 | shop_gem_4 | 3004 | 1
        3005 | 1 | 1 | 0 | Y | 1 | 1,100 | gem_ios_011 | 0 | shop_gem_5 | 3005 | 1
        3006 | 1 | 1 | 0 | N | 1 | 1,100 | gem_011 | 0 | shop_gem_6 | 3006 | 1
        3007 | 1 | 1 | 0 | Y | 1 | 5,500 | 0 | 0 | shop_gem_7 | 3007 | 1
        3101 | 3 | 5001 | 0 | Y | 2 | 99 | | 0 | deck_1 | 3101 | 3
        3102 | 3 | 5002 | 0 | Y | 2 | 100 | | 0 | deck_2 | 3102 | 3
        3201 | 2 | 2104 | 0 | Y | 1 | 5,500 | avatar_001 | 0 | avatar_104 | 3201 | 2
        3202 | 2 | 2105 | 0 | Y | 1 | 5,500 | avatar_ios_002 | 0 | avatar_105 | 3202 | 2
        3203 | 2 | 2106 | 0 | Y | 1 | 5,500 | avatar_001 | 0 | avatar_106 | 3203 | 2
        3301 | 4 | 2011 | 0 | Y | 2 | 0 | | 0 | item_nick | 3301 | 4
        3302 | 4 | 3001 | 0 | Y | 2 | 300 | item_ios_1 | 0 | item_safe | 3302 | 4
        3401 | 6 | 0 | 3112 | Y | 2 | 33,000 | | 0 | members_gold | 3401 | 5
        3402 | 6 | 0 | 3113 | Y | 2 | 99,000 | | 0 | members_dia | 3402 | 5
        3501 | 4 | 6001 | 0 | Y | 2 | 50 | | 0 | chance_1 | 3501 | 6
        3601 | 4 | 7001 | 0 | Y | 2 | 30 | | 0 | Img_lottery_02 | 3601 | 7
        """;

    public static byte[] File() => TableText.Compile(TableLayout.Of("CProductInfoTableTemplate"), Source);
}
