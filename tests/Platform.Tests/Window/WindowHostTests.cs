/*
 * Checks what a window run by WindowHost draws and which notices it sends. xUnit builds one
 * WindowGallery for the class; given a display, its constructor runs the host to its frame limit
 * and loads the screenshot, and most tests then just read its counters, log and pixels. The
 * stepping test runs a host of its own instead. Points are given in canvas units with y pointing
 * up, while the picture's rows count down from the top.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Tests.Window;

[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class WindowHostTests(WindowGallery gallery) : IClassFixture<WindowGallery>
{
    [WindowFact]
    public void Runs_the_frame_limit_then_sends_the_quit_notice_and_writes_a_canvas_sized_picture()
    {
        Assert.Equal(WindowGallery.Frames, gallery.FramesDrawn);
        Assert.Equal(WindowGallery.Frames, gallery.Notices.Updates);
        Assert.Equal(1, gallery.Notices.QuitNotices);
        // The pixel tests rely on this size, as they use canvas lengths as pixel counts.
        Assert.Equal((Canvas.Width, Canvas.Height), (gallery.Width, gallery.Height));
        Assert.DoesNotContain(gallery.Log.Entries, e => e.Level == Platform.Core.LogLevel.Error);
    }

    /// <summary>Unpaced frames take a few milliseconds each; stepped by frame, each still advances the game 1/60 s.</summary>
    [WindowFact]
    public void Frames_stepped_by_frame_advance_the_game_a_sixtieth_of_a_second_each_however_fast_they_run()
    {
        const int frames = 20;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = frames, Unpaced = true, StepsByFrame = true }, new RecordingLog());
        // Stays 0 if the quit notice never comes, which fails the comparison with 20 / 60 =
        // 0.3333.
        double seconds = 0;
        host.World.Scenes.Register("empty", world => world.CreateRoot("clock").AddBehaviour(new QuitClock(time => seconds = time)));

        host.Run("empty");

        Assert.Equal(frames / 60.0, seconds, 4);
    }

    private sealed class QuitClock(Action<double> onQuit) : Behaviour
    {
        protected override void OnAppQuit() => onQuit(World.Time.Time);
    }

    /// <summary>Xvfb only has Mesa's software rasteriser: the renderer is found by name and the canvas is not supersampled.</summary>
    [WindowFact]
    public void The_renderer_is_named_and_a_software_one_draws_the_canvas_at_its_own_size()
    {
        // Fails on no match as well as on two, so the renderer must be logged exactly once in the
        // run.
        var choice = Assert.Single(gallery.Log.Entries, e => e.Message.StartsWith("GL renderer ", StringComparison.Ordinal));

        Assert.DoesNotContain("unknown", choice.Message, StringComparison.Ordinal);
        Assert.EndsWith("canvas drawn at 1x", choice.Message, StringComparison.Ordinal);
    }

    /// <summary>Drawn glyphs advance exactly as the metrics say, or labels measured headless would not fit in the window.</summary>
    [WindowFact]
    public void Drawn_text_advances_by_the_measured_width()
    {
        float shortEnd = InkRight(WindowGallery.ShortRow), longEnd = InkRight(WindowGallery.LongRow);

        // Both rows start at the same x and end in the same glyph, so its bearings cancel out: 40
        // glyphs against one leave 39 advances, give or take one unit for whole pixel columns.
        Assert.Equal((WindowGallery.Repeats - 1) * WindowGallery.Advance, longEnd - shortEnd, 1.0);
    }

    [WindowFact]
    public void Texture_rows_are_drawn_from_the_top_and_columns_from_the_left()
    {
        // A quarter in from each corner is the middle of a texel, away from the seams: the first
        // sample lies at (150, 50) in a box from (100, -100) to (300, 100).
        RectF box = WindowGallery.TextureBox;
        float quarterW = box.Width / 4, quarterH = box.Height / 4;

        AssertColor(255, 0, 0, gallery.At(new Vector2(box.Left + quarterW, box.Top - quarterH)));
        AssertColor(0, 0, 255, gallery.At(new Vector2(box.Right - quarterW, box.Top - quarterH)));
        AssertColor(0, 255, 0, gallery.At(new Vector2(box.Left + quarterW, box.Bottom + quarterH)));
        AssertColor(255, 255, 255, gallery.At(new Vector2(box.Right - quarterW, box.Bottom + quarterH)));
    }

    [WindowFact]
    public void Clip_keeps_a_fill_inside_its_canvas_rectangle()
    {
        RectF clip = WindowGallery.ClipBox, fill = WindowGallery.FilledBox;

        AssertColor(255, 255, 255, gallery.At(clip.Center));
        AssertColor(255, 255, 255, gallery.At(new Vector2(clip.Left + 2, clip.Top - 2)));
        // These three points lie outside the clip but inside the fill, so they are black only if
        // the clip held.
        AssertColor(0, 0, 0, gallery.At(new Vector2(clip.Left - 3, clip.Center.Y)));
        AssertColor(0, 0, 0, gallery.At(new Vector2(clip.Center.X, clip.Top + 3)));
        AssertColor(0, 0, 0, gallery.At(new Vector2(fill.Left + 5, fill.Bottom + 5)));
    }

    /// <summary>
    /// Render textures get no multisampling, and under the software renderer no supersampling either: a curved edge
    /// is smooth only if the drawing fades it out by hand, keeping the shape's size.
    /// </summary>
    [WindowFact]
    public void A_disc_keeps_its_size_and_fades_out_over_its_edge()
    {
        Vector2 center = Canvas.ToPixels(WindowGallery.DiscCenter);
        float radius = WindowGallery.DiscRadius;
        int soft = 0;
        for (int y = (int)(center.Y - radius - 3); y <= center.Y + radius + 3; y++)
        {
            for (int x = (int)(center.X - radius - 3); x <= center.X + radius + 3; x++)
            {
                // Measured from the pixel's centre, hence the half. With radius 50, pixels nearer
                // than 48.5 must be full white and those beyond 51.5 black; between them any level
                // passes and only clear greys are counted.
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center);
                byte level = gallery.AtPixel(x, y).R;
                if (distance < radius - 1.5f) Assert.Equal(255, level);
                else if (distance > radius + 1.5f) Assert.Equal(0, level);
                else if (level is > 16 and < 240) soft++;
            }
        }

        // Half the circumference, about 157 pixels; a hard edge would give none.
        Assert.True(soft > MathF.Tau * radius / 2, $"only {soft} edge pixels between black and white");
    }

    /// <summary>Rightmost column with ink in the line box that starts at a top-left point, in canvas units.</summary>
    private float InkRight(Vector2 topLeft)
    {
        Vector2 start = Canvas.ToPixels(topLeft);
        int right = -1;
        // The text rows start 40 units apart and are scanned 20 deep, so neither scan reaches the
        // other row, and the other fixtures lie lower.
        for (int y = (int)start.Y; y < start.Y + WindowGallery.TextSize; y++)
            for (int x = (int)start.X; x < Canvas.Width; x++)
                if (gallery.AtPixel(x, y).R > 127) right = Math.Max(right, x);
        Assert.True(right >= 0, $"no ink in the row at {topLeft}");
        // Pixel column 0 is the canvas's left edge, which sits at minus half its width.
        return right - Canvas.Width / 2f;
    }

    private static void AssertColor(int r, int g, int b, Color actual) =>
        Assert.True(Math.Abs(actual.R - r) < 8 && Math.Abs(actual.G - g) < 8 && Math.Abs(actual.B - b) < 8,
            $"expected ({r}, {g}, {b}), got ({actual.R}, {actual.G}, {actual.B})");
}
