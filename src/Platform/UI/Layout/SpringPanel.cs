using System.Numerics;
using Platform.Core;

namespace Platform.UI.Layout;

/// <summary>
/// Glides its node to <see cref="Target"/> (a local position), closing a share of the distance each frame set by
/// <see cref="Strength"/>, lands exactly on the target and then turns itself off. On a clipping panel the clip
/// is moved back by the same amount, so the content slides while the window onto it stays put. It runs on real
/// time, so a paused game still scrolls.
/// </summary>
public sealed class SpringPanel : Behaviour
{
    /// <summary>Closer than this (local units) counts as there.</summary>
    public const float ArrivalDistance = 0.1f;

    private List<Action<SpringPanel>> finished = [];

    public Vector3 Target { get; set; }

    /// <summary>How fast it closes in: the remaining distance shrinks by e^(−strength·seconds).</summary>
    public float Strength { get; set; } = 10f;

    /// <summary>Listeners told when the target is reached.</summary>
    public IList<Action<SpringPanel>> Finished => finished;

    /// <summary>Starts (or redirects) the spring of <paramref name="node"/>, adding one when it has none.</summary>
    public static SpringPanel Begin(Node node, Vector3 target, float strength)
    {
        var spring = node.GetOrAddBehaviour<SpringPanel>();
        spring.Target = target;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    protected override void OnUpdate()
    {
        var position = Node.Transform.LocalPosition;
        float dt = World.Time.UnscaledDeltaTime;
        var next = Vector3.Lerp(position, Target, 1f - MathF.Exp(-Strength * dt));
        bool arrived = Vector3.Distance(next, Target) < ArrivalDistance;
        if (arrived)
        {
            next = Target;
        }

        ScrollView.MoveKeepingClip(Node, next - position);
        if (arrived)
        {
            Enabled = false;
            Listeners.Run(finished, this, this);
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (SpringPanel)base.CreateCopy();
        copy.finished = [.. finished];
        return copy;
    }
}
