namespace Platform.Core;

/// <summary>
/// Templates by path ("CommonUI/popup_m"), and by folder for code that loads every template of a folder as a
/// name → template table. Paths are keys into this registry only, never file paths, so a name that comes from a
/// table or a server cannot reach the file system.
/// </summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    public Template Register(string path, Func<Node> build)
    {
        var template = new Template(path, build);
        if (!templates.TryAdd(path, template))
        {
            throw new InvalidOperationException($"A template is already registered at '{path}'.");
        }

        return template;
    }

    public bool Contains(string path) => templates.ContainsKey(path);

    /// <summary>The template at <paramref name="path"/>, or null when none is registered there.</summary>
    public Template? Find(string path) => templates.GetValueOrDefault(path);

    /// <summary>Every template directly in <paramref name="folder"/>, by name.</summary>
    public IReadOnlyDictionary<string, Template> InFolder(string folder)
    {
        string prefix = folder.TrimEnd('/') + "/";
        var found = new Dictionary<string, Template>(StringComparer.Ordinal);
        foreach (var (path, template) in templates)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0)
            {
                found[template.Name] = template;
            }
        }

        return found;
    }
}
