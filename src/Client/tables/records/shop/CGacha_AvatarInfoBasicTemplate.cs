namespace Client.Tables;

/// <summary>An avatar draw chance; the client knows its form but loads no such table.</summary>
public sealed class CGacha_AvatarInfoBasicTemplate : CTableDatabase, ITableRecord<CGacha_AvatarInfoBasicTemplate>
{
    public int m_GachaPercent { get; init; }

    public static CGacha_AvatarInfoBasicTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_GachaPercent = reader.ReadInt32(),
    };
}
