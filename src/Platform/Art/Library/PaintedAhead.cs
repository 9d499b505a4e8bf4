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
    private readonly Dictionary<string, Alone> alone = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts painting <paramref name="family"/>'s members unless it already is; the task ends with the painting, a
    /// failed one included (its failure is met where the pages are taken).
    /// </summary>
    public Task Start(SpriteFamily family, ITextInk ink)
    {
        ArgumentNullException.ThrowIfNull(family);
        if (families.TryGetValue(family, out Family started)) return started.Painting;
        SpriteRecipe[] recipes = [.. family.Members];
        var (pages, painting) = Paint(() => AtlasPainting.Paint(recipes, ink));
        families[family] = new Family(recipes, pages, painting);
        return painting;
    }

    /// <summary>Starts painting a sprite that has a texture of its own unless it already is, as <see cref="Start"/> does.</summary>
    public Task StartAlone(SpriteRecipe recipe, ITextInk ink)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (alone.TryGetValue(recipe.Name, out Alone started)) return started.Painting;
        var (rgba, painting) = Paint(() =>
        {
            using PixelImage image = ArtCatalog.Paint(recipe, ink);
            return image.ToRgba();
        });
        alone[recipe.Name] = new Alone(rgba, painting);
        return painting;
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
        if (!alone.Remove(name, out Alone started))
        {
            rgba = [];
            return false;
        }
        rgba = started.Rgba.Value;
        return true;
    }

    private static (Lazy<T> Painted, Task Painting) Paint<T>(Func<T> paint)
    {
        var painted = new Lazy<T>(paint, LazyThreadSafetyMode.ExecutionAndPublication);
        // Whoever waits on the painting only waits for its end: what it threw is kept in the lazy value for its taker.
        var painting = Task.Run(() => _ = painted.Value).ContinueWith(static _ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return (painted, painting);
    }

    private readonly record struct Family(SpriteRecipe[] Recipes, Lazy<AtlasPainting.Page[]> Pages, Task Painting);

    private readonly record struct Alone(Lazy<byte[]> Rgba, Task Painting);
}
