using System.Runtime.InteropServices;

namespace Platform.Rendering.Window;

/// <summary>
/// Shows boxes of the window's back buffer in the window by copying them to the front (GLX's MESA_copy_sub_buffer)
/// instead of swapping buffers. The back buffer keeps what was drawn into it, so it holds the last frame and the next
/// one can redraw only what changed; a software rasteriser's window then gets only the changed boxes' pixels sent to
/// the display. Found only on X with a GL library that offers the extension (Mesa's).
/// </summary>
internal sealed unsafe partial class WindowFront
{
    private const string Gl = "libGL.so.1";

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;

    private WindowFront(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>The window of the current GL context, or null where its boxes cannot be shown one by one.</summary>
    public static WindowFront? OfCurrentContext()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            nint display = glXGetCurrentDisplay(), drawable = glXGetCurrentDrawable();
            if (display == 0 || drawable == 0) return null;
            // The driver's extension string, not the entry point: GL libraries hand out entry points for any name.
            string? extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display)));
            if (extensions is null || !extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            nint entry = glXGetProcAddressARB("glXCopySubBufferMESA"u8);
            return entry == 0 ? null : new WindowFront(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)entry);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Copies a box of the back buffer (GL window pixels from the bottom-left) into the window; what is drawn so far is finished first.</summary>
    public void Show((int X, int Y, int Width, int Height) box) => copySubBuffer(display, drawable, box.X, box.Y, box.Width, box.Height);

    /// <summary>
    /// Hands what is drawn so far to the rasteriser, whose threads fill it while the main thread walks the next
    /// calls: a software rasteriser starts only when the frame is shown otherwise, and the 3D views under the interface
    /// are the slowest pixels of a table's frame.
    /// </summary>
    public static void StartRasterising()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        glFlush();
    }

    [LibraryImport(Gl)]
    private static partial void glFlush();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Gl)]
    private static partial nint glXGetProcAddressARB(ReadOnlySpan<byte> name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
