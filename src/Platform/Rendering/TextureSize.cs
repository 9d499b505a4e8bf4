namespace Platform.Rendering;

/// <summary>The size rules every texture store enforces alike, so a bad size fails the same way with and without a window.</summary>
internal static class TextureSize
{
    public const int MaxSide = 4096;

    public static void Check(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture size {width}×{height} is outside 1…{MaxSide}.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}×{height} texture needs {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
    }
}
