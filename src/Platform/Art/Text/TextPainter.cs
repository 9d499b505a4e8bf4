using System.Numerics;
using Platform.Artwork.Painting;

namespace Platform.Artwork.Text;

/// <summary>Lays text ink into images: centred on a point, fitted into a box, upright or upside down.</summary>
public static class TextPainter
{
    /// <summary>
    /// Draws a line with its ink centred on <paramref name="center"/> (snapped to whole pixels, which keeps letters
    /// crisp) and returns the box its letters took, or an empty box when the ink drew nothing.
    /// </summary>
    public static PixelBox DrawText<TPaint>(this PixelImage image, ITextInk ink, string text, int pixelSize, Vector2 center, in TPaint paint, TextStyle style, bool upsideDown = false)
        where TPaint : struct, IPaint
    {
        if (ink.Render(text, pixelSize, style.Face) is not { } line) return new PixelBox(center.X, center.Y, center.X, center.Y);
        CoverageMask mask = upsideDown ? line.Mask.Rotated180() : line.Mask;
        int x = (int)MathF.Round(center.X - mask.Width / 2f), y = (int)MathF.Round(center.Y - mask.Height / 2f);
        if (style.Shadow is { } shadow)
        {
            image.Stamp(mask, x + (int)style.ShadowOffset.X, y + (int)style.ShadowOffset.Y, shadow);
        }
        if (style.Outline is { } outline && style.OutlineWidth > 0f)
        {
            CoverageMask grown = mask.Dilated(style.OutlineWidth);
            int margin = (grown.Width - mask.Width) / 2;
            image.Stamp(grown, x - margin, y - margin, outline);
        }
        image.Stamp(mask, x, y, paint);
        return PixelBox.FromSize(x, y, mask.Width, mask.Height);
    }

    public static PixelBox DrawText(this PixelImage image, ITextInk ink, string text, int pixelSize, Vector2 center, Rendering.Color4 color, TextStyle style, bool upsideDown = false) =>
        image.DrawText(ink, text, pixelSize, center, new SolidPaint(color), style, upsideDown);

    /// <summary>
    /// The largest pixel size up to <paramref name="pixelSize"/> at which the line's ink fits the box, found from one
    /// trial render (ink scales with size), so long amounts shrink onto a chip instead of overflowing it.
    /// </summary>
    public static int FitSize(ITextInk ink, string text, int pixelSize, float maxWidth, float maxHeight, InkFace face)
    {
        if (ink.Render(text, pixelSize, face) is not { } line) return pixelSize;
        float scale = MathF.Min(1f, MathF.Min(maxWidth / MathF.Max(1, line.Width), maxHeight / MathF.Max(1, line.Height)));
        return Math.Max(4, (int)MathF.Floor(pixelSize * scale));
    }
}
