using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;

namespace Client.Shop;

/// <summary>The gem purchase of a tile: the gem check, and the class rules for a player who already holds a class.</summary>
public sealed partial class ProductObj
{
    /// <summary>A class is extended by this many days a purchase, up to <see cref="LongestClassDays"/> left.</summary>
    private const int ClassExtensionDays = 30;
    private const int LongestClassDays = 99;

    /// <summary>Buys the chosen package with gems, or offers the gem tab when the player has too few.</summary>
    public void BuyTheGemProduct()
    {
        if (cShopPackage is not { } package || LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        if (lobby.userInfo.m_Gem < package.cost)
        {
            ShopPurchaseBoxes.NotEnoughGems(Localize_manager.Localize(170, "알림"), Localize_manager.Localize(638, "취소"), fullDim: false);
            return;
        }

        if (shopType == Shop_manager.SHOPTYPE.MEMBERS && lobby.m_membersInfo is { m_iMembersType: not 0 })
        {
            CheckMembersPopupCollection();
            return;
        }

        lobby.ReqShopAction((uint)package.productId);
    }

    /// <summary>The class rules: a dearer class is a change, a cheaper one is refused, the same one is extended within 99 days.</summary>
    public void CheckMembersPopupCollection()
    {
        if (cShopPackage is not { } package || LobbyTcpManager.Instance is not { m_membersInfo: { } members } lobby)
        {
            return;
        }

        if (CTableManager.GetMembers(members.m_iMembersType) is not { } current)
        {
            Debug.Write(LogSeverity.Warning, $"shop: the player's class {members.m_iMembersType} has no benefit row; the class rules cannot be shown");
            return;
        }

        var name = current.m_Name;
        int days = Utility.RemainTime_stampint(members.m_iMembersEndTime);
        long price = current.m_price;
        long cost = package.cost;
        var ok = Localize_manager.Localize(326, "확인");
        var cancel = Localize_manager.Localize(638, "취소");
        var buy = Localize_manager.Localize(173, "구매");
        Action send = () => lobby.ReqShopAction((uint)package.productId);
        MessageBoxRequest box;
        if (price < cost)
        {
            box = MessageBoxRequest.Small(2, Localize_manager.Localize(1861, "클래스 변경 안내"),
                Localize_manager.Localize(1862, "출석 보상은 우편으로 지급됩니다.\r\n{0} 기간은 사라집니다.\r\n{1}(남은 기간 : {2}일 )", name, name, days),
                [cancel, buy], [null, send]);
        }
        else if (price > cost)
        {
            box = MessageBoxRequest.Small(1, Localize_manager.Localize(1863, "하위 클래스 구매 불가"),
                Localize_manager.Localize(1864, "하위 클래스는 구매할 수 없습니다.\r\n{0}(남은 기간 : {1}일 )", name, days), [ok], [null]);
        }
        else if (days + ClassExtensionDays > LongestClassDays)
        {
            box = MessageBoxRequest.Small(1, Localize_manager.Localize(1824, "클래스 기간 연장 초과"),
                Localize_manager.Localize(1860, "기간 연장은 최대 99일을 초과할 수 없습니다.\r\n{0}(남은 기간 : {1}일 )", name, days), [ok], [null]);
        }
        else
        {
            box = MessageBoxRequest.Small(2, Localize_manager.Localize(1858, "클래스 기간 연장"),
                Localize_manager.Localize(1859, "클래스 기간이 {0}일로 연장됩니다.\r\n{1}(남은 기간 : {2}일 )", days + ClassExtensionDays, name, days),
                [cancel, buy], [null, send]);
        }

        Presenter.CreateMessageBox(box);
    }
}
