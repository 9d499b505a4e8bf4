using BenchmarkDotNet.Attributes;
using Client.Framework;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;

namespace Benchmarks;

/// <summary>
/// What every table's frame benchmark does alike: a headless host in a world and a folder of its own, the table's
/// scene stepped to its busiest frame with every sprite painted once, then that frame's update alone and with
/// drawing into the recording context the headless host uses.
/// </summary>
public abstract class TableFrameBenchmark
{
    private readonly RecordingDrawContext recorder = new();
    private string folder = "";
    private WorldScope? scope;

    public HeadlessHost Host { get; private set; } = null!;

    [Benchmark]
    public void Update() => Host.Step();

    [Benchmark]
    public void UpdateAndDraw()
    {
        Host.Recorder = recorder;
        Host.Step();
        Host.Recorder = null;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var root in Host.World.Roots.ToArray())
        {
            root.DestroyNow();
        }

        scope?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// <paramref name="frames"/> of <paramref name="scene"/>, registered by <paramref name="register"/>, in the real
    /// window host with the client installed as a normal run installs it, timed from the frame <paramref name="ready"/> holds.
    /// </summary>
    protected static FrameCost MeasureInWindow(string scene, Action<World> register, int frames, Func<World, bool> ready) => WindowFrameCost.Measure(scene, host =>
    {
        using (host.World.Enter())
        {
            Client.Program.Install(host, []);
            register(host.World);
        }
    }, frames, ready: ready);

    /// <summary>
    /// Loads <paramref name="scene"/>, registered by <paramref name="register"/>, and steps it drawing until
    /// <paramref name="reached"/> holds (at most <paramref name="frameLimit"/> frames), then <paramref name="settle"/> frames more.
    /// </summary>
    protected void Start(string scene, Action<World> register, Func<World, bool> reached, int frameLimit, Func<World, string> failure, int settle = 0)
    {
        folder = Directory.CreateTempSubdirectory(scene + "-bench-").FullName;
        Host = new HeadlessHost();
        scope = Host.World.Enter();
        var client = Host.World.Client();
        client.Stores.Preferences = Preferences.Open(Path.Combine(folder, "preferences.json"), new RecordingLog());
        client.Folders = new AppFolders(folder);
        register(Host.World);
        Host.LoadScene(scene);
        Host.Recorder = recorder;
        if (!Host.StepUntil(() => reached(Host.World), frameLimit))
        {
            throw new InvalidOperationException(failure(Host.World));
        }

        Host.Step(settle);
        Host.Recorder = null;
    }
}
