namespace Client.Shop;

/// <summary>A screen part without fields or behaviour, kept where the shop's layout names it.</summary>
public sealed class Product_Info : Platform.Core.Behaviour;
