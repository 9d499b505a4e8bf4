using Platform.Core;

namespace Platform.Scenes;

/// <summary>
/// Scenes by name and build index, each a registered builder. Loading replaces every non-persistent root at the
/// end of a frame: the old nodes get their disabled and destroyed hooks, the new tree is built (its created and
/// enabled hooks run), then <see cref="SceneLoaded"/> is raised, before any new behaviour has started. A scene with a
/// preparation (<see cref="Prepare"/>) starts it when its load is asked for and switches once it has ended, the screen
/// before it staying up meanwhile. A scene registered in parts (<see cref="RegisterInParts"/>) is built a part a frame
/// where <see cref="BuildsInParts"/> is set, its load done and the notice raised after the last part.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SceneDefinition> byIndex = [];
    private readonly List<SceneLoad> inFlight = [];
    private readonly Dictionary<SceneDefinition, Func<World, Task>> preparations = [];
    private SceneBuild? building;

    // A preparation that has not ended after this many seconds of real time no longer holds its switch: the build then
    // waits for what it still needs, as a scene without one does.
    internal const double PreparationSeconds = 10;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Raised after a scene switch with the new scene; subscribing or leaving inside it is safe.</summary>
    public event Action<SceneInfo>? SceneLoaded;

    public SceneInfo Active { get; private set; } = SceneInfo.None;

    /// <summary>
    /// Whether a scene registered in parts builds one part at the end of each frame. A window that holds its picture
    /// while a scene builds sets it, so no frame stands still for a whole large build; a headless world builds every
    /// part in the switch's frame, as a test expects the tree the frame after the load.
    /// </summary>
    public bool BuildsInParts { get; set; }

    /// <summary>True between the first and the last part of a scene built over frames: the old tree is gone, the new one unfinished.</summary>
    public bool IsBuilding => building is not null;

    /// <summary>Scenes loaded now: one once the first load has switched.</summary>
    public int LoadedCount => Active == SceneInfo.None ? 0 : 1;

    /// <summary>Registers a builder; <paramref name="buildIndex"/> is -1 for a scene that is only loaded by name.</summary>
    public void Register(string name, Action<World> build, int buildIndex = -1)
    {
        ArgumentNullException.ThrowIfNull(build);
        RegisterInParts(name, world => AllAtOnce(world, build), buildIndex);
    }

    /// <summary>
    /// Registers a builder whose enumeration builds the tree a part at a time, yielding each part's name once built.
    /// Built over frames, a part's behaviours on active nodes start in the frame after it, before the next part: a
    /// builder whose behaviours must start on the whole tree keeps its parts under an inactive node until the last.
    /// </summary>
    public void RegisterInParts(string name, Func<World, IEnumerable<string>> build, int buildIndex = -1)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        var definition = new SceneDefinition(new SceneInfo(name, buildIndex), build);
        if (!byName.TryAdd(name, definition))
        {
            throw new InvalidOperationException($"A scene named '{name}' is already registered.");
        }

        if (buildIndex >= 0 && !byIndex.TryAdd(buildIndex, definition))
        {
            byName.Remove(name);
            throw new InvalidOperationException($"Build index {buildIndex} already belongs to '{byIndex[buildIndex].Info.Name}'.");
        }
    }

    /// <summary>Lets a second name load a registered scene (the scene keeps its own name).</summary>
    public void RegisterAlias(string alias, string name)
    {
        if (!byName.TryGetValue(name, out var definition))
        {
            throw new InvalidOperationException($"No scene named '{name}' to alias as '{alias}'.");
        }

        if (!byName.TryAdd(alias, definition))
        {
            throw new InvalidOperationException($"A scene named '{alias}' is already registered.");
        }
    }

    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>
    /// Gives a registered scene work to do on the thread pool before its build (its pictures painted): each load of it
    /// starts <paramref name="preparation"/> and switches at the end of the first frame after it has ended, so the
    /// frame that builds the scene does not stand still waiting for it. A preparation that fails still lets the scene
    /// build, where the failure shows as it would have without one.
    /// </summary>
    public void Prepare(string name, Func<World, Task> preparation)
    {
        ArgumentNullException.ThrowIfNull(preparation);
        if (!byName.TryGetValue(name, out var definition))
        {
            throw new InvalidOperationException($"No scene named '{name}' to prepare.");
        }

        preparations[definition] = preparation;
    }

    /// <summary>Loads a scene at the end of this frame (or of the next one when called between frames).</summary>
    public SceneLoad Load(string name) => Begin(name, byName.GetValueOrDefault(name), allowActivation: true);

    public SceneLoad Load(int buildIndex) => Begin($"#{buildIndex}", byIndex.GetValueOrDefault(buildIndex), allowActivation: true);

    /// <summary>Starts a load whose activation can be held back: it waits at 0.9 until allowed.</summary>
    public SceneLoad LoadAsync(string name, bool allowActivation = true) => Begin(name, byName.GetValueOrDefault(name), allowActivation);

    /// <summary>The end-of-frame step: ready loads reach 0.9; allowed ones switch, in request order.</summary>
    internal void ProcessEndOfFrame()
    {
        // A build under way holds every load behind it, as a preparation does.
        if (building is { } under && !BuildNextPart(under)) return;
        if (inFlight.Count == 0)
        {
            return;
        }

        foreach (var load in inFlight.ToArray())
        {
            if (building is not null) return;
            // Loads switch in the order they were asked for: one still preparing holds the ones behind it.
            if (!load.Prepared(world.Time.RealTimeNow)) return;
            load.Progress = Math.Max(load.Progress, SceneLoad.ReadyProgress);
            if (load.AllowActivation)
            {
                inFlight.Remove(load);
                Switch(load);
            }
        }
    }

    private SceneLoad Begin(string requestedName, SceneDefinition? scene, bool allowActivation)
    {
        var load = new SceneLoad(requestedName, scene, allowActivation);
        if (scene == null)
        {
            world.Log.Write(LogLevel.Error, $"Scene '{requestedName}' is not registered; the load is dropped.");
        }
        else
        {
            load.Preparation = StartPreparation(scene);
            load.AskedAt = world.Time.RealTimeNow;
            inFlight.Add(load);
        }

        return load;
    }

    private Task? StartPreparation(SceneDefinition scene)
    {
        if (!preparations.TryGetValue(scene, out var preparation)) return null;
        try
        {
            return preparation(world);
        }
        catch (Exception exception)
        {
            world.Log.Write(LogLevel.Error, $"Preparing scene '{scene.Info.Name}' threw; it is built without waiting: {exception}");
            return null;
        }
    }

    private void Switch(SceneLoad load)
    {
        foreach (var root in world.Roots.ToArray())
        {
            if (!root.IsPersistent)
            {
                root.DestroyNow();
            }
        }

        var scene = load.Scene!;
        Active = scene.Info;
        var build = new SceneBuild(load, scene);
        try
        {
            build.Parts = scene.Build(world).GetEnumerator();
        }
        catch (Exception exception)
        {
            world.Log.Write(LogLevel.Error, $"Building scene '{scene.Info.Name}' threw: {exception}");
        }

        if (!BuildsInParts)
        {
            while (!BuildNextPart(build))
            {
            }

            return;
        }

        building = build;
        BuildNextPart(build);
    }

    // Builds the next part; answers whether the build has ended (its last part built, or one threw), in which case the
    // load is done and the notice raised.
    private bool BuildNextPart(SceneBuild build)
    {
        try
        {
            if (build.Parts?.MoveNext() == true) return false;
        }
        catch (Exception exception)
        {
            world.Log.Write(LogLevel.Error, $"Building scene '{build.Scene.Info.Name}' threw: {exception}");
        }

        build.Parts?.Dispose();
        building = null;
        RaiseLoaded(build.Scene.Info);
        build.Load.Progress = 1f;
        build.Load.IsDone = true;
        return true;
    }

    private static IEnumerable<string> AllAtOnce(World world, Action<World> build)
    {
        build(world);
        yield break;
    }

    private void RaiseLoaded(SceneInfo scene)
    {
        if (SceneLoaded == null)
        {
            return;
        }

        foreach (var subscriber in SceneLoaded.GetInvocationList())
        {
            try
            {
                ((Action<SceneInfo>)subscriber)(scene);
            }
            catch (Exception exception)
            {
                world.Log.Write(LogLevel.Error, $"A scene-loaded subscriber threw: {exception}");
            }
        }
    }

    private sealed class SceneBuild(SceneLoad load, SceneDefinition scene)
    {
        public SceneLoad Load { get; } = load;

        public SceneDefinition Scene { get; } = scene;

        public IEnumerator<string>? Parts { get; set; }
    }
}
