using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>The lobby requests of the shop: reservations, purchases, store verifications and the lottery.</summary>
internal sealed class LobbyShopRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <summary>Reserves a purchase; a product that was not found (id 0) is told instead and ends the purchase.</summary>
    public void ReqShopReserve(uint productId, eMarketType market)
    {
        if (productId == 0)
        {
            NetworkPresenter.Current.CreatePopupBox(Localize_manager.Localize(1567, "상품을 찾을 수 없습니다."), 1.5f);
            ProjectManager.Instance.Set_Payment_Ing(false);
            return;
        }

        Send(new PROTOCOL_C2L_RESERVE_BUY_REQ { m_UserSeq = UserSeq, m_iProductId = productId, m_eMarketType = market }, true);
    }

    /// <summary>Has a Google Play purchase verified; the market is not sent.</summary>
    public void ReqShopverify(eMarketType market, uint productId, string purchaseToken) =>
        Send(new PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ
        {
            m_UserSeq = UserSeq,
            m_iProductId = productId,
            m_sPackageName = ClientSettings.Current.AppPackageName,
            m_sPurchaseToken = purchaseToken,
        }, true);

    /// <summary>Buys a product priced in gems.</summary>
    public void ReqShopAction(uint productId) =>
        Send(new PROTOCOL_C2L_BUY_ITEM_REQ { m_UserSeq = UserSeq, m_iProductId = productId }, true);

    /// <summary>Has a ONE store purchase verified.</summary>
    public void ReqOneStoreShopverify(long billingSeq, string orderId, string purchaseId, string productId, string packageName) =>
        Send(new PROTOCOL_C2L_VERIFY_ONESTORE_BILLING_REQ
        {
            m_UserSeq = UserSeq,
            m_BillingSeq = billingSeq,
            m_sOrderId = orderId,
            m_sPurchaseId = purchaseId,
            m_sProductId = productId,
            m_sPackageName = packageName,
        }, true);

    /// <summary>Has a PC store purchase verified for the given player; the answer comes without the loading panel.</summary>
    public void ReqShopverify_PC(long userSeq, long billingSeq, int orderId) =>
        Send(new PROTOCOL_C2L_VERIFY_PC_BILLING_REQ { m_UserSeq = userSeq, m_BillingSeq = billingSeq, m_iOrderid = orderId }, false);

    /// <summary>Asks for the PC store's bills not provided yet; the answer comes without the loading panel.</summary>
    public void ReqNotProvidedProduct_PC() => Send(new PROTOCOL_C2L_NOT_PROVIDED_PC_BILL_REQ { m_UserSeq = UserSeq }, false);

    /// <summary>Buys a lottery ticket, the shop marking the lottery purchase first.</summary>
    public void ReqBuyTheLottery(uint productId)
    {
        if (ClientServices.ShopRefresh is { } shop)
        {
            shop.buyLottery = true;
        }

        Send(new PROTOCOL_C2L_BUY_LOTTERY_REQ { m_UserSeq = UserSeq, m_iProductId = productId }, true);
    }
}
