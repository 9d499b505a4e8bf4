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
        // From the frame that built the gallery: the first update's gap to the next, then the two warm-up and five timed frames.
        Assert.Equal(7, cost.Opening.Count);
        // The gallery animates, so every timed frame shows its 500 widgets: drawn again, or shown from the kept picture.
        Assert.True(cost.DrawCalls + cost.KeptCalls > 500, $"500 widgets drew {cost.DrawCalls} calls a frame and showed {cost.KeptCalls} kept");
    }

    [WindowFact]
    public void The_trivial_window_is_timed_like_the_screens()
    {
        var cost = WindowFrameCost.MeasureTrivialWindow(frames: 5, warmUpFrames: 2);

        Assert.Equal(5, cost.Times.Count);
        Assert.True(cost.Times.Mean > 0);
        // Its opening counts every frame from the first, warm-up ones included, as a screen's does from its build.
        Assert.Equal(7, cost.Opening.Count);
        Assert.True(cost.Memory.ResidentMb > 0 && cost.Memory.PeakMb >= cost.Memory.ResidentMb, $"resident {cost.Memory.ResidentMb} MB, peak {cost.Memory.PeakMb} MB");
    }
}

/// <summary>The memory column reads the resident and peak lines of the process's status, in kB, as MB.</summary>
public class ProcessMemoryTests
{
    [Fact]
    public void The_resident_and_peak_lines_of_a_status_text_come_out_in_megabytes()
    {
        const string status = "Name:\tBenchmarks\nVmPeak:\t 9999999 kB\nVmHWM:\t  307200 kB\nVmRSS:\t  204800 kB\nRssAnon:\t  1 kB\n";

        Assert.Equal(new ProcessMemory(200, 300), ProcessMemory.Parse(status));
    }

    [Fact]
    public void A_status_text_without_them_reads_as_nothing()
    {
        Assert.Equal(default, ProcessMemory.Parse("Name:\tBenchmarks\n"));
    }
}
