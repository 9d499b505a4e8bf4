/*
 * Sends the app to the background and back, then checks what is left of the link, the receive
 * queues and the table. The constructor brings a joined table past its opening delays, and Pause
 * carries out the stay while counting the keep-alives sent at each end. Real time advances with no
 * frame in between, so the length is noticed only on the return. Tests at 9.9 and 10.0 seconds
 * mark the limit between resuming and giving up, and one at 5 seconds follows the resumed table
 * through the next room answer.
 */
using Client.Games.SevenPoker;
using Client.Services;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The app in the background for a given real time: a short stay rebuilds the table, a long one gives the link up.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();
    private readonly PokerManager table;

    public PauseTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join());
        m_ServerTime = ServerTime;
        // Waits past the two-second mark, so the leave button is already on and the opening delays
        // do not mix with the pause.
        rig.Pass(2.2f);
    }

    public void Dispose() => rig.Dispose();

    private int KeepAlives()
    {
        // Sending is queued, so a count taken before the queue has drained could miss a
        // keep-alive.
        rig.WaitForSendQueueToDrain();
        return rig.Server.Sent.OfType<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count();
    }

    /// <summary>Goes to the background, lets <paramref name="seconds"/> of real time pass with no frame, and comes back.</summary>
    private (int AtPause, int AtReturn) Pause(double seconds)
    {
        int before = KeepAlives();
        rig.Host.Loop.NotifyPause(true);
        int atPause = KeepAlives() - before;
        Assert.True(rig.Link.Manager.m_AppPaused);
        rig.Host.AdvanceRealTime(seconds);
        // The count starts again here, so the second number covers only what the return itself
        // sends.
        before = KeepAlives();
        rig.Host.Loop.NotifyPause(false);
        return (atPause, KeepAlives() - before);
    }

    [Fact]
    public void A_pause_of_nine_point_nine_seconds_keeps_the_link_empties_the_queues_but_the_first_turn_and_rebuilds_the_table()
    {
        // Kept in a variable because the test asks for this very object afterwards. The turn
        // queued behind it has other values and must not replace it.
        var first = Turn(ServerTime + 9, 200, 400);
        rig.Enqueue([State(S.SecondBetting, ServerTime), first, Turn(ServerTime + 8, 100, 200)], [State(S.Wait, ServerTime)]);
        var oldScreen = table.Node.GetChildAt(0);

        var keepAlives = Pause(9.9);

        Assert.Equal((1, 1), keepAlives);
        Assert.Same(first, table.m_My_Betting_syn_packet);
        Assert.Empty(rig.Link.Manager.m_Recv_packet_instancly_queue);
        Assert.Empty(rig.Link.Manager.m_Recv_packet_queue);
        Assert.Equal(ClientState.CONNECTED, rig.Link.Manager.state);
        Assert.False(rig.Link.Manager.m_AppPaused);
        Assert.Equal(9.9f, table.m_Up_App_time, 3);
        Assert.Empty(rig.Link.Screens.Boxes);

        // Counted after the return, so the keep-alives of the pause do not show up beside the room
        // request.
        int before = rig.Entries.Count;
        // The rebuild happens in the frames after the return: the old screen dies and one room
        // request goes out.
        rig.Host.Step(3);
        Assert.False(oldScreen!.IsAlive);
        Assert.IsType<PROTOCOL_C2G_ROOM_INFO_REQ>(Assert.Single(rig.SentAfter(before)));
        Assert.True(table.obj_bt_close!.Enabled);
    }

    [Fact]
    public void After_a_short_pause_the_room_answer_asks_for_the_cards_and_draws_the_kept_turn_again()
    {
        table.m_RoundState = S.SecondBetting;
        rig.Enqueue([Turn(ServerTime + 9, 200, 400)], []);
        // Half the limit, so the link survives and the queued turn is kept for the room answer
        // below.
        Pause(5);
        rig.Host.Step(3);
        int before = rig.Entries.Count;

        // The answer gives the turn to the second player, and the player's seat has order 2, so it
        // is this player's turn that is drawn.
        rig.Handle(RoomInfo(S.SecondBetting, ServerTime + 9, turn: eRoundTurn.SecondPlayer, seats: [Player with { Order = 2 }, Opponent with { Order = 1 }]));
        rig.Pass(0.2f);

        Assert.Contains(rig.SentAfter(before), record => record is PROTOCOL_C2SP_CARD_LIST_REQ);
        Assert.True(table.obj_turn_frames[PokerManager.MySlot]!.ActiveSelf);
        // The kept turn offers the raises; a re-read without one would offer Die and Call alone.
        var quarter = table.obj_bottom_btns[5]!;
        Assert.True(quarter.Enabled && quarter.Node.ActiveSelf);
    }

    [Fact]
    public void A_pause_of_ten_seconds_closes_the_link_and_offers_the_title()
    {
        rig.Enqueue([Turn(ServerTime + 9, 200, 400)], [State(S.Wait, ServerTime)]);
        // Cleared first, so that a panel shown afterwards must come from the lost link.
        rig.Link.Screens.NetworkLoadingPanelShown = false;

        // Exactly ten seconds already counts as too long; the limit belongs to the long side.
        Pause(10.0);

        Assert.Equal(ClientState.DISCONNECTED, rig.Link.Manager.state);
        Assert.Empty(rig.Link.Manager.m_Recv_packet_instancly_queue);
        Assert.Empty(rig.Link.Manager.m_Recv_packet_queue);
        Assert.True(rig.Link.Screens.NetworkLoadingPanelShown);
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.M, "네트워크 오류", "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태를 확인 부탁드립니다.\r\n타이틀로 이동하시겠습니까?", "확인", true),
            (box.type, box.title, box.body, box.btn_title[0], box.isFullDim));
        // The box only offers the title. The scene is loaded by the press on its first button and
        // not before.
        Assert.Empty(rig.Link.Screens.SceneLoads);

        rig.Link.Screens.Press(0);
        Assert.Equal(["1.Title"], rig.Link.Screens.SceneLoads);
    }
}
