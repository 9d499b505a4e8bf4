/*
 * Drives a headless tournament table through TournamentTableRig and checks what it shows, sends
 * and loads. The rig's Parts record the calls made to the popups and the HUD, while its Link holds
 * the server connection, the scene loads and the message boxes. Tests that look at the server's
 * side start from Connected, which logs in before the table starts, and read the traffic with
 * Sent. Pause plays a minimised window on simulated clocks, and Ticking gives the table a routine
 * whose count shows whether it was stopped.
 */
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Input;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>The player's money and presence at the table: re-buys and add-ons taken, leaving by state, the one exit, and the pause on both sides of ten seconds.</summary>
public sealed class PresenceTests
{
    /// <summary>
    /// Both questions are compared word for word, line breaks included; which one is asked also
    /// tells what OK does, loading the lobby or sending a give-up.
    /// </summary>
    private const string LeaveBody = "게임 시작후 10핸드 안에 접속시\r\n실격되지 않습니다.\r\n토너먼트에서 나가시겠습니까?";
    private const string GiveUpBody = "토너먼트에서 나가면 실격으로 간주됩니다.\r\n토너먼트를 포기하시겠습니까?";

    /// <summary>
    /// The login and then the extra setup run before the table starts, so a flag such as the
    /// watcher's is already set when the table comes up.
    /// </summary>
    private static TournamentTableRig Connected(HandOverStandIn? handOver = null, Action<TournamentTableRig>? also = null) =>
        new(handOver ?? new HandOverStandIn(), beforeStart: r =>
        {
            r.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
            also?.Invoke(r);
        });

    /// <summary>What reached the server of those kinds, after a marker sent last has arrived.</summary>
    private static List<PROTOCOL_BASE> Sent(TournamentTableRig rig, params Type[] kinds)
    {
        // The marker goes out after everything else, so its arrival means earlier records are in
        // too and an empty result really means nothing was sent. The wait expects a count of one,
        // so call this once per rig.
        Tcp_Manager.Instance!.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2TG_REGIST_REQ>().Count == 1, "the marker record");
        // Matches the exact type, so a record of a derived type would not be counted.
        return [.. rig.Link.Requests.Records<PROTOCOL_BASE>("game").Where(r => kinds.Contains(r.GetType()))];
    }

    /// <summary>
    /// Wait appears twice because the state alone does not decide: with the wait popup up the
    /// tournament has not begun and leaving is free, without it the table is between hands and
    /// leaving is a give-up.
    /// </summary>
    public static TheoryData<string, eTournamentRoundState, bool, string> ExitRows => new()
    {
        // case, state, wait popup on screen, the question
        { "before the start", eTournamentRoundState.Wait, true, LeaveBody },
        { "in a break", eTournamentRoundState.Wait_BreakTime, false, LeaveBody },
        { "between hands", eTournamentRoundState.Wait, false, GiveUpBody },
        { "in a hand", eTournamentRoundState.Flop, false, GiveUpBody },
        { "at the deal", eTournamentRoundState.Start, false, GiveUpBody },
    };

    [Theory]
    [MemberData(nameof(ExitRows))]
    public void The_back_key_asks_to_leave_before_the_start_or_in_a_break_and_else_to_give_up(string what, eTournamentRoundState state, bool waitPopup, string body)
    {
        using var rig = Connected();
        rig.Table.curState = state;
        rig.Parts.WaitPopupShown = waitPopup;

        rig.Table.ExitGamePopup();

        Assert.True(rig.Parts.Named("NoticePopupOkCancel") is [var asked] && asked == $"NoticePopupOkCancel 알림 {body}", what);
        rig.Parts.NoticeOk!();
        // Steps past the half-second delay before the lobby loads.
        rig.Step(0.6f);
        var gaveUp = Sent(rig, typeof(PROTOCOL_C2TG_GIVEUP_REQ)).Count;
        // After a give-up no answer is fed in here, so one request and no scene load is right; a
        // plain leave sends no give-up and loads one scene.
        Assert.Equal(body == GiveUpBody ? (1, 0) : (0, 1), (gaveUp, rig.Link.Screens.SceneLoads.Count));
    }

    [Fact]
    public void A_give_up_leaves_only_when_its_answer_comes_and_then_after_half_a_second()
    {
        using var rig = Connected();
        rig.Table.curState = eTournamentRoundState.Turn;
        rig.Table.ExitGamePopup();
        rig.Parts.NoticeOk!();
        // A full second, twice the leave delay, passes unanswered to show that the answer starts
        // the delay and not the OK press.
        rig.Step(1f);
        Assert.Empty(rig.Link.Screens.SceneLoads);

        rig.Packets._ParseRequest(new PROTOCOL_TG2C_GIVEUP_RESP { m_eResult = eResult_Game.ERR_TMT_GIVENUP_USER });
        // 0.4 s falls short of the half second and the next 0.2 s brings it to 0.6 s, so the load
        // is pinned between the two.
        rig.Step(0.4f);
        Assert.Empty(rig.Link.Screens.SceneLoads);
        rig.Step(0.2f);

        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
    }

    [Fact]
    public void A_watcher_leaves_without_a_question_and_two_exits_in_a_row_load_the_lobby_once()
    {
        using var rig = Connected(also: r => r.Link.LobbyLink.Is_tournament_observe = true);

        rig.Table.ExitGamePopup();
        rig.Step(0.1f);
        // The answer is a second exit 0.1 s after the first, while that one is still waiting; the
        // 0.7 s that follow outlast both delays, so a second load would show up.
        rig.Packets._ParseRequest(new PROTOCOL_TG2C_GIVEUP_RESP());
        rig.Step(0.7f);

        Assert.Empty(rig.Parts.Named("NoticePopupOkCancel"));
        Assert.Single(Sent(rig, typeof(PROTOCOL_C2TG_OBSERVE_LEAVE_NTF)));
        Assert.Equal(["2.Lobby"], rig.Link.Screens.SceneLoads);
        Assert.True(rig.Table.isExit);
    }

    /// <summary>Another part of the table that reacts to the back key in the same frame, as the betting panel does.</summary>
    private sealed class SecondBackKeyListener : Behaviour
    {
        public Tournament_Manager? Table { get; init; }

        protected override void OnUpdate()
        {
            // The release is seen by each behaviour updated in that frame, so the table and this
            // listener both ask to exit on one key press.
            if (World.Input.BackWentUp)
            {
                Table?.ExitGamePopup();
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_back_key_release_seen_by_two_parts_asks_once_or_sends_the_watchers_leave_once(bool watching)
    {
        using var rig = Connected(also: r => r.Link.LobbyLink.Is_tournament_observe = watching);
        rig.Table.curState = eTournamentRoundState.Flop;
        rig.Table.Node.AddBehaviour(new SecondBackKeyListener { Table = rig.Table });

        rig.Link.Host.TapKey(Key.Escape);

        Assert.Equal(watching ? 0 : 1, rig.Parts.Named("NoticePopupOkCancel").Count);
        Assert.Equal(watching ? 1 : 0, Sent(rig, typeof(PROTOCOL_C2TG_OBSERVE_LEAVE_NTF)).Count);
    }

    /// <summary>
    /// Starts from 5,000,000: a cash re-buy takes the 1,000,000 buy-in and leaves 4,000,000, a cash
    /// add-on takes 500,000 and leaves 4,500,000, and a ticket takes nothing. Only the add-on uses
    /// up the single add-on.
    /// </summary>
    public static TheoryData<string, bool, long, int, string> Successes => new()
    {
        // what, by ticket, the money after it, add-ons left, the toast
        { "rebuy", false, 4_000_000, 1, "리바이 완료" },
        { "rebuy", true, 5_000_000, 1, "리바이 완료" },
        { "addon", false, 4_500_000, 0, "애드온 완료" },
        { "addon", true, 5_000_000, 0, "애드온 완료" },
    };

    [Theory]
    [MemberData(nameof(Successes))]
    public void A_re_buy_or_add_on_costs_the_players_money_only_when_paid_in_cash(string what, bool byTicket, long money, int addonsLeft, string toast)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { myHaveMoney = 5_000_000, tournamentBuyinMoney = 1_000_000, tournamnet_addon_cash = 500_000, tournamentAddonCount = 1 });
        // Drops the calls made while the table started, so the exact lists below hold only what
        // the success caused.
        rig.Parts.Calls.Clear();

        if (what == "rebuy")
        {
            rig.Table.Recv_RebuySuccess(byTicket);
        }
        else
        {
            rig.Table.Recv_AddonSuccess(byTicket);
        }

        Assert.Equal((money, addonsLeft), (rig.Table.myHaveMoney, rig.Table.GetRemainAddonCount()));
        Assert.Contains($"SetToastPopup {toast}", rig.Parts.Calls);
        Assert.Equal(what == "addon" ? ["SetAddonBtn False", "RefreshTicketRows True"] : ["RefreshTicketRows False"], rig.Parts.Named("SetAddonBtn", "RefreshTicketRows"));
    }

    [Fact]
    public void The_tournaments_end_stops_the_tables_routines_and_opens_the_end_view_with_the_title_place_and_prize()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { tournament_TitleStr = "주말 개런티" });
        var ticks = 0;
        rig.Table.StartRoutine(Ticking(() => ticks++), "a table routine");

        rig.Packets._ParseRequest(new PROTOCOL_TG2C_LEAVE_NTF { m_MyRank = 4, m_RewardChip = 1_000 });
        // Read after the leave record is handled, so ticks from before it do not matter; only a
        // routine still running would raise the count.
        var before = ticks;
        rig.Step(0.05f);

        Assert.Equal(before, ticks);
        Assert.Equal(["SetTournamentEnd 주말 개런티 4 1000 0"], rig.Parts.Named("SetTournamentEnd"));
    }

    /// <summary>
    /// The result is allowed minus taken with a floor of zero: 1 allowed and 3 taken gives -2,
    /// reported as 0.
    /// </summary>
    [Theory]
    // re-buys allowed, taken at this table, left
    [InlineData(2, 0, 2)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 3, 0)]
    public void The_re_buys_left_never_drop_below_zero(int allowed, int taken, int left)
    {
        using var rig = new TournamentTableRig(new HandOverStandIn { tournamentRebuyCount = allowed });
        rig.Table.curRoomRebuyCount = taken;

        Assert.Equal(left, rig.Table.GetRemainRebuyCount());
    }

    [Fact]
    public void A_re_entry_starts_the_table_over_with_a_fresh_login()
    {
        using var rig = new TournamentTableRig(new HandOverStandIn());
        // Set first, so that finding it false afterwards proves the restart cleared it.
        rig.Link.LobbyLink.Is_tournament_login = true;

        rig.Table.restart();

        Assert.False(rig.Link.LobbyLink.Is_tournament_login);
    }

    /// <summary>
    /// Records are queued between the pause and the resume, so they are waiting when the table
    /// comes back. The host's time and the rig's UTC clock move by the same amount before the
    /// resume, so both agree on the length of the pause and no real time is spent.
    /// </summary>
    private static void Pause(TournamentTableRig rig, double seconds, params PROTOCOL_BASE[] arriving)
    {
        rig.Link.Host.Loop.NotifyPause(true);
        foreach (var record in arriving)
        {
            rig.Link.Manager.EnqueueImmediate(record);
        }

        rig.Link.Host.AdvanceRealTime(seconds);
        rig.Clock.UtcNow += TimeSpan.FromSeconds(seconds);
        rig.Link.Host.Loop.NotifyPause(false);
    }

    private static int Queued(Tcp_Manager link)
    {
        // Other threads may be adding records, so the count is taken under the link's own queue
        // lock.
        lock (link.m_Receive_lockObject_instancly)
        {
            return link.m_Recv_packet_instancly_queue.Count;
        }
    }

    /// <summary>
    /// Nine and ten seconds sit on either side of the limit, and ten itself already counts as too
    /// long. The queue must be empty and the pause flag cleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void A_pause_under_ten_seconds_reads_the_room_again_and_one_of_ten_or_more_gives_the_link_up(int seconds, bool bridged)
    {
        using var rig = Connected();
        var ticks = 0;
        rig.Table.StartRoutine(Ticking(() => ticks++), "a table routine");
        rig.Parts.Calls.Clear();

        Pause(rig, seconds, new PROTOCOL_TG2C_BETTING_NTF(), new PROTOCOL_TG2C_TURN_ORDER_NTF());

        Assert.Equal(0, Queued(rig.Link.Manager));
        Assert.False(rig.Link.Manager.m_AppPaused);
        if (bridged)
        {
            Assert.Equal(["SlotsResetInit", "BoardResetInit"], rig.Parts.Named("SlotsResetInit", "BoardResetInit"));
            Assert.Single(Sent(rig, typeof(PROTOCOL_C2TG_READ_ROOM_REQ)));
            Assert.Empty(rig.Link.Screens.Boxes);
            // The short pause also stops the table's routines; the count is taken after the resume
            // and must stay put over the next step.
            var before = ticks;
            rig.Step(0.05f);
            Assert.Equal(before, ticks);
        }
        else
        {
            var box = Assert.Single(rig.Link.Screens.Boxes);
            Assert.Equal(("네트워크 오류", "확인"), (box.title, box.btn_title[0]));
            // Runs the callback paired with the first button title, which takes the player to the
            // title scene.
            box.calls[0]!();
            Assert.Equal(["1.Title"], rig.Link.Screens.SceneLoads);
        }
    }

    private static void GameLinkRigWait(Func<bool> condition) => Client.Tests.Net.Game.Support.GameLinkRig.WaitFor(condition, "the feeder past the emptying");

    /// <summary>
    /// Ticks once a frame and never ends by itself, so a count that stands still means the table
    /// stopped it.
    /// </summary>
    private static IEnumerator<Platform.Routines.Wait> Ticking(Action tick)
    {
        while (true)
        {
            tick();
            yield return Platform.Routines.Wait.NextFrame;
        }
    }

    [Fact]
    public void A_short_pause_empties_the_queue_another_thread_keeps_filling_and_only_later_records_are_dispatched()
    {
        using var rig = Connected();
        var parsed = new List<int>();
        // Bounds the feeder, so its thread ends even if the test throws before setting stop.
        const int most = 20_000;
        var stop = false;
        var fed = 0;
        var feeder = new Thread(() =>
        {
            for (var i = 1; i <= most && !Volatile.Read(ref stop); i++)
            {
                // The chip amount doubles as a serial number, by which the handled records are
                // told apart later.
                rig.Link.Manager.EnqueueImmediate(new PROTOCOL_TG2C_ADDON_NTF { m_UserSeq = 1, m_Chip = i });
                // Written only after the record is queued, so a value of 140 means that records 1
                // to 140 are already in.
                Volatile.Write(ref fed, i);
                // As a link's receive thread does, records come in bursts, so the main loop runs between them.
                if (i % 20 == 0)
                {
                    Thread.Sleep(1);
                }
            }
        });

        feeder.Start();
        rig.Link.PumpUntil(() => Volatile.Read(ref fed) > 100, "the feeder under way");
        var handled = rig.Link.TablesOf(GAME_TYPE.HOLDEM_TOURNAMENT)[^1].Handled;
        // Must be read before the pause: whatever is numbered up to here was queued before the
        // emptying. Records added between this read and the emptying may be dropped too, which the
        // checks allow.
        var queuedBefore = Volatile.Read(ref fed);
        Pause(rig, 1);
        var dispatchedBefore = handled.Count;
        // Waits for more than 20 further records, so that some should arrive after the emptying;
        // the second condition ends the wait if the feeder has run out.
        GameLinkRigWait(() => Volatile.Read(ref fed) > queuedBefore + 20 || !feeder.IsAlive);
        Volatile.Write(ref stop, true);
        // The feeder must be finished before the drain, or an empty queue could fill again.
        Assert.True(feeder.Join(TimeSpan.FromSeconds(20)));
        rig.Link.PumpUntil(() => Queued(rig.Link.Manager) == 0, "the queue drained", TimeSpan.FromSeconds(30));

        // Skips what was handled up to the end of the pause and keeps the serial numbers of later
        // records in the order of their dispatch.
        parsed.AddRange(handled.Skip(dispatchedBefore).Select(h => h.Record).OfType<PROTOCOL_TG2C_ADDON_NTF>().Select(n => (int)n.m_Chip));
        Assert.DoesNotContain(rig.Link.Log.Entries, entry => entry.Severity == Client.Framework.LogSeverity.Error);
        Assert.NotEmpty(parsed);
        Assert.Equal(parsed.Order(), parsed);
        // With 140 queued before the pause, a 140 here would be a record that survived the
        // emptying, while 141 or more is fine.
        Assert.All(parsed, chips => Assert.True(chips > queuedBefore, $"{chips} was queued before the emptying, by {queuedBefore}"));
    }
}
