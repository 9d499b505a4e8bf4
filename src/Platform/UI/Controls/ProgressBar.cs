using System.Numerics;
using Platform.Core;
using Platform.UI.Sprites;

namespace Platform.UI.Controls;

/// <summary>
/// A value from 0 to 1 shown by a foreground widget: a filled sprite's fill amount, or else the foreground's
/// width (or height) as a share of <see cref="FullSize"/>. Whenever the value really changes while the bar is
/// shown, the <see cref="Changed"/> listeners run inside the setter, for code and drags alike; a listener may set
/// the value again, which runs them again only if that changes it.
/// </summary>
public class ProgressBar : Behaviour
{
    private List<Action<ProgressBar>> changed = [];
    private float value;
    private Widget? foreground;

    /// <summary>Listeners run in order inside the value setter; each receives the bar.</summary>
    public IList<Action<ProgressBar>> Changed => changed;

    public float Value
    {
        get => value;
        set => Set(value);
    }

    public BarAxis Axis { get; set; } = BarAxis.LeftToRight;

    /// <summary>The widget that shows the value.</summary>
    public Widget? Foreground
    {
        get => foreground;
        set
        {
            foreground = value;
            if (value != null && FullSize == Vector2.Zero)
            {
                FullSize = value.Size;
            }

            ShowValue();
        }
    }

    /// <summary>The foreground's size at value 1, when it shows the value by its size.</summary>
    public Vector2 FullSize { get; set; }

    protected bool IsVertical => Axis is BarAxis.BottomToTop or BarAxis.TopToBottom;

    protected bool IsReversed => Axis is BarAxis.RightToLeft or BarAxis.TopToBottom;

    protected override void OnEnabled() => ShowValue();

    protected override Behaviour CreateCopy()
    {
        var copy = (ProgressBar)base.CreateCopy();
        copy.changed = [.. changed];
        return copy;
    }

    protected override void OnCopied(CopyMap map) => foreground = map.Resolve(foreground);

    /// <summary>Brings the foreground (and, in a slider, the thumb) in line with the value.</summary>
    protected virtual void ShowValue()
    {
        switch (foreground)
        {
            case null:
                return;
            case Sprite { DrawMode: SpriteDrawMode.Filled } filled:
                filled.FillAmount = value;
                break;
            default:
                foreground.Size = IsVertical ? FullSize with { Y = FullSize.Y * value } : FullSize with { X = FullSize.X * value };
                break;
        }
    }

    private void Set(float next)
    {
        next = float.IsNaN(next) ? 0f : Math.Clamp(next, 0f, 1f);
        if (next == value)
        {
            return;
        }

        value = next;
        ShowValue();
        if (Node.ActiveInHierarchy)
        {
            // A listener that moved the value again has already told everyone about the newer value.
            Listeners.Run(changed, this, this, () => value == next);
        }
    }
}
