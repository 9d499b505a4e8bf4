using System.Numerics;
using Platform.Core;
using Platform.UI.Input;

namespace Client.Games.Stud;

/// <summary>
/// Ends a drag of the hidden card's cover "Drag" (its drag component moves it): a drag that ends a card's width
/// or more sideways from where the cover rests takes it off, so the face shows; a shorter one puts it back.
/// </summary>
public sealed class StudCoverDrag : Behaviour, IDragHandler
{
    /// <summary>Told when a drag took the cover off: the table's open button has nothing left to open.</summary>
    public Action? TakenOff { get; set; }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Released();

    public void Released()
    {
        if (MathF.Abs(Node.Transform.LocalPosition.X) >= StudPieces.CoverDragDistance)
        {
            Node.Destroy();
            TakenOff?.Invoke();
            return;
        }

        Node.Transform.LocalPosition = Vector3.Zero;
    }
}
