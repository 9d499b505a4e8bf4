using Platform.Artwork.Text;

namespace Platform.Artwork.Library;

/// <summary>
/// Families whose atlas pages are being painted on the thread pool before a screen first shows them, so the frame
/// that does so only makes their textures. A family not reached yet when it is needed is painted by the main loop
/// itself, one being painted is waited for, never painted twice. Started and taken on the main loop; the pixels
/// belong to no texture store, so a library made for a new store takes them as well.
/// </summary>
public sealed class FamiliesAhead
{
    private readonly Dictionary<SpriteFamily, Painting> painting = [];

    /// <summary>Starts painting <paramref name="family"/> unless it already is.</summary>
    public void Start(SpriteFamily family, ITextInk ink)
    {
        ArgumentNullException.ThrowIfNull(family);
        if (painting.ContainsKey(family)) return;
        SpriteRecipe[] recipes = [.. family.Members];
        var pages = new Lazy<AtlasPainting.Page[]>(() => AtlasPainting.Paint(recipes, ink), LazyThreadSafetyMode.ExecutionAndPublication);
        painting[family] = new Painting(recipes, pages);
        _ = Task.Run(() => pages.Value);
    }

    /// <summary>
    /// The family's recipes and pages when they were started, waiting for their painting to end; a painting that
    /// failed throws here, where the library logs it, and is not started again.
    /// </summary>
    public bool TryTake(SpriteFamily family, out SpriteRecipe[] recipes, out AtlasPainting.Page[] pages)
    {
        if (!painting.Remove(family, out Painting started))
        {
            (recipes, pages) = ([], []);
            return false;
        }
        (recipes, pages) = (started.Recipes, started.Pages.Value);
        return true;
    }

    private readonly record struct Painting(SpriteRecipe[] Recipes, Lazy<AtlasPainting.Page[]> Pages);
}
