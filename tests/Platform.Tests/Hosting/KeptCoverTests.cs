using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

/// <summary>
/// Which last calls of a frame are kept as a see-through picture: frames noted through the fingerprint, a backdrop
/// and a moving dot under a popup (a full-screen dim and a panel) that stands or changes.
/// </summary>
public class KeptCoverTests
{
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);
    private static readonly RectF Panel = RectF.FromCenter(0f, 0f, 1000f, 560f);
    private static readonly Color4 Dim = new(0f, 0f, 0f, 0.6f);

    [Fact]
    public void A_popup_over_a_moving_dot_is_kept_after_it_settles_and_drawn_once()
    {
        var cover = new KeptCover();
        var drawings = new List<int>();
        for (int frame = 0; frame < KeptLayer.SettleFrames + 5; frame++)
        {
            cover.Weigh(Frame(dotX: frame), setting: 1, keptBelow: 2);
            if (cover.NeedsDrawing) drawings.Add(frame);
            cover.Drawn();
        }

        // The dim and the panel over the dot; the two backdrop layers are the picture under it.
        Assert.Equal(2, cover.Calls);
        Assert.Equal(3, cover.FirstOf(5));
        Assert.Equal([KeptLayer.SettleFrames], drawings);
    }

    /// <summary>A kept cover laid over anything else than its own calls would show the wrong pixels.</summary>
    public static TheoryData<string, Func<IReadOnlyList<CallNote>>, ulong, int> Drops => new()
    {
        { "the dim's colour changed", () => Frame(dotX: 9f, dim: Dim with { A = 0.61f }), 1, 2 },
        { "the panel closed", () => Notes(d => Backdrop(d, dotX: 9f)), 1, 2 },
        { "the setting under it changed", () => Frame(dotX: 9f), 2, 2 },
        { "the picture under it took every call", () => Frame(dotX: 9f), 1, 5 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void The_cover_is_dropped_in_the_frame_its_calls_or_setting_change(string change, Func<IReadOnlyList<CallNote>> next, ulong setting, int keptBelow)
    {
        var cover = Settled(frame => Frame(dotX: frame));

        cover.Weigh(next(), setting, keptBelow);

        Assert.True(cover.Calls == 0, $"kept {cover.Calls} calls after {change}");
        Assert.False(cover.NeedsDrawing);
    }

    public static TheoryData<string, Func<int, IReadOnlyList<CallNote>>> NeverKept => new()
    {
        { "a small still panel over the dot", frame => Notes(d =>
            {
                Backdrop(d, dotX: frame);
                d.FillRect(new RectF(0f, 0f, 200f, 100f), Color4.White);
            })
        },
        { "a popup whose dim fades in", frame => Frame(dotX: frame, dim: Dim with { A = frame / 300f }) },
        // Two popups, one over the other: the calls after the first are the same calls, only drawn elsewhere.
        { "popups sliding in: the same calls under a moving transform", frame => Notes(d =>
            {
                Backdrop(d, dotX: 0f);
                d.Transform = Matrix3x2.CreateTranslation(frame, 0f);
                Popup(d, Dim);
                Popup(d, Dim);
            })
        },
        { "popups shown through a shrinking clip", frame => Notes(d =>
            {
                Backdrop(d, dotX: frame);
                d.PushClip(RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height - frame));
                Popup(d, Dim);
                Popup(d, Dim);
                d.PopClip();
            })
        },
    };

    [Theory]
    [MemberData(nameof(NeverKept))]
    public void Covers_not_worth_keeping_or_not_still_are_drawn_every_frame(string frames, Func<int, IReadOnlyList<CallNote>> frame)
    {
        var cover = Settled(frame);

        Assert.True(cover.Calls == 0, $"{frames}: kept {cover.Calls} calls");
    }

    private static KeptCover Settled(Func<int, IReadOnlyList<CallNote>> frame)
    {
        var cover = new KeptCover();
        for (int i = 0; i < 3 * KeptLayer.SettleFrames; i++)
        {
            cover.Weigh(frame(i), setting: 1, keptBelow: 2);
            cover.Drawn();
        }

        return cover;
    }

    private static IReadOnlyList<CallNote> Frame(float dotX, Color4? dim = null) => Notes(d =>
    {
        Backdrop(d, dotX);
        Popup(d, dim ?? Dim);
    });

    private static void Backdrop(IDrawContext d, float dotX)
    {
        d.FillVerticalGradient(WholeCanvas, Color4.Black, new Color4(0.1f, 0.1f, 0.3f));
        d.FillRect(WholeCanvas, new Color4(1f, 0.8f, 0.2f, 0.3f));
        d.FillCircle(new Vector2(dotX, 0f), 8f, Color4.White);
    }

    private static void Popup(IDrawContext d, Color4 dim)
    {
        d.FillRect(WholeCanvas, dim);
        d.FillRoundedRect(Panel, 24f, new Color4(0.1f, 0.15f, 0.3f, 0.95f));
    }

    private static IReadOnlyList<CallNote> Notes(Action<IDrawContext> draw)
    {
        var fingerprint = new DrawFingerprint();
        draw(fingerprint);
        return [.. fingerprint.Calls];
    }
}
