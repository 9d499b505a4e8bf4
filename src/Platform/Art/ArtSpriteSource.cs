using Platform.Artwork.Library;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;

namespace Platform.Artwork;

/// <summary>
/// Serves the game's painted art to the interface toolkit's sprite library. Sprite names of the game are unique
/// across its atlases, so this source answers a name it paints whatever atlas the widget names; names it does
/// not paint are left to the library (which logs them once and draws its neutral panel).
/// </summary>
public sealed class ArtSpriteSource : ISpriteSource
{
    private readonly Lazy<ArtCatalog> catalogue;
    private readonly ILog log;
    private readonly PaintedAhead ahead = new();
    private ArtLibrary? library;
    private Text.ITextInk? ink;

    public ArtSpriteSource(ILog log, ArtCatalog? catalog = null)
    {
        this.log = log;
        if (catalog is not null)
        {
            catalogue = new Lazy<ArtCatalog>(catalog);
            return;
        }

        // Gathering every family's members takes tens of milliseconds, and the source is installed before the window
        // opens: the standard catalogue is gathered on the thread pool beside the opening, and the first sprite asked
        // of it waits only for what is left. A gathering that failed throws at that first use, as it would have here.
        catalogue = new Lazy<ArtCatalog>(StandardArt.Catalog, LazyThreadSafetyMode.ExecutionAndPublication);
        ThreadPool.QueueUserWorkItem(static started =>
        {
            try
            {
                _ = started.Value;
            }
#pragma warning disable CA1031 // Whatever the gathering threw, the lazy value keeps it and throws it again on the main loop, where it is reported.
            catch (Exception)
#pragma warning restore CA1031
            {
            }
        }, catalogue, preferLocal: false);
    }

    /// <summary>Adds the game's art to a world's sprite library once.</summary>
    public static void Install(World world)
    {
        SpriteLibrary sprites = UiSystem.Of(world).Sprites;
        if (!sprites.HasSource<ArtSpriteSource>()) sprites.AddSource(new ArtSpriteSource(world.Log));
    }

    /// <summary>
    /// Paints <paramref name="spriteNames"/> (with their whole families where they share an atlas) on the thread pool
    /// while a screen loads, its world's art installed first, so the frame that first shows them does not stand still
    /// painting. Names no family knows, and those whose textures are made already, are left alone, as is all of it in
    /// a world that draws into no window. The task ends once every painting asked for has ended, so a scene can switch
    /// only then (<see cref="Scenes.SceneManager.Prepare"/>).
    /// </summary>
    public static Task PaintAhead(World world, params IEnumerable<string> spriteNames)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(spriteNames);
        UiSystem ui = UiSystem.Of(world);
        // A world drawing into no window (the headless host) has no frame to spare: its art is painted, if ever, where
        // it is first drawn, and its scenes switch without waiting for pictures nobody may show.
        if (ui.Textures is HeadlessTextureStore || ui.Sprites.SourceOf<ArtSpriteSource>() is not { } source) return Task.CompletedTask;
        var paintings = new List<Task>();
        foreach (string name in spriteNames)
        {
            // A table opened again finds its art made: painting it once more would be kept and never taken.
            if (source.library is { } made && ReferenceEquals(made.Textures, ui.Textures) && made.Holds(name)) continue;
            if (!source.catalogue.Value.TryFind(name, out SpriteFamily family, out SpriteRecipe recipe, out bool grouped)) continue;
            paintings.Add(grouped ? source.ahead.Start(family, source.Ink) : source.ahead.StartAlone(recipe, source.Ink));
        }

        return Task.WhenAll(paintings);
    }

    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        ArtCatalog catalog = catalogue.Value;
        if (!catalog.TryFind(name, out _, out _, out _)) return false;
        // The window host may swap the store after start; art made for an earlier store is of no use to the new one.
        if (library is null || !ReferenceEquals(library.Textures, textures)) library = new ArtLibrary(catalog, textures, Ink, log, ahead);
        ArtSprite sprite = library.Get(name);
        frame = new SpriteFrame(sprite.Texture, new RectF(sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height),
            new SpriteBorders(sprite.Borders.Left, sprite.Borders.Bottom, sprite.Borders.Right, sprite.Borders.Top));
        return true;
    }

    private Text.ITextInk Ink => ink ??= Text.ArtFonts.Locate(log);
}
