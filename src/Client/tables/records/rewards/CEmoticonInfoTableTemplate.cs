/*
 * Holds one emoticon row, which Load builds in a single pass and the init-only properties then
 * keep fixed.
 */
namespace Client.Tables;

/// <summary>An emoticon; the client knows its form but loads no such table.</summary>
public sealed class CEmoticonInfoTableTemplate : CTableDatabase, ITableRecord<CEmoticonInfoTableTemplate>
{
    public int m_Group { get; init; }

    public char m_Sale { get; init; }

    public string m_FileName { get; init; } = "";

    public int m_resultbottom { get; init; }

    /// <summary>
    /// Initializers run from top to bottom, so this order is the column order the reader must meet.
    /// </summary>
    public static CEmoticonInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Group = reader.ReadInt32(),
        m_Sale = reader.ReadChar(),
        m_FileName = reader.ReadString(),
        m_resultbottom = reader.ReadInt32(),
    };
}
