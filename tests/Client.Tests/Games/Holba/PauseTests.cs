/*
 * Plays the window going away and coming back at a joined table, and checks what the link and the
 * table do with the time and the records in between. GoAway and ComeBack send the two pause
 * notices, and Pause puts records in the immediate queue and moves both clocks between them. Below
 * ten seconds the link stays, the room and the player's cards are requested again, and the queue
 * is emptied with a few records still taken into account. From ten seconds on the link closes and
 * a box leads to the title. The last two tests cover a return without a pause, and the notice that
 * redraws the table with no pause at all.
 */
using Client.Games.Holba;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>The window minimised for a given number of wall-clock seconds and restored, at a joined Holba table.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly FixedClock wall = new(FixedClock.Moment, FixedClock.Korea);

    public PauseTests()
    {
        table = rig.JoinedTable();
        // Replaces the world's wall clock only after the join. From then on wall time moves just
        // when a test adds to it, so the seconds away are exact.
        rig.World.WallClock = new Platform.Time.WallClock(wall);
    }

    public void Dispose() => rig.Dispose();

    private Tcp_Manager Link => rig.Link;

    private void GoAway() => rig.Net.Host.Loop.NotifyPause(true);

    private void ComeBack() => rig.Net.Host.Loop.NotifyPause(false);

    /// <summary>Away for <paramref name="seconds"/> of real and wall time with no frame, <paramref name="arriving"/> queued meanwhile.</summary>
    private void Pause(double seconds, params PROTOCOL_BASE[] arriving)
    {
        // The order matters: the records have to arrive after the notice of leaving, and both
        // clocks have to move before the return, which is when the time away is measured and the
        // queue is read.
        GoAway();
        foreach (var record in arriving)
        {
            Link.EnqueueImmediate(record);
        }

        rig.Net.Host.AdvanceRealTime(seconds);
        wall.UtcNow += TimeSpan.FromSeconds(seconds);
        ComeBack();
    }

    private int Queued()
    {
        // Takes the queue's own lock, so the count is not read while another holder of that lock
        // is changing the queue.
        lock (Link.m_Receive_lockObject_instancly)
        {
            return Link.m_Recv_packet_instancly_queue.Count;
        }
    }

    /// <summary>
    /// A betting request whose end lies 9 past the current server time. The amount to call serves
    /// to tell one request from another.
    /// </summary>
    private static PROTOCOL_BH2C_BETTING_REQ Turn(long call) => new() { m_CallMoney = call, m_BettingEndTime = Tcp_Manager.m_ServerTime + 9 };

    /// <summary>
    /// Betting data is attached only when a betting is given; otherwise the field stays null.
    /// </summary>
    private static PROTOCOL_BH2C_ROOM_STATE_NTF State(eBadugiHoldemRoundState state, eBetting? betting = null) => new()
    {
        m_eRoundState = state,
        m_BettingData = betting is { } kind ? new CBettingDataEx { m_eBetting = kind } : null,
    };

    [Fact]
    public void Going_away_shows_the_loading_panel_pings_the_server_and_marks_the_table_undrawn()
    {
        var panel = Link.obj_loadingPanel_network!;
        // Hidden first, so that finding it active afterwards shows that going away switched it on.
        panel.SetActive(false);
        int pings = rig.Received<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count;

        GoAway();

        // These three change within the notice itself. The keep-alive has to travel to the server
        // side, so it is pumped for below.
        Assert.Equal((true, true, false), (Link.m_AppPaused, panel.ActiveSelf, table.m_Join_Room_Draw_Check));
        rig.Pump(() => rig.Received<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count > pings, "the keep-alive sent on the way out");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void A_pause_under_ten_seconds_keeps_the_link_and_reads_the_room_and_my_cards_again(int seconds)
    {
        // The join has already caused such requests, so the test looks for one more of each and
        // not for a fixed number.
        int rooms = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;
        int cards = rig.Received<PROTOCOL_C2BH_CARD_LIST_REQ>().Count;

        Pause(seconds, State(eBadugiHoldemRoundState.Morning_Betting));

        // The seconds away end up in m_Up_App_time, and the room state that came meanwhile is no
        // longer in the queue.
        Assert.Equal((seconds, false, Tcp_Manager.ClientState.CONNECTED, 0), (table.m_Up_App_time, Link.m_AppPaused, Link.state, Queued()));
        Assert.NotNull(Link.m_CheckPingPongCR);
        Assert.Empty(rig.Screens.Boxes);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == rooms + 1 && rig.Received<PROTOCOL_C2BH_CARD_LIST_REQ>().Count == cards + 1, "the room and my cards asked for again");
        rig.Pump(() => table.m_Join_Room_Draw_Check, "the table drawn again");
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_pause_of_ten_seconds_or_more_closes_the_link_and_the_box_leads_to_the_title(int seconds)
    {
        // Kept before the pause, because the link sets its own reference to null and the panel
        // could not be checked through it afterwards.
        var panel = Link.obj_loadingPanel_network!;

        Pause(seconds, Turn(10_000));

        // The queued betting request is thrown away here, unlike after a short pause, where the
        // first one is kept.
        Assert.Equal((0, false, true), (Queued(), panel.ActiveSelf, Link.obj_loadingPanel_network is null));
        Assert.Null(Link.m_CheckPingPongCR);
        rig.Pump(() => Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.M, "네트워크 오류", "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?", "확인", true),
            (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        // The box alone does not leave the table. The title scene loads only when its first button
        // is pressed.
        Assert.Empty(rig.Screens.SceneLoads);
        box.calls[0]!();
        Assert.Equal(["1.Title"], rig.Screens.SceneLoads);
    }

    /// <summary>
    /// The two flags are the expected isCheckBetEnd and m_bReserveObserve, which the test starts at
    /// false and true. In the second row the exchange sets the first flag to true and the later
    /// check puts it back to false, so reading the records in the wrong order would end in true. In
    /// the third row the call leaves the true set by the exchange.
    /// </summary>
    public static TheoryData<string, PROTOCOL_BASE[], bool, bool> QueuedRecords => new()
    {
        { "an exchange opens the next round's checks", [State(eBadugiHoldemRoundState.Afternoon_Exchange)], true, true },
        { "a check after the exchange closes them", [State(eBadugiHoldemRoundState.Evening_Exchange), State(eBadugiHoldemRoundState.Evening_Betting, eBetting.Check)], false, true },
        { "a call leaves them as they were", [State(eBadugiHoldemRoundState.Morning_Exchange), State(eBadugiHoldemRoundState.Morning_Betting, eBetting.Call)], true, true },
        { "the to-watching notice drops the reservation", [new PROTOCOL_BH2C_PLAY2OBSERVER_NTF()], false, false },
    };

    [Theory]
    [MemberData(nameof(QueuedRecords))]
    public void A_short_pause_reads_the_dropped_room_states_and_to_watching_notice_in_order(string why, PROTOCOL_BASE[] arriving, bool checksOpen, bool stillReserved)
    {
        table.bettingHoldemCtrl.isCheckBetEnd = false;
        table.m_bReserveObserve = true;

        Pause(2, arriving);

        Assert.True((checksOpen, stillReserved) == (table.bettingHoldemCtrl.isCheckBetEnd, table.m_bReserveObserve), why);
        Assert.Equal(0, Queued());
    }

    [Fact]
    public void A_short_pause_keeps_the_first_betting_request_that_came_meanwhile_and_drops_the_rest()
    {
        // The instance is kept so that the test can ask for this very record, and not just for one
        // with the same amount.
        var first = Turn(10_000);

        // The request is second in the queue, behind a room state, so being first means first
        // among the betting requests.
        Pause(4, State(eBadugiHoldemRoundState.Blind_Betting), first, Turn(20_000));

        Assert.Same(first, table.AppPause_RecvBettingReqPacket);
        Assert.Equal(0, Queued());
    }

    [Fact]
    public void A_return_with_no_pause_before_it_changes_nothing()
    {
        int rooms = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;
        // Thirty seconds would be enough to close the link if they counted as a pause. No notice
        // of leaving came before, so they must not.
        wall.UtcNow += TimeSpan.FromSeconds(30);

        ComeBack();
        rig.Net.Host.Step(5);

        Assert.Equal((Tcp_Manager.ClientState.CONNECTED, true), (Link.state, table.m_Join_Room_Draw_Check));
        Assert.Empty(rig.Screens.Boxes);
        Assert.Equal(rooms, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count);
    }

    [Fact]
    public void The_to_watching_notice_redraws_the_table_as_after_a_pause()
    {
        int rooms = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        // Delivered with the window in front: the table turns to watching and the room is read
        // again, yet the link is not marked as paused and no box appears.
        rig.Deliver(new PROTOCOL_BH2C_PLAY2OBSERVER_NTF());

        Assert.True(table.isObserveMode);
        Assert.False(Link.m_AppPaused);
        Assert.Empty(rig.Screens.Boxes);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == rooms + 1, "the room read again");
    }
}
