using System.Globalization;
using Platform.Rendering;

namespace Platform.UI.Labels;

/// <summary>
/// Colours written as hexadecimal text, the way screens and inline codes give them: "FFE400", "22CC14FF",
/// "#FFBF36". Parsing never throws on bad text; <see cref="TryParse"/> says whether it was a colour.
/// </summary>
public static class ColorCode
{
    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color4 color)
    {
        if (text.StartsWith("#"))
        {
            text = text[1..];
        }

        color = default;
        if ((text.Length != 6 && text.Length != 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        if (text.Length == 6)
        {
            value = (value << 8) | 0xFF;
        }

        color = Color4.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <exception cref="FormatException">The text is not a colour code.</exception>
    public static Color4 Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour code (RRGGBB or RRGGBBAA).");

    /// <summary>"RRGGBB", or "RRGGBBAA" when the colour is not opaque.</summary>
    public static string Format(Color4 color)
    {
        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
        string rgb = $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";
        return Byte(color.A) == 255 ? rgb : rgb + $"{Byte(color.A):X2}";
    }
}
