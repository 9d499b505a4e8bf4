/*
 * Checks the draw calls that sprites produce, without opening a window. The constructor registers
 * a bordered frame and attaches a recorder to the host; Draw then adds a sprite and steps one
 * frame, and Textures picks the texture calls out of the recording. The expected rectangles are
 * centred on the sprite's node, with Y growing upwards. The circle test hands the draw loop a
 * fingerprint instead, because it needs the reach of a call and not its rectangle.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

public class SpriteDrawingTests
{
    private static readonly TextureHandle Texture = new(7, 64, 64);
    private readonly UiScene scene = new();
    private readonly RecordingDrawContext recorder = new();

    public SpriteDrawingTests()
    {
        // The frame covers the whole 64 by 64 texture with 16-unit borders, the figures behind the
        // slicing results below.
        scene.World.Ui().Sprites.Add("Test", "frame", new SpriteFrame(Texture, new RectF(0f, 0f, 64f, 64f), SpriteBorders.All(16f)));
        scene.Host.Recorder = recorder;
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_at_border_size_and_stretches_the_middle()
    {
        Draw(new Sprite { Atlas = "Test", SpriteName = "frame", DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(300f, 100f) });

        var parts = Textures();
        Assert.Equal(9, parts.Length);
        // Parts come row by row from the lowest corner, so index 0 is the first corner, 4 the
        // middle and 8 the opposite corner. The middle measures 300 - 32 = 268 by 100 - 32 = 68.
        Assert.Equal(new RectF(-150f, -50f, 16f, 16f), parts[0].Rect);
        Assert.Equal(new RectF(-134f, -34f, 268f, 68f), parts[4].Rect);
        Assert.Equal(new RectF(134f, 34f, 16f, 16f), parts[8].Rect);
    }

    [Fact]
    public void Borders_that_do_not_fit_shrink_together()
    {
        Draw(new Sprite { Atlas = "Test", SpriteName = "frame", DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(20f, 100f) });

        var corner = Textures()[0].Rect;
        // Two 16-unit borders need 32 units but the width is 20, so each shrinks to 10. The height
        // has room for both and keeps 16, which shows that the axes are scaled separately.
        Assert.Equal(10f, corner.Width, 4);
        Assert.Equal(16f, corner.Height, 4);
    }

    [Theory]
    [InlineData(FillDirection.Horizontal, false, -50f, -50f, 25f, 100f)]
    [InlineData(FillDirection.Horizontal, true, 25f, -50f, 25f, 100f)]
    [InlineData(FillDirection.Vertical, false, -50f, -50f, 100f, 25f)]
    [InlineData(FillDirection.Vertical, true, -50f, 25f, 100f, 25f)]
    public void A_linear_fill_draws_the_filled_share_from_its_origin_edge(FillDirection direction, bool invert, float x, float y, float width, float height)
    {
        // No size is given, so the expected values rest on the default of 100 by 100. A quarter is
        // 25 units, and an inverted fill starts at 50 - 25 = 25.
        Draw(new Sprite { Atlas = "Test", SpriteName = "frame", DrawMode = SpriteDrawMode.Filled, FillDirection = direction, InvertFill = invert, FillAmount = 0.25f });

        Assert.Equal(new RectF(x, y, width, height), Textures().Single().Rect);
    }

    [Theory]
    [InlineData(0.25f, false, 1, 1)]
    [InlineData(0.25f, true, -1, 1)]
    [InlineData(0.5f, false, 1, 0)]
    public void A_radial_fill_sweeps_clockwise_from_twelve_o_clock(float amount, bool counterClockwise, int side, int upper)
    {
        Draw(new Sprite { Atlas = "Test", SpriteName = "frame", DrawMode = SpriteDrawMode.Filled, FillDirection = FillDirection.Radial360, FillAmount = amount, InvertFill = counterClockwise });

        var strips = Textures();
        float covered = strips.Sum(s => s.Rect.Width * s.Rect.Height);
        // The strips together must cover the filled share of the area: 0.25 of 10,000 is 2,500,
        // compared after rounding to whole units.
        Assert.Equal(amount * 100f * 100f, covered, 0);
        Assert.All(strips, s => Assert.True(side > 0 ? s.Rect.Left >= 0f : s.Rect.Right <= 0f, $"strip {s.Rect} on the wrong side"));
        // A quarter sweep stays above the centre, whereas a half sweep fills one whole side, so
        // the height check is skipped for it.
        if (upper == 1)
        {
            Assert.All(strips, s => Assert.True(s.Rect.Bottom >= -0.01f, $"strip {s.Rect} below the centre"));
        }
    }

    [Fact]
    public void A_flipped_sprite_is_drawn_through_a_mirrored_transform()
    {
        Draw(new Sprite { Atlas = "Test", SpriteName = "frame", Flip = SpriteFlip.Horizontal });

        // The mirroring shows in the transform's X scale, so a flip can be told from an unflipped
        // draw even where the rectangle is the same.
        Assert.Equal(-1f, Textures().Single().Transform.M11);
    }

    [Fact]
    public void An_unknown_name_draws_a_neutral_panel_and_a_name_painted_later_shows_up()
    {
        var sprite = Draw(new Sprite { Atlas = "Test", SpriteName = "late" });
        Assert.Empty(Textures());
        Assert.Contains(recorder.Commands, c => c.Operation == "FillRoundedRect");

        // The sprite is neither recreated nor renamed, so the next frame has to look the name up
        // again to find the new picture.
        scene.World.Ui().Sprites.Add("Test", "late", SpriteFrame.Whole(Texture));
        scene.Host.Step();

        Assert.Single(Textures());
        Assert.NotNull(sprite.Frame);
    }

    /// <summary>A turning glow or burst of rays must change no pixel past its circle, whatever the angle.</summary>
    [Theory]
    [InlineData(false, 0f, 104f)]
    [InlineData(false, 45f, 145.4f)]
    [InlineData(true, 45f, 100f)]
    [InlineData(true, 30f, 100f)]
    public void A_round_sprite_turned_reaches_only_the_box_of_its_circle(bool round, float degrees, float reach)
    {
        var sprite = Draw(new Sprite { Atlas = "Test", SpriteName = "frame", Size = new Vector2(100f, 100f), Round = round });
        // The turn is set after Draw's frame, so only the separate draw below sees it.
        sprite.Node.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        var fingerprint = new DrawFingerprint();

        scene.Host.Loop.Draw(fingerprint);

        // The box the window redraws when the call changes: its turned corners' with two pixels each side for smoothed
        // edges, or the circle's own clip.
        var box = fingerprint.Calls.Single().Reach;
        // At 45 degrees a square of 100 spans 141.4, plus 4 for the smoothed edges gives 145.4. A
        // round sprite stays at its diameter of 100 at any angle.
        Assert.Equal(reach, box.Width, 0.2f);
        Assert.Equal(reach, box.Height, 0.2f);
    }

    private Sprite Draw(Sprite sprite)
    {
        new Node("sprite", scene.Root).AddBehaviour(sprite);
        // One step puts a single frame in the recording, which the exact counts in the tests
        // depend on.
        scene.Host.Step();
        return sprite;
    }

    private DrawCommand[] Textures() => recorder.Commands.Where(c => c.Operation == "DrawTexture").ToArray();
}
