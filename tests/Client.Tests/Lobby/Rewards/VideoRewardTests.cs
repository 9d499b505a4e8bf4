/*
 * Covers the reward videos of the lobby head: starting one, its failure on the desktop, the
 * server's reward answer, and the popups around free charging. The head is started once per test
 * in the constructor and its free-charge page is replaced by the rig's recording screens, so
 * button changes appear as recorded calls. Tests run the head's routines, step time and compare
 * calls, toasts, boxes and sent requests.
 */
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tests.Lobby.Shell;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Lobby.Rewards;

public sealed class VideoRewardTests : IDisposable
{
    private const string TooSoon = "잠시후에 시도해주세요.";

    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    public VideoRewardTests()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
        // Starting the head leaves boxes, toasts and calls of its own, so they are cleared after
        // it; otherwise the exact comparisons in the tests would include them.
        head.aviFreeCharge = rig.Lobby.Screens;
        rig.Boxes.Clear();
        rig.Lobby.Presenter.Toasts.Clear();
        rig.Lobby.Calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_video_started_too_soon_only_says_to_try_later()
    {
        // With this flag off a video may not start yet, so the routine ends with the toast and
        // never touches the watch button.
        head.play_ads = false;

        head.StartRoutine(head.RandPlayAds());
        rig.Lobby.Net.StepSeconds(1f);

        Assert.Equal([new Toast(TooSoon, 1.5f, 0f, 1500)], rig.Lobby.Presenter.Toasts);
        Assert.Empty(rig.Lobby.Calls);
    }

    /// <summary>
    /// The watch button is hidden within the first frame and restored within 0.6 s, along with the
    /// toast. The failed attempt leaves play_ads off, so a second attempt straight after is told to
    /// wait.
    /// </summary>
    [Fact]
    public void On_the_desktop_a_video_fails_to_show_so_the_watch_button_comes_back_and_nothing_is_rewarded()
    {
        var before = rig.Sent.Count();

        head.StartRoutine(head.RandPlayAds());
        rig.Lobby.Net.Host.Step();
        Assert.Equal(["ActiveWatchButton(False)"], rig.Lobby.Calls);
        rig.Lobby.Net.StepSeconds(0.6f);

        Assert.Equal(["ActiveWatchButton(False)", "ActiveWatchButton(True)"], rig.Lobby.Calls);
        Assert.Equal([new Toast("현재 제공되는 동영상이 없습니다.\r\n 잠시후 다시 시도 해주세요.", 1.5f, 0f, 0)], rig.Lobby.Presenter.Toasts);
        Assert.False(head.play_ads);
        Assert.DoesNotContain(rig.Sent.Skip(before), r => r is "53:10" or "53:16");

        head.StartRoutine(head.RandPlayAds());
        rig.Lobby.Net.Host.Step();
        Assert.Equal(TooSoon, rig.Lobby.Presenter.Toasts[^1].Body);
    }

    /// <summary>A reward answer's result, then the toast, whether the box shows and whether the presents are asked for.</summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(2002, "시청보상 한도를 초과하여\r\n보상지급이 되지 않습니다.", false)]
    [InlineData(1215, null, false)]
    public void A_video_reward_answer_tells_its_outcome_and_the_watch_button_comes_back_a_second_later(int result, string? toast, bool rewarded)
    {
        var before = rig.Sent.Count();

        head.Reward(result);

        Assert.Equal(toast is null ? [] : [new Toast(toast, 1.5f, 0f, 0)], rig.Lobby.Presenter.Toasts);
        Assert.Equal(rewarded ? [(MESSAGE_TYPE.MOVIEDONE, "동영상 시청 완료", "보상이 지급되었습니다.\r\n우편함을 확인해 주세요.")] : [],
            rig.Boxes.Select(b => (b.type, b.title, b.body)));
        // A success refreshes the list and restores the button at once; the other results record
        // nothing until the delay has passed. After 1.1 s the button call is the last one in all
        // rows.
        Assert.Equal(rewarded ? ["Default_List", "ActiveWatchButton(True)"] : [], rig.Lobby.Calls);
        rig.Lobby.Net.StepSeconds(1.1f);
        Assert.Equal("ActiveWatchButton(True)", rig.Lobby.Calls[^1]);
        // Ends early once the request is seen. Rows without a reward expect none, so they wait
        // just 0.2 s, and the assertion below decides.
        rig.Lobby.Net.RunUntil(() => rig.Sent.Skip(before).Contains("55:3"), TimeSpan.FromSeconds(rewarded ? 3 : 0.2));
        Assert.Equal(rewarded ? ["55:3"] : [], rig.Sent.Skip(before).Where(r => r == "55:3"));
    }

    [Fact]
    public void The_free_charge_guide_offers_the_video_count_and_a_plain_close()
    {
        head.GoWatchMoviePopup();
        var box = Assert.Single(rig.Boxes);

        // The first button's callback asks for the video count, as the recorded call shows; the
        // second button has no callback.
        box.calls[0]!();

        Assert.Equal((MESSAGE_TYPE.ALLIN, 2, "무료 칩 충전가이드", "", true), (box.type, box.btnCount, box.title, box.body, box.closeButton));
        Assert.Equal(["동영상 보러가기", "무료 충전소 가기"], box.btn_title);
        Assert.Null(box.calls[1]);
        Assert.Equal(["GetFreeChargeCount"], rig.Lobby.Calls);
    }

    [Fact]
    public void Closing_the_event_page_hides_the_free_charge_page()
    {
        // Shown first, so that being hidden afterwards is the work of the close.
        head.FreeCharge_Parent.SetActive(true);

        head.CloseEventPage();

        Assert.False(head.FreeCharge_Parent.ActiveSelf);
    }
}
