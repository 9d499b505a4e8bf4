namespace Client.Services;

/// <summary>
/// The rewarded-video advertising service: started once with the app's game id, it loads a placement and shows it;
/// what happens is told to the listener given with each call, always on the main loop.
/// </summary>
public interface IRewardedVideoService
{
    void Initialize(string gameId, bool testMode, IRewardedVideoListener listener);

    void Load(string placementId, IRewardedVideoListener listener);

    void Show(string placementId, IRewardedVideoListener listener);
}
