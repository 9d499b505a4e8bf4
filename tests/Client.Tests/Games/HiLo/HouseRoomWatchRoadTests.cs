/*
 * Brings a newcomer to the full table 5-3 by two routes and checks that he arrives there without a
 * seat. One test enters by room number, queues for a chair and waits until he is seated; the other
 * plays and moves on twice, and ends while he is still watching. Both read the table's state for
 * progress and the house's log for the requests sent.
 */
using Client.Games.HiLo;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;

namespace Client.Tests.Games.HiLo;

/// <summary>The full table watched until a regular gives up his chair, entered by its number or reached by moving on.</summary>
public sealed class HouseRoomWatchRoadTests : HouseRoomRoad
{
    [Fact]
    public void A_newcomer_watches_the_full_table_reserves_a_chair_and_takes_the_one_a_regular_gives_up()
    {
        var channel = OpenHiLoPage("hlwatch");
        // The full table is entered by its number, as from the room list.
        LobbyTcpManager.Instance!.ReqChannelInfo(eGameType.HighLow, eGameSubType.GoldGame, channel.hilowPoker!.m_ID, "5-3");
        Player.Until(() => HL_manager.Instance is { m_RoomJoinDraw: true } && Table.obj_btn_join_res is { Node.ActiveInHierarchy: true }, "the reserve button of a watcher");
        Assert.False(Table.IsSeated());
        Assert.Equal(5, Table.m_PlayerInfo_dict.Count);

        Table.obj_btn_join_res!.Click();
        // The null-conditional calls give null while the label is missing, so the wait goes on
        // instead of throwing.
        Player.Until(() => Table.obj_btn_join_res_cancel is { Node.ActiveInHierarchy: true } cancel
            && cancel.Node.FindDescendant("res_label")?.GetBehaviour<Label>()?.Text == "참여 대기 중 (대기 1번)", "the queue number beside the cancel button");
        Assert.False(Table.obj_btn_join_res.Node.ActiveInHierarchy);
        // The chair a regular gives up is told by 71:16, after which the table reads the room it now plays in.
        Player.Until(() => Table.IsSeated(), "the freed chair taken");

        Assert.Equal("5-3", Assert.Single(Heard<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_sRoomId);
        var road = Heard(typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ));
        // The room is read twice, before the join completes and after the seat is taken. Take(5)
        // leaves out later records of these kinds, so further room reads do not fail the check.
        Assert.Equal([typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)],
            road.Take(5));
        Player.Until(() => !Table.obj_sitUp!.ActiveInHierarchy && Table.obj_btn_join_res is not { Node.ActiveInHierarchy: true }, "the watcher's panel gone");
    }

    [Fact]
    public void Moving_on_from_the_next_table_a_newcomer_comes_to_watch_the_full_one()
    {
        var channel = OpenHiLoPage("hlroad");
        Rig.Host.ClickNode(channel.Node.Name);
        // Two passes: a hand at the first table and a move to 5-2, then a hand there and a move to
        // 5-3.
        foreach (var next in new[] { "5-2", "5-3" })
        {
            Player.PlayHand();
            Player.Until(() => !Table.m_GameStart && Table.obj_bt_out is { Node.ActiveInHierarchy: true }, "the move button between hands");
            Table.obj_bt_out!.Click();
            // The room id is needed as well, since the table being left can still count as drawn.
            Player.Until(() => Table is { m_RoomJoinDraw: true } && Table.m_CurrentRoomID == next, $"table {next} drawn");
        }

        Player.Until(() => Table.obj_btn_join_res is { Node.ActiveInHierarchy: true }, "the reserve button of a watcher");
        Assert.False(Table.IsSeated());
        Assert.Equal(2, Heard<PROTOCOL_C2G_MOVE_ROOM_REQ>().Count);
    }
}
