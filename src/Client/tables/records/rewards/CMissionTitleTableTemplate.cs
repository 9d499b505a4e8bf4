namespace Client.Tables;

/// <summary>A mission's title and description in one text, which the mission screens split.</summary>
public sealed class CMissionTitleTableTemplate : CTableDatabase, ITableRecord<CMissionTitleTableTemplate>
{
    public string m_KorStr { get; init; } = "";

    public static CMissionTitleTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_KorStr = reader.ReadString(),
    };
}
