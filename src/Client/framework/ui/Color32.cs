using Platform.Rendering;

namespace Client.Framework;

/// <summary>A colour as 8-bit channels, as screens write their fixed tints (255, 235, 4, 255).</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public Color4 ToColor4() => Color4.FromBytes(R, G, B, A);
}
