/*
 * Supplies the class and level rows that the profile reads, and passes item, avatar and betting
 * chip lookups on to the lobby's fake tables. Tests fill the two dictionaries and install the
 * object as the client's data tables.
 */
using Client.Services;
using Client.Tests.Framework.Support;
using Common.Util;

namespace Client.Tests.Profile.Screen;

/// <summary>The lobby's data tables with the class rows and level rows the profile reads.</summary>
public sealed class ProfileTables(FakeDataTables lobby) : IDataTables
{
    /// <summary>
    /// Keyed by members type; an id without an entry comes back as null, which tests use for a
    /// missing row.
    /// </summary>
    public Dictionary<int, ClassRow> Classes { get; } = [];

    /// <summary>The experience that fills a level, by row id (1000 + level).</summary>
    public Dictionary<int, int> LevelMaxExp { get; } = [];

    public IGameItemRow? GetItem(int id) => lobby.GetItem(id);

    public IAvatarRow? GetAvatar(uint id) => lobby.GetAvatar(id);

    public IMembersBenefitRow? GetMembers(int id) => Classes.GetValueOrDefault(id);

    /// <summary>
    /// Returns null for a missing level, where a plain default lookup would give 0.
    /// </summary>
    public int? GetLevelMaxExp(int levelId) => LevelMaxExp.TryGetValue(levelId, out var max) ? max : null;

    public IBettingChipRow? GetBlackjackBettingChips(int id) => lobby.GetBlackjackBettingChips(id);

    public IBettingChipRow? GetBaccaratBettingChips(int id) => lobby.GetBaccaratBettingChips(id);

    public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType) => 0;

    /// <summary>
    /// The defaults let a test name only the columns it cares about.
    /// </summary>
    public sealed record ClassRow(int m_GoldFreeCharge = 0, ulong m_GameChipLimit = 0, ulong m_GoldLimit = 0, int m_DayUseCount = 0,
        ulong m_GameChipRefill = 0, string m_bigicon = "class_big", string m_Name = "", ulong m_GameChip = 0, ulong m_GameChipsafeLimit = 0,
        ulong m_MaxRakeBack = 0, int m_safeLimit = 0, int m_AvatarcardCount = 0, float m_GameDiscounts = 0, float m_RakeBack = 0) : IMembersBenefitRow
    {
        public string m_smallicon => "class_small";
    }
}
