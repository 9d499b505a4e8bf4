using System.Runtime.CompilerServices;
using Platform.Core;

namespace Platform.Tweens;

/// <summary>
/// Plugs a world's tween runner into its frame loop at the tweens stage (after routines, before late updates),
/// on the world's clocks, and teaches the runner that a destroyed node or behaviour is a target that is gone.
/// Each world gets one, made on first use through <see cref="WorldTweens.Tweens(World)"/>.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private static readonly ConditionalWeakTable<World, TweenSystem> Systems = [];

    private TweenSystem(World world)
    {
        Runner = new TweenRunner(new WorldTime(world), world.Log) { IsTargetAlive = IsAlive };
    }

    public TweenRunner Runner { get; }

    /// <summary>The system of <paramref name="world"/>, installed into its frame loop the first time it is asked for.</summary>
    internal static TweenSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Systems.GetValue(world, static w =>
        {
            var system = new TweenSystem(w);
            w.AddSystem(FrameStage.Tweens, system);
            return system;
        });
    }

    public void Tick(World world) => Runner.Step();

    private static bool IsAlive(object target) => target switch
    {
        Node node => node.IsAlive,
        Behaviour behaviour => behaviour.IsAlive,
        _ => true,
    };

    private sealed class WorldTime(World world) : ITweenTimeSource
    {
        public double ScaledTime => world.Time.Time;

        public double RealTime => world.Time.RealTime;
    }
}
