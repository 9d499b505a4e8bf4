using System.Numerics;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Framework;

/// <summary>
/// Starts a scrollable list from its resting place each time it is shown: at once, or with a short spring glide
/// to <see cref="resetTarget"/> while its rows blink out for a moment and come back.
/// </summary>
public sealed class ScrollviewInitialize : Behaviour
{
    /// <summary>Seconds of scaled time the rows stay hidden while the glide starts.</summary>
    public const float RevealSeconds = 0.05f;

    public bool isSpringEnable { get; set; }

    public Vector3 resetTarget { get; set; }

    public int power { get; set; } = 10;

    private bool resetDue;

    protected override void OnEnabled()
    {
        if (!isSpringEnable)
        {
            resetDue = true;
            return;
        }

        StartRoutine(Reveal(), nameof(Reveal));
        var spring = Node.GetOrAddBehaviour<SpringPanel>();
        spring.Target = resetTarget;
        spring.Strength = power;
        spring.Enabled = true;
    }

    // The rows turn active only after this object's enabled hooks, so the scroll view can measure them from the
    // late update on, still before the frame is drawn.
    protected override void OnLateUpdate()
    {
        if (resetDue)
        {
            resetDue = false;
            Node.GetBehaviour<ScrollView>()?.ResetPosition();
        }
    }

    protected override void OnDisabled()
    {
        if (Node.GetBehaviour<SpringPanel>() is { } spring)
        {
            spring.Enabled = false;
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        if (Node.ChildCount == 0)
        {
            yield break;
        }

        var content = Node.GetChild(0);
        foreach (var row in content.Children.ToArray())
        {
            row.SetActive(false);
        }

        yield return Wait.ForSeconds(RevealSeconds);
        foreach (var row in content.Children.ToArray())
        {
            row.SetActive(true);
        }
    }
}
