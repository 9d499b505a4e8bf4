using System.Runtime.InteropServices;

namespace Platform.Tests.Window;

/// <summary>
/// Presses and releases the display's pointer button and keys through the XTEST extension, as <c>xdotool click</c>
/// and <c>xdotool key</c> do: the server delivers the events exactly as from a real mouse and keyboard.
/// </summary>
internal sealed partial class XTestInput : IDisposable
{
    private nint display = XOpenDisplay(0);

    /// <summary>Moves the pointer to a point of the display's first screen, as a mouse would.</summary>
    public void MoveTo(int x, int y)
    {
        _ = XTestFakeMotionEvent(display, 0, x, y, 0);
        _ = XSync(display, 0);
    }

    /// <summary>Sends <paramref name="taps"/> presses and releases of the left button and waits until the server has handled them.</summary>
    public void Tap(int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            _ = XTestFakeButtonEvent(display, 1, 1, 0);
            _ = XTestFakeButtonEvent(display, 1, 0, 0);
        }

        _ = XSync(display, 0);
    }

    /// <summary>Holds the left button down, as at the start of a drag, and waits until the server has handled it.</summary>
    public void Press() => Button(isPress: 1);

    /// <summary>Lets the left button go, as at the end of a drag, and waits until the server has handled it.</summary>
    public void Release() => Button(isPress: 0);

    private void Button(int isPress)
    {
        _ = XTestFakeButtonEvent(display, 1, isPress, 0);
        _ = XSync(display, 0);
    }

    /// <summary>Holds a key down (an X keysym) until <see cref="ReleaseKey"/>: a frame that samples keys as held sees it.</summary>
    public void PressKey(ulong keysym) => Key(keysym, isPress: 1);

    public void ReleaseKey(ulong keysym) => Key(keysym, isPress: 0);

    private void Key(ulong keysym, int isPress)
    {
        _ = XTestFakeKeyEvent(display, XKeysymToKeycode(display, keysym), isPress, 0);
        _ = XSync(display, 0);
    }

    /// <summary>Presses and releases the key of an X keysym (0xFF09 is Tab) and waits until the server has handled it.</summary>
    public void TapKey(ulong keysym)
    {
        uint keycode = XKeysymToKeycode(display, keysym);
        _ = XTestFakeKeyEvent(display, keycode, 1, 0);
        _ = XTestFakeKeyEvent(display, keycode, 0, 0);
        _ = XSync(display, 0);
    }

    public void Dispose()
    {
        if (display != 0) _ = XCloseDisplay(display);
        display = 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, ulong keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
}
