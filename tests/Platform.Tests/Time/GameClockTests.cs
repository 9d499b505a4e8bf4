/*
 * Checks the world's clock through a headless host with 0.01 s frames: fixed steps, the clamp on
 * long frames and the refusal of bad time scales.
 */
using Platform.Core;
using Platform.Hosting;

namespace Platform.Tests.Time;

public class GameClockTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.01f);

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_stop_at_time_scale_zero()
    {
        int steps = 0;
        host.World.CreateRoot("watch").AddBehaviour(new FixedCounter(() => steps++));

        host.Step(100);
        // One scaled second gives about 50 fixed steps, one per 0.02 s; 49 allows for rounding in
        // the summed frame times.
        Assert.InRange(steps, 49, 50);

        host.World.Time.TimeScale = 0f;
        int before = steps;
        host.Step(100);
        Assert.Equal(before, steps);
    }

    [Fact]
    public void A_long_stall_is_clamped_for_scaled_time_while_real_time_keeps_the_whole_gap()
    {
        var clock = host.World.Time;
        host.Step();
        // Adds real time without a frame, so these 9.9 s show in RealTime (14.91 in all) but not
        // in UnscaledDeltaTime or FrameCount.
        host.AdvanceRealTime(9.9);
        host.StepSeconds(5f);

        Assert.Equal(5f, clock.UnscaledDeltaTime);
        Assert.Equal(clock.MaxDeltaTime, clock.DeltaTime);
        Assert.Equal(0.01 + 9.9 + 5.0, clock.RealTime, 6);
        Assert.Equal(0.01 + clock.MaxDeltaTime, clock.Time, 6);
        Assert.Equal(2, clock.FrameCount);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void An_invalid_time_scale_is_refused(float scale) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.Time.TimeScale = scale);

    private sealed class FixedCounter(Action onStep) : Behaviour
    {
        protected override void OnFixedStep() => onStep();
    }
}
