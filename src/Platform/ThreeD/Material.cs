using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// What a mesh part looks like: a main texture and a bag of named properties as shaders name them ("_Color" tint
/// and alpha, "_Size", blend and depth settings), keywords and a render queue. The renderers use "_Color" and the
/// main texture; every other property is kept for the code that reads it back. Copy a material to give one object
/// its own instance, so changing it leaves the shared one alone.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";

    /// <summary>The render queue from which materials draw after the opaque ones, far to near.</summary>
    public const int TransparentQueue = 3000;

    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, Color4> colors;
    private readonly HashSet<string> keywords;

    public Material(string name, PixelImage? mainTexture = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        MainTexture = mainTexture;
        floats = new Dictionary<string, float>(StringComparer.Ordinal);
        colors = new Dictionary<string, Color4>(StringComparer.Ordinal) { [ColorProperty] = Color4.White };
        keywords = new HashSet<string>(StringComparer.Ordinal);
    }

    /// <summary>An instance of <paramref name="source"/> with the same texture, properties and keywords, named <paramref name="name"/>.</summary>
    public Material(Material source, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        Name = name ?? source.Name;
        MainTexture = source.MainTexture;
        RenderQueue = source.RenderQueue;
        floats = new Dictionary<string, float>(source.floats, StringComparer.Ordinal);
        colors = new Dictionary<string, Color4>(source.colors, StringComparer.Ordinal);
        keywords = new HashSet<string>(source.keywords, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    public PixelImage? MainTexture { get; set; }

    /// <summary>Draw order class: below <see cref="TransparentQueue"/> opaque, from it on blended far to near.</summary>
    public int RenderQueue { get; set; } = 2000;

    /// <summary>The "_Color" property: tint of the texture, and its alpha.</summary>
    public Color4 Color
    {
        get => colors[ColorProperty];
        set => colors[ColorProperty] = value;
    }

    /// <summary>Drawn blended: a transparent queue, or a colour that is not fully opaque.</summary>
    public bool IsTransparent => RenderQueue >= TransparentQueue || Color.A < 1f;

    public bool HasProperty(string name) => floats.ContainsKey(name) || colors.ContainsKey(name);

    /// <summary>The named float, or 0 when the material has none.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The named colour, or white when the material has none.</summary>
    public Color4 GetColor(string name) => colors.GetValueOrDefault(name, Color4.White);

    public void SetColor(string name, Color4 value) => colors[name] = value;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public override string ToString() => Name;
}
