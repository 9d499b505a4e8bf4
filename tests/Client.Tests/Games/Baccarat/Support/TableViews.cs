using Client.Games.Baccarat;

namespace Client.Tests.Games.Baccarat.Support;

/// <summary>What a test reads of the baccarat table at a glance.</summary>
internal static class TableViews
{
    /// <summary>Each seat as (state, user), seats 0 to 6.</summary>
    public static IEnumerable<(BC_PlayerSlot.eState State, long User)> Seats(this BaccaratMgr table) =>
        table.slotMgr!.slot.Select(s => (s.curState, s.userSeq));
}
