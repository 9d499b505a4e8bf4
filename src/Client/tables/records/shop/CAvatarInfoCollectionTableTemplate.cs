/*
 * Models one avatar collection row: Load reads the key, four avatar numbers, the gold and nine
 * name texts in stored order, and nation_m_AvatarCollection then chooses among the names. The
 * choice runs on each access and nothing of it is kept in the row.
 */
namespace Client.Tables;

/// <summary>An avatar collection: its four avatars, its gold and its name in every language.</summary>
public sealed class CAvatarInfoCollectionTableTemplate : CTableDatabase, ITableRecord<CAvatarInfoCollectionTableTemplate>
{
    /// <summary>
    /// Load asks for four numbers in one call; a row built without Load has an empty list, so
    /// indexing it would throw.
    /// </summary>
    public IReadOnlyList<int> m_AvatarId { get; init; } = [];

    public string m_AvatarCollection { get; init; } = "";

    public ulong m_GameGold { get; init; }

    public string m_AvatarCollectionEn { get; init; } = "";

    public string m_AvatarCollectionCht { get; init; } = "";

    public string m_AvatarCollectionChs { get; init; } = "";

    public string m_AvatarCollectionTh { get; init; } = "";

    public string m_AvatarCollectionMy { get; init; } = "";

    public string m_AvatarCollectionVn { get; init; } = "";

    /// <summary>
    /// A name text like its neighbours, not an identifier: Id is the language suffix between Vn and
    /// Ja.
    /// </summary>
    public string m_AvatarCollectionId { get; init; } = "";

    public string m_AvatarCollectionJa { get; init; } = "";

    /// <summary>The collection name in the current language; Korean for Korean and any other language.</summary>
    public string nation_m_AvatarCollection => NationText.Pick(
        m_AvatarCollection, m_AvatarCollectionEn, m_AvatarCollectionCht, m_AvatarCollectionChs, m_AvatarCollectionTh,
        m_AvatarCollectionMy, m_AvatarCollectionVn, m_AvatarCollectionId, m_AvatarCollectionJa);

    /// <summary>
    /// The gold is read between the Korean name and the eight others, so the names are not one
    /// unbroken run.
    /// </summary>
    public static CAvatarInfoCollectionTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_AvatarId = reader.ReadInt32s(4),
        m_AvatarCollection = reader.ReadString(),
        m_GameGold = reader.ReadUInt64(),
        m_AvatarCollectionEn = reader.ReadString(),
        m_AvatarCollectionCht = reader.ReadString(),
        m_AvatarCollectionChs = reader.ReadString(),
        m_AvatarCollectionTh = reader.ReadString(),
        m_AvatarCollectionMy = reader.ReadString(),
        m_AvatarCollectionVn = reader.ReadString(),
        m_AvatarCollectionId = reader.ReadString(),
        m_AvatarCollectionJa = reader.ReadString(),
    };
}
