using BenchmarkDotNet.Attributes;
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Platform.Core;

namespace Benchmarks;

/// <summary>
/// The headless cost of the hold'em table's busiest frame: nine seated players each dealt two hole cards at once,
/// all eighteen in flight, the dealer playing a deal state, a full pot pile and my turn gauge running. The frame's
/// update alone, and the frame with drawing into the recording context the headless host uses.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkHoldemFrame : TableFrameBenchmark
{
    public const string Scene = "holdem-busiest";

    /// <summary>The demo's table, once its game start has run.</summary>
    public DemoTable? Table => TableOf(Host.World);

    [GlobalSetup]
    public void Setup() => Start(Scene, Register, ReachedBusiestFrame, 600, _ => "the hold'em demo never reached its busiest frame", settle: 3);

    /// <summary>Every seat's two hole cards are out: the busiest frame is held from here on.</summary>
    public static bool ReachedBusiestFrame(World world) => TableOf(world)?.Hand.HoleCardCount == 2 * 9;

    /// <summary>The busiest frame in the real window host, installed as a normal run installs the client.</summary>
    public static FrameCost MeasureWindow(int frames) => MeasureInWindow(Scene, Register, frames, ReachedBusiestFrame);

    private static DemoTable? TableOf(World world) => (world.Client().Instances.Get<CCFGameManager>()?.CurrentManager as DemoGameManager)?.Table;

    /// <summary>Registers the scene that builds the hold'em demo's table and holds its busiest frame.</summary>
    public static void Register(World world) => world.Scenes.Register(Scene, built => HoldemDemo.Build(built, DemoScript.Busiest));
}
