using Platform.Core;

namespace Client.Games.Stud;

/// <summary>The nodes of a stud table's five drawn seats, by slot, as the table's binding found them.</summary>
public sealed record StudSeatNodes(Node?[] Seats, Node?[] Areas, Node?[] Infos, Node?[] MasterIcons, Node?[] BossIcons, Node?[] Waiting)
{
    public const int Count = 5;

    /// <summary>The drawn slot of the player's own seat.</summary>
    public const int OwnSlot = 2;

    public static bool IsSlot(int slot) => slot is >= 0 and < Count;

    public Node? Seat(int slot) => At(Seats, slot);

    public Node? Area(int slot) => At(Areas, slot);

    public Node? Info(int slot) => At(Infos, slot);

    public Node? Waiting_message(int slot) => At(Waiting, slot);

    public Node? MasterIcon(int slot) => At(MasterIcons, slot);

    public Node? BossIcon(int slot) => At(BossIcons, slot);

    private static Node? At(Node?[] nodes, int slot) => IsSlot(slot) && slot < nodes.Length ? nodes[slot] : null;
}
