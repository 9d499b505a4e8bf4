/*
 * Moves fixed-width values between memory and their little-endian bytes, singly or as whole
 * arrays. There are two ways in: Bind and BindArrayItems take bytes straight from a RecordReader,
 * while Read and ReadArrayItems take values that System.Formats.Nrbf has already decoded. Single
 * values go through ReadRaw and WriteRaw; arrays are copied as one block where memory and stream
 * agree, and otherwise fall back to those two methods item by item. Streamed values are accepted
 * only under the type code given at construction, which together with the member type is all the
 * state held here.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Common.Util.Codec;

/// <summary>
/// A primitive of the record format (the integers, bool, double and DateTime): written as its raw
/// little-endian bytes in members and primitive arrays. The type tests fold away per instantiation.
/// </summary>
internal sealed class PrimitiveShape<T> : WireShape<T> where T : unmanaged
{
    /// <summary>
    /// Drops the top two bits, leaving the tick count that ReadRaw checks against the largest date.
    /// </summary>
    private const ulong TicksMask = 0x3FFF_FFFF_FFFF_FFFF;

    /// <summary>
    /// The code must be the one that belongs to T: Bind checks only the code and then takes as many
    /// bytes as T is wide, so a wrong pairing would shift every later read.
    /// </summary>
    public PrimitiveShape(NrbfPrimitive code)
    {
        Code = code;
        MemberType = MemberTypeSpec.ForPrimitive(code);
    }

    public NrbfPrimitive Code { get; }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override void Write(GraphWriter writer, T value) => WriteRaw(writer.Output, value);

    /// <summary>
    /// Unboxing matches the exact type only, so a boxed int is a mismatch for a long, and so is
    /// null.
    /// </summary>
    public override T Read(object? raw, GraphReader reader) => raw is T value ? value : throw GraphReader.Mismatch(this, raw);

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override T Bind(RecordReader reader, SlotType slot)
    {
        // A slot not declared primitive, such as one declared as object, carries the value in a
        // record of its own: the record kind, then a type code, then the raw bytes. Reading the
        // code into a new slot lets both forms end in the same check below.
        if (!slot.IsPrimitive)
        {
            var kind = reader.ReadRecordKind();
            if (kind != SerializationRecordType.MemberPrimitiveTyped)
            {
                throw kind == SerializationRecordType.ObjectNull
                    ? new CodecException($"a member of type {WireName} holds null")
                    : RecordReader.Mismatch(this, kind);
            }
            slot = new SlotType(NrbfBinaryType.Primitive, reader.ReadByte());
        }
        // The code is compared before any value bytes are taken, as the width of T is right only
        // for its own code.
        return slot.Code == (byte)Code ? ReadRaw(reader.Take(Unsafe.SizeOf<T>())) : throw RecordReader.MismatchPrimitive(this, slot.Code);
    }

    /// <summary>A value from its little-endian bytes; a date-time keeps all its bits, the kind's extra one too.</summary>
    [MethodImpl(FullyOptimized.Inlined)]
    public static T ReadRaw(ReadOnlySpan<byte> bytes)
    {
        if (typeof(T) == typeof(bool))
        {
            // Comparing with zero turns any other byte, say 2, into a proper true instead of
            // carrying an odd bit pattern into a bool.
            bool value = bytes[0] != 0;
            return Unsafe.As<bool, T>(ref value);
        }
        if (typeof(T) == typeof(DateTime))
        {
            ulong data = BinaryPrimitives.ReadUInt64LittleEndian(bytes);
            // The masked value is below 2^62, so the cast cannot turn negative, but 62 bits still
            // hold more than DateTime.MaxValue.Ticks (about 3.16e18 against 4.61e18). The bits are
            // reinterpreted below without DateTime's own checks, so the range has to be tested
            // here.
            if ((long)(data & TicksMask) > DateTime.MaxValue.Ticks)
            {
                throw new CodecException("a date-time is out of range");
            }
            return Unsafe.As<ulong, T>(ref data);
        }
        var raw = MemoryMarshal.Read<T>(bytes);
        // The value was loaded in the machine's byte order, so a big-endian machine has to turn
        // its bytes round.
        if (!BitConverter.IsLittleEndian)
        {
            MemoryMarshal.AsBytes(new Span<T>(ref raw)).Reverse();
        }
        return raw;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void BindArrayItems(RecordReader reader, in ObjectHeader array, Span<T> destination, object owner)
    {
        if (!array.Slots.IsPrimitive || array.Slots.Code != (byte)Code)
        {
            throw RecordReader.MismatchPrimitive(this, array.Slots.Code);
        }
        int width = Unsafe.SizeOf<T>();
        // Multiplied as long because an int would overflow: 300,000,000 doubles need 2,400,000,000
        // bytes, which is refused before anything is taken. The bytes of the whole array are taken
        // even when the destination is shorter, so the reader ends up behind the array.
        long length = (long)array.Length * width;
        var bytes = reader.Take(length <= int.MaxValue ? (int)length : throw RecordReader.Malformed("an array is longer than the stream"));
        // Booleans and date-times are left out because ReadRaw has to normalise or range-check
        // each one, which a block copy would skip.
        if (BitConverter.IsLittleEndian && typeof(T) != typeof(bool) && typeof(T) != typeof(DateTime))
        {
            // The destination may be shorter than the array, but a longer one makes the slice
            // throw.
            MemoryMarshal.Cast<byte, T>(bytes)[..destination.Length].CopyTo(destination);
            return;
        }
        for (int i = 0; i < destination.Length; i++)
        {
            destination[i] = ReadRaw(bytes.Slice(i * width, width));
        }
    }

    /// <summary>
    /// Each cast only reinterprets the bits, which holds because the test before it has proved T to
    /// be exactly that type.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static void WriteRaw(NrbfOutput output, T value)
    {
        if (typeof(T) == typeof(bool))
        {
            output.WriteByte(Unsafe.As<T, bool>(ref value) ? (byte)1 : (byte)0);
        }
        else if (typeof(T) == typeof(byte))
        {
            output.WriteByte(Unsafe.As<T, byte>(ref value));
        }
        else if (typeof(T) == typeof(short))
        {
            output.WriteInt16(Unsafe.As<T, short>(ref value));
        }
        else if (typeof(T) == typeof(ushort))
        {
            output.WriteUInt16(Unsafe.As<T, ushort>(ref value));
        }
        else if (typeof(T) == typeof(int))
        {
            output.WriteInt32(Unsafe.As<T, int>(ref value));
        }
        else if (typeof(T) == typeof(uint))
        {
            output.WriteUInt32(Unsafe.As<T, uint>(ref value));
        }
        else if (typeof(T) == typeof(long))
        {
            output.WriteInt64(Unsafe.As<T, long>(ref value));
        }
        else if (typeof(T) == typeof(ulong))
        {
            output.WriteUInt64(Unsafe.As<T, ulong>(ref value));
        }
        else if (typeof(T) == typeof(double))
        {
            output.WriteDouble(Unsafe.As<T, double>(ref value));
        }
        else if (typeof(T) == typeof(DateTime))
        {
            // Tick count in the low 62 bits, the kind in the top two, with the bit that marks a local time in
            // the hour a daylight-saving change repeats.
            output.WriteUInt64(Unsafe.As<T, ulong>(ref value));
        }
        else
        {
            // The unmanaged constraint also admits types such as float, which get this far and are
            // refused at run time.
            throw new NotSupportedException($"{typeof(T)} is not a primitive of the record format");
        }
    }

    /// <summary>A primitive array's data: one block copy where the layout already matches, zeros after.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void WriteArrayItems(GraphWriter writer, ReadOnlySpan<T> items, int defaultSlots)
    {
        if (BitConverter.IsLittleEndian && typeof(T) != typeof(bool) && typeof(T) != typeof(DateTime))
        {
            writer.Output.WriteBytes(MemoryMarshal.AsBytes(items));
        }
        else
        {
            foreach (var item in items)
            {
                WriteRaw(writer.Output, item);
            }
        }
        // Zero bytes are the default value of every type written here, so three unused int slots
        // become 12 zero bytes.
        writer.Output.WriteZeros(defaultSlots * Unsafe.SizeOf<T>());
    }

    public override void ReadArrayItems(ArrayRecord record, GraphReader reader, Span<T> destination)
    {
        if (record is not SZArrayRecord<T> values)
        {
            throw GraphReader.Mismatch(this, record);
        }
        // Items beyond the destination's length are ignored; a destination longer than the array
        // throws.
        values.GetArray().AsSpan(0, destination.Length).CopyTo(destination);
    }
}
