/*
 * Models one game item row and offers it through IGameItemRow. Load reads the key, the item's
 * numbers, the image name and nine item names in stored order; nation_m_ItemName selects a name
 * whenever it is read.
 */
using Client.Services;

namespace Client.Tables;

/// <summary>A game item: its group, kind, the amount it gives, its image and its name in every language.</summary>
public sealed class CGameItemInfoTableTemplate : CTableDatabase, ITableRecord<CGameItemInfoTableTemplate>, IGameItemRow
{
    public int m_Group { get; init; }

    /// <summary>
    /// Cast from the stored number without a check: 3 becomes Ticket, while a number outside 0 to
    /// 10 is kept as an unnamed value, so a switch over it needs a default.
    /// </summary>
    public ItemType m_ItemType { get; init; }

    public ulong m_RewardAmount { get; init; }

    public string m_imageName { get; init; } = "";

    public string m_ItemName { get; init; } = "";

    public string m_ItemNameEn { get; init; } = "";

    public string m_ItemNameCht { get; init; } = "";

    public string m_ItemNameChs { get; init; } = "";

    public string m_ItemNameTh { get; init; } = "";

    public string m_ItemNameMy { get; init; } = "";

    public string m_ItemNameVn { get; init; } = "";

    public string m_ItemNameId { get; init; } = "";

    /// <summary>
    /// The suffix is Jp here where other name tables use Ja; it fills the same last place in the
    /// choice.
    /// </summary>
    public string m_ItemNameJp { get; init; } = "";

    /// <summary>The item name in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_ItemName => NationText.Pick(
        m_ItemName, m_ItemNameEn, m_ItemNameCht, m_ItemNameChs, m_ItemNameTh,
        m_ItemNameMy, m_ItemNameVn, m_ItemNameId, m_ItemNameJp);

    /// <summary>
    /// m_imageName is read before the names, all as strings, so a swap would go unnoticed by the
    /// compiler.
    /// </summary>
    public static CGameItemInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Group = reader.ReadInt32(),
        m_ItemType = (ItemType)reader.ReadInt32(),
        m_RewardAmount = reader.ReadUInt64(),
        m_imageName = reader.ReadString(),
        m_ItemName = reader.ReadString(),
        m_ItemNameEn = reader.ReadString(),
        m_ItemNameCht = reader.ReadString(),
        m_ItemNameChs = reader.ReadString(),
        m_ItemNameTh = reader.ReadString(),
        m_ItemNameMy = reader.ReadString(),
        m_ItemNameVn = reader.ReadString(),
        m_ItemNameId = reader.ReadString(),
        m_ItemNameJp = reader.ReadString(),
    };
}
