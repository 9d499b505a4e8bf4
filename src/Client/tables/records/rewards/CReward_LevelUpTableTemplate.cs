namespace Client.Tables;

/// <summary>A level-up reward; the client knows its form but loads no such table.</summary>
public sealed class CReward_LevelUpTableTemplate : CTableDatabase, ITableRecord<CReward_LevelUpTableTemplate>
{
    public int m_Level { get; init; }

    public ulong m_GameChip { get; init; }

    public ulong m_GameGold { get; init; }

    public static CReward_LevelUpTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_Level = reader.ReadInt32(),
        m_GameChip = reader.ReadUInt64(),
        m_GameGold = reader.ReadUInt64(),
    };
}
