/*
 * Drives the app loop's pause and resume notices at a joined table and checks what becomes of the
 * link, the queued records and the drawing. One group of tests goes away and comes back, through
 * Pause or the GoAway and ComeBack pair, then reads the queue, the link's state and the requests
 * the server received. The other group skips the absence and calls RoomRead, which delivers the
 * room-information answer that a short pause asks for, to check how a round is drawn from that
 * record alone. All tests work on the rig, clock and table prepared in the constructor.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;

namespace Client.Tests.Games.Baccarat;

/// <summary>The window minimised for a number of wall-clock seconds and restored at a joined baccarat table, and the room read again after it.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly BaccaratRig rig = new();
    /// <summary>
    /// Handed to the rig's world in the constructor, so adding to its UtcNow is how a test lets
    /// wall-clock time pass between a pause and a resume.
    /// </summary>
    private readonly FixedClock wall = new(FixedClock.Moment, FixedClock.Korea);
    private readonly BaccaratMgr table;

    /// <summary>
    /// The player's number and the wall clock are set before Joined runs, so the joined table works
    /// with both from its start. The same PlayerSeq is later expected in the room request and
    /// decides whose squeeze is under way.
    /// </summary>
    public PauseTests()
    {
        Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;
        rig.World.WallClock = new Platform.Time.WallClock(wall);
        table = rig.Joined();
    }

    public void Dispose() => rig.Dispose();

    private Tcp_Manager Link => rig.Link;

    private void GoAway() => rig.Net.Host.Loop.NotifyPause(true);

    private void ComeBack() => rig.Net.Host.Loop.NotifyPause(false);

    /// <summary>
    /// Queues the records after the pause notice and before the resume, so they count as arrivals
    /// during the absence. The host's real time and the wall clock are separate sources; both move
    /// by the same number of seconds, or they would disagree about how long the window was away.
    /// </summary>
    private void Pause(double seconds, params PROTOCOL_BASE[] arriving)
    {
        GoAway();
        foreach (var record in arriving)
        {
            Link.EnqueueImmediate(record);
        }

        rig.Net.Host.AdvanceRealTime(seconds);
        wall.UtcNow += TimeSpan.FromSeconds(seconds);
        ComeBack();
    }

    /// <summary>
    /// Counts under the queue's own lock object, because records may be added from another thread
    /// while a test reads.
    /// </summary>
    private int Queued()
    {
        lock (Link.m_Receive_lockObject_instancly)
        {
            return Link.m_Recv_packet_instancly_queue.Count;
        }
    }

    /// <summary>
    /// Opens the first cards and leaves the rest closed: "2s 3h" with open 1 gives an open two and
    /// a closed three. An open count at or above the number of cards opens them all.
    /// </summary>
    private static CBaccaratCard?[] Cards(string text, int open) =>
        [.. CardText.Parse(text).Select((card, i) => new CBaccaratCard(card) { m_eCardStatus = i < open ? eBaccaratCardState.eOpen : eBaccaratCardState.eClose })];

    /// <summary>
    /// Delivers the room-information answer with one seated player who is not the rig's own. The
    /// two times lie 8,000 apart, so a betting phase still has time to run; a null play describes a
    /// room with no deal to draw.
    /// </summary>
    private void RoomRead(eBaccaratRoundState state, CBaccaratPlay? play = null)
    {
        var room = BaccaratRig.Room(state: state);
        room.m_Play = play;
        room.m_CurrentTime = 1_000;
        room.m_NextUpdateTime = 9_000;
        rig.Deliver(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = room, m_PlayerInfoList = [BaccaratRig.Seat(9_000_000_001, "부산갈매기", 1)] });
    }

    /// <summary>
    /// Nine is the longest whole-second pause that keeps the link; the next theory starts at ten.
    /// The record queued while away is discarded rather than played, and the table asks the server
    /// for the room's present state instead, exactly once.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void A_pause_of_nine_seconds_or_less_keeps_the_link_and_reads_the_room_again(int seconds)
    {
        Pause(seconds, new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = eBaccaratRoundState.Play });

        Assert.Equal((seconds, false, Tcp_Manager.ClientState.CONNECTED, 0), (table.m_Pause_App_time, Link.m_AppPaused, Link.state, Queued()));
        Assert.Empty(rig.Screens.Boxes);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == 1, "the room-information request");
        Assert.Equal(BaccaratRig.PlayerSeq, rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>()[0].m_UserSeq);
    }

    /// <summary>
    /// From ten seconds on, the queue is emptied and the ping check stopped by the time the resume
    /// returns, while the link's closing is waited for with Pump. The player gets one box with a
    /// single way on.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_pause_of_ten_seconds_or_more_closes_the_link_and_offers_only_the_title(int seconds)
    {
        Pause(seconds, new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = eBaccaratRoundState.Play });

        Assert.Equal((0, true), (Queued(), Link.obj_loadingPanel_network is null));
        Assert.Null(Link.m_CheckPingPongCR);
        rig.Pump(() => Link.state != Tcp_Manager.ClientState.CONNECTED, "the link to close");
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.M, "네트워크 오류", "서버 접속에 실패하였습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?", "확인", true),
            (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        // No scene loads until the box's button is pressed, so the check before the call and the
        // one after it together prove that the press causes the move to the title.
        Assert.Empty(rig.Screens.SceneLoads);
        box.calls[0]!();
        Assert.Equal(["1.Title"], rig.Screens.SceneLoads);
        Assert.Empty(rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>());
    }

    /// <summary>
    /// Without a preceding pause notice there is no absence to measure, so the resume neither asks
    /// for the room nor closes the link. The half second gives a wrongly sent request time to
    /// arrive before its absence is checked.
    /// </summary>
    [Fact]
    public void A_resume_without_a_recorded_pause_only_empties_the_queues()
    {
        Link.EnqueueImmediate(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = eBaccaratRoundState.Play });

        ComeBack();
        rig.Net.StepSeconds(0.5f);

        Assert.Equal((0, Tcp_Manager.ClientState.CONNECTED), (Queued(), Link.state));
        Assert.Empty(rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>());
        Assert.Empty(rig.Screens.Boxes);
    }

    [Fact]
    public void Going_away_sends_one_keep_alive_at_once_and_marks_the_pause()
    {
        // The periodic keep-alive is stopped and one already on its way gets 0.2 s to arrive, so
        // the count taken next can grow only through the message sent on going away.
        Link.Stop_KeepAlive();
        rig.Net.StepSeconds(0.2f);
        int before = rig.Received<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count;

        GoAway();

        Assert.True(Link.m_AppPaused);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count == before + 1, "the keep-alive");
    }

    /// <summary>Each round state read again: whether the timer runs, how many cards lie on the felt, and whether the result banner shows.</summary>
    [Theory]
    [InlineData(eBaccaratRoundState.Wait, false, 0)]
    [InlineData(eBaccaratRoundState.Ready, false, 0)]
    [InlineData(eBaccaratRoundState.Openning, false, 0)]
    [InlineData(eBaccaratRoundState.Betting, true, 0)]
    [InlineData(eBaccaratRoundState.Play, false, 4)]
    [InlineData(eBaccaratRoundState.Result, false, 4)]
    [InlineData(eBaccaratRoundState.Shuffle, false, 0)]
    public void The_room_read_again_draws_its_round_state_as_it_stands(eBaccaratRoundState state, bool timer, int cardsShown)
    {
        // Both hands are fully open, so a state that draws the deal shows two and two, four cards.
        // The play is sent only with Play and Result; the other states must leave the felt empty.
        var play = new CBaccaratPlay { m_ePlayState = eBaccaratPlayState.OpenBanker2, m_PlayerCards = Cards("2s 3h", 2), m_BankerCards = Cards("4d 4c", 2), m_iPlayerScore = 5, m_iBankerScore = 8, m_bBankerNatural = true };

        RoomRead(state, state is eBaccaratRoundState.Play or eBaccaratRoundState.Result ? play : null);
        rig.Net.Host.Step(2);

        var cards = table.cardMgr!;
        Assert.Equal(timer, table.bettingMgr!.bettingTimeObj!.ActiveSelf);
        Assert.Equal(cardsShown, new[] { cards.playerCards!, cards.bankerCards! }.SelectMany(r => r.Cards).Count(c => c.Node.ActiveSelf));
        Assert.Equal(state, table.curState);
    }

    /// <summary>
    /// The deal read again by its step: the cards at rest, the score boxes (shown before, so a step that keeps them
    /// differs from one that hides them), and each row's natural and pair by its own flags.
    /// </summary>
    [Theory]
    [InlineData(eBaccaratPlayState.SpreadCard, "", "", 0, 0, false, false, false)]
    [InlineData(eBaccaratPlayState.SpreadBanker2, "2s 3h", "4d 4c", 0, 0, false, false, false)]
    [InlineData(eBaccaratPlayState.OpenPlayer1, "2s 3h", "4d 4c", 2, 0, true, true, false)]
    [InlineData(eBaccaratPlayState.OpenBanker1, "2s 3h", "4d 4c", 0, 0, false, false, false)]
    [InlineData(eBaccaratPlayState.OpenPlayer2, "2s 2h", "4d 4c", 0, 0, true, false, false)]
    [InlineData(eBaccaratPlayState.OpenBanker2, "2s 2h", "4d 4c", 0, 0, true, false, false)]
    [InlineData(eBaccaratPlayState.OpenBanker2, "2s 2h", "4d 4c", 4, 8, true, true, true)]
    [InlineData(eBaccaratPlayState.SpreadPlayer3, "2s 2h 5c", "4d 4c", 4, 8, true, true, true)]
    [InlineData(eBaccaratPlayState.EndPlay, "2s", "4d 4c", 2, 8, true, false, true)]
    public void The_deal_read_again_lays_the_cards_scores_and_effects_of_its_step(
        eBaccaratPlayState step, string player, string banker, int playerScore, int bankerScore, bool scores, bool playerPair, bool bankerNatural)
    {
        // The pair flag is set for the player and the natural flag for the banker in every case,
        // so the expected values vary with the step and the hands, not the flags. OpenPlayer1
        // shows a pair on a two and a three, which proves the flag is read rather than the cards;
        // EndPlay with one player card shows none.
        var play = new CBaccaratPlay
        {
            m_ePlayState = step,
            m_PlayerCards = player.Length == 0 ? [] : Cards(player, 3),
            m_BankerCards = banker.Length == 0 ? [] : Cards(banker, 3),
            m_iPlayerScore = playerScore,
            m_iBankerScore = bankerScore,
            m_bPlayerPair = true,
            m_bBankerNatural = true,
        };

        var cards = table.cardMgr!;
        cards.playerCards!.scoreObj!.SetActive(true);
        cards.bankerCards!.scoreObj!.SetActive(true);

        RoomRead(eBaccaratRoundState.Play, play);

        // SpreadCard comes with two empty hands, so its count is fixed at zero instead of parsing
        // a text without cards. For SpreadPlayer3, "2s 2h 5c" and "4d 4c" make five.
        int laid = step == eBaccaratPlayState.SpreadCard ? 0 : CardText.Parse(player + " " + banker).Length;
        Assert.Equal(laid, new[] { cards.playerCards!, cards.bankerCards! }.SelectMany(r => r.Cards).Count(c => c.Node.ActiveSelf));
        Assert.Equal(scores, cards.playerCards!.scoreObj!.ActiveSelf || cards.bankerCards!.scoreObj!.ActiveSelf);
        // The player's natural and the banker's pair are never flagged, so they must stay hidden;
        // showing one would mean that a row took the other row's flag.
        Assert.Equal((playerPair, false), (cards.playerCards.pairAni!.ActiveSelf, cards.playerCards.naturalObj!.ActiveSelf));
        Assert.Equal((false, bankerNatural), (cards.bankerCards!.pairAni!.ActiveSelf, cards.bankerCards.naturalObj!.ActiveSelf));
    }

    [Fact]
    public void The_squeeze_open_the_pause_interrupted_is_reported_complete_once()
    {
        var play = new CBaccaratPlay { m_ePlayState = eBaccaratPlayState.Squeeze_OpenPlayer2, m_PlayerCards = Cards("2s 3h", 1), m_BankerCards = Cards("4d 4c", 1), m_SqueezeUser = BaccaratRig.PlayerSeq };
        // Marks the player's own squeeze as still being opened when the pause struck. Reading the
        // room finishes it on the server's side and lowers this flag, so the second, identical
        // read must not report it again.
        table.isSqueezeTweenTime = true;

        RoomRead(eBaccaratRoundState.Play, play);
        RoomRead(eBaccaratRoundState.Play, play);

        rig.Pump(() => rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>().Count == 1, "the squeeze's end");
        // Pump stops at the first report, so another 0.3 s passes to let a duplicate arrive, which
        // Assert.Single would then catch.
        rig.Net.StepSeconds(0.3f);
        var end = Assert.Single(rig.Received<PROTOCOL_C2BC_SQUEZEE_REQ>());
        Assert.Equal((0, 0, -1, true), (end.x, end.y, end.z, end.m_bCompleteOpen));
        Assert.False(table.isSqueezeTweenTime);
    }

    [Fact]
    public void A_squeeze_panel_whose_squeeze_ended_while_away_closes_and_one_still_under_way_stays()
    {
        var panel = table.squeezeMgr!.squeezeWaitPanel!.Node;
        // The squeeze belongs to another player, so this client shows the waiting panel instead of
        // squeezing itself.
        var play = new CBaccaratPlay { m_ePlayState = eBaccaratPlayState.Squeeze_OpenBanker2, m_PlayerCards = Cards("2s 3h", 2), m_BankerCards = Cards("4d 4c", 1), m_SqueezeUser = 9_000_000_001 };

        RoomRead(eBaccaratRoundState.Play, play);
        Assert.True(panel.ActiveSelf);

        // Zero means that nobody is squeezing. The same play object is changed and delivered
        // again, as if the squeeze had ended between two reads.
        play.m_SqueezeUser = 0;
        play.m_ePlayState = eBaccaratPlayState.OpenBanker2;
        RoomRead(eBaccaratRoundState.Play, play);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_receive_thread_filling_the_queue_while_the_resume_clears_it_throws_nothing()
    {
        GoAway();
        wall.UtcNow += TimeSpan.FromSeconds(2);
        Exception? fault = null;
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        // Queues up to 5,000 records while the main thread resumes and clears the same queue. The
        // 20 s limit ends the loop before the 30 s Join gives up.
        var filler = new Thread(() =>
        {
            try
            {
                for (int i = 0; i < 5_000 && !stop.IsCancellationRequested; i++)
                {
                    Link.EnqueueImmediate(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = eBaccaratRoundState.Wait, m_nRound = i });
                }
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                // Kept for the main thread to assert, since an exception escaping a thread of its
                // own would end the whole test process. It is read only after Join, when the
                // filler can no longer write it.
                fault = e;
            }
        });

        filler.Start();
        ComeBack();
        Assert.True(filler.Join(TimeSpan.FromSeconds(30)), "the filler did not end");
        rig.Net.StepSeconds(1f);

        Assert.Null(fault);
        Assert.Equal(eBaccaratRoundState.Wait, table.curState);
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == 1, "the room-information request");
    }
}
