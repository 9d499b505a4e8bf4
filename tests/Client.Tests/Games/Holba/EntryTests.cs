/*
 * Follows both ways into a Holba table up to the room join, and the ways the second can fail.
 * Joining goes over the link that is already logged in; creating first asks the room directory for
 * a server, connects, logs in and then joins under the create id. HolbaRig plays the client, and
 * its peers stand for the directory and the game server, so the tests script the peers' answers
 * first, start a road, and count the records that arrive. Failures all end in
 * AssertEndedInRefusalBox, which also presses the button back to the lobby.
 */
using Client.Games.Holba;
using Client.Services;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>The two roads into the Holba table: an existing room over the logged-in link, and a new room through the room directory.</summary>
public sealed class EntryTests : IDisposable
{
    private readonly HolbaRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_join_road_sends_the_generic_join_and_one_holba_join_then_reads_the_room()
    {
        var table = rig.JoinedTable();

        var join = Assert.Single(rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>());
        Assert.Equal((HolbaRig.Channel, HolbaRoom.RoomId), (join.m_RoomInfoID, join.m_sRoomId));
        Assert.Equal(HolbaRoom.RoomId, Assert.Single(rig.Received<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_sRoomId);
        Assert.Single(rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>());
        // The login flag is spent by the join it let through, so a later join has to wait for the
        // next login.
        Assert.False(rig.Link.holba_login_rdy);
        Assert.Equal(7, table.m_iMaxMember);
        Assert.Equal(HolbaRoom.RoomId, table.room_id);
        Assert.False(rig.Link.obj_loadingPanel_network!.ActiveSelf);
    }

    [Fact]
    public void A_second_join_after_login_routine_replaces_the_first_so_one_join_goes_out()
    {
        var table = rig.JoinRoad();
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Count == 1, "the first join");

        table.post_ie_login_checker(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_sRoomId = "second" });
        // Both calls come while the login flag is down, so the routine for the second join is
        // still waiting when the third replaces it.
        table.post_ie_login_checker(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_sRoomId = "third" });
        // Stands for the next login's answer and releases whichever join is waiting.
        rig.Link.holba_login_rdy = true;
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Count == 2, "the join after the next login");
        // A few more frames let a surplus join go out before the list is compared.
        rig.Net.Host.Step(5);

        Assert.Equal([HolbaRoom.RoomId, "third"], rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Select(j => j.m_sRoomId));
    }

    [Fact]
    public void The_create_road_asks_the_directory_connects_and_joins_create_once_the_login_has_answered()
    {
        // The directory has to know the game server's port before the road starts, because the
        // client connects to whatever address the answer names.
        HolbaRoom.ScriptDirectory(rig.Net.Peers.RoomDirectory, rig.Net.Peers.Game.Port);

        rig.CreateRoad(seats: 5);
        rig.Pump(() => rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>().Count == 1, "the create join");

        var asked = Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>());
        Assert.Equal((eGameType.BadugiHoldem, eGameSubType.GoldGame), (asked.m_GameType, asked.m_SubType));
        var join = Assert.Single(rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>());
        Assert.Equal((GameManagerHolba.CreateRoomId, 5, HolbaRig.Channel), (join.m_sRoomId, join.m_nMaxMember, join.m_RoomInfoID));
        // The generic join belongs to the other road only; here the Holba join alone enters the
        // room.
        Assert.Empty(rig.Received<PROTOCOL_C2G_JOIN_ROOM_REQ>());
        Assert.False(rig.Link.HB_Is_create);
        // The link's channel now holds the address from the directory's answer.
        Assert.Equal(("127.0.0.1", rig.Net.Peers.Game.Port), (rig.Link.channelInfo.m_sIP, rig.Link.channelInfo.m_iPort));
    }

    public static TheoryData<string> Failures => ["transport", "status", "body", "result"];

    /// <summary>
    /// The four cases fail at successive depths: no connection, a refusing HTTP status, a body that
    /// is no record, and a valid record whose result is an error.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_directory_that_fails_refuses_or_answers_nonsense_shows_the_refusal_box_back_to_the_lobby(string failure)
    {
        switch (failure)
        {
            case "transport":
                rig.Net.Strings.http_lobby = "http://127.0.0.1:1/rooms";
                break;
            case "status":
                rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Empty(503));
                break;
            case "body":
                rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Bytes([1, 2, 3, 4, 5]));
                break;
            default:
                rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL }));
                break;
        }

        rig.CreateRoad();
        rig.Pump(() => rig.Screens.Boxes.Count > 0, "the refusal box");

        AssertEndedInRefusalBox();
        // The road stopped at the directory, so no login was ever sent to a game server.
        Assert.Empty(rig.Received<PROTOCOL_C2G_LOGIN_REQ>());
    }

    [Fact]
    public void A_server_that_never_answers_the_login_shows_the_refusal_box_thirty_seconds_after_the_login_went_out()
    {
        // The server takes the login but replies with no records, so only the client's own time
        // limit can end the wait.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_LOGIN_REQ>(_ => []);
        HolbaRoom.ScriptDirectory(rig.Net.Peers.RoomDirectory, rig.Net.Peers.Game.Port);
        var table = rig.CreateRoad();
        // Waits until the login has arrived, the connecting routine has finished and the create
        // routine is still running, so that the time below is counted from the login and not from
        // the connecting.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LOGIN_REQ>().Count > 0 && table.CreateRoom_Handle is { IsFinished: false } && rig.Link.m_ConnectToTcpServerCR is { IsFinished: true }, "the login to the assigned server");
        rig.Net.Host.Step(3);

        // 29.5 s shows no box and one more second makes 30.5, which puts the limit of 30 between
        // the two readings. The clock moved is real time, as the few frames stepped would not
        // reach it.
        rig.Net.Host.AdvanceRealTime(29.5);
        rig.Net.Host.Step(3);
        Assert.Empty(rig.Screens.Boxes);

        rig.Net.Host.AdvanceRealTime(1);
        rig.Net.Host.Step(3);
        AssertEndedInRefusalBox();
    }

    private void AssertEndedInRefusalBox()
    {
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, "알림", "채널을 찾지 못 했습니다.\r\n다시 시도해주세요.", "확인"), (box.type, box.title, box.body, box.btn_title[0]));
        Assert.True(rig.Link.m_Complete_Leave_Safe);
        Assert.Empty(rig.Received<PROTOCOL_C2BH_JOIN_ROOM_REQ>());

        // The box's first callback is what its only checked button runs; real time is then moved
        // on so that the change to the lobby can finish.
        box.calls[0]!();
        rig.Net.Host.AdvanceRealTime(1);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby after the box's button");
    }
}
