namespace Peers.Wire;

/// <summary>
/// Reassembles frames from a byte stream that arrives in arbitrary pieces: a frame may span many reads,
/// one read may hold several frames, and even the length prefix may be split.
/// </summary>
public sealed class FrameAssembler(int maxFrameLength = FrameAssembler.DefaultMaxFrameLength)
{
    public const int DefaultMaxFrameLength = 4 * 1024 * 1024;

    private byte[] buffer = new byte[4096];
    private int start;
    private int count;

    public int Buffered => count;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (start + count + bytes.Length > buffer.Length)
        {
            // Compact first; grow only when the pending bytes themselves need the room.
            var target = count + bytes.Length > buffer.Length
                ? new byte[Math.Max(buffer.Length * 2, count + bytes.Length)]
                : buffer;
            Buffer.BlockCopy(buffer, start, target, 0, count);
            buffer = target;
            start = 0;
        }
        bytes.CopyTo(buffer.AsSpan(start + count));
        count += bytes.Length;
    }

    /// <summary>
    /// Takes the next whole frame, prefix included. A length below the prefix size or above the bound is
    /// <see cref="FrameCut.BadLength"/>: the stream can no longer be trusted, so the caller drops it.
    /// </summary>
    public FrameCut TryTake(out byte[] frame)
    {
        frame = [];
        if (count < FrameLayout.PrefixSize) return FrameCut.NeedMore;
        var length = FrameLayout.ReadLength(buffer.AsSpan(start));
        if (length < FrameLayout.PrefixSize || length > maxFrameLength) return FrameCut.BadLength;
        if (count < length) return FrameCut.NeedMore;
        frame = buffer.AsSpan(start, length).ToArray();
        start += length;
        count -= length;
        if (count == 0) start = 0;
        return FrameCut.Frame;
    }

    /// <summary>The bytes not yet taken, for a log line when the stream is dropped.</summary>
    public byte[] Pending() => buffer.AsSpan(start, count).ToArray();
}
