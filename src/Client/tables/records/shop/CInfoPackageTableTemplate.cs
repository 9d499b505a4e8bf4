namespace Client.Tables;

/// <summary>The contents of a shop package: chips and one item with its count.</summary>
public sealed class CInfoPackageTableTemplate : CTableDatabase, ITableRecord<CInfoPackageTableTemplate>
{
    public char m_Sale { get; init; }

    public ulong m_GameChip { get; init; }

    public int m_itemTableID { get; init; }

    public int m_ItemCount { get; init; }

    public static CInfoPackageTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Sale = reader.ReadChar(),
        m_GameChip = reader.ReadUInt64(),
        m_itemTableID = reader.ReadInt32(),
        m_ItemCount = reader.ReadInt32(),
    };
}
