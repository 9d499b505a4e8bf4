using Platform.Artwork.Frames;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Artwork.Library;

/// <summary>
/// Sprites by name for the drawing code: paints on first request, packs the sprites of a family into atlas
/// textures and answers every later request from its cache. A name nothing paints (or whose painter fails) shows
/// the neutral panel and is logged once. Used on the main loop only, where textures are made.
/// </summary>
public sealed class ArtLibrary
{
    private readonly ArtCatalog catalog;
    private readonly ITextureStore textures;
    private readonly ITextInk ink;
    private readonly ILog log;
    private readonly PaintedAhead? ahead;
    private readonly Dictionary<string, ArtSprite> sprites = new(StringComparer.Ordinal);
    private readonly HashSet<SpriteFamily> paintedFamilies = [];
    private readonly List<TextureHandle> madeTextures = [];
    private ArtSprite? fallback;

    /// <summary>A library painting on <paramref name="textures"/>; it takes what <paramref name="ahead"/> has painted before painting itself.</summary>
    public ArtLibrary(ArtCatalog catalog, ITextureStore textures, ITextInk ink, ILog log, PaintedAhead? ahead = null)
    {
        this.catalog = catalog;
        this.textures = textures;
        this.ink = ink;
        this.log = log;
        this.ahead = ahead;
    }

    /// <summary>The standard families on the given store, with the fonts this machine has.</summary>
    public static ArtLibrary CreateStandard(ITextureStore textures, ILog log) =>
        new(StandardArt.Catalog(), textures, ArtFonts.Locate(log), log);

    public ArtCatalog Catalog => catalog;

    /// <summary>The store this library makes its textures in.</summary>
    public ITextureStore Textures => textures;

    /// <summary>Textures this library has made so far (one per atlas page or lone sprite).</summary>
    public int TextureCount => madeTextures.Count;

    /// <summary>The sprite of a name; <see cref="ArtSprite.None"/> for an empty name, the fallback panel for an unknown one.</summary>
    public ArtSprite Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return ArtSprite.None;
        if (sprites.TryGetValue(name, out ArtSprite sprite)) return sprite;

        if (catalog.TryFind(name, out SpriteFamily family, out SpriteRecipe recipe, out bool grouped))
        {
            try
            {
                if (grouped) PaintFamily(family);
                else sprites[name] = ahead is not null && ahead.TryTakeAlone(name, out byte[] rgba) ? MakeAlone(recipe, rgba) : UploadAlone(recipe);
                return sprites[name];
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                log.Write(LogLevel.Error, $"Painting sprite \"{name}\" of {family.Name} failed; it shows as a plain panel: {error.Message}");
            }
        }
        else
        {
            log.Write(LogLevel.Warning, $"No art paints sprite \"{name}\"; it shows as a plain panel.");
        }
        sprite = Fallback();
        sprites[name] = sprite;
        return sprite;
    }

    /// <summary>True once the sprite of <paramref name="name"/> has its texture (or its fallback panel).</summary>
    public bool Holds(string name) => sprites.ContainsKey(name);

    /// <summary>Releases every texture made so far; later requests paint again.</summary>
    public void ReleaseAll()
    {
        foreach (TextureHandle texture in madeTextures) textures.Release(texture);
        madeTextures.Clear();
        sprites.Clear();
        paintedFamilies.Clear();
        fallback = null;
    }

    private void PaintFamily(SpriteFamily family)
    {
        // A family is painted once; one that failed is tried again for its next name (and logged for each).
        if (paintedFamilies.Contains(family)) return;
        ArtSprite[] made;
        SpriteRecipe[] recipes;
        if (ahead is not null && ahead.TryTake(family, out recipes, out AtlasPainting.Page[] pages)) made = MakeTextures(recipes, pages);
        else
        {
            recipes = [.. family.Members];
            made = Upload(recipes);
        }
        for (int i = 0; i < recipes.Length; i++) sprites[recipes[i].Name] = made[i];
        paintedFamilies.Add(family);
    }

    private ArtSprite Fallback()
    {
        fallback ??= Upload([NeutralPanel.Recipe])[0] with { IsFallback = true };
        return fallback.Value;
    }

    private ArtSprite[] Upload(SpriteRecipe[] recipes) =>
        recipes.Length == 1 ? [UploadAlone(recipes[0])] : MakeTextures(recipes, AtlasPainting.Paint(recipes, ink));

    private ArtSprite[] MakeTextures(SpriteRecipe[] recipes, AtlasPainting.Page[] pages)
    {
        var result = new ArtSprite[recipes.Length];
        foreach (AtlasPainting.Page page in pages)
        {
            TextureHandle texture = textures.Create(page.Width, page.Height, page.Pixels);
            madeTextures.Add(texture);
            foreach ((int index, PixelRect place) in page.Sprites) result[index] = new ArtSprite(texture, place, recipes[index].Borders, false);
        }
        return result;
    }

    /// <summary>A sprite with a texture of its own, exactly its size: nothing shares its edges, so it needs no padding.</summary>
    private ArtSprite UploadAlone(SpriteRecipe recipe)
    {
        using PixelImage image = ArtCatalog.Paint(recipe, ink);
        return MakeAlone(recipe, image.ToRgba());
    }

    private ArtSprite MakeAlone(SpriteRecipe recipe, byte[] rgba)
    {
        TextureHandle texture = textures.Create(recipe.Width, recipe.Height, rgba);
        madeTextures.Add(texture);
        return new ArtSprite(texture, new PixelRect(0, 0, recipe.Width, recipe.Height), recipe.Borders, false);
    }
}
