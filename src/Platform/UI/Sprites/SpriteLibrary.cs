using Platform.Core;

namespace Platform.UI.Sprites;

/// <summary>
/// Every sprite the interface can show, by atlas and sprite name. Frames are added directly or painted on first
/// request by the registered <see cref="ISpriteSource"/>s (asked in the order they were added); the answer is
/// kept, so each sprite is painted once. A name nobody paints is logged once and drawn as a neutral panel.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly UiSystem ui;
    private readonly Dictionary<(string Atlas, string Name), SpriteFrame> frames = [];
    private readonly HashSet<(string Atlas, string Name)> missing = [];
    private readonly List<ISpriteSource> sources = [];

    internal SpriteLibrary(UiSystem ui) => this.ui = ui;

    public void Add(string atlas, string name, SpriteFrame frame)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        ArgumentException.ThrowIfNullOrEmpty(name);
        frames[(atlas, name)] = frame;
        missing.Remove((atlas, name));
    }

    public void AddSource(ISpriteSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        sources.Add(source);
        missing.Clear();
    }

    /// <summary>Whether a source of type <typeparamref name="T"/> is registered (so a screen built twice adds its art once).</summary>
    public bool HasSource<T>()
        where T : ISpriteSource => sources.Exists(static s => s is T);

    /// <summary>The registered source of type <typeparamref name="T"/>, if any.</summary>
    public T? SourceOf<T>()
        where T : class, ISpriteSource => sources.OfType<T>().FirstOrDefault();

    /// <summary>The frame of a sprite, painting it when needed; false (logged once per name) when nobody has it.</summary>
    public bool TryGet(string atlas, string name, out SpriteFrame frame)
    {
        var key = (atlas, name);
        if (frames.TryGetValue(key, out frame))
        {
            return true;
        }

        if (missing.Contains(key) || string.IsNullOrEmpty(name))
        {
            return false;
        }

        foreach (var source in sources)
        {
            if (TryPaint(source, atlas, name, out frame))
            {
                frames[key] = frame;
                return true;
            }
        }

        missing.Add(key);
        ui.World.Log.Write(LogLevel.Detail, $"Sprite '{name}' of atlas '{atlas}' has no painter; it is drawn as a plain panel.");
        return false;
    }

    private bool TryPaint(ISpriteSource source, string atlas, string name, out SpriteFrame frame)
    {
        try
        {
            return source.TryPaint(atlas, name, ui.Textures, out frame);
        }
        catch (Exception exception)
        {
            ui.World.Log.Write(LogLevel.Error, $"Painting sprite '{name}' of atlas '{atlas}' with {source.GetType().Name} threw: {exception}");
            frame = default;
            return false;
        }
    }
}
