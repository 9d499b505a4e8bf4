namespace Platform.Text;

/// <summary>A glyph of a laid-out text: pen position from the line start, in pixels per pixel of font size, and its line.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, float PenPerPixel, int Line);
