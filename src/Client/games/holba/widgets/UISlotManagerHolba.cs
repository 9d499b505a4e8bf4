namespace Client.Games.Holba;

/// <summary>The registry of the seat widgets by display slot; which side a seat's layout faces.</summary>
public static class UISlotManagerHolba
{
    /// <summary>The display slot the local player always sits in.</summary>
    public const int MySlot = 4;

    public static bool IsSlotMe(int index) => index == MySlot;

    /// <summary>
    /// Whether the seat of <paramref name="index"/> uses the left-hand layout: in a room of five slots 0 and 1 and
    /// mine, in any other room slot 0 and every slot from mine up.
    /// </summary>
    public static bool IsSlotLeft(int index, int maxMember) =>
        maxMember == 5 ? index is 0 or 1 or MySlot : index == 0 || index >= MySlot;
}
