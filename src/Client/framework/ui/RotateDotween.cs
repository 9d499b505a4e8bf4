using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Framework;

/// <summary>Turns its object once about its local z axis every <see cref="rotateTime"/> seconds, at constant speed, while enabled.</summary>
public sealed class RotateDotween : Behaviour
{
    private static readonly Vector3 FullTurn = new(0f, 0f, 360f);

    public TweenSequence? s { get; private set; }

    public float rotateTime { get; set; } = 6f;

    protected override void OnEnabled()
    {
        s?.Kill();
        var tweens = World.Tweens();
        s = tweens.Sequence()
            .Then(tweens.RotateBy(Node, FullTurn, rotateTime).Eased(EaseKind.Linear))
            .Looping(-1);
    }

    protected override void OnDisabled() => s?.Kill();
}
