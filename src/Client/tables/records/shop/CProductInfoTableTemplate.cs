/*
 * Models one shop product row, which Load reads in stored order. The row holds numbers that refer
 * to other tables, such as the package, membership and text rows, but it does not look them up;
 * that is left to its users.
 */
namespace Client.Tables;

/// <summary>A shop product: what it sells, its price and currency, its sale period and its text row.</summary>
public sealed class CProductInfoTableTemplate : CTableDatabase, ITableRecord<CProductInfoTableTemplate>
{
    public ItemType m_ItemType { get; init; }

    public uint m_ItemID { get; init; }

    public int m_ItemCount { get; init; }

    public int m_Term { get; init; }

    public uint m_PackageTableID { get; init; }

    public uint m_MembersTableID { get; init; }

    public char m_Sale { get; init; }

    /// <summary>
    /// Cast without a check. The enum starts at 1, so a stored 0 gives a value that is neither CASH
    /// nor GEM.
    /// </summary>
    public GoodsType m_SellGoodsType { get; init; }

    public int m_price { get; init; }

    public string m_GoogleInAppCode { get; init; } = "";

    /// <summary>Start of the sale period; "0" when the product has none.</summary>
    public string m_SalesStartdate { get; init; } = "";

    /// <summary>
    /// Kept as the stored text, like the start date; nothing here parses or validates it, so a
    /// reader must handle "0" before treating either as a date.
    /// </summary>
    public string m_Salesenddate { get; init; } = "";

    public string m_imageName { get; init; } = "";

    public char m_Event { get; init; }

    /// <summary>Row of the product text table.</summary>
    public int m_ProductNameTableID { get; init; }

    public int m_ShopType { get; init; }

    /// <summary>
    /// Both enum columns are read as Int32 and cast, and m_Sale and m_Event are single characters,
    /// not booleans.
    /// </summary>
    public static CProductInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_ItemType = (ItemType)reader.ReadInt32(),
        m_ItemID = reader.ReadUInt32(),
        m_ItemCount = reader.ReadInt32(),
        m_Term = reader.ReadInt32(),
        m_PackageTableID = reader.ReadUInt32(),
        m_MembersTableID = reader.ReadUInt32(),
        m_Sale = reader.ReadChar(),
        m_SellGoodsType = (GoodsType)reader.ReadInt32(),
        m_price = reader.ReadInt32(),
        m_GoogleInAppCode = reader.ReadString(),
        m_SalesStartdate = reader.ReadString(),
        m_Salesenddate = reader.ReadString(),
        m_imageName = reader.ReadString(),
        m_Event = reader.ReadChar(),
        m_ProductNameTableID = reader.ReadInt32(),
        m_ShopType = reader.ReadInt32(),
    };
}
