/*
 * Takes a Badugi table through the window being minimised and restored, and checks which of two
 * endings follows: a resume at the table with the room asked for again, or a network error with a
 * box that leads to the title. The constructor installs a manual wall clock, starts the table and
 * fills seats 1 and 3 in the wait state. Pause then plays one absence: it notifies the loop,
 * queues records, moves the clock and notifies again, so a pause of sixty seconds costs no real
 * time. Frames are run separately with rig.Pass, and requests are looked for after them.
 */
using Client.Games.Badugi;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>The window minimised and restored at a Badugi table, the pause measured on a manual device clock.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly BadugiTableRig rig = new();
    /// <summary>
    /// Stands still unless Pause moves it, so the tests choose the length of an absence exactly.
    /// </summary>
    private readonly FixedClock wall = new(FixedClock.Moment, FixedClock.Korea);
    private readonly badugi_manager table;

    public PauseTests()
    {
        // Installed before the table starts, so the start already runs on the manual clock.
        rig.Link.World.WallClock = new Platform.Time.WallClock(wall);
        table = rig.Start();
        rig.Seat(1);
        rig.SeatDrawn(3, 104);
        table.RoundState = eRoundState.Wait;
        table.ui_init_User(1);
    }

    public void Dispose() => rig.Dispose();

    private Tcp_Manager Link => rig.Link.Manager;

    private void GoAway() => rig.Host.Loop.NotifyPause(true);

    private void ComeBack() => rig.Host.Loop.NotifyPause(false);

    /// <summary>
    /// The records go in between the two notifications: they arrive after the going away has done
    /// its clearing and before the coming back looks at the queue. The clock must move before
    /// ComeBack, or the absence would measure zero seconds.
    /// </summary>
    private void Pause(int seconds, params PROTOCOL_BASE[] arriving)
    {
        GoAway();
        foreach (var record in arriving)
        {
            Link.EnqueueImmediate(record);
        }

        wall.UtcNow += TimeSpan.FromSeconds(seconds);
        ComeBack();
    }

    /// <summary>
    /// Counts under the queue's own lock, because one test has a second thread adding to the queue
    /// at the same moment.
    /// </summary>
    private int Queued()
    {
        lock (Link.m_Receive_lockObject_instancly)
        {
            return Link.m_Recv_packet_instancly_queue.Count;
        }
    }

    /// <summary>
    /// The limit is inclusive: 10 seconds resumes and 11 does not. A pending change of side (2
    /// here, with -1 for none) resumes even after 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(3, -1, true)]
    [InlineData(10, -1, true)]
    [InlineData(11, -1, false)]
    [InlineData(60, -1, false)]
    [InlineData(60, 2, true)]
    public void A_pause_of_ten_seconds_or_less_or_any_with_a_change_of_side_pending_resumes_at_the_table(int seconds, int pendingChange, bool resumes)
    {
        table.m_Observer_Play_Res = pendingChange;
        // Remembered so that the search below sees just what was sent from the pause on, not the
        // traffic of the start.
        int before = rig.Entries.Count;

        Pause(seconds);
        rig.Pass(0.2f);

        // These three flags come out the same on both endings; the request, the error state and
        // the box tell the endings apart.
        Assert.Equal((true, true, false), (table.m_Me_Join, table.m_isReSet, table.m_Complete_JoinRoom_Raw));
        Assert.Equal(resumes, rig.SentAfter(before).OfType<PROTOCOL_C2G_ROOM_INFO_REQ>().Any());
        Assert.Equal(resumes ? NETWORK_ERROR.NONE : NETWORK_ERROR.PAUSED_SECONDS, table.network_state);
        Assert.Equal(!resumes, rig.Link.Screens.Boxes.Any(box => box.name == badugi_manager.LinkLostBoxName));
        if (resumes)
        {
            Assert.Equal(-1, table.Me_Index);
        }
    }

    [Fact]
    public void Going_to_the_background_clears_the_table_and_every_seat()
    {
        // Values other than zero, so the zeros found later must come from the clearing.
        table.Center_money[0] = 9_000;
        table.User[3].Room_User_Data!.total_Betting_moeny = 3_000;
        // Taken before the pause, because the seat drops its reference to the panel. The old node
        // may be destroyed or merely hidden, and the check below accepts either.
        var panel = table.User_UI[3].Player_UI_Area!;

        GoAway();

        // The clock has not moved since GoAway, so the recorded moment can be compared for
        // equality.
        Assert.Equal(Client.Framework.Util.GetNowTime(), table.m_PuasedNowTime);
        Assert.Equal(0, table.Center_money[0]);
        Assert.All(table.User, seat => Assert.Equal(0, seat.User_Seq));
        Assert.True(!panel.IsAlive || !panel.ActiveSelf);
        Assert.Null(table.User_UI[3].Player_UI_Area);
    }

    [Fact]
    public void The_short_resume_keeps_the_first_queued_betting_request_empties_every_queue_and_loads_the_room_again()
    {
        // Two requests, told apart by reference and by end time, show that the first one queued is
        // kept and not the latest.
        var first = new PROTOCOL_LB2C_BETTING_REQ { m_BettingEndTime = 111 };
        var second = new PROTOCOL_LB2C_BETTING_REQ { m_BettingEndTime = 222 };
        lock (Link.m_Receive_lockObject)
        {
            Link.m_Recv_packet_queue.Enqueue(new PROTOCOL_LB2C_READY_RESP());
        }

        // The list of sent records is compared whole below, so a keep-alive record sent in between
        // would break it.
        Link.Stop_KeepAlive();
        int before = rig.Entries.Count;

        // Another record stands ahead of the two requests, so the resume has to search the queue
        // and not just look at its head.
        Pause(5, new PROTOCOL_LB2C_ROOM_STATE_NTF(), first, second);

        Assert.Same(first, table.Betting_syn_packet);
        Assert.Equal(0, Queued());
        lock (Link.m_Receive_lockObject)
        {
            Assert.Empty(Link.m_Recv_packet_queue);
        }

        Assert.False(Link.m_drawingCompleted);
        rig.Pass(0.2f);
        Assert.Equal([typeof(PROTOCOL_C2G_ROOM_INFO_REQ)], rig.SentAfter(before).Select(record => record.GetType()));
        Assert.NotNull(Client.Framework.Util.obj_Loading_panel);
        Assert.True(Client.Framework.Util.obj_Loading_panel!.ActiveSelf);
    }

    [Fact]
    public void The_long_pause_marks_the_error_empties_the_queues_stops_the_keep_alive_closes_the_link_and_offers_only_the_title()
    {
        Pause(11, new PROTOCOL_LB2C_ROOM_STATE_NTF());

        Assert.Equal((NETWORK_ERROR.PAUSED_SECONDS, 0), (table.network_state, Queued()));
        Assert.Null(Link.m_CheckPingPongCR);
        // Waited for with a condition instead of asserted at once; the error state, the queue and
        // the keep-alive are already settled when Pause returns.
        GameLinkRigWait(() => Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.M, badugi_manager.LinkLostBoxName, "네트워크 오류", "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태를 확인 부탁드립니다.\r\n타이틀로 이동하시겠습니까?", "확인"),
            (box.type, box.name, box.title, box.body, box.btn_title[0]));
    }

    /// <summary>The receive thread keeps adding records while the resume looks through them and takes them: nothing throws and the kept request is one that came.</summary>
    [Fact]
    public void The_resume_takes_the_queue_under_its_lock_while_the_receive_thread_keeps_filling_it()
    {
        // One instance is queued again and again, so Assert.Same can hold whichever copy the
        // resume picks.
        var betting = new PROTOCOL_LB2C_BETTING_REQ { m_BettingEndTime = 5 };
        // Ends the filling thread after twenty seconds even if the test never reaches Cancel; the
        // count of 50,000,000 in the loop bounds the queue as well.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        long added = 0;
        var filler = new Thread(() =>
        {
            while (!stop.IsCancellationRequested && added < 50_000_000)
            {
                lock (Link.m_Receive_lockObject_instancly)
                {
                    // A long run of other records before each betting request keeps the resume's look-through long.
                    Link.m_Recv_packet_instancly_queue.Enqueue(added % 20_000 == 19_999 ? betting : new PROTOCOL_LB2C_ROOM_STATE_NTF());
                }

                // Written by this thread alone and read by the test thread through
                // Interlocked.Read.
                added++;
            }
        });
        filler.Start();
        // Betting requests are the 20,000th and 40,000th records, so more than 40,000 means that
        // two of them have been queued before the first pause.
        SpinWait.SpinUntil(() => Interlocked.Read(ref added) > 40_000, TimeSpan.FromSeconds(20));
        var failure = Record.Exception(() =>
        {
            for (int pause = 0; pause < 40 && filler.IsAlive; pause++)
            {
                // Each resume empties the queue, so it is left to refill before the next one. If
                // it has not within five seconds, the pause goes ahead with what is there.
                SpinWait.SpinUntil(() => Queued() > 40_000, TimeSpan.FromSeconds(5));
                Pause(1);
            }
        });
        // The thread is stopped and joined before the results are judged, so it does not outlive
        // the test or the disposal of the token source.
        stop.Cancel();
        Assert.True(filler.Join(TimeSpan.FromSeconds(30)), "the filling thread did not stop");

        Assert.Null(failure);
        Assert.Same(betting, table.Betting_syn_packet);
    }

    private static void GameLinkRigWait(Func<bool> condition, string what) => Client.Tests.Net.Game.Support.GameLinkRig.WaitFor(condition, what);
}
