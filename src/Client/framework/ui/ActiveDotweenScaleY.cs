/*
 * Each enable builds a new sequence that sets the scale to the flat (startX, 0, 1) and then
 * stretches only y to endY; each disable kills it and flattens the object again.
 */
using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>Grows its object upwards from a flat line each time it is enabled.</summary>
public sealed class ActiveDotweenScaleY : Behaviour
{
    public const float GrowSeconds = 0.5f;

    public TweenSequence? s { get; private set; }

    public float startX { get; set; } = 1f;

    public float endY { get; set; } = 1f;

    protected override void OnEnabled()
    {
        var tweens = World.Tweens();
        var node = Node;
        var flat = Flat;
        s = tweens.Sequence()
            .WhenStarted(() => node.Transform.LocalScale = flat)
            .Then(tweens.ScaleY(node, endY, GrowSeconds).Eased(EaseKind.OutBack));
    }

    protected override void OnDisabled()
    {
        // Not limited to hiding: switching off this behaviour alone also flattens the object.
        s?.Kill();
        Node.Transform.LocalScale = Flat;
    }

    private Vector3 Flat => new(startX, 0f, 1f);
}
