namespace Client.Tables;

/// <summary>An event package entry; the client knows its form but loads no such table.</summary>
public sealed class CEvent_PackageTemplate : CTableDatabase, ITableRecord<CEvent_PackageTemplate>
{
    public int m_ItemTableID { get; init; }

    public ulong m_ItemCount { get; init; }

    public int m_Percent { get; init; }

    public static CEvent_PackageTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_ItemTableID = reader.ReadInt32(),
        m_ItemCount = reader.ReadUInt64(),
        m_Percent = reader.ReadInt32(),
    };
}
