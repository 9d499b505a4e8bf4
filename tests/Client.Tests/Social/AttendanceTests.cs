/*
 * Feeds attendance answers to the monthly panel through the loopback lobby peer and checks its
 * texts, when it opens and how the day stamps change over time. The constructor supplies three
 * event rows and swaps in MonthTable, so that the reward names are predictable. Tests send an
 * answer through Answer and look at single days through Cell and Stamp. A reward not yet received
 * opens the panel and marks the events, while one already received just fills it. Event marks live
 * in ClientPrefs.Store and the owed nickname in a static flag, both outside the panel.
 */
using Client.Framework;
using Client.Net;
using Client.Social;
using Client.Tables;
using Client.Tests.Account.Support;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Platform.Animation;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Social;

/// <summary>
/// The monthly attendance panel the lobby builds, filled by 53:3 answers the loopback lobby peer writes, with a month
/// table whose day d reads "보상 d" and three event rows.
/// </summary>
public sealed class AttendanceTests : IDisposable
{
    private readonly FakePopupTables popups = new();
    private readonly RewardsRig rig;
    private readonly AttendManager panel;

    public AttendanceTests()
    {
        // The rows are added before the rig is built, because the rig's callback hands this table
        // to the client during its setup.
        popups.Events.AddRange([Event(11), Event(12), Event(13)]);
        rig = new RewardsRig(r => r.World.Client().Data.PopupTables = popups);
        panel = rig.Attendance;
        // Must be set before the first answer, as filling the cells takes the day names from it.
        panel.Tables = new MonthTable();
    }

    private Node Panel => panel.obj_Panel_monthly_check;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_panel_serves_the_attendance_slot_while_it_lives()
    {
        Assert.Same(panel, rig.World.Client().Screens.Attendance);
        // Destroying the node is what empties the slot, so the client does not go on holding a
        // dead panel.
        panel.Node.DestroyNow();
        Assert.Null(rig.World.Client().Screens.Attendance);
    }

    [Fact]
    public void A_just_granted_reward_fills_the_cells_asks_for_the_presents_opens_the_panel_and_marks_every_event_on()
    {
        // The present list may have been asked for before this answer, so the test looks for one
        // request more than this count.
        var asked = rig.SentAfterPause<PROTOCOL_C2L_PRESENT_LIST_REQ>().Count;
        Answer(count: 5, received: false);

        Assert.Equal(Enumerable.Range(1, 28).Select(d => $"보상 {d}"), Enumerable.Range(1, 28).Select(d => Cell(d).FindDescendant("reward_text")!.GetBehaviour<Label>()!.Text));
        Assert.Equal("골드 티켓 3장", Panel.FindDescendant("item_title")!.GetBehaviour<Label>()!.Text);
        Assert.Equal("5일", Panel.FindDescendant("check_day")!.FindDescendant("day")!.GetBehaviour<Label>()!.Text);
        Assert.True(Panel.ActiveSelf);
        Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_PRESENT_LIST_REQ>(asked + 1).Count);
        // The empty default makes a key that was never written differ from "on".
        Assert.All(new[] { 11, 12, 13 }, id => Assert.Equal("on", ClientPrefs.Store.GetString("event" + id, "")));
    }

    [Fact]
    public void A_received_reward_fills_without_opening_or_marking_events()
    {
        Answer(count: 5, received: true);

        Assert.Equal("5일", Panel.FindDescendant("day")!.GetBehaviour<Label>()!.Text);
        Assert.False(Panel.ActiveSelf);
        Assert.Equal("", ClientPrefs.Store.GetString("event11", ""));
    }

    [Fact]
    public void While_a_nickname_is_owed_the_panel_is_filled_but_not_opened()
    {
        // This answer would open the panel if it were not for the flag, which has to be set before
        // the answer arrives.
        LobbyTcpManager.m_bNeedNickSet = true;
        Answer(count: 3, received: false);

        Assert.Equal("3일", Panel.FindDescendant("day")!.GetBehaviour<Label>()!.Text);
        Assert.False(Panel.ActiveSelf);
    }

    /// <summary>
    /// The first and last days are the edges: day 1 has no earlier stamps and day 28 no later ones.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(28)]
    [InlineData(12)]
    public void Earlier_days_get_still_stamps_and_today_shows_its_check_mark_for_2_s_then_its_stamp(int count)
    {
        Answer(count, received: true);
        rig.Step();

        for (var day = 1; day < count; day++)
        {
            var stamp = Stamp(day, "off");
            Assert.True(stamp.ActiveSelf, $"day {day}");
            // An earlier day's stamp is visible but at rest, with its effect hidden and its
            // animator off; today's stamp ends with both on.
            Assert.False(stamp.FindDescendant("effect_01")!.ActiveSelf);
            Assert.False(stamp.GetBehaviour<Animator>()!.Enabled);
        }

        // For a count of 12 this covers days 13 to 28; for 28 the range is empty and the check
        // passes without looking at a cell.
        Assert.All(Enumerable.Range(count + 1, 28 - count), day => Assert.False(Stamp(day, "off").ActiveSelf));
        Assert.True(Stamp(count, "check").ActiveSelf);
        Assert.False(Stamp(count, "off").ActiveSelf);
        // The two waits straddle the 2 seconds: the check mark still shows at 1.9 and has given
        // way to the stamp by 2.1.
        rig.StepSeconds(1.9f);
        Assert.True(Stamp(count, "check").ActiveSelf);
        rig.StepSeconds(0.2f);
        Assert.False(Stamp(count, "check").ActiveSelf);
        var today = Stamp(count, "off");
        Assert.True(today.ActiveSelf);
        Assert.True(today.FindDescendant("effect_01")!.ActiveSelf);
        Assert.True(today.GetBehaviour<Animator>()!.Enabled);
    }

    /// <summary>
    /// These lie just either side of days 1 to 28. The count is still written as text, but no day
    /// is stamped for it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    public void A_count_outside_the_month_stamps_nothing_and_still_writes_the_count(int count)
    {
        Answer(count, received: true);
        // Longer than the 2 seconds of the check mark, so a stamp that came late would be caught
        // as well.
        rig.StepSeconds(2.5f);

        Assert.All(Enumerable.Range(1, 28), day => Assert.False(Stamp(day, "off").ActiveSelf || Stamp(day, "check").ActiveSelf));
        Assert.Equal($"{count}일", Panel.FindDescendant("day")!.GetBehaviour<Label>()!.Text);
    }

    [Fact]
    public void An_answer_without_a_monthly_entry_leaves_the_panel_as_it_was_and_is_logged()
    {
        // Gives the panel a known 4 first, so that the 9 in the next answer would show if it were
        // taken.
        Answer(count: 4, received: true);
        // Type 1 is not the monthly type, which is 0 in Answer, so the list is not empty and yet
        // has nothing for this panel.
        rig.Answer(new PROTOCOL_L2C_ATTENDANCE_INFO_RESP { m_AttendanceEventList = [new CAttendanceEventInfo { m_iEventType = 1, m_iCount = 9 }] });

        Assert.Equal("4일", Panel.FindDescendant("day")!.GetBehaviour<Label>()!.Text);
        Assert.Contains(rig.Shell.Lobby.Net.LogLines, l => l.Contains("without a monthly entry", StringComparison.Ordinal));
    }

    [Fact]
    public void The_close_button_hides_the_panel_and_the_lobby_button_shows_the_last_answer()
    {
        Answer(count: 2, received: false);
        // Raised by hand so that closing has something to reset.
        panel.Event_Attend = true;

        Panel.FindDescendant("bt_close")!.GetBehaviour<Button>()!.Click();
        Assert.False(Panel.ActiveSelf);
        Assert.False(panel.Event_Attend);

        ((Client.Services.ILobbyFeatureScreens)new NoFeatures()).ShowMonthlyAttendance();
        Assert.True(Panel.ActiveSelf);
        Assert.Equal("2일", Panel.FindDescendant("day")!.GetBehaviour<Label>()!.Text);
    }

    private void Answer(int count, bool received) => rig.Answer(new PROTOCOL_L2C_ATTENDANCE_INFO_RESP
    {
        m_sAttendance = "202003",
        m_AttendanceEventList = [new CAttendanceEventInfo { m_iEventType = 0, m_iCount = count, m_bRewardReceived = received }],
    });

    /// <summary>
    /// Days count from 1 and the array from 0, so day 28 is index 27.
    /// </summary>
    private Node Cell(int day) => panel.obj_dayOfMonth[day - 1];

    /// <summary>
    /// The day is padded to two digits: day 5 with "off" looks for day_05_off.
    /// </summary>
    private Node Stamp(int day, string kind) => Cell(day).FindDescendant($"day_{day:00}_{kind}")!;

    private static CEventListTableTemplate Event(uint id) => new() { m_ID = id, m_BannerName = $"banner{id}", m_PageName = $"page{id}.png", m_LineBannerName = $"linebanner{id}", m_URL = "x" };

    /// <summary>
    /// Adds no members of its own, so a call made through the interface runs the interface's
    /// default body.
    /// </summary>
    private sealed class NoFeatures : Client.Services.ILobbyFeatureScreens;

    /// <summary>
    /// Names each day after its number and answers null or nothing for missions, so a cell's text
    /// shows which day it was filled for.
    /// </summary>
    private sealed class MonthTable : ISocialTables
    {
        public string? MonthRewardName(int day) => $"보상 {day}";

        public CReward_MissionClearTemplate? MissionReward(int id) => null;

        public IEnumerable<CReward_MissionClearTemplate> MissionRewards => [];

        public CMissionTitleTableTemplate? MissionTitle(int id) => null;
    }
}
