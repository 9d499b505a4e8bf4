namespace Client.Services;

/// <summary>What the shared popups ask of the shop screen: to show one of its tabs.</summary>
public interface IShopScreen
{
    /// <summary>Ticks the tab's toggle and shows only that tab's panel.</summary>
    void Switch_Cat(shop_in_category cat);
}
