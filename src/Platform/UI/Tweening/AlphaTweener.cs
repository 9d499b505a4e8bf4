namespace Platform.UI.Tweening;

/// <summary>
/// Fades its node: the panel on it when it has one (fading all the panel draws), else its widget (fading the
/// widgets below it too).
/// </summary>
public sealed class AlphaTweener : TweenComponent
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    /// <summary>The alpha shown now; setting it writes the target directly.</summary>
    public float Value
    {
        get => Node.GetBehaviour<Panel>()?.Alpha ?? Node.GetBehaviour<Widget>()?.Alpha ?? 1f;
        set
        {
            if (Node.GetBehaviour<Panel>() is { } panel)
            {
                panel.Alpha = value;
            }
            else if (Node.GetBehaviour<Widget>() is { } widget)
            {
                widget.Alpha = value;
            }
            else if (this.WorldOrNull() is { } world)
            {
                UiSystem.Of(world).WarnOnce($"alpha-tween:{Node.Path}", $"{this} has no panel or widget to fade.");
            }
        }
    }

    protected override void Apply(float eased) => Value = From + (To - From) * eased;
}
