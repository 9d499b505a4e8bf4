using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Frames;

/// <summary>
/// Paints a frame meant to be drawn sliced: everything that must not stretch (corners, rim, gloss edge, shadow)
/// stays inside the borders its recipe declares, so a popup keeps its look at any size.
/// </summary>
public static class FramePainter
{
    public static void Paint(PixelImage image, FrameStyle style)
    {
        var box = new RoundedBox(image.Box.Grow(-style.ShadowMargin - 0.5f), style.Radius);
        if (style.ShadowMargin > 0)
            image.Shadow(box, new Vector2(0f, style.ShadowMargin * 0.35f), style.ShadowMargin * 0.9f, Color4.Black.WithAlpha(0.55f));
        image.Fill(box, LinearGradient.Vertical(box.Box, style.Top, style.Bottom));
        if (style.Gloss) Gloss(image, box);
        if (style.Edge is { } edge) image.Stroke(box, 1.2f, edge);
        if (style.Rim is { } rim)
        {
            var inner = box with { Box = box.Box.Grow(-style.RimWidth / 2f), Radius = MathF.Max(0f, style.Radius - style.RimWidth / 2f) };
            image.Stroke(inner, style.RimWidth, LinearGradient.Vertical(box.Box, rim));
            image.Stroke(inner with { Box = inner.Box.Grow(-style.RimWidth / 2f - 1f), Radius = MathF.Max(0f, inner.Radius - style.RimWidth) }, 1f, Color4.White.WithAlpha(0.08f));
        }
    }

    /// <summary>The light on a button's upper half and the lit rim along its top edge.</summary>
    private static void Gloss(PixelImage image, RoundedBox box)
    {
        PixelBox upper = box.Box with { Bottom = box.Box.Top + box.Box.Height * 0.5f };
        var shine = new RoundedBox(upper.Grow(-2f), MathF.Max(0f, box.Radius - 2f));
        image.Fill(shine, LinearGradient.Vertical(shine.Box, Color4.White.WithAlpha(0.28f), Color4.White.WithAlpha(0.04f)));
        image.Stroke(box with { Box = box.Box.Grow(-1.5f), Radius = box.Radius - 1.5f }, 1f,
            LinearGradient.Vertical(box.Box, new ColorRamp((0f, Color4.White.WithAlpha(0.45f)), (0.35f, Color4.White.WithAlpha(0f)), (1f, Color4.Black.WithAlpha(0.2f)))));
    }
}
