using System.Numerics;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// The registry of the seat panels by display slot: one panel per occupied slot, made from the template of my own
/// seat, of a left-hand seat or of a right-hand seat, and placed by the seat positions of the room's size.
/// </summary>
public sealed class UISlotManagerHolba : Behaviour
{
    /// <summary>The display slot the local player always sits in.</summary>
    public const int MySlot = 4;

    public static readonly Vector3 MyScale = Vector3.One;
    public static readonly Vector3 OtherScale = new(0.9f, 0.9f, 1f);

    /// <summary>The three seat templates: each makes a panel under the node it is given.</summary>
    public Func<Node, UIPlayerAreaInfo>? slotTemplate_me;
    public Func<Node, UIPlayerAreaInfo>? slotTemplate_left;
    public Func<Node, UIPlayerAreaInfo>? slotTemplate_right;
    public UISlotPos uiSlotPos = new();
    public int mySlot = MySlot;
    public Dictionary<int, UIPlayerAreaInfo?> uiSlots = [];

    private long lastUserSeq;

    /// <summary>
    /// Whether the seat of <paramref name="index"/> uses the left-hand layout: in a room of five slots 0 and 1 and
    /// mine, in any other room slot 0 and every slot from mine up.
    /// </summary>
    public static bool IsSlotLeft(int index, int maxMember) =>
        maxMember == 5 ? index is 0 or 1 or MySlot : index == 0 || index >= MySlot;

    public bool IsSlotLeft(int index) => IsSlotLeft(index, MaxMember);

    /// <summary>My slot, while the seat added last is mine.</summary>
    public bool IsSlotMe(int index) => index == mySlot && lastUserSeq == GameManagerHolba.Instance?.myPlayerSeq;

    /// <summary>A panel for a display slot, named "PlayerSlot" and the slot, at the slot's place in a room of the current size.</summary>
    public void AddSlot(int index, long userSeq)
    {
        lastUserSeq = userSeq;
        // A seat taken offers no sit button; the room read shows them all first.
        GameManagerHolba.Instance?.SetSitButton(index, false);
        bool mine = IsSlotMe(index);
        var template = mine ? slotTemplate_me : IsSlotLeft(index) ? slotTemplate_left : slotTemplate_right;
        if (template is null)
        {
            return;
        }

        var holder = new Node("PlayerSlot" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), Node);
        var panel = template(holder);
        holder.Transform.LocalScale = mine ? MyScale : OtherScale;
        holder.Transform.LocalPosition = uiSlotPos.GetSlotPos(index, MaxMember);
        uiSlots[index] = panel;
    }

    public UIPlayerAreaInfo? GetPlayerSlot(int index) => uiSlots.GetValueOrDefault(index);

    public UIPlayerAreaInfo? GetMySlot() => GetPlayerSlot(mySlot);

    public int GetMySlotIndex() => mySlot;

    /// <summary>The slot's panel goes and the sit button of the slot's number comes back.</summary>
    public void DeleteSlot(int index)
    {
        if (GetPlayerSlot(index) is not { } panel)
        {
            return;
        }

        var holder = panel.Node.Parent ?? panel.Node;
        holder.SetActive(false);
        holder.Destroy();
        uiSlots[index] = null;
        GameManagerHolba.Instance?.SetSitButton(index, true);
        uiSlots.Remove(index);
    }

    /// <summary>Every chair's sit button shown, then those of the chairs whose seat has a panel hidden.</summary>
    public void on_sit_btns()
    {
        if (GameManagerHolba.Instance is not { } table)
        {
            return;
        }

        table.ShowSitButtons(Enumerable.Range(0, table.m_iMaxMember)
            .Select(GetPlayerSlot)
            .OfType<UIPlayerAreaInfo>()
            .Select(panel => panel.ori_chair));
    }

    private static int MaxMember => GameManagerHolba.Instance?.m_iMaxMember ?? GameManagerHolba.DefaultMaxMember;
}
