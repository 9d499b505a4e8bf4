using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Common;

/// <summary>
/// A table's slide-out menu: it slides along x between where it stands shown and where it hides, one slide at a
/// time; it is shown before sliding out and hidden once it has slid back.
/// </summary>
public sealed class SlidingMenu(Node menu, float shownX, float hiddenX, double seconds)
{
    private TweenSequence? slide;

    public Node Menu { get; } = menu;

    public bool IsShown => Menu.ActiveSelf;

    public bool IsSliding => slide is { IsPlaying: true };

    /// <summary>Slides out or back unless a slide is still running.</summary>
    public void Toggle()
    {
        if (!IsSliding)
        {
            Slide(!IsShown);
        }
    }

    public void Slide(bool show)
    {
        if (show)
        {
            Menu.SetActive(true);
        }

        var tweens = Menu.World!.Tweens();
        slide?.Kill();
        slide = tweens.Sequence().Then(tweens.MoveX(Menu, show ? shownX : hiddenX, seconds).Eased(EaseKind.OutExpo));
        if (!show)
        {
            slide.WhenCompleted(() => Menu.SetActive(false));
        }
    }

    /// <summary>Hidden at once at <paramref name="closed"/>, a running slide dropped.</summary>
    public void CloseAtOnce(System.Numerics.Vector3 closed)
    {
        slide?.Kill();
        slide = null;
        Menu.Transform.LocalPosition = closed;
        Menu.SetActive(false);
    }
}
