/*
 * Checks how a baccarat table gets from a stored room id to a joined room, by reading back what
 * the scripted directory and game server received. A test scripts the answers and sets the room id
 * and create flag first, because loading the table starts the entry. It then pumps frames until a
 * state flag or record shows the awaited step, and asserts on the recorded requests. The link, the
 * lobby and the static user data carry the state between these steps, so the order of the setup
 * lines matters.
 */
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;

namespace Client.Tests.Games.Baccarat;

/// <summary>
/// The three roads from the room list into a baccarat room, against a scripted directory and game server: the
/// directory request each room id asks, the connect and login it leads to, and the join that follows.
/// </summary>
public sealed class EntryRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each theory row starts with
    /// its own rig, which Dispose tears down.
    /// </summary>
    private readonly BaccaratRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// An empty room id fits two roads, and the create flag decides between them: set, the join
    /// carries "create"; clear, it carries "auto".
    /// </summary>
    public static TheoryData<string, bool, Type, string> Roads => new()
    {
        // room id the room list left, create asked, directory request, join's room id
        { "1001", false, typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), "1001" },
        { "", true, typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), "create" },
        { "", false, typeof(PROTOCOL_C2HTL_SERVER_INFO_REQ), "auto" },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Each_road_asks_its_directory_request_connects_logs_in_and_joins_in_the_chosen_mode(string roomId, bool create, Type request, string joined)
    {
        rig.ScriptGame();
        rig.ScriptDirectory();
        rig.Link.roomID = roomId;
        rig.Lobby.m_isBaccaratCreateRoom = create;
        Client.Framework.ProjectManager.Instance.gameDetailType = (int)eBaccaratMode.Super6;

        var table = rig.LoadTable();
        rig.Pump(() => table.join_room_rdy, "the join answer");

        // Beside the entry's own question, the score strip asks for the room list to browse.
        var asked = Assert.Single(rig.Net.Requests.Records<PROTOCOL_BASE>("rooms"), r => r is not PROTOCOL_C2HTL_ROOM_LIST_REQ);
        // IsType accepts the exact type alone, so a record of a derived request type would fail
        // here.
        Assert.IsType(request, asked);
        Assert.Single(rig.Received<PROTOCOL_C2G_LOGIN_REQ>());
        var join = Assert.Single(rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>());
        Assert.Equal((joined, eBaccaratMode.Super6, BaccaratRig.Channel), (join.m_sRoomId, join.m_eMode, join.m_RoomInfoID));
        Assert.True(table.ready_for_init);
    }

    [Fact]
    public void The_select_road_waits_a_fifth_of_a_second_after_the_login_answer_before_it_joins()
    {
        rig.ScriptGame();
        rig.ScriptDirectory();
        rig.Link.roomID = BaccaratRig.RoomId;
        var table = rig.LoadTable();
        // Pumping stops at the login answer, not at the join, so the wait is measured from here.
        rig.Pump(() => table.login_rdy, "the login answer");

        // Half of the 0.2 s passes without a join; the pump below then lets the rest run out.
        rig.Net.StepSeconds(0.1f);
        Assert.Empty(rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>());
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>().Count == 1, "the join after 0.2 s");
    }

    [Fact]
    public void The_auto_road_joins_over_the_open_link_when_it_is_already_logged_in_to_the_named_server()
    {
        rig.ScriptGame();
        rig.ScriptDirectory();
        rig.PointAtGameServer();
        rig.Link.channelInfo = new CChannelInfo { m_sIP = "127.0.0.1", m_iPort = rig.Net.Peers.Game.Port, m_iChannelID = BaccaratRig.Channel };
        // Connects by hand before a table exists, so the table finds a link that is already logged
        // in.
        rig.Link.Cor_ConnectToTcpServer(Client.Net.Game.Tcp_Manager.GAME_TYPE.BACCARAT);
        rig.Pump(() => Client.Net.Game.Tcp_Manager.userData.m_UserSeq == BaccaratRig.PlayerSeq, "the first login");
        rig.Link.roomID = string.Empty;

        var table = rig.LoadTable();
        rig.Pump(() => table.join_room_rdy, "the join answer");

        // The count includes the login made by hand above, so a reconnect by the table would raise
        // it to two.
        Assert.Single(rig.Received<PROTOCOL_C2G_LOGIN_REQ>());
        Assert.Equal("auto", Assert.Single(rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>()).m_sRoomId);
    }

    [Fact]
    public void The_create_road_closes_a_link_an_earlier_connect_left_and_connects_again_only_a_second_and_a_half_later()
    {
        rig.ScriptGame();
        rig.ScriptDirectory();
        rig.PointAtGameServer();
        // Set before connecting, since the login answer itself loads the table and the flag must
        // already be there to choose the road.
        rig.Lobby.m_isBaccaratCreateRoom = true;

        // The first login's answer loads the table, as after the room list's own connect.
        rig.Link.Cor_ConnectToTcpServer(Client.Net.Game.Tcp_Manager.GAME_TYPE.BACCARAT);
        rig.Pump(() => Client.Games.Baccarat.BaccaratMgr.Instance is not null, "the table loaded by the login answer");
        rig.Pump(() => rig.Link.state == Client.Net.Game.Tcp_Manager.ClientState.DISCONNECTED, "the earlier link closed");
        // Stops 0.2 s short of the 1.5 s wait, where the first login must still be the sole one.
        rig.Net.StepSeconds(1.3f);
        Assert.Single(rig.Received<PROTOCOL_C2G_LOGIN_REQ>());

        rig.Pump(() => Client.Games.Baccarat.BaccaratMgr.Instance is { join_room_rdy: true }, "the join answer");
        // One login belongs to the earlier connect and one to the reconnect, yet a single join
        // follows.
        Assert.Equal(2, rig.Received<PROTOCOL_C2G_LOGIN_REQ>().Count);
        Assert.Equal("create", Assert.Single(rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>()).m_sRoomId);
    }

    public static TheoryData<string> Failures => ["transport", "status", "body"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_directory_request_that_fails_arms_the_watch_hides_the_loading_and_offers_the_way_back_to_the_lobby(string failure)
    {
        switch (failure)
        {
            case "transport":
                // Nothing is expected to listen on this port, so the request fails before any HTTP
                // answer exists.
                rig.Net.Strings.http_lobby = "http://127.0.0.1:1/rooms";
                break;
            case "status":
                rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(_ => HttpAnswer.Empty(503));
                break;
            default:
                // An answer does arrive here, but its five bytes do not form a readable record.
                rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(_ => HttpAnswer.Bytes([1, 2, 3, 4, 5]));
                break;
        }

        // A room id that is not empty takes the select road, whose request the status and body
        // cases script above.
        rig.Link.roomID = BaccaratRig.RoomId;
        var table = rig.LoadTable();
        rig.Pump(() => rig.Screens.Boxes.Count > 0, "the failure box");

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("방 참가", "실패하였습니다.\r\n다시 시도해주세요."), (box.title, box.body));
        Assert.True(table.ready_for_init);
        Assert.False(rig.Link.obj_loadingPanel_network!.ActiveSelf);
        Assert.Empty(rig.Received<PROTOCOL_C2G_LOGIN_REQ>());

        // Runs the callback of the box's first button directly, in place of a click.
        box.calls[0]!();
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby after the box's button");
        Assert.True(rig.Link.m_Complete_Leave_Safe);
    }

    [Fact]
    public void A_refusal_of_the_select_road_shows_the_network_box_and_still_arms_the_watch()
    {
        // Unlike the failures above, this is a well-formed answer whose result code refuses, and
        // it leads to a box with a different title.
        rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL }));
        rig.Link.roomID = BaccaratRig.RoomId;

        var table = rig.LoadTable();
        rig.Pump(() => table.ready_for_init, "the answer");

        Assert.Equal("네트워크 연결 확인", Assert.Single(rig.Screens.Boxes).title);
        Assert.Empty(rig.Received<PROTOCOL_C2G_LOGIN_REQ>());
    }
}
