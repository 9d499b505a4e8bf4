/*
 * Plays out a minimise and restore of the window at a joined table, to pin what the link and the
 * table do with the time away and with records that arrived meanwhile. Pause runs the whole
 * sequence: it announces the pause, queues records on the link, moves both clocks, then resumes.
 * Tests read straight after it what the resume settles at once, and pump frames for what needs the
 * server or a redraw. Two further tests fill the link's queue from a second thread while records
 * are taken or pauses run.
 */
using Client.Games.Texas;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Peers.Tcp;
using Platform.Core;

namespace Client.Tests.Games.Texas;

/// <summary>The window minimised for a given number of wall-clock seconds and restored, at a joined Texas table.</summary>
public sealed class PauseTests : IDisposable
{
    private const int ServerTime = 1_800_000_000;

    private readonly JoinedTable joined = new();
    private readonly CCFGame_B_TexasHoldem table;
    private readonly FixedClock wall = new(FixedClock.Moment, FixedClock.Korea);

    public PauseTests()
    {
        table = joined.Table;
        // The world reads a clock that stands still until StayAway moves it, so the length of a
        // pause is exactly the seconds a test names.
        joined.Rig.World.WallClock = new Platform.Time.WallClock(wall);
    }

    public void Dispose() => joined.Dispose();

    private Tcp_Manager Link => joined.Rig.Link;

    private void GoAway() => joined.Rig.Net.Host.Loop.NotifyPause(true);

    /// <summary>Real and wall time pass with no frame, as while the window is minimised.</summary>
    private void StayAway(double seconds)
    {
        // Real time and the wall clock are separate sources here; both move by the same amount, so
        // they agree on how long the pause was.
        joined.Rig.Net.Host.AdvanceRealTime(seconds);
        wall.UtcNow += TimeSpan.FromSeconds(seconds);
    }

    private void ComeBack() => joined.Rig.Net.Host.Loop.NotifyPause(false);

    private void Pause(double seconds, params PROTOCOL_BASE[] arriving)
    {
        // Remembered before anything is queued, because Queued recognises the pause's records by
        // reference.
        queuedInPause = arriving;
        GoAway();
        foreach (var record in arriving)
        {
            // Queued between going away and coming back, so the records are already waiting when
            // the resume looks through the queue.
            Link.EnqueueImmediate(record);
        }

        StayAway(seconds);
        ComeBack();
    }

    /// <summary>
    /// The raise amount doubles as a tag that tells one request from another; the turn ends nine
    /// seconds after ServerTime.
    /// </summary>
    private static PROTOCOL_TH2C_BETTING_REQ Turn(long raise) => new() { m_BettingEndTime = ServerTime + 9, m_CallMoney = 1_000, m_RaiseMoney = raise };

    /// <summary>
    /// Without a betting action the record carries no betting data, as when a street's cards are
    /// only dealt.
    /// </summary>
    private static PROTOCOL_TH2C_ROOM_STATE_NTF Street(eTexasHoldemRoundState state, eBetting? betting = null) => new()
    {
        m_eRoundState = state,
        m_BettingData = betting is { } action ? new CBettingDataEx { m_eBetting = action } : null,
    };

    // The records the last pause queued: the link stays open, so the server's own records may come in at any moment
    // and wait in the queue for the next frame; only the pause's are counted.
    private PROTOCOL_BASE[] queuedInPause = [];

    /// <summary>How many of the records queued in the pause are still waiting in the link's queue.</summary>
    private int Queued()
    {
        // Other threads can add to this queue, so it is counted under the link's own lock.
        lock (Link.m_Receive_lockObject_instancly)
        {
            return Link.m_Recv_packet_instancly_queue.Count(record => queuedInPause.Any(queued => ReferenceEquals(queued, record)));
        }
    }

    [Fact]
    public void Going_away_shows_the_loading_panel_and_marks_the_table_undrawn_at_once()
    {
        var panel = Link.obj_loadingPanel_network!;
        // Hidden first, so that finding it active below can only come from going away.
        panel.SetActive(false);

        GoAway();

        Assert.Equal((true, true, false), (Link.m_AppPaused, panel.ActiveSelf, table.m_Join_Room_Draw_Check));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void A_pause_under_ten_seconds_keeps_the_link_and_reads_the_room_again(int seconds)
    {
        // Joining may already have asked for the room, so the test counts from here and expects
        // exactly one more.
        int roomInfos = joined.Received<PROTOCOL_C2G_ROOM_INFO_REQ>();

        Pause(seconds, Street(eTexasHoldemRoundState.Flop));

        // Read before any further frame runs: the resume itself has measured the pause, cleared
        // the paused flag and emptied the queue. The request and the redraw below take frames, so
        // they are pumped.
        Assert.Equal((seconds, false, Tcp_Manager.ClientState.CONNECTED), (table.m_Up_App_time, Link.m_AppPaused, Link.state));
        Assert.Equal(0, Queued());
        Assert.NotNull(Link.m_CheckPingPongCR);
        Assert.Empty(joined.Rig.Screens.Boxes);
        joined.Rig.Pump(() => joined.Received<PROTOCOL_C2G_ROOM_INFO_REQ>() == roomInfos + 1, "the room-information request");
        joined.Rig.Pump(() => table.m_Join_Room_Draw_Check, "the table drawn again");
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_pause_of_ten_seconds_or_more_closes_the_link_and_offers_the_title(int seconds)
    {
        // Held from before the pause, because the link lets go of its panel when it closes; the
        // old object is still needed to see that it was hidden.
        var panel = Link.obj_loadingPanel_network!;

        Pause(seconds, Turn(8_000));

        Assert.Equal((0, false, true), (Queued(), panel.ActiveSelf, Link.obj_loadingPanel_network is null));
        Assert.Null(Link.m_CheckPingPongCR);
        // The state changes only after some frames, unlike the queue and the panel, which are
        // checked at once.
        joined.Rig.Pump(() => Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
        var box = Assert.Single(joined.Rig.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.M, "네트워크 오류", "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?", "확인", true),
            (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        // The box alone loads nothing; the title scene comes only once its button's callback runs.
        Assert.Empty(joined.Rig.Screens.SceneLoads);
        box.calls[0]!();
        Assert.Equal(["1.Title"], joined.Rig.Screens.SceneLoads);
    }

    [Fact]
    public void Of_two_betting_requests_queued_in_a_pause_only_the_first_is_kept_and_both_leave_the_queue()
    {
        var first = Turn(8_000);

        Pause(5, Street(eTexasHoldemRoundState.Flop), first, Turn(16_000));

        // The request with raise 8,000 is kept and the one with 16,000 is discarded, though both
        // are taken off the queue.
        Assert.Same(first, table.AppPause_RecvBettingReqPacket);
        Assert.Equal(0, Queued());
    }

    [Fact]
    public void A_pause_with_no_betting_request_keeps_the_one_kept_before()
    {
        var kept = Turn(8_000);
        table.AppPause_RecvBettingReqPacket = kept;

        Pause(2, Street(eTexasHoldemRoundState.Flop));

        Assert.Same(kept, table.AppPause_RecvBettingReqPacket);
    }

    [Theory]
    [InlineData("a turn's cards, then a check", true, false)]
    [InlineData("a check, then a turn's cards", false, true)]
    [InlineData("the river's cards alone", false, true)]
    [InlineData("a call alone", true, true)]
    public void Room_states_queued_in_a_pause_set_the_streets_check_in_queue_order(string queued, bool before, bool after)
    {
        PROTOCOL_BASE[] records = queued switch
        {
            "a turn's cards, then a check" => [Street(eTexasHoldemRoundState.Turn_Spread), Street(eTexasHoldemRoundState.Turn, eBetting.Check)],
            "a check, then a turn's cards" => [Street(eTexasHoldemRoundState.Turn, eBetting.Check), Street(eTexasHoldemRoundState.Turn_Spread)],
            "the river's cards alone" => [Street(eTexasHoldemRoundState.River_Spread)],
            _ => [Street(eTexasHoldemRoundState.Flop, eBetting.Call)],
        };
        // The first three cases start from the opposite of what they expect, so the queued records
        // must change the flag. Dealt cards set it and a check clears it, the last record
        // deciding: cards then check ends false, check then cards ends true. The call starts and
        // ends true, showing that it does not clear the flag as a check does.
        table.bettingHoldemCtrl.isCheckBetEnd = before;

        Pause(4, records);

        Assert.Equal(after, table.bettingHoldemCtrl.isCheckBetEnd);
    }

    [Fact]
    public void A_move_to_watching_that_came_in_a_pause_is_no_longer_awaited()
    {
        table.m_bReserveObserve = true;

        Pause(4, new PROTOCOL_TH2C_PLAY2OBSERVER_NTF());

        Assert.False(table.m_bReserveObserve);
    }

    [Fact]
    public void After_a_short_pause_in_my_turn_the_table_comes_back_with_my_turn()
    {
        var room = TexasRoom.Room(eTexasHoldemRoundState.Flop);
        // The room's answer has to agree that it is my turn: it names order 2 as the one to act,
        // and the player at index 2 is given that order.
        room.m_eRoundTurn = (eRoundTurn)2;
        var players = TexasRoom.Players();
        ((CTexasHoldemPlayerInfo)players[2].m_PlayerInfo!).m_iOrder = 2;
        joined.Rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ =>
            [Do.Send(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = room, m_PlayerInfoList = players, m_CurrentServerTime = ServerTime, m_iTurnEndTimeStamp = ServerTime + 9 })]);

        Pause(6, Street(eTexasHoldemRoundState.Flop), Turn(12_000));

        // The minimum raise of 12,000 is the queued request's, so reaching it shows that the turn
        // was drawn from that request and not only from the room's answer.
        joined.Rig.Pump(() => table.isMyBettingTurn && table.widget!.sliderBetting!.min_raise == 12_000, "my turn drawn from the kept request");
        // Drawing the turn uses the kept request up, so it cannot be drawn a second time.
        Assert.Null(table.AppPause_RecvBettingReqPacket);
        Assert.True(table.m_Join_Room_Draw_Check);
    }

    [Fact]
    public void The_links_take_of_its_received_records_loses_none_while_another_thread_fills_the_queue()
    {
        // The records are numbered from 1, so a lost, doubled or reordered one breaks the sequence
        // compared at the end.
        const int records = 20_000;
        var taken = new List<long>();
        var feeder = new Thread(() =>
        {
            for (int i = 1; i <= records; i++)
            {
                Link.EnqueueImmediate(Turn(i));
            }
        });

        feeder.Start();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        // Takes run against the feeder for as long as it lives; the deadline keeps a stuck feeder
        // from hanging the test.
        while (feeder.IsAlive && DateTime.UtcNow < deadline)
        {
            taken.AddRange(Link.TakeReceivedRecords().OfType<PROTOCOL_TH2C_BETTING_REQ>().Select(turn => turn.m_RaiseMoney));
        }

        Assert.True(feeder.Join(TimeSpan.FromSeconds(5)));
        // One more take after the feeder has ended, for records it queued after the loop's last
        // take.
        taken.AddRange(Link.TakeReceivedRecords().OfType<PROTOCOL_TH2C_BETTING_REQ>().Select(turn => turn.m_RaiseMoney));
        Assert.Equal(Enumerable.Range(1, records).Select(i => (long)i), taken);
    }

    [Fact]
    public void Pauses_while_another_thread_fills_the_queue_keep_requests_in_arrival_order_and_never_throw()
    {
        // An upper bound on the feeder's work; normally the stop flag ends it, read and written as
        // volatile so that the other thread sees the change.
        const int most = 200_000;
        bool stop = false;
        var kept = new List<long>();
        var feeder = new Thread(() =>
        {
            for (int i = 1; i <= most && !Volatile.Read(ref stop); i++)
            {
                Link.EnqueueImmediate(Turn(i));
            }
        });

        feeder.Start();
        for (int pause = 0; pause < 30 && feeder.IsAlive; pause++)
        {
            // One second is below the ten that close the link, so every pause leaves it open for
            // the next.
            Pause(1);
            // Zero stands for no request kept yet, and sorts before every real number because the
            // feeder starts at 1.
            kept.Add(table.AppPause_RecvBettingReqPacket?.m_RaiseMoney ?? 0);
        }

        Volatile.Write(ref stop, true);
        Assert.True(feeder.Join(TimeSpan.FromSeconds(20)));
        var log = (RecordingLog)joined.Rig.World.Log;
        Assert.DoesNotContain(log.Entries, entry => entry.Level == LogLevel.Error);
        // Repeats are allowed, since a pause may leave the earlier request in place: 0, 5, 5, 9
        // passes, while 5, 3 would mean that an older request replaced a newer one.
        Assert.Equal(kept.Order(), kept);
    }
}
