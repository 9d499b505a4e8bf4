namespace Client.Services;

/// <summary>The rewarded video service: shows a video whose completion asks the lobby server for its reward.</summary>
public interface IRewardedVideoAds
{
    /// <summary>Shows the rewarded video; the lobby's pacing interval starts with it.</summary>
    void ShowRewardedAd();
}
