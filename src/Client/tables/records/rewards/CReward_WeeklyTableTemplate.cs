/*
 * Pairs a reward item and its count with the reward's name in nine languages. Load fills the row
 * once, and nation_m_Name picks the name for the current language whenever it is read.
 */
namespace Client.Tables;

/// <summary>A weekly reward; the client knows its form but loads no such table.</summary>
public sealed class CReward_WeeklyTableTemplate : CTableDatabase, ITableRecord<CReward_WeeklyTableTemplate>
{
    public int m_ItemTableID { get; init; }

    /// <summary>
    /// A signed 32-bit count, unlike the monthly record's m_ItemCount, which is read as 64-bit
    /// unsigned; the two Load methods are therefore not interchangeable.
    /// </summary>
    public int m_itemCount { get; init; }

    /// <summary>
    /// The name strings start as empty, so a record created without Load holds no null names.
    /// </summary>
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

    /// <summary>
    /// A new language column needs a property, a read at the column's exact position and a matching
    /// argument in nation_m_Name.
    /// </summary>
    public static CReward_WeeklyTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_ItemTableID = reader.ReadInt32(),
        m_itemCount = reader.ReadInt32(),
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
