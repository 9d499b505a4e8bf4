using Platform.Rendering;

namespace Platform.UI.Sprites;

/// <summary>
/// Where a named sprite lives: its texture, the source rectangle inside it (texels, y down from the top row, as
/// the texture is stored) and its slicing borders.
/// </summary>
public readonly record struct SpriteFrame(TextureHandle Texture, RectF Source, SpriteBorders Borders)
{
    /// <summary>A frame that covers a whole texture.</summary>
    public static SpriteFrame Whole(TextureHandle texture, SpriteBorders borders = default) =>
        new(texture, new RectF(0f, 0f, texture.Width, texture.Height), borders);
}
