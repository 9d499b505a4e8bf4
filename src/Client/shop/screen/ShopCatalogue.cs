/*
 * Narrows the product table to one shop group and joins each remaining row with its text row to
 * make a ShopPackage. Shop_manager asks for the packages whenever it loads a group, and IAPManager
 * uses the reverse lookup from store id to product id. The table is read anew on each call, so a
 * reload shows its current rows.
 */
using Client.Framework;
using Client.Services;
using Client.Tables;

namespace Client.Shop;

/// <summary>Turns the product table's rows of one shop group into the packages its tab lists, in file order.</summary>
internal static class ShopCatalogue
{
    private const char NotOnSale = 'N';
    private const string AppleOnly = "ios";

    public static List<ShopPackage> Packages(Shop_manager.SHOPTYPE group)
    {
        var packages = new List<ShopPackage>();
        // A missing table counts as one without rows, so the tab comes out empty.
        foreach (var row in CTableManager.GetProductDic()?.Values ?? [])
        {
            if (!Listed(row, group))
            {
                continue;
            }

            if (CTableManager.GetProductName(row.m_ProductNameTableID) is not { } name)
            {
                Debug.Write(LogSeverity.Warning, $"shop: product {row.m_ID} names text row {row.m_ProductNameTableID}, which the product texts lack; the product is not listed");
                continue;
            }

            packages.Add(Package(row, name));
        }

        return packages;
    }

    /// <summary>The first product row, in file order, whose store id is <paramref name="storeId"/>; 0 when none is.</summary>
    public static uint ProductIdOf(string storeId) =>
        CTableManager.GetProductDic()?.Values.FirstOrDefault(row => row.m_GoogleInAppCode == storeId)?.m_ID ?? 0;

    /// <summary>
    /// For GEM and AVATA, a store id with "ios" anywhere in it, in lower case, also rules the row
    /// out; other groups skip that test.
    /// </summary>
    private static bool Listed(CProductInfoTableTemplate row, Shop_manager.SHOPTYPE group) =>
        row.m_ShopType == (int)group
        && row.m_Sale != NotOnSale
        && !(group is Shop_manager.SHOPTYPE.GEM or Shop_manager.SHOPTYPE.AVATA && row.m_GoogleInAppCode.Contains(AppleOnly, StringComparison.Ordinal));

    /// <summary>
    /// The names cross over here: title takes the item count text, while nation_m_title becomes
    /// packageName.
    /// </summary>
    private static ShopPackage Package(CProductInfoTableTemplate row, CProductInfoNameTableTemplate name) => new()
    {
        shopPackageSeq = (int)row.m_ID,
        productId = (int)row.m_ID,
        payType = (int)row.m_SellGoodsType,
        cost = unchecked((uint)row.m_price),
        spriteName = row.m_imageName,
        pid = row.m_GoogleInAppCode,
        itemID = row.m_ItemID,
        members_t_id = row.m_MembersTableID,
        title = name.nation_m_Itemcount,
        packageName = name.nation_m_title,
        str = [.. name.nation_m_str],
    };
}
