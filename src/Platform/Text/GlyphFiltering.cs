namespace Platform.Text;

/// <summary>How the glyph textures of a font are sampled where text is drawn at another size than it was rasterized at.</summary>
public enum GlyphFiltering
{
    /// <summary>Blended between neighbouring texels: soft edges, the default.</summary>
    Smooth,

    /// <summary>The nearest texel only: hard pixel edges, for pixel-art text.</summary>
    Point,
}
