/*
 * Models a membership row in the room server's column layout, filled by Load in one ordered pass.
 * It overlaps with CMembersBenefitTableTemplate but is a separate type in its own namespace and
 * does not implement IMembersBenefitRow, so one cannot stand in for the other.
 */
namespace Client.Tables.RoomServer;

/// <summary>The room server's form of a membership row; the client knows it but loads no such table.</summary>
public sealed class CMembersTableTemplate : CTableDatabase, ITableRecord<CMembersTableTemplate>
{
    public char m_Sale { get; init; }

    public int m_price { get; init; }

    public ulong m_GameChip { get; init; }

    /// <summary>
    /// This and m_DayGiftCount have no counterpart in CMembersBenefitTableTemplate; there
    /// m_GameChipLimit directly follows m_GameChip.
    /// </summary>
    public ulong m_DayGift { get; init; }

    public int m_DayGiftCount { get; init; }

    public ulong m_GameChipLimit { get; init; }

    public ulong m_GameChipsafeLimit { get; init; }

    public ulong m_GoldLimit { get; init; }

    public int m_safeLimit { get; init; }

    public float m_GameDiscounts { get; init; }

    public ulong m_GameChipRefill { get; init; }

    public int m_DayUseCount { get; init; }

    public int m_AvatarcardCount { get; init; }

    public int m_term { get; init; }

    public string m_Name { get; init; } = "";

    public int m_GoldFreeCharge { get; init; }

    public int m_TimeBonusCount { get; init; }

    public int m_ticketid { get; init; }

    public int m_ticketcnt { get; init; }

    /// <summary>
    /// The only rakeback rate here: the benefit row also has m_DRakeBack before the maximum.
    /// </summary>
    public float m_RakeBack { get; init; }

    public ulong m_MaxRakeBack { get; init; }

    public float m_GoldBonus { get; init; }

    /// <summary>
    /// The layout differs from the benefit row in the middle, not just at the end: two day-gift
    /// values, m_TimeBonusCount and m_GoldBonus are added, while m_DRakeBack and both icons are
    /// absent. Copying the read list from one class to the other would therefore misplace values
    /// from the fifth read on.
    /// </summary>
    public static CMembersTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Sale = reader.ReadChar(),
        m_price = reader.ReadInt32(),
        m_GameChip = reader.ReadUInt64(),
        m_DayGift = reader.ReadUInt64(),
        m_DayGiftCount = reader.ReadInt32(),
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
        m_TimeBonusCount = reader.ReadInt32(),
        m_ticketid = reader.ReadInt32(),
        m_ticketcnt = reader.ReadInt32(),
        m_RakeBack = reader.ReadSingle(),
        m_MaxRakeBack = reader.ReadUInt64(),
        m_GoldBonus = reader.ReadSingle(),
    };
}
