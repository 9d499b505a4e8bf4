/*
 * Exercises the reminder that asks a registered player to enter his tournament shortly before and
 * after its start. `ArmAt` sets a start relative to the rig's clock and `Check` runs enough frames
 * for the reminder to look at it; the `ShowBox` hook records each box and stands a bare node in
 * for it. `Advance` moves the clock that the windows are measured on, while `StepSeconds` runs the
 * frames that the close timers count. The join tests go through `Confirm`, then feed the detail
 * answer and the login answer that the join waits for, in that order.
 */
using Client.Games.Tournament.Lobby;
using Client.Games.Tournament.Lobby.Reminder;
using Client.Games.Tournament.Table;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Platform.Core;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// The start reminder on the device's hand-moved clock: its two windows in ticks, what keeps a box from showing, the
/// boxes' close timers, and the join straight from a box with every answer of the service and the login.
/// </summary>
public sealed class StartReminderTests : IDisposable
{
    /// <summary>
    /// Also expected as the game channel id, which is a `uint`, so the value has to fit in 32 bits.
    /// </summary>
    private const long Tid = 1_000_321;
    /// <summary>
    /// Compared character by character with the box's body, including the line break and the space
    /// after it.
    /// </summary>
    private const string Before = "토너먼트 시작 3분 전\r\n 게임에 입장하시겠습니까?";
    private const string After = "토너먼트가 시작되었습니다.\r\n게임에 입장하시겠습니까?";

    private readonly TournamentLobbyRig rig = new();
    private readonly Lobby_holdem_tournament screen;
    private readonly HT_time_manager reminder;
    /// <summary>
    /// Boxes in the order they came, each with the node that stands for it on the screen; the
    /// node's `IsAlive` tells whether the box has been closed.
    /// </summary>
    private readonly List<(MessageBoxRequest Box, Node Node)> shown = [];

    public StartReminderTests()
    {
        // The screen has to be started before `HT_time_manager.instance` is read. The registration
        // list must not be empty either, as the reminder shows nothing without one.
        screen = rig.Start();
        screen.my_signed = [Tid];
        reminder = HT_time_manager.instance!;
        // The returned node is what the reminder's close timer destroys, so the hook must hand
        // back the same node that it records.
        reminder.ShowBox = box =>
        {
            var node = rig.Shell.World.CreateRoot("reminder_box");
            shown.Add((box, node));
            return node;
        };
    }

    public void Dispose() => rig.Dispose();

    private IReadOnlyList<string> Bodies => [.. shown.Select(s => s.Box.body)];

    /// <summary>
    /// A positive offset puts the start ahead of the clock and a negative one puts it in the past.
    /// The offset is in ticks of 100 ns, so 10,000,000 make one second.
    /// </summary>
    private void ArmAt(long ticksToStart, long tid = Tid) => reminder.set_time(true, rig.Now.Ticks + ticksToStart, tid);

    /// <summary>One more check of the clock, which the test does not move.</summary>
    private void Check() => rig.StepSeconds(1.05f);

    /// <summary>
    /// Both windows leave out their ends. The first box comes with more than 120 s and less than
    /// 165 s to go: 1,200,000,001 ticks is one tick inside, 1,200,000,000 is outside. The second
    /// comes more than 0 s and less than 60 s after the start, so -1 shows it while 0 and
    /// -600,000,000 do not.
    /// </summary>
    public static TheoryData<string, long, string?> Windows => new()
    {
        { "just over 120 s ahead", 1_200_000_001, Before },
        { "120 s ahead exactly", 1_200_000_000, null },
        { "just under 165 s ahead", 1_649_999_999, Before },
        { "165 s ahead exactly", 1_650_000_000, null },
        { "one tick after the start", -1, After },
        { "at the start", 0, null },
        { "just under a minute after", -599_999_999, After },
        { "a minute after exactly", -600_000_000, null },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_box_comes_only_inside_its_window(string because, long ticksToStart, string? body)
    {
        ArmAt(ticksToStart);

        Check();

        // A null body stands for no box at all. The sequences are compared inside `Assert.True` so
        // that a failure carries the name of the case.
        Assert.True((body is null ? [] : new[] { body }).SequenceEqual(Bodies), because);
    }

    [Fact]
    public void A_box_asks_in_the_tournament_lobbys_words_with_cancel_and_confirm()
    {
        ArmAt(150 * TimeSpan.TicksPerSecond);

        Check();

        var box = Assert.Single(shown).Box;
        Assert.Equal((MESSAGE_TYPE.M, 2, "홀덤 토너먼트", false, false), (box.type, box.btnCount, box.title, box.closeButton, box.isFullDim));
        Assert.Equal(["취소", "확인"], box.btn_title);
        // Cancel has no callback of its own; index 1 holds the confirm action, which `Confirm`
        // calls.
        Assert.Null(box.calls[0]);
    }

    [Fact]
    public void A_registration_ten_minutes_ahead_is_reminded_once_before_and_once_after_the_start_each_box_closing_by_itself()
    {
        ArmAt(TimeSpan.FromMinutes(10).Ticks);
        Check();
        Assert.Empty(shown);

        // 600 s less 450 s leaves 150 s, inside the first window.
        rig.Advance(TimeSpan.FromSeconds(450));
        Check();
        Assert.Equal([Before], Bodies);
        // `Check` has already run about a second of the box's life, so 57 s more stays below 60 s
        // and the next 3 s go past it. The 27 s and 3 s further down bracket the 30 s of the
        // second box in the same way.
        rig.StepSeconds(57f);
        Assert.True(shown[0].Node.IsAlive, "the before-start box closed before its 60 s");
        rig.StepSeconds(3f);
        Assert.False(shown[0].Node.IsAlive, "the before-start box did not close after 60 s");

        // 150 s less 160 s puts the clock 10 s past the start, inside the second window.
        rig.Advance(TimeSpan.FromSeconds(160));
        Check();
        Assert.Equal([Before, After], Bodies);
        rig.StepSeconds(27f);
        Assert.True(shown[1].Node.IsAlive, "the after-start box closed before its 30 s");
        rig.StepSeconds(3f);
        Assert.False(shown[1].Node.IsAlive, "the after-start box did not close after 30 s");
    }

    [Fact]
    public void The_same_tournament_armed_again_does_not_bring_a_spent_box_back()
    {
        ArmAt(150 * TimeSpan.TicksPerSecond);
        Check();

        // The clock has not moved, so this start is still inside the window; what holds the box
        // back is that it was already spent for this tournament.
        ArmAt(150 * TimeSpan.TicksPerSecond);
        Check();

        Assert.Single(shown);
    }

    /// <summary>
    /// Each action runs after arming and before the first check. It takes the test instance as a
    /// parameter because this static data belongs to no instance.
    /// </summary>
    public static TheoryData<string, Action<StartReminderTests>> Silencers => new()
    {
        { "a registration answer, which names no tournament", t => t.reminder.set_time(true, t.rig.Now.Ticks + (150 * TimeSpan.TicksPerSecond), 0) },
        { "no registration left in the lobby", t => t.screen.my_signed = [] },
        { "a cancel answer", t => t.reminder.set_time(false, -1, 0) },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Without_a_reminded_tournament_no_box_comes(string because, Action<StartReminderTests> silence)
    {
        ArmAt(150 * TimeSpan.TicksPerSecond);
        silence(this);

        Check();

        Assert.True(shown.Count == 0, because);
    }

    [Fact]
    public void The_tournament_servers_registration_answer_arms_the_shown_start_without_a_tournament_and_its_cancel_answer_disarms()
    {
        ArmAt(TimeSpan.FromMinutes(10).Ticks);
        // The registration answer carries no start time, so the reminder takes it from the
        // screen's `start_under_time`. Twenty minutes differs from the ten armed above, which
        // shows that the value was replaced.
        screen.start_under_time = rig.Now.AddMinutes(20).Ticks;

        PacketHandler_HoldemTournament.TG2C_REGIST_RESP(new PROTOCOL_TG2C_REGIST_RESP { m_eResult = eResult_Game.SUCCESS });
        Assert.Equal((rig.Now.AddMinutes(20).Ticks, 0L, true, true), (reminder.my_HT_time, reminder.reserve_tid, reminder.five_min_pop, reminder.start_pop));

        // Armed with a real tid again, so that the zero checked after the cancel is the cancel's
        // work and not left over from the registration answer.
        ArmAt(TimeSpan.FromMinutes(10).Ticks);
        PacketHandler_HoldemTournament.TG2C_CANCEL_REGIST_RESP(new PROTOCOL_TG2C_CANCEL_REGIST_RESP { m_eResult = eResult_Game.SUCCESS });
        Assert.Equal((-1L, 0L, false, false), (reminder.my_HT_time, reminder.reserve_tid, reminder.five_min_pop, reminder.start_pop));
    }

    [Fact]
    public void A_box_due_outside_the_lobby_is_spent_without_showing()
    {
        ArmAt(150 * TimeSpan.TicksPerSecond);
        // Without the lobby's head there is nowhere to ask. The flag still drops, so this box will
        // not come later for the same arming.
        rig.Shell.Head.Node.DestroyNow();

        Check();
        Assert.False(reminder.five_min_pop);
        Assert.Empty(shown);
    }

    [Fact]
    public void A_before_start_window_missed_leaves_the_after_start_box_due()
    {
        ArmAt(TimeSpan.FromMinutes(5).Ticks);
        // 300 s less 310 s is 10 s past the start: the first window went by between two checks,
        // and its unspent flag must not bring the late question.
        rig.Advance(TimeSpan.FromSeconds(310));

        Check();

        Assert.Equal([After], Bodies);
    }

    [Fact]
    public void A_box_closed_by_hand_is_left_alone_by_its_timer_and_a_new_box_replaces_the_timer()
    {
        ArmAt(150 * TimeSpan.TicksPerSecond);
        Check();
        // Taken before the box is destroyed, to see that the timer runs to its end although its
        // node is already gone.
        var timer = reminder.IE_pop_breaker;
        shown[0].Node.DestroyNow();

        rig.StepSeconds(61f);
        Assert.True(timer!.IsFinished);

        var later = rig.Shell.World.CreateRoot("later_box");
        reminder.init_popup_breaker(later, 30f);
        var other = rig.Shell.World.CreateRoot("other_box");
        // The reminder holds one close timer, so this call drops the one for `later`. After 31 s
        // the 30 s timer would have closed that box, and the new 60 s one is not yet due.
        reminder.init_popup_breaker(other, 60f);
        rig.StepSeconds(31f);
        Assert.True(later.IsAlive, "the replaced timer still closed its box");
        Assert.True(other.IsAlive);
    }

    /// <summary>Each answer with the toast it leaves (text and depth), if any.</summary>
    public static TheoryData<string, HttpAnswer, string?> JoinAnswers => new()
    {
        { "a transport failure", HttpAnswer.Record(Tournament()).WithStatus(500), null },
        { "a refusal", HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL }), null },
        { "no tournament", HttpAnswer.Record(new PROTOCOL_TL2C_TOURNAMENT_INFO_RESP()), "취소된 토너먼트 입니다." },
    };

    [Theory]
    [MemberData(nameof(JoinAnswers))]
    public void Confirming_a_box_asks_for_the_tournament_and_an_answer_without_one_ends_the_join(string because, HttpAnswer answer, string? toast)
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => answer);

        Confirm();
        // The answer comes back through the service's worker, so a toast is awaited rather than a fixed step.
        if (toast is null)
        {
            // These answers leave nothing to wait for, so a fixed stretch of frames gives a wrong
            // toast or join the time to appear.
            rig.StepSeconds(0.5f);
        }
        else
        {
            Assert.True(rig.RunUntil(() => rig.Toasts.Count > 0), $"{because}: no toast");
        }

        Assert.True((toast is null ? [] : new[] { new Toast(toast, 1.5f, 0f, 550) }).SequenceEqual(rig.Toasts), because);
        // The title is set at the hand-over, so null means the join stopped before it. The empty
        // timer below shows that confirming also ended the box's close timer.
        Assert.Null(rig.Shell.Game.tournament_TitleStr);
        Assert.DoesNotContain("join", screen.HandedOn);
        Assert.Null(reminder.IE_pop_breaker);
    }

    [Fact]
    public void Confirming_a_box_hands_the_tournament_over_logs_in_at_its_server_draws_its_detail_and_joins()
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(Tournament()));

        Confirm();
        Assert.True(rig.RunUntil(() => rig.Shell.Game.tournament_TitleStr is not null), "the hand-over");
        Assert.Equal(new GameServerEndpoint("127.0.0.1", "7091", (uint)Tid, "TOURNAMENT_HOLDEM"), rig.Shell.Network.m_Res_ServerInfo);
        // The hand-over is done but the login is unanswered; these frames show that the join waits
        // for it.
        rig.StepSeconds(0.2f);
        Assert.DoesNotContain("join", screen.HandedOn);

        PacketHandler_HoldemTournament.TG2C_LOGIN_RESP(new PROTOCOL_TG2C_LOGIN_RESP { m_eResult = eResult_Game.SUCCESS });
        rig.StepSeconds(0.2f);

        Assert.Contains("join", screen.HandedOn);
        Assert.Equal(Tid, screen.watching_tid);
        Assert.True(screen.Entry_pop!.ActiveSelf);
    }

    [Fact]
    public void A_tournament_login_that_never_answers_ends_the_join_after_30_seconds_with_the_retry_toast()
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(Tournament()));
        Confirm();
        Assert.True(rig.RunUntil(() => rig.Shell.Game.tournament_TitleStr is not null), "the hand-over");

        // 29 s is still inside the 30 s wait and 30.5 s is past it.
        rig.StepSeconds(29f);
        Assert.Empty(rig.Toasts);
        rig.StepSeconds(1.5f);

        Assert.Equal([new Toast("재시도 해주세요.", 1.5f, 0f, 0)], rig.Toasts);
        Assert.DoesNotContain("join", screen.HandedOn);
        // A login that succeeds after the wait has ended must not revive the join.
        PacketHandler_HoldemTournament.TG2C_LOGIN_RESP(new PROTOCOL_TG2C_LOGIN_RESP { m_eResult = eResult_Game.SUCCESS });
        rig.StepSeconds(0.5f);
        Assert.DoesNotContain("join", screen.HandedOn);
    }

    [Fact]
    public void A_refused_tournament_login_ends_the_join_at_once_with_the_retry_toast()
    {
        rig.Service.On<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>(_ => HttpAnswer.Record(Tournament()));
        Confirm();
        Assert.True(rig.RunUntil(() => rig.Shell.Game.tournament_TitleStr is not null), "the hand-over");
        rig.StepSeconds(0.2f);

        PacketHandler_HoldemTournament.TG2C_LOGIN_RESP(new PROTOCOL_TG2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_SESSION });
        // 0.2 s is far below the 30 s wait, so the toast comes from the refusal and not from the
        // timeout.
        rig.StepSeconds(0.2f);

        Assert.Equal([new Toast("재시도 해주세요.", 1.5f, 0f, 0)], rig.Toasts);
        Assert.DoesNotContain("join", screen.HandedOn);
    }

    /// <summary>Shows the before-start box and presses its "확인"; the request it sends names the reminded tournament.</summary>
    private void Confirm()
    {
        // Set before the press because the request takes its `m_UserSeq` from this static value.
        LobbyTcpManager.m_userSeq = 0x77;
        ArmAt(150 * TimeSpan.TicksPerSecond);
        Check();
        shown[0].Box.calls[1]!();
        Assert.True(rig.RunUntil(() => rig.Posted.OfType<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>().Any()), "the tournament's detail was not asked for");
        // `Single` also fails if one press sent the request twice.
        var asked = rig.Posted.OfType<PROTOCOL_C2TL_TOURNAMENT_INFO_REQ>().Single();
        Assert.Equal((Tid, 0x77L), (asked.m_Tid, asked.m_UserSeq));
    }

    /// <summary>
    /// `start_date` follows the machine's clock, not the rig's; the reminder's windows depend on
    /// `ArmAt` instead.
    /// </summary>
    private static PROTOCOL_TL2C_TOURNAMENT_INFO_RESP Tournament() => new()
    {
        m_kTournament = new CTournamentDetail
        {
            m_kTournament = new CInfoTournament
            {
                tid = Tid, title = "칩 터보 토너먼트", money = eMoneyType.Chip, status = eTournamentStatus.PreOpen, start_date = DateTime.Now.AddMinutes(2),
                entry_max = 90, buyin_cash = 1_000_000, buyin_offer_chip = 10_000, blind_type = 1, blind_lv = 1, breake_time_cycle = 6,
            },
            m_sIp = "127.0.0.1",
            m_nPort = 7091,
        },
    };
}
