/*
 * Runs one accepted connection with two loops that share a queue of steps. Start logs the
 * connection, queues the first round of each push and launches both loops. The read loop cuts
 * received bytes into frames and has the script answer them; Schedule queues the resulting steps
 * by due time, and the write loop runs them one at a time. A stall holds the writer directly and
 * the reader through a shared deadline. Whichever loop stops first calls End, which cancels the
 * other and closes the socket.
 */
using System.Net;
using System.Net.Sockets;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tcp;

/// <summary>
/// One accepted client connection: a read loop that cuts frames, logs them and asks the script for an
/// answer, and one writer that runs the scheduled steps in due-time order, so answers and pushes never
/// interleave inside a frame.
/// </summary>
public sealed class TcpSession : IDisposable
{
    private readonly Socket socket;
    private readonly TcpPeer peer;
    private readonly RequestLog log;
    private readonly CancellationTokenSource cancel;
    /// <summary>
    /// PriorityQueue does not keep insertion order for equal priorities, so Order breaks ties and
    /// steps due at the same time run as queued. The queue and the order counter are both guarded
    /// by a lock on the queue.
    /// </summary>
    private readonly PriorityQueue<TcpStep, (TimeSpan Due, long Order)> queue = new();
    private readonly SemaphoreSlim wake = new(0);
    private long order;
    /// <summary>
    /// Set by the writer and read by the reader, hence the Interlocked calls; it is zero until the
    /// first stall, which leaves nothing to wait out.
    /// </summary>
    private long stalledUntilTicks;
    private int closed;

    internal TcpSession(TcpPeer peer, Socket socket, int id, RequestLog log, CancellationToken peerCancel)
    {
        this.peer = peer;
        this.socket = socket;
        this.socket.NoDelay = true;
        this.log = log;
        cancel = CancellationTokenSource.CreateLinkedTokenSource(peerCancel);
        Id = id;
        Remote = (IPEndPoint)socket.RemoteEndPoint!;
    }

    public int Id { get; }

    public IPEndPoint Remote { get; }

    public bool IsClosed => Volatile.Read(ref closed) != 0;

    internal TimeSpan Now => log.Now;

    /// <summary>Runs the steps from now on, each after its delay from the one before.</summary>
    public void Run(IEnumerable<TcpStep> steps) => Schedule(Now, steps);

    internal void Start()
    {
        log.Add(peer.Name, Id, EntryKind.Connected);
        // Pushes are read once, here, so one added to the script later reaches only connections
        // that start after it.
        foreach (var push in peer.Script.Pushes()) Schedule(Now + push.At, [new PushStep(push, 0)]);
        _ = ReadLoopAsync();
        _ = WriteLoopAsync();
    }

    internal void Schedule(TimeSpan start, IEnumerable<TcpStep> steps)
    {
        var due = start;
        lock (queue)
        {
            foreach (var step in steps)
            {
                // Delays add up: from a start of 100 ms, steps with delays of 10 and 20 ms fall
                // due at 110 and 130 ms.
                due += step.Delay;
                queue.Enqueue(step, (due, order++));
            }
        }
        // Wakes a writer that is sleeping towards a later step, so it looks at the head of the
        // queue again.
        wake.Release();
    }

    internal async Task WriteAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancel)
    {
        while (!bytes.IsEmpty)
        {
            // A send may take only part of the bytes, so the loop goes on with the rest.
            var sent = await socket.SendAsync(bytes, SocketFlags.None, cancel);
            bytes = bytes[sent..];
        }
    }

    internal async Task StallAsync(TimeSpan duration, CancellationToken cancel)
    {
        // The deadline is set before the wait so that the reader sees it at once. The wait itself
        // occupies the writer, so steps that fall due meanwhile run late.
        Interlocked.Exchange(ref stalledUntilTicks, (Now + duration).Ticks);
        await Task.Delay(duration, cancel);
    }

    /// <summary>Sends FIN and keeps reading, as a server does that has said its last word.</summary>
    internal void CloseSending()
    {
        try { socket.Shutdown(SocketShutdown.Send); }
        catch (SocketException) { End(); }
        catch (ObjectDisposedException) { }
    }

    /// <summary>Aborts with linger 0, which makes the kernel send RST instead of FIN.</summary>
    internal void Reset()
    {
        try { socket.LingerState = new LingerOption(true, 0); }
        catch (SocketException) { }
        catch (ObjectDisposedException) { }
        End();
    }

    public void Dispose() => End();

    private void End()
    {
        // Both loops, Reset and Dispose can arrive here; the exchange lets only the first through,
        // so Closed is logged once.
        if (Interlocked.Exchange(ref closed, 1) != 0) return;
        cancel.Cancel();
        socket.Close();
        log.Add(peer.Name, Id, EntryKind.Closed);
        cancel.Dispose();
    }

    private async Task ReadLoopAsync()
    {
        var assembler = new FrameAssembler();
        var buffer = new byte[65536];
        try
        {
            // Taken inside the try because reading Token throws ObjectDisposedException once End
            // has disposed the source.
            var cancel = this.cancel.Token;
            while (true)
            {
                var read = await socket.ReceiveAsync(buffer, SocketFlags.None, cancel);
                // Zero bytes means the client has finished sending; leaving the loop ends the
                // session, and steps still queued are dropped.
                if (read == 0) break;
                // Bytes received during a stall wait here, before they are cut, logged or
                // answered.
                await WaitOutStallAsync(cancel);
                assembler.Append(buffer.AsSpan(0, read));
                if (!TakeFrames(assembler)) break;
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
        End();
    }

    /// <summary>
    /// Takes out every complete frame, as one read may hold several; false tells the read loop to
    /// end the session.
    /// </summary>
    private bool TakeFrames(FrameAssembler assembler)
    {
        while (true)
        {
            switch (assembler.TryTake(out var frame))
            {
                case FrameCut.NeedMore:
                    return true;
                case FrameCut.BadLength:
                    log.Add(peer.Name, Id, EntryKind.BadStream, frame: assembler.Pending());
                    return false;
                default:
                    Answer(log.Add(peer.Name, Id, EntryKind.Frame, frame: frame, record: WireCodec.TryDecode(frame)));
                    break;
            }
        }
    }

    private void Answer(LogEntry entry)
    {
        try
        {
            // ToArray builds the steps before Schedule takes the queue lock; if the script throws,
            // the failure is logged and reading goes on.
            if (peer.Script.Replies.TryAnswer(entry, out var steps)) Run(steps.ToArray());
        }
        catch (Exception e)
        {
            log.Add(peer.Name, Id, EntryKind.ScriptFailed, error: $"answering #{entry.Sequence}: {e.Message}");
        }
    }

    private async Task WaitOutStallAsync(CancellationToken cancel)
    {
        var left = new TimeSpan(Interlocked.Read(ref stalledUntilTicks)) - Now;
        if (left > TimeSpan.Zero) await Task.Delay(left, cancel);
    }

    private async Task RunStepAsync(TcpStep step, CancellationToken cancel)
    {
        // A step that fails by itself is logged and the writer carries on; socket, disposal and
        // cancellation errors pass through and end the write loop.
        try
        {
            await step.RunAsync(this, cancel);
        }
        catch (Exception e) when (e is not (SocketException or ObjectDisposedException or OperationCanceledException))
        {
            log.Add(peer.Name, Id, EntryKind.ScriptFailed, error: $"{step.GetType().Name}: {e.Message}");
        }
    }

    private async Task WriteLoopAsync()
    {
        try
        {
            var cancel = this.cancel.Token;
            while (true)
            {
                TcpStep? step = null;
                var wait = Timeout.InfiniteTimeSpan;
                lock (queue)
                {
                    if (queue.TryPeek(out var next, out var at))
                    {
                        // With the head due at 500 ms and the clock at 480, the writer sleeps 20
                        // ms unless woken sooner; an empty queue means sleeping until Schedule
                        // releases wake.
                        wait = at.Due - Now;
                        if (wait <= TimeSpan.Zero) step = queue.Dequeue();
                    }
                }
                if (step is null) await wake.WaitAsync(wait, cancel);
                else await RunStepAsync(step, cancel);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
        End();
    }
}
