namespace Platform.Text;

/// <summary>
/// A codepoint resolved to the face that draws it. The advance is per pixel of font size, so one resolution
/// serves every size and layout is a multiply-add per character.
/// </summary>
public readonly record struct Glyph(int Codepoint, byte Face, ushort Index, float AdvancePerPixel)
{
    /// <summary>False for codepoints no face has: they take no room and draw nothing (never a box).</summary>
    public bool IsDrawn => Index != 0;
}
