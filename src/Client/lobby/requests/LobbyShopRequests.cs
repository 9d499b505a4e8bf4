/*
 * Sends the purchase steps of the shop: reserving a product, verifying a store's receipt, buying
 * directly and buying a lottery ticket. Most packets are stamped with the current player's number,
 * but the PC verification uses the number its caller passes. The two PC billing requests go out
 * without the loading panel and the others with it. Reservation is the only step that can stop
 * before sending.
 */
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>The lobby requests of the shop: reservations, purchases, store verifications and the lottery.</summary>
internal sealed class LobbyShopRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <inheritdoc cref="LobbyTcpManager.ReqShopReserve"/>
    public void ReqShopReserve(uint productId, eMarketType market)
    {
        // Product id 0 counts as no product: the player sees a popup and nothing reaches the
        // server.
        if (productId == 0)
        {
            ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1567, "상품을 찾을 수 없습니다."), 1.5f);
            // No answer will follow a request that was not sent, so the payment state is cleared
            // here before returning.
            ProjectManager.Instance.Set_Payment_Ing(false);
            return;
        }

        Send(new PROTOCOL_C2L_RESERVE_BUY_REQ { m_UserSeq = UserSeq, m_iProductId = productId, m_eMarketType = market }, true);
    }

    /// <inheritdoc cref="LobbyTcpManager.ReqShopverify"/>
    public void ReqShopverify(eMarketType market, uint productId, string purchaseToken) =>
        Send(new PROTOCOL_C2L_VERIFY_GOOGLE_BILLING_REQ
        {
            m_UserSeq = UserSeq,
            m_iProductId = productId,
            m_sPackageName = ClientContext.Current.Settings.AppPackageName,
            m_sPurchaseToken = purchaseToken,
        }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqShopAction"/>
    public void ReqShopAction(uint productId) =>
        Send(new PROTOCOL_C2L_BUY_ITEM_REQ { m_UserSeq = UserSeq, m_iProductId = productId }, true);

    /// <inheritdoc cref="LobbyTcpManager.ReqOneStoreShopverify"/>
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

    /// <inheritdoc cref="LobbyTcpManager.ReqShopverify_PC"/>
    public void ReqShopverify_PC(long userSeq, long billingSeq, int orderId) =>
        Send(new PROTOCOL_C2L_VERIFY_PC_BILLING_REQ { m_UserSeq = userSeq, m_BillingSeq = billingSeq, m_iOrderid = orderId }, false);

    /// <inheritdoc cref="LobbyTcpManager.ReqNotProvidedProduct_PC"/>
    public void ReqNotProvidedProduct_PC() => Send(new PROTOCOL_C2L_NOT_PROVIDED_PC_BILL_REQ { m_UserSeq = UserSeq }, false);

    /// <inheritdoc cref="LobbyTcpManager.ReqBuyTheLottery"/>
    public void ReqBuyTheLottery(uint productId)
    {
        // The flag is raised before the send, so the shop screen already knows of the lottery
        // purchase when the answer comes. Without that screen the flag is skipped and the purchase
        // is still sent.
        if (ClientContext.Current.Screens.ShopRefresh is { } shop)
        {
            shop.buyLottery = true;
        }

        // The flag stays raised after this call; nothing here lowers it.
        Send(new PROTOCOL_C2L_BUY_LOTTERY_REQ { m_UserSeq = UserSeq, m_iProductId = productId }, true);
    }
}
