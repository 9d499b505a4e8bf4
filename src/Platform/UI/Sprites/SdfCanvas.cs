using System.Numerics;
using Platform.Rendering;

namespace Platform.UI.Sprites;

/// <summary>
/// A small painter for code-drawn sprites: shapes are signed distances in pixels (negative inside, y down from
/// the top row, pixel centres), filled with a one-pixel soft edge or spread into a soft shadow, and laid over
/// what is already there. Rows run from the top, as texture stores expect.
/// </summary>
public sealed class SdfCanvas(int width, int height)
{
    // Premultiplied colour, so layers composite without fringes; turned into straight alpha on upload.
    private readonly float[] pixels = new float[width * height * 4];

    public int Width => width;

    public int Height => height;

    public static float RoundedBox(Vector2 p, Vector2 center, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p - center) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    /// <summary>A stroke of <paramref name="thickness"/> with round ends from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - thickness / 2f;
    }

    /// <summary>The band of <paramref name="thickness"/> just inside a shape's edge.</summary>
    public static float Band(float distance, float thickness) => MathF.Abs(distance + thickness / 2f) - thickness / 2f;

    /// <summary>A filled triangle (corners in any winding order).</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float Edge(Vector2 from, Vector2 to)
        {
            var edge = to - from;
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            return Vector2.Dot(p - from, normal);
        }

        float winding = MathF.Sign((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
        return MathF.Max(MathF.Max(Edge(a, b) * winding, Edge(b, c) * winding), Edge(c, a) * winding);
    }

    /// <summary>
    /// A filled polygon of corners in order (either winding), a star for one. Its distance is exact, so no seam runs
    /// inside it, as one does along the shared edges of a union of triangles.
    /// </summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> corners) => Artwork.Painting.Polygon.DistanceTo(p, corners);

    /// <summary>A paint from <paramref name="top"/> at row 0 to <paramref name="bottom"/> at the last row.</summary>
    public Func<Vector2, Color4> Vertical(Color4 top, Color4 bottom) => p => Color4.Lerp(top, bottom, Math.Clamp(p.Y / height, 0f, 1f));

    public SdfCanvas Fill(Func<Vector2, float> shape, Color4 color) => Fill(shape, _ => color);

    public SdfCanvas Fill(Func<Vector2, float> shape, Func<Vector2, Color4> paint) =>
        Paint(p => Math.Clamp(0.5f - shape(p), 0f, 1f), paint);

    /// <summary>A soft shadow: full inside the shape, fading to nothing <paramref name="spread"/> pixels outside it.</summary>
    public SdfCanvas Shadow(Func<Vector2, float> shape, Color4 color, float spread) =>
        Paint(p =>
        {
            float outside = Math.Clamp(shape(p) / spread, 0f, 1f);
            return (1f - outside) * (1f - outside);
        }, _ => color);

    public TextureHandle Upload(ITextureStore textures) => textures.Create(width, height, ToRgba());

    public DecodedImage ToImage() => new(width, height, ToRgba());

    /// <summary>Straight-alpha bytes, as texture stores and decoded images hold them.</summary>
    private byte[] ToRgba()
    {
        var bytes = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float alpha = pixels[i + 3];
            float unpremultiply = alpha > 0f ? 1f / alpha : 0f;
            bytes[i] = ToByte(pixels[i] * unpremultiply);
            bytes[i + 1] = ToByte(pixels[i + 1] * unpremultiply);
            bytes[i + 2] = ToByte(pixels[i + 2] * unpremultiply);
            bytes[i + 3] = ToByte(alpha);
        }

        return bytes;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);

    private SdfCanvas Paint(Func<Vector2, float> coverage, Func<Vector2, Color4> paint)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cover = coverage(p);
                if (cover <= 0f)
                {
                    continue;
                }

                var color = paint(p);
                float alpha = color.A * cover;
                int i = (y * width + x) * 4;
                float keep = 1f - alpha;
                pixels[i] = color.R * alpha + pixels[i] * keep;
                pixels[i + 1] = color.G * alpha + pixels[i + 1] * keep;
                pixels[i + 2] = color.B * alpha + pixels[i + 2] * keep;
                pixels[i + 3] = alpha + pixels[i + 3] * keep;
            }
        }

        return this;
    }
}
