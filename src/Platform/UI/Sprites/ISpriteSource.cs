using Platform.Rendering;

namespace Platform.UI.Sprites;

/// <summary>
/// Paints sprites on demand: the procedural art of the game is a set of these, each answering for the names it
/// knows by painting pixels into a texture the first time a name is asked for.
/// </summary>
public interface ISpriteSource
{
    /// <summary>Paints <paramref name="name"/> of <paramref name="atlas"/> when this source knows it; false otherwise.</summary>
    bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame);
}
