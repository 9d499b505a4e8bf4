namespace Client.Tables;

/// <summary>An event: its period, its icon, banner, page and line-banner images, and its target.</summary>
public sealed class CEventListTableTemplate : CTableDatabase, ITableRecord<CEventListTableTemplate>
{
    public EventType m_EventType { get; init; }

    public string m_StartDate { get; init; } = "";

    public string m_EndDate { get; init; } = "";

    public EventCheckType m_EventCheckType { get; init; }

    /// <summary>Icon image; "none" when absent.</summary>
    public string m_IconName { get; init; } = "";

    /// <summary>Popup banner image; "none" when absent.</summary>
    public string m_BannerName { get; init; } = "";

    /// <summary>Event page: an image name containing ".png", or a page name; "none" when absent.</summary>
    public string m_PageName { get; init; } = "";

    /// <summary>Line banner image; "none" when absent.</summary>
    public string m_LineBannerName { get; init; } = "";

    /// <summary>Target of the event: a web address, or a keyword the lobby's banners act on.</summary>
    public string m_URL { get; init; } = "";

    public char m_GameIcon { get; init; }

    public string m_AvatarCollectionEn { get; init; } = "";

    public string m_AvatarCollectionCht { get; init; } = "";

    public string m_AvatarCollectionChs { get; init; } = "";

    public string m_AvatarCollectionTh { get; init; } = "";

    public string m_AvatarCollectionMy { get; init; } = "";

    public string m_AvatarCollectionVn { get; init; } = "";

    public string m_AvatarCollectionId { get; init; } = "";

    public string m_AvatarCollectionJa { get; init; } = "";

    public static CEventListTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_EventType = (EventType)reader.ReadInt32(),
        m_StartDate = reader.ReadString(),
        m_EndDate = reader.ReadString(),
        m_EventCheckType = (EventCheckType)reader.ReadInt32(),
        m_IconName = reader.ReadString(),
        m_BannerName = reader.ReadString(),
        m_PageName = reader.ReadString(),
        m_LineBannerName = reader.ReadString(),
        m_URL = reader.ReadString(),
        m_GameIcon = reader.ReadChar(),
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
