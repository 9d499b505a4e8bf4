/*
 * Binds the C functions that put browser views on screen and turns the UTF-8 pointers they return
 * into managed strings. Objects pass as raw nint values and C booleans as int, with 0 for false.
 * Order matters at start-up: AllowBackends must run before InitCheck, which opens the display, and
 * windows come only after that succeeds. Ownership of a returned text decides its reader: Text
 * leaves the memory alone, TakeText frees it.
 */
using System.Runtime.InteropServices;

namespace Platform.Web.Gtk;

/// <summary>The few GLib, GObject and GTK 3 functions the browser views need, by their public C names.</summary>
internal static unsafe partial class GtkNative
{
    public const string GLib = "libglib-2.0.so.0";
    public const string GObject = "libgobject-2.0.so.0";
    public const string Gtk = "libgtk-3.so.0";

    public const int WindowTopLevel = 0;

    [LibraryImport(Gtk, EntryPoint = "gdk_set_allowed_backends", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void AllowBackends(string backends);

    /// <summary>
    /// Returns 0 when the display cannot be opened, where plain gtk_init would end the process.
    /// </summary>
    [LibraryImport(Gtk, EntryPoint = "gtk_init_check")]
    public static partial int InitCheck(nint argc, nint argv);

    /// <summary>
    /// Context 0 is the default one. With mayBlock 0 it returns at once, and a result of 0 means
    /// nothing was dispatched, which ends the loop in GtkWebViews.OnFrame.
    /// </summary>
    [LibraryImport(GLib, EntryPoint = "g_main_context_iteration")]
    public static partial int MainContextIteration(nint context, int mayBlock);

    [LibraryImport(GLib, EntryPoint = "g_free")]
    public static partial void Free(nint memory);

    /// <summary>
    /// Nothing checks the handler against the signal, so its unmanaged signature must match
    /// exactly. The returned id is what SignalDisconnect takes.
    /// </summary>
    [LibraryImport(GObject, EntryPoint = "g_signal_connect_data", StringMarshalling = StringMarshalling.Utf8)]
    public static partial ulong SignalConnect(nint instance, string signal, nint handler, nint data, nint destroyData, int flags);

    [LibraryImport(GObject, EntryPoint = "g_signal_handler_disconnect")]
    public static partial void SignalDisconnect(nint instance, ulong handler);

    [LibraryImport(Gtk, EntryPoint = "gtk_window_new")]
    public static partial nint WindowNew(int type);

    [LibraryImport(Gtk, EntryPoint = "gtk_window_set_decorated")]
    public static partial void WindowSetDecorated(nint window, int decorated);

    [LibraryImport(Gtk, EntryPoint = "gtk_window_set_keep_above")]
    public static partial void WindowSetKeepAbove(nint window, int above);

    [LibraryImport(Gtk, EntryPoint = "gtk_window_set_skip_taskbar_hint")]
    public static partial void WindowSetSkipTaskbarHint(nint window, int skip);

    [LibraryImport(Gtk, EntryPoint = "gtk_window_move")]
    public static partial void WindowMove(nint window, int x, int y);

    [LibraryImport(Gtk, EntryPoint = "gtk_window_resize")]
    public static partial void WindowResize(nint window, int width, int height);

    [LibraryImport(Gtk, EntryPoint = "gtk_container_add")]
    public static partial void ContainerAdd(nint container, nint widget);

    [LibraryImport(Gtk, EntryPoint = "gtk_widget_show_all")]
    public static partial void WidgetShowAll(nint widget);

    [LibraryImport(Gtk, EntryPoint = "gtk_widget_hide")]
    public static partial void WidgetHide(nint widget);

    /// <summary>
    /// Destroying a window also destroys the view inside it.
    /// </summary>
    [LibraryImport(Gtk, EntryPoint = "gtk_widget_destroy")]
    public static partial void WidgetDestroy(nint widget);

    /// <summary>A UTF-8 text the library owns; null stays null.</summary>
    public static string? Text(nint utf8) => utf8 == 0 ? null : Marshal.PtrToStringUTF8(utf8);

    /// <summary>A UTF-8 text handed over to the caller, read then freed.</summary>
    public static string? TakeText(nint utf8)
    {
        // The managed copy has to exist before the native memory is freed.
        string? text = Text(utf8);
        if (utf8 != 0) Free(utf8);
        return text;
    }

    /// <summary>The message of a GError (its third field, after the domain and the code).</summary>
    public static string ErrorMessage(nint error) => error == 0 ? "unknown error" : Text(((ErrorFields*)error)->Message) ?? "unknown error";

    /// <summary>
    /// Mirrors GError's layout: two 4-byte fields put Message at offset 8, so reordering or
    /// resizing them would read a wrong pointer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorFields
    {
        public uint Domain;
        public int Code;
        public nint Message;
    }
}
