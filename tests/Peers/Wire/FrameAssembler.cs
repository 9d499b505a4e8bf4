namespace Peers.Wire;

/// <summary>
/// Reassembles frames from a byte stream that arrives in arbitrary pieces: a frame may span many reads,
/// one read may hold several frames, and even the length prefix may be split.
/// </summary>
public sealed class FrameAssembler(int maxFrameLength = FrameAssembler.DefaultMaxFrameLength)
{
    public const int DefaultMaxFrameLength = 4 * 1024 * 1024;

    private byte[] _buffer = new byte[4096];
    private int _start;
    private int _count;

    public int Buffered => _count;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (_start + _count + bytes.Length > _buffer.Length)
        {
            // Compact first; grow only when the pending bytes themselves need the room.
            var target = _count + bytes.Length > _buffer.Length
                ? new byte[Math.Max(_buffer.Length * 2, _count + bytes.Length)]
                : _buffer;
            Buffer.BlockCopy(_buffer, _start, target, 0, _count);
            _buffer = target;
            _start = 0;
        }
        bytes.CopyTo(_buffer.AsSpan(_start + _count));
        _count += bytes.Length;
    }

    /// <summary>
    /// Takes the next whole frame, prefix included. A length below the prefix size or above the bound is
    /// <see cref="FrameCut.BadLength"/>: the stream can no longer be trusted, so the caller drops it.
    /// </summary>
    public FrameCut TryTake(out byte[] frame)
    {
        frame = [];
        if (_count < FrameLayout.PrefixSize) return FrameCut.NeedMore;
        var length = FrameLayout.ReadLength(_buffer.AsSpan(_start));
        if (length < FrameLayout.PrefixSize || length > maxFrameLength) return FrameCut.BadLength;
        if (_count < length) return FrameCut.NeedMore;
        frame = _buffer.AsSpan(_start, length).ToArray();
        _start += length;
        _count -= length;
        if (_count == 0) _start = 0;
        return FrameCut.Frame;
    }

    /// <summary>The bytes not yet taken, for a log line when the stream is dropped.</summary>
    public byte[] Pending() => _buffer.AsSpan(_start, _count).ToArray();
}
