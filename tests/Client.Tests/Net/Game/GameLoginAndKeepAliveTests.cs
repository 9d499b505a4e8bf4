/*
 * Checks what happens after a connect for each game: the table is installed, the login leaves
 * about a fifth of a second later, and keep-alives follow in the rhythm of that game. The tests
 * step simulated time, with TimeScale set to 0 where real and scaled seconds must be told apart,
 * and then count what the server received. Further tests cover restarting and stopping the
 * keep-alive, a ping without a link, and the server clock, which is held in a static field of
 * Tcp_Manager.
 */
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

public sealed class GameLoginAndKeepAliveTests : IDisposable
{
    /// <summary>
    /// Real time given to the link and server threads before a count is checked, so that a record
    /// that should not have been sent has a chance to arrive and fail the test.
    /// </summary>
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(40);

    private readonly GameLinkRig rig = new();

    /// <summary>
    /// AtOnce sends one with the login and then one each real second, even with TimeScale at 0.
    /// AfterScaledSecond sends its first only after a second of scaled time. None sends nothing
    /// unless a keep-alive is started by hand.
    /// </summary>
    public enum KeepAlive
    {
        AtOnce,
        AfterScaledSecond,
        None,
    }

    public static TheoryData<GAME_TYPE, Type, KeepAlive> Games => new()
    {
        { GAME_TYPE.LOW_BADUKI, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AfterScaledSecond },
        { GAME_TYPE.SEVEN_POKER, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AtOnce },
        { GAME_TYPE.BACCARAT, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AtOnce },
        { GAME_TYPE.BLACKJACK, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AfterScaledSecond },
        { GAME_TYPE.HIGH_LOW, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AtOnce },
        { GAME_TYPE.TEXASHOLDEM, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AtOnce },
        { GAME_TYPE.OMAHAHOLDEM, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.None },
        { GAME_TYPE.BADUKI_HOLDEM, typeof(PROTOCOL_C2G_LOGIN_REQ), KeepAlive.AtOnce },
        { GAME_TYPE.HOLDEM_TOURNAMENT, typeof(PROTOCOL_C2TG_LOGIN_REQ), KeepAlive.AfterScaledSecond },
    };

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Games))]
    public void Each_game_installs_its_table_logs_in_a_fifth_of_a_second_later_and_keeps_the_link_alive_its_way(
        GAME_TYPE game, Type loginType, KeepAlive keepAlive)
    {
        rig.Manager.Cor_ConnectToTcpServer(game);
        rig.PumpUntil(() => packetHandler is not null, "the table to be installed");
        Assert.Same(Assert.Single(rig.TablesOf(game)), packetHandler);
        Assert.Equal(game, m_CurrentGameType);

        // Eleven steps must not bring the login and thirteen must, which brackets the delay
        // without resting on the exact frame.
        rig.Host.Step(11);
        Thread.Sleep(Settle);
        Assert.Empty(rig.Requests.Where(e => e.Record is not null));
        rig.Host.Step(2);
        var login = rig.Requests.WaitFor(e => e.Record is not null, GameLinkRig.Bound).Record!;
        Assert.IsType(loginType, login);
        Assert.Equal((GameLinkRig.LobbyUserSeq, false, GameLinkRig.SessionKey), LoginValues(login));

        AssertKeepAlives(keepAlive == KeepAlive.AtOnce ? 1 : 0);

        // Scaled time stands still while 2.1 real seconds pass: AtOnce goes from 1 to 3, and the
        // scaled kind stays at 0.
        rig.World.Time.TimeScale = 0f;
        rig.Host.StepSeconds(1.05f);
        rig.Host.StepSeconds(1.05f);
        AssertKeepAlives(keepAlive == KeepAlive.AtOnce ? 3 : 0);

        // Three steps make 0.9 seconds, too little for either kind. The fourth makes 1.2, so
        // AtOnce goes from 3 to 4 and the scaled kind sends its first.
        rig.World.Time.TimeScale = 1f;
        rig.Host.StepSeconds(0.3f);
        rig.Host.StepSeconds(0.3f);
        rig.Host.StepSeconds(0.3f);
        AssertKeepAlives(keepAlive == KeepAlive.AtOnce ? 3 : 0);
        rig.Host.StepSeconds(0.3f);
        AssertKeepAlives(keepAlive switch { KeepAlive.AtOnce => 4, KeepAlive.AfterScaledSecond => 1, _ => 0 });
        // Keep-alives carry the game's user number, while the login above carried the lobby's.
        Assert.All(rig.Received<PROTOCOL_C2G_KEEP_ALIVE_NTF>(), k => Assert.Equal(GameLinkRig.GameUserSeq, k.m_UserSeq));
    }

    /// <summary>
    /// Each start sends one at once, hence 2. The next real second adds one and not two, which
    /// shows that the second start replaced the first routine. Omaha is used because it starts no
    /// keep-alive of its own that would blur the count.
    /// </summary>
    [Fact]
    public void Two_keep_alive_starts_leave_one_routine_and_a_stop_ends_it()
    {
        rig.ConnectAndLogIn(GAME_TYPE.OMAHAHOLDEM);

        rig.Manager.StartAliveCheck_Poker_HighLow();
        rig.Manager.StartAliveCheck_Poker_HighLow();
        AssertKeepAlives(2);
        rig.Host.StepSeconds(1.05f);
        AssertKeepAlives(3);

        rig.Manager.Stop_KeepAlive();
        rig.Host.StepSeconds(1.05f);
        AssertKeepAlives(3);
        Assert.Null(rig.Manager.m_CheckPingPongCR);
    }

    /// <summary>
    /// CloseSocket(false) leaves isReconnect_loading true. Send_Ping clears it and m_PacketError
    /// even though there is no link, and it leaves nothing in the queue that a later link could
    /// send.
    /// </summary>
    [Fact]
    public void A_keep_alive_while_the_link_is_down_is_dropped_and_clears_the_reconnect_and_error_flags()
    {
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        rig.Manager.CloseSocket(false);
        Assert.True(rig.Manager.isReconnect_loading);
        rig.Manager.m_PacketError = true;

        rig.Manager.Send_Ping();

        Assert.False(rig.Manager.isReconnect_loading);
        Assert.False(rig.Manager.m_PacketError);
        Assert.Empty(rig.Manager.m_Send_packet_queue);
    }

    /// <summary>
    /// The start adds its first second at once, so 1000 reads 1001, and three real seconds make
    /// 1004 although scaled time is stopped. A restart with 50 sets the clock anew to 51. After the
    /// close two more seconds pass and it stays at 51.
    /// </summary>
    [Fact]
    public void The_ticking_server_clock_adds_a_second_at_once_and_every_real_second_while_connected()
    {
        rig.ConnectAndLogIn(GAME_TYPE.OMAHAHOLDEM);
        rig.World.Time.TimeScale = 0f;

        rig.Manager.StartCheckServerTime(1000);
        Assert.Equal(1001, m_ServerTime);
        for (int second = 0; second < 3; second++)
        {
            rig.Host.StepSeconds(1.05f);
        }

        Assert.Equal(1004, m_ServerTime);
        rig.Manager.StartCheckServerTime(50);
        Assert.Equal(51, m_ServerTime);

        rig.Manager.CloseSocket(true);
        rig.Host.StepSeconds(1.05f);
        rig.Host.StepSeconds(1.05f);
        Assert.Equal(51, m_ServerTime);
    }

    /// <summary>
    /// Here the field holds now minus the given time, so a time 5 ahead gives -5. The ticking form
    /// stores the time itself in the same field, so a reader must know which form was set last.
    /// </summary>
    [Fact]
    public void The_offset_form_of_the_server_clock_is_stored_in_the_same_field()
    {
        Client.Framework.Util.Set_ServerTime(Client.Framework.Util.GetNowTime() + 5);

        Assert.Equal(-5, m_ServerTime);
    }

    /// <summary>
    /// Brings the two login types to one tuple, so that the theory can compare them in a single
    /// assertion. A record of another type throws rather than passing with default values.
    /// </summary>
    private static (long, bool, string?) LoginValues(PROTOCOL_BASE login) => login switch
    {
        PROTOCOL_C2G_LOGIN_REQ game => (game.m_UserSeq, game.m_bIsAI, game.m_sKey),
        PROTOCOL_C2TG_LOGIN_REQ tournament => (tournament.m_UserSeq, tournament.m_bIsAI, tournament.m_sKey),
        _ => throw new InvalidOperationException(login.GetType().Name),
    };

    /// <summary>
    /// The count is the total since the rig started, not since the last call. It first waits for
    /// the expected number, which may still be on its way, then settles and compares exactly to
    /// catch extras; for zero there is nothing to wait for.
    /// </summary>
    private void AssertKeepAlives(int expected)
    {
        if (expected > 0)
        {
            rig.Requests.WaitForCount(e => e.Record is PROTOCOL_C2G_KEEP_ALIVE_NTF, expected, GameLinkRig.Bound);
        }

        Thread.Sleep(Settle);
        Assert.Equal(expected, rig.Received<PROTOCOL_C2G_KEEP_ALIVE_NTF>().Count);
    }
}
