using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>
/// Pops its object in from nothing each time the object is shown, optionally holds it for as long again and then
/// hides it. Switching off only this behaviour leaves a running pop alone; hiding the object stops it.
/// </summary>
public sealed class ActiveDotweenScale : Behaviour
{
    public TweenSequence? s { get; private set; }

    public float endScale { get; set; } = 1f;

    public float duration { get; set; } = 0.5f;

    public bool is_Play_End_Anim { get; set; }

    protected override void OnEnabled()
    {
        var tweens = World.Tweens();
        var node = Node;
        s = tweens.Sequence()
            .WhenStarted(() => node.Transform.LocalScale = Vector3.Zero)
            .Then(tweens.Scale(node, new Vector3(endScale, endScale, 1f), duration).Eased(EaseKind.OutBack));
        if (is_Play_End_Anim)
        {
            // Only the depth scale changes: a flat widget simply stays up for the second step.
            s.Then(tweens.Scale(node, new Vector3(endScale, endScale, 0f), duration).Eased(EaseKind.OutBack))
                .WhenCompleted(() => node.SetActive(false));
        }
    }

    protected override void OnDisabled()
    {
        if (Node.ActiveInHierarchy)
        {
            return;
        }

        s?.Kill();
        Node.Transform.LocalScale = Vector3.Zero;
    }
}
