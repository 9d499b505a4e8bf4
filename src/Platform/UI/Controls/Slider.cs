using System.Numerics;
using Platform.Rendering;
using Platform.UI.Input;

namespace Platform.UI.Controls;

/// <summary>
/// A progress bar the player can set: pressing or dragging on the bar (its node's touch area, whose rectangle is
/// the bar's length) or on a thumb below it moves the value to the pointer, through the same setter (and so the
/// same change listeners) as code.
/// </summary>
public sealed class Slider : ProgressBar, IPressHandler, IDragHandler
{
    /// <summary>A node placed at the value along the bar (the knob), or null.</summary>
    public Core.Node? Thumb { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => MoveTo(pointer.CanvasPosition);

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer.CanvasPosition);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnCopied(Core.CopyMap map)
    {
        base.OnCopied(map);
        Thumb = map.Resolve(Thumb);
    }

    protected override void ShowValue()
    {
        base.ShowValue();
        if (Thumb != null)
        {
            var bar = BarRect();
            var at = IsVertical ? new Vector2(bar.Center.X, Along(bar.Bottom, bar.Top)) : new Vector2(Along(bar.Left, bar.Right), bar.Center.Y);
            Thumb.Transform.LocalPosition = new Vector3(at, Thumb.Transform.LocalPosition.Z);
        }
    }

    private float Along(float start, float end) => IsReversed ? end + (start - end) * Value : start + (end - start) * Value;

    /// <summary>The bar in this node's local space: its touch area, which a slider needs to be touched at all.</summary>
    private RectF BarRect() => Node.GetBehaviour<TouchArea>()?.Rect ?? default;

    private void MoveTo(Vector2 canvasPoint)
    {
        var bar = BarRect();
        if (!CanvasSpace.TryToLocal(Node, canvasPoint, out var local) || bar.Width <= 0f || bar.Height <= 0f)
        {
            return;
        }

        float share = IsVertical ? (local.Y - bar.Bottom) / bar.Height : (local.X - bar.Left) / bar.Width;
        Value = IsReversed ? 1f - share : share;
    }
}
