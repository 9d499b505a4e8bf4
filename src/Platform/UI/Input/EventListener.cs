using Platform.Core;

namespace Platform.UI.Input;

/// <summary>
/// Raises the pointer events of its node's touch area as plain events, for screens that wire handlers from code
/// instead of writing a behaviour: press, release, click, drag start, drag, drag end and hover. It only claims
/// drags when something listens to them, so a listener on a list row leaves the list's scrolling alone.
/// </summary>
public sealed class EventListener : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler, IHoverHandler
{
    public event Action<Node>? Pressed;

    public event Action<Node>? Released;

    public event Action<Node>? Clicked;

    public event Action<Node>? DragStarted;

    /// <summary>Each drag movement, with the event for its delta and position.</summary>
    public event Action<Node, PointerEvent>? Dragged;

    public event Action<Node>? DragEnded;

    /// <summary>True when the pointer enters, false when it leaves.</summary>
    public event Action<Node, bool>? Hovered;

    bool IDragHandler.AcceptsDrag => DragStarted != null || Dragged != null || DragEnded != null;

    /// <summary>The listener on <paramref name="node"/>, added when it has none.</summary>
    public static EventListener On(Node node) => node.GetOrAddBehaviour<EventListener>();

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(Node);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => Released?.Invoke(Node);

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke(Node);

    void IDragHandler.OnDragStart(PointerEvent pointer) => DragStarted?.Invoke(Node);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(Node, pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(Node);

    void IHoverHandler.OnHover(bool over) => Hovered?.Invoke(Node, over);

    protected override Behaviour CreateCopy()
    {
        // Handlers were wired to the original from code; a copy starts with none.
        var copy = (EventListener)base.CreateCopy();
        copy.Pressed = null;
        copy.Released = null;
        copy.Clicked = null;
        copy.DragStarted = null;
        copy.Dragged = null;
        copy.DragEnded = null;
        copy.Hovered = null;
        return copy;
    }
}
