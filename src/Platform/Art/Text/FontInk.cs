using System.Text;
using Platform.Artwork.Painting;
using Platform.Text;

namespace Platform.Artwork.Text;

/// <summary>
/// Paints text with font files through the platform's glyph rasteriser. Each face role has a list of faces, the
/// first that has a character draws it. Glyphs and whole lines are cached, so the same index on 52 cards is
/// rasterised once. Rasterising goes through one lock for the process, since the native font reader is not
/// known to be safe on several threads at once (art may be painted off the main loop, by tests in parallel).
/// </summary>
public sealed class FontInk : ITextInk
{
    private static readonly Lock Rasterizing = new();

    private readonly IReadOnlyList<FontFace> labelFaces;
    private readonly IReadOnlyList<FontFace> indexFaces;
    private readonly Dictionary<(FontFace Face, int Size, int Codepoint), GlyphBitmap> glyphs = [];
    private readonly Dictionary<(string Text, int Size, InkFace Face), TextMask?> lines = [];

    /// <param name="labelFaces">Faces for labels, Hangul first.</param>
    /// <param name="indexFaces">Faces for card indices; the label faces are asked after them.</param>
    public FontInk(IReadOnlyList<FontFace> labelFaces, IReadOnlyList<FontFace> indexFaces)
    {
        if (labelFaces.Count == 0) throw new ArgumentException("Ink needs at least one label face.", nameof(labelFaces));
        this.labelFaces = labelFaces;
        this.indexFaces = [.. indexFaces, .. labelFaces];
    }

    public TextMask? Render(string text, int pixelSize, InkFace face)
    {
        pixelSize = Math.Clamp(pixelSize, GlyphRasterizer.MinPixelSize, GlyphRasterizer.MaxPixelSize);
        var key = (text, pixelSize, face);
        lock (Rasterizing)
        {
            if (!lines.TryGetValue(key, out TextMask? mask))
            {
                mask = Compose(text, pixelSize, face == InkFace.Index ? indexFaces : labelFaces);
                lines[key] = mask;
            }
            return mask;
        }
    }

    private TextMask? Compose(string text, int pixelSize, IReadOnlyList<FontFace> faces)
    {
        var placed = new List<(GlyphBitmap Bitmap, int X)>();
        float pen = 0f;
        foreach (Rune rune in text.EnumerateRunes())
        {
            FontFace? face = faces.FirstOrDefault(f => f.HasGlyph(rune.Value));
            if (face is null) continue;
            GlyphBitmap bitmap = Glyph(face, pixelSize, rune.Value, text);
            if (bitmap.Width > 0) placed.Add((bitmap, (int)MathF.Round(pen) + bitmap.Left));
            pen += (float)face.AdvanceUnits(face.GlyphIndex(rune.Value)) * pixelSize / face.EmHeight;
        }
        if (placed.Count == 0) return null;

        int left = placed.Min(p => p.X), top = placed.Min(p => p.Bitmap.Top);
        int right = placed.Max(p => p.X + p.Bitmap.Width), bottom = placed.Max(p => p.Bitmap.Top + p.Bitmap.Height);
        var mask = new CoverageMask(right - left, bottom - top);
        foreach ((GlyphBitmap bitmap, int x) in placed)
        {
            for (int gy = 0; gy < bitmap.Height; gy++)
            {
                for (int gx = 0; gx < bitmap.Width; gx++)
                {
                    int mx = x - left + gx, my = bitmap.Top - top + gy;
                    mask[mx, my] = MathF.Max(mask[mx, my], bitmap.Coverage[gy * bitmap.Width + gx] / 255f);
                }
            }
        }
        return new TextMask(mask, left, top, pen);
    }

    /// <summary>A cached glyph; on a miss every character of the line still missing on that face is rasterised in one pass.</summary>
    private GlyphBitmap Glyph(FontFace face, int pixelSize, int codepoint, string line)
    {
        if (glyphs.TryGetValue((face, pixelSize, codepoint), out GlyphBitmap? bitmap)) return bitmap;
        int[] missing = [.. line.EnumerateRunes().Select(r => r.Value).Where(c => face.HasGlyph(c) && !glyphs.ContainsKey((face, pixelSize, c))).Distinct()];
        GlyphBitmap[] made = GlyphRasterizer.Rasterize(face, pixelSize, missing);
        for (int i = 0; i < missing.Length; i++) glyphs[(face, pixelSize, missing[i])] = made[i];
        return glyphs[(face, pixelSize, codepoint)];
    }
}
