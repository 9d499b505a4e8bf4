using System.Text;

namespace Platform.Text;

/// <summary>
/// Walks a text glyph by glyph, breaking lines at "\n" and "\r\n". Measuring and drawing both walk with this one
/// enumerator, which is what keeps measured widths equal to drawn widths. It allocates nothing.
/// </summary>
public ref struct GlyphLayout
{
    private readonly TextFont font;
    private readonly ReadOnlySpan<char> text;
    private int index;
    private float pen;
    private int line;

    internal GlyphLayout(TextFont font, ReadOnlySpan<char> text)
    {
        this.font = font;
        this.text = text;
    }

    public PlacedGlyph Current { get; private set; }

    /// <summary>Pen position after the last glyph seen, per pixel of font size.</summary>
    public readonly float PenPerPixel => pen;

    public readonly int Line => line;

    public readonly GlyphLayout GetEnumerator() => this;

    public bool MoveNext()
    {
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text[index..], out Rune rune, out int consumed);
            index += consumed;
            if (rune.Value == '\n')
            {
                line++;
                pen = 0f;
                continue;
            }
            // Other control characters ("\r" of "\r\n" included) take no room.
            if (Rune.IsControl(rune)) continue;

            Glyph glyph = font.GlyphFor(rune.Value);
            Current = new PlacedGlyph(glyph, pen, line);
            pen += glyph.AdvancePerPixel;
            return true;
        }
        return false;
    }
}
