/*
 * Relays the shared input's touch and drag events to the handlers bound on one object. While
 * enabled, the trigger subscribes to CCFInput, whose events reach every subscriber, so each call
 * is checked against the trigger's own node before the matching CCFTouchEvent runs. Enter and exit
 * take another path: CCFInput calls them directly on the trigger of the node that the ray reaches
 * or leaves, so they need no check.
 */
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>Passes on the touches that concern its own object to the handlers bound to it.</summary>
public class CCFEventTrigger : Behaviour
{
    public CCFTouchEvent onPress { get; } = new();

    public CCFTouchEvent onMove { get; } = new();

    public CCFTouchEvent onRelease { get; } = new();

    public CCFTouchEvent onCancel { get; } = new();

    public CCFTouchEvent onDrag { get; } = new();

    public CCFTouchEvent onDragStart { get; } = new();

    public CCFTouchEvent onDragEnd { get; } = new();

    public CCFTouchEvent onTouchExit { get; } = new();

    public CCFTouchEvent onTouchEnter { get; } = new();

    public virtual void TouchBegin(CCFTouch touch) => WhenTouched(touch, onPress);

    public virtual void TouchMoved(CCFTouch touch) => WhenTouched(touch, onMove);

    public virtual void TouchEnded(CCFTouch touch) => WhenTouched(touch, onRelease);

    public void TouchCancel(CCFTouch touch) => WhenTouched(touch, onCancel);

    public void OnDrag(CCFTouch touch) => WhenDragged(touch, onDrag);

    public void OnDragStart(CCFTouch touch) => WhenDragged(touch, onDragStart);

    public void OnDragEnd(CCFTouch touch) => WhenDragged(touch, onDragEnd);

    public void OnTouchExit() => onTouchExit.Invoke(null);

    public void OnTouchEnter() => onTouchEnter.Invoke(null);

    protected override void OnEnabled()
    {
        if (CCFS.Input is not { } input)
        {
            return;
        }

        // CCFInput finishes a touch only while TouchEnd has a subscriber and advances a drag only
        // while TouchMove has one, so these subscriptions matter even when no handler is bound
        // here.
        input.TouchBegin += TouchBegin;
        input.TouchEnd += TouchEnded;
        input.TouchMove += TouchMoved;
        input.TouchCancel += TouchCancel;
        input.Drag += OnDrag;
        input.DragStart += OnDragStart;
        input.DragEnd += OnDragEnd;
    }

    protected override void OnDisabled()
    {
        if (CCFInput.Existing is not { } input)
        {
            return;
        }

        input.TouchBegin -= TouchBegin;
        input.TouchEnd -= TouchEnded;
        input.TouchMove -= TouchMoved;
        input.TouchCancel -= TouchCancel;
        input.Drag -= OnDrag;
        input.DragStart -= OnDragStart;
        input.DragEnd -= OnDragEnd;
    }

    private void WhenTouched(CCFTouch touch, CCFTouchEvent handlers)
    {
        if (ReferenceEquals(touch.TouchObj, Node))
        {
            handlers.Invoke(touch);
        }
    }

    private void WhenDragged(CCFTouch touch, CCFTouchEvent handlers)
    {
        // DragObj is fixed when the drag starts, so this object keeps receiving the drag after the
        // ray has moved on to another one, whereas TouchObj follows the ray.
        if (ReferenceEquals(touch.DragObj, Node))
        {
            handlers.Invoke(touch);
        }
    }
}
