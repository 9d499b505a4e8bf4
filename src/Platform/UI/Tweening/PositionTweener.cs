/*
 * Slides a node by writing a new local position for each eased fraction; Lerp does not clamp, so a
 * springy ease can carry it past To.
 */
using System.Numerics;

namespace Platform.UI.Tweening;

/// <summary>Slides its node between two local positions.</summary>
public sealed class PositionTweener : TweenComponent
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public Vector3 Value
    {
        get => Node.Transform.LocalPosition;
        set => Node.Transform.LocalPosition = value;
    }

    protected override void Apply(float eased) => Value = Vector3.Lerp(From, To, eased);
}
