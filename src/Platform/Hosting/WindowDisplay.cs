using System.Runtime.InteropServices;

namespace Platform.Hosting;

/// <summary>
/// Whether a window can be opened on this machine. Raylib takes the whole process down when its window system
/// is unreachable instead of reporting it, so the host asks here first and fails with a message instead.
/// </summary>
public static partial class WindowDisplay
{
    private static readonly Lazy<(Connection? Kept, string Problem)> Probe = new(() => (Connect(out string problem), problem));

    /// <summary>
    /// Asked once per process. The connection made to find out stays open: closing the last client of an X
    /// server makes it reset, and a window opened during the reset fails.
    /// </summary>
    public static bool IsAvailable(out string problem)
    {
        (Connection? kept, problem) = Probe.Value;
        return kept is not null;
    }

    /// <summary>
    /// A connection to the display, or null with the reason. The host holds it until its window is open: an X
    /// server with no client left resets, and a window opened during that reset fails.
    /// </summary>
    internal static Connection? Connect(out string problem)
    {
        problem = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new Connection(0);
        try
        {
            nint display = XOpenDisplay(0);
            if (display != 0) return new Connection(display);
            string? name = Environment.GetEnvironmentVariable("DISPLAY");
            problem = string.IsNullOrEmpty(name)
                ? "There is no display (DISPLAY is not set). On a machine without one, run under xvfb-run."
                : $"The display '{name}' cannot be reached.";
        }
        catch (DllNotFoundException)
        {
            problem = "The X11 client library (Debian package libx11-6) is not installed.";
        }
        return null;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    internal sealed class Connection(nint display) : IDisposable
    {
        public void Dispose()
        {
            if (display != 0) _ = XCloseDisplay(display); // nothing is left to do when closing fails
            display = 0;
        }
    }
}
