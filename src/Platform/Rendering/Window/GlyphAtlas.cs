using System.Buffers;
using System.Runtime.InteropServices;
using Platform.Core;
using Platform.Text;
using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>
/// GPU pages holding every glyph drawn so far, one entry per codepoint and pixel size. It grows as texts bring
/// new codepoints: missing glyphs are rasterised in one batch per face and copied into free page space, and a
/// new page opens when the last one is full, so no glyph ever has to be drawn as a box.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly TextFont font;
    private readonly ILog log;
    private readonly Dictionary<long, AtlasGlyph> glyphs = [];
    private readonly List<(uint TextureId, ShelfPacker Packer)> pages = [];
    private readonly List<int>[] missingByFace;
    private readonly HashSet<int> queued = [];
    private GlyphFiltering appliedFiltering;

    public GlyphAtlas(TextFont font, ILog log)
    {
        this.font = font;
        this.log = log;
        missingByFace = [.. font.Faces.Select(_ => new List<int>())];
    }

    public int PageCount => pages.Count;

    public int GlyphCount => glyphs.Count;

    /// <summary>Makes sure every glyph of the text is in the atlas at the pixel size, sampled as the font asks.</summary>
    public void Prepare(ReadOnlySpan<char> text, int pixelSize)
    {
        if (font.Filtering != appliedFiltering) ApplyFiltering();
        var layout = font.Layout(text);
        while (layout.MoveNext())
        {
            Glyph glyph = layout.Current.Glyph;
            if (glyph.IsDrawn && !glyphs.ContainsKey(Key(glyph.Codepoint, pixelSize)) && queued.Add(glyph.Codepoint))
                missingByFace[glyph.Face].Add(glyph.Codepoint);
        }
        if (queued.Count == 0) return;

        for (int face = 0; face < missingByFace.Length; face++)
        {
            if (missingByFace[face].Count > 0) AddRasterized(face, pixelSize, missingByFace[face]);
            missingByFace[face].Clear();
        }
        queued.Clear();
    }

    /// <summary>The atlas entry of a glyph; <see cref="Prepare"/> must have seen its text at this size.</summary>
    public AtlasGlyph Get(Glyph glyph, int pixelSize) => glyphs.GetValueOrDefault(Key(glyph.Codepoint, pixelSize));

    public void Dispose()
    {
        foreach ((uint textureId, _) in pages) Rlgl.UnloadTexture(textureId);
        pages.Clear();
        glyphs.Clear();
    }

    private void AddRasterized(int face, int pixelSize, List<int> codepoints)
    {
        GlyphBitmap[] bitmaps;
        try
        {
            bitmaps = GlyphRasterizer.Rasterize(font.Faces[face], pixelSize, CollectionsMarshal.AsSpan(codepoints));
        }
        catch (InvalidDataException error)
        {
            log.Write(LogLevel.Error, $"Glyphs of {font.Faces[face].Name} at {pixelSize} px cannot be drawn: {error.Message}");
            foreach (int codepoint in codepoints) glyphs[Key(codepoint, pixelSize)] = AtlasGlyph.Blank;
            return;
        }
        foreach (GlyphBitmap bitmap in bitmaps) glyphs[Key(bitmap.Codepoint, pixelSize)] = Place(bitmap);
    }

    private AtlasGlyph Place(GlyphBitmap bitmap)
    {
        if (bitmap.Width == 0) return AtlasGlyph.Blank;
        if (pages.Count == 0 || !pages[^1].Packer.TryPack(bitmap.Width, bitmap.Height, out int x, out int y))
        {
            pages.Add((CreatePage(), new ShelfPacker(PageSize, PageSize, Padding)));
            if (!pages[^1].Packer.TryPack(bitmap.Width, bitmap.Height, out x, out y)) return AtlasGlyph.Blank;
        }
        uint textureId = pages[^1].TextureId;
        Upload(textureId, x, y, bitmap);
        const float texel = 1f / PageSize;
        return new AtlasGlyph(textureId, x * texel, y * texel, (x + bitmap.Width) * texel, (y + bitmap.Height) * texel,
            bitmap.Width, bitmap.Height, bitmap.Left, bitmap.Top);
    }

    private void ApplyFiltering()
    {
        appliedFiltering = font.Filtering;
        foreach (var (textureId, _) in pages) SetFilter(textureId, appliedFiltering);
    }

    private unsafe uint CreatePage()
    {
        byte[] blank = new byte[PageSize * PageSize * 4];
        uint id;
        fixed (byte* pixels = blank) id = Rlgl.LoadTexture(pixels, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        SetFilter(id, appliedFiltering);
        return id;
    }

    private static void SetFilter(uint textureId, GlyphFiltering filtering) =>
        Raylib.SetTextureFilter(RaylibTextureStore.AsTexture(textureId, PageSize, PageSize),
            filtering == GlyphFiltering.Point ? TextureFilter.Point : TextureFilter.Bilinear);

    /// <summary>White texels carrying the coverage in alpha, so the vertex colour alone tints the text.</summary>
    private static unsafe void Upload(uint textureId, int x, int y, GlyphBitmap bitmap)
    {
        int count = bitmap.Width * bitmap.Height;
        byte[] rgba = ArrayPool<byte>.Shared.Rent(count * 4);
        try
        {
            for (int i = 0; i < count; i++)
            {
                rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
                rgba[i * 4 + 3] = bitmap.Coverage[i];
            }
            fixed (byte* pixels = rgba) Rlgl.UpdateTexture(textureId, x, y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rgba);
        }
    }

    private static long Key(int codepoint, int pixelSize) => (long)pixelSize << 32 | (uint)codepoint;
}
