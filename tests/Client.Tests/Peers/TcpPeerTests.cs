/*
 * Runs a TcpPeer on a real socket and checks what its script puts on the wire and what it writes
 * to the log. A test adds reply rules or pushes to peer.Script, connects a RawClient, sends
 * frames, and then compares bytes, read times and log entries. The peer works on its own while the
 * test runs, so log entries are awaited with Bound and not read at once. Timing checks are mostly
 * lower bounds, because a loaded machine can delay a read but cannot make it early.
 */
using System.Net.Sockets;
using Common.Protocol;
using Peers.Log;
using Peers.Tcp;
using Peers.Wire;

namespace Client.Tests.Peers;

public sealed class TcpPeerTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(2);

    private readonly RequestLog log = new();
    private readonly TcpPeer peer;

    public TcpPeerTests() => peer = new TcpPeer("lobby", log, TimeSpan.FromSeconds(30));

    public void Dispose() => peer.Dispose();

    /// <summary>
    /// Wraps plain text as a frame without the codec; enough for tests that only need frame
    /// boundaries, and no keys have to be set for it.
    /// </summary>
    private static byte[] Frame(string text) => FrameLayout.Wrap(System.Text.Encoding.ASCII.GetBytes(text));

    /// <summary>
    /// The rule has no use limit, so each further frame would run the same steps again.
    /// </summary>
    private void AnswerEveryFrame(params TcpStep[] steps) => peer.Script.Replies.When(e => e.Kind == EntryKind.Frame, _ => steps);

    [Fact]
    public void SplitWriteReachesTheClientInPiecesCutAtTheOffsets()
    {
        var answer = Frame("QUJDREVGR0g=");
        // Offsets 2 and 7 make three pieces: 2 bytes, 5 bytes and the rest, with a pause before
        // the second and the third.
        AnswerEveryFrame(Do.Write(answer, 2, 7).Pausing(TimeSpan.FromMilliseconds(80)));
        using var client = RawClient.Connect(peer.EndPoint);

        var asked = client.Now;
        client.Send(Frame("AAAA"));
        var reads = client.ReadReads(answer.Length);

        // A reader the machine's load keeps waiting finds two pieces in one read, but a read never ends inside one.
        var ends = reads.Select(r => r.Bytes.Length).Aggregate(new List<int>(), (sums, length) => [.. sums, (sums.Count == 0 ? 0 : sums[^1]) + length]);
        // The set holds running totals. Reads of 2, 5 and the rest end at 2, 7 and the full
        // length; if the first two arrive joined, the ends are 7 and the full length, still a
        // subset. A read ending at 5 would fail.
        Assert.Subset(new HashSet<int> { 2, 7, answer.Length }, ends.ToHashSet());
        Assert.Equal(answer, reads.SelectMany(r => r.Bytes));
        // The last piece waits out both pauses (80 ms each, less a timer's rounding).
        Assert.True(reads[^1].At - asked >= TimeSpan.FromMilliseconds(150), $"the last piece came {reads[^1].At - asked} after the request");
    }

    [Fact]
    public void RecordSplitInsideItsLengthPrefixDecodesOnceWhole()
    {
        TestCodecKeys.EnsureConfigured();
        var notice = new PROTOCOL_L2C_CHECK_CONNECT_RESP { m_eResult = eResult_Lobby.ERR_SESSION };
        // The cut at 2 falls inside the length prefix, so the client holds a frame whose length it
        // cannot read yet and has to keep assembling.
        AnswerEveryFrame(Do.Send(notice, 2, 30));
        using var client = RawClient.Connect(peer.EndPoint);

        client.Send(WireCodec.Encode(new PROTOCOL_C2L_CHECK_CONNECT_REQ { m_UserSeq = 42 }));
        var answer = WireCodec.TryDecode(client.ReadFrame());

        Assert.Equal(eResult_Lobby.ERR_SESSION, Assert.IsType<PROTOCOL_L2C_CHECK_CONNECT_RESP>(answer).m_eResult);
        Assert.Equal(42, log.WaitForRecord<PROTOCOL_C2L_CHECK_CONNECT_REQ>(Bound, "lobby").m_UserSeq);
    }

    [Fact]
    public void GarbageHasAFrameShapeButNeverDecodes()
    {
        TestCodecKeys.EnsureConfigured();
        AnswerEveryFrame(Do.Garbage(40));
        using var client = RawClient.Connect(peer.EndPoint);

        client.Send(Frame("AAAA"));
        var garbage = client.ReadFrame();

        // The announced length is 44 for an argument of 40, and ReadFrame returned, so the frame
        // is complete; only its content fails to decode.
        Assert.Equal(44, FrameLayout.ReadLength(garbage));
        Assert.Null(WireCodec.TryDecode(garbage));
    }

    [Fact]
    public void FramesSplitByTheClientAreLoggedOnceEachWithTheirTime()
    {
        using var client = RawClient.Connect(peer.EndPoint);
        var first = Frame("Zmlyc3Q=");
        var second = Frame("c2Vjb25k");
        var stream = first.Concat(second).ToArray();

        // Three writes carry two frames: one byte, then the rest of the first frame with 3 bytes
        // of the second, then the remainder. The peer must join pieces as well as split them.
        client.Send(stream[..1]);
        // The pauses make it likely that the peer sees separate reads; the asserts hold even if
        // some are joined.
        Thread.Sleep(20);
        client.Send(stream[1..(first.Length + 3)]);
        Thread.Sleep(20);
        client.Send(stream[(first.Length + 3)..]);

        var frames = log.WaitForCount(e => e.Kind == EntryKind.Frame, 2, Bound);
        Assert.Equal(first, frames[0].Frame);
        Assert.Equal(second, frames[1].Frame);
        Assert.True(frames[1].At >= frames[0].At);
        Assert.All(frames, f => Assert.Equal(("lobby", 1), (f.Peer, f.Connection)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CloseEndsTheConnectionWithFinOrReset(bool reset)
    {
        AnswerEveryFrame(reset ? Do.Reset() : Do.CloseWithFin());
        using var client = RawClient.Connect(peer.EndPoint);

        client.Send(Frame("AAAA"));

        if (reset)
        {
            // A reset surfaces as an exception from Receive, while a FIN gives a read of zero
            // bytes.
            var error = Assert.Throws<SocketException>(() => client.Read());
            Assert.Equal(SocketError.ConnectionReset, error.SocketErrorCode);
        }
        else
        {
            Assert.Empty(client.Read().Bytes);
            // Ends the client's own sending side too, so both directions are finished before the
            // Closed entry is awaited.
            client.Socket.Shutdown(SocketShutdown.Send);
        }
        log.WaitFor(e => e.Kind == EntryKind.Closed, Bound);
    }

    [Fact]
    public void StallHoldsBackAnswersAndReadingForItsDuration()
    {
        var stall = TimeSpan.FromMilliseconds(300);
        var (ack, answer) = (Frame("YWNr"), Frame("b2s="));
        // The rules tell the two frames apart by their last byte, so only the first one starts a
        // stall.
        peer.Script.Replies.When(e => e.Frame is [.., (byte)'!'], _ => [Do.Write(ack), Do.Stall(stall)]);
        peer.Script.Replies.When(e => e.Frame is [.., (byte)'?'], _ => [Do.Write(answer)]);
        using var client = RawClient.Connect(peer.EndPoint);

        // The stall begins after the peer has read this frame, so no answer can come sooner than the stall after
        // it was sent, however late a loaded machine runs the rest.
        var sent = client.Now;
        client.Send(Frame("!"));
        Assert.Equal(ack, client.ReadExactly(ack.Length));
        // Paces the question into the middle of the stall; the answer is still awaited with a bound.
        Thread.Sleep(100);
        client.Send(Frame("?"));
        var (bytes, at) = client.Read();

        Assert.Equal(answer, bytes);
        Assert.True(at - sent >= stall - TimeSpan.FromMilliseconds(20), $"answered {at - sent} after the first frame");
        var frames = log.WaitForCount(e => e.Kind == EntryKind.Frame, 2, Bound);
        // The question is sent about 100 ms in, but its log time must lie at least 250 ms after
        // the first frame's. That shows the peer stopped reading, and did not merely hold back the
        // answer.
        Assert.True(frames[1].At - frames[0].At >= stall - TimeSpan.FromMilliseconds(50), "read during the stall");
    }

    [Fact]
    public void RepliesComeAfterTheirDelaysInOrder()
    {
        var (one, two) = (Frame("MQ=="), Frame("Mg=="));
        // Each delay counts from the step before it, so the replies are due at 100 and 200 ms; the
        // checks allow 10 ms less.
        AnswerEveryFrame(Do.Write(one).After(TimeSpan.FromMilliseconds(100)), Do.Write(two).After(TimeSpan.FromMilliseconds(100)));
        using var client = RawClient.Connect(peer.EndPoint);

        var asked = client.Now;
        client.Send(Frame("AAAA"));
        var reads = client.ReadReads(one.Length + two.Length);

        Assert.Equal(one.Concat(two), reads.SelectMany(r => r.Bytes));
        Assert.True(reads[0].At - asked >= TimeSpan.FromMilliseconds(90));
        Assert.True(reads[^1].At - asked >= TimeSpan.FromMilliseconds(190));
    }

    [Fact]
    public void PushesRepeatOnTheirPeriodAndStopAfterTheirCount()
    {
        var notice = Frame("bm90aWNl");
        peer.Script.Push(new Push(TimeSpan.FromMilliseconds(50), () => [Do.Write(notice)]).Repeat(TimeSpan.FromMilliseconds(60), 3));
        using var client = RawClient.Connect(peer.EndPoint);

        var reads = client.ReadReads(notice.Length * 3);
        // Longer than the 60 ms period, so a fourth push would arrive within this limit instead of
        // letting the read time out.
        client.Socket.ReceiveTimeout = 200;

        Assert.Equal(Enumerable.Repeat(notice, 3).SelectMany(b => b), reads.SelectMany(r => r.Bytes));
        // The third push is due 50 + 2 x 60 ms after the connection opened. A busy machine can only hold the reads
        // back, which may join two pushes in one read, so the last read's time is what tells the period was kept.
        Assert.True(reads[^1].At >= TimeSpan.FromMilliseconds(160), $"the last push came {reads[^1].At.TotalMilliseconds} ms in");
        var more = Assert.Throws<SocketException>(() => client.Read());
        Assert.Equal(SocketError.TimedOut, more.SocketErrorCode);
    }

    [Fact]
    public void FailingScriptIsLoggedAndTheConnectionCarriesOn()
    {
        var answer = Frame("b2s=");
        // The throwing rule gives no answer, so the only bytes the client can receive are those
        // for the second frame, on the same connection.
        peer.Script.Replies.When(e => e.Frame is [.., (byte)'!'], _ => throw new InvalidOperationException("broken script"));
        peer.Script.Replies.When(e => e.Frame is [.., (byte)'?'], _ => [Do.Write(answer)]);
        using var client = RawClient.Connect(peer.EndPoint);

        client.Send(Frame("!"));
        client.Send(Frame("?"));

        Assert.Equal(answer, client.ReadExactly(answer.Length));
        Assert.Contains("broken script", log.WaitFor(e => e.Kind == EntryKind.ScriptFailed, Bound).Error);
    }

    [Fact]
    public void OverLongLengthFromTheClientDropsTheStream()
    {
        using var client = RawClient.Connect(peer.EndPoint);

        // Only the prefix is sent, so the peer has to give up on the announced length alone,
        // without waiting for the payload.
        client.Send(FrameLayout.Prefix(FrameAssembler.DefaultMaxFrameLength + 1));

        // Waiting for either kind makes a wrongly accepted frame fail on the comparison at once
        // and not on a time-out.
        Assert.Equal(EntryKind.BadStream, log.WaitFor(e => e.Kind is EntryKind.BadStream or EntryKind.Frame, Bound).Kind);
        Assert.Empty(client.Read().Bytes);
    }

    [Fact]
    public async Task RefusedConnectsHangUntilAcceptingAgain()
    {
        peer.RefuseConnections();
        using var hanging = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var connect = hanging.ConnectAsync(peer.EndPoint);

        // The delay must finish first: a connect that succeeded or was actively refused within 300
        // ms would be returned here instead.
        var first = await Task.WhenAny(connect, Task.Delay(TimeSpan.FromMilliseconds(300)));
        Assert.NotSame(connect, first);

        peer.AcceptConnections();
        using var client = RawClient.Connect(peer.EndPoint);
        var session = peer.WaitForSession(1, Bound);
        // Comparing end points ties the session to the new client, so the socket still pending
        // from before cannot be mistaken for it.
        Assert.Equal(client.Socket.LocalEndPoint, session.Remote);
    }

    [Fact]
    public void ConcurrentClientsAreAllLoggedInOrderOfSequence()
    {
        var clients = Enumerable.Range(0, 8).Select(_ => RawClient.Connect(peer.EndPoint)).ToArray();
        Parallel.ForEach(clients, c => { for (var i = 0; i < 10; i++) c.Send(Frame("AAAA")); });

        var frames = log.WaitForCount(e => e.Kind == EntryKind.Frame, 80, Bound);

        Assert.Equal(8, frames.Select(f => f.Connection).Distinct().Count());
        // The log must already be in this order. OrderBy is stable, so entries with equal times in
        // the next check do not fail it.
        Assert.Equal(frames.OrderBy(f => f.Sequence), frames);
        Assert.Equal(frames.OrderBy(f => f.At), frames);
        foreach (var client in clients) client.Dispose();
    }
}
