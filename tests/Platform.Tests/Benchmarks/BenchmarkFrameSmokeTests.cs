using Benchmarks;

namespace Platform.Tests.Benchmarks;

/// <summary>Runs the frame benchmark's setup for a few frames so the benchmark cannot rot unnoticed.</summary>
public class BenchmarkFrameSmokeTests
{
    [Fact]
    public void The_frame_benchmark_steps_its_scene()
    {
        var benchmark = new BenchmarkFrame();
        benchmark.Setup();
        for (int i = 0; i < 5; i++)
        {
            benchmark.Frame();
        }

        var world = benchmark.Host.World;
        Assert.Equal(BenchmarkFrame.RoutineCount, world.Routines.RunningCount);
        Assert.Equal(BenchmarkFrame.NodeCount, CountActive(world.Roots));
    }

    private static int CountActive(IEnumerable<Platform.Core.Node> nodes) =>
        nodes.Where(n => n.ActiveInHierarchy).Sum(n => 1 + CountActive(n.Children));
}
