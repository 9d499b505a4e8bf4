/*
 * Runs two rigs side by side to show that user, session key and nickname do not leak from one
 * client to the other through static state. The two get different login answers, start their
 * titles and sign in before any waiting is done, so their logins overlap. RunBoth then steps them
 * alternately on the test's thread until both are in the lobby, and AssertOwnSession compares what
 * a client sent, stored and exposes with its own values.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Startup.Support;
using Common.Protocol;

namespace Client.Tests.Startup;

/// <summary>Two headless clients in one process, each with its own loopback servers, sign in at the same time.</summary>
public sealed class TwoClientsTests
{
    [Fact]
    public void Two_clients_signing_in_at_once_each_reach_the_lobby_with_the_session_their_own_servers_gave()
    {
        using var first = new StartupRig();
        using var second = new StartupRig();
        first.AnswerLogins(eResult_World.SUCCESS, userSeq: 810001, sessionKey: "first-session-key", nickname: "첫째");
        second.AnswerLogins(eResult_World.SUCCESS, userSeq: 820002, sessionKey: "second-session-key", nickname: "둘째");
        first.StartTitle();
        second.StartTitle();

        first.SignInWithAccount();
        second.SignInWithAccount();
        // Both scenes are required in one condition, so the client that arrives first keeps being
        // stepped while the other catches up.
        Assert.True(RunBoth(first, second, () => first.ActiveScene == ClientScenes.Lobby && second.ActiveScene == ClientScenes.Lobby),
            "both clients did not reach the lobby");

        AssertOwnSession(first, 810001, "first-session-key", "첫째");
        AssertOwnSession(second, 820002, "second-session-key", "둘째");
    }

    private static void AssertOwnSession(StartupRig rig, long userSeq, string sessionKey, string nickname)
    {
        var login = Assert.Single(rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby"));
        Assert.Equal((userSeq, sessionKey), (login.m_UserSeq, login.m_sKey));
        var session = rig.World.Client().LobbySession;
        Assert.Equal((userSeq, sessionKey), (session.UserSeq, session.UserKey));
        Assert.Equal((eResult_Lobby.SUCCESS, nickname), (rig.LobbyLink.Login_info!.m_eResult, rig.LobbyLink.userInfo.m_sNickname));
        // The static members are read inside this client's world scope; the same names must give
        // different values for the two rigs, which is the isolation under test.
        using (rig.World.Enter())
        {
            Assert.Equal((userSeq, sessionKey), (LobbyTcpManager.m_userSeq, LobbyTcpManager.m_userKey));
            Assert.Same(rig.LobbyLink, LobbyTcpManager.Instance);
        }

        Assert.Empty(rig.Screens.Boxes);
    }

    /// <summary>Steps both clients' frames in turn until <paramref name="condition"/> holds; false after the bound.</summary>
    private static bool RunBoth(StartupRig first, StartupRig second, Func<bool> condition)
    {
        // Twice the usual bound, since two clients share the time.
        var deadline = DateTime.UtcNow + StartupRig.Bound + StartupRig.Bound;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            first.Host.Step();
            second.Host.Step();
            // The short sleep gives the loopback servers and network work a chance to run instead
            // of spinning on frames.
            Thread.Sleep(1);
        }

        return true;
    }
}
