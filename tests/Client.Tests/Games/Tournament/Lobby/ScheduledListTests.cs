/*
 * Checks how the tournament page turns scheduled list answers into rows, and what a registration
 * found in them sets off: the signed row, the phone notice, the reminder and the alarm. Most tests
 * pass a built list to ScheduledAnswer directly; the last two run the request routine to see how
 * it treats a refusal and when it calls back. A first answer builds the rows and later ones are
 * matched against them, so the order of the calls within a test matters. Start times are set
 * relative to the rig's clock, read once at the start of most tests so that the expected times
 * agree exactly.
 */
using Client.Games.Tournament.Lobby;
using Client.Games.Tournament.Lobby.Reminder;
using Client.Framework;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Games.Tournament.Lobby.holdem_tournament_channel;
using static Client.Tests.Games.Tournament.Lobby.TournamentLobbyRig;

namespace Client.Tests.Games.Tournament.Lobby;

public sealed class ScheduledListTests : IDisposable
{
    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;

    public ScheduledListTests()
    {
        screen = rig.Start();
        // Push is switched on before a list arrives, so the notice is checked for a player who
        // accepts notices.
        rig.Shell.Lobby.Lobby.m_optionInfo.m_bOptionPush = true;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The cast expects the rig's device to hold the in-memory centre, whose scheduled notices can
    /// be read back.
    /// </summary>
    private MemoryNotificationCentre Notices => (MemoryNotificationCentre)rig.Shell.World.Client().Device.Notifications;

    /// <summary>
    /// Reads the titles from the container's child nodes, because the page's row list and the order
    /// on screen are two things that have to agree.
    /// </summary>
    private static IEnumerable<string> Order(Node container) => container.Children.Select(c => c.GetBehaviour<holdem_tournament_channel>()!.body_title);

    /// <summary>
    /// Hidden rows are left out; the first child of a row is its stripe, and its active state is
    /// what alternates.
    /// </summary>
    private static IEnumerable<bool> Stripes(Node container) => container.Children.Where(c => c.ActiveSelf).Select(c => c.Children[0].ActiveSelf);

    [Fact]
    public void The_first_answer_lists_one_row_per_tournament_soonest_first_ties_in_answer_order_striped()
    {
        var now = rig.Now;
        // A and B start at the same minute and keep their answer order. C at 30 minutes comes
        // first in the answer but ends up third.
        screen.ScheduledAnswer(List([Entry(1, "C", now.AddMinutes(30)), Entry(2, "A", now.AddMinutes(10)), Entry(3, "B", now.AddMinutes(10)), Entry(4, "D", now.AddMinutes(50))]), is_chip: true);

        Assert.Equal(["A", "B", "C", "D"], screen.chip_channels.Select(r => r.body_title));
        Assert.Equal(["A", "B", "C", "D"], Order(screen.chip_middle!));
        Assert.Equal([0, 1, 2, 3], screen.chip_channels.Select(r => r.idx));
        Assert.Equal([true, false, true, false], Stripes(screen.chip_middle!));
        // Row 0 sits at 0, and each later row lies one cell height lower: row 2 is at minus two
        // cell heights.
        Assert.Equal(screen.chip_channels.Select((_, i) => -i * screen.chip_middle!.GetBehaviour<Platform.UI.Layout.Grid>()!.CellHeight),
            screen.chip_channels.Select(r => r.Node.Transform.LocalPosition.Y));
        Assert.Empty(screen.gold_channels);
    }

    [Fact]
    public void A_registration_signs_its_row_schedules_the_notice_ten_minutes_ahead_arms_the_reminder_and_the_alarm()
    {
        var now = rig.Now;
        // The number after the entries is the id the player is registered in, here tournament B.
        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(20)), Entry(2, "B", now.AddMinutes(40))], 2), is_chip: true);

        Assert.Equal([2L], screen.my_signed);
        Assert.Equal([sign_state.no_signed, sign_state.signed], screen.chip_channels.Select(r => r.sign_stat));
        Assert.Equal([("등록하기", "A"), ("등록완료", "B")], screen.chip_channels.Select(r => (r.EntryLabel!.Text, r.body_title)));
        Assert.Same(screen.chip_channels[1], rig.Shell.Lobby.Lobby.HT_my_sign);
        var notice = Assert.Single(Notices.Scheduled);
        // The start is 40 minutes ahead, so the notice fires at 30; its channel is the tournament
        // id written as text.
        Assert.Equal(("B", "2", now.AddMinutes(30)), (notice.Notification.Title, notice.ChannelId, notice.FireTime));
        var reminder = HT_time_manager.instance!;
        // The reminder holds the start as ticks beside the id, with both of its pop-ups still to
        // come.
        Assert.Equal((now.AddMinutes(40).Ticks, 2L, true, true), (reminder.my_HT_time, reminder.reserve_tid, reminder.five_min_pop, reminder.start_pop));
        Assert.Equal((now.AddMinutes(40), "B"), rig.Shell.Game.ArmedAlarm);
    }

    [Fact]
    public void A_registration_whose_start_has_passed_is_signed_without_notice_or_reminder_and_the_alarm_takes_the_next_one_ahead()
    {
        var now = rig.Now;
        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(-3), eTournamentStatus.Open)], 1), is_chip: true);
        // The gold answer names both registrations. The chip one started three minutes ago, so the
        // one at 25 minutes is the next still ahead.
        screen.ScheduledAnswer(List([Entry(9, "G", now.AddMinutes(25), money: eMoneyType.Gold)], 1, 9), is_chip: false);

        Assert.Equal(sign_state.signed, screen.chip_channels[0].sign_stat);
        Assert.Equal("입장하기", screen.chip_channels[0].EntryLabel!.Text);
        Assert.Equal((now.AddMinutes(25).Ticks, 9L), (HT_time_manager.instance!.my_HT_time, HT_time_manager.instance.reserve_tid));
        Assert.Equal((now.AddMinutes(25), "G"), rig.Shell.Game.ArmedAlarm);
    }

    [Fact]
    public void Without_registrations_every_row_is_not_signed_and_nothing_is_armed()
    {
        var now = rig.Now;
        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(20))], 1), is_chip: true);

        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(20))]), is_chip: true);

        Assert.Equal(sign_state.no_signed, screen.chip_channels[0].sign_stat);
        Assert.Empty(screen.my_signed);
        // The reminder keeps the start time the first answer gave it: an answer without
        // registrations unsigns the row but leaves this time in place.
        Assert.Equal(now.AddMinutes(20).Ticks, HT_time_manager.instance!.my_HT_time);
    }

    [Fact]
    public void A_later_answer_updates_its_rows_marks_the_finished_removes_the_unlisted_and_adds_the_new_in_start_order()
    {
        var now = rig.Now;
        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(10)), Entry(2, "B", now.AddMinutes(20)), Entry(3, "C", now.AddMinutes(30))]), is_chip: true);
        // The row objects are kept to prove later that an update reuses them.
        var (a, b, c) = (screen.chip_channels[0], screen.chip_channels[1], screen.chip_channels[2]);

        // B is missing from this answer, and D at 15 minutes has to be placed between A at 10 and
        // C at 30, although it is listed first.
        screen.ScheduledAnswer(List([
            Entry(4, "D", now.AddMinutes(15)),
            Entry(1, "A", now.AddMinutes(10), eTournamentStatus.End, members: 9),
            Entry(3, "C2", now.AddMinutes(30), eTournamentStatus.RegistEnd, members: 40),
        ], 3), is_chip: true);

        Assert.False(b.IsAlive);
        // A and C are still the same objects; only the middle row is new.
        Assert.Equal([a, screen.chip_channels[1], c], screen.chip_channels);
        Assert.Equal(["A", "D", "C2"], screen.chip_channels.Select(r => r.body_title));
        Assert.Equal(["A", "D", "C2"], Order(screen.chip_middle!));
        Assert.Equal([true, false, true], Stripes(screen.chip_middle!));
        // A finished tournament shows a dash in place of the 9 members the answer carries, and its
        // title becomes the winner's line.
        Assert.Equal(("-", " 우승자 : A", "종료"), (a.current_members!.Text, a.title!.Text, a.EntryLabel!.Text));
        // The row's own registration decides its label: registration has ended, but a signed
        // player may still enter.
        Assert.Equal(("40", sign_state.signed, eTournamentStatus.RegistEnd, "입장하기"), (c.current_members!.Text, c.sign_stat, c.channel_stat, c.EntryLabel!.Text));
        // A row added later is numbered by its place in the answer that brought it.
        Assert.Equal(0, screen.chip_channels[1].idx);
        // No detail was open, so removing B had nothing to close.
        Assert.Empty(screen.HandedOn);
    }

    [Fact]
    public void A_removed_row_whose_detail_is_shown_closes_the_popup_first()
    {
        var now = rig.Now;
        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(10)), Entry(2, "B", now.AddMinutes(20))]), is_chip: false);
        // Makes tournament 2 the one shown; the popup itself is switched on by hand on the next
        // line.
        screen.HT_get_TournamentInfo(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP { m_kTournament = new CTournamentDetail { m_kTournament = new CInfoTournament { tid = 2 } } }, sign_state.no_signed);
        screen.Entry_pop!.SetActive(true);

        screen.ScheduledAnswer(List([Entry(1, "A", now.AddMinutes(10))]), is_chip: false);

        // The close is recorded after the detail it belongs to, and only the row of tournament 1
        // is left.
        Assert.Equal(["detail 2 no_signed", "close detail"], screen.HandedOn);
        Assert.False(screen.Entry_pop.ActiveSelf);
        Assert.Equal(["A"], screen.gold_channels.Select(r => r.body_title));
    }

    [Fact]
    public void A_refused_scheduled_list_changes_nothing_and_shows_nothing()
    {
        // The refused answer still carries a tournament, so a page that ignored the result would
        // show a row.
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(_ => global::Peers.Http.HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_LIST_RESP
        {
            m_eResult = eResult_Lobby.ERR_FAIL_SP,
            m_Tournaments = [Entry(1, "A", rig.Now.AddMinutes(10))],
        }));
        var answered = false;

        // Starting the page may already have posted requests, so only the increase is counted.
        var before = rig.Posted.Count;

        screen.StartRoutine(screen.REQ_base_channel_info(true, new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ(), () => answered = true));
        Assert.True(rig.RunUntil(() => rig.Posted.Count == before + 1));
        // The request has been posted by now; the extra second lets its answer arrive, or the
        // checks for nothing would prove nothing.
        rig.StepSeconds(1f);

        Assert.False(answered);
        Assert.Empty(screen.chip_channels);
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void A_scheduled_list_answered_runs_its_callback_after_the_rows_are_in()
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_LIST_REQ>(_ => global::Peers.Http.HttpAnswer.Record(List([Entry(1, "A", rig.Now.AddMinutes(10))])));
        // Minus one means not called yet, while 0 would mean that the callback ran before the rows
        // were added.
        var rowsWhenCalled = -1;

        screen.StartRoutine(screen.REQ_base_channel_info(false, new PROTOCOL_C2TL_TOURNAMENT_LIST_REQ { m_eMoney = eMoneyType.Gold }, () => rowsWhenCalled = screen.gold_channels.Count));

        Assert.True(rig.RunUntil(() => rowsWhenCalled >= 0));
        Assert.Equal(1, rowsWhenCalled);
    }
}
