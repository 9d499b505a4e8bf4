using System.Numerics;
using Platform.Input;

namespace Platform.Rendering;

/// <summary>
/// The fixed virtual canvas every screen is laid out on. Canvas space is y-up with the origin at the centre;
/// pixel space of the canvas image is y-down from its top-left corner, as render targets and PNG files store it.
/// </summary>
public static class Canvas
{
    public const int Width = (int)CanvasViewport.CanvasWidth;
    public const int Height = (int)CanvasViewport.CanvasHeight;

    /// <summary>Canvas point → pixel of the canvas image.</summary>
    public static Vector2 ToPixels(Vector2 canvasPoint) => new(canvasPoint.X + Width / 2f, Height / 2f - canvasPoint.Y);

    /// <summary>Pixel of the canvas image → canvas point.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => new(pixel.X - Width / 2f, Height / 2f - pixel.Y);

    /// <summary>The same mapping as <see cref="ToPixels"/>, as a matrix to append to a canvas transform.</summary>
    public static readonly Matrix3x2 ToPixelsMatrix = new(1f, 0f, 0f, -1f, Width / 2f, Height / 2f);
}
