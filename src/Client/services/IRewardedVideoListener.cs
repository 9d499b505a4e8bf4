namespace Client.Services;

/// <summary>What the rewarded-video service tells about its start, its placements and the videos it shows.</summary>
public interface IRewardedVideoListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string message);

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, string message);

    void OnShowFailure(string placementId, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, VideoCompletion completion);
}
