using System.Numerics;
using Platform.Rendering;

namespace Platform.Artwork.Painting;

/// <summary>Colour conversions between the straight-alpha <see cref="Color4"/> of the art code and the premultiplied form painting blends in.</summary>
public static class Premultiplied
{
    public static Vector4 From(Color4 color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    /// <summary>A colour from a "RRGGBB" hexadecimal code, the way the palette is written.</summary>
    public static Color4 Hex(string code, float alpha = 1f)
    {
        if (code.Length != 6 || !uint.TryParse(code, System.Globalization.NumberStyles.HexNumber, null, out uint value))
            throw new ArgumentException($"\"{code}\" is not a RRGGBB colour.", nameof(code));
        return Color4.FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value).WithAlpha(alpha);
    }

    /// <summary>The colour scaled towards black (factor below 1) or white (above 1), keeping its alpha.</summary>
    public static Color4 Shade(Color4 color, float factor) => factor <= 1f
        ? new Color4(color.R * factor, color.G * factor, color.B * factor, color.A)
        : Color4.Lerp(color, Color4.White.WithAlpha(color.A), Math.Clamp(factor - 1f, 0f, 1f));
}
