/*
 * Records the local position once at creation, then on each enable scales and moves the object
 * together for half a second; hiding it stops both and restores the start pose.
 */
using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>Pops its object in from nothing while it moves from where the scene put it to <see cref="endPos"/>, each time the object is shown.</summary>
public sealed class ActiveScalePosition : Behaviour
{
    public const float PopSeconds = 0.5f;

    public Vector3 startPos { get; private set; }

    public Vector3 endPos { get; set; }

    public TweenSequence? s { get; private set; }

    /// <summary>
    /// Read only here, so each showing starts from the same place whatever moved the object since.
    /// </summary>
    protected override void OnCreated() => startPos = Node.Transform.LocalPosition;

    protected override void OnEnabled()
    {
        var tweens = World.Tweens();
        var node = Node;
        var start = startPos;
        s = tweens.Sequence()
            .WhenStarted(() =>
            {
                node.Transform.LocalScale = Vector3.Zero;
                node.Transform.LocalPosition = start;
            })
            .Then(tweens.Scale(node, Vector3.One, PopSeconds).Eased(EaseKind.OutBack))
            .With(tweens.Move(node, endPos, PopSeconds).Eased(EaseKind.OutBack));
    }

    protected override void OnDisabled()
    {
        // Still active in the hierarchy means only this behaviour was switched off, so a running
        // pop is left to finish.
        if (Node.ActiveInHierarchy)
        {
            return;
        }

        s?.Kill();
        Node.Transform.LocalPosition = startPos;
        Node.Transform.LocalScale = Vector3.Zero;
    }
}
