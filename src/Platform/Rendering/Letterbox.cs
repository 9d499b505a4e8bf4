using Platform.Input;

namespace Platform.Rendering;

/// <summary>
/// Where the window host shows the canvas: the rectangle, in window pixels from the top-left corner (y down, as
/// the window system counts them), that <see cref="CanvasViewport"/> maps the canvas onto. It is derived from the
/// viewport rather than computed again, so what is drawn and what the pointer hits never drift apart.
/// </summary>
public readonly record struct Letterbox(float Left, float Top, float Width, float Height)
{
    public static Letterbox Of(CanvasViewport viewport)
    {
        float width = Canvas.Width * viewport.Scale, height = Canvas.Height * viewport.Scale;
        return new Letterbox((viewport.ScreenWidth - width) / 2f, (viewport.ScreenHeight - height) / 2f, width, height);
    }
}
