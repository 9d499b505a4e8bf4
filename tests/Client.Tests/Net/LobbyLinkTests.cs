/*
 * Runs the client's lobby TCP link against a scripted peer and checks login, framing, dispatch,
 * closing, keep-alives, sending and reconnecting. ConnectLobby gives a test the link and the
 * peer's session; session.Run plays what the server writes, and net.Requests logs what the peer
 * receives. Received records first wait in the link's queue and are dispatched when the test steps
 * host frames, so a test can look at the link between the two. Socket reads happen in real time
 * and are awaited with Bound, while most link timers run on net.LinkClock and move when a test
 * advances it. The current socket is the static LobbyTcpManager.socket, which the tests read to
 * see whether the link is up.
 */
using Client.Net;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Log;
using Peers.Tcp;
using Peers.Wire;

namespace Client.Tests.Net;

/// <summary>
/// xUnit builds a new instance for each test case and disposes it afterwards, so the fixture in net
/// is not shared between cases.
/// </summary>
public sealed class LobbyLinkTests : IDisposable
{
    /// <summary>
    /// Upper limit in real time for things that happen on other threads. The waits return as soon
    /// as their condition holds, so a passing test does not spend it.
    /// </summary>
    private static readonly TimeSpan Bound = NetFixture.Patience;
    /// <summary>
    /// This wait and the interval below are used both to find the sleeping keep-alive loop on the
    /// fake clock and to move that clock, so they have to match the link's own timings.
    /// </summary>
    private static readonly TimeSpan FirstKeepAliveWait = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan KeepAliveEvery = TimeSpan.FromSeconds(30);
    /// <summary>
    /// How far the link clock is moved to make an unanswered connect give up.
    /// </summary>
    private static readonly TimeSpan ConnectBound = TimeSpan.FromSeconds(5);

    private readonly NetFixture net = new();

    public void Dispose() => net.Dispose();

    /// <summary>
    /// These names select the script in the switch of the theory below. A name without an arm there
    /// runs as two plain frames, so a new case needs an arm of its own.
    /// </summary>
    public static TheoryData<string> Chunkings => ["two frames in one write", "one frame over three writes", "frame of length 4 first", "undecodable frame first", "length above the cap first"];

    [Fact]
    public void The_first_record_of_a_new_link_is_the_lobby_login_with_the_world_identity()
    {
        net.ConnectLobby();

        // The filter names no record type on purpose: if anything else left before the login, it
        // would be picked here and fail the type check.
        var first = net.Requests.WaitFor(e => e.Peer == "lobby" && e.Kind == EntryKind.Frame, Bound);
        var login = Assert.IsType<PROTOCOL_C2L_LOGIN_REQ>(first.Record);
        Assert.Equal((ePROTOCOL_CATEGORY.CL_AUTH, (ushort)4), (login.Category, login.PacketIndex));
        Assert.Equal((NetFixture.UserSeq, NetFixture.SessionKey, false, eOSType.Android), (login.m_UserSeq, login.m_sKey, login.m_bIsAI, login.m_eOSType));
    }

    [Theory]
    [MemberData(nameof(Chunkings))]
    public void Frames_are_cut_from_any_chunking_and_dispatched_in_order(string chunking)
    {
        var (_, session) = net.ConnectLobby();
        // The handler is registered before the peer writes anything, so the kicks are recorded
        // from the first one on.
        var dispatch = new DispatchLog(net.World).Handle<PROTOCOL_L2C_KICK_NTF>();
        var first = WireCodec.Encode(Kick(1));
        var second = WireCodec.Encode(Kick(2));
        // The numbers after the bytes are cut offsets: cutting at 2 and at half the length sends
        // bytes 0 to 1, then the bytes up to the middle, then the rest, which makes three writes.
        // The bad frames come first, so both good ones have to be found after them.
        TcpStep[] steps = chunking switch
        {
            "two frames in one write" => [Do.Write([.. first, .. second])],
            "one frame over three writes" => [Do.Write(first, 2, first.Length / 2), Do.Write(second)],
            "frame of length 4 first" => [Do.Write(FrameLayout.Prefix(4)), Do.Write([.. first, .. second])],
            "undecodable frame first" => [Do.Garbage(40), Do.Write(first), Do.Write(second)],
            _ => [Do.Write(first), Do.Write(second)],
        };
        // This case falls to the last switch arm for its good frames; its bad length is sent here,
        // in a run of its own.
        if (chunking == "length above the cap first")
        {
            // The frames after it must reach the link once it has dropped the length, or they are dropped with it.
            session.Run([Do.LengthPrefix(FrameAccumulator.DefaultMaxFrameLength + 1)]);
            // The space after the 1 keeps the text from matching a tenth failure as well.
            Assert.True(SpinWait.SpinUntil(() => net.LogLines.Any(l => l.Contains("lobby receive failure 1 ", StringComparison.Ordinal)), Bound),
                "the length above the cap was not dropped");
        }

        session.Run(steps);

        Assert.True(net.RunUntil(() => dispatch.Dispatched.Count >= 2), "two records were not dispatched");
        // Three more frames give a surplus record time to show up, so the comparison also fails on
        // a duplicate.
        net.Host.Step(3);
        Assert.Equal([1, 2], dispatch.Of<PROTOCOL_L2C_KICK_NTF>().Select(k => (int)k.m_eKick));
    }

    [Fact]
    public void A_thousand_answers_in_one_write_all_reach_the_lobby_table_in_order_within_a_few_frames()
    {
        var (lobby, session) = net.ConnectLobby();
        var dispatch = new DispatchLog(net.World).Handle<PROTOCOL_L2C_KICK_NTF>();
        // The remainder keeps the number within a byte: records 199, 200 and 201 carry 199, 0 and
        // 1. The values repeat, but the whole sequence is compared, so a lost or swapped record
        // still shows.
        var burst = Enumerable.Range(1, 1_000).SelectMany(i => WireCodec.Encode(Kick((byte)(i % 200)))).ToArray();

        session.Run([Do.Write(burst)]);
        // No frame is stepped during this wait, so nothing is taken from the queue and its count
        // can reach exactly 1,000.
        Assert.True(SpinWait.SpinUntil(() => lobby.m_Recv_packet_queue.Count == 1_000, Bound), "the burst was not received whole");
        // Three frames have to drain the whole queue. The handler here does not advance the host
        // clock, unlike the one in the frame budget test below.
        net.Host.Step(3);

        Assert.Equal(Enumerable.Range(1, 1_000).Select(i => i % 200), dispatch.Of<PROTOCOL_L2C_KICK_NTF>().Select(k => (int)k.m_eKick));
    }

    [Fact]
    public void Records_that_take_longer_than_the_frame_budget_go_on_in_the_next_frame()
    {
        var (_, session) = net.ConnectLobby();
        // Each handler takes 3 ms of real time: the 4 ms budget is spent after the second of a frame.
        var dispatch = new DispatchLog(net.World).Handle<PROTOCOL_L2C_KICK_NTF>(_ => net.Host.Clock.Advance(0.003));

        session.Run([Do.Write([.. Enumerable.Range(1, 6).SelectMany(i => WireCodec.Encode(Kick((byte)i)))])]);
        Assert.True(net.RunUntil(() => dispatch.Dispatched.Count == 6), "not every record was dispatched");

        Assert.Equal(Enumerable.Range(1, 6), dispatch.Of<PROTOCOL_L2C_KICK_NTF>().Select(k => (int)k.m_eKick));
        // After one record 3 ms are used and a second may start; after two it is 6 ms, and the
        // frame stops. Six records therefore need at least three frames. The check is an upper
        // limit, as a frame may run before the whole write has been received.
        Assert.All(dispatch.Dispatched.GroupBy(d => d.Frame), frame => Assert.True(frame.Count() <= 2, $"{frame.Count()} records in one frame"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_close_ends_the_link_after_the_records_it_sent_before_are_dispatched(bool reset)
    {
        var (lobby, session) = net.ConnectLobby();
        var dispatch = new DispatchLog(net.World).Handle<PROTOCOL_L2C_KICK_NTF>();

        // The 20 ms pause lets the record be read before the close. That matters most for the
        // reset, which can make the receiving side throw away data it has not read yet.
        session.Run([Do.Send(Kick(1)), reset ? Do.Reset().After(TimeSpan.FromMilliseconds(20)) : Do.CloseWithFin().After(TimeSpan.FromMilliseconds(20))]);
        Assert.True(SpinWait.SpinUntil(() => LobbyTcpManager.socket is null, Bound), "the link did not close");
        // The link is already closed, but no frame has run since the record came in, so it is
        // still waiting in the queue.
        Assert.Empty(dispatch.Dispatched);

        // After a reset the zero-length flag is not waited for, because it stays false in that
        // case.
        Assert.True(net.RunUntil(() => LobbyTcpManager.socket is null && dispatch.Dispatched.Count == 1 && (reset || lobby.m_isReceivePakcetLength_0)));
        Assert.False(lobby.m_isAlive);
        Assert.False(lobby.m_isReconnect_loading);
        // An orderly close reaches the reader as a read of zero bytes, which sets this flag; a
        // reset surfaces as a socket error instead and leaves it unset.
        Assert.Equal(!reset, lobby.m_isReceivePakcetLength_0);
        Assert.Equal(1, (int)Assert.Single(dispatch.Of<PROTOCOL_L2C_KICK_NTF>()).m_eKick);
        // The routine has to outlive the socket long enough to hand out the queued record, and
        // then clear its own handle.
        Assert.True(net.RunUntil(() => lobby.Cor_m_CheckReceivePacket is null), "the dispatch routine did not end with the link");
    }

    [Theory]
    [MemberData(nameof(HostileFrames.Names), MemberType = typeof(HostileFrames))]
    public void A_hostile_frame_is_dropped_as_one_failure_and_the_good_record_after_it_is_dispatched(string frame)
    {
        var (lobby, session) = net.ConnectLobby();
        var dispatch = new DispatchLog(net.World).Handle<PROTOCOL_L2C_KICK_NTF>();

        // The good record follows directly in the same stream, so it is decoded only if the reader
        // finds the right place to go on after the bad frame.
        session.Run([Do.Write(HostileFrames.Frame(frame)), Do.Send(Kick(1))]);

        Assert.True(net.RunUntil(() => dispatch.Dispatched.Count == 1), "the record after the hostile frame was not dispatched");
        // The text carries the count against the limit of ten and the reason. One failure stays
        // below that limit, which is why the link must still be open afterwards.
        Assert.Single(net.LogLines, l => l.Contains("lobby receive failure 1 of 10: a frame of", StringComparison.Ordinal));
        Assert.True(lobby.m_isAlive && LobbyTcpManager.socket is not null, "the link did not survive the hostile frame");
    }

    [Fact]
    public void The_receive_thread_closes_the_link_at_its_tenth_failure()
    {
        var (lobby, session) = net.ConnectLobby();
        // Twelve bad lengths are two more than the limit. The ten log lines expected below
        // therefore show that the thread stopped by itself and did not just run out of input.
        var badLengths = Enumerable.Range(0, 12).SelectMany(_ => FrameLayout.Prefix(2)).ToArray();

        // Eleven cut offsets at the prefix borders split the bytes into twelve writes of one bad
        // length each.
        session.Run([Do.Write(badLengths, [.. Enumerable.Range(1, 11).Select(i => i * FrameLayout.PrefixSize)])]);

        // Waiting for the receive thread's running flag to drop as well means the log lines are
        // counted after its loop has ended.
        Assert.True(net.RunUntil(() => LobbyTcpManager.socket is null && !lobby.b_ThreadDoWorkRun_Receive));
        Assert.False(lobby.m_isAlive);
        // The client closed this link itself, so the flag for a zero-length read stays down.
        Assert.False(lobby.m_isReceivePakcetLength_0);
        Assert.Equal(10, net.LogLines.Count(l => l.Contains("lobby receive failure", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_the_app_writes_one_logout_while_the_link_is_up(bool connected)
    {
        if (connected)
        {
            net.ConnectLobby();
            // The login has to be on the peer's log before the app quits, so the logout is sent
            // over a link known to carry records.
            net.Requests.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>(Bound, "lobby");
        }
        else
        {
            // This creates the lobby object without opening a connection.
            net.StartLobby();
        }

        net.Host.Loop.Quit();

        if (connected)
        {
            // The peer sees the end of the stream after the bytes sent before it, so once the
            // close is logged the logout records can be counted.
            net.Requests.WaitFor(e => e.Peer == "lobby" && e.Kind == EntryKind.Closed, Bound);
            Assert.Equal(NetFixture.UserSeq, Assert.Single(net.LobbyRecords<PROTOCOL_C2L_LOGOUT_REQ>()).m_UserSeq);
        }
        else
        {
            // Without a link, quitting must not open one to say goodbye: the log holds no lobby
            // entry of any kind, not even a connect.
            Assert.Empty(net.Requests.Where(e => e.Peer == "lobby"));
        }

        Assert.Null(LobbyTcpManager.socket);
    }

    [Fact]
    public void The_first_keep_alive_leaves_about_two_seconds_after_the_link_is_up()
    {
        var lobby = net.StartLobby();
        // This test measures real time, so the fake clock is replaced. It has to happen before
        // connecting, because the first keep-alive wait begins when the link comes up.
        lobby.LinkClock = SystemLinkClock.Instance;
        net.ConnectLobby(lobby);
        var connected = net.Requests.WaitFor(e => e.Peer == "lobby" && e.Kind == EntryKind.Connected, Bound).At;

        // The four second limit lies above the accepted range, so a somewhat late keep-alive fails
        // on its measured time and not on a missing record.
        var keepAlive = net.Requests.WaitFor(e => e.Record is PROTOCOL_C2L_KEEP_ALIVE_NTF, TimeSpan.FromSeconds(4));

        var after = keepAlive.At - connected;
        // The lower limit is a little under two seconds because the peer and the link do not
        // notice the connection at the same instant.
        Assert.InRange(after.TotalSeconds, 1.9, 3.0);
        Assert.Equal(NetFixture.UserSeq, ((PROTOCOL_C2L_KEEP_ALIVE_NTF)keepAlive.Record!).m_UserSeq);
    }

    [Fact]
    public void Keep_alives_follow_every_thirty_seconds_while_the_link_is_up()
    {
        net.ConnectLobby();
        // The loop must already be asleep when the clock moves. An advance made earlier would not
        // count towards its wait, and the keep-alive would not come.
        net.LinkClock.WaitForSleeper(FirstKeepAliveWait, Bound);
        net.LinkClock.Advance(FirstKeepAliveWait);
        net.Requests.WaitForRecord<PROTOCOL_C2L_KEEP_ALIVE_NTF>(Bound, "lobby");

        net.LinkClock.WaitForSleeper(KeepAliveEvery, Bound);
        // 29 of the 30 seconds pass here. The loop must still be found sleeping afterwards, with
        // the first keep-alive the only one on the wire.
        net.LinkClock.Advance(KeepAliveEvery - TimeSpan.FromSeconds(1));
        net.LinkClock.WaitForSleeper(KeepAliveEvery, Bound);
        Assert.Single(net.LobbyRecords<PROTOCOL_C2L_KEEP_ALIVE_NTF>());

        // The missing second completes the 30, and the total, counting the first keep-alive,
        // becomes two.
        net.LinkClock.Advance(TimeSpan.FromSeconds(1));
        var keepAlives = net.Requests.WaitForCount(e => e.Record is PROTOCOL_C2L_KEEP_ALIVE_NTF, 2, Bound);
        Assert.All(keepAlives, k => Assert.Equal(NetFixture.UserSeq, ((PROTOCOL_C2L_KEEP_ALIVE_NTF)k.Record!).m_UserSeq));
    }

    [Fact]
    public void The_lobby_senders_put_their_records_on_the_wire_in_call_order_at_least_10_ms_apart()
    {
        var (lobby, _) = net.ConnectLobby();
        net.Requests.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>(Bound, "lobby");
        // Taken before the calls and from the log's own clock, so it can be compared with the
        // arrival times below.
        var called = net.Requests.Now;

        lobby.ReqUpdateNick("카드왕");
        lobby.ReqCoupon("ABCD-EFGH-1234");
        lobby.ReqLogOut();

        // Four frames are the login and the three requests; Skip(1) drops the login so that the
        // indexes follow the call order.
        var sent = net.Requests.WaitForCount(e => e.Peer == "lobby" && e.Kind == EntryKind.Frame, 4, Bound).Skip(1).ToArray();
        var nick = Assert.IsType<PROTOCOL_C2L_UPDATE_NICKNAME_REQ>(sent[0].Record);
        var coupon = Assert.IsType<PROTOCOL_C2L_USE_COUPON_REQ>(sent[1].Record);
        var logout = Assert.IsType<PROTOCOL_C2L_LOGOUT_REQ>(sent[2].Record);
        Assert.Equal(("카드왕", "ABCD-EFGH-1234"), (nick.m_sNickname, coupon.m_sCoupon));
        Assert.All([nick.m_UserSeq, coupon.m_UserSeq, logout.m_UserSeq], seq => Assert.Equal(NetFixture.UserSeq, seq));
        // The third cannot leave before two send pauses have passed since the calls; a late read only delays it further.
        Assert.True(sent[2].At - called >= TimeSpan.FromMilliseconds(20), $"the third record arrived {(sent[2].At - called).TotalMilliseconds:0} ms after the calls");
        // ReqLogOut also resets the stored sign-in. The fallback of 1 makes a missing key fail,
        // where a fallback of 0 would look like a cleared setting.
        Assert.Equal((LoginPrefs.NoEmail, 0), (net.Prefs.GetString(LoginPrefs.LoginEmail), net.Prefs.GetInt(LoginPrefs.AutoLogin, 1)));
    }

    [Theory]
    [InlineData(true, false, eMoneyType.Gold)]
    [InlineData(false, true, eMoneyType.Chip)]
    [InlineData(true, true, eMoneyType.Gold)]
    [InlineData(false, false, eMoneyType.NONE)]
    public void A_free_charge_asks_for_gold_else_chips_else_leaves_the_money_unset(bool gold, bool chip, eMoneyType expected)
    {
        var (lobby, _) = net.ConnectLobby();

        lobby.ReqFreeCharge(gold, chip);

        Assert.Equal(expected, net.Requests.WaitForRecord<PROTOCOL_C2L_FREE_CHARGE_REQ>(Bound, "lobby").m_eMoneyType);
    }

    [Fact]
    public void A_record_sent_without_a_link_goes_out_after_one_reconnect()
    {
        var (lobby, _) = net.ConnectLobby();
        net.Requests.WaitForRecord<PROTOCOL_C2L_LOGIN_REQ>(Bound, "lobby");
        // Closes the link from the client side, so both sends below start without a socket.
        lobby.CloseSocket(false);

        // Two records are sent back to back to show that they share one reconnect and keep their
        // order; UserSeq serves as their number.
        lobby.SendDataToServer(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = 1 }, false);
        lobby.SendDataToServer(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = 2 }, false);

        // Frames have to run here, as the reconnect proceeds while the host is stepped.
        Assert.True(net.RunUntil(() => net.LobbyRecords<PROTOCOL_C2L_CHECK_CONNECT_REQ>().Count == 2));
        var sent = net.Requests.Where(e => e.Record is PROTOCOL_C2L_CHECK_CONNECT_REQ);
        Assert.Equal([1L, 2L], sent.Select(e => ((PROTOCOL_C2L_CHECK_CONNECT_REQ)e.Record!).m_UserSeq));
        // Both records belong to connection 2, and the peer has seen two sessions in total, so the
        // second send did not open a third.
        Assert.All(sent, e => Assert.Equal(2, e.Connection));
        Assert.Equal(2, net.Peers.Lobby.Sessions().Count);
        // The one login on the log is from the first connection: the reconnect sends the waiting
        // records without another.
        Assert.Single(net.LobbyRecords<PROTOCOL_C2L_LOGIN_REQ>());
    }

    [Fact]
    public void A_record_that_cannot_be_encoded_is_dropped_and_the_next_one_is_sent()
    {
        var (lobby, _) = net.ConnectLobby();

        // The encoding failure must cost no more than this record; the valid one after it has to
        // arrive over the same sender.
        lobby.SendDataToServer(new UnknownRecord(), false);
        lobby.SendDataToServer(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = NetFixture.UserSeq }, false);

        net.Requests.WaitForRecord<PROTOCOL_C2L_CHECK_CONNECT_REQ>(Bound, "lobby");
        Assert.Contains(net.LogLines, l => l.Contains("lobby record UnknownRecord could not be encoded", StringComparison.Ordinal));
        Assert.True(lobby.m_isAlive);
    }

    [Fact]
    public void A_connect_the_server_never_answers_fails_after_five_seconds_and_leaves_no_socket()
    {
        // Set before the connect starts, so the attempt stays open until the link's own time limit
        // ends it.
        net.Peers.Lobby.RefuseConnections();
        var lobby = net.StartLobby();
        // ConnectLobby is not used here, as it would expect success, so the address is filled in
        // by hand. The port is passed as text.
        lobby.m_Login_ServerInfo = new NetworkManager.GameServerInfo { serverIP = "127.0.0.1", serverPort = net.Peers.Lobby.Port.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        lobby.StartRoutine(lobby.ConnectToTcpServerCR(false));
        // The clock may be moved once the attempt is under way, seen by its socket and its running
        // connect thread.
        Assert.True(net.RunUntil(() => LobbyTcpManager.socket is not null && lobby.b_ThreadDoWorkRun_Connect));

        net.LinkClock.Advance(ConnectBound);

        // Both signs are needed: the socket must be gone and the connect thread must have ended
        // too.
        Assert.True(net.RunUntil(() => LobbyTcpManager.socket is null && !lobby.b_ThreadDoWorkRun_Connect));
        Assert.False(lobby.m_isReconnect_loading);
        Assert.Contains(net.LogLines, l => l.Contains("lobby connect failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_connect_that_succeeds_opens_no_failure_box()
    {
        net.ConnectLobby();

        // A failed connect is reported after five seconds, so one second more shows that the
        // success called the report off.
        net.StepSeconds(5f + 1);

        Assert.Empty(net.Screens.Boxes);
    }

    [Fact]
    public void Requests_sent_with_the_loading_flag_hold_the_manual_panel_until_their_answers_arrive()
    {
        net.StartNetworkAndWait();
        // The reply is scripted before connecting because the login goes out as soon as the link
        // is up. The kick comes first, to show a record that is not an answer.
        net.Peers.Lobby.Script.Replies.On<PROTOCOL_C2L_LOGIN_REQ>(_ =>
            [Do.Send(new PROTOCOL_L2C_KICK_NTF()), Do.Send(new PROTOCOL_L2C_LOGIN_RESP())]);
        var (lobby, _) = net.ConnectLobby();
        var awaited = new List<int>();
        // The handlers note the counter as they see it, which shows whether it was lowered before
        // they ran.
        var dispatch = new DispatchLog(net.World)
            .Handle<PROTOCOL_L2C_KICK_NTF>(_ => awaited.Add(lobby.m_loadingPacket))
            .Handle<PROTOCOL_L2C_LOGIN_RESP>(_ => awaited.Add(lobby.m_loadingPacket));
        // The login is already counted, but no frame has dispatched its answer yet.
        Assert.Equal(1, lobby.m_loadingPacket);
        Assert.True(net.Screens.Loading_Panel_Manual!.ActiveSelf);

        Assert.True(net.RunUntil(() => dispatch.Dispatched.Count == 2));
        // The kick leaves the counter at 1; the login answer takes it to 0 before its handler
        // runs, and the panel closes with it.
        Assert.Equal([1, 0], awaited);
        Assert.False(net.Screens.Loading_Panel_Manual.ActiveSelf);
    }

    /// <summary>
    /// The reason doubles as a sequence number, so the order of dispatch can be read back from
    /// m_eKick.
    /// </summary>
    private static PROTOCOL_L2C_KICK_NTF Kick(byte reason) => new() { m_eKick = reason };

    /// <summary>A record class the protocol library does not know, so the codec cannot write it.</summary>
    private sealed class UnknownRecord : PROTOCOL_BASE;
}
