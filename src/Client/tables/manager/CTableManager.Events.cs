using Client.Framework;

namespace Client.Tables;

public sealed partial class CTableManager
{
    private const string NoImage = "none";
    private const string ImagePage = ".png";
    private const int PreviewLeadDays = 14;

    /// <summary>The current events: first the running image events, then the running page events, each in file order.</summary>
    public List<CEventListTableTemplate> Event_list { get; } = [];

    /// <summary>
    /// Rebuilds <see cref="Event_list"/> from the event table at the device's local time. On a preview server the
    /// page events are judged 14 days ahead, so they show before they start. A row whose dates cannot be read is
    /// left out and logged.
    /// </summary>
    public void SetInfoEventTemplate_list()
    {
        Event_list.Clear();
        if (EventInfo_Loader is not { } events)
        {
            return;
        }

        var now = WallClock.Current.GetLocalNow().DateTime;
        AddRunning(events, imageEvents: true, now);
        AddRunning(events, imageEvents: false, IsPreviewServer() ? now.AddDays(PreviewLeadDays) : now);
    }

    private static bool IsPreviewServer() =>
        StaticStrings.ins?.Desc?.Contains("PREVIEW", StringComparison.OrdinalIgnoreCase) == true;

    private static bool HasEveryImage(CEventListTableTemplate row) =>
        row.m_IconName != NoImage && row.m_BannerName != NoImage && row.m_PageName != NoImage && row.m_LineBannerName != NoImage;

    private void AddRunning(CEventListTableTemplateLoader events, bool imageEvents, DateTime now)
    {
        foreach (var row in events.Loader_dic.Values)
        {
            if (!HasEveryImage(row) || row.m_PageName.Contains(ImagePage, StringComparison.Ordinal) != imageEvents)
            {
                continue;
            }

            if (!TableDates.TryParseLocal(row.m_StartDate, out var start) || !TableDates.TryParseLocal(row.m_EndDate, out var end))
            {
                Debug.Write(LogSeverity.Warning, $"event {row.m_ID} left out: its dates '{row.m_StartDate}' to '{row.m_EndDate}' cannot be read");
                continue;
            }

            if (start <= now && end > now)
            {
                Event_list.Add(row);
            }
        }
    }
}
