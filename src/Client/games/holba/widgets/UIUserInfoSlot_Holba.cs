using System.Numerics;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// Holds an alternative seat panel at its seat's anchor after every frame: the anchor's place comes from the
/// controller's anchor list for the room's size, taken once per seat, while a target is followed.
/// </summary>
public sealed class UIUserInfoSlot_Holba : HolbaLateFollower
{
    public void SetOffsetX_Th(int slot)
    {
        if (Anchor(slot) is { } anchor)
        {
            offsetX = anchor.Transform.LocalPosition.X;
        }
    }

    public void SetOffsetY_Th(int slot)
    {
        if (Anchor(slot) is { } anchor)
        {
            offsetY = anchor.Transform.LocalPosition.Y;
        }
    }

    /// <summary>The panel at its anchor's place, as long as it and a target are there.</summary>
    public override void SetPosition()
    {
        if (cachedTransform is { } widget && cachedTarget is not null)
        {
            widget.Transform.LocalPosition = new Vector3(offsetX, offsetY, 0f);
        }
    }

    /// <summary>The anchor of a slot in the list of the room's size (nine, six, else two seats); none for a slot the list lacks.</summary>
    private static Node? Anchor(int slot)
    {
        if (GameManagerHolba.Instance is not { } table)
        {
            return null;
        }

        var anchors = table.m_iMaxMember switch
        {
            9 => table.pos_9,
            6 => table.pos_6,
            _ => table.pos_2,
        };
        return slot >= 0 && slot < anchors.Count ? anchors[slot] : null;
    }
}
