namespace Client.Tables;

/// <summary>A banned word: a nickname that contains it is refused.</summary>
public sealed class CBanNicknameListTemplate : CTableDatabase, ITableRecord<CBanNicknameListTemplate>
{
    public string m_WordList { get; init; } = "";

    public static CBanNicknameListTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_WordList = reader.ReadString(),
    };
}
