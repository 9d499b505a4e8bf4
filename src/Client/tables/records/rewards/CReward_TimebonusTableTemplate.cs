/*
 * Stores one time-bonus grade, filled by Load in column order and read-only afterwards.
 */
namespace Client.Tables;

/// <summary>A time-bonus grade: the wait in seconds and the chips and gold it gives.</summary>
public sealed class CReward_TimebonusTableTemplate : CTableDatabase, ITableRecord<CReward_TimebonusTableTemplate>
{
    public int m_grade { get; init; }

    public int m_TimebonusSec { get; init; }

    public ulong m_TimeBonusChip { get; init; }

    public ulong m_TimeBonusGold { get; init; }

    public int m_ChipMulPercent { get; init; }

    /// <summary>
    /// Chip and gold are 64-bit reads between 32-bit ones; changing a property's type means
    /// changing its read too, and that must still match the table's column.
    /// </summary>
    public static CReward_TimebonusTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_grade = reader.ReadInt32(),
        m_TimebonusSec = reader.ReadInt32(),
        m_TimeBonusChip = reader.ReadUInt64(),
        m_TimeBonusGold = reader.ReadUInt64(),
        m_ChipMulPercent = reader.ReadInt32(),
    };
}
