using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// The lobby's bridge to the rewarded-video service: started with the app's game id, it keeps the rewarded placement
/// loaded, shows it when the lobby asks, and turns a watched video into a reward request: a free-charge reward while
/// that page is open, a time-bonus ticket otherwise.
/// </summary>
public sealed class RewardedVideoAds : Behaviour, IRewardedVideoListener
{
    public readonly string rewarded_video_id = "Rewarded_Android";

    public string android_game_id = "";
    public string ios_game_id = "";

    /// <summary>Set once a placement has loaded; a show does not wait for it, the service reports a failure instead.</summary>
    public bool Is_ads_rdy;

    /// <summary>The lobby's component, found in the running scene when none is kept; none in a scene without one.</summary>
    public static RewardedVideoAds? Instance =>
        ClientContext.Current.Instances.Alive(() => Platform.Core.World.Current?.FindFirst<RewardedVideoAds>(includeInactive: true));

    private static IRewardedVideoService Service => ClientContext.Current.Device.RewardedVideos;

    public void ShowRewardedAd()
    {
        if (Renewal_Head.instance is { } lobby)
        {
            lobby.play_ads = false;
        }

        Service.Show(rewarded_video_id, this);
    }

    public void OnInitializationComplete() => Service.Load(rewarded_video_id, this);

    public void OnInitializationFailed(string message) => Debug.Log($"rewarded video: initialisation failed: {message}");

    public void OnAdLoaded(string placementId) => Is_ads_rdy = true;

    public void OnAdFailedToLoad(string placementId, string message) => Debug.Log($"rewarded video: {placementId} failed to load: {message}");

    public void OnShowFailure(string placementId, string message)
    {
        Debug.Log($"rewarded video: {placementId} failed to show: {message}");
        Service.Load(rewarded_video_id, this);
        HideLoading();
        Renewal_Head.instance?.aviFreeCharge?.ActiveWatchButton(true);
        LobbyToast.Show(1403, "현재 제공되는 동영상이 없습니다.\r\n 잠시후 다시 시도 해주세요.");
    }

    public void OnShowStart(string placementId)
    {
    }

    public void OnShowClick(string placementId)
    {
    }

    /// <summary>Only a video watched to the end earns its reward; a skipped one gives the watch button back a second later.</summary>
    public void OnShowComplete(string placementId, VideoCompletion completion)
    {
        var lobby = Renewal_Head.instance;
        if (completion == VideoCompletion.Completed)
        {
            RequestReward(lobby);
        }
        else
        {
            lobby?.StartRoutine(lobby.WaitForActiveWatchButton(), nameof(Renewal_Head.WaitForActiveWatchButton));
        }

        Service.Load(rewarded_video_id, this);
        HideLoading();
        if (lobby?.aviFreeCharge is { } page)
        {
            page.isWatchingAD = false;
        }
    }

    protected override void OnStarted()
    {
        var settings = World.Client().Settings;
        android_game_id = settings.AndroidVideoGameId;
        ios_game_id = settings.IosVideoGameId;
        Service.Initialize(android_game_id, testMode: false, this);
    }

    private static void RequestReward(Renewal_Head? lobby)
    {
        if (LobbyTcpManager.Instance is not { } link)
        {
            return;
        }

        if (lobby is { FreeCharge_Parent.ActiveInHierarchy: true })
        {
            link.ReqUpdateFreeChargeReward();
        }
        else
        {
            link.ReqTimebonusTicketReward(PacketEnum.REWARDTICKET.VIDEO);
        }
    }

    private static void HideLoading() => ClientContext.Current.Screens.Presenter.Loading_Panel_Manual?.SetActive(false);
}
