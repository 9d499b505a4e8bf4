using System.Runtime.InteropServices;

namespace Platform.Hosting;

/// <summary>
/// Whether a window can be opened on this machine. Raylib takes the whole process down when its window system
/// is unreachable instead of reporting it, so the host asks here first and fails with a message instead.
/// </summary>
public static partial class WindowDisplay
{
    public static bool IsAvailable(out string problem)
    {
        problem = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        try
        {
            nint display = XOpenDisplay(0);
            if (display != 0)
            {
                XCloseDisplay(display);
                return true;
            }
            string? name = Environment.GetEnvironmentVariable("DISPLAY");
            problem = string.IsNullOrEmpty(name)
                ? "There is no display (DISPLAY is not set). On a machine without one, run under xvfb-run."
                : $"The display '{name}' cannot be reached.";
        }
        catch (DllNotFoundException)
        {
            problem = "The X11 client library (Debian package libx11-6) is not installed.";
        }
        return false;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
