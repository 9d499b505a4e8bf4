using Client.Framework;

namespace Client.Games.Texas;

/// <summary>What a chip of each colour is worth at the table, in multiples of the room's minimum bet.</summary>
public static class ChipValues
{
    /// <summary>A chip in front of a seat.</summary>
    public static long Seat(EChipColor color, long minBet) => minBet * color switch
    {
        EChipColor.Red => 1,
        EChipColor.Green => 10,
        EChipColor.Blue => 50,
        EChipColor.Yellow => 100,
        EChipColor.Purple => 250,
        _ => 0,
    };

    /// <summary>A chip of the pot's pile.</summary>
    public static long Pot(EChipColor color, long minBet) => minBet * color switch
    {
        EChipColor.Red => 1,
        EChipColor.Green => 100,
        EChipColor.Blue => 200,
        EChipColor.Yellow => 300,
        EChipColor.Purple => 400,
        _ => 0,
    };
}
