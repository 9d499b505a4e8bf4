namespace Client.Tables;

/// <summary>A tournament constant: a schedule range value and the kind of the row.</summary>
public sealed class Cconstance_HTTemplate : CTableDatabase, ITableRecord<Cconstance_HTTemplate>
{
    public int m_range { get; init; }

    public int m_type { get; init; }

    public static Cconstance_HTTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_range = reader.ReadInt32(),
        m_type = reader.ReadInt32(),
    };
}
