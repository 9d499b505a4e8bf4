/*
 * Checks what the client does when the lobby connection goes wrong: failed connects, forced
 * logouts, expired sessions, stalled or flooded links, and also the lobby clock and the table that
 * counts answers. The fixture's presenter records message boxes and scene loads, and a box's
 * action runs when the test calls Press, so what happens on opening can be told apart from what
 * happens on the button. Time passes through StepSeconds, while the peer's bytes arrive in real
 * time and need a wait before time is stepped. Tests that need a live link start with
 * ConnectLobby; the others use StartLobby, which creates the lobby object alone.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Tcp;

namespace Client.Tests.Net;

public sealed class LobbySupervisionTests : IDisposable
{
    /// <summary>
    /// These texts are compared character by character, line breaks included, so a change to the
    /// client's wording has to be made here too.
    /// </summary>
    private const string NetworkTitle = "네트워크 연결";
    private const string NetworkBody = "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요.";
    private const string SessionBody = "로그인 세션 만료로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.";

    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    [Fact]
    public void Failed_connects_are_reported_after_five_seconds_and_every_third_also_offers_to_quit()
    {
        var lobby = net.StartLobby();
        net.Screens.Loading_Panel_Manual!.SetActive(true);

        foreach (var _ in Enumerable.Range(0, 4))
        {
            lobby.StartRoutine(lobby.ConnectFailCheck());
            // Stops at 4.9 seconds, just before the report is due; the 0.2 seconds below carry the
            // round past five.
            net.StepSeconds(5f - 0.1f);
            Assert.True(net.Screens.Boxes.Count < 4);
            net.StepSeconds(0.2f);
        }

        // The four rounds give one, one, two and one button: the third failure adds the quit
        // button and starts the count again.
        Assert.Equal([1, 1, 2, 1], net.Screens.Boxes.Select(b => b.btnCount));
        Assert.All(net.Screens.Boxes, box => Assert.Equal((MESSAGE_TYPE.S, "알림", "접속에 실패하였습니다. \r\n잠시 후 다시 시도해주세요.", "dont_destory_popup"), (box.type, box.title, box.body, box.name)));
        Assert.Equal(["게임종료", "확인"], net.Screens.Boxes[2].btn_title);
        // The count runs 1, 2, 3, is reset with the third box, and stands at 1 after the fourth.
        Assert.Equal(1, lobby.m_ConnectFail_Count);
        Assert.False(net.Screens.Loading_Panel_Manual.ActiveSelf);

        // The single button returns to the title, while button 0 of the third box is the quit
        // button, as its titles above show.
        net.Screens.Boxes[0].Press();
        Assert.Equal(new RecordingPresenter.SceneRequest("1.Title", 0f, 0f, false), Assert.Single(net.Screens.SceneLoads));
        net.Screens.Boxes[2].Press(0);
        Assert.True(ProjectManager.b_Application_Quit && net.World.QuitRequested);
    }

    /// <summary>
    /// Two different codes lead to the same network box. Whether the button signs out depends on
    /// the Google flag, not on the code.
    /// </summary>
    [Theory]
    [InlineData(11, "2.Lobby_One", true)]
    [InlineData(500, "1.Title", false)]
    public void The_direct_logout_box_of_a_network_failure_signs_out_closes_the_link_and_quits(int code, string scene, bool google)
    {
        net.SignIn.CCF_M_IS_GOOGLE_AUTH = google;
        net.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        var (lobby, _) = net.ConnectLobby();
        net.Host.LoadScene(scene);
        // A count other than zero, so the reset is visible.
        lobby.m_loadingPacket = 2;

        lobby.DirectLogoutPopup(code);

        var box = net.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.S, NetworkTitle, NetworkBody, "dont_destory_popup", true), (box.type, box.title, box.body, box.name, box.isDestory));
        Assert.Equal(["확인"], box.btn_title);
        // The counter and the auto-login setting are cleared when the box opens; signing out,
        // closing the link and quitting wait for the button.
        Assert.Equal((0, 0), (lobby.m_loadingPacket, net.Prefs.GetInt(LoginPrefs.AutoLogin, 1)));
        box.Press();
        Assert.Equal(google ? 1 : 0, net.SignIn.SignOuts);
        Assert.Null(LobbyTcpManager.socket);
        Assert.True(lobby.m_isReconnect_loading);
        Assert.True(net.World.QuitRequested);
    }

    [Theory]
    [InlineData("1.Title", true)]
    [InlineData("Slot_Game", true)]
    [InlineData("2.Lobby_One", false)]
    public void The_session_expired_box_returns_to_the_title_from_the_title_and_slot_scenes_and_quits_elsewhere(string scene, bool toTitle)
    {
        net.Host.LoadScene(scene);
        net.SignIn.CCF_M_IS_GOOGLE_AUTH = true;
        var lobby = net.StartLobby();

        // Both methods treat this code alike and open the same box, so the two are checked
        // together: box 0 comes from the first call, box 1 from the second.
        lobby.DirectLogoutPopup(LobbyTcpManager.SessionExpiredCode);
        lobby.LogOutPoup(LobbyTcpManager.SessionExpiredCode);

        Assert.Equal(2, net.Screens.Boxes.Count);
        Assert.All(net.Screens.Boxes, box => Assert.Equal(("알림", SessionBody, "dont_destory_popup"), (box.title, box.body, box.name)));
        net.Screens.Boxes[0].Press();
        net.Screens.Boxes[1].Press();
        Assert.Equal(toTitle ? 2 : 0, net.Screens.SceneLoads.Count(l => l == new RecordingPresenter.SceneRequest("1.Title", 0.5f, 0f, false)));
        // Google sign-in is on in each case, yet two presses give a single sign-out on the way to
        // the title and none when the app quits.
        Assert.Equal(toTitle ? 1 : 0, net.SignIn.SignOuts);
        Assert.Equal(!toTitle, net.World.QuitRequested);
    }

    [Fact]
    public void The_lobby_logout_box_of_a_network_failure_quits_and_logs_out_without_signing_out()
    {
        net.SignIn.CCF_M_IS_GOOGLE_AUTH = true;
        net.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        var (lobby, _) = net.ConnectLobby();

        lobby.LogOutPoup(7);

        var box = net.Screens.OnlyBox;
        Assert.Equal((NetworkTitle, NetworkBody), (box.title, box.body));
        // Here the setting survives the opening of the box, unlike with DirectLogoutPopup; the
        // button clears it through the logout, as the last check shows.
        Assert.Equal(1, net.Prefs.GetInt(LoginPrefs.AutoLogin, 1));
        box.Press();
        Assert.True(net.World.QuitRequested);
        Assert.Equal(NetFixture.UserSeq, net.Requests.WaitForRecord<PROTOCOL_C2L_LOGOUT_REQ>(NetFixture.Patience, "lobby").m_UserSeq);
        Assert.Equal(0, net.SignIn.SignOuts);
        Assert.Equal((LoginPrefs.NoEmail, 0), (net.Prefs.GetString(LoginPrefs.LoginEmail), net.Prefs.GetInt(LoginPrefs.AutoLogin, 1)));
    }

    [Fact]
    public void Directout_signs_out_closes_the_link_and_returns_to_the_title_on_the_network_manager()
    {
        net.SignIn.CCF_M_IS_GOOGLE_AUTH = true;
        var network = net.StartNetworkAndWait();
        // A kick reason is stored first so that its return to None can be seen.
        network.eKick = PROTOCOL_L2C_KICK_NTF.eKick.Duplicated;
        var (lobby, _) = net.ConnectLobby();
        lobby.m_loadingPacket = 3;

        lobby.Directout();

        Assert.Equal((0, 1), (lobby.m_loadingPacket, net.SignIn.SignOuts));
        Assert.Null(LobbyTcpManager.socket);
        // The scene request carries a 0.5 second value, which the title load from a failed connect
        // does not.
        Assert.Equal(new RecordingPresenter.SceneRequest("1.Title", 0.5f, 0f, false), Assert.Single(net.Screens.SceneLoads));
        Assert.Equal(PROTOCOL_L2C_KICK_NTF.eKick.None, network.eKick);
    }

    [Fact]
    public void Direct_logout_sends_the_logout_record()
    {
        var (lobby, _) = net.ConnectLobby();
        lobby.m_loadingPacket = 3;

        lobby.DirectLogout();

        Assert.Equal(NetFixture.UserSeq, net.Requests.WaitForRecord<PROTOCOL_C2L_LOGOUT_REQ>(NetFixture.Patience, "lobby").m_UserSeq);
    }

    [Fact]
    public void In_the_lobby_a_lost_link_opens_one_network_box_per_loss_after_the_last_records_are_dispatched()
    {
        var (lobby, session) = net.ConnectLobby();
        net.Host.LoadScene("2.Lobby_One");
        var dispatch = new DispatchLog(net.World).Handle<PROTOCOL_L2C_KICK_NTF>();
        var panel = net.Screens.Networkd_Loading_Panel!;
        // The panel is switched on by hand; two frames in the lobby scene with a live link have to
        // hide it. Its return below is then caused by the lost link.
        panel.SetActive(true);
        net.Host.Step(2);
        Assert.False(panel.ActiveSelf);

        session.Run([Do.Send(new PROTOCOL_L2C_KICK_NTF { m_eKick = 1 }), Do.CloseWithFin()]);
        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count == 1));
        // Two more seconds on a dead link must not open another box for the same loss.
        net.StepSeconds(2f);

        Assert.Single(dispatch.Of<PROTOCOL_L2C_KICK_NTF>());
        var box = net.Screens.OnlyBox;
        Assert.Equal((NetworkTitle, NetworkBody), (box.title, box.body));
        Assert.True(panel.ActiveSelf);
        // Holds when the routine's handle is cleared and also when the routine has merely stopped
        // running.
        Assert.Null(lobby.Cor_m_CheckReceivePacket is { IsRunning: true } ? lobby.Cor_m_CheckReceivePacket : null);

        // Connecting the same lobby object again makes the next loss a new one. The peer knows it
        // as session 2, and this time it ends by a reset.
        net.ConnectLobby(lobby);
        net.Peers.Lobby.WaitForSession(2, NetFixture.Patience).Run([Do.Reset()]);
        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count == 2));
    }

    [Fact]
    public void A_frame_that_stops_halfway_loses_the_link_with_the_network_box_after_thirty_seconds()
    {
        var (lobby, session) = net.ConnectLobby();
        net.Host.LoadScene("2.Lobby_One");
        net.Screens.Networkd_Loading_Panel!.SetActive(true);
        net.Host.Step(2);
        // A frame claiming 1,000 bytes of which only its length arrives; keep-alives go on meanwhile.
        session.Run([Do.LengthPrefix(1_000)]);
        // A real pause, so that the receive thread has read the length and the frame counts as
        // begun before simulated time moves on.
        Thread.Sleep(200);

        // 28 seconds are within the limit and the next step makes it 31, so the link must go
        // between the two checks.
        net.StepSeconds(28);
        Assert.Empty(net.Screens.Boxes);
        Assert.NotNull(LobbyTcpManager.socket);

        net.StepSeconds(3);
        Assert.Null(LobbyTcpManager.socket);
        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count == 1), "the network box did not open");
        Assert.Equal((NetworkTitle, NetworkBody), (net.Screens.OnlyBox.title, net.Screens.OnlyBox.body));
        Assert.False(lobby.m_isAlive);
    }

    [Fact]
    public void A_lobby_with_nothing_to_say_keeps_the_link()
    {
        // The lobby answers no keep-alive: minutes without a byte are a quiet lobby, not a lost one.
        var (lobby, _) = net.ConnectLobby();
        net.Host.LoadScene("2.Lobby_One");
        net.Host.Step(2);

        // Four times the limit for a frame that stops halfway: that limit runs for a begun frame,
        // not for silence between frames.
        net.StepSeconds(120);

        Assert.Empty(net.Screens.Boxes);
        Assert.True(lobby.m_isAlive && LobbyTcpManager.socket is not null, "a quiet lobby lost its link");
    }

    [Fact]
    public void A_flood_beyond_the_receive_queue_bound_loses_the_link_with_the_network_box()
    {
        var (lobby, session) = net.ConnectLobby();
        net.Host.LoadScene("2.Lobby_One");
        net.Screens.Networkd_Loading_Panel!.SetActive(true);
        net.Host.Step(2);
        // A notice the lobby scene ignores, so only the lost link can open a box.
        var notice = Common.Util.CEncryptor.Serialize(new PROTOCOL_L2C_CREATED_ROOM_NTF { m_UserSeq = 1 });

        // Ten records more than the queue may hold. No frame is stepped until the socket is gone,
        // so dispatch cannot make room meanwhile.
        session.Run([Do.Write([.. Enumerable.Range(0, DispatchBudget.QueueBound + 10).SelectMany(_ => notice)])]);
        Assert.True(SpinWait.SpinUntil(() => LobbyTcpManager.socket is null, NetFixture.Patience), "the flood did not close the link");

        Assert.True(net.RunUntil(() => net.Screens.Boxes.Count == 1), "the network box did not open");
        Assert.Equal((NetworkTitle, NetworkBody), (net.Screens.OnlyBox.title, net.Screens.OnlyBox.body));
        // The loss also empties the queue, so none of the flood is left for a later link.
        Assert.Equal(0, lobby.m_Recv_packet_queue.Count);
    }

    [Fact]
    public void The_lobby_clock_counts_real_seconds_from_the_login_time_while_the_link_is_up()
    {
        var (lobby, _) = net.ConnectLobby();

        // The routine adds its first second as soon as it starts, so a login time of 1000 reads
        // 1001 at once and 1011 after ten steps.
        lobby.StartRoutine(lobby.CheckServerTimeCR(1000));
        Assert.Equal(1001, LobbyTcpManager.m_ServerTime);
        foreach (var _ in Enumerable.Range(0, 10))
        {
            net.Host.StepSeconds(1f);
        }

        Assert.Equal(1011, LobbyTcpManager.m_ServerTime);
        // Closing the link ends the counting: the two steps below would otherwise bring the clock
        // to 1013.
        lobby.CloseSocket(false);
        net.Host.StepSeconds(1f);
        net.Host.StepSeconds(1f);
        Assert.Equal(1011, LobbyTcpManager.m_ServerTime);
    }

    [Fact]
    public void The_lobby_table_counts_answers_before_their_handler_and_keeps_its_first_handler()
    {
        net.StartNetworkAndWait();
        var lobby = net.StartLobby();
        // A table made by hand holds no handlers but those added here, and its records go in
        // directly without a socket.
        var table = new CPROTOCOL_H_Lobby();
        var handled = new List<string>();
        var panel = net.Screens.Loading_Panel_Manual!;
        Assert.True(table._AddRequestHandler(ePROTOCOL_CATEGORY.CL_AUTH, 5, _ => handled.Add("first")));
        // A second handler for the same category and index is refused with false and not kept, so
        // the first goes on receiving.
        Assert.False(table._AddRequestHandler(ePROTOCOL_CATEGORY.CL_AUTH, 5, _ => handled.Add("second")));
        Assert.True(table._AddRequestHandler(ePROTOCOL_CATEGORY.CL_BROADCAST, 108, _ => handled.Add("broadcast")));
        lobby.m_loadingPacket = 1;
        panel.SetActive(true);

        // Neither the connection check answer nor a broadcast counts as an awaited answer, so the
        // counter stays at 1 and the panel stays open, although the broadcast's handler does run.
        table._ParseRequest(new PROTOCOL_L2C_CHECK_CONNECT_RESP());
        table._ParseRequest(new PROTOCOL_BASE { m_Category = ePROTOCOL_CATEGORY.CL_BROADCAST, m_PacketIndex = 108 });
        Assert.Equal((1, true), (lobby.m_loadingPacket, panel.ActiveSelf));

        table._ParseRequest(new PROTOCOL_L2C_LOGIN_RESP());
        Assert.Equal((0, false), (lobby.m_loadingPacket, panel.ActiveSelf));
        // The counter has no floor: an answer nobody waited for takes it from 0 to -1.
        table._ParseRequest(new PROTOCOL_L2C_LOGIN_RESP());
        Assert.Equal(-1, lobby.m_loadingPacket);
        // The login answer came twice and reached the first handler both times, after the
        // broadcast.
        Assert.Equal(["broadcast", "first", "first"], handled);
    }
}
