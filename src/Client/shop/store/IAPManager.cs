using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Protocol;

namespace Client.Shop;

/// <summary>
/// The Google Play purchase client, one for the run: it registers the store ids, buys what the lobby server
/// reserved, sends every payment the store reports for verification and settles each purchase with the store once
/// the server has ruled on it. A purchase stays pending with the store until its verdict comes.
/// </summary>
public sealed class IAPManager : SingleTonManager<IAPManager>, IGooglePlayBillingListener
{
    /// <summary>The store ids registered as consumables; the first six are the gems paid at once.</summary>
    public static readonly IReadOnlyList<string> productIDs =
    [
        "gem_011", "gem_033", "gem_055", "gem_110", "gem_220", "gem_330", "gem_550", "gem_660", "gem_990",
        "avatar_001", "avatar_002", "avatar_003", "avatar_004", "avatar_005", "avatar_006", "avatar_007", "avatar_008",
    ];

    private const int InstantGems = 6;

    /// <summary>Price in won of the product whose reservation was granted last.</summary>
    public int itemCost;

    /// <summary>Purchases the store reported that wait for the server's verdict, oldest first.</summary>
    public readonly List<PendingPurchase> consumeProduc = [];

    private bool initialised;

    /// <summary>The service answered that it is ready.</summary>
    public bool IsInitialized => initialised;

    private static IGooglePlayBilling Billing => ClientContext.Current.Device.GooglePlayBilling;

    protected override void OnCreated()
    {
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
        InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        if (!IsInitialized)
        {
            Billing.Initialize(productIDs, this);
        }
    }

    public void OnInitialized() => initialised = true;

    /// <summary>Purchases then do nothing, as on the desktop.</summary>
    public void OnInitializeFailed(string? message) =>
        Debug.Write(LogSeverity.Detail, $"store billing did not start ({message ?? "no reason given"}); no purchase will be made through it");

    /// <summary>Starts the store purchase of the id with the billing number as payload, when the store offers it.</summary>
    public void BuyProductID(string storeId, long billingSeq)
    {
        if (!IsInitialized || !Billing.IsAvailable(storeId))
        {
            Debug.Write(LogSeverity.Information, $"store purchase of '{storeId}' not started: the store is not ready or does not offer it");
            return;
        }

        try
        {
            Billing.Purchase(storeId, billingSeq.ToString(CultureInfo.InvariantCulture));
        }
        catch (InvalidOperationException e)
        {
            Debug.Write(LogSeverity.Warning, $"store purchase of '{storeId}' failed to start: {e.Message}");
        }
    }

    /// <summary>A payment the store reports: kept pending and sent for verification after the shop's wait.</summary>
    public void ProcessPurchase(StorePurchase purchase)
    {
        if (!StoreReceipt.TryRead(purchase.Receipt, out var storeId, out var token))
        {
            Debug.Write(LogSeverity.Warning, $"store purchase of '{purchase.StoreId}' came without a readable receipt; it stays pending with the store");
            return;
        }

        uint productId = FindProductid(storeId);
        consumeProduc.Add(new PendingPurchase(purchase, productId));
        if (Shop_manager.instance is { } shop)
        {
            shop.StartRoutine(shop.WaitforConsume(token, productId), nameof(Shop_manager.WaitforConsume));
        }
    }

    public void OnPurchaseFailed(string storeId, StorePurchaseFailure reason)
    {
        switch (reason)
        {
            case StorePurchaseFailure.DuplicateTransaction:
                LobbyToast.Show(1505, "구매 취소로 인하여\r\n상품 구매에 실패하였습니다.");
                break;
            case StorePurchaseFailure.UserCancelled:
                LobbyToast.Show(1504, "구매를 취소하셨습니다.");
                break;
        }
    }

    /// <summary>
    /// The server's verdict on a verification. Only a credit (0) or a purchase the server had already consumed
    /// (1508) settles a purchase with the store, and it settles the purchase of the product the verdict names; any
    /// other verdict leaves the purchase pending, so the store reports it again and the player is not charged for
    /// goods the server never gave.
    /// </summary>
    public void ProcessPurchaseResult(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer)
    {
        PacketHandler_Lobby.HideManualLoading();
        NetworkManager.Instance?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
        switch (answer.m_eResult)
        {
            case eResult_Lobby.SUCCESS:
                Credited(answer.m_iBuyProductId);
                break;
            case eResult_Lobby.ERR_ALREADY_CONSUMED:
                Settle(answer.m_iBuyProductId);
                break;
            default:
                LobbyToast.Show(Localize_manager.Localize(1503, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : {0}", LobbyShopAnswers.ResultName(answer.m_eResult)));
                break;
        }
    }

    /// <summary>The product table id of the purchase data's store id; 0 when the table has none.</summary>
    public static uint FindProductid(string storeId) => ShopCatalogue.ProductIdOf(storeId);

    private void Credited(uint productId)
    {
        SoundManager.Instance?.PlaySound("07_gate");
        var row = CTableManager.GetProduct((int)productId);
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_userInitInfo.m_BillingAmount += row?.m_price ?? 0;
        }

        bool instantGem = row is not null && productIDs.Take(InstantGems).Contains(row.m_GoogleInAppCode);
        Settle(productId);
        if (instantGem)
        {
            LobbyToast.Show(1499, "보석 구매에 성공하였습니다.\r\n보석이 즉시 지급되었습니다.");
            LobbyTcpManager.Instance?.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
            return;
        }

        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(2,
            Localize_manager.Localize(1500, "구매 완료"),
            Localize_manager.Localize(1501, "구매 완료!\r\n내 보관함으로 이동하시겠습니까?"),
            [Localize_manager.Localize(101, "취소"), Localize_manager.Localize(1502, "이동")],
            [null, () => ClientContext.Current.Screens.StorageBox.OpenLetterTab()]));
    }

    /// <summary>Settles the oldest pending purchase of the product, else the oldest of all.</summary>
    private void Settle(uint productId)
    {
        if (consumeProduc.Count == 0)
        {
            return;
        }

        var pending = consumeProduc.FirstOrDefault(p => p.ProductId == productId) ?? consumeProduc[0];
        consumeProduc.Remove(pending);
        Billing.ConfirmPendingPurchase(pending.Purchase);
    }

    /// <summary>A reported purchase and the product table id its receipt named.</summary>
    public sealed record PendingPurchase(StorePurchase Purchase, uint ProductId);
}
