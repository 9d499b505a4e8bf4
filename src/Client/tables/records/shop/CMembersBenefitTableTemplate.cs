/*
 * Models one membership row and offers it through IMembersBenefitRow. Load makes a single pass
 * over the reader, taking numbers, rates and texts in stored order, and the properties are
 * init-only, so a loaded row keeps its values. The class computes nothing from them.
 */
using Client.Services;

namespace Client.Tables;

/// <summary>A membership and its benefits: money limits, refills, rakeback and badges (row 0: no membership).</summary>
public sealed class CMembersBenefitTableTemplate : CTableDatabase, ITableRecord<CMembersBenefitTableTemplate>, IMembersBenefitRow
{
    public char m_Sale { get; init; }

    public int m_price { get; init; }

    public ulong m_GameChip { get; init; }

    public ulong m_GameChipLimit { get; init; }

    public ulong m_GameChipsafeLimit { get; init; }

    public ulong m_GoldLimit { get; init; }

    public int m_safeLimit { get; init; }

    /// <summary>
    /// Read as a single-precision float, as are the two rakeback rates, while the chip and gold
    /// amounts are whole 64-bit numbers; arithmetic mixing them needs a deliberate conversion.
    /// </summary>
    public float m_GameDiscounts { get; init; }

    public ulong m_GameChipRefill { get; init; }

    public int m_DayUseCount { get; init; }

    public int m_AvatarcardCount { get; init; }

    public int m_term { get; init; }

    /// <summary>
    /// The only name text in the row; there are no language variants and so no nation_ property as
    /// the item and ticket rows have.
    /// </summary>
    public string m_Name { get; init; } = "";

    public int m_GoldFreeCharge { get; init; }

    public int m_ticketid { get; init; }

    public int m_ticketcnt { get; init; }

    public float m_RakeBack { get; init; }

    public float m_DRakeBack { get; init; }

    /// <summary>Limit of the rakeback savings (piggy bank).</summary>
    public ulong m_MaxRakeBack { get; init; }

    public string m_smallicon { get; init; } = "";

    public string m_bigicon { get; init; } = "";

    /// <summary>
    /// Several neighbouring reads share a type, such as the four UInt64 limits and amounts from
    /// m_GameChip to m_GoldLimit. Reordering them compiles without complaint but exchanges their
    /// meanings, so keep the sequence equal to the table's columns.
    /// </summary>
    public static CMembersBenefitTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Sale = reader.ReadChar(),
        m_price = reader.ReadInt32(),
        m_GameChip = reader.ReadUInt64(),
        m_GameChipLimit = reader.ReadUInt64(),
        m_GameChipsafeLimit = reader.ReadUInt64(),
        m_GoldLimit = reader.ReadUInt64(),
        m_safeLimit = reader.ReadInt32(),
        m_GameDiscounts = reader.ReadSingle(),
        m_GameChipRefill = reader.ReadUInt64(),
        m_DayUseCount = reader.ReadInt32(),
        m_AvatarcardCount = reader.ReadInt32(),
        m_term = reader.ReadInt32(),
        m_Name = reader.ReadString(),
        m_GoldFreeCharge = reader.ReadInt32(),
        m_ticketid = reader.ReadInt32(),
        m_ticketcnt = reader.ReadInt32(),
        m_RakeBack = reader.ReadSingle(),
        m_DRakeBack = reader.ReadSingle(),
        m_MaxRakeBack = reader.ReadUInt64(),
        m_smallicon = reader.ReadString(),
        m_bigicon = reader.ReadString(),
    };
}
