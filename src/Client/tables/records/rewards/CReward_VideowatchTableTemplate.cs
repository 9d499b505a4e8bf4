/*
 * Represents one wheel slot as plain numbers; drawing a slot and applying the multiplier are left
 * to the code that uses it.
 */
namespace Client.Tables;

/// <summary>A slot of the video reward wheel: chips, chance and multiplier.</summary>
public sealed class CReward_VideowatchTableTemplate : CTableDatabase, ITableRecord<CReward_VideowatchTableTemplate>
{
    public ulong m_TimeBonusChip { get; init; }

    public int m_TimebonusPercent { get; init; }

    public int m_ChipMultiply { get; init; }

    public int m_ChipMulPercent { get; init; }

    /// <summary>
    /// The last three columns are all 32-bit integers, so swapping their reads compiles but mixes
    /// up chance and multiplier.
    /// </summary>
    public static CReward_VideowatchTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_TimeBonusChip = reader.ReadUInt64(),
        m_TimebonusPercent = reader.ReadInt32(),
        m_ChipMultiply = reader.ReadInt32(),
        m_ChipMulPercent = reader.ReadInt32(),
    };
}
