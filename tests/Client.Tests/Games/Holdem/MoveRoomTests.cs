using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;

namespace Client.Tests.Games.Holdem;

public sealed class MoveRoomTests : IDisposable
{
    private const string OwnRoom = "room-own";

    private readonly NetFixture net = new();
    private readonly RecordingScreens screens = new();
    private readonly RecordingDirectory directory = new();
    private readonly DemoSenders senders = new();
    private readonly LobbyTcpManager lobby;
    private readonly Tcp_Manager link;
    private readonly DemoGameBehaviour game;
    private readonly CCFUIGameHoldem hud;

    public MoveRoomTests()
    {
        var client = net.World.Client();
        // The recorders are put in place before the network starts, so that everything the client
        // does later reaches them.
        client.Screens.Game = screens;
        client.Screens.RoomDirectory = directory;
        client.Games.HoldemSenders = senders;
        net.StartNetworkAndWait();
        lobby = net.StartLobby();
        // The first test expects this number as m_RoomInfoID in the request and unchanged after
        // the move.
        lobby.Current_ID = 31;
        link = net.World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        game = net.World.CreateRoot("Game").AddBehaviour(new DemoGameBehaviour());
        hud = net.World.Add(HoldemHudTemplate.Build(new CCFUIGameHoldem())).GetBehaviour<CCFUIGameHoldem>()!;
        hud.SetGameBehaviour(game);
        // The table has to know its own room, since the directory's list may contain it and it
        // must be passed over.
        hud.setRoomNum(OwnRoom);
        // The join answer gives the table its sub type, which the room list request must repeat.
        hud.Room_move_init(new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_JoinRoomData = new CRoomData { m_eGameSubType = eGameSubType.GoldGame } });
    }

    public void Dispose() => net.Dispose();

    private static CRoomData4ListEx Room(string id, int members, int seats) => new() { m_RoomId = id, m_iMemberCount = members, m_iMaxMember = seats };

    /// <summary>
    /// The answer says Normal while the table is a GoldGame. That difference shows where each value
    /// comes from: the request carries the table's type, the later server request the answer's.
    /// </summary>
    private void AnswerRooms(eResult_Lobby result, params CRoomData4ListEx[] rooms) =>
        net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
        {
            m_eResult = result,
            m_GameType = eGameType.TexasHoldem,
            m_SubType = eGameSubType.Normal,
            m_vRooms = [.. rooms],
        }));

    /// <summary>Presses the move button, then plays the leave-complete handler's part once the leave was sent.</summary>
    private void PressMoveAndCompleteTheLeave()
    {
        // The menu holding the button is switched on and given a frame before the click.
        hud.objRootMenu!.SetActive(true);
        net.Host.Step();
        net.Host.ClickNode(hud.Move_room_btn!.Node.Path);
        net.Host.Step(3);
        // Exactly one message, the leave, may have gone out by now.
        Assert.Equal(["2:5"], senders.Sent);
        Assert.True(senders.MoveRoom.Is_Move_room && senders.MoveRoom.move_wait);
        Assert.False(hud.Move_room_btn.Enabled);
        // Asking for rooms has to wait until the leave is complete.
        Assert.Empty(net.Requests.Where(e => e.Peer == "rooms"));
        // Clearing the flag is what the leave-complete handler does, and it lets the waiting
        // routine go on to the room list.
        hud.move_wait = false;
    }

    [Fact]
    public void A_move_leaves_first_then_asks_the_directory_and_goes_to_the_first_room_with_a_free_seat_that_is_not_mine()
    {
        // "full" has 9 of 9 seats taken and the own room is skipped despite its 6 free seats.
        // "free-a" has one seat left and wins over the emptier "free-b" because it comes first.
        AnswerRooms(eResult_Lobby.SUCCESS, Room("full", 9, 9), Room(OwnRoom, 3, 9), Room("free-a", 8, 9), Room("free-b", 1, 9));
        // Set beforehand so that the move can be seen to clear it.
        lobby.m_isHoldemCreateRoom = true;

        PressMoveAndCompleteTheLeave();

        Assert.True(net.RunUntil(() => directory.Calls.Count == 1), "no room was asked for");
        var request = net.Requests.Where(e => e.Peer == "rooms").Single();
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (request.Http!.Method, request.Http.Header("Content-Type")));
        var asked = Assert.IsType<PROTOCOL_C2HTL_ROOM_LIST_REQ>(request.Record);
        Assert.Equal((eGameType.TexasHoldem, eGameSubType.GoldGame, 31u), (asked.m_GameType, asked.m_SubType, asked.m_RoomInfoID));
        // One entry proves both the choice of room and that no second room was tried.
        Assert.Equal(["server TexasHoldem Normal free-a"], directory.Calls);
        Assert.Equal(31u, lobby.Current_ID);
        Assert.True(hud.is_trespass_move);
        Assert.True(link.isReconnect_loading);
        Assert.False(lobby.m_isHoldemCreateRoom);
        Assert.Empty(screens.SceneLoads);
        Assert.Empty(screens.Boxes);
    }

    [Fact]
    public void With_only_full_rooms_and_mine_the_table_is_loaded_again_to_make_a_room()
    {
        // The only free seats are in the player's own room, so no room qualifies.
        AnswerRooms(eResult_Lobby.SUCCESS, Room("full", 6, 6), Room(OwnRoom, 2, 6));

        PressMoveAndCompleteTheLeave();

        Assert.True(net.RunUntil(() => screens.SceneLoads.Count == 1), "the table was not loaded again");
        Assert.Equal(["Holdem"], screens.SceneLoads);
        // The flag must be set for the table that is loaded again, because it is to create a room.
        Assert.True(lobby.m_isHoldemCreateRoom);
        Assert.True(link.isReconnect_loading);
        Assert.False(hud.is_trespass_move);
        Assert.Empty(directory.Calls);
    }

    [Fact]
    public void The_room_list_is_asked_with_a_thirty_second_time_out()
    {
        // A scripted web layer takes the place of the HTTP peer because it records time-outs. Its
        // empty list leads to the same table reload as having no suitable room.
        var web = net.ScriptWeb(new ScriptedWeb()).On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_vRooms = [] });

        PressMoveAndCompleteTheLeave();

        Assert.True(net.RunUntil(() => screens.SceneLoads.Count == 1));
        Assert.Equal([TimeSpan.FromSeconds(30)], web.TimeOuts);
        Assert.Equal(HttpMethod.Post, web.Calls.Single().Method);
        Assert.Equal(net.Strings.http_lobby, web.Calls.Single().Address);
    }

    /// <summary>
    /// Four different ways to fail that must all end in the same box: an error status, a body that
    /// cannot be decoded, a refusal by the lobby and a failed connection.
    /// </summary>
    public static TheoryData<string> Failures => ["http error", "undecodable", "refused", "network"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_move_tells_the_player_and_its_button_leaves_for_the_lobby(string failure)
    {
        switch (failure)
        {
            case "http error":
                net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Text("down", 503));
                break;
            case "undecodable":
                net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Bytes([1, 2, 3, 4, 5, 6, 7]));
                break;
            case "refused":
                // The refusal still lists a room with free seats, so a routine that ignored the
                // result would be caught by its directory call.
                AnswerRooms(eResult_Lobby.ERR_FAIL_SP, Room("free", 1, 9));
                break;
            default:
                // Points the lobby request at a port where the connection is expected to fail.
                net.Strings.http_lobby = "http://127.0.0.1:1/rooms";
                break;
        }

        PressMoveAndCompleteTheLeave();

        Assert.True(net.RunUntil(() => screens.Boxes.Count == 1), "no box told the player");
        Assert.False(hud.MoveRoomRoutine!.IsRunning);
        var box = screens.Boxes[0];
        Assert.Equal(("네트워크 연결 확인", "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요."), (box.title, box.body));
        // The player stays in the game until the box's button is pressed; showing the box does not
        // leave by itself.
        Assert.Equal(0, game.Exits);
        box.calls[0]!();
        Assert.Equal(1, game.Exits);
        Assert.Empty(directory.Calls);
        Assert.Empty(screens.SceneLoads);
        Assert.False(hud.is_trespass_move);
    }

    /// <summary>
    /// Records requests for a room's server and answers nothing; its other members do nothing.
    /// </summary>
    private sealed class RecordingDirectory : IRoomDirectory
    {
        public List<string> Calls { get; } = [];

        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
        {
            // An iterator body runs only once it is advanced, so an entry shows that the routine
            // was really played and not merely created.
            Calls.Add($"server {request.m_GameType} {request.m_SubType} {request.m_RoomId}");
            yield break;
        }

        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_ReqGameRoomList(PROTOCOL_C2HTL_ROOM_LIST_REQ request, bool req_all_room_info, bool page_opne)
        {
            yield break;
        }

        public void Recieve_Room_Info(PROTOCOL_L2C_ROOMLIST_RESP answer, bool holdem)
        {
        }
    }
}
