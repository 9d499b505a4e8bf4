/*
 * Makes the creation of a new room fail at the directory or at the game server's login and checks
 * that the table ends in one network box. The constructor chooses creation before a table is
 * loaded; each test then prepares its failure, loads the table and waits. Both tests finish in
 * AssertEndedInNetworkBox, which also presses the box's button and follows it to the lobby.
 */
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Peers.Http;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>A new room that cannot be made never leaves the player waiting: the loading goes, the watch covers the table again, and the network box leads back to the lobby.</summary>
public sealed class RoomCreationFailureTests : IDisposable
{
    /// <summary>
    /// The game server is left without its script, which the login test needs: its login must
    /// arrive and stay unanswered.
    /// </summary>
    private readonly TexasRig rig = new(scriptServer: false);

    public RoomCreationFailureTests()
    {
        rig.Lobby.m_isHoldemCreateRoom = true;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each name picks a case of the switch below. "result" is handled by the default branch, so a
    /// name added here without its own case would silently repeat that failure.
    /// </summary>
    public static TheoryData<string> Failures => ["transport", "status", "body", "result"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_directory_that_fails_refuses_or_answers_nonsense_ends_in_the_network_box(string failure)
    {
        // The failures reach different depths: no connection, an HTTP error status, a body of five
        // bytes that is no record, and a readable record carrying an error result.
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
                rig.Net.Peers.RoomDirectory.Script.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(_ => HttpAnswer.Record(new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP { m_eResult = eResult_Lobby.ERR_UNDEFINE }));
                break;
        }

        var table = rig.LoadTable();
        rig.Pump(() => rig.Screens.Boxes.Count > 0, "the network box");

        AssertEndedInNetworkBox(table);
    }

    [Fact]
    public void A_server_that_never_answers_the_login_ends_in_the_network_box_thirty_seconds_after_the_login_went_out()
    {
        // The directory works here, so creation gets past it and the login is what hangs.
        TexasRoom.ScriptDirectory(rig.Net.Peers.RoomDirectory, rig.Net.Peers.Game.Port);
        var table = rig.LoadTable();
        // A received login alone is too early: the connect must have finished while the creation
        // still runs, or the wait timed below might not have begun.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LOGIN_REQ>().Count > 0 && table.CreateRoom_Coroutine is { IsFinished: false } && rig.Link.m_ConnectToTcpServerCR is { IsFinished: true }, "the login to the assigned server");
        // The creation resumes a frame after the connect ends and starts its wait there.
        rig.Net.Host.Step(3);

        // 29.5 seconds bring no box; one more second makes 30.5 and passes the limit of thirty.
        rig.Net.Host.AdvanceRealTime(29.5);
        rig.Net.Host.Step(3);
        Assert.Empty(rig.Screens.Boxes);
        Assert.False(table.ready_for_init);

        rig.Net.Host.AdvanceRealTime(1);
        rig.Net.Host.Step(3);
        AssertEndedInNetworkBox(table);
    }

    private void AssertEndedInNetworkBox(CCFGame_B_TexasHoldem table)
    {
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal(("네트워크 연결 확인", CCFGame_B_TexasHoldem.NetworkBoxName, true), (box.title, box.name, box.isFullDim));
        // Failure still sets ready_for_init, which the login test sees false during the wait, and
        // no join request may have gone out.
        Assert.True(table.ready_for_init);
        Assert.False(rig.Link.obj_loadingPanel_network!.ActiveSelf);
        Assert.Empty(rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>());

        // Runs the box's first callback as a press would; the lobby scene loads over later frames,
        // hence the pump.
        box.calls[0]!();
        rig.Net.Host.AdvanceRealTime(1);
        rig.Pump(() => rig.World.Scenes.Active.Name == "2.Lobby_One", "the lobby after the box's button");
    }
}
