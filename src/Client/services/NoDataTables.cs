/*
 * Gives readers of the data tables one shared, stateless object that ignores its arguments, so
 * callers must handle a null row.
 */
using Common.Util;

namespace Client.Services;

/// <summary>The data tables before any is loaded: every lookup finds nothing.</summary>
public sealed class NoDataTables : IDataTables
{
    public static readonly NoDataTables Instance = new();

    /// <summary>
    /// Private, so Instance stays the only object of this class.
    /// </summary>
    private NoDataTables()
    {
    }

    public IGameItemRow? GetItem(int id) => null;

    public IAvatarRow? GetAvatar(uint id) => null;

    public IMembersBenefitRow? GetMembers(int id) => null;

    public IBettingChipRow? GetBlackjackBettingChips(int id) => null;

    public IBettingChipRow? GetBaccaratBettingChips(int id) => null;

    /// <summary>
    /// The int result cannot be null, so 0 is the answer for no room.
    /// </summary>
    public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType) => 0;
}
