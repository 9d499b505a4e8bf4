using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Platform.UI.Tweening;

/// <summary>
/// Tweens of widget looks on the world's tween engine: fades of widgets and panels, colour tints, sprite fills
/// and bar values. Each reads its start when it is reached and targets the widget, so killing by target stops it
/// and it dies silently with the widget.
/// </summary>
public static class WidgetTweens
{
    /// <summary>The widget's alpha to <paramref name="to"/>; the colour channels are read back each step and kept.</summary>
    public static Tween Fade(this TweenRunner tweens, Widget widget, float to, double duration) =>
        tweens.Alpha(() => widget.Color, c => widget.Color = c, to, duration).Targeting(widget);

    public static Tween Fade(this TweenRunner tweens, Panel panel, float to, double duration) =>
        tweens.Float(() => panel.Alpha, a => panel.Alpha = a, to, duration).Targeting(panel);

    /// <summary>The widget's whole colour, alpha included, to <paramref name="to"/>.</summary>
    public static Tween Tint(this TweenRunner tweens, Widget widget, Color4 to, double duration) =>
        tweens.Color(() => widget.Color, c => widget.Color = c, to, duration).Targeting(widget);

    /// <summary>A filled sprite's fill amount to <paramref name="to"/> (a gauge running down).</summary>
    public static Tween Fill(this TweenRunner tweens, Sprite sprite, float to, double duration) =>
        tweens.Float(() => sprite.FillAmount, f => sprite.FillAmount = f, to, duration).Targeting(sprite);

    /// <summary>A bar's value to <paramref name="to"/>, through its setter (its change listeners hear each step).</summary>
    public static Tween Progress(this TweenRunner tweens, ProgressBar bar, float to, double duration) =>
        tweens.Float(() => bar.Value, v => bar.Value = v, to, duration).Targeting(bar);
}
