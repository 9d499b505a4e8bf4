/*
 * Checks which events the table manager puts in its event list, and in what order, against a table
 * file written around the present time. The rows must be in the cache before LoadLobyTable, and
 * Temple_Loader_Init must follow it before SetInfoEventTemplate_list builds the list.
 */
using System.Globalization;
using Benchmarks.Tables;
using Client.Framework;
using Client.Tables;
using Client.Tests.Tables.Support;

namespace Client.Tests.Tables;

public sealed class EventListTests : IDisposable
{
    private readonly TablesState tables = new();

    public void Dispose() => tables.Dispose();

    // Id, page name, line banner, start and end in days from now ("soon" cannot be read as a date).
    private static readonly (uint Id, string Page, string LineBanner, object Start, object End)[] Events =
    [
        (1, "event_1.png", "line_1", -1.0, 1.0),
        (2, "attendance", "line_2", -1.0, 1.0),
        (3, "event_3.png", "line_3", -2.0, 0.0),
        (4, "event_4.png", "line_4", 0.0, 3.0),
        (5, "lottery", "line_5", 10.0, 20.0),
        (6, "event_6.png", "line_6", 10.0, 20.0),
        (7, "event_7.png", "none", -1.0, 1.0),
        (8, "event_8.png", "line_8", "soon", 1.0),
        (9, "roulette", "line_9", -1.0, 10.0),
    ];

    /// <summary>
    /// Live, events 1 and 4 (images) precede 2 and 9 (pages). On preview only page events are
    /// judged at now + 14 days: 5 runs from day 10 to 20 and enters, 2 and 9 have ended by then,
    /// and image event 6 still waits for its start. Event 7 is left out for its "none" banner.
    /// </summary>
    [Theory]
    [InlineData(null, new uint[] { 1, 4, 2, 9 })]
    [InlineData("LIVE", new uint[] { 1, 4, 2, 9 })]
    [InlineData("preview", new uint[] { 1, 4, 5 })]
    [InlineData("PREVIEW", new uint[] { 1, 4, 5 })]
    public void Running_image_events_come_first_then_page_events_judged_14_days_ahead_on_a_preview_server(string? server, uint[] expected)
    {
        var layout = RecordLayouts.Of(nameof(CEventListTableTemplate));
        var now = WallClock.Current.GetLocalNow().DateTime;
        var rows = Events.Select(e =>
        {
            var row = TableSamples.Row(layout, e.Id, seed: (int)e.Id);
            row["m_IconName"] = "icon";
            row["m_BannerName"] = "banner";
            row["m_PageName"] = e.Page;
            row["m_LineBannerName"] = e.LineBanner;
            // The text holds whole seconds, so an offset of 0 reads as now or just before: event 4
            // has started and event 3 has ended.
            row["m_StartDate"] = DateText(e.Start, now);
            row["m_EndDate"] = DateText(e.End, now);
            return (IReadOnlyDictionary<string, object>)row;
        });
        tables.WriteTable("EventListTableTemplate.bin", TableSamples.File(layout, rows));
        tables.State.World.CreateRoot("MesSageManager").AddBehaviour<StaticStrings>().Desc = server;
        tables.Manager.LoadLobyTable();
        tables.Manager.Temple_Loader_Init();

        tables.Manager.SetInfoEventTemplate_list();

        Assert.Equal(expected, tables.Manager.Event_list.Select(e => e.m_ID));
        Assert.Contains(tables.State.Log.Entries, e => e.Line.Contains("event 8 left out", StringComparison.Ordinal));
    }

    [Fact]
    public void The_list_is_empty_without_an_event_table()
    {
        tables.Manager.SetInfoEventTemplate_list();

        Assert.Empty(tables.Manager.Event_list);
    }

    /// <summary>
    /// A string passes through unchanged, which lets "soon" reach the table as an unreadable date.
    /// </summary>
    private static string DateText(object days, DateTime now) =>
        days is double offset ? now.AddDays(offset).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) : (string)days;
}
