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
    public PrimitiveShape(NrbfPrimitive code)
    {
        Code = code;
        MemberType = MemberTypeSpec.ForPrimitive(code);
    }

    public NrbfPrimitive Code { get; }

    public override MemberTypeSpec MemberType { get; }

    public override void Write(GraphWriter writer, T value) => WriteRaw(writer.Output, value);

    public override T Read(object? raw, GraphReader reader) => raw is T value ? value : throw GraphReader.Mismatch(this, raw);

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
            // Tick count in the low 62 bits, the kind in the top two.
            var time = Unsafe.As<T, DateTime>(ref value);
            output.WriteUInt64((ulong)time.Ticks | ((ulong)time.Kind << 62));
        }
        else
        {
            throw new NotSupportedException($"{typeof(T)} is not a primitive of the record format");
        }
    }

    /// <summary>A primitive array's data: one block copy where the layout already matches, zeros after.</summary>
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
        writer.Output.WriteZeros(defaultSlots * Unsafe.SizeOf<T>());
    }

    public override void ReadArrayItems(ArrayRecord record, GraphReader reader, Span<T> destination)
    {
        if (record is not SZArrayRecord<T> values)
        {
            throw GraphReader.Mismatch(this, record);
        }
        values.GetArray().AsSpan(0, destination.Length).CopyTo(destination);
    }
}
