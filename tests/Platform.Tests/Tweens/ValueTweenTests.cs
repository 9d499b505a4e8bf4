/*
 * Checks the values that single tweens write: number, vector, colour, rotation and count blends,
 * with their eases, delays, loops and clocks. Each test keeps its value in a local variable, hands
 * the runner a setter and in some cases a getter, and advances time through the fixture. With a
 * getter the start is read when the motion begins; without one it is given up front. Most tests
 * use a linear ease so that the expected value follows directly from the time played.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Tweens;

namespace Platform.Tests.Tweens;

public sealed class ValueTweenTests
{
    private readonly TweenFixture fixture = new();

    private TweenRunner Runner => fixture.Runner;

    [Fact]
    public void A_linear_move_is_exactly_half_way_at_half_its_duration_and_ends_exactly()
    {
        var position = Vector3.Zero;
        int completions = 0;
        Runner.Vector(() => position, v => position = v, new Vector3(100, -50, 20), 0.25)
            .Eased(EaseKind.Linear)
            .WhenCompleted(() => completions++);

        // 0.125 and 0.25 are exact in binary, so the half-way point can be compared without a
        // tolerance.
        fixture.Frame(0.125);
        Assert.Equal(new Vector3(50, -25, 10), position);

        fixture.Frame(0.125);
        Assert.Equal(new Vector3(100, -50, 20), position);
        Assert.Equal(1, completions);

        fixture.Frame(0.125);
        Assert.Equal(1, completions);
        Assert.Equal(0, Runner.ActiveCount);
    }

    [Fact]
    public void An_eased_tween_lands_exactly_on_an_end_value_the_blend_would_round_past()
    {
        float value = 0.1f;
        var tween = Runner.Float(() => value, v => value = v, 0.7f, 0.3).Eased(EaseKind.OutQuad);

        fixture.Frame(0.1);
        // OutQuad at a third of the time gives 1 - (2/3)² = 5/9, so value is about 0.4333. This is
        // compared to five decimals because the blend rounds.
        Assert.Equal(0.1f + 0.6f * (float)(1 - (2.0 / 3) * (2.0 / 3)), value, 5);
        // Goes to 0.4 seconds in all, so rounding in the sum of 0.1 steps can't leave the tween
        // short of its 0.3-second end.
        fixture.Frames(3, 0.1);

        Assert.Equal(0.7f, value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_has_passed()
    {
        float value = 0;
        bool started = false;
        Runner.Float(() => value, v => value = v, 10, 1).Eased(EaseKind.Linear).Delayed(0.5).WhenStarted(() => started = true);

        fixture.Frame(0.25);
        // Written during the delay, so the tween must start from 4. At 1 second it has moved for
        // 0.5: 4 + 6 × 0.5 = 7.
        value = 4;
        fixture.Frame(0.125);
        Assert.False(started);
        Assert.Equal(4, value);

        fixture.Frame(0.625);
        Assert.True(started);
        Assert.Equal(7, value);
    }

    /// <summary>
    /// Each row holds the mode, the number of passes, the times since the start and the value
    /// expected at each time. Restart ends on 10 instead of wrapping to 0, Yoyo ends on 0 after an
    /// even number of passes, and Incremental starts each pass where the last ended: at 2.75 it is
    /// 20 + 7.5 = 27.5.
    /// </summary>
    public static TheoryData<LoopMode, int, double[], float[]> LoopCases => new()
    {
        { LoopMode.Restart, 3, [0.5, 1.5, 2.25, 3, 4], [5, 5, 2.5f, 10, 10] },
        { LoopMode.Yoyo, 2, [0.5, 1, 1.25, 2], [5, 10, 7.5f, 0] },
        { LoopMode.Yoyo, 3, [2.5, 3], [5, 10] },
        { LoopMode.Incremental, 3, [0.5, 1.5, 2.75, 3], [5, 15, 27.5f, 30] },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Loops_repeat_reverse_or_continue_each_pass(LoopMode mode, int loops, double[] times, float[] expected)
    {
        float value = 0;
        int completions = 0;
        Runner.Float(0, 10, 1, v => value = v).Eased(EaseKind.Linear).Looping(loops, mode).WhenCompleted(() => completions++);

        double now = 0;
        for (int i = 0; i < times.Length; i++)
        {
            // The times count from the start, so each frame advances only by the difference from
            // the time before.
            fixture.Frame(times[i] - now);
            now = times[i];
            Assert.Equal(expected[i], value);
            // A pass lasts one second, so the tween completes exactly when the time reaches the
            // number of loops.
            Assert.Equal(now >= loops ? 1 : 0, completions);
        }
    }

    [Fact]
    public void An_endless_loop_never_completes_until_it_is_completed()
    {
        float value = 0;
        int completions = 0;
        var tween = Runner.Float(0, 10, 1, v => value = v).Eased(EaseKind.Linear).Looping(-1).WhenCompleted(() => completions++);

        // 10.25 seconds is ten full passes and a quarter of the next, hence 2.5.
        fixture.Frames(41, 0.25);
        Assert.True(tween.IsPlaying);
        Assert.Equal(2.5f, value);
        Assert.Equal(0, completions);

        // With no last pass to jump to, completing lands on the end value of a pass.
        tween.Complete();
        Assert.Equal(10, value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void A_relative_tween_moves_by_its_offset_from_the_start_it_reads()
    {
        float value = 5;
        // The 3 is an offset, so the first pass goes from 5 to 8 and the second from 8 to 11.
        // Taken as an end value it would give 4 at half a second instead of 6.5.
        Runner.Float(() => value, v => value = v, 3, 1).Eased(EaseKind.Linear).Relative().Looping(2, LoopMode.Incremental);

        fixture.Frame(0.5);
        Assert.Equal(6.5f, value);
        fixture.Frame(1.5);
        Assert.Equal(11, value);
    }

    /// <summary>
    /// Fractions of the distance are dropped, so the end never shows early: 1,000 to 400 at 0.999
    /// has covered 599.4, counted as 599, which leaves 401. Near ulong.MaxValue neighbouring
    /// doubles are 2,048 apart, so the distance must be scaled, not the values themselves: 9.5 of
    /// 10 becomes 9, giving ulong.MaxValue - 1. Half of the full range is expected as 2^63, since
    /// the range rounds to 2^64 as a double.
    /// </summary>
    public static TheoryData<ulong, ulong, double, ulong> CountCases => new()
    {
        { 0, 12_345, 0.5, 6_172 },
        { 12_345, 0, 0.5, 6_173 },
        { 1_000, 400, 0.999, 401 },
        { 400, 1_000, 0.999, 999 },
        { 0, ulong.MaxValue, 0.5, 9_223_372_036_854_775_808 },
        { 0, ulong.MaxValue, 1, ulong.MaxValue },
        { ulong.MaxValue - 10, ulong.MaxValue, 0.95, ulong.MaxValue - 1 },
        { ulong.MaxValue, 3, 1, 3 },
    };

    [Theory]
    [MemberData(nameof(CountCases))]
    public void Counts_step_in_whole_numbers_toward_the_start_and_end_exactly(ulong from, ulong to, double time, ulong expected)
    {
        ulong shown = from;
        Runner.Count(from, to, 1, v => shown = v).Eased(EaseKind.Linear);

        fixture.Frame(time);

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_count_read_from_its_getter_ends_on_its_value_and_completes_once()
    {
        ulong shown = 1_000;
        int completions = 0;
        Runner.Count(() => shown, v => shown = v, 400, 1).WhenCompleted(() => completions++);

        fixture.Frames(7, 0.25);

        Assert.Equal(400UL, shown);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void At_time_scale_zero_scaled_tweens_hold_and_real_time_tweens_go_on()
    {
        float scaled = 0, real = 0;
        Runner.Float(0, 1, 1, v => scaled = v).Eased(EaseKind.Linear);
        Runner.Float(0, 1, 1, v => real = v).Eased(EaseKind.Linear).OnClock(TweenClock.Real);

        fixture.Frame(0.25);
        // The next half second counts only for the real clock, which goes from 0.25 to 0.75 while
        // the scaled tween stays put.
        fixture.TimeScale = 0;
        fixture.Frame(0.5);

        Assert.Equal(0.25f, scaled);
        Assert.Equal(0.75f, real);
    }

    [Fact]
    public void The_default_clock_applies_to_tweens_made_after_it_is_switched()
    {
        float before = 0, after = 0;
        Runner.Float(0, 1, 1, v => before = v).Eased(EaseKind.Linear);
        // The first tween keeps the clock it was made with, so it stands still at time scale zero.
        Runner.DefaultClock = TweenClock.Real;
        Runner.Float(0, 1, 1, v => after = v).Eased(EaseKind.Linear);
        fixture.TimeScale = 0;

        fixture.Frame(0.5);

        Assert.Equal(0, before);
        Assert.Equal(0.5f, after);
    }

    [Fact]
    public void The_default_ease_is_one_setting_read_when_a_tween_is_made()
    {
        Runner.DefaultEase = EaseKind.InQuad;
        float value = 0;
        Runner.Float(0, 1, 1, v => value = v);

        fixture.Frame(0.5);

        // InQuad gives 0.5² = 0.25 at half time, where a linear ease would give 0.5.
        Assert.Equal(0.25f, value);
    }

    [Fact]
    public void An_alpha_tween_keeps_the_other_channels_it_reads_back_each_step()
    {
        var colour = new Color4(1, 1, 1, 0);
        Runner.Alpha(() => colour, c => colour = c, 1, 1).Eased(EaseKind.Linear);

        fixture.Frame(0.25);
        // Changes another channel in mid-tween. The next step must read the colour again and
        // replace only its alpha, or green would jump back to 1.
        colour = colour with { G = 0 };
        fixture.Frame(0.25);

        Assert.Equal(new Color4(1, 0, 1, 0.5f), colour);
    }

    [Fact]
    public void A_colour_tween_blends_every_channel()
    {
        var colour = Color4.White;
        Runner.Color(() => colour, c => colour = c, new Color4(1, 0, 0, 0.5f), 1).Eased(EaseKind.Linear);

        fixture.Frame(0.5);

        Assert.Equal(new Color4(1, 0.5f, 0.5f, 0.75f), colour);
    }

    [Fact]
    public void A_rotation_tween_turns_the_short_way_round()
    {
        // From 350 to 10 degrees the short way is 20 degrees through zero, so half way is no
        // rotation at all. The long way round would be at 180 degrees there.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(350));
        Runner.Rotation(() => rotation, r => rotation = r, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(10)), 1)
            .Eased(EaseKind.Linear);

        fixture.Frame(0.5);

        // A quaternion and its negative describe the same rotation, so a dot product near 1 or
        // near -1 is accepted.
        Assert.True(Quaternion.Dot(rotation, Quaternion.Identity) is > 0.99999f or < -0.99999f, rotation.ToString());
    }

    [Fact]
    public void Negative_or_missing_durations_and_delays_count_as_zero()
    {
        float value = 0;
        // A NaN duration and a negative delay both act as zero, so the first frame, however short,
        // writes the end value.
        Runner.Float(0, 3, double.NaN, v => value = v).Delayed(-1);

        fixture.Frame(0.001);

        Assert.Equal(3, value);
    }
}
