using Raylib_cs;

namespace Platform.Text;

/// <summary>
/// Turns glyphs into coverage bitmaps on the CPU through Raylib's TrueType rasteriser, which needs neither a
/// window nor a GL context. Bitmaps are made at the exact pixel size they are drawn at, which keeps small
/// Hangul crisp where one scaled atlas would blur it.
/// </summary>
public static class GlyphRasterizer
{
    public const int MinPixelSize = 4;
    public const int MaxPixelSize = 256;

    /// <summary>Rasterises the codepoints of one face at one size in a single pass over the font file.</summary>
    public static unsafe GlyphBitmap[] Rasterize(FontFace face, int pixelSize, ReadOnlySpan<int> codepoints)
    {
        if (pixelSize is < MinPixelSize or > MaxPixelSize) throw new ArgumentOutOfRangeException(nameof(pixelSize));
        if (codepoints.IsEmpty) return [];

        // The rasteriser reports bitmap tops from a baseline it truncated to whole pixels; undo that so the
        // layout can place the baseline itself, at its exact height.
        float scale = (float)pixelSize / face.EmHeight;
        int truncatedAscent = (int)(face.Ascender * scale);

        var bitmaps = new GlyphBitmap[codepoints.Length];
        fixed (byte* file = face.Data)
        fixed (int* wanted = codepoints)
        {
            GlyphInfo* glyphs = Raylib.LoadFontData(file, face.Data.Length, pixelSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs is null) throw new InvalidDataException($"The rasteriser could not read {face.Name}.");
            try
            {
                for (int i = 0; i < codepoints.Length; i++)
                {
                    GlyphInfo glyph = glyphs[i];
                    Image image = glyph.Image;
                    bool inked = image.Data is not null && image.Width > 0 && image.Height > 0 && image.Format == PixelFormat.UncompressedGrayscale;
                    var coverage = inked ? new ReadOnlySpan<byte>(image.Data, image.Width * image.Height) : [];
                    // Blank glyphs (the space comes back as an empty box) would only waste atlas room.
                    bitmaps[i] = coverage.ContainsAnyExcept((byte)0)
                        ? new GlyphBitmap(codepoints[i], pixelSize, image.Width, image.Height, glyph.OffsetX, glyph.OffsetY - truncatedAscent, coverage.ToArray())
                        : new GlyphBitmap(codepoints[i], pixelSize, 0, 0, 0, 0, []);
                }
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
            }
        }
        return bitmaps;
    }
}
