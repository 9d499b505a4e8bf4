/*
 * Models one tournament ticket row. Load reads the key, the money kind and value, a keyword, an
 * item index and nine ticket names in stored order, and nation_m_TicketName chooses a name on each
 * access without storing the result.
 */
namespace Client.Tables;

/// <summary>A tournament ticket: its money kind and value, item index and name in every language.</summary>
public sealed class CHT_ticket_infoTemplate : CTableDatabase, ITableRecord<CHT_ticket_infoTemplate>
{
    /// <summary>Money kind of the ticket: 1 chips, 2 gold.</summary>
    public int m_Category { get; init; }

    /// <summary>
    /// An amount in the money that m_Category names, so read the two together: a value of 500 means
    /// chips with category 1 and gold with category 2.
    /// </summary>
    public ulong m_Value { get; init; }

    public string m_Keyword { get; init; } = "";

    public int m_ItemIndex { get; init; }

    public string m_TicketName { get; init; } = "";

    public string m_TicketNameEn { get; init; } = "";

    public string m_TicketNameCht { get; init; } = "";

    public string m_TicketNameChs { get; init; } = "";

    public string m_TicketNameTh { get; init; } = "";

    public string m_TicketNameMy { get; init; } = "";

    public string m_TicketNameVn { get; init; } = "";

    /// <summary>
    /// A ticket name for the Id language suffix, not the ticket's identifier.
    /// </summary>
    public string m_TicketNameId { get; init; } = "";

    public string m_TicketNameJa { get; init; } = "";

    /// <summary>The ticket name in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_TicketName => NationText.Pick(
        m_TicketName, m_TicketNameEn, m_TicketNameCht, m_TicketNameChs, m_TicketNameTh,
        m_TicketNameMy, m_TicketNameVn, m_TicketNameId, m_TicketNameJa);

    /// <summary>
    /// Strings and numbers alternate here: m_ItemIndex is read between m_Keyword and the first
    /// name. A new property needs its read at the matching column, not simply at the end.
    /// </summary>
    public static CHT_ticket_infoTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Category = reader.ReadInt32(),
        m_Value = reader.ReadUInt64(),
        m_Keyword = reader.ReadString(),
        m_ItemIndex = reader.ReadInt32(),
        m_TicketName = reader.ReadString(),
        m_TicketNameEn = reader.ReadString(),
        m_TicketNameCht = reader.ReadString(),
        m_TicketNameChs = reader.ReadString(),
        m_TicketNameTh = reader.ReadString(),
        m_TicketNameMy = reader.ReadString(),
        m_TicketNameVn = reader.ReadString(),
        m_TicketNameId = reader.ReadString(),
        m_TicketNameJa = reader.ReadString(),
    };
}
