using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Util;

namespace Client.Shop;

/// <summary>
/// The ONE store purchase client of the run: on that market only it connects the store's client, signs the player in,
/// buys what the lobby server reserved and sends every purchase the client reports as paid for verification. It never
/// consumes a purchase, so open ones come back at every lobby start.
/// </summary>
public sealed class Onestore_Manager : SingleTonManager<Onestore_Manager>, IOneStoreListener
{
    public IOneStoreClient? one;
    public string onestore_pid = string.Empty;
    public string Inapp_hashcode = string.Empty;
    public uint itemCost;

    private static NetworkManager? Network => NetworkManager.Instance;

    protected override void OnCreated()
    {
        if (!InstanceCheck())
        {
            return;
        }

        DontDestroy();
    }

    protected override void OnStarted()
    {
        if (ProjectManager.Instance.Market_Platform != eMarketType.OneStore)
        {
            return;
        }

        one = World.Client().Device.OneStore;
        if (one is null)
        {
            Debug.Write(LogSeverity.Warning, "ONE store market without a ONE store client: no purchase can be made");
            return;
        }

        one.Connect(World.Client().Settings.OneStorePublicKey, this);
    }

    /// <summary>Takes over the reservation the lobby server granted, then buys or signs in first.</summary>
    public void HandOver(uint productId, long billingSeq, int price)
    {
        onestore_pid = productId.ToString(CultureInfo.InvariantCulture);
        Inapp_hashcode = billingSeq.ToString(CultureInfo.InvariantCulture);
        itemCost = unchecked((uint)price);
        if (Network is { OneStore_Login: true })
        {
            buyProductInapp();
        }
        else
        {
            login();
        }
    }

    public void buyProductInapp()
    {
        int id = int.TryParse(onestore_pid, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
        onestore_pid = CTableManager.GetProduct(id)?.m_GoogleInAppCode ?? string.Empty;
        one?.Purchase(onestore_pid, Inapp_hashcode);
    }

    /// <summary>Buys when signed in; otherwise only signs in, and the player presses the product again.</summary>
    public void login()
    {
        if (Network is { OneStore_Login: true })
        {
            buyProductInapp();
        }
        else
        {
            StartOneStoreSignInFlow();
        }
    }

    public void StartOneStoreSignInFlow() => one?.LaunchSignIn(signedIn =>
    {
        Network?.OneStore_Login = signedIn;
        if (!signedIn)
        {
            World.RequestQuit();
        }
    });

    /// <summary>Asks for the purchases still open; they come back as reported purchases.</summary>
    public void getPurchases() => one?.QueryPurchases();

    /// <summary>
    /// Sends each reported purchase for verification under its own billing number, the one its developer payload
    /// carries; only a payload that is no whole number falls back to the shop's billing number.
    /// </summary>
    public void OnPurchaseSucceeded(IReadOnlyList<OneStorePurchase> purchases)
    {
        foreach (var purchase in purchases)
        {
            long billingSeq = long.TryParse(purchase.DeveloperPayload, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var own)
                ? own
                : Shop_manager.instance?.BillingSeq ?? 0;
            LobbyTcpManager.Instance?.ReqOneStoreShopverify(billingSeq, purchase.OrderId, purchase.PurchaseId, purchase.ProductId, purchase.PackageName);
        }
    }

    public void OnSetupFailed() => QuitBox(MESSAGE_TYPE.L, 1882, "앱 구동 중 오류가 발생 했습니다.\r\n다시 앱을 실행 해주세요.", quits: true);

    public void OnNeedUpdate() => QuitBox(MESSAGE_TYPE.M, 1881, "원스토어 앱을 업데이트 해주세요.", quits: true);

    public void OnNeedLogin() => StartOneStoreSignInFlow();

    public void OnConsumeFailed() => QuitBox(MESSAGE_TYPE.L, 1880, "구매를 실패 했습니다.\r\n관리자에게 문의 주세요.", quits: false);

    private void QuitBox(MESSAGE_TYPE type, int bodyId, string body, bool quits) =>
        World.Client().Screens.Presenter.CreateMessageBox(new MessageBoxRequest(type, 1,
            Localize_manager.Localize(170, "알림"),
            Localize_manager.Localize(bodyId, body),
            [Localize_manager.Localize(326, "확인")],
            [quits ? World.RequestQuit : null]));
}
