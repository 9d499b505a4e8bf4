/*
 * Plays a rewarded video and handles the result code of its reward. RandPlayAds switches the watch
 * button off and then asks the video service to show. Reward takes the result code and starts
 * WaitForActiveWatchButton, which switches the button on again after a delay. The guide popup and
 * CloseEventPage stand apart from that path.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Routines;

namespace Client.Lobby;

// The rewarded videos: one start per pacing interval, the reward answer, the watch button and the free-charge guide.
public sealed partial class Renewal_Head
{
    private const float AdsStartDelay = 0.5f;
    private const float WatchButtonDelay = 1f;
    private const int AdsToastDepth = 1500;

    /// <summary>The free-charge panel (scene-assigned); none until the panel exists.</summary>
    public IFreeChargePanel? aviFreeCharge;

    /// <summary>
    /// Only reads play_ads, which must be set before this starts. When it is false, the routine
    /// ends after the toast and leaves the watch button as it was.
    /// </summary>
    public IEnumerator<Wait> RandPlayAds()
    {
        if (!play_ads)
        {
            LobbyToast.Show(1319, "잠시후에 시도해주세요.", AdsToastDepth);
            yield break;
        }

        aviFreeCharge?.ActiveWatchButton(false);
        yield return Wait.ForSeconds(AdsStartDelay);
        Client.Social.RewardedVideoAds.Instance?.ShowRewardedAd();
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// A result that is neither 0 nor the over-limit code shows nothing, yet still starts the
    /// delayed return of the watch button. Without a network manager, not even that happens.
    /// </summary>
    public void Reward(int result)
    {
        if (NetworkManager.Instance is null)
        {
            return;
        }

        if (result == (int)Common.Protocol.eResult_Lobby.ERR_OVER_LIMIT_FREE_CHARGE_VIDEO)
        {
            LobbyToast.Show(1446, "시청보상 한도를 초과하여\r\n보상지급이 되지 않습니다.");
        }
        else if (result == 0)
        {
            Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.MOVIEDONE, 1,
                Localize_manager.Localize(206, "동영상 시청 완료"),
                Localize_manager.Localize(207, "보상이 지급되었습니다./r/n우편함을 확인해 주세요."),
                [Ok()], [null]));
            LobbyTcpManager.Instance?.ReqGetPresentList();
            aviFreeCharge?.ActiveWatchButton(true);
        }

        StartRoutine(WaitForActiveWatchButton(), nameof(WaitForActiveWatchButton));
    }

    public IEnumerator<Wait> WaitForActiveWatchButton()
    {
        yield return Wait.ForSeconds(WatchButtonDelay);
        aviFreeCharge?.ActiveWatchButton(true);
    }

    /// <summary>
    /// Labels and actions pair up by position: the first button calls GetFreeChargeCount, the
    /// second has no action.
    /// </summary>
    public void GoWatchMoviePopup() => Presenter.CreateMessageBox(new MessageBoxRequest(MESSAGE_TYPE.ALLIN, 2,
        Localize_manager.Localize(2012, "무료 칩 충전가이드"), string.Empty,
        [Localize_manager.Localize(2013, "동영상 보러가기"), Localize_manager.Localize(2014, "무료 충전소 가기")],
        [() => World.Client().Screens.Events?.GetFreeChargeCount(), null],
        closeButton: true));

    public void CloseEventPage() => FreeCharge_Parent.SetActive(false);
}
