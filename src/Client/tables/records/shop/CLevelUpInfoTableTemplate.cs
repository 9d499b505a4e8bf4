namespace Client.Tables;

/// <summary>An experience level, keyed 1000 + level: the experience and play count of the level.</summary>
public sealed class CLevelUpInfoTableTemplate : CTableDatabase, ITableRecord<CLevelUpInfoTableTemplate>
{
    public int m_Level { get; init; }

    public int m_MaxExp { get; init; }

    public int m_Gameplaycount { get; init; }

    public static CLevelUpInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Level = reader.ReadInt32(),
        m_MaxExp = reader.ReadInt32(),
        m_Gameplaycount = reader.ReadInt32(),
    };
}
