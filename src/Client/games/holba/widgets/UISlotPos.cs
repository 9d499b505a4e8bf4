using System.Numerics;

namespace Client.Games.Holba;

/// <summary>
/// Where each display slot's seat stands on the screen, per room size: local positions in canvas pixels from the
/// screen's centre (y up), my slot 4 at the bottom centre, the others round the table clockwise from it.
/// </summary>
public sealed class UISlotPos
{
    public SlotInfo[] slotInfo = Layout();

    /// <summary>The position of <paramref name="index"/> in a room of <paramref name="maxNum"/> seats; a later matching entry overrides an earlier one, none gives the origin.</summary>
    public Vector3 GetSlotPos(int index, int maxNum)
    {
        var position = Vector3.Zero;
        foreach (var slot in slotInfo)
        {
            if (slot.slotIndex != index)
            {
                continue;
            }

            foreach (var at in slot.slotPos)
            {
                if (at.MaxNumber == maxNum)
                {
                    position = new Vector3(at.pos_X, at.pos_Y, 0f);
                    break;
                }
            }
        }

        return position;
    }

    private static SlotInfo[] Layout()
    {
        // Slots run clockwise on the screen from mine at the bottom centre: lower left, up the left side, across the
        // top and down the right side.
        (float X, float Y)[] five = [(-440f, -165f), (-400f, 190f), (400f, 190f), (440f, -165f), (0f, -250f)];
        (float X, float Y)[] seven = [(-330f, 215f), (330f, 215f), (540f, 30f), (430f, -185f), (0f, -250f), (-430f, -185f), (-540f, 30f)];
        return [.. Enumerable.Range(0, seven.Length).Select(slot => new SlotInfo(slot,
            [.. (slot < five.Length ? [new SlotPosInfo(5, five[slot].X, five[slot].Y)] : Array.Empty<SlotPosInfo>()), new SlotPosInfo(7, seven[slot].X, seven[slot].Y)]))];
    }

    /// <summary>The positions of one display slot by room size.</summary>
    public readonly record struct SlotInfo(int slotIndex, SlotPosInfo[] slotPos);

    /// <summary>A seat's local position in a room of <see cref="MaxNumber"/> seats.</summary>
    public readonly record struct SlotPosInfo(int MaxNumber, float pos_X, float pos_Y);
}
