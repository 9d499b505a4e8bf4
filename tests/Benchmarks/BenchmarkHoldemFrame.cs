using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Platform.Core;
using Platform.Hosting;
using Platform.Storage;

namespace Benchmarks;

/// <summary>
/// The headless cost of the hold'em table's busiest frame: nine seated players each dealt two hole cards at once,
/// all eighteen in flight, the dealer playing a deal state, a full pot pile and my turn gauge running. The frame's
/// update alone, and the frame with drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkHoldemFrame
{
    public const string Scene = "holdem-busiest";

    private readonly RecordingDrawContext recorder = new();
    private string folder = "";
    private WorldScope? scope;

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The demo's table, once its game start has run.</summary>
    public DemoTable? Table => TableOf(Host.World);

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("holdem-bench-").FullName;
        Host = new HeadlessHost();
        scope = Host.World.Enter();
        var client = Host.World.Client();
        client.Stores.Preferences = Preferences.Open(Path.Combine(folder, "preferences.json"), new RecordingLog());
        client.Folders = new AppFolders(folder);
        Register(Host.World);
        Host.LoadScene(Scene);
        // Past the table's build under the loading blur, into the dealing, with every sprite painted once.
        Host.Recorder = recorder;
        if (!Host.StepUntil(() => ReachedBusiestFrame(Host.World), 600))
        {
            throw new InvalidOperationException("the hold'em demo never reached its busiest frame");
        }

        Host.Step(3);
        Host.Recorder = null;
    }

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

    /// <summary>Every seat's two hole cards are out: the busiest frame is held from here on.</summary>
    public static bool ReachedBusiestFrame(World world) => TableOf(world)?.Hand.HoleCardCount == 2 * 9;

    /// <summary>The busiest frame in the real window host, installed as a normal run installs the client.</summary>
    public static FrameCost MeasureWindow(int frames) => WindowFrameCost.Measure(Scene, host =>
    {
        using (host.World.Enter())
        {
            Client.Program.Install(host, []);
            Register(host.World);
        }
    }, frames, ready: ReachedBusiestFrame);

    private static DemoTable? TableOf(World world) => (world.Client().Instances.Get<CCFGameManager>()?.CurrentManager as DemoGameManager)?.Table;

    /// <summary>Registers the scene that builds the hold'em demo's table and holds its busiest frame.</summary>
    public static void Register(World world) => world.Scenes.Register(Scene, built => HoldemDemo.Build(built, DemoScript.Busiest));
}
