namespace Platform.Rendering;

/// <summary>An RGBA colour with float channels in [0, 1], as the widgets and tweens blend them.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static readonly Color4 White = new(1f, 1f, 1f);
    public static readonly Color4 Black = new(0f, 0f, 0f);
    public static readonly Color4 Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From 0–255 channels, the form colour codes such as "FFE400" are written in.</summary>
    public static Color4 FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color4 WithAlpha(float alpha) => this with { A = alpha };

    public Color4 Multiply(Color4 other) => new(R * other.R, G * other.G, B * other.B, A * other.A);

    public static Color4 Lerp(Color4 from, Color4 to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);
}
