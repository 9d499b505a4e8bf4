/*
 * Keeps one notice row, read by Load in column order and unchanged afterwards.
 */
namespace Client.Tables;

/// <summary>A lobby notice with its period, body and title.</summary>
public sealed class CNoticeTableTemplate : CTableDatabase, ITableRecord<CNoticeTableTemplate>
{
    /// <summary>
    /// Both period bounds stay as the text read from the table; Load does not parse them, so a
    /// malformed date raises no error here.
    /// </summary>
    public string m_StartDate { get; init; } = "";

    public string m_EndDate { get; init; } = "";

    public string m_notice { get; init; } = "";

    public string m_title { get; init; } = "";

    public static CNoticeTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_StartDate = reader.ReadString(),
        m_EndDate = reader.ReadString(),
        m_notice = reader.ReadString(),
        m_title = reader.ReadString(),
    };
}
