namespace Client.Services;

/// <summary>One listed product of the shop, built from its product row and that row's text row.</summary>
public sealed class ShopPackage
{
    /// <summary>Product id.</summary>
    public int shopPackageSeq { get; init; }

    /// <summary>Product id, as the purchase requests name it.</summary>
    public int productId { get; init; }

    /// <summary>1 cash, 2 gems.</summary>
    public int payType { get; init; }

    public uint cost { get; init; }

    public string packageName { get; init; } = "";

    /// <summary>The item-count text of the product's text row.</summary>
    public string title { get; init; } = "";

    public string spriteName { get; init; } = "";

    /// <summary>The store id of a cash product; "0" marks one that is not on sale.</summary>
    public string pid { get; init; } = "";

    public uint itemID { get; init; }

    /// <summary>The membership row of a membership product.</summary>
    public long members_t_id { get; init; }

    /// <summary>The product's text lines, in order.</summary>
    public IReadOnlyList<string> str { get; init; } = [];

    /// <summary>A sold-out package ignores presses.</summary>
    public bool wasSoldout { get; init; }
}
