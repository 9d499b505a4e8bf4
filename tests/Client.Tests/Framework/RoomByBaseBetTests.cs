/*
 * Checks Util.Backtracking_By_Minbet, which finds a room's id from its base bet, game and sub type
 * and answers 0 when nothing fits. The constructor writes small binary room tables for three games
 * and then runs the loaders, so the files must exist before the loading calls. Baccarat rows carry
 * 32-bit bets and are matched by bet alone; the Seven Poker and Texas Holdem rows carry 64-bit
 * bets, and the Seven Poker cases also depend on the sub type. The last test replaces one table
 * with a damaged file and loads again.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Tests.Tables.Support;
using Common.Util;

namespace Client.Tests.Framework;

public sealed class RoomByBaseBetTests : IDisposable
{
    /// <summary>
    /// Adding 4294967296 leaves the low 32 bits of a bet unchanged, so a comparison that cut the
    /// bet to 32 bits would take 4294972296 for 5000.
    /// </summary>
    private const long Above32Bits = 1L << 32;

    private readonly TablesState tables = new();

    public RoomByBaseBetTests()
    {
        // Ids out of order, so "first" can only mean first in the file.
        WriteRooms("CRoomInfo_BaccaratTemplate", "RoomInfo_BaccaratTemplate.bin", (30, 1000, 0), (12, 5000, 0), (21, 1000, 0));
        // The ul suffix matters: the bet is boxed as object and must have the type the record
        // keeps. Ids 5 and 3 share the bet 100 and can be told apart only by sub type.
        WriteRooms("CRoomInfo_SevenPokerTemplate", "RoomInfo_SevenPokerTemplate.bin", (5, 100ul, 0), (3, 100ul, 2), (9, 200ul, 1));
        WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (40, (ulong)Above32Bits + 100, 0));
        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();
        tables.State.Host.Step();
    }

    public void Dispose() => tables.Dispose();

    /// <summary>
    /// The first value is the failure message. -4294967296 + 5000 has the low 32 bits of 5000, so
    /// the negative case also catches a cut comparison. Sub type 7 matches no row's own value, yet
    /// gives id 5, the first row with that bet.
    /// </summary>
    public static TheoryData<string, long, eGameType, eGameSubType, int> Cases => new()
    {
        { "first row of the bet in file order", 1000, eGameType.Baccarat, eGameSubType.Normal, 30 },
        { "32-bit tables ignore the sub type", 5000, eGameType.Baccarat, eGameSubType.GoldGame, 12 },
        { "32-bit tables compare the whole bet, not its low 32 bits", Above32Bits + 5000, eGameType.Baccarat, eGameSubType.Normal, 0 },
        { "a negative bet whose low 32 bits are a row's", -(1L << 32) + 5000, eGameType.Baccarat, eGameSubType.Normal, 0 },
        { "no row of that bet", 7, eGameType.Baccarat, eGameSubType.Normal, 0 },
        { "bet and sub type", 100, eGameType.SevenPoker, eGameSubType.Normal, 5 },
        { "the sub type picks the row", 100, eGameType.SevenPoker, eGameSubType.GoldGame, 3 },
        { "an unknown sub type matches every row", 100, eGameType.SevenPoker, (eGameSubType)7, 5 },
        { "the bet of another sub type", 200, eGameType.SevenPoker, eGameSubType.Normal, 0 },
        { "64-bit tables compare the whole bet", Above32Bits + 100, eGameType.SevenPoker, eGameSubType.Normal, 0 },
        { "a bet above 32 bits", Above32Bits + 100, eGameType.TexasHoldem, eGameSubType.Normal, 40 },
        { "a game whose table has no file", 100, eGameType.HighLow, eGameSubType.Normal, 0 },
        { "a game without a room table", 100, eGameType.TaiSai, eGameSubType.Normal, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_base_bet_finds_the_room_grade_of_its_game(string because, long bet, eGameType type, eGameSubType subType, int expected) =>
        Assert.True(expected == Util.Backtracking_By_Minbet(bet, type, subType), because);

    [Fact]
    public void A_table_not_read_whole_finds_nothing_even_in_the_rows_it_kept()
    {
        var layout = RecordLayouts.Of("CRoomInfo_SevenPokerTemplate");
        var file = TableSamples.File(layout, [Room(layout, 5, 100ul, 0)]);
        // A complete one-row file followed by its own first ten bytes, so data is left over after
        // the row.
        tables.WriteTable("RoomInfo_SevenPokerTemplate.bin", [.. file, .. file[..10]]);
        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();

        // Shows that row 5 was kept, so the 0 below comes from the table not being read whole and
        // not from a missing row.
        Assert.NotNull(Client.Tables.CTableManager.GetSP(5));
        Assert.Equal(0, Util.Backtracking_By_Minbet(100, eGameType.SevenPoker, eGameSubType.Normal));
    }

    /// <summary>Rooms with a 32-bit (int) or 64-bit (ulong) base bet, as the record keeps it.</summary>
    private void WriteRooms(string record, string fileName, params (uint Id, object Bet, int SubType)[] rooms)
    {
        var layout = RecordLayouts.Of(record);
        // Rows go into the file in the order given, which the first-match cases depend on.
        tables.WriteTable(fileName, TableSamples.File(layout, rooms.Select(room => Room(layout, room.Id, room.Bet, room.SubType))));
    }

    private static Dictionary<string, object> Room(RecordLayout layout, uint id, object bet, int subType)
    {
        var row = TableSamples.Row(layout, id, (int)id);
        row["m_BaseBetMoney"] = bet;
        // Not every layout has this column. Without the check, the row would gain a key its layout
        // doesn't have; for such a layout the given sub type is ignored.
        if (row.ContainsKey("m_GameSubType"))
        {
            row["m_GameSubType"] = subType;
        }

        return row;
    }
}
