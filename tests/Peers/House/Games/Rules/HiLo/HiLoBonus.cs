using System.Globalization;
using Common.Util;
using Peers.House.Content;

namespace Peers.House.Games.Rules.HiLo;

/// <summary>
/// What the house adds to a Hi-Lo hand beyond the pot, as the gold row of its room table with the table's start
/// bet lists it: a bonus to a winner who shows four of a kind or a straight flush, the royal straight flush's as
/// the jackpot, and the rake-back, the percent of each player's stake that goes to his savings.
/// </summary>
public sealed record HiLoBonus(long FourCard, long StraightFlush, long RoyalJackpot, int RakeBackPercent)
{
    private const string Table = "RoomInfo_HighLowTemplate";

    /// <summary>The house table's own row.</summary>
    public static HiLoBonus House { get; } = ForGoldRoom(HiLoHost.StartBet);

    /// <summary>The bonus a winner's high hand earns, and whether it is the jackpot; nothing below four of a kind.</summary>
    public (long Amount, bool Jackpot) For(eHighLowMadeList_High made) => made switch
    {
        eHighLowMadeList_High.FourCard => (FourCard, false),
        eHighLowMadeList_High.StraightFlush => (StraightFlush, false),
        eHighLowMadeList_High.LoyalStraightFlush => (RoyalJackpot, true),
        _ => (0, false),
    };

    /// <summary>The part of a stake given back to the player's savings, with its fraction.</summary>
    public double RakeBack(long stake) => stake * RakeBackPercent / 100.0;

    /// <summary>The gold row whose base bet is <paramref name="startBet"/>; a table without one is a fault of the content.</summary>
    public static HiLoBonus ForGoldRoom(long startBet)
    {
        var source = HouseContent.Source(Table);
        long[] Numbers(string column) => [.. TableText.Column(source, column).Select(cell => long.Parse(cell.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture))];
        var bases = Numbers("m_BaseBetMoney");
        var subTypes = Numbers("m_GameSubType");
        var row = Enumerable.Range(0, bases.Length).FirstOrDefault(i => bases[i] == startBet && subTypes[i] == (long)eGameSubType.GoldGame, -1);
        if (row < 0) throw new InvalidOperationException($"the Hi-Lo room table has no gold row with a base bet of {startBet}");
        return new HiLoBonus(Numbers("m_FourCardJackpot")[row], Numbers("m_StraightFlushJackpot")[row], Numbers("m_LoyalStraightFlushJackpot")[row],
            (int)Numbers("m_RakeBack")[row]);
    }
}
