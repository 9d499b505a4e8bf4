namespace Client.Services;

/// <summary>
/// The Google Play store billing service: registers consumable store ids, starts purchases with a developer
/// payload, and confirms a reported purchase once the lobby server has ruled on it. It reports to its listener on
/// the main loop.
/// </summary>
public interface IGooglePlayBilling
{
    /// <summary>Registers the ids as consumables and starts the service; the listener hears ready or failed.</summary>
    void Initialize(IReadOnlyList<string> consumableIds, IGooglePlayBillingListener listener);

    /// <summary>The service knows the id and offers it for purchase now.</summary>
    bool IsAvailable(string storeId);

    void Purchase(string storeId, string developerPayload);

    /// <summary>Tells the store the purchase is settled, which consumes it.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);
}

/// <summary>What the billing service reports.</summary>
public interface IGooglePlayBillingListener
{
    void OnInitialized();

    void OnInitializeFailed(string? message);

    /// <summary>A payment went through; the purchase stays pending with the store until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string storeId, StorePurchaseFailure reason);
}

/// <summary>One purchase the store reported: its store id and its unified receipt (a JSON text, or none).</summary>
public sealed record StorePurchase(string StoreId, string? Receipt);

public enum StorePurchaseFailure
{
    DuplicateTransaction,
    UserCancelled,
    ProductUnavailable,
    PaymentDeclined,
    Unknown,
}

/// <summary>The desktop has no Google Play: the service reports that it failed to start, and so never buys.</summary>
internal sealed class UnavailableGooglePlayBilling : IGooglePlayBilling
{
    public void Initialize(IReadOnlyList<string> consumableIds, IGooglePlayBillingListener listener) =>
        listener.OnInitializeFailed("no Google Play billing on this desktop");

    public bool IsAvailable(string storeId) => false;

    public void Purchase(string storeId, string developerPayload)
    {
    }

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
    }
}
