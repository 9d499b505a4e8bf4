using System.Buffers.Binary;

namespace Client.Net;

/// <summary>
/// The bytes a connection received and has not yet taken as whole frames. A frame is a 4-byte little-endian
/// length that counts itself, then its body; frames may arrive in any chunking, prefixes split included. Frames are
/// handed out as views into the accumulator, so taking one copies nothing.
/// </summary>
internal sealed class FrameAccumulator
{
    public const int PrefixLength = 4;

    private readonly int maxFrameLength;
    private readonly int initialCapacity;
    private byte[] buffer;
    private int start;
    private int count;

    public FrameAccumulator(int maxFrameLength, int initialCapacity = 65536)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFrameLength, PrefixLength);
        this.maxFrameLength = maxFrameLength;
        this.initialCapacity = initialCapacity;
        buffer = new byte[initialCapacity];
    }

    /// <summary>Bytes held that are not yet part of a taken frame.</summary>
    public int Count => count;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (start + count + bytes.Length > buffer.Length)
        {
            MakeRoom(bytes.Length);
        }

        bytes.CopyTo(buffer.AsSpan(start + count));
        count += bytes.Length;
    }

    /// <summary>
    /// Takes the frame at the head when it is whole. The view stays valid until the next <see cref="Append"/> or
    /// <see cref="Clear"/>. A length below the prefix or above the cap is <see cref="FrameCut.BadLength"/>: the stream
    /// cannot be cut any further and the caller drops it.
    /// </summary>
    public FrameCut TryTake(out ReadOnlySpan<byte> frame)
    {
        frame = default;
        if (count < PrefixLength)
        {
            return FrameCut.NeedMore;
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(start, PrefixLength));
        if (length < PrefixLength || length > maxFrameLength)
        {
            return FrameCut.BadLength;
        }

        if (count < length)
        {
            return FrameCut.NeedMore;
        }

        frame = buffer.AsSpan(start, length);
        start += length;
        count -= length;
        if (count == 0)
        {
            start = 0;
        }

        return FrameCut.Frame;
    }

    /// <summary>Drops every byte held and gives back memory a large frame made it take.</summary>
    public void Clear()
    {
        start = 0;
        count = 0;
        if (buffer.Length > initialCapacity)
        {
            buffer = new byte[initialCapacity];
        }
    }

    private void MakeRoom(int incoming)
    {
        int needed = count + incoming;
        if (needed > buffer.Length)
        {
            var larger = new byte[Math.Max(needed, buffer.Length * 2)];
            buffer.AsSpan(start, count).CopyTo(larger);
            buffer = larger;
        }
        else
        {
            buffer.AsSpan(start, count).CopyTo(buffer);
        }

        start = 0;
    }
}
