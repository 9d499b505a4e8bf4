/*
 * Plays the Hold'em demo through to its room move and checks what it sent, what it asked over HTTP
 * and which room it picked. The constructor points the client's lobby address at a peer host that
 * answers the room list, then builds the demo. The test steps the frame host until the recorded
 * sends are complete, and goes on stepping until the answer has led to a server request. That
 * request lands in the list shared by the test and its room directory stub.
 */
using Client.Framework;
using Client.Games.Holdem.Demo;
using Client.Net;
using Client.Services;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;
using Peers.Wire;

namespace Client.Tests.Games.Holdem;

public sealed class DemoMoveRoomTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly PeerHost peers = new(TimeSpan.FromMinutes(2));
    private readonly List<string> directory = [];

    public DemoMoveRoomTests()
    {
        TestCodecKeys.EnsureConfigured();
        state.Context.Screens.Game = new RecordingScreens();
        state.Context.Screens.RoomDirectory = new Directory(directory);
        // The address must be set before the demo asks for rooms, as it sends the room list
        // request to the scripted peer below.
        var strings = state.World.CreateRoot(Localize_manager.EndpointObjectName).AddBehaviour<StaticStrings>();
        strings.http_lobby = peers.Http.BaseAddress + PeerHost.RoomDirectoryPath;
        // This ID comes back as m_RoomInfoID in the room list request, which the test compares
        // with 44.
        state.World.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>().Current_ID = 44;
        // Room 7124 is full with 6 of 6 members and room 8800 has 2 of 9, so choosing the first
        // listed room without looking at its seats would fail the test.
        peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
        {
            m_SubType = eGameSubType.Normal,
            m_vRooms = [new CRoomData4ListEx { m_RoomId = "7124", m_iMemberCount = 6, m_iMaxMember = 6 }, new CRoomData4ListEx { m_RoomId = "8800", m_iMemberCount = 2, m_iMaxMember = 9 }],
        }));
        HoldemDemo.Build(state.World);
    }

    public void Dispose()
    {
        peers.Dispose();
        state.Dispose();
    }

    [Fact]
    public void The_demo_ends_by_moving_to_a_free_room_the_room_directory_names_after_its_recorded_sends()
    {
        var sent = ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent;
        Assert.True(state.Host.StepUntil(() => sent.Count == 14, 8000), "the demo did not leave for the move");

        // The HTTP answer arrives in real time, not in frames, so this loop steps the host with
        // short sleeps for up to five seconds. Running out of time does not fail here; the
        // directory assertion below then finds an empty list.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (directory.Count == 0 && DateTime.UtcNow < deadline)
        {
            state.Host.Step();
            Thread.Sleep(1);
        }

        Assert.Equal(
            [
                "betting texas Raise 776500", "3:2 texas 1004", "2:23 texas 600000", "81:25 2", "betting omaha Call", "3:2 omaha 1004",
                "betting texas Raise 2000", "betting texas Full 0", "betting texas Call 0", "betting texas Raise 6000", "3:2 texas 1004",
                "81:13", "81:18", "2:5",
            ],
            sent);
        var asked = Assert.Single(peers.Log.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>("rooms"));
        Assert.Equal((eGameType.TexasHoldem, 44u), (asked.m_GameType, asked.m_RoomInfoID));
        Assert.Equal(["server TexasHoldem Normal 8800"], directory);
        Assert.True(state.World.Client().Games.HoldemSenders.MoveRoom.is_trespass_move);
    }

    private sealed class Directory(List<string> calls) : IRoomDirectory
    {
        public IEnumerator<Platform.Routines.Wait> REQ_HTTP_C2HTL_SELECT_SERVER_INFO_REQ(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ request)
        {
            // As an iterator, this body runs once the returned routine is advanced, so an entry
            // shows that the request was run and not merely created.
            calls.Add($"server {request.m_GameType} {request.m_SubType} {request.m_RoomId}");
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
