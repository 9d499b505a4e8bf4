/*
 * Paints the loading overlay's pictures in code. Members ties each name to a pixel size, a painter
 * and, for all but the vignette, slice borders; PageLoadingTemplate places the pictures by the
 * same name constants. The painters share no state, but inside each one the order counts, since
 * later fills and strokes lie over earlier ones.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Client.Framework;

/// <summary>
/// The loading screen's own pieces, in the popups' night-navy and gold: the darkening around the table, the tip
/// plate and its tag, and the gauge's track and fill. Frames are drawn sliced, so one picture serves any width.
/// </summary>
internal sealed class LoadingArtFamily : SpriteFamily
{
    public const string Vignette = "loading_vignette";
    public const string Plate = "loading_plate";
    public const string Tag = "loading_tag";
    public const string Track = "loading_track";
    public const string Fill = "loading_fill";

    public override string Name => "loading";

    /// <summary>
    /// Each border must cover its painter's inset plus corner radius, or the corners stretch with
    /// the middle: 12 + 20 = 32 within 34 for the plate, 1 + 14 = 15 for the track.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Members =>
    [
        new(Vignette, 320, 180, (image, _) => PaintVignette(image)),
        new(Plate, 112, 84, (image, _) => PaintPlate(image), SliceBorders.All(34)),
        new(Tag, 72, 36, (image, _) => PaintTag(image), new SliceBorders(18, 0, 18, 0)),
        new(Track, 64, 30, (image, _) => PaintTrack(image), SliceBorders.All(15)),
        new(Fill, 48, 20, (image, _) => PaintFill(image), SliceBorders.All(10)),
    ];

    private static void PaintVignette(PixelImage image)
    {
        var whole = new RoundedBox(image.Box, 0f);
        var ramp = new ColorRamp((0f, Color4.Black.WithAlpha(0.18f)), (0.55f, Color4.Black.WithAlpha(0.5f)), (1f, Color4.Black.WithAlpha(0.9f)));
        // Centred 12 pixels above the middle (78 against 90), so the bottom corners, at about 1.04
        // of the radii, come out darker than the top ones at about 0.94.
        image.Fill(whole, new RadialGradient(new Vector2(160f, 78f), new Vector2(205f, 150f), ramp));
    }

    private static void PaintPlate(PixelImage image)
    {
        // The 12-pixel margin gives the shadow room, so the visible plate is 24 smaller each way
        // than the sprite's size.
        var box = new RoundedBox(image.Box.Grow(-12f), 20f);
        image.Shadow(box, new Vector2(0f, 4f), 10f, Color4.Black.WithAlpha(0.6f));
        image.Fill(box, LinearGradient.Vertical(box.Box, PopupLook.NavyTop.WithAlpha(0.94f), PopupLook.NavyBottom.WithAlpha(0.96f)));
        // Inset by half the stroke's width, with the radius cut by as much, to keep the rim inside
        // the body and its corners concentric.
        image.Stroke(box with { Box = box.Box.Grow(-1f), Radius = 19f }, 2f, LinearGradient.Vertical(box.Box, PopupLook.GoldLight, PopupLook.GoldDeep));
        image.Stroke(box with { Box = box.Box.Grow(-3.5f), Radius = 16.5f }, 1f, Color4.White.WithAlpha(0.07f));
    }

    private static void PaintTag(PixelImage image)
    {
        var pill = new RoundedBox(image.Box.Grow(-1f), 16f);
        image.Fill(pill, LinearGradient.Vertical(pill.Box, PopupLook.GoldLight, PopupLook.GoldDeep));
        image.Stroke(pill with { Box = pill.Box.Grow(-1f), Radius = 15f }, 1.2f, Color4.White.WithAlpha(0.35f));
    }

    private static void PaintTrack(PixelImage image)
    {
        var groove = new RoundedBox(image.Box.Grow(-1f), 14f);
        image.Fill(groove, LinearGradient.Vertical(groove.Box, PopupLook.Night.WithAlpha(0.95f), PopupLook.NavyBottom.WithAlpha(0.9f)));
        image.Stroke(groove with { Box = groove.Box.Grow(-0.75f), Radius = 13.25f }, 1.5f, PopupLook.GoldDeep.WithAlpha(0.85f));
    }

    private static void PaintFill(PixelImage image)
    {
        var bar = new RoundedBox(image.Box.Grow(-1f), 9f);
        var gold = new ColorRamp((0f, Color4.FromBytes(0xFF, 0xF1, 0xB8)), (0.45f, Color4.FromBytes(0xF2, 0xC1, 0x4E)), (1f, Color4.FromBytes(0xA8, 0x70, 0x1C)));
        image.Fill(bar, LinearGradient.Vertical(bar.Box, gold));
        // Covers the top 45% of the bar: 8.1 of its 18 pixels.
        var shine = new RoundedBox(bar.Box with { Bottom = bar.Box.Top + bar.Box.Height * 0.45f }, 7f);
        image.Fill(shine, Color4.White.WithAlpha(0.25f));
    }
}
