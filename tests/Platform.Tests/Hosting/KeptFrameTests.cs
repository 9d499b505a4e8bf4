/*
 * Checks which of three ways KeptFrame picks for each frame: None (drawn as usual), Whole (drawn
 * in full into a kept picture) or Patch (only some boxes of that picture drawn again). A test
 * turns drawing code into a list of call notes with Notes and passes it to Weigh, then reads the
 * answer from Use, Areas, Touched and Reached. Hold follows Weigh to say that the picture now
 * shows the weighed frame. Settled runs this pair of calls long enough for patching to begin, so
 * that a test can look at its last frame or weigh another one after it.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

/// <summary>
/// When a frame is drawn as a patch of the kept last frame, and which boxes and calls the patch holds: frames noted
/// through the fingerprint, a backdrop, a full-screen dim and a panel, with small dots moving between them.
/// </summary>
public class KeptFrameTests
{
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);
    private static readonly Color4 Dim = new(0f, 0f, 0f, 0.6f);

    /// <summary>What the usual drawing of these frames fills: the dim, the panel and the backdrop again.</summary>
    private const double Usual = 3 * CoveredPixels.WholeCanvasPixels;

    /// <summary>
    /// These frames hold flat drawing calls alone, so Weigh gets an empty list for its views
    /// throughout.
    /// </summary>
    private static readonly IReadOnlyList<CallNote> NoViews = [];

    [Fact]
    public void A_dot_moving_under_a_dim_is_drawn_whole_once_after_settling_then_patched_where_it_was_and_is()
    {
        var frame = new KeptFrame();
        var uses = new List<KeptFrameUse>();
        for (int i = 0; i <= KeptLayer.SettleFrames + 2; i++)
        {
            frame.Weigh(Frame(i), NoViews, setting: 1, Usual);
            uses.Add(frame.Use);
            // Hold is called only when the frame went into the picture. After None nothing was
            // drawn there, so there is nothing to hold.
            if (frame.Use != KeptFrameUse.None) frame.Hold();
        }

        // The first frame has none before it; the next ones settle.
        Assert.Equal(Enumerable.Repeat(KeptFrameUse.None, KeptLayer.SettleFrames), uses.Take(KeptLayer.SettleFrames));
        Assert.Equal([KeptFrameUse.Whole, KeptFrameUse.Patch, KeptFrameUse.Patch], uses.Skip(KeptLayer.SettleFrames));
        // The dot has radius 8 and moves 3 pixels a frame, so its old and new boxes overlap and
        // must come back as one area. Both places matter: the old one has to be painted over, the
        // new one painted.
        var area = Assert.Single(frame.Areas);
        var was = DotAt(KeptLayer.SettleFrames + 1);
        var now = DotAt(KeptLayer.SettleFrames + 2);
        Assert.True(Holds(area, was) && Holds(area, now), $"{area} leaves out the dot at {was} or {now}");
        Assert.True(area.Width * area.Height < 0.01f * Canvas.Width * Canvas.Height, $"{area} is no small patch");
        // Backdrop, dot, dim and panel reach the dot's box; the far corner square does not.
        Assert.Equal([true, true, true, true, false], frame.Touched);
    }

    /// <summary>
    /// One box round both dots would span most of the canvas, so the count of two shows that
    /// distant changes are not joined.
    /// </summary>
    [Fact]
    public void Dots_moving_far_apart_are_patched_in_boxes_of_their_own()
    {
        var frame = Settled(i => Notes(d =>
        {
            d.FillRect(WholeCanvas, Color4.Black);
            d.FillCircle(new Vector2(-500f + i, 300f), 8f, Color4.White);
            d.FillCircle(new Vector2(500f - i, -300f), 8f, Color4.White);
            d.FillRect(WholeCanvas, Dim);
        }));

        Assert.Equal(KeptFrameUse.Patch, frame.Use);
        Assert.Equal(2, frame.Areas.Count);
    }

    /// <summary>
    /// Eighty changed calls must merge into one box instead of giving one each. The strips start at
    /// -50 and step by 1.25, so the last ends at 53.75. At no more than 59 high, the row covers
    /// about 104 by 59, or 6,100 pixels, which leaves room under the limit of 10,000 for grown
    /// edges.
    /// </summary>
    [Fact]
    public void A_gauge_of_many_changing_strips_and_a_far_dot_are_two_small_boxes()
    {
        var frame = Settled(i => Notes(d =>
        {
            d.FillRect(WholeCanvas, Color4.Black);
            // A turn gauge drawn as a row of thin strips, every one growing a little each frame.
            for (int strip = 0; strip < 80; strip++) d.FillRect(new RectF(-50f + 1.25f * strip, -290f, 5f, 20f + (i + strip) % 40), Color4.White);
            d.FillCircle(new Vector2(400f, 200f + i % 3), 8f, Color4.White);
            d.FillRect(WholeCanvas, Dim);
        }));

        Assert.Equal(KeptFrameUse.Patch, frame.Use);
        Assert.Equal(2, frame.Areas.Count);
        Assert.All(frame.Areas, area => Assert.True(area.Width * area.Height < 10_000f, $"{area} is no small box"));
    }

    /// <summary>
    /// The left bar ends at x = -50.6 and the right one starts at -46.4, a gap of 4.2 pixels. Boxes
    /// that shared a pixel would have the translucent dim blended over it twice, so a change to how
    /// boxes are grown or rounded must keep them apart.
    /// </summary>
    [Fact]
    public void Movers_a_fraction_of_a_pixel_apart_get_boxes_that_share_no_pixel_and_each_call_knows_the_boxes_it_reaches()
    {
        // Two bars flickering side by side: their boxes, grown for smoothed edges, end 0.2 px apart, inside one pixel column.
        var left = new RectF(-150.6f, 0f, 100f, 20f);
        var right = new RectF(-46.4f, 0f, 100f, 20f);
        var frame = Settled(i => Notes(d =>
        {
            d.FillRect(WholeCanvas, Color4.Black);
            // The green part flips between 0 and 1 each frame, so both bars change every time
            // while their boxes stand still.
            d.FillRect(left, new Color4(1f, i % 2, 0f));
            d.FillRect(right, new Color4(0f, i % 2, 1f));
            d.FillRect(WholeCanvas, Dim);
        }));

        Assert.Equal(KeptFrameUse.Patch, frame.Use);
        var areas = frame.Areas;
        for (int a = 0; a < areas.Count; a++)
        {
            for (int b = a + 1; b < areas.Count; b++)
            {
                var shared = areas[a].Intersect(areas[b]);
                Assert.True(shared.Width * shared.Height <= 0f, $"{areas[a]} and {areas[b]} share {shared}");
            }
        }

        // Reached holds one bit mask per call, in drawing order, with a bit for each area. With
        // two areas the full mask is (1 << 2) - 1 = 3. The backdrop (call 0) and the dim (call 3)
        // cover the canvas and so reach every area, while the bars must reach at least one each
        // and all of them together.
        int all = (1 << areas.Count) - 1;
        Assert.Equal(all, frame.Reached[0]);
        Assert.Equal(all, frame.Reached[3]);
        Assert.Equal(all, frame.Reached[1] | frame.Reached[2]);
        Assert.All(new[] { frame.Reached[1], frame.Reached[2] }, mask => Assert.True(mask != 0));
    }

    [Fact]
    public void A_call_that_comes_in_is_patched_with_the_box_it_reaches()
    {
        // The settled frames are identical, so the toast is the only change in the next one and
        // must account for the single area.
        var frame = Settled(i => Frame(1));
        var toast = RectF.FromCenter(300f, -200f, 200f, 60f);

        frame.Weigh(Notes(d =>
        {
            Draw(d, 1);
            d.FillRoundedRect(toast, 8f, Color4.White);
        }), NoViews, setting: 1, Usual);

        Assert.Equal(KeptFrameUse.Patch, frame.Use);
        Assert.True(Holds(Assert.Single(frame.Areas), toast), $"{frame.Areas[0]} leaves out the toast {toast}");
    }

    /// <summary>
    /// The mark's calls come and go in the middle of the list, which shifts the panel and the dot
    /// after it by 1 or 12 places. Comparing calls by position alone would take that still panel
    /// for changed and pull its 500 by 300 pixels into the patch.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_mark_that_blinks_between_moving_dots_leaves_the_still_calls_around_it_out_of_the_patch(int callsOfTheMark)
    {
        var mark = RectF.FromCenter(0f, 200f, 77f, 77f);
        var panels = new[] { RectF.FromCenter(-300f, 0f, 500f, 300f), RectF.FromCenter(300f, 0f, 500f, 300f) };
        var frame = Settled(i => Notes(d =>
        {
            d.FillRect(WholeCanvas, Color4.Black);
            d.FillCircle(new Vector2(-600f, -300f + i), 8f, Color4.White);
            d.FillRoundedRect(panels[0], 12f, new Color4(0.5f, 0.5f, 0.5f));
            for (int call = 0; i % 2 == 0 && call < callsOfTheMark; call++) d.FillRect(mark, new Color4(1f, 1f, 1f, 0.1f + 0.05f * call));
            d.FillRoundedRect(panels[1], 12f, new Color4(0.5f, 0.5f, 0.5f));
            d.FillCircle(new Vector2(600f, 300f - i), 8f, Color4.White);
        }));

        Assert.Equal(KeptFrameUse.Patch, frame.Use);
        // Settled ends on an odd frame, where the mark is not drawn. Its box must be in the patch
        // all the same, because the picture still shows it from the even frame before.
        Assert.Contains(frame.Areas, area => Holds(area, mark));
        // The limit is 2 * 77 * 77 = 11,858 pixels, far below the 150,000 of one panel.
        Assert.All(frame.Areas, area => Assert.True(area.Width * area.Height <= 2f * mark.Width * mark.Height, $"{area} holds more than the mark and the dots"));
    }

    /// <summary>
    /// A patch with no areas is a valid answer: the picture already shows this frame. The transform
    /// is back at identity before the last dim is drawn, so no call is noted under the moving one.
    /// </summary>
    [Fact]
    public void A_transform_that_moves_with_nothing_drawn_under_it_changes_no_call()
    {
        var frame = Settled(i => Notes(d =>
        {
            Draw(d, 1);
            // A scrolling node whose content is all hidden: its transform is set and nothing is drawn.
            d.Transform = Matrix3x2.CreateTranslation(i, 0f);
            d.Transform = Matrix3x2.Identity;
            d.FillRect(WholeCanvas, Dim);
        }));

        Assert.Equal(KeptFrameUse.Patch, frame.Use);
        Assert.Empty(frame.Areas);
    }

    /// <summary>
    /// Settled draws with setting 1 and a usual cost of three canvases. Each row departs from one
    /// of these: setting 2 makes the old pixels unusable, and 0.9 of a canvas is less than copying
    /// the picture costs.
    /// </summary>
    public static TheoryData<string, ulong, double> NotPatched => new()
    {
        { "the setting under the calls changed", 2, Usual },
        { "the usual drawing fills less than the picture's copy", 1, 0.9 * CoveredPixels.WholeCanvasPixels },
    };

    [Theory]
    [MemberData(nameof(NotPatched))]
    public void A_frame_a_patch_would_show_wrong_or_at_more_cost_is_drawn_whole_into_the_picture(string why, ulong setting, double usual)
    {
        var frame = Settled(Frame);

        frame.Weigh(Frame(KeptLayer.SettleFrames * 4), NoViews, setting, usual);

        Assert.True(frame.Use == KeptFrameUse.Whole, $"{why}: {frame.Use}");
    }

    /// <summary>
    /// Every frame has a setting of its own, 10, 11, 12 and so on, so none matches the one before.
    /// Whole is answered SettleFrames times, and the loop runs once more to see None.
    /// </summary>
    [Fact]
    public void Half_a_second_of_frames_that_cannot_be_patched_lets_the_picture_go()
    {
        var frame = Settled(Frame);
        var uses = new List<KeptFrameUse>();
        for (int i = 0; i <= KeptLayer.SettleFrames; i++)
        {
            frame.Weigh(Frame(i), NoViews, setting: 10UL + (ulong)i, Usual);
            uses.Add(frame.Use);
        }

        Assert.Equal([.. Enumerable.Repeat(KeptFrameUse.Whole, KeptLayer.SettleFrames), KeptFrameUse.None], uses);
    }

    [Fact]
    public void A_frame_unlike_the_picture_drawn_elsewhere_is_drawn_whole_into_it_again_once_settled()
    {
        var frame = Settled(Frame);

        // Lose forgets what the picture shows but not that the frames had settled, so the answer
        // is Whole at once and not None for another round of settling. The setting stays at 1, so
        // it is not the reason for the full drawing.
        frame.Lose();
        frame.Weigh(Frame(1000), NoViews, setting: 1, Usual);

        Assert.Equal(KeptFrameUse.Whole, frame.Use);
    }

    /// <summary>
    /// The last row sets 1,000 pixels against a patch whose box round both dots is at least 19 by
    /// 16. Four calls reach that box, which comes to about 1,200.
    /// </summary>
    public static TheoryData<string, double, KeptFrameUse> PictureIsTheTarget => new()
    {
        { "a patch costs less than the usual drawing", Usual, KeptFrameUse.Patch },
        // The copy of a canvas the texture would cost is not paid: only the patch itself is weighed.
        { "a patch costs less, but not with a canvas copied", 0.5 * CoveredPixels.WholeCanvasPixels, KeptFrameUse.Patch },
        { "the usual drawing fills less than the patch", 1000, KeptFrameUse.None },
    };

    [Theory]
    [MemberData(nameof(PictureIsTheTarget))]
    public void A_picture_that_is_the_target_patches_the_frame_after_one_drawn_as_usual_with_no_settling(string why, double usual, KeptFrameUse expected)
    {
        var frame = new KeptFrame();
        frame.Weigh(Frame(0), NoViews, setting: 1, usual, pictureIsTarget: true);
        Assert.Equal(KeptFrameUse.None, frame.Use);
        // Hold is called here although Use is None: with pictureIsTarget the usual drawing itself
        // lands in the picture, so the next frame can be patched from it.
        frame.Hold();

        frame.Weigh(Frame(1), NoViews, setting: 1, usual, pictureIsTarget: true);

        Assert.True(frame.Use == expected, $"{why}: {frame.Use}");
    }

    /// <summary>
    /// Gives back the state after 2 * SettleFrames frames, numbered from 0. The first half settles,
    /// the next frame is drawn whole and the rest can be patched.
    /// </summary>
    private static KeptFrame Settled(Func<int, IReadOnlyList<CallNote>> frames)
    {
        var frame = new KeptFrame();
        for (int i = 0; i < 2 * KeptLayer.SettleFrames; i++)
        {
            frame.Weigh(frames(i), NoViews, setting: 1, Usual);
            if (frame.Use != KeptFrameUse.None) frame.Hold();
        }

        return frame;
    }

    private static Vector2 DotAt(int frame) => new(-400f + 3f * frame, 0f);

    private static bool Holds(RectF area, Vector2 dot) => Holds(area, CoveredPixels.Circle(dot, 8f));

    /// <summary>
    /// The canvas has y pointing up, so Bottom is the smaller value and Top the larger. Equal edges
    /// count as held.
    /// </summary>
    private static bool Holds(RectF area, RectF box) =>
        area.Left <= box.Left && area.Right >= box.Right && area.Bottom <= box.Bottom && area.Top >= box.Top;

    private static IReadOnlyList<CallNote> Frame(int i) => Notes(d => Draw(d, i));

    /// <summary>
    /// The order of these five calls is what Touched is compared with. The last square starts at x
    /// = 600 and y = 320, outside the panel's 500 and 280, so a patch round the dot does not reach
    /// it.
    /// </summary>
    private static void Draw(IDrawContext d, int i)
    {
        d.FillVerticalGradient(WholeCanvas, Color4.Black, new Color4(0.1f, 0.1f, 0.3f));
        d.FillCircle(DotAt(i), 8f, Color4.White);
        d.FillRect(WholeCanvas, Dim);
        d.FillRoundedRect(RectF.FromCenter(0f, 0f, 1000f, 560f), 24f, new Color4(0.1f, 0.15f, 0.3f, 0.5f));
        d.FillRect(new RectF(600f, 320f, 20f, 20f), Color4.White);
    }

    private static IReadOnlyList<CallNote> Notes(Action<IDrawContext> draw)
    {
        // A new fingerprint for each frame keeps calls and transforms from carrying over, and the
        // copied list stays as it is while later frames are weighed.
        var fingerprint = new DrawFingerprint();
        draw(fingerprint);
        return [.. fingerprint.Calls];
    }
}
