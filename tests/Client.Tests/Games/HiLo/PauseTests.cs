/*
 * Puts the app in the background for a chosen time and checks what is left of the queues, the link
 * and the screen. Pause tells the loop it is paused, lets real time run and resumes it, so by the
 * time it returns both notifications have been given. The tests then step or pass time to let the
 * return play out. Request counts are taken at the point from which new traffic matters, and
 * moving one changes what its assertion means.
 */
using Client.Games.HiLo;
using Client.Services;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The app in the background for a given real time: under 10 s the table is rebuilt and read again, from 10 s the link is given up.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Read from the server clock at each use, so times built before and after a pause differ.
    /// </summary>
    private static int Now => PacketHandler_HighLow.ServerNow;

    private void Pause(double seconds)
    {
        rig.Host.Loop.NotifyPause(true);
        rig.Host.AdvanceRealTime(seconds);
        rig.Host.Loop.NotifyPause(false);
    }

    /// <summary>
    /// Joins in the middle of a betting round and passes 2.2 s, so that the pause meets a table at
    /// rest.
    /// </summary>
    private HL_manager Seated()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(eHighLowRoundState.SecondBetting), Player, Opponent));
        rig.Pass(2.2f);
        return table;
    }

    [Fact]
    public void A_pause_of_nine_point_nine_seconds_keeps_the_first_turn_drops_the_rest_and_reads_the_room_then_the_cards()
    {
        var table = Seated();
        var first = Turn(Now + 9, 200, 400);
        // Two turns are queued and only the first may survive, although the second carries the
        // earlier time.
        rig.Enqueue([State(eHighLowRoundState.SecondBetting, Now), first, Turn(Now + 8, 100, 200)], [State(eHighLowRoundState.Wait, Now)]);
        var oldScreen = table.Node.GetChildAt(0);

        Pause(9.9);

        Assert.Same(first, table.m_My_Betting_syn_packet);
        Assert.Empty(rig.Link.Manager.m_Recv_packet_instancly_queue);
        Assert.Empty(rig.Link.Manager.m_Recv_packet_queue);
        Assert.Equal(ClientState.CONNECTED, rig.Link.Manager.state);
        Assert.Empty(rig.Link.Screens.Boxes);
        // Taken after the return and before any step, so the room request must come from the three
        // steps that follow.
        int before = rig.SentAfter(0).Count;
        rig.Host.Step(3);
        Assert.False(oldScreen!.IsAlive);
        Assert.IsType<PROTOCOL_C2G_ROOM_INFO_REQ>(Assert.Single(rig.SentAfter(before)));

        // The cards are asked for only once the room's answer has been drawn. The turn is the
        // second player's and the player has order 2, so the own frame must light up.
        rig.Handle(RoomInfo(eHighLowRoundState.SecondBetting, Now + 9, eRoundTurn.SecondPlayer, Player with { Order = 2 }, Opponent with { Order = 1 }));
        rig.Pass(0.2f);
        Assert.Contains(rig.SentAfter(before), record => record is PROTOCOL_C2HL_CARD_LIST_REQ);
        Assert.True(table.obj_turn_frames[HL_manager.MySlot]!.ActiveSelf);
        Assert.True(table.obj_sitDown!.ActiveSelf);
    }

    [Fact]
    public void A_pause_of_ten_seconds_empties_the_three_queues_closes_the_link_and_offers_the_title()
    {
        Seated();
        rig.Enqueue([Turn(Now + 9, 200, 400)], [State(eHighLowRoundState.Wait, Now)]);

        // Exactly ten seconds already counts as too long; 9.9 above does not.
        Pause(10.0);

        var manager = rig.Link.Manager;
        Assert.Equal(ClientState.DISCONNECTED, manager.state);
        Assert.Empty(manager.m_Recv_packet_instancly_queue);
        Assert.Empty(manager.m_Recv_packet_queue);
        Assert.Empty(manager.m_Send_packet_queue);
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal(
            (MESSAGE_TYPE.M, "네트워크 오류", "게임서버와 네트워크 연결이 끊겼습니다. \r\n네트워크 연결 상태 확인을 부탁드립니다.\r\n타이틀로 이동하시겠습니까?", "확인"),
            (box.type, box.title, box.body, box.btn_title[0]));
        Assert.Empty(rig.Link.Screens.SceneLoads);

        // The title loads only on the button press, as the empty list of scene loads just before
        // shows.
        rig.Link.Screens.Press(0);
        Assert.Equal(["1.Title"], rig.Link.Screens.SceneLoads);
    }

    [Fact]
    public void A_watcher_who_had_asked_for_a_seat_withdraws_the_request_at_the_pause_and_watches_again_on_return()
    {
        var table = rig.SeatAtTable();
        // Four bots and the opponent at chair 4 fill the five seats, which leaves the player, with
        // chair -1, to watch.
        rig.Handle(Join(Room(members: 5), [.. FourBots, new SeatSpec(PlayerSeq, -1, "새내기"), Opponent with { Chair = 4 }]));
        table.obj_btn_join_res!.Click();
        Assert.True(table.isOBtoPlay);
        // Counted after the click, so the one seat request found later is the withdrawal and not
        // the original request.
        int before = rig.SentAfter(0).Count;

        Pause(3);
        rig.Pass(0.3f);

        Assert.False(table.isOBtoPlay);
        Assert.Single(rig.SentAfter(before).OfType<PROTOCOL_C2HL_PLAY_JOIN_REQ>());
        Assert.True(table.obj_btn_join_res!.Node.ActiveSelf);
        Assert.NotEmpty(rig.SentAfter(before).OfType<PROTOCOL_C2HL_INQUIRY_RESERVE_REQ>());
    }
}
