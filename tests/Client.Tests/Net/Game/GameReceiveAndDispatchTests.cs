/*
 * Tests the receiving half of the game link: how bytes become records, how records reach the
 * game's table, and how the end of a link is judged. AnswerLogin scripts what the server does when
 * the login arrives, so it has to run before ConnectAndLogIn. The receive thread then decodes and
 * queues in real time, and stepped frames hand the queued records to the table. With a game set
 * the records go through the immediate queue, without one through a queue gated by
 * m_drawingCompleted. The flags m_CompleteLeave, m_Complete_Leave_Safe and isReceivePakcetLength_0
 * tell afterwards whether the link ended as a leave or as a loss.
 */
using Client.Net;
using Client.Tests.Net.Game.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Tcp;
using Peers.Wire;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

public sealed class GameReceiveAndDispatchTests : IDisposable
{
    private readonly GameLinkRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last value says whether this record, arriving just before the close, counts as a leave
    /// for that game. The same record can differ by game: LEAVE_NTF completes a leave in LOW_BADUKI
    /// but not in SEVEN_POKER, and an emoticon is enough in HOLDEM_TOURNAMENT.
    /// </summary>
    public static TheoryData<GAME_TYPE, string, bool> LeaveRecords => new()
    {
        { GAME_TYPE.LOW_BADUKI, nameof(PROTOCOL_G2C_LEAVE_NTF), true },
        { GAME_TYPE.LOW_BADUKI, nameof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), false },
        { GAME_TYPE.SEVEN_POKER, nameof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), true },
        { GAME_TYPE.SEVEN_POKER, nameof(PROTOCOL_G2C_LEAVE_NTF), false },
        { GAME_TYPE.HIGH_LOW, nameof(PROTOCOL_G2C_ROOM_LIST_RESP), true },
        { GAME_TYPE.TEXASHOLDEM, nameof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), true },
        { GAME_TYPE.OMAHAHOLDEM, nameof(PROTOCOL_G2C_ROOM_LIST_RESP), true },
        { GAME_TYPE.BADUKI_HOLDEM, nameof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), true },
        { GAME_TYPE.BACCARAT, nameof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), false },
        { GAME_TYPE.BLACKJACK, nameof(PROTOCOL_G2C_LEAVE_NTF), false },
        { GAME_TYPE.HOLDEM_TOURNAMENT, nameof(PROTOCOL_G2C_EMOTICON_NTF), true },
        { GAME_TYPE.SEVEN_POKER, nameof(PROTOCOL_G2C_EMOTICON_NTF), false },
    };

    [Theory]
    [MemberData(nameof(LeaveRecords))]
    public void A_server_close_after_a_leave_record_of_the_game_is_a_completed_leave_and_otherwise_unexpected(
        GAME_TYPE game, string lastRecord, bool completed)
    {
        AnswerLogin([Do.Send(Record(lastRecord)), Do.CloseWithFin()]);

        rig.ConnectAndLogIn(game);
        WaitForTheLinkToEnd();

        Assert.Equal((completed, completed), (rig.Manager.m_CompleteLeave, rig.Manager.m_Complete_Leave_Safe));
        // An orderly close by the server sets this flag whether or not the leave was completed, so
        // it does not by itself mean a loss. After a reset it is set only when the leave was not
        // safe.
        Assert.True(rig.Manager.isReceivePakcetLength_0);
        Assert.Null(socket_);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_is_unexpected_unless_the_leave_was_already_safe(bool leaveSafe)
    {
        // The stall leaves time to set m_Complete_Leave_Safe once ConnectAndLogIn has returned; an
        // immediate reset could be judged before the flag is in place.
        AnswerLogin([Do.Stall(TimeSpan.FromMilliseconds(50)), Do.Reset()]);
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        rig.Manager.m_Complete_Leave_Safe = leaveSafe;

        WaitForTheLinkToEnd();

        Assert.Equal((leaveSafe, leaveSafe, !leaveSafe), (rig.Manager.m_CompleteLeave, rig.Manager.m_Complete_Leave_Safe, rig.Manager.isReceivePakcetLength_0));
    }

    [Fact]
    public void Records_that_arrived_complete_before_the_server_closed_still_reach_the_table_in_order()
    {
        byte[] error = WireCodec.Encode(new PROTOCOL_G2C_ERROR_NTF());
        // One write holds all three frames, so the receiver must cut them apart itself, and the
        // close follows right behind them.
        AnswerLogin([Do.Write([.. error, .. error, .. WireCodec.Encode(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF())]), Do.CloseWithFin()]);

        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        WaitForTheLinkToEnd();
        var table = rig.TablesOf(GAME_TYPE.SEVEN_POKER)[0];
        // The link is already down here, and stepping frames must still empty the queue. The extra
        // step afterwards lets the dispatch routine find nothing left and end, which sets its
        // field to null.
        rig.PumpUntil(() => table.Handled.Count == 3, "the three records received before the close");
        rig.Host.Step();

        Assert.Equal(
            [typeof(PROTOCOL_G2C_ERROR_NTF), typeof(PROTOCOL_G2C_ERROR_NTF), typeof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF)],
            table.Handled.Select(h => h.Record.GetType()));
        Assert.True(rig.Manager.m_CompleteLeave);
        Assert.Null(rig.Manager.m_CheckReceivePacketInstanclyCR);
    }

    /// <summary>
    /// Nothing is waited for after CloseSocket(true): the receive thread has ended by the time the
    /// call returns. It also clears a pending m_PacketError and leaves isReceivePakcetLength_0
    /// false, unlike a close by the server.
    /// </summary>
    [Fact]
    public void Closing_from_the_client_ends_the_link_as_a_completed_leave()
    {
        rig.ConnectAndLogIn(GAME_TYPE.BLACKJACK);
        rig.Manager.m_PacketError = true;

        rig.Manager.CloseSocket(true);

        Assert.False(rig.Manager.m_ReceiveThread!.IsAlive);
        Assert.Equal((true, true, false, false), (rig.Manager.m_CompleteLeave, rig.Manager.m_Complete_Leave_Safe, rig.Manager.isReceivePakcetLength_0, rig.Manager.m_PacketError));
        Assert.False(rig.Manager.isReconnect_loading);
        Assert.Equal(ClientState.DISCONNECTED, rig.Manager.state);
    }

    [Fact]
    public void With_a_game_set_a_burst_goes_to_the_immediate_queue_and_reaches_the_table_in_order()
    {
        AnswerLogin([Do.Write([.. Frame(1), .. Frame(2), .. Frame(3)])]);

        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        var table = rig.TablesOf(GAME_TYPE.SEVEN_POKER)[0];
        rig.PumpUntil(() => table.Handled.Count == 3, "three records to be handled");

        Assert.Equal([1, 2, 3], table.Handled.Select(h => Emoticon(h.Record)));
        // The gated queue must stay empty; a record put there would wait for m_drawingCompleted,
        // which this test does not set.
        Assert.Empty(rig.Manager.m_Recv_packet_queue);
    }

    [Fact]
    public void Records_that_take_longer_than_the_frame_budget_go_on_in_the_next_frame()
    {
        // Each record takes its table 3 ms of real time: the 4 ms budget is spent after the second of a frame.
        var slow = new SlowTable(rig.World, rig.Host.Clock);
        rig.UseTable(GAME_TYPE.BACCARAT, () => slow);
        AnswerLogin([Do.Write([.. Enumerable.Range(1, 6).SelectMany(Frame)])]);

        rig.ConnectAndLogIn(GAME_TYPE.BACCARAT);
        rig.PumpUntil(() => slow.Frames.Count == 6, "all six records");

        // At 3 ms a record, one record leaves the 4 ms budget open, and the second brings it to 6
        // ms and stops the frame. Six records therefore need at least three frames.
        Assert.All(slow.Frames.GroupBy(f => f), frame => Assert.True(frame.Count() <= 2, $"{frame.Count()} records in one frame"));
    }

    [Fact]
    public void A_flood_beyond_the_queue_bound_ends_the_link_as_lost_and_keeps_nothing_of_it()
    {
        // Ten frames more than the bound allows, so the limit is passed even if a few records are
        // dispatched while the login completes.
        AnswerLogin([Do.Write([.. Enumerable.Range(0, DispatchBudget.QueueBound + 10).SelectMany(_ => Frame(1))])]);

        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        WaitForTheLinkToEnd();

        Assert.Equal((false, true), (rig.Manager.m_CompleteLeave, rig.Manager.isReceivePakcetLength_0));
        // The receive side fills this queue under the same lock, so the test takes it before
        // looking.
        lock (rig.Manager.m_Receive_lockObject_instancly)
        {
            Assert.Empty(rig.Manager.m_Recv_packet_instancly_queue);
        }

        Assert.Contains(rig.Log.Entries, e => e.Line.Contains(DispatchBudget.FloodReason, StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_game_set_records_wait_in_the_gated_queue_until_the_table_has_drawn_the_one_before()
    {
        // The table is installed by hand because connecting with NONE keeps whatever table is
        // there and installs none.
        Set_PacketHandler(GAME_TYPE.HIGH_LOW);
        var table = rig.TablesOf(GAME_TYPE.HIGH_LOW)[0];
        AnswerLogin([Do.Write([.. Frame(1), .. Frame(2), .. Frame(3)])]);

        rig.ConnectAndLogIn(GAME_TYPE.NONE);
        rig.PumpUntil(() => table.Handled.Count == 1, "the first gated record");
        GameLinkRig.WaitFor(() => GatedCount() == 2, "the other two records to be queued");
        rig.Host.Step(5);
        Assert.Single(table.Handled);
        Assert.False(rig.Manager.m_drawingCompleted);

        // Stands in for the table reporting that it has finished drawing. Each dispatch leaves the
        // flag false, so one setting lets exactly one record through: 1 handled becomes 2, and
        // setting it again makes 3.
        rig.Manager.m_drawingCompleted = true;
        rig.Host.Step();
        Assert.Equal(2, table.Handled.Count);
        rig.Manager.m_drawingCompleted = true;
        rig.Host.Step();

        Assert.Equal([1, 2, 3], table.Handled.Select(h => Emoticon(h.Record)));
        Assert.Empty(rig.Manager.m_Recv_packet_instancly_queue);
    }

    [Fact]
    public void A_frame_that_does_not_decode_between_two_good_ones_is_the_only_one_lost()
    {
        // After the garbage comes a bare length of 4 with nothing behind it. It must be used up by
        // itself, without taking bytes from the good record that follows.
        AnswerLogin([Do.Send(EmoticonRecord(1)), Do.Garbage(64), Do.LengthPrefix(4), Do.Send(EmoticonRecord(2))]);

        rig.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        var table = rig.TablesOf(GAME_TYPE.HIGH_LOW)[0];
        rig.PumpUntil(() => table.Handled.Count == 2, "both good records");

        Assert.Equal([1, 2], table.Handled.Select(h => Emoticon(h.Record)));
        Assert.Equal(ClientState.CONNECTED, rig.Manager.state);
    }

    [Theory]
    [MemberData(nameof(HostileFrames.Names), MemberType = typeof(HostileFrames))]
    public void A_hostile_frame_is_dropped_as_one_failure_and_the_good_record_after_it_reaches_the_table(string frame)
    {
        AnswerLogin([Do.Write(HostileFrames.Frame(frame)), Do.Send(EmoticonRecord(2))]);

        rig.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        var table = rig.TablesOf(GAME_TYPE.HIGH_LOW)[0];
        rig.PumpUntil(() => table.Handled.Count == 1, "the record after the hostile frame");

        Assert.Equal(2, Emoticon(table.Handled[0].Record));
        // Exactly one entry with failure number 1 shows that the frame was counted once; had the
        // receiver lost its place in the stream, the bytes left over would have counted as further
        // failures.
        Assert.Single(rig.Log.Entries, e => e.Line.Contains("Game receive failure 1: a frame of", StringComparison.Ordinal));
        Assert.Equal(ClientState.CONNECTED, rig.Manager.state);
    }

    /// <summary>
    /// A single bad frame is forgiven, as the tests above show, but the tenth ends the link. No
    /// good record comes between them here.
    /// </summary>
    [Fact]
    public void Ten_frames_that_do_not_decode_end_the_link_as_lost()
    {
        AnswerLogin([.. Enumerable.Range(0, 10).Select(_ => Do.Garbage(64))]);

        rig.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        rig.Manager.m_Complete_Leave_Safe = false;
        WaitForTheLinkToEnd();

        Assert.Equal((false, true), (rig.Manager.m_CompleteLeave, rig.Manager.isReceivePakcetLength_0));
    }

    [Fact]
    public void A_frame_that_stops_halfway_ends_the_link_as_lost_after_thirty_seconds()
    {
        // The login answer and then, as a hostile server may, a frame claiming 1,000 bytes of which only its length comes.
        AnswerLogin([Do.Send(EmoticonRecord(1)), Do.LengthPrefix(1_000)]);
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        var table = rig.TablesOf(GAME_TYPE.SEVEN_POKER)[0];
        rig.PumpUntil(() => table.Handled.Count == 1, "the login answer");
        // The bare length has to reach the receiver in real time before simulated seconds pass,
        // since the thirty seconds concern a frame that has begun.
        Thread.Sleep(100);

        // 28 seconds is inside the limit of thirty and the link must hold; three more make 31 and
        // end it.
        StepRealSeconds(28);
        Assert.Equal(ClientState.CONNECTED, rig.Manager.state);
        StepRealSeconds(3);

        WaitForTheLinkToEnd();
        Assert.Equal((false, true), (rig.Manager.m_CompleteLeave, rig.Manager.isReceivePakcetLength_0));
    }

    [Fact]
    public void A_server_with_nothing_to_say_keeps_the_link()
    {
        // Keep-alives are notices no server answers: a quiet table is not a lost one.
        AnswerLogin([Do.Send(EmoticonRecord(1))]);
        rig.ConnectAndLogIn(GAME_TYPE.SEVEN_POKER);
        var table = rig.TablesOf(GAME_TYPE.SEVEN_POKER)[0];
        rig.PumpUntil(() => table.Handled.Count == 1, "the login answer");

        // Four times the limit for a half-received frame. With no frame begun, silence alone must
        // not end the link.
        StepRealSeconds(120);

        Assert.Equal(ClientState.CONNECTED, rig.Manager.state);
    }

    private void StepRealSeconds(int seconds)
    {
        // This step adds no time, so the total that passes is exactly the number of seconds asked
        // for, in frames of one second each.
        rig.Host.StepSeconds(0);
        for (int second = 0; second < seconds; second++)
        {
            rig.Host.StepSeconds(1f);
        }
    }

    [Fact]
    public void A_frame_whose_length_bytes_reach_0x80_decodes_even_when_split_inside_its_prefix_and_body()
    {
        var frame = WireCodec.Encode(new PROTOCOL_TH2C_PLAY2OBSERVER_NTF());
        // The length is stored low byte first: 0x84 is 132, and 0x01 adds 256, which makes 388.
        // The first byte is above 0x7F, so reading it as a signed value would give a wrong length.
        // The cuts in the write below also make the receiver gather the prefix from more than one
        // read.
        Assert.Equal([0x84, 0x01, 0x00, 0x00], frame[..4]);
        AnswerLogin([Do.Write(frame, 1, 3, 200)]);

        rig.ConnectAndLogIn(GAME_TYPE.TEXASHOLDEM);
        var table = rig.TablesOf(GAME_TYPE.TEXASHOLDEM)[0];
        rig.PumpUntil(() => table.Handled.Count == 1, "the 388-byte record");

        Assert.IsType<PROTOCOL_TH2C_PLAY2OBSERVER_NTF>(table.Handled[0].Record);
    }

    [Fact]
    public void A_length_beyond_the_cap_drops_only_what_was_gathered_and_the_link_reads_on()
    {
        // The stall keeps the two writes apart. A bad length discards the bytes gathered so far,
        // so a good record that arrived in the same read could be thrown away with it.
        AnswerLogin([Do.LengthPrefix(64 * 1024 * 1024), Do.Stall(TimeSpan.FromMilliseconds(30)), Do.Send(EmoticonRecord(7))]);

        rig.ConnectAndLogIn(GAME_TYPE.TEXASHOLDEM);
        var table = rig.TablesOf(GAME_TYPE.TEXASHOLDEM)[0];
        rig.PumpUntil(() => table.Handled.Count == 1, "the record after the bad length");

        Assert.Equal(7, Emoticon(table.Handled[0].Record));
        Assert.Contains(rig.Log.Entries, e => e.Line.Contains("frame length", StringComparison.Ordinal));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_record_is_still_dispatched()
    {
        packetHandler = null;
        AnswerLogin([Do.Write([.. Frame(1), .. Frame(2)])]);
        var throwing = new ThrowingOnceTable();
        rig.UseTable(GAME_TYPE.BACCARAT, () => throwing);

        rig.ConnectAndLogIn(GAME_TYPE.BACCARAT);
        // Handled counts the call that throws as well, so 2 means that the second record was
        // dispatched after the failure.
        rig.PumpUntil(() => throwing.Handled == 2, "both records");

        Assert.Contains(rig.Log.Entries, e => e.Line.Contains("PROTOCOL_G2C_EMOTICON_NTF failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// Names without an arm of their own become an emoticon record, so a new leave record in
    /// LeaveRecords also needs an arm here, or its case would send something else than its name
    /// says.
    /// </summary>
    private static PROTOCOL_BASE Record(string name) => name switch
    {
        nameof(PROTOCOL_G2C_LEAVE_NTF) => new PROTOCOL_G2C_LEAVE_NTF(),
        nameof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF) => new PROTOCOL_G2C_LEAVE_COMPLETE_NTF(),
        nameof(PROTOCOL_G2C_ROOM_LIST_RESP) => new PROTOCOL_G2C_ROOM_LIST_RESP(),
        _ => EmoticonRecord(0),
    };

    /// <summary>
    /// The id serves as a sequence number, which lets the tests check order and see which records
    /// were lost.
    /// </summary>
    private static PROTOCOL_G2C_EMOTICON_NTF EmoticonRecord(int id) => new() { m_iEmoticonID = id, m_SendUserSeq = 5 };

    private static byte[] Frame(int id) => WireCodec.Encode(EmoticonRecord(id));

    private static int Emoticon(PROTOCOL_BASE record) => Assert.IsType<PROTOCOL_G2C_EMOTICON_NTF>(record).m_iEmoticonID;

    /// <summary>
    /// Both login types are matched because the tournament logs in with its own record. The steps
    /// run when a login arrives, not when the connection opens.
    /// </summary>
    private void AnswerLogin(TcpStep[] steps) =>
        rig.Server.Script.Replies.When(e => e.Record is PROTOCOL_C2G_LOGIN_REQ or PROTOCOL_C2TG_LOGIN_REQ, _ => steps);

    // A flood is eight thousand frames to decode before the bound is seen; a loaded machine needs far more than the
    // rig's usual wait for that.
    private void WaitForTheLinkToEnd() =>
        GameLinkRig.WaitFor(() => rig.Manager.m_ReceiveThread is { IsAlive: false } && rig.Manager.state == ClientState.DISCONNECTED, "the receive thread to end", TimeSpan.FromSeconds(30));

    /// <summary>
    /// Counts under the lock because the receive thread may be adding to the queue while the test
    /// polls it.
    /// </summary>
    private int GatedCount()
    {
        lock (rig.Manager.m_Receive_lockObject)
        {
            return rig.Manager.m_Recv_packet_queue.Count;
        }
    }

    /// <summary>
    /// Notes the frame number of each record and then moves the manual clock on by 3 ms, so the
    /// frame budget is used up without real waiting.
    /// </summary>
    private sealed class SlowTable(Platform.Core.World world, Platform.Time.ManualClock clock) : Common.Util.IParseRequest
    {
        public List<long> Frames { get; } = [];

        public void _ParseRequest(PROTOCOL_BASE packet)
        {
            Frames.Add(world.Time.FrameCount);
            clock.Advance(0.003);
        }
    }

    private sealed class ThrowingOnceTable : Common.Util.IParseRequest
    {
        public int Handled { get; private set; }

        public void _ParseRequest(PROTOCOL_BASE packet)
        {
            // Counted before the throw, so the failed first call is included and the second call
            // passes.
            if (++Handled == 1)
            {
                throw new InvalidOperationException("a faulty handler");
            }
        }
    }
}
