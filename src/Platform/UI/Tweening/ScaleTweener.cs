using System.Numerics;

namespace Platform.UI.Tweening;

/// <summary>Grows or shrinks its node between two local scales (a pop-in, a pulse).</summary>
public sealed class ScaleTweener : TweenComponent
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    public Vector3 Value
    {
        get => Node.Transform.LocalScale;
        set => Node.Transform.LocalScale = value;
    }

    protected override void Apply(float eased) => Value = Vector3.Lerp(From, To, eased);
}
