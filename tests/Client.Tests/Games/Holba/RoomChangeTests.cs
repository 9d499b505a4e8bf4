/*
 * Drives the change-room button from the leave to its outcome: another room, a newly created one,
 * or the lobby. Each test first scripts what the room directory will answer, then calls
 * ChangeRoom, which presses the button and delivers the completed leave. The table then asks for
 * the list by itself, and the test pumps until the expected request, flag or message box appears.
 * The answers must be scripted before the leave completes, because that is what sets off the list
 * request.
 */
using Client.Games.Holba;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>
/// The change-room button: the leave goes out first, the channel's room list is asked for once the leave is
/// complete, and the first other room with a free seat is joined, or the table starts again to create one. A list
/// that cannot be had returns the player to the lobby.
/// </summary>
public sealed class RoomChangeTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;

    public RoomChangeTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A room with its member count and seat limit; it has a free seat while the first is below the
    /// second.
    /// </summary>
    private static CRoomData4ListEx Row(string id, int members, int seats) => new() { m_RoomId = id, m_iMemberCount = members, m_iMaxMember = seats };

    /// <summary>
    /// Scripts the directory to answer the list request with these rooms in the given order, which
    /// matters because the first suitable room is taken.
    /// </summary>
    private void ListAnswers(params CRoomData4ListEx[] rooms) =>
        rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
        {
            m_GameType = eGameType.BadugiHoldem,
            m_SubType = eGameSubType.GoldGame,
            m_RoomInfoID = HolbaRig.Channel,
            m_vRooms = [.. rooms],
        }));

    /// <summary>Presses change room and lets the server complete the leave.</summary>
    private void ChangeRoom()
    {
        table.ChangeGameRoom();
        // The leave must reach the server once while no list has been requested yet, which fixes
        // the order of the two steps.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 1, "the leave");
        Assert.True(table.isTryChangeRoom);
        Assert.Empty(rig.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>());
        rig.Deliver(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave });
    }

    [Fact]
    public void The_move_leaves_then_asks_for_the_channels_gold_rooms_and_goes_on_to_the_first_other_room_with_a_free_seat()
    {
        // My own room has four free seats but is passed over by its id, and 1-full has none, at 5
        // of 5. The choice falls on 1-free with three, though 1-later has six: order decides, not
        // the number of free seats.
        ListAnswers(Row(HolbaRoom.RoomId, 3, 7), Row("1-full", 5, 5), Row("1-free", 2, 5), Row("1-later", 1, 7));

        ChangeRoom();

        rig.Pump(() => rig.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>().Count == 1, "the next room's server asked for");
        var list = Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>());
        Assert.Equal((eGameType.BadugiHoldem, eGameSubType.GoldGame, HolbaRig.Channel), (list.m_GameType, list.m_SubType, list.m_RoomInfoID));
        Assert.Equal("1-free", rig.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>()[0].m_RoomId);
        Assert.True(table.is_trespass_move);
        // Joining an existing room must leave the create flag unset; the next test covers the case
        // that sets it.
        Assert.False(rig.Link.HB_Is_create);
    }

    [Fact]
    public void No_other_room_with_a_free_seat_starts_the_table_again_to_create_one()
    {
        // The only room with free seats is the one just left, so nothing is left to join.
        ListAnswers(Row(HolbaRoom.RoomId, 3, 7), Row("1-full", 7, 7));

        ChangeRoom();

        rig.Pump(() => rig.Link.HB_Is_create, "the table started again to create a room");
        Assert.True(rig.Lobby.m_isHoldemCreateRoom);
        // No server is looked up for a room of the list, since none was chosen.
        Assert.Empty(rig.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>());
    }

    /// <summary>
    /// Three ways to get no list: an HTTP error status, a body of five bytes that is no valid
    /// record, and a well-formed answer that carries a refusal. They must all end alike.
    /// </summary>
    public static TheoryData<string> Failures => ["status", "body", "result"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_list_that_fails_or_is_refused_after_the_leave_closes_the_link_and_leads_back_to_the_lobby(string failure)
    {
        var script = rig.Net.Peers.RoomDirectory.Script;
        // The switch is an expression, so its value is discarded; only the scripting it does
        // counts. The last arm serves the result case.
        _ = failure switch
        {
            "status" => script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Empty(503)),
            "body" => script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Bytes([1, 2, 3, 4, 5])),
            _ => script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL })),
        };

        ChangeRoom();
        rig.Pump(() => rig.Screens.Boxes.Count > 0, "the refusal box");

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("알림", "채널을 찾지 못 했습니다.\r\n다시 시도해주세요."), (box.title, box.body));
        // The server had already completed the leave, so the exit counts as a finished one, and
        // the link must no longer be connected.
        Assert.True(rig.Link.m_Complete_Leave_Safe);
        Assert.NotEqual(Client.Net.Game.Tcp_Manager.ClientState.CONNECTED, rig.Link.state);
    }

    [Fact]
    public void A_next_room_that_does_not_log_in_within_thirty_seconds_leads_back_to_the_lobby()
    {
        ListAnswers(Row("1-free", 2, 5));
        // The next room's server lookup is refused, so the login can never happen and only the
        // time limit can end the wait.
        rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL }));

        ChangeRoom();
        rig.Pump(() => rig.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>().Count == 1, "the next room's server asked for");
        // A few frames run before the clock is moved, so that the wait has begun when the time
        // jumps.
        rig.Net.Host.Step(3);
        // 29.5 seconds stay inside the limit and must show no box; the further second makes 30.5
        // and passes it.
        rig.Net.Host.AdvanceRealTime(29.5);
        rig.Net.Host.Step(3);
        Assert.Empty(rig.Screens.Boxes);

        rig.Net.Host.AdvanceRealTime(1);
        rig.Pump(() => rig.Screens.Boxes.Count > 0, "the refusal box");
        Assert.Equal("채널을 찾지 못 했습니다.\r\n다시 시도해주세요.", Assert.Single(rig.Screens.Boxes).body);
    }
}
