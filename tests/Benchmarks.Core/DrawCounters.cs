using System.Numerics;
using Platform.Rendering;

namespace Benchmarks;

/// <summary>
/// A draw context that draws nothing and counts what a frame asks the rasteriser for: the calls, the canvas pixels
/// they cover (every 2D primitive is alpha-blended, so each covered pixel is read and written), and the layers that
/// cover nearly the whole canvas, the usual suspects of a slow screen. A shape counts with its bounding box inside
/// the clip; a line of text as its line box, which is what the rasteriser walks over.
/// </summary>
public sealed class DrawCounters : IDrawContext
{
    /// <summary>A layer covering at least this share of the canvas counts as full-screen.</summary>
    public const double FullScreenShare = 0.9;

    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    private readonly Stack<RectF> clips = new();

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public long DrawCalls { get; private set; }

    public double BlendedPixels { get; private set; }

    public long FullScreenLayers { get; private set; }

    public void FillRect(RectF rect, Color4 color) => Count(rect);

    public void FillRoundedRect(RectF rect, float radius, Color4 color) => Count(rect);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color) => Count(rect);

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom) => Count(rect);

    public void FillCircle(Vector2 center, float radius, Color4 color) => Count(RectF.FromCenter(center.X, center.Y, 2f * radius, 2f * radius));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color) => Count(Bounds(a, b, c, c));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color)
    {
        var box = Bounds(from, to, from, to);
        Count(new RectF(box.X - thickness / 2f, box.Y - thickness / 2f, box.Width + thickness, box.Height + thickness));
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint) => Count(destination);

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color) =>
        Count(new RectF(topLeft.X, topLeft.Y - fontSize, text.Length * fontSize * 0.6f, fontSize));

    public void PushClip(RectF canvasRect) => clips.Push(clips.Count == 0 ? canvasRect : clips.Peek().Intersect(canvasRect));

    public void PopClip()
    {
        if (clips.Count > 0) clips.Pop();
    }

    private void Count(RectF local)
    {
        DrawCalls++;
        var box = Bounds(
            Vector2.Transform(new Vector2(local.Left, local.Bottom), Transform),
            Vector2.Transform(new Vector2(local.Right, local.Bottom), Transform),
            Vector2.Transform(new Vector2(local.Left, local.Top), Transform),
            Vector2.Transform(new Vector2(local.Right, local.Top), Transform)).Intersect(WholeCanvas);
        if (clips.Count > 0) box = box.Intersect(clips.Peek());
        double pixels = (double)box.Width * box.Height;
        BlendedPixels += pixels;
        if (pixels >= FullScreenShare * Canvas.Width * Canvas.Height) FullScreenLayers++;
    }

    private static RectF Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float bottom = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), top = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(left, bottom, right - left, top - bottom);
    }
}
