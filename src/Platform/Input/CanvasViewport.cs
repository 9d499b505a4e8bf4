using System.Numerics;

namespace Platform.Input;

/// <summary>
/// Maps between screen pixels (y up from the bottom edge) and the fixed 1280×720 virtual canvas (origin at the
/// centre, y up) that the interface is laid out on, letterboxed into the window. Both hosts and hit testing use
/// this one mapping.
/// </summary>
public sealed class CanvasViewport
{
    public const float CanvasWidth = 1280f;
    public const float CanvasHeight = 720f;

    public float ScreenWidth { get; private set; } = CanvasWidth;

    public float ScreenHeight { get; private set; } = CanvasHeight;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => MathF.Min(ScreenWidth / CanvasWidth, ScreenHeight / CanvasHeight);

    public void Resize(float screenWidth, float screenHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(screenWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(screenHeight);
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint) =>
        new(ScreenWidth / 2f + canvasPoint.X * Scale, ScreenHeight / 2f + canvasPoint.Y * Scale);

    public Vector2 ScreenToCanvas(Vector2 screenPoint) =>
        new((screenPoint.X - ScreenWidth / 2f) / Scale, (screenPoint.Y - ScreenHeight / 2f) / Scale);
}
