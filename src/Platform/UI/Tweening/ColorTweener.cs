/*
 * Turns eased progress into a colour between two ends, which Apply passes through Value straight
 * onto the widget of the same node.
 */
using Platform.Rendering;

namespace Platform.UI.Tweening;

/// <summary>Tints its node's widget between two colours, alpha included.</summary>
public sealed class ColorTweener : TweenComponent
{
    public Color4 From { get; set; } = Color4.White;

    public Color4 To { get; set; } = Color4.White;

    public Color4 Value
    {
        get => Node.GetBehaviour<Widget>()?.Color ?? Color4.White;
        set
        {
            // With no widget the colour is dropped without a warning, and reading gives white.
            if (Node.GetBehaviour<Widget>() is { } widget)
            {
                widget.Color = value;
            }
        }
    }

    protected override void Apply(float eased) => Value = Color4.Lerp(From, To, eased);
}
