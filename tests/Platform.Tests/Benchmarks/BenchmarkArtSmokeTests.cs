using Benchmarks;

namespace Platform.Tests.Benchmarks;

/// <summary>Runs each art benchmark once so the benchmark cannot rot unnoticed.</summary>
public class BenchmarkArtSmokeTests
{
    [Fact]
    public void The_art_benchmarks_paint_their_sprites()
    {
        var benchmark = new BenchmarkArt();
        benchmark.Setup();

        Assert.Equal(52 * 134, benchmark.PaintDeck());
        Assert.Equal(134, benchmark.PaintCards());
        Assert.Equal(64, benchmark.PaintChips());
        Assert.Equal(1280, benchmark.PaintTable());
    }
}
