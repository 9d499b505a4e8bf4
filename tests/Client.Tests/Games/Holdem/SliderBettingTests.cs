/*
 * Checks the raise slider without the rest of the table, with its manager, scroll object, bar and
 * labels wired by hand. Amounts move two ways: the bar reports a percent through the scroll
 * object, which the manager turns into gold, and the buttons change the gold and then place the
 * bar. SetInfo must come first because it fixes the range and the steps; ShowSlider follows where
 * the bar or the turn gauge is involved. The gauge takes its time from the seat registered for the
 * Holba scene, so the fixture loads that scene before it builds any node.
 */
using Client.Games.Holdem;
using Client.Framework;
using Client.Services;
using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Holdem;

/// <summary>The raise slider on its own: range and steps, the bar in percent, the ± buttons, captions and the turn gauge.</summary>
public sealed class SliderBettingTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly SliderBettingMgr slider;
    private readonly UIScrollBattingObj scroll;
    private readonly Slider bar;
    private readonly Label amount = new();
    /// <summary>
    /// Index 0 shows half the maximum and index 1 the maximum; the manager gets this same array.
    /// </summary>
    private readonly Label[] lines = [new(), new()];
    private readonly Sprite gauge = new() { DrawMode = SpriteDrawMode.Filled };

    public SliderBettingTests()
    {
        // The slider reads my turn's time from the table of the scene it is in.
        state.World.Scenes.Register(SceneNameRules.Holba, _ => { });
        state.Host.LoadScene(SceneNameRules.Holba);
        var root = state.World.CreateRoot("Slider");
        // The bar and the presets are built before the scroll object, and that before the manager,
        // because each takes the earlier ones in its initializer.
        bar = new Node("Bar", root).AddBehaviour(new Slider());
        var presets = new[] { "25", "50", "75" }.Select(name => new Node("Bar" + name, root).AddBehaviour(new Button())).ToArray();
        scroll = new Node("Scroll", root).AddBehaviour(new UIScrollBattingObj { sliderBar = bar, bar25 = presets[0], bar50 = presets[1], bar75 = presets[2] });
        new Node("Amount", root).AddBehaviour(amount);
        new Node("Half", root).AddBehaviour(lines[0]);
        new Node("Max", root).AddBehaviour(lines[1]);
        new Node("Gauge", root).AddBehaviour(gauge);
        slider = new Node("Mgr", root).AddBehaviour(new SliderBettingMgr
        {
            scrollbattingObj = scroll,
            slidergoldLabel = amount,
            moneyLineLabel = lines,
            bettingTimeGauge = gauge,
            backColliderBox = new Node("Blocker", root),
        });
    }

    public void Dispose() => state.Dispose();

    /// <summary>Minimum 0 takes two big blinds; the bar's step follows the big blind (9,000 and 1,000 are the edges).</summary>
    [Theory]
    [InlineData(0L, 1_000_000L, 2_000L, 4_000L, 1, 0.01, 100L)]
    [InlineData(0L, 1_000_000L, 9_000L, 18_000L, 1, 0.018, 100L)]
    [InlineData(0L, 1_000_000L, 9_001L, 18_002L, 1, 0.018002, 1_000L)]
    [InlineData(0L, 1_000_000L, 1_000L, 2_000L, 1, 0.01, 10L)]
    [InlineData(250_000L, 1_000_000L, 1_001L, 250_000L, 25, 0.25, 100L)]
    public void The_range_sets_the_minimum_the_bars_least_percent_and_both_steps(long min, long max, long bigBlind, long minGold, int onePercentSteps, double minPer, long barStep)
    {
        // A minimum of 0 becomes two big blinds. The least percent is minimum / maximum but at
        // least 0.01: 4,000 of 1,000,000 would be 0.004 and is raised, while 18,000 gives 0.018.
        // The bar's step is 10 at a big blind of 1,000, 100 from 1,001 to 9,000 and 1,000 at
        // 9,001.
        slider.SetInfo(min, max, bigBlind);

        Assert.Equal((minGold, minGold, max), (slider.minGold, slider.curGold, slider.maxGold));
        Assert.Equal(onePercentSteps, slider.oneStepValue);
        Assert.Equal(minPer, slider.minSliderPer, 6);
        Assert.Equal(barStep, slider.detailOneStepValue);
        Assert.Equal(bigBlind, slider.oneStepValueGold);
    }

    [Fact]
    public void The_line_labels_show_half_the_maximum_and_the_maximum_in_gold()
    {
        slider.SetInfo(0, 1_000_000, 2_000);

        Assert.Equal(["500000골드", "1000000골드"], lines.Select(line => line.Text));
    }

    /// <summary>My turn with nothing left to raise: no division by a maximum of 0 or less, no saturated percent.</summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(-5L)]
    public void With_no_maximum_the_range_closes_on_the_minimum_with_the_bar_at_its_end(long max)
    {
        // The maximum is raised to the minimum, so the range is a single amount and the bar stands
        // at 100 percent. Neither a button nor a bar percent can leave it.
        slider.SetInfo(4_000, max, 2_000);
        slider.ShowSlider();

        Assert.Equal((4_000L, 4_000L, 4_000L), (slider.minGold, slider.maxGold, slider.curGold));
        Assert.Equal((1.0, 100), (slider.minSliderPer, slider.oneStepValue));
        Assert.Equal(1f, bar.Value);
        slider.OnGoldUpBtn();
        slider.SetSlider(50, false);
        Assert.Equal(4_000L, slider.curGold);
    }

    [Theory]
    [InlineData(50, false, 500_000L)]
    [InlineData(33, true, 330_000L)]
    [InlineData(5, false, 4_000L)]
    [InlineData(3, false, 4_000L)]
    [InlineData(100, false, 1_000_050L)]
    public void The_bars_percent_gives_an_amount_in_its_step(int percent, bool byButton, long expected)
    {
        // The odd 50 in the maximum shows the rounding. Half is 500,025 and comes down to 500,000
        // in steps of 100, while 100 percent gives the exact maximum. 5 percent from the bar would
        // be about 50,000 but gives the minimum.
        slider.SetInfo(0, 1_000_050, 2_000);

        slider.SetSlider(percent, byButton);

        Assert.Equal(expected, slider.curGold);
    }

    [Fact]
    public void The_buttons_step_by_the_big_blind_within_the_range()
    {
        slider.SetInfo(0, 1_000_000, 2_000);
        // Going down from 7,500 ends at the minimum of 4,000 and not at 5,500. Going up from
        // 999,000 would pass the maximum and is cut to it. Both still return true because the
        // amount changed; false means that it already stood at the end.
        slider.curGold = 7_500;

        Assert.True(slider.IsDecrease());
        Assert.Equal(4_000L, slider.curGold);
        Assert.False(slider.IsDecrease());
        Assert.Equal(4_000L, slider.curGold);

        slider.curGold = 999_000;
        Assert.True(slider.IsIncrease());
        Assert.Equal(1_000_000L, slider.curGold);
        Assert.False(slider.IsIncrease());
        Assert.Equal(1_000_000L, slider.curGold);
    }

    [Fact]
    public void A_button_step_places_the_bar_without_setting_the_amount_again()
    {
        slider.SetInfo(0, 1_000_000, 2_000);
        slider.ShowSlider();
        slider.curGold = 498_000;

        // 498,000 plus one big blind is 500,000, half of the maximum, so the bar moves to 0.5.
        // Ignoring the bar's report must last for this one move only, or the next drag would be
        // lost.
        slider.OnGoldUpBtn();

        Assert.Equal(500_000L, slider.curGold);
        Assert.Equal(0.5f, bar.Value);
        // The player's next move of the bar sets the amount again.
        bar.Value = 0.6f;
        Assert.Equal(600_000L, slider.curGold);
    }

    /// <summary>Within 3 % of an end the bar counts as that end; the presets put it at a quarter, half and three quarters.</summary>
    [Theory]
    [InlineData(0.98f, 1_000_000L)]
    [InlineData(0.02f, 4_000L)]
    [InlineData(0.5f, 500_000L)]
    public void The_bar_reports_whole_percents_snapped_at_its_ends(float value, long expected)
    {
        slider.SetInfo(0, 1_000_000, 2_000);
        slider.ShowSlider();

        bar.Value = value;

        Assert.Equal(expected, slider.curGold);
        // 0.98 becomes 100 percent and 0.02 becomes 1, whose amount is lifted to the minimum of
        // 4,000. In between the percent is passed on as it is.
        Assert.Equal(value > 0.97f ? 100 : value < 0.03f ? 1 : 50, scroll.nCurValue);
    }

    [Fact]
    public void The_bar_is_held_at_the_minimum_and_the_presets_move_it()
    {
        slider.SetInfo(250_000, 1_000_000, 2_000);
        slider.ShowSlider();

        // 250,000 of 1,000,000 makes 25 the least percent. The bar goes up first so that the drop
        // to 0.1 is a real change that has to be held at 25.
        bar.Value = 0.6f;
        bar.Value = 0.1f;
        Assert.Equal(25, scroll.nCurValue);
        Assert.Equal(250_000L, slider.curGold);

        // Goes from high to low so that each click moves the bar; the last preset lands exactly on
        // the least percent, which is still allowed.
        foreach (var (preset, value) in new[] { (scroll.bar75!, 0.75f), (scroll.bar50!, 0.5f), (scroll.bar25!, 0.25f) })
        {
            preset.Click();
            Assert.Equal(value, bar.Value);
        }
    }

    [Theory]
    [InlineData(0L, "CHECK")]
    [InlineData(-1L, "CHECK")]
    [InlineData(5_000_000_000L, "50억")]
    public void The_amount_shows_check_for_nothing_and_large_amounts_whole(long gold, string text)
    {
        slider.SetGoldLabel(gold);

        Assert.Equal(text, amount.Text);
    }

    [Fact]
    public void An_amount_above_the_int_range_after_a_button_step_is_shown_whole()
    {
        // The start is the minimum, 4,999,000,000, and one step of 1,000,000 gives 5,000,000,000.
        // Both are above the int limit of 2,147,483,647, so a narrowing anywhere on the way to the
        // label would change the text.
        slider.SetInfo(4_999_000_000, 6_000_000_000, 1_000_000);

        slider.OnGoldUpBtn();

        Assert.Equal(5_000_000_000L, slider.curGold);
        Assert.Equal("50억", amount.Text);
    }

    [Fact]
    public void At_the_holba_table_the_gauge_drains_from_my_seats_time_and_stays_stopped_without_my_seat()
    {
        slider.SetInfo(0, 1_000_000, 2_000);
        slider.ShowSlider();
        Assert.False(slider.updateBettingTime);

        // Set only after the first ShowSlider, which had no seat to read and left the gauge
        // stopped. The second call picks up 10 of 20 seconds.
        state.Context.Games.HolbaSeat = new Seat(10f, 20f);
        slider.ShowSlider();
        state.Host.Step(60);
        Assert.True(slider.updateBettingTime);
        // 60 frames are one second, so 9 of 20 seconds are left, which is 0.45. Another 570 frames
        // bring the total to 10.5 s, past the 10 s left, so the gauge is empty and has stopped
        // itself.
        Assert.Equal(0.45f, gauge.FillAmount, 2);

        state.Host.Step(570);
        Assert.False(slider.updateBettingTime);
        Assert.Equal(0f, gauge.FillAmount);
    }

    /// <summary>
    /// Reports the same times on each call, so the gauge can only drain by the slider's own count
    /// and not by asking the seat again.
    /// </summary>
    private sealed class Seat(float remain, float total) : IHolbaSeat
    {
        public void GetRemainBettingTime(out float remainTime, out float bettingtime) => (remainTime, bettingtime) = (remain, total);
    }
}
