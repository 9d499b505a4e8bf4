using System.Numerics;

namespace Client.Games.Holba;

/// <summary>
/// Where each display slot's seat stands on the screen, per room size: local positions in canvas pixels from the
/// screen's centre (y up), my slot 4 at the bottom centre, the others round the table from the lower left.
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
        (float X, float Y)[] five = [(-470f, -120f), (-430f, 150f), (430f, 150f), (470f, -120f), (0f, -250f)];
        (float X, float Y)[] seven = [(-500f, -150f), (-520f, 90f), (-260f, 215f), (260f, 215f), (0f, -250f), (520f, 90f), (500f, -150f)];
        return [.. Enumerable.Range(0, seven.Length).Select(slot => new SlotInfo(slot,
            [.. (slot < five.Length ? [new SlotPosInfo(5, five[slot].X, five[slot].Y)] : Array.Empty<SlotPosInfo>()), new SlotPosInfo(7, seven[slot].X, seven[slot].Y)]))];
    }

    /// <summary>The positions of one display slot by room size.</summary>
    public readonly record struct SlotInfo(int slotIndex, SlotPosInfo[] slotPos);

    /// <summary>A seat's local position in a room of <see cref="MaxNumber"/> seats.</summary>
    public readonly record struct SlotPosInfo(int MaxNumber, float pos_X, float pos_Y);
}
