using System.Net.Sockets;
using Common.Protocol;
using Common.Util.Codec;
using Peers.Log;
using Peers.Wire;

namespace Peers.House.Games.Server;

/// <summary>
/// One client's link to a game server: a read loop that cuts frames under a size cap and hands each decoded
/// record to the session, and a locked, time-limited write so that notices from other players' threads never
/// interleave inside a frame nor wait on a client that stopped reading. Nothing the client sends can end the
/// server: a frame that does not decode is logged and dropped, and a link that keeps sending such frames, says
/// nothing for too long or announces a frame above the cap is closed.
/// </summary>
internal sealed class GameConnection : IDisposable
{
    public const int MaxFrameLength = 64 * 1024;
    public const int MaxBadFrames = 8;
    public static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(60);
    private const int SendTimeoutMs = 5_000;

    private readonly Socket socket;
    private readonly string peer;
    private readonly RequestLog log;
    private readonly CancellationTokenSource cancel;
    private readonly object sendLock = new();
    private readonly object closeLock = new();
    private readonly Action<string> note;
    private int closed;

    public GameConnection(Socket socket, int id, string peer, RequestLog log, Action<string> note, CancellationToken serverStop)
    {
        this.note = note;
        this.socket = socket;
        this.socket.NoDelay = true;
        this.socket.SendTimeout = SendTimeoutMs;
        Id = id;
        this.peer = peer;
        this.log = log;
        cancel = CancellationTokenSource.CreateLinkedTokenSource(serverStop);
    }

    public int Id { get; }

    /// <summary>Runs the read loop; <paramref name="handle"/> sees every decoded record, <paramref name="closed"/> runs once when the link ends.</summary>
    public Task RunAsync(Action<PROTOCOL_BASE> handle, Action closed)
    {
        log.Add(peer, Id, EntryKind.Connected);
        return ReadLoopAsync(handle, closed);
    }

    /// <summary>Writes one record as a whole frame; a link that cannot take it is closed and the read loop ends.</summary>
    public void Send(PROTOCOL_BASE record)
    {
        if (Volatile.Read(ref closed) != 0) return;
        try
        {
            var frame = WireCodec.Encode(record);
            lock (sendLock) socket.Send(frame);
        }
        catch (CodecException e)
        {
            note($"{record.GetType().Name} not sent: {e.Message}");
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        lock (closeLock)
        {
            if (Interlocked.Exchange(ref closed, 1) != 0) return;
            cancel.Cancel();
            socket.Close();
        }
    }

    private async Task ReadLoopAsync(Action<PROTOCOL_BASE> handle, Action closed)
    {
        var assembler = new FrameAssembler(MaxFrameLength);
        var buffer = new byte[8192];
        var badFrames = 0;
        try
        {
            while (true)
            {
                using var idle = CancellationTokenSource.CreateLinkedTokenSource(cancel.Token);
                idle.CancelAfter(IdleLimit);
                var read = await socket.ReceiveAsync(buffer, SocketFlags.None, idle.Token);
                if (read == 0) break;
                assembler.Append(buffer.AsSpan(0, read));
                if (!TakeFrames(assembler, handle, ref badFrames)) break;
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
        Dispose();
        log.Add(peer, Id, EntryKind.Closed);
        closed();
        lock (closeLock) cancel.Dispose();
    }

    private bool TakeFrames(FrameAssembler assembler, Action<PROTOCOL_BASE> handle, ref int badFrames)
    {
        while (true)
        {
            switch (assembler.TryTake(out var frame))
            {
                case FrameCut.NeedMore:
                    return true;
                case FrameCut.BadLength:
                    log.Add(peer, Id, EntryKind.BadStream, frame: assembler.Pending());
                    return false;
            }
            var record = WireCodec.TryDecode(frame);
            log.Add(peer, Id, EntryKind.Frame, frame: frame, record: record);
            if (record is null)
            {
                if (++badFrames < MaxBadFrames) continue;
                note($"closed after {MaxBadFrames} frames that did not decode");
                log.Add(peer, Id, EntryKind.BadStream, frame: assembler.Pending());
                return false;
            }
            try
            {
                handle(record);
            }
            catch (Exception e)
            {
                // A fault of the house's own rules drops this one record; the link and the server go on.
                note($"{record.GetType().Name} dropped: {e.Message}");
            }
        }
    }
}
