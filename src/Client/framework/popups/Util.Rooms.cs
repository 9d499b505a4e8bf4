using Common.Util;

namespace Client.Framework;

public static partial class Util
{
    /// <summary>
    /// The room-grade id (channel) of a room from its base bet, read from the game's room table; 0 when no row
    /// matches, the game has no room table, or the tables are not loaded.
    /// </summary>
    public static int Backtracking_By_Minbet(long bet, eGameType type, eGameSubType ST) =>
        ClientContext.Current.Data.DataTables.FindRoomIdByBaseBet(bet, type, ST);
}
