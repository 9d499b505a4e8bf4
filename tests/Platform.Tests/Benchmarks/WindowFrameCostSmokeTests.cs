using Benchmarks;
using Platform.Tests.Window;

namespace Platform.Tests.Benchmarks;

/// <summary>Runs the window frame-cost harness for a handful of frames so it cannot rot unnoticed.</summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class WindowFrameCostSmokeTests
{
    [WindowFact]
    public void The_harness_times_and_counts_every_frame_it_asked_for()
    {
        var cost = WindowFrameCost.MeasureGallery(frames: 5, warmUpFrames: 2);

        Assert.Equal(5, cost.Times.Count);
        Assert.True(cost.Times.Mean > 0 && cost.Times.Percentile(0.95) <= cost.Times.Worst);
        // The gallery animates, so every timed frame shows its 500 widgets: drawn again, or shown from the kept picture.
        Assert.True(cost.DrawCalls + cost.KeptCalls > 500, $"500 widgets drew {cost.DrawCalls} calls a frame and showed {cost.KeptCalls} kept");
    }

    [WindowFact]
    public void The_trivial_window_is_timed_like_the_screens()
    {
        var cost = WindowFrameCost.MeasureTrivialWindow(frames: 5, warmUpFrames: 2);

        Assert.Equal(5, cost.Times.Count);
        Assert.True(cost.Times.Mean > 0);
    }
}
