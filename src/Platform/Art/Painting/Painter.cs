using System.Numerics;
using Platform.Rendering;

namespace Platform.Artwork.Painting;

/// <summary>
/// The drawing operations of the art code: fill or stroke any <see cref="IShape"/> with any <see cref="IPaint"/>,
/// soft shadows and glows, and stamping of coverage masks such as text. Each operation visits only the pixels
/// inside the shape's bounds (grown by its stroke and softness), so small details on a large sprite stay cheap.
/// </summary>
public static class Painter
{
    /// <summary>
    /// Fills a shape. A <paramref name="softness"/> of 1 is the standard one-pixel anti-aliased edge; larger values
    /// spread the edge over that many pixels for shadows and glows. A clip mask of the image's size limits the fill.
    /// </summary>
    public static void Fill<TShape, TPaint>(this PixelImage image, in TShape shape, in TPaint paint, float softness = 1f, CoverageMask? clip = null)
        where TShape : struct, IShape
        where TPaint : struct, IPaint =>
        Cover(image, shape, paint, 0f, softness, clip);

    public static void Fill<TShape>(this PixelImage image, in TShape shape, Color4 color, float softness = 1f, CoverageMask? clip = null)
        where TShape : struct, IShape =>
        Cover(image, shape, new SolidPaint(color), 0f, softness, clip);

    /// <summary>Paints a band <paramref name="width"/> pixels wide centred on the shape's outline.</summary>
    public static void Stroke<TShape, TPaint>(this PixelImage image, in TShape shape, float width, in TPaint paint, CoverageMask? clip = null)
        where TShape : struct, IShape
        where TPaint : struct, IPaint =>
        Cover(image, shape, paint, width, 1f, clip);

    public static void Stroke<TShape>(this PixelImage image, in TShape shape, float width, Color4 color, CoverageMask? clip = null)
        where TShape : struct, IShape =>
        Cover(image, shape, new SolidPaint(color), width, 1f, clip);

    /// <summary>A blurred copy of the shape moved by <paramref name="offset"/>, painted under the shape itself.</summary>
    public static void Shadow<TShape>(this PixelImage image, in TShape shape, Vector2 offset, float blur, Color4 color)
        where TShape : struct, IShape =>
        Cover(image, new Shifted<TShape>(shape, offset), new SolidPaint(color), 0f, MathF.Max(1f, blur), null);

    /// <summary>Lays a coverage mask with its top-left corner at (x, y), coloured by the paint (in image coordinates).</summary>
    public static void Stamp<TPaint>(this PixelImage image, CoverageMask mask, int x, int y, in TPaint paint, float opacity = 1f)
        where TPaint : struct, IPaint
    {
        int fromX = Math.Max(0, -x), fromY = Math.Max(0, -y);
        int toX = Math.Min(mask.Width, image.Width - x), toY = Math.Min(mask.Height, image.Height - y);
        for (int my = fromY; my < toY; my++)
        {
            for (int mx = fromX; mx < toX; mx++)
            {
                float coverage = mask[mx, my] * opacity;
                if (coverage <= 0f) continue;
                int px = mx + x, py = my + y;
                image.Blend(px, py, paint.At(new Vector2(px + 0.5f, py + 0.5f)), coverage);
            }
        }
    }

    public static void Stamp(this PixelImage image, CoverageMask mask, int x, int y, Color4 color, float opacity = 1f) =>
        image.Stamp(mask, x, y, new SolidPaint(color), opacity);

    /// <summary>
    /// Scatters fine grain over the pixels a mask covers (or the whole image): colour scaled by up to
    /// ±<paramref name="amount"/>, the same for the same seed. Felt and leather read as cloth instead of plastic.
    /// </summary>
    public static void Grain(this PixelImage image, float amount, int seed, CoverageMask? where = null, float blotchScale = 0f, float blotchAmount = 0f)
    {
        for (int y = 0; y < image.Height; y++)
        {
            Span<Vector4> row = image.Row(y);
            for (int x = 0; x < image.Width; x++)
            {
                float weight = where is null ? 1f : where[x, y];
                if (weight <= 0f) continue;
                float change = (HashNoise.At(x, y, seed) - 0.5f) * 2f * amount;
                if (blotchScale > 0f) change += (HashNoise.Smooth(x / blotchScale, y / blotchScale, seed + 1) - 0.5f) * 2f * blotchAmount;
                float factor = 1f + change * weight;
                Vector4 p = row[x];
                row[x] = new Vector4(MathF.Min(p.X * factor, p.W), MathF.Min(p.Y * factor, p.W), MathF.Min(p.Z * factor, p.W), p.W);
            }
        }
    }

    private static void Cover<TShape, TPaint>(PixelImage image, in TShape shape, in TPaint paint, float strokeWidth, float softness, CoverageMask? clip)
        where TShape : struct, IShape
        where TPaint : struct, IPaint
    {
        float reach = strokeWidth / 2f + softness + 1f;
        PixelBox box = shape.Bounds.Grow(reach);
        int x0 = Math.Max(0, (int)MathF.Floor(box.Left)), y0 = Math.Max(0, (int)MathF.Floor(box.Top));
        int x1 = Math.Min(image.Width, (int)MathF.Ceiling(box.Right)), y1 = Math.Min(image.Height, (int)MathF.Ceiling(box.Bottom));
        float halfStroke = strokeWidth / 2f;
        bool soft = softness > 1f;
        // Distances change by at most one per pixel, so one far from the edge tells how many pixels after it are
        // also wholly outside (skipped) or wholly inside (painted without asking the shape again).
        float edge = softness / 2f + 0.5f;
        for (int y = y0; y < y1; y++)
        {
            int solidUntil = -1;
            for (int x = x0; x < x1; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                float coverage;
                if (x <= solidUntil)
                {
                    coverage = 1f;
                }
                else
                {
                    float distance = shape.Distance(point);
                    if (strokeWidth > 0f) distance = MathF.Abs(distance) - halfStroke;
                    if (distance > edge + 2f)
                    {
                        x += (int)((distance - edge) * 0.8f) - 1;
                        continue;
                    }
                    if (distance < -edge - 2f) solidUntil = x + (int)((-distance - edge) * 0.8f);
                    coverage = Math.Clamp(0.5f - distance / softness, 0f, 1f);
                    if (soft) coverage = coverage * coverage * (3f - 2f * coverage);
                }
                if (clip is not null) coverage *= clip[x, y];
                if (coverage <= 0f) continue;
                image.Blend(x, y, paint.At(point), coverage);
            }
        }
    }
}
