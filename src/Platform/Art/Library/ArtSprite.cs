using Platform.Rendering;

namespace Platform.Artwork.Library;

/// <summary>
/// A painted sprite ready to draw: the atlas texture, the sprite's rectangle in it and its nine-slice borders.
/// <see cref="IsFallback"/> marks the neutral panel shown for a name nothing paints.
/// </summary>
public readonly record struct ArtSprite(TextureHandle Texture, PixelRect Source, SliceBorders Borders, bool IsFallback)
{
    /// <summary>What an empty name gives: nothing to draw.</summary>
    public static readonly ArtSprite None;

    public bool IsValid => Texture.IsValid;

    public int Width => Source.Width;
    public int Height => Source.Height;
}
