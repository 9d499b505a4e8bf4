namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>Free refills a player may use.</summary>
    public const int FreeRefills = 10;

    internal PurchasePromptBuilder PurchasePrompts => field ??= new(this);

    /// <summary>
    /// The purchase prompt of a player short of chips: the right button goes to the shop, the left one offers a free
    /// refill while any is left (or only cancels, with <paramref name="_cancle"/>).
    /// </summary>
    public void CreateBuyPopup(string? title, string? body, string? spriteName, bool _cancle = false) => PurchasePrompts.CreateBuyPopup(title, body, spriteName, _cancle);

    /// <summary>Offers one of the free refills left; with none left the free-chip guide shows instead.</summary>
    public void CreateFreeChargePopup() => PurchasePrompts.CreateFreeChargePopup();
}
