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
        return new RecordingWebViews(mask);
    }
}
