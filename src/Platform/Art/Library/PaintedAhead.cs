using Platform.Artwork.Painting;
using Platform.Artwork.Text;

namespace Platform.Artwork.Library;

/// <summary>
/// Sprites being painted on the thread pool before a screen first shows them, so the frame that does so only makes
/// their textures: whole families' atlas pages, and sprites painted alone. One not reached yet when it is needed is
/// painted by the main loop itself, one being painted is waited for, none is painted twice. Started and taken on the
/// main loop; the pixels belong to no texture store, so a library made for a new store takes them as well.
/// </summary>
public sealed class PaintedAhead
{
    private readonly Dictionary<SpriteFamily, Family> families = [];
    private readonly Dictionary<string, Lazy<byte[]>> alone = new(StringComparer.Ordinal);

    /// <summary>Starts painting <paramref name="family"/>'s members unless it already is.</summary>
    public void Start(SpriteFamily family, ITextInk ink)
    {
        ArgumentNullException.ThrowIfNull(family);
        if (families.ContainsKey(family)) return;
        SpriteRecipe[] recipes = [.. family.Members];
        var pages = Paint(() => AtlasPainting.Paint(recipes, ink));
        families[family] = new Family(recipes, pages);
    }

    /// <summary>Starts painting a sprite that has a texture of its own unless it already is.</summary>
    public void StartAlone(SpriteRecipe recipe, ITextInk ink)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (alone.ContainsKey(recipe.Name)) return;
        alone[recipe.Name] = Paint(() =>
        {
            using PixelImage image = ArtCatalog.Paint(recipe, ink);
            return image.ToRgba();
        });
    }

    /// <summary>
    /// The family's recipes and pages when they were started, waiting for their painting to end; a painting that
    /// failed throws here, where the library logs it, and is not started again.
    /// </summary>
    public bool TryTake(SpriteFamily family, out SpriteRecipe[] recipes, out AtlasPainting.Page[] pages)
    {
        if (!families.Remove(family, out Family started))
        {
            (recipes, pages) = ([], []);
            return false;
        }
        (recipes, pages) = (started.Recipes, started.Pages.Value);
        return true;
    }

    /// <summary>The RGBA pixels of a sprite started alone, as <see cref="TryTake"/> waits and fails.</summary>
    public bool TryTakeAlone(string name, out byte[] rgba)
    {
        rgba = alone.Remove(name, out Lazy<byte[]>? started) ? started.Value : [];
        return started is not null;
    }

    private static Lazy<T> Paint<T>(Func<T> paint)
    {
        var painted = new Lazy<T>(paint, LazyThreadSafetyMode.ExecutionAndPublication);
        _ = Task.Run(() => painted.Value);
        return painted;
    }

    private readonly record struct Family(SpriteRecipe[] Recipes, Lazy<AtlasPainting.Page[]> Pages);
}
