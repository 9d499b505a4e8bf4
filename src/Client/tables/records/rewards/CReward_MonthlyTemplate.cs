namespace Client.Tables;

/// <summary>A day of the monthly attendance reward: the item, its count and its name in every language.</summary>
public sealed class CReward_MonthlyTemplate : CTableDatabase, ITableRecord<CReward_MonthlyTemplate>
{
    public int m_DayCount { get; init; }

    public int m_ItemTableID { get; init; }

    public ulong m_ItemCount { get; init; }

    public string m_Name { get; init; } = "";

    public string m_NameEn { get; init; } = "";

    public string m_NameCht { get; init; } = "";

    public string m_NameChs { get; init; } = "";

    public string m_NameTh { get; init; } = "";

    public string m_NameMy { get; init; } = "";

    public string m_NameVn { get; init; } = "";

    public string m_NameId { get; init; } = "";

    public string m_NameJa { get; init; } = "";

    /// <summary>The reward name in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_Name => NationText.Pick(
        m_Name, m_NameEn, m_NameCht, m_NameChs, m_NameTh,
        m_NameMy, m_NameVn, m_NameId, m_NameJa);

    public static CReward_MonthlyTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_DayCount = reader.ReadInt32(),
        m_ItemTableID = reader.ReadInt32(),
        m_ItemCount = reader.ReadUInt64(),
        m_Name = reader.ReadString(),
        m_NameEn = reader.ReadString(),
        m_NameCht = reader.ReadString(),
        m_NameChs = reader.ReadString(),
        m_NameTh = reader.ReadString(),
        m_NameMy = reader.ReadString(),
        m_NameVn = reader.ReadString(),
        m_NameId = reader.ReadString(),
        m_NameJa = reader.ReadString(),
    };
}
