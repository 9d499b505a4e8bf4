/*
 * Stands in for the game's data tables: a test fills the dictionaries, and the lookup methods
 * answer from them by id. A missing id gives null, except for avatars, which have a fallback row,
 * and the room search, which ignores its arguments. The nested records implement the row
 * interfaces, so a test sets only the columns it needs.
 */
using Client.Services;
using Common.Util;

namespace Client.Tests.Framework.Support;

/// <summary>Data tables held in dictionaries, for the sprite and badge lookups.</summary>
public sealed class FakeDataTables : IDataTables
{
    public Dictionary<int, string> ItemNames { get; } = [];

    public Dictionary<uint, AvatarRow> Avatars { get; } = [];

    public Dictionary<int, MembersRow> Members { get; } = [];

    public Dictionary<int, ChipRow> BlackjackChips { get; } = [];

    public Dictionary<int, ChipRow> BaccaratChips { get; } = [];

    /// <summary>Play counts of the level rows, by row id (1000 + level).</summary>
    public Dictionary<int, int> LevelPlayCounts { get; } = [];

    public IGameItemRow? GetItem(int id) => ItemNames.TryGetValue(id, out var name) ? new ItemRow(name) : null;

    /// <summary>
    /// An unknown id gets the row stored under 1001, so a test that expects null must leave 1001
    /// out too.
    /// </summary>
    public IAvatarRow? GetAvatar(uint id) => Avatars.GetValueOrDefault(id) ?? Avatars.GetValueOrDefault(1001u);

    public IMembersBenefitRow? GetMembers(int id) => Members.GetValueOrDefault(id);

    public IBettingChipRow? GetBlackjackBettingChips(int id) => BlackjackChips.GetValueOrDefault(id);

    public IBettingChipRow? GetBaccaratBettingChips(int id) => BaccaratChips.GetValueOrDefault(id);

    /// <summary>
    /// A missing level gives null rather than 0, which keeps "no row" apart from a row with a count
    /// of zero.
    /// </summary>
    public int? GetLevelPlayCount(int levelId) => LevelPlayCounts.TryGetValue(levelId, out var count) ? count : null;

    public int FindRoomIdByBaseBet(long bet, eGameType type, eGameSubType subType) => 0;

    public sealed record ItemRow(string m_ItemName) : IGameItemRow;

    public sealed record AvatarRow(uint m_AvatarID, string m_imageName, string m_simageName, string m_sex = "male") : IAvatarRow;

    public sealed record ChipRow(long m_0, long m_1, long m_2, long m_3, long m_4, long m_5) : IBettingChipRow;

    /// <summary>
    /// Only the two icon names are required; the columns in the body are fixed at zero and cannot
    /// be set by a test.
    /// </summary>
    public sealed record MembersRow(string m_smallicon, string m_bigicon, ulong m_GameChipRefill = 0, int m_DayUseCount = 0, string m_Name = "",
        ulong m_GameChipLimit = 0, ulong m_GoldLimit = 0) : IMembersBenefitRow
    {
        public ulong m_GameChip => 0;
        public ulong m_GameChipsafeLimit => 0;
        public ulong m_MaxRakeBack => 0;
        public int m_safeLimit => 0;
        public int m_AvatarcardCount => 0;
        public float m_GameDiscounts => 0;
        public float m_RakeBack => 0;
    }
}
