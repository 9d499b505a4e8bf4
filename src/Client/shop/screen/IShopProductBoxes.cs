using Client.Framework;
using Client.Services;

namespace Client.Shop;

/// <summary>The shop's product confirmation box: picture, price, the membership block when asked, two buttons.</summary>
internal interface IShopProductBoxes
{
    void Show(ShopPackage package, bool withMembership, string title, IReadOnlyList<string> buttons, IReadOnlyList<Action?> calls);
}

/// <summary>The popup factory's shop box.</summary>
internal sealed class FactoryProductBoxes : IShopProductBoxes
{
    public void Show(ShopPackage package, bool withMembership, string title, IReadOnlyList<string> buttons, IReadOnlyList<Action?> calls) =>
        MessageManager.Instance?.CreateMessageBox_Shop(package, withMembership, buttons.Count, title, buttons, calls);
}
