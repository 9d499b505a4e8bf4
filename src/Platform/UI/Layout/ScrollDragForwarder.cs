using Platform.Core;
using Platform.UI.Input;

namespace Platform.UI.Layout;

/// <summary>
/// Passes the drags and wheel of its node (a row, a tile) on to a scroll view: the one set, else the one named
/// <see cref="ScrollViewName"/>, else the nearest one above. For rows that take presses of their own yet must
/// still scroll their list.
/// </summary>
public sealed class ScrollDragForwarder : Behaviour, IDragHandler, IWheelHandler
{
    private ScrollView? scrollView;

    public ScrollView? ScrollView
    {
        get => scrollView ??= Find();
        set => scrollView = value;
    }

    /// <summary>The name of the scroll view's node, looked up when no view is set.</summary>
    public string? ScrollViewName { get; set; }

    bool IDragHandler.AcceptsDrag => ScrollView is IDragHandler view && view.AcceptsDrag;

    void IDragHandler.OnDragStart(PointerEvent pointer) => (ScrollView as IDragHandler)?.OnDragStart(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => (ScrollView as IDragHandler)?.OnDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => (ScrollView as IDragHandler)?.OnDragEnd(pointer);

    void IWheelHandler.OnWheel(float amount) => (ScrollView as IWheelHandler)?.OnWheel(amount);

    protected override void OnCopied(CopyMap map) => scrollView = map.Resolve(scrollView);

    private ScrollView? Find()
    {
        if (ScrollViewName is { Length: > 0 } name && this.WorldOrNull() is { } world)
        {
            return (world.FindActive(name) ?? world.FindIncludingInactive(name))?.GetBehaviour<ScrollView>();
        }

        return Node.Parent?.GetBehaviourInParent<ScrollView>();
    }
}
