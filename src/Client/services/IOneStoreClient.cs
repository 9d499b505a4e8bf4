namespace Client.Services;

/// <summary>
/// The ONE store purchase client with its sign-in client. It exists only on the ONE store market; it reports to
/// its listener on the main loop.
/// </summary>
public interface IOneStoreClient
{
    /// <summary>Creates the purchase client with the purchase-signature public key and connects it.</summary>
    void Connect(string publicKey, IOneStoreListener listener);

    void Purchase(string productId, string developerPayload);

    /// <summary>Asks for the in-app purchases still open; they come back as a purchase success.</summary>
    void QueryPurchases();

    void Consume(OneStorePurchase purchase);

    /// <summary>Runs the sign-in flow; the callback hears whether it succeeded.</summary>
    void LaunchSignIn(Action<bool> signedIn);
}

/// <summary>What the ONE store client reports.</summary>
public interface IOneStoreListener
{
    void OnPurchaseSucceeded(IReadOnlyList<OneStorePurchase> purchases);

    void OnSetupFailed();

    void OnNeedUpdate();

    void OnNeedLogin();

    void OnConsumeFailed();
}

/// <summary>One ONE store purchase record.</summary>
public sealed record OneStorePurchase(string OrderId, string PurchaseId, string ProductId, string PackageName, string DeveloperPayload);
