using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Stud;

/// <summary>An object popping up from nothing: it grows with a slight overshoot, then either shrinks back away or simply goes.</summary>
public static class StudPopIn
{
    public const double HoldSeconds = 0.5;
    public const double ShrinkSeconds = 0.5;
    public const double PlainShownSeconds = 1.5;

    /// <summary>
    /// Shows <paramref name="node"/> at scale 0 and grows it to <paramref name="endScale"/> in <paramref name="duration"/>;
    /// with <paramref name="closing"/> it then holds 0.5 s and shrinks back in 0.5 s, otherwise it stays 1.5 s; then it is hidden.
    /// </summary>
    public static TweenSequence Play(Node node, float endScale, double duration, bool closing)
    {
        ArgumentNullException.ThrowIfNull(node);
        var tweens = node.World!.Tweens();
        node.SetActive(true);
        node.Transform.LocalScale = Vector3.Zero;
        var sequence = tweens.Sequence().Then(tweens.Scale(node, new Vector3(endScale, endScale, 1f), duration).Eased(EaseKind.OutBack));
        if (closing)
        {
            sequence.Wait(HoldSeconds).Then(tweens.Scale(node, new Vector3(0f, 0f, 1f), ShrinkSeconds).Eased(EaseKind.InBack));
        }
        else
        {
            sequence.Wait(PlainShownSeconds);
        }

        return sequence.WhenCompleted(() => node.SetActive(false));
    }
}
