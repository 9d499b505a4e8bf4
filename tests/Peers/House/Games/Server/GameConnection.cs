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

    private readonly Socket _socket;
    private readonly string _peer;
    private readonly RequestLog _log;
    private readonly CancellationTokenSource _cancel;
    private readonly object _sendLock = new();
    private readonly object _closeLock = new();
    private readonly Action<string> _note;
    private int _closed;

    public GameConnection(Socket socket, int id, string peer, RequestLog log, Action<string> note, CancellationToken serverStop)
    {
        _note = note;
        _socket = socket;
        _socket.NoDelay = true;
        _socket.SendTimeout = SendTimeoutMs;
        Id = id;
        _peer = peer;
        _log = log;
        _cancel = CancellationTokenSource.CreateLinkedTokenSource(serverStop);
    }

    public int Id { get; }

    /// <summary>Runs the read loop; <paramref name="handle"/> sees every decoded record, <paramref name="closed"/> runs once when the link ends.</summary>
    public Task RunAsync(Action<PROTOCOL_BASE> handle, Action closed)
    {
        _log.Add(_peer, Id, EntryKind.Connected);
        return ReadLoopAsync(handle, closed);
    }

    /// <summary>Writes one record as a whole frame; a link that cannot take it is closed and the read loop ends.</summary>
    public void Send(PROTOCOL_BASE record)
    {
        if (Volatile.Read(ref _closed) != 0) return;
        try
        {
            var frame = WireCodec.Encode(record);
            lock (_sendLock) _socket.Send(frame);
        }
        catch (CodecException e)
        {
            _note($"{record.GetType().Name} not sent: {e.Message}");
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        lock (_closeLock)
        {
            if (Interlocked.Exchange(ref _closed, 1) != 0) return;
            _cancel.Cancel();
            _socket.Close();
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
                using var idle = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token);
                idle.CancelAfter(IdleLimit);
                var read = await _socket.ReceiveAsync(buffer, SocketFlags.None, idle.Token);
                if (read == 0) break;
                assembler.Append(buffer.AsSpan(0, read));
                if (!TakeFrames(assembler, handle, ref badFrames)) break;
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException) { }
        Dispose();
        _log.Add(_peer, Id, EntryKind.Closed);
        closed();
        lock (_closeLock) _cancel.Dispose();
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
                    _log.Add(_peer, Id, EntryKind.BadStream, frame: assembler.Pending());
                    return false;
            }
            var record = WireCodec.TryDecode(frame);
            _log.Add(_peer, Id, EntryKind.Frame, frame: frame, record: record);
            if (record is null)
            {
                if (++badFrames < MaxBadFrames) continue;
                _note($"closed after {MaxBadFrames} frames that did not decode");
                _log.Add(_peer, Id, EntryKind.BadStream, frame: assembler.Pending());
                return false;
            }
            try
            {
                handle(record);
            }
            catch (Exception e)
            {
                // A fault of the house's own rules drops this one record; the link and the server go on.
                _note($"{record.GetType().Name} dropped: {e.Message}");
            }
        }
    }
}
