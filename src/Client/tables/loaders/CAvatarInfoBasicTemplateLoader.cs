namespace Client.Tables;

/// <summary>
/// The loaded avatar table. Players carry costume ids, not row keys, so its lookup scans for the costume id and
/// falls back to the default avatar's row.
/// </summary>
public sealed class CAvatarInfoBasicTemplateLoader : CTableLoader<CAvatarInfoBasicTemplate>
{
    /// <summary>The key of the row shown for a costume id that no row carries.</summary>
    public const uint DefaultAvatarKey = 1001;

    /// <summary>The first row in file order whose costume id is <paramref name="id"/>; else the row keyed 1001, or null.</summary>
    public override CAvatarInfoBasicTemplate? GetData(uint id)
    {
        foreach (var row in Loader_dic.Values)
        {
            if (row.m_AvatarID == id)
            {
                return row;
            }
        }

        return GetTableData(DefaultAvatarKey);
    }
}
