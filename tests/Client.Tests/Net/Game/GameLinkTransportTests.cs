/*
 * Runs the manager's connect, login, write and time-out paths with a scripted transport in place
 * of a socket. The constructor replaces the manager's NewTransport factory, which must happen
 * before a connect asks for a transport. Records the manager writes end up in the script's Sent
 * list, and answers set up in advance come back through the receive thread to the game's table.
 */
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

/// <summary>The game link over a scripted transport: what it sent is asserted and the server's answer scripted, with no socket.</summary>
public sealed class GameLinkTransportTests : IDisposable
{
    private readonly GameLinkRig rig = new();
    private readonly ScriptedTransport server = new();

    public GameLinkTransportTests() => rig.Manager.NewTransport = () => server;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_login_that_was_sent_is_asserted_and_the_scripted_answer_reaches_the_table()
    {
        // The answer is set up before connecting, because the login leaves during ConnectAndLogIn
        // and would otherwise find no reply waiting.
        server.Answer<PROTOCOL_C2G_LOGIN_REQ>(_ => [new PROTOCOL_G2C_LOGIN_RESP { m_ServerTime = 1234 }]);

        rig.ConnectAndLogIn(GAME_TYPE.BLACKJACK);
        var table = rig.TablesOf(GAME_TYPE.BLACKJACK)[0];
        rig.PumpUntil(() => table.Handled.Count == 1, "the login answer");

        var login = Assert.IsType<PROTOCOL_C2G_LOGIN_REQ>(server.Sent[0]);
        Assert.Equal((GameLinkRig.LobbyUserSeq, GameLinkRig.SessionKey), (login.m_UserSeq, login.m_sKey));
        Assert.Equal(1234, Assert.IsType<PROTOCOL_G2C_LOGIN_RESP>(table.Handled[0].Record).m_ServerTime);
        Assert.Equal(rig.Server.Port, server.ConnectedTo!.Port);
        // The manager is logged in and still has no socket_, so code running over another
        // transport cannot take a null here as a sign of no link.
        Assert.Null(socket_);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_fails_ends_the_link_as_unexpected_unless_the_leave_was_safe(bool leaveSafe)
    {
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        // The login has to be written before writes start to fail, or the login itself would end
        // the link instead of the ping.
        GameLinkRig.WaitFor(() => server.Sent.Count >= 1, "the login to be written");
        rig.Manager.m_Complete_Leave_Safe = leaveSafe;
        server.FailWrites = true;

        rig.Manager.Send_Ping();
        GameLinkRig.WaitFor(() => rig.Manager.m_ReceiveThread is { IsAlive: false } && rig.Manager.state == ClientState.DISCONNECTED, "the link to end");

        // With leaveSafe true this expects (true, true, false), a completed leave; with false it
        // expects (false, false, true), an unexpected loss.
        Assert.Equal(
            (leaveSafe, leaveSafe, !leaveSafe),
            (rig.Manager.m_CompleteLeave, rig.Manager.m_Complete_Leave_Safe, rig.Manager.isReceivePakcetLength_0));
    }

    [Fact]
    public void A_connect_thread_that_gets_going_only_after_the_time_out_closed_the_link_puts_up_no_link()
    {
        using var late = new ManualResetEventSlim();
        // The factory holds the connect thread until the link has been closed, then hands over a
        // transport that would work. The thread must notice that it is too late: ConnectedTo stays
        // null.
        rig.Manager.NewTransport = () =>
        {
            late.Wait(GameLinkRig.Bound);
            return server;
        };
        // Set before the releaser starts; with the flag still false its wait would end at once and
        // let the connect through early.
        rig.LobbyLink.Is_tournament_login = true;
        var releaser = new Thread(() =>
        {
            // Every close first ends the tournament login: the time-out's close is the first of this test.
            GameLinkRig.WaitFor(() => !rig.LobbyLink.Is_tournament_login, "the time-out to close the link");
            late.Set();
        });
        releaser.Start();

        rig.Manager.Cor_ConnectToTcpServer(GAME_TYPE.SEVEN_POKER);
        for (int frame = 0; frame < 16; frame++)
        {
            rig.Host.StepSeconds(1f / 3f);
        }

        releaser.Join(GameLinkRig.Bound);
        GameLinkRig.WaitFor(() => rig.Manager.m_ConnectThread is { IsAlive: false }, "the late connect thread to end");
        Assert.Single(rig.Screens.Boxes);
        Assert.Equal((ClientState.DISCONNECTED, null), (rig.Manager.state, server.ConnectedTo));
    }
}
