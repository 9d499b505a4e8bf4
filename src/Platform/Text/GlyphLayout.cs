using System.Text;

namespace Platform.Text;

/// <summary>
/// Walks a text glyph by glyph, breaking lines at "\n" and "\r\n". Measuring and drawing both walk with this one
/// enumerator, which is what keeps measured widths equal to drawn widths. It allocates nothing.
/// </summary>
public ref struct GlyphLayout
{
    private readonly TextFont _font;
    private readonly ReadOnlySpan<char> _text;
    private int _index;
    private float _pen;
    private int _line;

    internal GlyphLayout(TextFont font, ReadOnlySpan<char> text)
    {
        _font = font;
        _text = text;
    }

    public PlacedGlyph Current { get; private set; }

    /// <summary>Pen position after the last glyph seen, per pixel of font size.</summary>
    public readonly float PenPerPixel => _pen;

    public readonly int Line => _line;

    public readonly GlyphLayout GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_index < _text.Length)
        {
            Rune.DecodeFromUtf16(_text[_index..], out Rune rune, out int consumed);
            _index += consumed;
            if (rune.Value == '\n')
            {
                _line++;
                _pen = 0f;
                continue;
            }
            // Other control characters ("\r" of "\r\n" included) take no room.
            if (Rune.IsControl(rune)) continue;

            Glyph glyph = _font.GlyphFor(rune.Value);
            Current = new PlacedGlyph(glyph, _pen, _line);
            _pen += glyph.AdvancePerPixel;
            return true;
        }
        return false;
    }
}
