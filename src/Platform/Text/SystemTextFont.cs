using Platform.Core;

namespace Platform.Text;

/// <summary>
/// The one text font of this process, found on first use (see <see cref="FontLocator"/>). Both hosts and every
/// label measure with it, which is what makes headless layout match the window pixel for pixel.
/// </summary>
public static class SystemTextFont
{
    private static readonly Lazy<TextFont> Shared = new(() => FontLocator.LoadTextFont(null, new ConsoleLog()));

    /// <exception cref="FileNotFoundException">The machine has no font with Hangul; the message says how to install one.</exception>
    public static TextFont Instance => Shared.Value;

    /// <summary>
    /// Starts loading the font on the thread pool, so that the first use finds it ready or waits only for the rest. A
    /// load that fails throws at that first use, as it would have without this.
    /// </summary>
    public static void LoadAhead() => ThreadPool.QueueUserWorkItem(static _ =>
    {
        try
        {
            _ = Shared.Value;
        }
#pragma warning disable CA1031 // Whatever the load threw, the lazy value keeps it and throws it again on the main thread, where it is reported.
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    });
}
