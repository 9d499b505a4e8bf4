using Client.Framework;
using Client.Services;

namespace Client.Lobby;

/// <summary>
/// The desktop's video service: no video can be shown, so every show reports failure the way a failed video does
/// on a phone. The watch button comes back, the loading panel goes and nothing is rewarded.
/// </summary>
internal sealed class UnavailableRewardedVideoAds : IRewardedVideoAds
{
    public void ShowRewardedAd()
    {
        Debug.Log("rewarded video: not available on this device; show failed");
        if (Renewal_Head.instance is { } head)
        {
            head.play_ads = false;
            head.aviFreeCharge?.ActiveWatchButton(true);
        }

        ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.SetActive(false);
        LobbyToast.Show(1403, "현재 제공되는 동영상이 없습니다.\r\n 잠시후 다시 시도 해주세요.");
    }
}
