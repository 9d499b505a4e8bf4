using System.Runtime.InteropServices;
using Platform.Hosting;

namespace Platform.Web.Gtk;

/// <summary>
/// A picture of the whole display, game window and browser views together, as the X server holds it: the
/// game's canvas screenshot cannot show the views, which are windows of their own.
/// </summary>
public static partial class ScreenCapture
{
    private const string Gdk = "libgdk-3.so.0";
    private const string Pixbuf = "libgdk_pixbuf-2.0.so.0";

    /// <summary>Writes the display's pixels inside <paramref name="area"/> as a PNG; false when it could not.</summary>
    /// <remarks>GTK must have been set up (<see cref="GtkWebViews.TryStart"/>) on this thread.</remarks>
    public static bool SavePng(string path, WindowPlacement area)
    {
        nint picture = GetFromWindow(RootWindow(), area.X, area.Y, area.Width, area.Height);
        if (picture == 0) return false;
        nint error = 0;
        bool saved = SaveV(picture, path, "png", 0, 0, ref error) != 0;
        if (error != 0) ErrorFree(error);
        Unref(picture);
        return saved;
    }

    [LibraryImport(Gdk, EntryPoint = "gdk_get_default_root_window")]
    private static partial nint RootWindow();

    [LibraryImport(Gdk, EntryPoint = "gdk_pixbuf_get_from_window")]
    private static partial nint GetFromWindow(nint window, int x, int y, int width, int height);

    [LibraryImport(Pixbuf, EntryPoint = "gdk_pixbuf_savev", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SaveV(nint pixbuf, string path, string type, nint keys, nint values, ref nint error);

    [LibraryImport(GtkNative.GObject, EntryPoint = "g_object_unref")]
    private static partial void Unref(nint instance);

    [LibraryImport(GtkNative.GLib, EntryPoint = "g_error_free")]
    private static partial void ErrorFree(nint error);
}
