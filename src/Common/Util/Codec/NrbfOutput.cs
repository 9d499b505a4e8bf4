using System.Buffers.Binary;
using System.Buffers;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Text;

namespace Common.Util.Codec;

/// <summary>
/// A growable byte buffer over the shared array pool that knows the small encodings the record format uses
/// (little-endian integers, 7-bit length prefixes). One instance is reused by a thread for every record it
/// encodes, so encoding does not allocate a buffer per record.
/// </summary>
internal sealed class NrbfOutput
{
    // A buffer that grew past this for one unusually large record goes back to the pool instead of being kept.
    private const int KeptCapacity = 64 * 1024;

    private byte[] buffer = ArrayPool<byte>.Shared.Rent(1024);
    private int length;

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void Reset()
    {
        length = 0;
        if (buffer.Length > KeptCapacity)
        {
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = ArrayPool<byte>.Shared.Rent(1024);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteRecordType(SerializationRecordType type) => WriteByte((byte)type);

    /// <summary>A record kind and the id that follows it, in one step: references and short records are most of a stream.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteRecord(SerializationRecordType type, int id)
    {
        var room = Reserve(5);
        room[0] = (byte)type;
        BinaryPrimitives.WriteInt32LittleEndian(room[1..], id);
        length += 5;
    }

    /// <summary>A record kind and the two ids that follow it, in one step.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteRecord(SerializationRecordType type, int id, int secondId)
    {
        var room = Reserve(9);
        room[0] = (byte)type;
        BinaryPrimitives.WriteInt32LittleEndian(room[1..], id);
        BinaryPrimitives.WriteInt32LittleEndian(room[5..], secondId);
        length += 9;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteByte(byte value)
    {
        Reserve(1)[0] = value;
        length++;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteInt32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);
        length += 4;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteInt16(short value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(Reserve(2), value);
        length += 2;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteUInt16(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Reserve(2), value);
        length += 2;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteUInt32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value);
        length += 4;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteInt64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);
        length += 8;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteUInt64(ulong value)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(Reserve(8), value);
        length += 8;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteDouble(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(Reserve(8), value);
        length += 8;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        length += bytes.Length;
    }

    /// <summary>The next <paramref name="count"/> bytes of the stream, for the caller to fill.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public Span<byte> Append(int count)
    {
        var room = Reserve(count);
        length += count;
        return room;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteZeros(int count)
    {
        Reserve(count).Clear();
        length += count;
    }

    /// <summary>A length-prefixed UTF-8 string: the byte count in 7-bit groups, then the bytes.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteString(string value)
    {
        // A text of up to 42 characters has at most 126 bytes, so its length takes one byte whatever the text:
        // it is encoded straight after that byte and the length filled in after, in one pass over the text.
        if (value.Length <= 42)
        {
            var room = Reserve(1 + (3 * value.Length));
            int written = Encoding.UTF8.GetBytes(value, room[1..]);
            room[0] = (byte)written;
            length += 1 + written;
            return;
        }
        int byteCount = Encoding.UTF8.GetByteCount(value);
        WriteLengthPrefix(byteCount);
        Encoding.UTF8.GetBytes(value, Reserve(byteCount));
        length += byteCount;
    }

    /// <summary>The same encoding as <see cref="WriteString"/>, for names encoded once and kept.</summary>
    public static byte[] EncodeString(string value)
    {
        var output = new NrbfOutput();
        output.WriteString(value);
        return output.Written.ToArray();
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private void WriteLengthPrefix(int length)
    {
        uint rest = (uint)length;
        while (rest >= 0x80)
        {
            WriteByte((byte)(rest | 0x80));
            rest >>= 7;
        }
        WriteByte((byte)rest);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private Span<byte> Reserve(int count)
    {
        if (buffer.Length - length < count)
        {
            Grow(count);
        }
        return buffer.AsSpan(length, count);
    }

    [MethodImpl(FullyOptimized.OutOfLine)]
    private void Grow(int count)
    {
        int needed = checked(length + count);
        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(needed, buffer.Length * 2));
        buffer.AsSpan(0, length).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(buffer);
        buffer = larger;
    }
}
