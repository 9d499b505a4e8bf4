using System.Numerics;
using Benchmarks;
using Platform.Rendering;

namespace Platform.Tests.Benchmarks;

/// <summary>The harness's counters charge each call the canvas pixels it can touch, inside the canvas and the clip.</summary>
public class DrawCountersTests
{
    private static readonly Color4 Shade = new(0f, 0f, 0f, 0.5f);

    [Fact]
    public void A_backdrop_counts_as_a_full_screen_layer_and_a_widget_does_not()
    {
        var counters = new DrawCounters();
        counters.FillRect(RectF.FromCenter(0f, 0f, 1280f, 720f), Shade);
        counters.FillRect(RectF.FromCenter(0f, 0f, 100f, 50f), Shade);

        Assert.Equal(2, counters.DrawCalls);
        Assert.Equal(1, counters.FullScreenLayers);
        Assert.Equal(1280.0 * 720 + 100 * 50, counters.BlendedPixels);
    }

    [Fact]
    public void Pixels_are_counted_after_the_transform_and_only_inside_the_canvas_and_the_clip()
    {
        var counters = new DrawCounters { Transform = Matrix3x2.CreateScale(2f) };
        // 200×200 once doubled, half of it past the canvas's right edge.
        counters.FillRect(new RectF(270f, 0f, 100f, 100f), Shade);
        Assert.Equal(100.0 * 200, counters.BlendedPixels);

        counters.Transform = Matrix3x2.Identity;
        counters.PushClip(new RectF(0f, 0f, 10f, 10f));
        counters.DrawTexture(new TextureHandle(1, 64, 64), new RectF(0f, 0f, 64f, 64f), new RectF(-100f, -100f, 1280f, 720f), Color4.White);
        counters.PopClip();
        Assert.Equal(100.0 * 200 + 10 * 10, counters.BlendedPixels);
        Assert.Equal(0, counters.FullScreenLayers);
    }

    [Fact]
    public void The_breakdown_sorts_frames_by_way_and_charges_the_slow_ones_to_the_mean()
    {
        var ways = new FrameBreakdown();
        ways.Add(FrameWay.Patch, 4, 1_000);
        ways.Add(FrameWay.Patch, 6, 3_000);
        ways.Add(FrameWay.Usual, 1_190, 2_000_000);
        ways.Add(FrameWay.Whole, 16, 900_000);

        Assert.Equal((2, 5.0, 2_000.0), ways.Of(FrameWay.Patch));
        Assert.Equal((1, 16.0, 900_000.0), ways.Of(FrameWay.Whole));
        // Only the stalled frame missed 60 fps, and it alone makes most of the mean frame.
        Assert.Equal(1, ways.SlowFrames);
        Assert.Equal(1_190.0 / 4, ways.SlowMilliseconds / ways.Frames);
    }
}
