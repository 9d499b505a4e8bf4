using Platform.Rendering;

namespace Platform.Tests.Hosting;

/// <summary>
/// Which first calls of a frame are kept as a picture: frames noted through the fingerprint, a backdrop of two
/// full-screen translucent layers under a dot that moves or stands.
/// </summary>
public class KeptLayerTests
{
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);
    private static readonly Color4 Glow = new(1f, 0.8f, 0.2f, 0.3f);

    [Fact]
    public void A_still_backdrop_is_kept_after_it_settles_and_drawn_once()
    {
        var kept = new KeptLayer();
        var drawings = new List<int>();
        for (int frame = 0; frame < KeptLayer.SettleFrames + 5; frame++)
        {
            kept.Weigh(Frame(dotX: frame), setting: 1);
            if (kept.NeedsDrawing) drawings.Add(frame);
            kept.Drawn();
        }

        // The dot moves every frame: only the two layers under it are kept, drawn once when they have settled.
        Assert.Equal(2, kept.Calls);
        Assert.Equal([KeptLayer.SettleFrames], drawings);
    }

    [Fact]
    public void A_call_that_changes_now_and_then_is_left_out_of_the_picture_and_the_picture_is_drawn_once()
    {
        var kept = new KeptLayer();
        int drawings = 0;
        for (int frame = 0; frame < 4 * KeptLayer.SettleFrames; frame++)
        {
            // The dot moves every tenth frame.
            kept.Weigh(Frame(dotX: frame / 10), setting: 1);
            if (kept.NeedsDrawing) drawings++;
            kept.Drawn();
        }

        Assert.Equal(2, kept.Calls);
        Assert.Equal(1, drawings);
    }

    [Fact]
    public void A_whole_still_frame_is_kept_with_the_calls_over_the_backdrop()
    {
        var kept = Settled(frame => Frame(dotX: 0f));

        Assert.Equal(3, kept.Calls);
    }

    /// <summary>A kept picture shown over anything else than it was drawn over, or with other calls, would show the wrong pixels.</summary>
    public static TheoryData<string, Func<IReadOnlyList<CallNote>>, ulong> Drops => new()
    {
        { "the backdrop's colour changed", () => Frame(dotX: 9f, glow: Glow with { A = 0.31f }), 1 },
        { "the backdrop lost a layer", () => Notes(d => d.FillVerticalGradient(WholeCanvas, Color4.Black, Color4.White)), 1 },
        { "the setting under it changed", () => Frame(dotX: 9f), 2 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void The_picture_is_dropped_in_the_frame_its_calls_or_setting_change(string change, Func<IReadOnlyList<CallNote>> next, ulong setting)
    {
        var kept = Settled(frame => Frame(dotX: frame));

        kept.Weigh(next(), setting);

        Assert.True(kept.Calls == 0, $"kept {kept.Calls} calls after {change}");
        Assert.False(kept.NeedsDrawing);
    }

    public static TheoryData<string, Func<int, IReadOnlyList<CallNote>>> NeverKept => new()
    {
        { "a small still panel", _ => Notes(d => d.FillRect(new RectF(0f, 0f, 200f, 100f), Color4.White)) },
        { "one opaque full-screen layer, which the copy would cost as much as", _ => Notes(d => d.FillRect(WholeCanvas, Color4.White)) },
        { "a backdrop that changes every few frames", frame => Frame(dotX: 0f, glow: Glow with { A = frame / 7 / 100f }) },
        { "a backdrop that fades in", frame => Frame(dotX: 0f, glow: Glow with { A = frame / 100f }) },
    };

    [Theory]
    [MemberData(nameof(NeverKept))]
    public void Frames_not_worth_keeping_are_drawn_whole(string frames, Func<int, IReadOnlyList<CallNote>> frame)
    {
        var kept = Settled(frame);

        Assert.True(kept.Calls == 0, $"{frames}: kept {kept.Calls} calls");
    }

    [Fact]
    public void A_table_whose_still_calls_cover_a_fifth_of_a_canvas_over_its_felt_is_kept()
    {
        // An opaque felt and twenty plates of a hundredth of the canvas each: 1.2 canvases in 21 calls.
        var kept = Settled(_ => Notes(d =>
        {
            d.FillRect(WholeCanvas, Color4.Black);
            for (int plate = 0; plate < 20; plate++)
            {
                d.FillRect(new RectF(-600f + 60f * plate, 0f, Canvas.Width / 10f, Canvas.Height / 10f), Color4.White);
            }
        }));

        Assert.Equal(21, kept.Calls);
    }

    /// <summary>
    /// Calls drawn over the backdrop that settle only after it was kept (the figures of a table that came in late):
    /// what fills enough to pay for drawing the picture again joins it, a dot does not.
    /// </summary>
    public static TheoryData<string, Action<IDrawContext, int>, int> LateCalls => new()
    {
        { "a panel of a tenth of the canvas", (d, x) => d.FillRect(new RectF(x - Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 10f, Canvas.Height), Color4.White), 3 },
        { "a dot", (d, x) => d.FillCircle(new System.Numerics.Vector2(x, 0f), 8f, Color4.White), 2 },
    };

    [Theory]
    [MemberData(nameof(LateCalls))]
    public void A_kept_picture_grows_by_calls_that_settle_after_it_when_they_fill_enough(string late, Action<IDrawContext, int> draw, int calls)
    {
        // The call over the backdrop moves for the first half second, after the backdrop was kept, then stands.
        var kept = Settled(frame => Notes(d =>
        {
            d.FillVerticalGradient(WholeCanvas, Color4.Black, new Color4(0.1f, 0.1f, 0.3f));
            d.FillRect(WholeCanvas, Glow);
            draw(d, Math.Min(frame, KeptLayer.SettleFrames + 1));
        }));

        Assert.True(kept.Calls == calls, $"{late}: kept {kept.Calls} calls");
    }

    /// <summary>
    /// A 3D screen with no interface is kept as a picture of its views alone when they stand still and fill more than
    /// the copy does; under a veil that fades every frame they are not.
    /// </summary>
    public static TheoryData<string, double, Func<int, ulong>, bool, bool> StillViews => new()
    {
        { "a still view over more than a canvas", 1.2 * CoveredPixels.WholeCanvasPixels, _ => 1, false, true },
        { "a still view over half a canvas", 0.5 * CoveredPixels.WholeCanvasPixels, _ => 1, false, false },
        { "a view whose parts move every frame", 1.2 * CoveredPixels.WholeCanvasPixels, frame => (ulong)frame, false, false },
        { "a still view under a fading veil", 1.2 * CoveredPixels.WholeCanvasPixels, _ => 1, true, false },
    };

    [Theory]
    [MemberData(nameof(StillViews))]
    public void A_still_3D_screen_with_no_interface_is_kept_as_a_picture_of_its_views(string views, double viewPixels, Func<int, ulong> setting, bool veiled, bool keeps)
    {
        var kept = new KeptLayer();
        for (int frame = 0; frame < 3 * KeptLayer.SettleFrames; frame++)
        {
            kept.Weigh(veiled ? Notes(d => d.FillRect(WholeCanvas, Color4.Black with { A = frame / 100f })) : [], setting(frame), viewPixels);
            kept.Drawn();
        }

        Assert.True(kept.Keeps == keeps, $"{views}: kept {kept.Keeps}");
        Assert.Equal(0, kept.Calls);
    }

    [Fact]
    public void A_dropped_picture_comes_back_once_the_frames_settle_again()
    {
        var kept = Settled(frame => Frame(dotX: frame));
        var changed = Glow with { A = 0.5f };

        var calls = new List<int>();
        for (int frame = 0; frame <= KeptLayer.SettleFrames; frame++)
        {
            kept.Weigh(Frame(dotX: frame, glow: changed), setting: 1);
            calls.Add(kept.Calls);
        }

        // Dropped in the frame the glow changed, and kept again once every frame since began with the new one.
        Assert.Equal(0, calls[0]);
        Assert.Equal(KeptLayer.SettleFrames, calls.IndexOf(2));
    }

    private static KeptLayer Settled(Func<int, IReadOnlyList<CallNote>> frame)
    {
        var kept = new KeptLayer();
        for (int i = 0; i < 3 * KeptLayer.SettleFrames; i++)
        {
            kept.Weigh(frame(i), setting: 1);
            kept.Drawn();
        }

        return kept;
    }

    private static IReadOnlyList<CallNote> Frame(float dotX, Color4? glow = null) => Notes(d =>
    {
        d.FillVerticalGradient(WholeCanvas, Color4.Black, new Color4(0.1f, 0.1f, 0.3f));
        d.FillRect(WholeCanvas, glow ?? Glow);
        d.FillCircle(new System.Numerics.Vector2(dotX, 0f), 8f, Color4.White);
    });

    private static IReadOnlyList<CallNote> Notes(Action<IDrawContext> draw)
    {
        var fingerprint = new DrawFingerprint();
        draw(fingerprint);
        return [.. fingerprint.Calls];
    }
}
