using System.Numerics;
using Platform.Core;

namespace Client.Games.Tournament.Table;

/// <summary>The screen positions of the seat slots of both table sizes; entry i is slot i.</summary>
public sealed class C_UIPlayerSlotPos : Behaviour
{
    public Node[] slotPos_6 = [];
    public Node[] slotPos_9 = [];

    /// <summary>The local position of a slot; a slot past the list gives the first one, an empty list the origin.</summary>
    public Vector3 GetSlotPos(int index, bool sixSeats)
    {
        var positions = sixSeats ? slotPos_6 : slotPos_9;
        if (positions.Length == 0)
        {
            return Vector3.Zero;
        }

        return positions[index >= 0 && index < positions.Length ? index : 0].Transform.LocalPosition;
    }
}
