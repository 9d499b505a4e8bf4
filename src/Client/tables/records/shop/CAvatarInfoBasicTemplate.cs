using Client.Services;

namespace Client.Tables;

/// <summary>An avatar (costume): the costume id players carry, its images, name row and sex.</summary>
public sealed class CAvatarInfoBasicTemplate : CTableDatabase, ITableRecord<CAvatarInfoBasicTemplate>, IAvatarRow
{
    /// <summary>The costume id that players carry; the avatar lookup matches it, not the key.</summary>
    public uint m_AvatarID { get; init; }

    public int m_Itemid { get; init; }

    public float m_AvatarPercent { get; init; }

    public int m_Group { get; init; }

    public string m_imageName { get; init; } = "";

    public int m_AvatarInfoBasicId { get; init; }

    public string m_simageName { get; init; } = "";

    /// <summary>"male" for a male avatar, anything else female.</summary>
    public string m_sex { get; init; } = "";

    public static CAvatarInfoBasicTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_AvatarID = reader.ReadUInt32(),
        m_Itemid = reader.ReadInt32(),
        m_AvatarPercent = reader.ReadSingle(),
        m_Group = reader.ReadInt32(),
        m_imageName = reader.ReadString(),
        m_AvatarInfoBasicId = reader.ReadInt32(),
        m_simageName = reader.ReadString(),
        m_sex = reader.ReadString(),
    };
}
