/*
 * Covers the event popups, the lobby's event area and their link to the attendance panel, all over
 * the same four rows. EventManager opens pages and shows the due popups one after another, while
 * Event_Manager's area holds the carousel with its dots and the list of line banners. The
 * constructor empties the two screen slots, fills the rows, builds the attendance panel and the
 * area, and steps once. Which popups are still due is kept in ClientPrefs.Store under "event" and
 * the row's id.
 */
using Client.Framework;
using Client.Social;
using Client.Tables;
using Client.Tests.Account.Support;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Tests.Social;

/// <summary>
/// The event manager and the lobby's event area on the popup factory, with four event rows: two plain events with
/// line banners, one without, and the month-reward row.
/// </summary>
public sealed class EventTests : IDisposable
{
    private readonly AccountRig rig = new();
    private readonly Event_Manager area;
    private readonly AttendManager attendance;

    public EventTests()
    {
        // Drops whatever the rig left in these slots before the test's own panel and area are
        // built.
        rig.World.Client().Screens.Events = null;
        rig.World.Client().Screens.Attendance = null;
        // Row 3036 names its line banner "none" and so gets no line, and row 3038 leads to the
        // attendance panel instead of a page. The rows have to be in place before the area is
        // built from them.
        rig.Tables.Events.AddRange(
        [
            new CEventListTableTemplate { m_ID = 3035, m_BannerName = "b0", m_PageName = "p0.png", m_LineBannerName = "linebanner_0", m_URL = "goEvent" },
            new CEventListTableTemplate { m_ID = 3036, m_BannerName = "b1", m_PageName = "p1.png", m_LineBannerName = "none", m_URL = "goEvent" },
            new CEventListTableTemplate { m_ID = 3037, m_BannerName = "b2", m_PageName = "p2.png", m_LineBannerName = "linebanner_2", m_URL = "goEvent" },
            new CEventListTableTemplate { m_ID = 3038, m_BannerName = "b3", m_PageName = "gomonthreward", m_LineBannerName = "linebanner_3", m_URL = "gomonthreward" },
        ]);
        var ui = rig.World.CreateRoot("ui");
        attendance = AttendancePanel.Build(ui);
        area = EventArea.Build(ui, Place(ui, "Event_Parent"), Place(ui, "FreeCharge_Parent"));
        rig.Step();
    }

    private static EventManager Manager => EventManager.Instance!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Three_rows_on_open_one_small_popup_after_another_and_a_fourth_close_opens_nothing()
    {
        foreach (var id in new[] { 3035, 3036, 3037 })
        {
            ClientPrefs.Store.SetString($"event{id}", "on");
        }

        Assert.Same(Manager, rig.World.Client().Screens.Events);
        Manager.CheckEventPopup();
        var seen = new List<string>();
        for (var close = 0; close < 4; close++)
        {
            var popup = rig.Find("Banner");
            // Reads the marks while the popup is still up. The first reading is already
            // "off,on,on", so a row is switched off when its popup opens, not when it is closed.
            seen.Add(popup is null ? "none" : string.Join(",", new[] { 3035, 3036, 3037 }.Select(id => ClientPrefs.Store.GetString($"event{id}"))));
            if (popup is not null)
            {
                AccountRig.ButtonIn(popup, "btn_close").Click();
                // The step after the click lets the next popup come up before the loop looks for
                // it.
                rig.Step();
            }
        }

        Assert.Equal(["off,on,on", "off,off,on", "off,off,off", "none"], seen);
    }

    [Fact]
    public void The_month_reward_row_opens_the_attendance_panel_and_other_rows_their_page()
    {
        // Puts a monthly entry under key 0 directly, so the panel has an answer to show without a
        // server sending one.
        attendance.attendanceEventInfo_dic[0] = new CAttendanceEventInfo { m_iEventType = 0, m_iCount = 4, m_bRewardReceived = true };

        // The index counts rows from 0, so 3 is the month-reward row 3038.
        area.OnClickMiddleEvent(3);
        Assert.True(attendance.obj_Panel_monthly_check.ActiveSelf);
        Assert.True(attendance.Event_Attend);
        // The popup is looked for under two names, so this passes when neither is found, and the
        // check further down when either is.
        Assert.Null(rig.Find("Banner_popup(Clone)") ?? rig.Find("Banner"));

        Manager.OnClickMiddleEvent(0);
        Assert.NotNull(rig.Find("Banner_popup(Clone)") ?? rig.Find("Banner"));
    }

    [Fact]
    public void Line_banners_list_the_linebanner_rows_and_the_month_reward_one_does_nothing()
    {
        // Four rows less the one named "none" leave three lines, so index 1 is row 3037 and index
        // 2 the month-reward row.
        var lines = area.obj_event_list_grid!.Node.Children;
        Assert.Equal(3, lines.Count);

        lines[2].GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.Null(rig.Find("Banner_popup(Clone)") ?? rig.Find("Banner"));

        lines[1].GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.NotNull(rig.Find("Banner_popup(Clone)") ?? rig.Find("Banner"));
    }

    [Fact]
    public void Line_banners_show_the_content_servers_pictures_from_the_cache_and_a_missing_one_stays_empty()
    {
        Directory.CreateDirectory(MessageManager.BannerFolder);
        // The file name is the row's line banner name plus ".png". No file is written for
        // linebanner_3, which is why the third picture is expected at 0 by 0.
        File.WriteAllBytes(Path.Combine(MessageManager.BannerFolder, "linebanner_0.png"), global::Peers.House.Content.HouseBanners.All[0].Value);
        File.WriteAllBytes(Path.Combine(MessageManager.BannerFolder, "linebanner_2.png"), global::Peers.House.Content.HouseBanners.All[1].Value);

        // Rebuilds the lines once the files are there; the picture widgets are collected
        // afterwards, so they belong to the new lines.
        area.CreateLineBanner();
        var pictures = area.obj_event_list_grid!.Node.Children.Select(line => line.Children[0].GetBehaviour<TextureWidget>()!).ToArray();

        // Waits for the first two pictures alone, since the third has no file and would never
        // become valid.
        Assert.True(rig.RunUntil(() => pictures[0].Texture.IsValid && pictures[1].Texture.IsValid));
        Assert.Equal([(760, 250), (760, 250), (0, 0)], pictures.Select(p => (p.Texture.Width, p.Texture.Height)));
    }

    [Fact]
    public void Two_line_banners_show_in_the_list_window_and_the_third_scrolls_into_it()
    {
        var list = area.obj_event_list_grid!.Node;
        var window = list.GetBehaviour<Platform.UI.Panel>()!;
        // Judges a line by its centre point, so one cut off at an edge still counts as shown while
        // its middle is inside the window.
        bool Shown(int line)
        {
            var centre = list.Children[line].Transform.TransformPoint(System.Numerics.Vector3.Zero);
            return window.IsVisibleAt(new System.Numerics.Vector2(centre.X, centre.Y));
        }

        Assert.Equal((true, true, false), (Shown(0), Shown(1), Shown(2)));
        // Scrolls to the far end, which brings the third line in and pushes the first one out.
        list.GetBehaviour<ScrollView>()!.SetDragAmount(0f, 1f);
        Assert.Equal((false, true), (Shown(0), Shown(2)));
    }

    [Fact]
    public void The_carousels_clipping_panel_sorts_with_the_event_area_not_under_its_frame()
    {
        var depth = area.Master!.GetBehaviour<Platform.UI.Panel>()!.Depth;
        var carousel = area.Image_Parent.GetBehaviourInParent<Platform.UI.Panel>()!;

        Assert.NotSame(area.Master.GetBehaviour<Platform.UI.Panel>(), carousel);
        Assert.True(carousel.Clips);
        // The carousel clips through a panel of its own, and that panel sorts by its own depth; if
        // it were lower than the area's, the frame would cover the banners.
        Assert.Equal(depth, carousel.Depth);
    }

    [Fact]
    public void The_dots_follow_the_centred_banner_and_light_dot_0_when_none_is_centred()
    {
        Assert.Equal(4, area.Dots.Count);
        Assert.Equal(0, Lit());

        area.Image_Parent.GetBehaviour<CenterOnChild>()!.CenterOn(area.Bannels[2]);
        // Gives the centring time to settle while staying well short of the 5 idle seconds after
        // which the carousel would move on.
        rig.Step(120);
        area.DotUpdate();
        Assert.Equal(2, Lit());
        Assert.Equal(0.4f, area.Dots[0].GetBehaviour<Sprite>()!.Color.R, 3);

        // With the banners inactive none can be centred, and the light has to fall back from dot 2
        // to dot 0.
        foreach (var banner in area.Bannels)
        {
            banner.SetActive(false);
        }

        area.DotUpdate();
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void The_carousel_moves_on_after_5_idle_seconds_not_while_the_pointer_is_down_and_wraps_after_the_last()
    {
        var centred = new List<int>();
        // The pointer is held for 6 seconds, longer than the idle time, and the first reading must
        // still be dot 0.
        rig.Popups.Host.PressPointer();
        rig.Step(6 * 60);
        centred.Add(Lit());
        rig.Popups.Host.ReleasePointer();
        for (var advance = 0; advance < 4; advance++)
        {
            // Five seconds at 60 steps each plus two spare steps, enough for one advance. Four
            // rounds give 1, 2, 3 and then 0 again.
            rig.Step((5 * 60) + 2);
            centred.Add(Lit());
        }

        Assert.Equal([0, 1, 2, 3, 0], centred);
    }

    [Fact]
    public void The_free_charge_page_is_held_by_the_events_panel_under_its_event_name()
    {
        // The search includes inactive nodes, so the page is found even while it is hidden.
        Assert.Same(area.Event_panel, rig.World.FindIncludingInactive(Event_Manager.FreeChargePageName)!.Parent);
    }

    /// <summary>
    /// An unlit dot has a red of 0.4, so 0.9 separates the two; with no dot lit this gives -1,
    /// which cannot be mistaken for dot 0.
    /// </summary>
    private int Lit() => area.Dots.FindIndex(d => d.GetBehaviour<Sprite>()!.Color.R > 0.9f);

    private static Node Place(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }
}
