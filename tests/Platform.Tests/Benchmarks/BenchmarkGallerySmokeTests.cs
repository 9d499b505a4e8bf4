using Benchmarks;
using Platform.Tweens;
using Platform.UI;

namespace Platform.Tests.Benchmarks;

/// <summary>Runs the gallery benchmark's setup for a few frames so the benchmark cannot rot unnoticed.</summary>
public class BenchmarkGallerySmokeTests
{
    [Fact]
    public void The_gallery_benchmark_steps_500_widgets_and_100_tweens()
    {
        var benchmark = new BenchmarkGallery();
        benchmark.Setup();
        benchmark.Update();
        benchmark.UpdateAndDraw();

        var world = benchmark.Host.World;
        Assert.Equal(BenchmarkGallery.WidgetCount, world.FindAll<Widget>().Count);
        Assert.True(world.Tweens().ActiveCount >= BenchmarkGallery.TweenCount);
    }
}
