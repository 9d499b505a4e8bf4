namespace Platform.Core;

/// <summary>
/// A load of a packaged asset by its registry path, polled once per frame like a streamed load: it is done in a
/// later frame than the one that started it, never in the same one. The path is a key of the world's template
/// registry only; a path nothing is registered under finishes as failed, with no asset.
/// </summary>
public sealed class TemplateLoad
{
    private readonly World world;
    private readonly long startFrame;
    private readonly Template? found;

    internal TemplateLoad(World world, string path)
    {
        this.world = world;
        Path = path;
        startFrame = world.Time.FrameCount;
        found = world.Templates.Find(path);
    }

    public string Path { get; }

    public bool IsDone => world.Time.FrameCount > startFrame;

    /// <summary>The loaded template once done; null before that and for a failed load.</summary>
    public Template? Asset => IsDone ? found : null;

    public bool Failed => IsDone && found is null;
}

/// <summary>Starts asynchronous loads of templates by path.</summary>
public static class TemplateLoading
{
    public static TemplateLoad LoadTemplateAsync(this World world, string path)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(path);
        return new TemplateLoad(world, path);
    }
}
