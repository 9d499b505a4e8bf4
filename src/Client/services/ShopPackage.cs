namespace Client.Services;

/// <summary>One product of the shop as its buttons hand it to the shop confirmation box.</summary>
public sealed class ShopPackage
{
    /// <summary>Product id.</summary>
    public int shopPackageSeq { get; init; }

    /// <summary>1 cash, 2 gems.</summary>
    public int payType { get; init; }

    public uint cost { get; init; }

    public string packageName { get; init; } = "";

    public string title { get; init; } = "";

    public string spriteName { get; init; } = "";
}
