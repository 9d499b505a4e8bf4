using System.Numerics;
using Platform.Core;
using Platform.UI.Input;

namespace Platform.UI.Controls;

/// <summary>
/// Lets the player drag a node: each drag movement moves <see cref="Target"/> (its own node unless set) by the
/// pointer's movement times <see cref="Movement"/>, so (1, 0, 0) slides along x only. Turning it off stops the
/// dragging; <see cref="Released"/> tells when a drag ends.
/// </summary>
public sealed class DragMover : Behaviour, IDragHandler
{
    private List<Action<DragMover>> released = [];

    public Node? Target { get; set; }

    /// <summary>Share of the pointer movement applied on each axis.</summary>
    public Vector3 Movement { get; set; } = new(1f, 1f, 0f);

    /// <summary>Listeners told when a drag ends.</summary>
    public IList<Action<DragMover>> Released => released;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var target = Target ?? Node;
        var delta = CanvasSpace.ToParentLocalDelta(target, pointer.CanvasDelta);
        target.Transform.LocalPosition += delta * Movement;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) =>
        Listeners.Run(released, this, this);

    protected override Behaviour CreateCopy()
    {
        var copy = (DragMover)base.CreateCopy();
        copy.released = [.. released];
        return copy;
    }

    protected override void OnCopied(CopyMap map) => Target = map.Resolve(Target);
}
