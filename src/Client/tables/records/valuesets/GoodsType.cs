namespace Client.Tables;

/// <summary>What a product is paid with.</summary>
public enum GoodsType
{
    CASH = 1,
    GEM = 2,
}
