using Platform.Core;

namespace Platform.ThreeD;

/// <summary>
/// Materials by resource path ("TexasHoldem/MaterialsCard/card_s_01"), standing in for packaged material files:
/// a path is registered with the code that builds its material, a load builds it once and hands out that
/// instance until it is released, and the next load after a release builds it afresh. Paths are keys of this
/// registry only, never file paths, so a name from a table cannot reach the file system.
/// </summary>
public sealed class MaterialLibrary
{
    private readonly ILog log;
    private readonly Dictionary<string, Func<Material>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Material> loaded = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    internal MaterialLibrary(ILog log) => this.log = log;

    public void Register(string path, Func<Material> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(build);
        if (!builders.TryAdd(path, build))
        {
            throw new InvalidOperationException($"A material is already registered at '{path}'.");
        }
    }

    public bool Contains(string path) => builders.ContainsKey(path);

    public bool IsLoaded(string path) => loaded.ContainsKey(path);

    /// <summary>The material at <paramref name="path"/>; null (logged once per path) when nothing is registered there.</summary>
    public Material? Load(string path)
    {
        if (loaded.TryGetValue(path, out var material))
        {
            return material;
        }

        if (!builders.TryGetValue(path, out var build))
        {
            if (reportedMissing.Add(path))
            {
                log.Write(LogLevel.Warning, $"No material at '{path}'.");
            }

            return null;
        }

        material = build();
        loaded[path] = material;
        return material;
    }

    /// <summary>Forgets the loaded instance of <paramref name="path"/>, so nothing here keeps it or its texture alive.</summary>
    public void Release(string path) => loaded.Remove(path);
}
