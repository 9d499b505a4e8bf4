using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform.Core;
using Platform.Hosting;
using Platform.Routines;

namespace Benchmarks;

/// <summary>
/// The headless cost of one frame of a busy screen: 5,000 active nodes, each with a behaviour that updates
/// (one in ten moving its node), and 200 running routines waiting on frames and on scaled time.
/// </summary>
[MemoryDiagnoser]
public class BenchmarkFrame
{
    public const int NodeCount = 5_000;
    public const int RoutineCount = 200;
    private const int NodesPerGroup = 100;

    private HeadlessHost host = null!;

    public HeadlessHost Host => host;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateRoot("Canvas");
        int created = 1;
        Node? group = null;
        while (created < NodeCount)
        {
            if (group == null || group.ChildCount == NodesPerGroup - 1)
            {
                group = new Node($"group{created}", canvas);
                group.AddBehaviour(new Ticker(moves: false));
            }
            else
            {
                var node = new Node($"item{created}", group);
                node.AddBehaviour(new Ticker(moves: created % 10 == 0));
            }

            created++;
        }

        var owner = canvas.AddBehaviour(new Ticker(moves: false));
        for (int i = 0; i < RoutineCount; i++)
        {
            owner.StartRoutine(i % 2 == 0 ? EveryFrame() : EveryFewSeconds(0.05f * (1 + i % 7)));
        }

        // Past the start pass and the first compactions, so the measured frames are steady.
        host.Step(3);
    }

    [Benchmark]
    public void Frame() => host.Step();

    private static IEnumerator<Wait> EveryFrame()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> EveryFewSeconds(float seconds)
    {
        while (true)
        {
            yield return Wait.ForSeconds(seconds);
        }
    }

    /// <summary>A typical small per-frame behaviour: counts, and sometimes nudges its node.</summary>
    private sealed class Ticker(bool moves) : Behaviour
    {
        private int ticks;

        protected override void OnUpdate()
        {
            ticks++;
            if (moves)
            {
                Node.Transform.LocalPosition = new Vector3(ticks % 100, 0f, 0f);
            }
        }
    }
}
