using System.Runtime.InteropServices;

namespace Platform.Tests.Window;

/// <summary>
/// Presses and releases the display's pointer through the XTEST extension, as <c>xdotool click</c> does: the
/// server delivers the events to the window under the pointer exactly as from a real mouse.
/// </summary>
internal sealed partial class XTestPointer : IDisposable
{
    private nint display = XOpenDisplay(0);

    /// <summary>Sends <paramref name="taps"/> presses and releases of the left button and waits until the server has handled them.</summary>
    public void Tap(int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            XTestFakeButtonEvent(display, 1, 1, 0);
            XTestFakeButtonEvent(display, 1, 0, 0);
        }

        XSync(display, 0);
    }

    public void Dispose()
    {
        if (display != 0) XCloseDisplay(display);
        display = 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
}
