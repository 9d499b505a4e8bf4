/*
 * Tests how a game link is opened, replaced, given up and closed, driven through the rig's manager
 * against the rig's server. A connect call starts a routine that moves on as the tests step
 * frames, while the connect and receive threads run in real time, so the tests switch between
 * stepping frames and waiting for a condition. The packet table and the socket are static members
 * of Tcp_Manager, so a later connect replaces what an earlier one installed. xUnit builds a new
 * instance of the class for each test, which gives each its own rig.
 */
using Client.Framework;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

public sealed class GameConnectionLifecycleTests : IDisposable
{
    private readonly GameLinkRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<string> UnreachableServers => new() { "host name", "hanging connect" };

    [Theory]
    [MemberData(nameof(UnreachableServers))]
    public void A_server_not_reached_within_five_scaled_seconds_closes_and_shows_the_failure_box_that_returns_to_the_title(string how)
    {
        var rooms = new CountingRoomList();
        ClientContext.Current.Screens.RoomList = rooms;
        if (how == "host name")
        {
            // The port is the one the server listens on, so it is the name in the host part that
            // keeps this attempt from succeeding.
            rig.Network.m_Res_ServerInfo = new GameServerEndpoint("localhost", rig.Server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            rig.Server.RefuseConnections();
        }

        var connecting = rig.Manager.Cor_ConnectToTcpServer(GAME_TYPE.SEVEN_POKER);
        rig.Host.StepSeconds(1f / 3f);
        if (how == "hanging connect")
        {
            // The time-out runs on scaled time: the attempt must hang before the frames race past it.
            Assert.True(SpinWait.SpinUntil(() => rig.Manager.state == ClientState.CONNECTING, GameLinkRig.Bound), "the connect did not start");
        }

        // One step is already done, so these thirteen bring scaled time to 14/3, about 4.67
        // seconds, still short of five, and no box may be up. The two steps after that check reach
        // 16/3, about 5.33. The fifteenth alone would land on 5.0 itself, where float rounding
        // could decide either way.
        for (int frame = 1; frame < 14; frame++)
        {
            rig.Host.StepSeconds(1f / 3f);
        }

        Assert.Empty(rig.Screens.Boxes);
        rig.Host.StepSeconds(1f / 3f);
        rig.Host.StepSeconds(1f / 3f);

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, 1, "알림", "접속에 실패하였습니다. \r\n잠시 후 다시 시도해주세요."), (box.type, box.btnCount, box.title, box.body));
        Assert.Equal(["확인"], box.btn_title);
        Assert.Equal((true, false, false, "dont_destory_popup"), (box.isDestory, box.closeButton, box.isFullDim, box.name));
        Assert.Equal(1, rig.Screens.ManualPanelHides);
        Assert.Equal(1, rooms.Refreshes);
        Assert.Null(socket_);
        Assert.Equal(ClientState.DISCONNECTED, rig.Manager.state);
        Assert.False(rig.Manager.m_ConnectThread!.IsAlive);
        // The routine is still running after the time-out has closed the link and shown the box,
        // so IsFinished is no sign of a failed connect. The tests that pump until IsFinished
        // expect a login.
        Assert.True(connecting.IsRunning);

        rig.Screens.Press(0);
        Assert.Equal(["1.Title"], rig.Screens.SceneLoads);
    }

    /// <summary>
    /// The old link goes down inside the second call itself: the state is DISCONNECTED and
    /// isReconnect_loading is false before another frame is stepped. Once the new login is through,
    /// the flag is true again.
    /// </summary>
    [Fact]
    public void A_connect_while_connected_closes_the_old_link_first_and_replaces_table_and_dispatch_routines()
    {
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        var firstSession = rig.Server.WaitForSession(1, GameLinkRig.Bound);
        // Taken before the reconnect because the manager's fields will then hold the new routines,
        // and the old ones could no longer be checked for having stopped.
        var oldRoutines = (rig.Manager.m_CheckReceivePacketCR, rig.Manager.m_CheckReceivePacketInstanclyCR);

        var reconnect = rig.Manager.Cor_ConnectToTcpServer(GAME_TYPE.HIGH_LOW);
        Assert.False(rig.Manager.isReconnect_loading);
        Assert.Equal(ClientState.DISCONNECTED, rig.Manager.state);
        rig.PumpUntil(() => reconnect.IsFinished, "the second connect to log in");

        rig.Server.WaitForSession(2, GameLinkRig.Bound);
        // The server notices the close in its own time, so the test waits for the logged entry
        // before it reads IsClosed.
        rig.Requests.WaitFor(e => e.Connection == 1 && e.Kind == EntryKind.Closed, GameLinkRig.Bound);
        Assert.True(firstSession.IsClosed);
        Assert.Same(Assert.Single(rig.TablesOf(GAME_TYPE.HIGH_LOW)), packetHandler);
        Assert.False(oldRoutines.m_CheckReceivePacketCR!.IsRunning);
        Assert.False(oldRoutines.m_CheckReceivePacketInstanclyCR!.IsRunning);
        Assert.True(rig.Manager.m_CheckReceivePacketInstanclyCR!.IsRunning);
        Assert.True(rig.Manager.isReconnect_loading);
    }

    /// <summary>
    /// The first login is awaited before the link is replaced; if the close overtook it, the count
    /// of two logins might never be reached. Two tables for one game show that a connect builds a
    /// new table even when the game stays the same.
    /// </summary>
    [Fact]
    public void The_holdem_connect_replaces_a_live_link_without_waiting_and_logs_in_on_the_new_one()
    {
        rig.ConnectAndLogIn(GAME_TYPE.TEXASHOLDEM);
        rig.Requests.WaitFor(e => e.Record is PROTOCOL_C2G_LOGIN_REQ, GameLinkRig.Bound);

        var holdem = rig.Manager.Cor_ConnectToTcpServer_holdem(GAME_TYPE.TEXASHOLDEM);
        rig.PumpUntil(() => holdem.IsFinished, "the hold'em connect to log in");

        rig.Requests.WaitForCount(e => e.Record is PROTOCOL_C2G_LOGIN_REQ, 2, GameLinkRig.Bound);
        Assert.Equal(2, rig.Requests.WaitFor(e => e.Record is PROTOCOL_C2G_LOGIN_REQ && e.Connection == 2, GameLinkRig.Bound).Connection);
        Assert.Equal(2, rig.TablesOf(GAME_TYPE.TEXASHOLDEM).Count);
    }

    /// <summary>
    /// Set_PacketHandler works without a link. For NONE and for the number 10 it leaves the static
    /// packetHandler alone rather than clearing it, so only Reset_PacketHandler brings it to null
    /// here.
    /// </summary>
    [Fact]
    public void A_type_outside_the_games_keeps_the_installed_table()
    {
        Set_PacketHandler(GAME_TYPE.BLACKJACK);
        var blackjack = packetHandler;

        Set_PacketHandler(GAME_TYPE.NONE);
        Set_PacketHandler((GAME_TYPE)10);

        Assert.Same(blackjack, packetHandler);
        Reset_PacketHandler();
        Assert.Null(packetHandler);
    }

    /// <summary>
    /// Covers both ways of being down: before the first connect and after a close. The record sent
    /// last acts as a marker: it was handed over after the other two, so once it has arrived,
    /// anything kept back from them for resending should have shown up as well.
    /// </summary>
    [Fact]
    public void Records_handed_over_while_the_link_is_down_are_lost_and_never_resent()
    {
        rig.Manager.SendDataToServer(new PROTOCOL_C2G_ROOM_INFO_REQ(), false);
        rig.ConnectAndLogIn(GAME_TYPE.OMAHAHOLDEM);
        rig.Manager.CloseSocket(false);
        rig.Manager.SendDataToServer(new PROTOCOL_C2G_LEAVE_ROOM_REQ(), false);

        var again = rig.Manager.Cor_ConnectToTcpServer(GAME_TYPE.OMAHAHOLDEM);
        rig.PumpUntil(() => again.IsFinished, "the second login");
        rig.Manager.SendDataToServer(new PROTOCOL_C2G_JOIN_COMPLETE_NTF(), false);

        rig.Requests.WaitFor(e => e.Record is PROTOCOL_C2G_JOIN_COMPLETE_NTF, GameLinkRig.Bound);
        Assert.Empty(rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>());
        Assert.Empty(rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
    }

    /// <summary>
    /// Encoding fails for one record only: its name is logged, the link stays CONNECTED, and the
    /// sender goes on to the next record in the queue.
    /// </summary>
    [Fact]
    public void A_record_that_cannot_be_encoded_is_dropped_and_the_next_one_still_leaves()
    {
        rig.ConnectAndLogIn(GAME_TYPE.OMAHAHOLDEM);

        rig.Manager.SendDataToServer(new UnencodableRecord(), false);
        rig.Manager.SendDataToServer(new PROTOCOL_C2G_MOVE_ROOM_REQ(), false);

        rig.Requests.WaitFor(e => e.Record is PROTOCOL_C2G_MOVE_ROOM_REQ, GameLinkRig.Bound);
        Assert.Contains(rig.Log.Entries, e => e.Line.Contains(nameof(UnencodableRecord), StringComparison.Ordinal));
        Assert.Equal(ClientState.CONNECTED, rig.Manager.state);
    }

    [Fact]
    public void Lobby_scenes_clear_the_reconnect_flag_and_the_one_lobby_scene_tells_the_scene_loader()
    {
        rig.World.Scenes.Register("2.Lobby_One", _ => { });
        rig.World.Scenes.Register("2.Lobby_One_Slot_Game", _ => { });
        rig.World.Scenes.Register("Poker", _ => { });

        // Set by hand so that a change can be seen. The Poker scene must leave the flag true,
        // which shows that it is the lobby scene and not just any scene load that clears it.
        rig.Manager.isReconnect_loading = true;
        rig.Host.LoadScene("Poker");
        Assert.True(rig.Manager.isReconnect_loading);

        rig.Host.LoadScene("2.Lobby_One_Slot_Game");
        Assert.False(rig.Manager.isReconnect_loading);
        // The slot lobby clears the flag but sends no notice; the count goes from 0 to 1 only with
        // the scene named exactly 2.Lobby_One.
        Assert.Equal(0, rig.Screens.SceneDidLoadNotices);

        rig.Host.LoadScene("2.Lobby_One");
        Assert.Equal(1, rig.Screens.SceneDidLoadNotices);
    }

    /// <summary>
    /// Quitting the loop must reach the manager without an explicit CloseSocket call.
    /// isReconnect_loading stays true afterwards, as it does after CloseSocket(false), whereas
    /// CloseSocket(true) clears it.
    /// </summary>
    [Fact]
    public void Closing_clears_the_tournament_login_and_quitting_the_app_closes_the_link()
    {
        rig.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
        rig.LobbyLink.Is_tournament_login = true;

        rig.Host.Loop.Quit();

        Assert.False(rig.LobbyLink.Is_tournament_login);
        Assert.Null(socket_);
        Assert.True(rig.Manager.isReconnect_loading);
    }

    private sealed class CountingRoomList : IRoomListScreen
    {
        public int Refreshes { get; private set; }

        public void Refresh_Room_info() => Refreshes++;
    }

    /// <summary>A record the codec refuses to write: record fields travel by name, so they must be public.</summary>
    [Serializable]
    private sealed class UnencodableRecord : PROTOCOL_BASE
    {
#pragma warning disable IDE0044, IDE0051, CS0169 // the hidden field is the point of the record
        private int hidden;
#pragma warning restore IDE0044, IDE0051, CS0169
    }
}
