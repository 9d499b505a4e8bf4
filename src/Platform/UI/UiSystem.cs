using System.Runtime.CompilerServices;
using Platform.Core;
using Platform.Rendering;
using Platform.Text;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Platform.UI;

/// <summary>
/// What the interface toolkit shares within one world: the text font labels measure with, the texture store and
/// sprite library widgets draw from, the sorting-layer order, toggle groups and the pointer router that runs hit
/// tests in the input stage. Made on first use, which also installs the router and a screen locator so scripted
/// input clicks widgets through the real hit test.
/// </summary>
public sealed class UiSystem
{
    private static readonly ConditionalWeakTable<World, UiSystem> Systems = [];

    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private TextFont? font;
    private bool fontLookedUp;

    private UiSystem(World world)
    {
        World = world;
        Sprites = new SpriteLibrary(this);
        Pointer = new PointerRouter(this);
        world.AddSystem(FrameStage.Input, Pointer);
        world.AddSystem(FrameStage.Input, Back);
        world.ScreenLocator = new WidgetLocator(world.Viewport);
    }

    public World World { get; }

    /// <summary>
    /// The font every label measures and wraps with; by default this machine's Korean font, so headless layout
    /// matches the window. Null (labels measure nothing, logged once) only when no such font exists.
    /// </summary>
    public TextFont? Font
    {
        get
        {
            if (font == null && !fontLookedUp)
            {
                fontLookedUp = true;
                font = FindSystemFont();
            }

            return font;
        }
        set
        {
            font = value;
            fontLookedUp = true;
        }
    }

    /// <summary>Where widgets make their textures; the window host replaces the headless default with the GPU store.</summary>
    public ITextureStore Textures { get; set; } = new HeadlessTextureStore();

    public SpriteLibrary Sprites { get; }

    public SortingLayers Layers { get; } = new();

    public ToggleGroups Toggles { get; } = new();

    public PointerRouter Pointer { get; }

    public BackKeyRouter Back { get; } = new();

    public static UiSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Systems.GetValue(world, static w => new UiSystem(w));
    }

    /// <summary>Writes a warning the first time <paramref name="key"/> comes up, so a per-frame fault logs one line.</summary>
    internal void WarnOnce(string key, string message)
    {
        if (warned.Add(key))
        {
            World.Log.Write(LogLevel.Warning, message);
        }
    }

    private TextFont? FindSystemFont()
    {
        try
        {
            return SystemTextFont.Instance;
        }
        catch (FileNotFoundException missing)
        {
            World.Log.Write(LogLevel.Error, $"Labels have no font and measure as empty: {missing.Message}");
            return null;
        }
    }
}
