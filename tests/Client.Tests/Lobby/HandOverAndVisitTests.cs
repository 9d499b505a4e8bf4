/*
 * Covers three paths between the lobby, the game server and the title scene. The first runs the
 * Changer routine against a loopback game server until its connection ends, the second presses the
 * quit button of the identity box, and the third loads the title a second time over state left
 * from play. The first two use a ShellRig, the last a StartupRig; what is checked lives partly in
 * statics and singletons.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Lobby.Shell;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Framework.LoadSceneManager;

namespace Client.Tests.Lobby;

/// <summary>The hand-over's routine form, the identity box's way out, and what every visit of the title resets for the lobby.</summary>
public sealed class HandOverAndVisitTests
{
    [Fact]
    public void The_routine_hand_over_shows_the_network_overlay_logs_in_to_the_stored_channel_and_ends_with_the_connection()
    {
        using var rig = new ShellRig();
        // Starts hidden, so that finding it active shows that the routine switched it on.
        var overlay = new Node("overlay");
        overlay.SetActive(false);
        rig.Lobby.Presenter.Networkd_Loading_Panel = overlay;
        rig.Game.channelInfo = new CChannelInfo { m_eServerType = eGameType.Baccarat, m_iChannelID = 31, m_sIP = "127.0.0.1", m_iPort = rig.Lobby.Net.Peers.Game.Port };

        var changer = rig.Lobby.Lobby.StartRoutine(rig.Lobby.Lobby.Changer(eGameType.Baccarat));

        // Checked before the host takes a step, so the overlay has to appear in the first stretch
        // of the routine, ahead of any wait.
        Assert.True(overlay.ActiveSelf);
        Assert.True(changer.IsRunning);
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Lobby.Net.Requests.Records<PROTOCOL_C2G_LOGIN_REQ>("game").Count == 1), "the game server got no login");
        // The game type, the scene to return to and the channel must all come from the stored
        // channel. The channel is compared as text, so missing server info gives a plain mismatch
        // and not an exception.
        Assert.Equal((Tcp_Manager.GAME_TYPE.BACCARAT, Save_Lobby_Scene_Type.Baccarat, "31"), (Tcp_Manager.m_CurrentGameType, rig.Scenes.saveLobbySceneType, rig.Network.m_Res_ServerInfo?.gameChannelId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(rig.Lobby.Net.RunUntil(() => !changer.IsRunning), "the routine outlived its connection");
        // When Changer stops, the connection routine must already have stopped, so the hand-over
        // does not end ahead of it.
        Assert.False(rig.Game.m_ConnectToTcpServerCR!.IsRunning);
    }

    [Fact]
    public void Quitting_the_identity_box_signs_out_and_goes_to_the_title()
    {
        using var rig = new ShellRig();
        // This refusal is what opens the identity box; its first button is the one that quits.
        rig.Lobby.Dispatch(new PROTOCOL_L2C_CHANNEL_INFO_RESP
        {
            m_eResult = eResult_Lobby.ERR_NEED_CERTIFICATE,
            m_ChannelInfo = new CChannelInfo { m_eServerType = eGameType.LowBadugi, m_iChannelID = 3 },
        });
        var box = rig.Lobby.Presenter.OnlyBox;
        Assert.Equal("끝내기", box.btn_title[0]);

        box.calls[0]!();
        // The sign-out and the scene change are checked only after two more steps of the host.
        rig.Lobby.Net.Host.Step(2);

        Assert.Equal(1, rig.Lobby.Net.SignIn.SignOuts);
        Assert.Equal("1.Title", rig.Lobby.Presenter.SceneLoads[^1].Name);
    }

    [Fact]
    public void Every_visit_of_the_title_starts_with_no_channel_and_no_room_entered()
    {
        using var rig = new StartupRig();
        rig.StartTitle();
        // Fills in what a played session would leave behind, so that the next visit has something
        // to reset.
        NetworkManager.Instance!.CurrentChannel = 12;
        (rig.LobbyLink.m_isHoldemRoomEntered, rig.LobbyLink.m_isOmahaHoldemRoomEntered, rig.LobbyLink.m_isBaccaratStadiumEntered) = (true, true, true);
        // There may be no game connection manager here; the null-tolerant reads then skip the
        // leave flag both when it is set and when it is checked.
        var game = Tcp_Manager.Instance;
        game?.m_Complete_Leave_Safe = false;

        // Loads the title again although it has already been started, then steps once before the
        // checks: the reset belongs to each visit, not just to the first start.
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();

        Assert.Equal(0u, NetworkManager.Instance.CurrentChannel);
        Assert.False(rig.LobbyLink.m_isHoldemRoomEntered || rig.LobbyLink.m_isOmahaHoldemRoomEntered || rig.LobbyLink.m_isBaccaratStadiumEntered);
        Assert.True(game?.m_Complete_Leave_Safe ?? true);
    }
}
