/*
 * Checks the client's HTTP exchange with the room directory: the form of a list request, its time
 * limit, its failures, and the step from a server answer to the game server login. A test scripts
 * the peer's answer first, starts the request on rig.Lobby, then uses RunUntil to wait for the
 * running flag, a toast or a logged request. The running flag is the shared sign that a list
 * request is still open. Checks for silence take further steps first, so that a late toast has a
 * chance to appear.
 */
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Rooms;

public sealed class RoomDirectoryExchangeTests : IDisposable
{
    private readonly RoomsRig rig = new();

    public void Dispose() => rig.Dispose();

    private global::Peers.Log.RequestLog Log => rig.Shell.Lobby.Net.Requests;

    [Fact]
    public void A_list_request_is_one_raw_frame_posted_to_the_configured_address_with_the_one_header()
    {
        rig.Lobby.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 5, false, true);
        // The flag is already up when the call returns, before the host has been stepped.
        Assert.True(rig.Lobby.REQ_HTTP_ReqGameRoomList_running);

        var entry = Log.WaitFor(e => e.Peer == "rooms" && e.Record is PROTOCOL_C2HTL_ROOM_LIST_REQ, TimeSpan.FromSeconds(3));
        var http = entry.Http!;
        Assert.Equal(("POST", PeerHost.RoomDirectoryPath), (http.Method, http.Path));
        Assert.Equal("application/x-www-form-urlencoded", http.Header("Content-Type"));
        // The body opens with a four-byte length that counts itself along with the rest, so it
        // equals the size of the whole body.
        Assert.Equal(http.Body.Length, BitConverter.ToInt32(http.Body, 0));
        var request = (PROTOCOL_C2HTL_ROOM_LIST_REQ)entry.Record!;
        Assert.Equal((eGameType.Baccarat, eGameSubType.GoldGame, 5u), (request.m_GameType, request.m_SubType, request.m_RoomInfoID));
        // The flag must also drop after an ordinary answer, not just after a failure.
        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running), "the in-flight flag stayed set");
    }

    /// <summary>
    /// The cut body and the wrong record carry the loss-limit code on purpose: a whole list answer
    /// with that code shows a toast, so silence proves that the damaged or foreign record was not
    /// acted on. The last row is a readable answer with a different code.
    /// </summary>
    public static TheoryData<string, HttpAnswer> Failures => new()
    {
        { "an error status", HttpAnswer.Empty(500) },
        { "a cut body", HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_eResult = eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE }).CutAt(10) },
        { "a record of another type", HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE }) },
        { "a failure other than the loss limit", HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL }) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_list_request_ends_silently_with_the_flag_cleared(string because, HttpAnswer answer)
    {
        // Set before the request starts, so the first answer is already the failing one.
        rig.Shell.Lobby.Net.Peers.Http.Override(PeerHost.RoomDirectoryPath, answer);

        rig.Lobby.ReqGameRoomList(eGameType.BlackJack, eGameSubType.GoldGame, 0, false, true);

        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running), because);
        // Gives a late toast three more steps to show before the list is checked for being empty.
        rig.Shell.Lobby.Net.Host.Step(3);
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void A_list_request_waits_30_seconds_and_an_unanswered_one_clears_the_flag()
    {
        // The reply "timed out" is scripted and comes without real waiting; the 30 seconds are
        // read from the time limit recorded with the request.
        var web = rig.Shell.Lobby.Net.ScriptWeb(new Net.Support.ScriptedWeb().When(_ => Client.Net.WebReply.Unanswered("timed out")));

        rig.Lobby.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);

        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running));
        Assert.Equal(TimeSpan.FromSeconds(30), Assert.Single(web.TimeOuts));
        Assert.Empty(rig.Toasts);
    }

    [Fact]
    public void A_second_list_request_stops_the_first_and_only_its_answer_is_applied()
    {
        rig.Shell.Start();
        var list = Client.Rooms.Room_Info_Ctrl.instance!;
        // Delays the Baccarat answer by 400 ms, so it is still outstanding when the BlackJack
        // request starts. BlackJack does not match the pattern and gets the usual answer.
        rig.Shell.Lobby.Net.Peers.Http.Overrides.When(
            e => e.Record is PROTOCOL_C2HTL_ROOM_LIST_REQ { m_GameType: eGameType.Baccarat },
            _ => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_GameType = eGameType.Baccarat, m_SubType = eGameSubType.GoldGame, m_vRooms = [] }).After(TimeSpan.FromMilliseconds(400)),
            1);

        rig.Lobby.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);
        rig.Lobby.ReqGameRoomList(eGameType.BlackJack, eGameSubType.GoldGame, 0, false, true);

        Assert.True(rig.RunUntil(() => list.Current_T == eGameType.BlackJack && !rig.Lobby.REQ_HTTP_ReqGameRoomList_running));
        // Waits 700 ms, longer than the 400 ms delay, so that a Baccarat answer still being
        // listened to would have arrived and changed Current_T. The result of RunUntil is ignored
        // because it merely passes time.
        var until = DateTime.UtcNow.AddMilliseconds(700);
        rig.RunUntil(() => DateTime.UtcNow > until);
        Assert.Equal(eGameType.BlackJack, list.Current_T);
    }

    [Fact]
    public void Select_server_success_reaches_the_game_server_and_its_missing_room_toasts()
    {
        var port = rig.Shell.Lobby.Net.Peers.Game.Port;
        rig.Lobby.ReqChannelInfo(eGameType.Baccarat, eGameSubType.GoldGame, 3, "r-9");

        Assert.True(rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2G_LOGIN_REQ>("game").Count == 1), "the game server got no login");
        // The channel id comes from the request and the port from the directory's answer, which
        // must match the port the game peer listens on.
        Assert.Equal((3u, port), (rig.Shell.Game.channelInfo.m_iChannelID, rig.Shell.Game.channelInfo.m_iPort));
        Assert.Equal(Tcp_Manager.GAME_TYPE.BACCARAT, Tcp_Manager.m_CurrentGameType);

        // Without a server the directory reports the room as missing, and this must end in a toast
        // instead of a login.
        rig.Directory.Server = null;
        rig.Lobby.ReqChannelInfo(eGameType.Baccarat, eGameSubType.GoldGame, 3, "r-10");
        Assert.True(rig.RunUntil(() => rig.Toasts.Count == 1));
        Assert.Equal(("존재하지 않는 방 입니다.\r\n새로고쳐 주세요.", 1.5f, 500), (rig.Toasts[0].Body, rig.Toasts[0].RemoveTime, rig.Toasts[0].Depth));

        rig.Shell.Lobby.Net.Peers.Http.Override(PeerHost.RoomDirectoryPath, HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE }));
        rig.Lobby.ReqChannelInfo(eGameType.Baccarat, eGameSubType.GoldGame, 3, "r-11");
        // The log keeps the requests for r-9 and r-10, so the third one is the signal that r-11
        // went out.
        Assert.True(rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>().Count == 3));
        rig.Shell.Lobby.Net.Host.Step(5);
        // The one toast is still that of r-10: the loss-limit code is silent in a server answer,
        // unlike in a list answer.
        Assert.Single(rig.Toasts);
    }

    [Fact]
    public void A_list_answer_over_the_loss_limit_toasts_and_shows_nothing()
    {
        // The same code that stays silent for a server request must produce a toast when it
        // arrives in a list answer.
        rig.Shell.Lobby.Net.Peers.Http.Override(PeerHost.RoomDirectoryPath, HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_eResult = eResult_Lobby.ERR_LOSE_CHIP_EXCEED_MAX_VALUE }));

        rig.Lobby.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 0, false, true);

        Assert.True(rig.RunUntil(() => rig.Toasts.Count == 1));
        Assert.Equal(("입장시 한도를 초과하게 되어\r\n입장할 수 없습니다.", 700), (rig.Toasts[0].Body, rig.Toasts[0].Depth));
    }
}
