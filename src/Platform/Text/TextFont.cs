using System.Collections.Concurrent;
using System.Numerics;
using Platform.Core;

namespace Platform.Text;

/// <summary>
/// The typeface every text of the client is measured and drawn with: a Korean face first, fallback faces for
/// codepoints it lacks. It is pure data read from font files, so the headless host measures with the same
/// numbers the window host draws with. A font size is the pixel distance from the ascender to the descender
/// line, which is also the height of one line.
/// </summary>
public sealed class TextFont
{
    private readonly FontFace[] faces;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly ILog? log;

    /// <param name="faces">The primary face first; later faces are asked, in order, for codepoints the earlier ones lack.</param>
    /// <param name="log">Receives one line per codepoint that no face has.</param>
    public TextFont(IReadOnlyList<FontFace> faces, ILog? log = null)
    {
        if (faces.Count is 0 or > byte.MaxValue) throw new ArgumentException("A text font needs between 1 and 255 faces.", nameof(faces));
        this.faces = [.. faces];
        this.log = log;
    }

    public IReadOnlyList<FontFace> Faces => faces;

    public FontFace Primary => faces[0];

    /// <summary>How the window samples this font's glyph textures; every text drawn with the font follows a change.</summary>
    public GlyphFiltering Filtering { get; set; }

    /// <summary>Distance from the top of a line box down to its baseline.</summary>
    public float Ascent(float fontSize) => fontSize * Primary.Ascender / Primary.EmHeight;

#pragma warning disable CA1822 // One of the font's metrics, beside Ascent and Advance.
    public float LineHeight(float fontSize) => fontSize;
#pragma warning restore CA1822

    public Glyph GlyphFor(int codepoint) =>
        glyphs.TryGetValue(codepoint, out Glyph glyph) ? glyph : glyphs.GetOrAdd(codepoint, Resolve(codepoint));

    public float Advance(int codepoint, float fontSize) => GlyphFor(codepoint).AdvancePerPixel * fontSize;

    public GlyphLayout Layout(ReadOnlySpan<char> text) => new(this, text);

    /// <summary>Width of the widest line and height of all lines ("\n" and "\r\n" break lines).</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        var layout = Layout(text);
        float widest = 0f;
        // The pen restarts at each line, so the furthest glyph end over all lines is the widest line.
        while (layout.MoveNext()) widest = MathF.Max(widest, layout.Current.PenPerPixel + layout.Current.Glyph.AdvancePerPixel);
        return new Vector2(widest * fontSize, (layout.Line + 1) * LineHeight(fontSize));
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => Measure(text, fontSize).X;

    private Glyph Resolve(int codepoint)
    {
        for (int face = 0; face < faces.Length; face++)
        {
            ushort index = faces[face].GlyphIndex(codepoint);
            if (index != 0) return new Glyph(codepoint, (byte)face, index, (float)faces[face].AdvanceUnits(index) / faces[face].EmHeight);
        }
        log?.Write(LogLevel.Warning, $"No font has U+{codepoint:X4}; it is left out of texts.");
        return new Glyph(codepoint, 0, 0, 0f);
    }
}
