using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;

namespace Client.Shop;

/// <summary>The purchase boxes that send the player on: to the shop's gem or class tab, or to the storage box.</summary>
internal static class ShopPurchaseBoxes
{
    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>Too few gems: "구매" opens the shop's gem tab.</summary>
    public static void NotEnoughGems(string title, string cancel, bool fullDim) =>
        TwoButtons(title, Localize_manager.Localize(1819, "보석이 부족합니다.\r\n보석을 구매하시겠습니까?"), cancel,
            Localize_manager.Localize(173, "구매"), () => OpenShop(shop_in_category.gem), fullDim);

    /// <summary>A lottery ticket that needs a class: "구매" opens the shop's class tab.</summary>
    public static void NeedsClass(string body) =>
        TwoButtons(Localize_manager.Localize(68, "알림"), body, Localize_manager.Localize(101, "취소"),
            Localize_manager.Localize(173, "구매"), () => OpenShop(shop_in_category.member), fullDim: true);

    /// <summary>A finished purchase: "이동" opens the storage box where the product went.</summary>
    public static void Bought(Action openStorageBox) =>
        TwoButtons(Localize_manager.Localize(1500, "구매 완료"), Localize_manager.Localize(1501, "구매 완료!\r\n내 보관함으로 이동하시겠습니까?"),
            Localize_manager.Localize(101, "취소"), Localize_manager.Localize(1502, "이동"), openStorageBox, fullDim: true);

    /// <summary>A box whose only button closes it.</summary>
    public static void Plain(string title, string body) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title, body, [Localize_manager.Localize(326, "확인")], [null]));

    private static void TwoButtons(string title, string body, string cancel, string go, Action onGo, bool fullDim) =>
        Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.S, 2, title, body, [cancel, go], [null, onGo], isFullDim: fullDim));

    private static void OpenShop(shop_in_category tab)
    {
        Renewal_Head.instance?.Category_Change(Renewal_Head.Category.C_shop);
        Shop_manager.instance?.Switch_Cat(tab);
    }
}
