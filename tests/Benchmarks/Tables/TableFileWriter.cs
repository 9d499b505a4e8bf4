using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Benchmarks.Tables;

/// <summary>
/// Writes data-table files as the content server holds them: records back to back, little-endian numbers,
/// UTF-8 characters and strings behind a 7-bit length prefix. Also writes raw bytes, for damaged files.
/// </summary>
public sealed class TableFileWriter
{
    private readonly ArrayBufferWriter<byte> bytes = new();

    public TableFileWriter U32(uint value) => Put(stackalloc byte[4], span => BinaryPrimitives.WriteUInt32LittleEndian(span, value));

    public TableFileWriter I32(int value) => Put(stackalloc byte[4], span => BinaryPrimitives.WriteInt32LittleEndian(span, value));

    public TableFileWriter U64(ulong value) => Put(stackalloc byte[8], span => BinaryPrimitives.WriteUInt64LittleEndian(span, value));

    public TableFileWriter F32(float value) => Put(stackalloc byte[4], span => BinaryPrimitives.WriteSingleLittleEndian(span, value));

    public TableFileWriter Char(char value) => Raw(Encoding.UTF8.GetBytes(value.ToString()));

    public TableFileWriter String(string value)
    {
        var text = Encoding.UTF8.GetBytes(value);
        return LengthPrefix((uint)text.Length).Raw(text);
    }

    /// <summary>A byte count in 7-bit groups, low group first, the top bit set while another byte follows.</summary>
    public TableFileWriter LengthPrefix(uint length)
    {
        do
        {
            var part = (byte)(length & 0x7F);
            length >>= 7;
            bytes.Write([length == 0 ? part : (byte)(part | 0x80)]);
        }
        while (length != 0);
        return this;
    }

    public TableFileWriter Raw(ReadOnlySpan<byte> raw)
    {
        bytes.Write(raw);
        return this;
    }

    /// <summary>One field of a layout: <paramref name="value"/> is the field's value, an array for an array field.</summary>
    public TableFileWriter Field(LayoutField field, object value)
    {
        if (field.Count is { } count)
        {
            var values = (Array)value;
            if (values.Length != count)
            {
                throw new ArgumentException($"{field.Name} needs {count} entries", nameof(value));
            }

            foreach (var entry in values)
            {
                Scalar(field.Code, entry!);
            }

            return this;
        }

        return Scalar(field.Code, value);
    }

    public byte[] ToArray() => bytes.WrittenSpan.ToArray();

    private TableFileWriter Scalar(string code, object value) => code switch
    {
        "u32" => U32((uint)value),
        "i32" => I32((int)value),
        "u64" => U64((ulong)value),
        "f32" => F32((float)value),
        "char" => Char((char)value),
        "string" => String((string)value),
        _ => throw new ArgumentException("unknown encoding " + code, nameof(code)),
    };

    private TableFileWriter Put(Span<byte> span, SpanAction write)
    {
        write(span);
        bytes.Write(span);
        return this;
    }

    private delegate void SpanAction(Span<byte> span);
}
