namespace Platform.Text;

/// <summary>
/// One glyph rasterised at a pixel size: 8-bit coverage rows, and where the bitmap sits relative to the pen on
/// the baseline (y down, so <see cref="Top"/> is negative for ink above the baseline).
/// </summary>
public sealed record GlyphBitmap(int Codepoint, int PixelSize, int Width, int Height, int Left, int Top, byte[] Coverage);
