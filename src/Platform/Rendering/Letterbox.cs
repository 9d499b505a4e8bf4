using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// Where the fixed canvas sits inside a window of any size: scaled uniformly to fit, centred, with bars on the
/// sides that do not match the aspect. Window pixels are y-down from the window's top-left corner.
/// </summary>
public readonly record struct Letterbox(float Left, float Top, float Width, float Height)
{
    private float ScaleX => Width / Canvas.Width;
    private float ScaleY => Height / Canvas.Height;

    /// <summary>
    /// The largest whole-pixel rectangle of the canvas's aspect that fits the window. Whole pixels keep the
    /// canvas edges sharp instead of smearing half a pixel into the bars.
    /// </summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0f, 0f, 0f, 0f);
        float scale = MathF.Min((float)windowWidth / Canvas.Width, (float)windowHeight / Canvas.Height);
        float width = MathF.Round(Canvas.Width * scale), height = MathF.Round(Canvas.Height * scale);
        return new Letterbox(MathF.Floor((windowWidth - width) / 2f), MathF.Floor((windowHeight - height) / 2f), width, height);
    }

    /// <summary>Window pixel → canvas point (y-up, centred). Points over the bars map outside the canvas.</summary>
    public Vector2 WindowToCanvas(Vector2 windowPixel)
    {
        if (Width <= 0f || Height <= 0f) return Vector2.Zero;
        var canvasPixel = new Vector2((windowPixel.X - Left) / ScaleX, (windowPixel.Y - Top) / ScaleY);
        return Canvas.FromPixels(canvasPixel);
    }

    /// <summary>Canvas point → window pixel.</summary>
    public Vector2 CanvasToWindow(Vector2 canvasPoint)
    {
        Vector2 canvasPixel = Canvas.ToPixels(canvasPoint);
        return new Vector2(Left + canvasPixel.X * ScaleX, Top + canvasPixel.Y * ScaleY);
    }
}
