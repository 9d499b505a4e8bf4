using Common.Util;

namespace Client.Services;

/// <summary>
/// What the app frame reads from the downloaded data tables. Every lookup answers null while its table is not
/// loaded or has no such row.
/// </summary>
public interface IDataTables
{
    /// <summary>The game-item row of an item id.</summary>
    IGameItemRow? GetItem(int id);

    /// <summary>The avatar row whose <c>m_AvatarID</c> equals the id, or the row of avatar 1001 when none does.</summary>
    IAvatarRow? GetAvatar(uint id);

    /// <summary>The membership-benefit row of a membership id.</summary>
    IMembersBenefitRow? GetMembers(int id);

    /// <summary>How many plays the level row of <paramref name="levelId"/> (1000 + level) counts; null when no such row.</summary>
    int? GetLevelPlayCount(int levelId) => null;

    /// <summary>The experience that fills a level row; null without the row.</summary>
    int? GetLevelMaxExp(int levelId) => null;

    /// <summary>The blackjack betting-button row of a row id.</summary>
    IBettingChipRow? GetBlackjackBettingChips(int id);

    /// <summary>The baccarat betting-button row of a row id.</summary>
    IBettingChipRow? GetBaccaratBettingChips(int id);

    /// <summary>
    /// The id of the room-grade row of a game's room table that a room's base bet (and sub type) belongs to, the
    /// first in file order; 0 when none does or the game has no such table.
    /// </summary>
    int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType);
}
