namespace Platform.Artwork.Library;

/// <summary>
/// A set of sprites painted by one painter, grouped by how they are used together: all cards of a table, all
/// chips. The named <see cref="Members"/> of a family share one atlas and are painted together the first time any
/// of them is asked for, unless the family paints its members one by one (<see cref="SharesAtlas"/>, for sprites
/// as large as the screen). Names that follow a pattern without a fixed list (portraits, flags) are answered by
/// <see cref="Recipe"/> one at a time.
/// </summary>
public abstract class SpriteFamily
{
    /// <summary>Names the atlas in logs.</summary>
    public abstract string Name { get; }

    /// <summary>False when each member is painted alone on its first use instead of with the whole family.</summary>
    public virtual bool SharesAtlas => true;

    /// <summary>The family's named sprites.</summary>
    public virtual IEnumerable<SpriteRecipe> Members => [];

    /// <summary>A sprite of an open pattern, painted on its own; null when the name is not this family's.</summary>
    public virtual SpriteRecipe? Recipe(string name) => null;
}
