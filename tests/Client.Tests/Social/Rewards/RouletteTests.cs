/*
 * Plays the reward wheel through from opening to removal, in its two forms: the time-bonus wheel
 * and the video wheel of a ticket. A spin starts by press or by itself, the peer's answer fixes
 * the segments, and a stop, pressed or automatic, lets each side run out on its own. Results,
 * coins and a popup follow at set delays, so the tests step the clock to just before and just
 * after each moment. Tests of the video offer open the popup by hand and skip the spin.
 */
using Client.Framework;
using Client.Services;
using Client.Social;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Tests.Social.Rewards;

/// <summary>
/// The reward wheel over the lobby peer: the time-bonus wheel's labels, request, spin, stop and results, its video
/// offer and back key; the video wheel a roulette ticket opens.
/// </summary>
public sealed class RouletteTests : IDisposable
{
    // Rows 2 and 5 of the house's time-bonus table: 300,000,000 chips (segment 3) and 3,000 gold (segment 4).
    private const long Chips = 300_000_000;
    /// <summary>
    /// Segments follow the label order 6, 1, 4, 2, 5, 3 counted from 0, so row 2 is at index 3 and
    /// row 5 at index 4.
    /// </summary>
    private const long Gold = 3_000;

    private readonly WheelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_time_bonus_wheel_labels_rows_6_1_4_2_5_3_and_asks_five_seconds_after_it_opened()
    {
        var wheel = rig.OpenTimeBonus();

        Assert.Equal(["100억", "1억", "10억", "3억", "30억", "5억"], wheel.obj_money_left_list.Select(l => l.Text));
        Assert.Equal(["1만", "100", "1000", "300", "3000", "500"], wheel.obj_money_right_list.Select(l => l.Text));
        // Stops 0.2 s short of the automatic start; the next 0.3 s pass it by 0.1 s.
        rig.StepSeconds(Roulette.AutoStartSeconds - 0.2f);
        Assert.False(wheel.Is_working);
        Assert.False(wheel.isStart);
        rig.StepSeconds(0.3f);

        Assert.True(wheel.isStart);
        Assert.Single(rig.Sent<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>(1));
    }

    [Fact]
    public void The_answer_spins_both_wheels_which_stop_five_seconds_later_on_their_segments_left_first_then_coins_and_the_video_offer()
    {
        var wheel = rig.OpenTimeBonus();
        // Starts the spin at once instead of waiting for the automatic start.
        Press(wheel, "bt_spin");
        rig.Sent<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>(1);

        rig.Answer(new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_ChipAmount = Chips, m_GoldAmount = Gold, m_dtTimeBonusDate = DateTime.Now.AddHours(1) });
        rig.StepSeconds(Roulette.AutoStopSeconds - 0.2f);
        Assert.False(wheel.IsStop);
        var (left, right) = (Result(wheel, "left", "roulette_result2"), Result(wheel, "right", "roulette_result2"));
        // Each keeps the time of the first step at which its result is seen, and the loop ends
        // once the right one is set or after 12 s, so a wheel that never stops fails the test
        // instead of hanging it.
        float? leftShown = null, rightShown = null;
        var leftSegment = wheel.obj_money_left_list[3].Node;
        for (float t = 0f; rightShown is null && t < 12f; t += 1f / 60f)
        {
            rig.Step();
            leftShown ??= left.ActiveSelf ? t : null;
            rightShown ??= right.ActiveSelf ? t : null;
        }

        Assert.True(wheel.IsStop);
        Assert.NotNull(leftShown);
        Assert.NotNull(rightShown);
        // The right wheel's final run is 2 s longer; each is caught within a turn, then a 0.4 s turn and its own run.
        Assert.InRange(rightShown!.Value - leftShown!.Value, 0f, 2f + (360f / WheelTurner.DegreesPerSecond));
        // The reward's segment must come to rest between the catching angle and a full turn, with
        // half a degree allowed for the step size.
        Assert.InRange(Roulette.SegmentDegrees(leftSegment), Roulette.CatchFromDegrees - 0.5f, 360f);
        Assert.InRange(Roulette.SegmentDegrees(wheel.obj_money_right_list[4].Node), Roulette.CatchFromDegrees - 0.5f, 360f);
        Assert.True(wheel.obj_money_left_list[3].Node.Children[0].ActiveSelf, "the left reward segment's effect");
        Assert.Equal("3억", left.FindChild("left_result")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        Assert.Equal("common_hangul_y", left.FindDescendant("img_money")!.GetBehaviour<Sprite>()!.SpriteName);
        Assert.Equal("3000", right.FindChild("right_result")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        rig.StepSeconds(1.1f);
        // The time bonus pays chips and gold separately, so no total is shown, unlike on the
        // ticket's wheel.
        Assert.False(wheel.Parts.TotalHolder.ActiveSelf);
        Assert.True(wheel.Parts.Coins.ActiveSelf);
        Assert.Contains("se16_jackpot_chips", rig.Playing.Select(s => s.ClipName));
        Assert.False(wheel.Parts.Popup.ActiveSelf);

        // The offer replaces the wheels only after the coins have had their time; the popup was
        // still closed a moment ago.
        rig.StepSeconds(3.2f);

        Assert.False(wheel.Parts.Wheels.ActiveSelf);
        Assert.True(wheel.Parts.Popup.Children[0].ActiveSelf, "the video offer");
        Assert.Equal("movie_chance_popup", wheel.Parts.Popup.Children[0].Name);
    }

    [Fact]
    public void A_stop_pressed_before_the_answer_stops_each_wheel_as_soon_as_its_segment_comes_round()
    {
        var wheel = rig.OpenTimeBonus();
        Press(wheel, "bt_spin");
        // The first press starts the spin and the second, on the same button, asks for the stop.
        // With no answer there is no segment to stop on yet, so the wheels turn on until it comes.
        Press(wheel, "bt_spin");
        Assert.True(wheel.IsStop);
        Assert.Equal(Roulette.TYPE.TIME_BONUS, wheel.rouletteType);

        rig.Answer(new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_ChipAmount = Chips, m_GoldAmount = Gold, m_dtTimeBonusDate = DateTime.Now.AddHours(1) });
        // Caught within one turn (2 s at the wheels' speed), then 0.4 s and the left's 2 s run.
        rig.StepSeconds(360f / WheelTurner.DegreesPerSecond + 0.4f + Roulette.LeftFinalRunSeconds + 0.2f);

        Assert.True(Result(wheel, "left", "roulette_result2").ActiveSelf);
    }

    [Fact]
    public void An_amount_no_row_carries_stops_on_segment_0_and_still_shows_the_servers_amount()
    {
        var wheel = rig.OpenTimeBonus();
        Press(wheel, "bt_spin");

        rig.Answer(new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_ChipAmount = 12_345, m_GoldAmount = 7, m_dtTimeBonusDate = DateTime.Now.AddHours(1) });

        // Index 0 is what an amount without a row falls back to. The texts below still come from
        // the answer, so the segment under the pointer and the amount shown can differ.
        Assert.Equal((0, 0), (wheel.GetRewardIndex(left: true), wheel.GetRewardIndex(left: false)));
        // Covers the longest case: the automatic stop, up to one turn of 2 s to catch the segment,
        // the 0.4 s turn, the right wheel's run and a margin.
        rig.StepSeconds(Roulette.AutoStopSeconds + 2f + 0.4f + Roulette.RightFinalRunSeconds + 0.5f);
        Assert.Equal("7", Result(wheel, "right", "roulette_result2").FindChild("right_result")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        // 12,345 is no whole number of 만, so it has no closing unit and gets no unit sprite.
        Assert.Equal("NONE", Result(wheel, "left", "roulette_result2").FindDescendant("img_money")!.GetBehaviour<Sprite>()!.SpriteName);
    }

    /// <summary>
    /// Only the last character counts: "2조 5000억" gets the sprite for 억, not for 조. A text that
    /// ends in a digit, or is empty, gives "NONE".
    /// </summary>
    [Theory]
    [InlineData("3억", "common_hangul_y")]
    [InlineData("2조 5000억", "common_hangul_y")]
    [InlineData("1조", "common_hangul_j")]
    [InlineData("5만", "common_hangul_m")]
    [InlineData("9999", "NONE")]
    [InlineData("", "NONE")]
    public void A_money_text_gets_the_unit_sprite_of_its_last_character(string money, string sprite) =>
        Assert.Equal(sprite, Roulette.MoneyValueText(money));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_back_key_closes_the_wheel_only_before_the_spin_began(bool afterAutomaticStart, bool closes)
    {
        var wheel = rig.OpenTimeBonus();
        // Raised first, so that a Back that closes the wheel can be seen to lower it, and one that
        // is ignored to leave it.
        rig.Head.isRouletteDone = true;
        if (afterAutomaticStart)
        {
            rig.StepSeconds(Roulette.AutoStartSeconds + 0.1f);
        }

        wheel.Back();
        // Back closes after a delay of 0.2 s: the wheel must still be there at 0.1 s and be gone
        // by 0.3 s.
        rig.StepSeconds(0.1f);
        Assert.True(wheel.IsAlive, "closed before 0.2 s");
        rig.StepSeconds(0.2f);

        Assert.Equal(closes, !wheel.IsAlive);
        Assert.Equal(!closes, rig.Head.isRouletteDone);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Accepting_the_video_offer_below_five_videos_asks_for_one_and_at_five_toasts(int watched, bool plays)
    {
        var videos = new ScriptedVideos();
        rig.World.Client().Device.RewardedVideos = videos;
        var wheel = rig.OpenTimeBonus();
        rig.Lobby.m_FreeChargeVideoCount = watched;
        // The popup and its first child, the video offer, are opened by hand, so no spin has to
        // run first.
        wheel.Parts.Popup.SetActive(true);
        wheel.Parts.Popup.Children[0].SetActive(true);

        Press(wheel, "bt_ok");

        // The type changes and the wheel is done in both cases; the limit of five decides only
        // between the video and the toast.
        Assert.Equal(Roulette.TYPE.SENDINVEN, wheel.rouletteType);
        Assert.False(wheel.Parts.Popup.ActiveSelf);
        Assert.True(wheel.isDone);
        rig.StepSeconds(0.7f);
        Assert.Equal(plays ? 1 : 0, videos.Shows);
        Assert.Equal(plays ? [] : ["동영상 보기 횟수가 초과되었습니다."], rig.Toasts.Select(t => t.Body));
    }

    /// <summary>
    /// The wheel's dim covers the whole lobby: whether the video plays, cannot be shown, or the day's five were
    /// watched, the wheel must be gone afterwards so the lobby's own buttons answer presses again.
    /// </summary>
    [Theory]
    [InlineData(4, VideoCompletion.Completed, null)]
    [InlineData(4, null, "현재 제공되는 동영상이 없습니다.\r\n 잠시후 다시 시도 해주세요.")]
    [InlineData(5, VideoCompletion.Completed, "동영상 보기 횟수가 초과되었습니다.")]
    public void After_the_video_offer_is_accepted_the_wheel_goes_and_the_shop_opens_on_a_press(int watched, VideoCompletion? video, string? toast)
    {
        // A null ShowEnds makes the show fail, which must not leave the wheel behind either.
        rig.World.Client().Device.RewardedVideos = new ScriptedVideos { ShowEnds = video };
        var wheel = rig.OpenTimeBonus();
        rig.Lobby.m_FreeChargeVideoCount = watched;
        wheel.Parts.Popup.SetActive(true);
        wheel.Parts.Popup.Children[0].SetActive(true);

        Press(wheel, "bt_ok");
        rig.StepSeconds(0.7f);

        Assert.False(wheel.IsAlive);
        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Select(t => t.Body));
        // The real check: while the wheel's dim lay over the lobby, this press would not reach the
        // shop button.
        rig.Click(rig.Head.B_Shop_Button.Path);
        rig.StepSeconds(0.5f);
        Assert.True(rig.Head.Shop_Parent.ActiveInHierarchy);
    }

    [Fact]
    public void Declining_the_video_offer_ends_the_wheel_with_the_reward_paid()
    {
        var wheel = rig.OpenTimeBonus();
        wheel.Parts.Popup.SetActive(true);

        Press(wheel, "bt_no");

        // The flags are set by the press itself, but the wheel's node is gone only after the next
        // step.
        Assert.True(wheel.isDone);
        Assert.True(rig.Head.isRouletteDone);
        rig.Step();
        Assert.False(wheel.IsAlive);
    }

    [Fact]
    public void A_roulette_ticket_spins_the_video_wheel_at_once_shows_the_multiplied_total_and_the_reward_notice_and_asks_for_the_presents()
    {
        rig.Head.Category_Change(Client.Lobby.Renewal_Head.Category.C_inven);
        rig.Step();
        // No spin press follows: the answer alone opens this wheel and sets it turning.
        rig.Answer(new PROTOCOL_L2C_USE_ROULETTE_RESP { m_ChipAmount = 1_000_000_000, m_Multiply = 3 });
        var wheel = rig.Wheel;

        // The total is worked out before the wheel stops: 1,000,000,000 times 3 is 3,000,000,000,
        // which is past the range of int and needs a long.
        Assert.Equal((Roulette.TYPE.MOVIE, true, 3_000_000_000L), (wheel.rouletteType, wheel.Is_working, wheel.lastMoney));
        Assert.Equal(["X10", "X1", "X5", "X2", "X7", "X3"], wheel.obj_money_right_list.Select(l => l.Text));
        var ticks = new List<AudioSourceNote>();
        for (float t = 0f; t < Roulette.AutoStopSeconds + 2f + 0.4f + Roulette.RightFinalRunSeconds + 1.5f; t += 1f / 60f)
        {
            rig.Step();
            // Playing shows what sounds at this moment, so it is gathered at each step; read only
            // at the end, the short wheel sounds would be missed.
            ticks.AddRange(rig.Playing.Where(s => s.ClipName.StartsWith("se3", StringComparison.Ordinal)).Select(s => new AudioSourceNote(s.ClipName, s.Volume)));
        }

        Assert.Contains(new AudioSourceNote("se33_roulette", 0.5f), ticks);
        Assert.Contains(new AudioSourceNote("se34_roulette2", 0.5f), ticks);
        Assert.Equal("X3", Result(wheel, "right", "roulette_result").FindChild("right_result")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        // Shows the multiplied amount, 3,000,000,000, and not the 1,000,000,000 of the answer.
        Assert.Equal("30억", wheel.Parts.Total.Text);
        Assert.Equal("common_hangul_y", wheel.Parts.TotalUnit.SpriteName);
        rig.StepSeconds(3.2f);

        Assert.True(wheel.Parts.Popup.Children[1].ActiveSelf, "the reward notice");
        Assert.Equal(("당첨금 지급", "당첨금이 지급되었습니다.\r\n우편을 확인해 주세요."), (wheel.Parts.DoneTitle.Text, wheel.Parts.DoneBody.Text));
        // The winnings go to the mailbox, so the client has to ask for the present list again to
        // show them.
        Assert.NotEmpty(rig.Sent<PROTOCOL_C2L_PRESENT_LIST_REQ>(1));
    }

    /// <summary>
    /// The two wheels show their results under different groups: "roulette_result2" for the time
    /// bonus and "roulette_result" for the ticket's wheel. The side must be a direct child of
    /// Wheels.
    /// </summary>
    private static Node Result(Roulette wheel, string side, string group) => wheel.Parts.Wheels.FindChild(side)!.FindChild(group)!;

    private static void Press(Roulette wheel, string name) => WheelRig.ButtonOf(wheel.Node, name).Click();

    /// <summary>
    /// A record compares by value, so Assert.Contains can match a clip and its volume together.
    /// </summary>
    private sealed record AudioSourceNote(string Clip, float Volume);
}
