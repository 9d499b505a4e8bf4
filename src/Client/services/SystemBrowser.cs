using System.ComponentModel;
using System.Diagnostics;
using Client.Framework;
using Debug = Client.Framework.Debug;

namespace Client.Services;

/// <summary>
/// The desktop's system browser: the operating system's opener is started directly with the address as its one
/// argument, never through a shell, and only for absolute http or https addresses.
/// </summary>
public sealed class SystemBrowser : IExternalBrowser
{
    public void OpenURL(string address)
    {
        if (StartInfo(address) is not { } start)
        {
            Debug.Write(LogSeverity.Warning, "not opened in the browser: not an http or https address");
            return;
        }

        try
        {
            using var opener = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Debug.Write(LogSeverity.Warning, "the system browser could not be started: " + e.Message);
        }
    }

    /// <summary>How the opener is started for <paramref name="address"/>; null for an address that is not opened.</summary>
    internal static ProcessStartInfo? StartInfo(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            return null;
        }

        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return start;
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
