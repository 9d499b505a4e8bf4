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
}
