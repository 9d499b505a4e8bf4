using System.Buffers.Binary;

namespace Client.Net;

/// <summary>
/// Gathers the bytes a lobby or game server sends into whole frames (a 4-byte little-endian length that counts itself,
/// then the body). Bytes stay bytes until the codec reads them, so every length survives; a frame may span many
/// reads, one read may hold several frames and the length itself may be split.
/// </summary>
public sealed class FrameAccumulator
{
    public const int PrefixSize = 4;

    /// <summary>
    /// The cap when the settings name none: a hundred times the largest real record's frame (about 10 KB), and the
    /// bound on what one hostile frame costs the decoder before it is refused (at most about 18 MB and 0.1 s,
    /// against 73 MB and 0.4 s at 4 MiB).
    /// </summary>
    public const int DefaultMaxFrameLength = 1024 * 1024;

    private readonly int maxFrameLength;
    private byte[] buffer = new byte[4096];
    private int start;
    private int count;

    /// <param name="maxFrameLength">Largest frame accepted; 0 or less takes <see cref="DefaultMaxFrameLength"/>.</param>
    public FrameAccumulator(int maxFrameLength) =>
        this.maxFrameLength = maxFrameLength > 0 ? maxFrameLength : DefaultMaxFrameLength;

    /// <summary>Bytes received and not yet taken as a frame.</summary>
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
    /// Takes the next whole frame, prefix included. The frame's bytes stay valid until the next call. A length
    /// below the prefix or above the cap is <see cref="FrameStatus.BadLength"/>: nothing after it can be trusted.
    /// </summary>
    public FrameStatus TryTake(out ReadOnlyMemory<byte> frame)
    {
        frame = ReadOnlyMemory<byte>.Empty;
        if (count < PrefixSize)
        {
            return FrameStatus.NeedMore;
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(start, PrefixSize));
        if (length < PrefixSize || length > maxFrameLength)
        {
            return FrameStatus.BadLength;
        }

        if (count < length)
        {
            return FrameStatus.NeedMore;
        }

        frame = buffer.AsMemory(start, length);
        start += length;
        count -= length;
        if (count == 0)
        {
            start = 0;
        }

        return FrameStatus.Frame;
    }

    /// <summary>Drops every gathered byte, to start afresh after a failure.</summary>
    public void Clear()
    {
        start = 0;
        count = 0;
    }
}
