using System.Numerics;
using Platform.Rendering;

namespace Platform.UI.Gallery;

/// <summary>
/// A small RGBA painter for placeholder art: shapes given as signed distance functions (negative inside, in
/// pixels), filled with one pixel of anti-aliasing and laid over what is there. Rows run from the top, as
/// texture stores expect; shape coordinates are pixel centres with y down.
/// </summary>
internal sealed class PixelCanvas(int width, int height)
{
    private readonly byte[] rgba = new byte[width * height * 4];

    public int Width => width;

    public int Height => height;

    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    public static float RoundedBox(Vector2 p, Vector2 center, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p - center) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>The band of <paramref name="thickness"/> along the edge of a shape.</summary>
    public static float Outline(float distance, float thickness) => MathF.Abs(distance + thickness / 2f) - thickness / 2f;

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

    public PixelCanvas Fill(Func<Vector2, float> shape, Color4 color) => Fill(shape, _ => color);

    /// <summary>Fills a shape with a colour that may vary by position (gradients).</summary>
    public PixelCanvas Fill(Func<Vector2, float> shape, Func<Vector2, Color4> paint)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
                if (coverage > 0f)
                {
                    Blend((y * width + x) * 4, paint(p), coverage);
                }
            }
        }

        return this;
    }

    /// <summary>A paint that runs from <paramref name="top"/> at row 0 to <paramref name="bottom"/> at the last row.</summary>
    public Func<Vector2, Color4> VerticalGradient(Color4 top, Color4 bottom) => p => Color4.Lerp(top, bottom, p.Y / height);

    public TextureHandle Upload(ITextureStore textures) => textures.Create(width, height, rgba);

    public Sprites.DecodedImage ToImage() => new(width, height, (byte[])rgba.Clone());

    /// <summary>Source-over compositing in straight alpha.</summary>
    private void Blend(int index, Color4 color, float coverage)
    {
        float srcA = color.A * coverage;
        float dstA = rgba[index + 3] / 255f;
        float outA = srcA + dstA * (1f - srcA);
        if (outA <= 0f)
        {
            return;
        }

        Span<float> src = [color.R, color.G, color.B];
        for (int c = 0; c < 3; c++)
        {
            float dst = rgba[index + c] / 255f;
            rgba[index + c] = (byte)MathF.Round((src[c] * srcA + dst * dstA * (1f - srcA)) / outA * 255f);
        }

        rgba[index + 3] = (byte)MathF.Round(outA * 255f);
    }
}
