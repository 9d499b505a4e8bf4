namespace Client.Tables;

/// <summary>A hold'em channel row with nothing beyond its key; the client loads no such table.</summary>
public sealed class CTexaspoker_chinfoTemplate : CTableDatabase, ITableRecord<CTexaspoker_chinfoTemplate>
{
    public static CTexaspoker_chinfoTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
    };
}
