namespace Platform.UI.Input;

/// <summary>
/// Hears drags of presses taken by its node or by a node below it that has no drag handler of its own, so a
/// drag on a row of a list moves the list.
/// </summary>
public interface IDragHandler
{
    /// <summary>False lets the drag go on up to the nodes above.</summary>
    bool AcceptsDrag => true;

    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
