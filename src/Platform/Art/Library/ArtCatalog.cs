using Platform.Artwork.Painting;
using Platform.Artwork.Text;

namespace Platform.Artwork.Library;

/// <summary>
/// Every sprite name the art can paint, found through its families: the fixed members by name, then the open
/// patterns in family order. It paints but keeps no textures, so tests and the contact sheet use it directly.
/// </summary>
public sealed class ArtCatalog
{
    private readonly SpriteFamily[] families;
    private readonly Dictionary<string, (SpriteFamily Family, SpriteRecipe Recipe)> members = new(StringComparer.Ordinal);

    public ArtCatalog(IEnumerable<SpriteFamily> families)
    {
        this.families = [.. families];
        foreach (SpriteFamily family in this.families)
        {
            foreach (SpriteRecipe recipe in family.Members)
            {
                if (!members.TryAdd(recipe.Name, (family, recipe)))
                    throw new ArgumentException($"Sprite \"{recipe.Name}\" is painted by both {members[recipe.Name].Family.Name} and {family.Name}.", nameof(families));
            }
        }
    }

    public IReadOnlyList<SpriteFamily> Families => families;

    /// <summary>The names of all fixed members, in family order.</summary>
    public IEnumerable<string> MemberNames => families.SelectMany(f => f.Members).Select(r => r.Name);

    /// <summary>
    /// Finds the painter of a name. <paramref name="grouped"/> tells a sprite painted with its whole family from
    /// one painted alone.
    /// </summary>
    public bool TryFind(string name, out SpriteFamily family, out SpriteRecipe recipe, out bool grouped)
    {
        if (members.TryGetValue(name, out var member))
        {
            (family, recipe, grouped) = (member.Family, member.Recipe, member.Family.SharesAtlas);
            return true;
        }
        foreach (SpriteFamily candidate in families)
        {
            if (candidate.Recipe(name) is { } open)
            {
                (family, recipe, grouped) = (candidate, open, false);
                return true;
            }
        }
        (family, recipe, grouped) = (null!, null!, false);
        return false;
    }

    /// <summary>Paints one sprite into a fresh image (the caller disposes it); null when no family knows the name.</summary>
    public PixelImage? Paint(string name, ITextInk ink) =>
        TryFind(name, out _, out SpriteRecipe recipe, out _) ? Paint(recipe, ink) : null;

    /// <summary>Paints a recipe into a fresh image, which the caller disposes.</summary>
    public static PixelImage Paint(SpriteRecipe recipe, ITextInk ink)
    {
        var image = new PixelImage(recipe.Width, recipe.Height);
        try
        {
            recipe.Paint(image, ink);
            return image;
        }
        catch
        {
            image.Dispose();
            throw;
        }
    }
}
