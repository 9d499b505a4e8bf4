using System.Numerics;
using Platform.Rendering;

namespace Benchmarks;

/// <summary>
/// A draw context that draws nothing and counts what a frame asks the rasteriser for: the calls, the canvas pixels
/// they cover (<see cref="CoveredPixels"/>), and the layers that cover nearly the whole canvas, the usual suspects of
/// a slow screen.
/// </summary>
public sealed class DrawCounters : IDrawContext
{
    /// <summary>A layer covering at least this share of the canvas counts as full-screen.</summary>
    public const double FullScreenShare = 0.9;

    private readonly CoveredPixels covered = new();

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public long DrawCalls { get; private set; }

    public double BlendedPixels { get; private set; }

    public long FullScreenLayers { get; private set; }

    public void FillRect(RectF rect, Color4 color) => Count(rect);

    public void FillRoundedRect(RectF rect, float radius, Color4 color) => Count(rect);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color) => Count(rect);

    public void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom) => Count(rect);

    public void FillCircle(Vector2 center, float radius, Color4 color) => Count(CoveredPixels.Circle(center, radius));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color) => Count(CoveredPixels.Triangle(a, b, c));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color) => Count(CoveredPixels.Line(from, to, thickness));

    public void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint) => Count(destination);

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color) => Count(CoveredPixels.Text(text, topLeft, fontSize));

    public void PushClip(RectF canvasRect) => covered.PushClip(canvasRect);

    public void PopClip() => covered.PopClip();

    private void Count(RectF local)
    {
        DrawCalls++;
        double pixels = covered.Of(local, Transform);
        BlendedPixels += pixels;
        if (pixels >= FullScreenShare * CoveredPixels.WholeCanvasPixels) FullScreenLayers++;
    }
}
