using Benchmarks;
using Platform.Tests.Window;

namespace Platform.Tests.Benchmarks;

/// <summary>Runs the window frame-cost harness for a handful of frames so it cannot rot unnoticed.</summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class WindowFrameCostSmokeTests
{
    [WindowFact]
    public void The_harness_times_every_frame_it_asked_for()
    {
        var times = WindowFrameCost.Measure(frames: 5, warmUpFrames: 2);

        Assert.Equal(5, times.Count);
        Assert.True(times.Mean > 0 && times.Percentile(0.95) <= times.Worst);
    }
}
