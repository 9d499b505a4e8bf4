/*
 * Holds one registered instance per client and runs a test slide from it. Creation claims the
 * place among the client's instances, start builds the sequence, and destruction gives the place
 * up.
 */
using Platform.Core;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>A tween check for scenes: two seconds after it starts it slides <see cref="testObj"/> out to x 100 and back.</summary>
public sealed class TweenMgr : Behaviour
{
    public static TweenMgr? Instance => ClientContext.Current.Instances.Get<TweenMgr>();

    public Node? testObj { get; set; }

    public TweenSequence? card_move_s { get; private set; }

    protected override void OnCreated()
    {
        // A live holder keeps its place, and the newcomer goes with its whole node.
        if (World.Client().Instances.Get<TweenMgr>() is { IsAlive: true } other && !ReferenceEquals(other, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
    }

    protected override void OnStarted()
    {
        if (testObj is not { } target)
        {
            return;
        }

        var tweens = World.Tweens();
        // Takes 5 s: 2 waiting, 1 out, 1 held, 1 back. The return ends at x 0, wherever the target
        // began.
        card_move_s = tweens.Sequence()
            .Then(tweens.MoveX(target, 100f, 1).Delayed(2))
            .Wait(1)
            .Then(tweens.MoveX(target, 0f, 1))
            .KeptAfterCompletion();
    }

    protected override void OnDestroyed()
    {
        // A rejected duplicate also ends here and must leave the holder registered.
        if (ReferenceEquals(World.Client().Instances.Get<TweenMgr>(), this))
        {
            World.Client().Instances.Clear(this);
        }
    }

    protected override void OnCopied(CopyMap map) => testObj = map.Resolve(testObj);
}
