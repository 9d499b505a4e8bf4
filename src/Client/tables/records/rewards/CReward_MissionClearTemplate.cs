/*
 * Describes one mission row, from its place in a group to its reward. Load reads the columns in
 * sequence and turns four integer columns into enums; nothing here tracks a player's progress.
 */
namespace Client.Tables;

/// <summary>A mission: its group and step, what it counts and how far, and its reward.</summary>
public sealed class CReward_MissionClearTemplate : CTableDatabase, ITableRecord<CReward_MissionClearTemplate>
{
    public int m_Group { get; init; }

    public int m_rewardGrade { get; init; }

    /// <summary>
    /// Read as a character, not a bool or a number, so compare it with character literals: '1' is
    /// not equal to 1.
    /// </summary>
    public char m_isfixed { get; init; }

    public GameType m_GameType { get; init; }

    /// <summary>
    /// Read as an unsigned 32-bit value, the same way as m_ID.
    /// </summary>
    public uint m_NextMissionId { get; init; }

    public MissionCheckType m_CheckType { get; init; }

    public int m_CheckAmount { get; init; }

    public int m_AccumulateAmount { get; init; }

    public Mission m_MissionType { get; init; }

    public ulong m_RewardGold { get; init; }

    public string m_imageName { get; init; } = "";

    /// <summary>Row of the mission title table.</summary>
    public int m_MissionNameStringTableId { get; init; }

    public int m_rewardNum { get; init; }

    public MoneyType m_MoneyType { get; init; }

    /// <summary>
    /// The enum casts do not check their values: a number with no matching member is kept as it is
    /// and throws nothing, so code that switches on these properties needs a default case.
    /// </summary>
    public static CReward_MissionClearTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Group = reader.ReadInt32(),
        m_rewardGrade = reader.ReadInt32(),
        m_isfixed = reader.ReadChar(),
        m_GameType = (GameType)reader.ReadInt32(),
        m_NextMissionId = reader.ReadUInt32(),
        m_CheckType = (MissionCheckType)reader.ReadInt32(),
        m_CheckAmount = reader.ReadInt32(),
        m_AccumulateAmount = reader.ReadInt32(),
        m_MissionType = (Mission)reader.ReadInt32(),
        m_RewardGold = reader.ReadUInt64(),
        m_imageName = reader.ReadString(),
        m_MissionNameStringTableId = reader.ReadInt32(),
        m_rewardNum = reader.ReadInt32(),
        m_MoneyType = (MoneyType)reader.ReadInt32(),
    };
}
