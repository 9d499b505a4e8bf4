using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby's answers refresh on the shop screen and its product buttons.</summary>
public interface IShopRefresh
{
    /// <summary>A lottery purchase is under way.</summary>
    bool buyLottery { get; set; }

    /// <summary>Reloads the products of every shop page, in the order of the pages.</summary>
    void ReloadProducts();

    /// <summary>Opens the buy popup of the product chosen last, with the result of the money-info answer.</summary>
    void CreateBuyPopup(int result);

    /// <summary>Goes on with the store purchase that was reserved.</summary>
    void ReserveAck(PROTOCOL_L2C_RESERVE_BUY_RESP answer);

    /// <summary>Completes a store purchase once the server has verified it.</summary>
    void ProcessPurchaseResult(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer);

    /// <summary>Shows a purchase's result; a lottery purchase passes its answer.</summary>
    void ShopBuyItemResult(int result, PROTOCOL_L2C_BUY_LOTTERY_RESP? lottery);

    /// <summary>Shows the purchase-result popup of a second store.</summary>
    void BuyResult(int result);
}
