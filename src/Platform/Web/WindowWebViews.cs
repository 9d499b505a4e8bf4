using Platform.Core;
using Platform.Hosting;
using Platform.Web.Gtk;

namespace Platform.Web;

/// <summary>The browser views of a window host: WebKitGTK's where it runs, else the recording stand-in, said once in the log.</summary>
public static class WindowWebViews
{
    /// <param name="host">The window host whose frames drive the views.</param>
    /// <param name="mask">Masks secrets in the stand-in's records.</param>
    /// <param name="libraries">The native libraries to look for; the engine's own by default.</param>
    public static IWebViews Open(WindowHost host, Func<string, string>? mask = null, IReadOnlyList<string>? libraries = null)
    {
        string problem;
        if (WindowDisplay.IsAvailable(out problem) && GtkWebViews.TryStart(host.World, out problem, libraries) is { } views)
        {
            host.EachFrame = views.OnFrame;
            return views;
        }

        host.World.Log.Write(LogLevel.Warning, $"Web pages are not shown in this window ({problem}); the recording stand-in takes them.");
        return new RecordingWebViews(mask, host.World.Dispatcher.Post);
    }

    /// <summary>
    /// The browser views of <paramref name="host"/>, started by <see cref="Open"/> at the first page a screen asks for:
    /// a screen that shows no page never pays for the engine.
    /// </summary>
    public static DeferredWebViews OpenAtFirstPage(WindowHost host, Func<string, string>? mask = null, IReadOnlyList<string>? libraries = null) =>
        new(() => Open(host, mask, libraries));

    /// <summary>
    /// Writes the window's part of the display (the game and the pages over it) as a PNG at the start of frame
    /// <paramref name="lastFrame"/>; false where there are no engine views to include (the canvas screenshot then says it all).
    /// </summary>
    public static bool ShootScreen(WindowHost host, string path, int lastFrame)
    {
        if (host.EachFrame is not { } pump) return false;
        host.EachFrame = placement =>
        {
            pump(placement);
            if (host.FramesDrawn == lastFrame - 1 && !ScreenCapture.SavePng(path, placement))
                host.World.Log.Write(LogLevel.Error, $"The picture of the display could not be written to {path}.");
        };
        return true;
    }
}
