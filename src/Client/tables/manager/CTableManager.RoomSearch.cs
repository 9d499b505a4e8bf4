using Client.Games.Common;
using Common.Util;

namespace Client.Tables;

// Turning a room's base bet back into its room-grade row (the channel), as the tables that only know the bet need.
// Which room table a game keeps and how its bet is compared is the game's own (its descriptor's room search).
public sealed partial class CTableManager
{
    /// <summary>Highest sub type a room-grade row can be asked for; any other value matches every row's sub type.</summary>
    private const eGameSubType LastKnownSubType = eGameSubType.FriendGold;

    /// <summary>
    /// The id of the first row, in file order, of the game's room table that holds the base bet <paramref name="bet"/>
    /// as that game compares it. 0 when no row matches, the game has no room table here, or its table was not read whole.
    /// </summary>
    public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType) =>
        GameKinds.ForServerType(type)?.Rooms?.Invoke(this, bet, subType) ?? 0;

    /// <summary>
    /// The first row whose 32-bit base bet, widened, is the whole <paramref name="bet"/>: a bet beyond 32 bits is
    /// no row's, rather than the row of its low 32 bits.
    /// </summary>
    public int FirstRoomWith32BitBet<T>(CTableLoader<T>? table, long bet, Func<T, int> rowBet)
        where T : CTableDatabase, ITableRecord<T> =>
        FirstRow(table, row => (long)rowBet(row) == bet);

    /// <summary>The first row with the base bet <paramref name="bet"/> and, when it is a known sub type, the sub type <paramref name="subType"/>.</summary>
    public int FirstRoomWithBetAndSubType<T>(CTableLoader<T>? table, long bet, eGameSubType subType, Func<T, (ulong Bet, GameSubType SubType)> rowKey)
        where T : CTableDatabase, ITableRecord<T>
    {
        ulong bet64 = unchecked((ulong)bet);
        bool anySubType = subType > LastKnownSubType;
        return FirstRow(table, row =>
        {
            var (rowBet, rowSubType) = rowKey(row);
            return rowBet == bet64 && (anySubType || (int)rowSubType == (int)subType);
        });
    }

    private int FirstRow<T>(CTableLoader<T>? loader, Func<T, bool> matches)
        where T : CTableDatabase, ITableRecord<T>
    {
        if (loader is null || !idLists.TryGetValue(typeof(T), out var ids))
        {
            return 0;
        }

        foreach (var id in ids)
        {
            if (loader.GetTableData(unchecked((uint)id)) is { } row && matches(row))
            {
                return id;
            }
        }

        return 0;
    }
}
