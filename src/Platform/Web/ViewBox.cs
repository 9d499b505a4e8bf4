using Platform.Hosting;

namespace Platform.Web;

/// <summary>Where on the screen a view with margins stands over the game window, in pixels.</summary>
internal readonly record struct ViewBox(int X, int Y, int Width, int Height)
{
    /// <summary>The box inside the window's client area less the margins; null while the view is not to be seen (hidden, or the window minimised).</summary>
    public static ViewBox? Of(WindowPlacement window, (int Left, int Top, int Right, int Bottom) margins, bool shown) =>
        !shown || window.Minimised || window.Width <= 0 || window.Height <= 0
            ? null
            : new ViewBox(window.X + margins.Left, window.Y + margins.Top,
                Math.Max(1, window.Width - margins.Left - margins.Right), Math.Max(1, window.Height - margins.Top - margins.Bottom));
}
