namespace Client.Services;

/// <summary>
/// The desktop has no video service: the start fails and every show reports failure, so the screens take the path of
/// a phone without a video to show. A service that completed here would claim rewards for videos nobody watched.
/// </summary>
public sealed class UnavailableRewardedVideoService : IRewardedVideoService
{
    private const string NotAvailable = "rewarded videos are not available on this device";

    public void Initialize(string gameId, bool testMode, IRewardedVideoListener listener) => listener.OnInitializationFailed(NotAvailable);

    public void Load(string placementId, IRewardedVideoListener listener) => listener.OnAdFailedToLoad(placementId, NotAvailable);

    public void Show(string placementId, IRewardedVideoListener listener) => listener.OnShowFailure(placementId, NotAvailable);
}
