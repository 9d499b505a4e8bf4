using System.Runtime.InteropServices;
using Platform.Core;
using Platform.Hosting;

namespace Platform.Web.Gtk;

/// <summary>
/// Browser pages of WebKitGTK over the game window, each a borderless GTK top-level kept above it. GTK runs on
/// the main thread only: the window host calls <see cref="OnFrame"/> before every frame, which places the views
/// and runs a bounded number of GTK iterations that never wait; what the pages report is queued on the world's
/// dispatcher and so reaches the game inside that frame's update.
/// </summary>
public sealed class GtkWebViews : IWebViews
{
    /// <summary>GTK iterations per frame at most: enough for a page's events, never a stall of the game's frame.</summary>
    public const int IterationsPerFrame = 64;

    /// <summary>The native libraries a view needs (Debian libwebkit2gtk-4.1-0 brings them all).</summary>
    public static readonly IReadOnlyList<string> Libraries =
        [GtkNative.GLib, GtkNative.GObject, GtkNative.Gtk, WebKitNative.WebKit, WebKitNative.JavaScriptCore];

    private readonly World world;
    private readonly List<GtkWebView> views = [];

    private GtkWebViews(World world) => this.world = world;

    public bool IsAvailable => true;

    /// <summary>Where the game window was at the start of this frame; views follow it.</summary>
    internal WindowPlacement Window { get; private set; }

    /// <summary>Sets GTK up on this (the main) thread; null with the reason when a library or the display is missing.</summary>
    public static GtkWebViews? TryStart(World world, out string problem, IReadOnlyList<string>? libraries = null)
    {
        foreach (string library in libraries ?? Libraries)
        {
            // Never unloaded again: GLib's type system does not survive being unloaded and loaded anew.
            if (!NativeLibrary.TryLoad(library, out _))
            {
                problem = $"{library} is missing (Debian package libwebkit2gtk-4.1-0)";
                return null;
            }
        }

        // The game window is an X11 window; views must be on the same display to be placed over it.
        GtkNative.AllowBackends("x11");
        if (GtkNative.InitCheck(0, 0) == 0)
        {
            problem = "GTK could not open the display";
            return null;
        }

        problem = "";
        return new GtkWebViews(world);
    }

    public IWebView? Create(WebViewCallbacks callbacks, string? initialAddress = null)
    {
        var view = new GtkWebView(this, callbacks, world.Log, initialAddress);
        views.Add(view);
        return view;
    }

    /// <summary>Places every view over the window, then lets GTK handle what is pending, without ever waiting.</summary>
    public void OnFrame(WindowPlacement window)
    {
        Window = window;
        foreach (var view in views)
        {
            view.Follow();
        }

        for (int i = 0; i < IterationsPerFrame && GtkNative.MainContextIteration(0, 0) != 0; i++)
        {
        }
    }

    /// <summary>Runs <paramref name="report"/> on the main loop in the coming update.</summary>
    internal void Report(Action report) => world.Dispatcher.Post(report);

    internal void Forget(GtkWebView view) => views.Remove(view);
}
