using System.Numerics;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Baccarat;

/// <summary>
/// A drag hint of a squeeze panel: it slides its arrow once each time it is shown and, at the end of the
/// slide, hands the panel its end event, so the two hints take turns until the first touch hides them.
/// </summary>
public sealed class BC_AniEvent : Behaviour
{
    public const double SlideSeconds = 0.9;

    public ISqueezeHints? panel;

    /// <summary>Which of the panel's two end events this hint raises (1 or 2).</summary>
    public int hint = 1;

    public Vector3 from, to;

    public void Init(ISqueezeHints owner) => panel = owner;

    public void AniEvent_1() => panel?.DragAniEndEvent_1();

    public void AniEvent_2() => panel?.DragAniEndEvent_2();

    protected override void OnEnabled()
    {
        Node.Transform.LocalPosition = from;
        World.Tweens().Move(Node, to, SlideSeconds).Eased(EaseKind.InOutQuad).Targeting(this).WhenCompleted(() =>
        {
            if (hint == 1)
            {
                AniEvent_1();
            }
            else
            {
                AniEvent_2();
            }
        });
    }

    protected override void OnDisabled() => World.Tweens().KillByTarget(this);
}
