/*
 * Checks the rewarded-video component from start-up to the end of a show: which service calls it
 * makes, which reward request goes to the peer and what it resets. ScriptedVideos records the
 * calls, and its ShowEnds decides how a show ends, with null for one that fails. The second class
 * runs the same press with the service that has no videos to offer.
 */
using Client.Services;
using Client.Social;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Social.Rewards;

public sealed class RewardedVideoTests : IDisposable
{
    private const string NoVideo = "현재 제공되는 동영상이 없습니다.\r\n 잠시후 다시 시도 해주세요.";

    private readonly ScriptedVideos videos = new();
    private readonly VideoRig rig;

    public RewardedVideoTests() => rig = new VideoRig(videos);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_lobby_starts_the_service_with_the_android_game_id_out_of_test_mode_and_loads_the_rewarded_placement()
    {
        // Start-up must make these calls in this order, and the ready flag is up once the load is
        // done.
        Assert.Equal(["Initialize(1234567, False)", "Load(Rewarded_Android)"], videos.Calls);
        Assert.True(rig.Videos.Is_ads_rdy);
    }

    [Fact]
    public void The_instance_is_the_lobby_scenes_component_and_none_once_the_scene_has_none()
    {
        // Instance follows the scene: once the component's node is destroyed it gives null, so
        // callers must expect that.
        Assert.Same(rig.Videos, RewardedVideoAds.Instance);

        rig.Videos.Node.DestroyNow();

        Assert.Null(RewardedVideoAds.Instance);
    }

    /// <summary>How the video ends and whether the free-charge page shows, then the request the peer receives.</summary>
    [Theory]
    [InlineData(VideoCompletion.Completed, true, "53:16")]
    [InlineData(VideoCompletion.Completed, false, "53:10 VIDEO")]
    [InlineData(VideoCompletion.Skipped, true, null)]
    [InlineData(VideoCompletion.Skipped, false, null)]
    [InlineData(VideoCompletion.Unknown, true, null)]
    public void Only_a_video_watched_to_the_end_asks_for_a_reward_and_every_end_reloads_hides_the_loading_panel_and_ends_the_watching(
        VideoCompletion end, bool pageShown, string? request)
    {
        videos.ShowEnds = end;
        if (pageShown)
        {
            rig.OpenFreeCharge();
        }

        // Raises the panel and the watching flag first, as otherwise their being off afterwards
        // would prove nothing.
        Watching();
        rig.Videos.ShowRewardedAd();
        rig.Step();

        Assert.False(rig.LoadingPanel.ActiveSelf);
        Assert.False(rig.Page.isWatchingAD);
        Assert.False(rig.Head.play_ads);
        // Only the last two calls are compared, as start-up has already added its own. A new video
        // is loaded after every kind of end, ready for the next press.
        Assert.Equal(["Show(Rewarded_Android)", "Load(Rewarded_Android)"], videos.Calls[^2..]);
        // With the page open or closed, a completed video sends a different request, and any other
        // end sends none.
        Assert.Equal(request is null ? [] : [request], rig.RewardRequests());
    }

    [Fact]
    public void A_skipped_video_gives_the_watch_button_back_a_second_later()
    {
        videos.ShowEnds = VideoCompletion.Skipped;
        rig.OpenFreeCharge();
        rig.Watch.IsEnabled = false;

        rig.Videos.ShowRewardedAd();
        // The button is still off at 0.9 s and back by 1.1 s, which brackets the one-second delay.
        rig.StepSeconds(0.9f);
        Assert.False(rig.Watch.IsEnabled);
        rig.StepSeconds(0.2f);

        Assert.True(rig.Watch.IsEnabled);
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void A_video_that_fails_to_show_reloads_hides_the_loading_panel_gives_the_button_back_and_says_there_is_none()
    {
        videos.ShowEnds = null;
        rig.OpenFreeCharge();
        Watching();
        rig.Watch.IsEnabled = false;

        rig.Videos.ShowRewardedAd();
        rig.Step();

        Assert.Equal(["Show(Rewarded_Android)", "Load(Rewarded_Android)"], videos.Calls[^2..]);
        Assert.False(rig.LoadingPanel.ActiveSelf);
        // After a failed show the button is back within one step, without the second's wait that
        // follows a skipped video.
        Assert.True(rig.Watch.IsEnabled);
        Assert.Equal([new Toast(NoVideo, 1.5f, 0f, 0)], rig.Toasts);
        Assert.Empty(rig.RewardRequests());
    }

    private void Watching()
    {
        rig.LoadingPanel.SetActive(true);
        rig.Page.isWatchingAD = true;
    }
}

/// <summary>
/// Runs the page with UnavailableRewardedVideoService in place of a script: the press is accepted
/// and raises the loading panel, then the delayed show fails, which hides the panel, gives the
/// button back and shows the toast, with no reward request.
/// </summary>
public sealed class DesktopRewardedVideoTests : IDisposable
{
    private readonly VideoRig rig = new(new UnavailableRewardedVideoService());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_watch_press_in_the_window_ends_in_the_failed_show_and_sends_nothing()
    {
        rig.OpenFreeCharge();

        rig.Click("bt_watch");
        Assert.True(rig.LoadingPanel.ActiveSelf);
        rig.StepSeconds(0.6f);

        Assert.False(rig.LoadingPanel.ActiveSelf);
        Assert.True(rig.Watch.IsEnabled);
        Assert.Equal(["현재 제공되는 동영상이 없습니다.\r\n 잠시후 다시 시도 해주세요."], rig.Toasts.Select(t => t.Body));
        Assert.Empty(rig.RewardRequests());
        Assert.False(rig.Videos.Is_ads_rdy);
    }
}
