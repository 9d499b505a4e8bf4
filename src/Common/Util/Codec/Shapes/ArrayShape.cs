using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// Single-dimensional arrays: primitive arrays for primitives, string arrays for texts, and typed arrays
/// of references, nulls or nested values for everything else. Lists store their items this way too.
/// </summary>
internal sealed class ArrayShape<T> : ReferenceShape<T[]>
{
    private readonly WireShape<T> element;

    // The element class's name as the array's head writes it, encoded once.
    private readonly byte[]? elementName;

    public ArrayShape(WireShape<T> element)
    {
        this.element = element;
        MemberType = element.MemberType.Kind switch
        {
            NrbfBinaryType.Primitive => MemberTypeSpec.ForPrimitiveArray(element.MemberType.Primitive),
            NrbfBinaryType.String => MemberTypeSpec.StringArray,
            _ => MemberTypeSpec.ForClass(WireName, WireNames.InProtocolLibrary(typeof(T[]))),
        };
        elementName = element.MemberType.ClassName is { } name ? NrbfOutput.EncodeString(name) : null;
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public WireShape<T> Element => element;

    /// <summary>An array record of <paramref name="length"/> slots: the items, then empty slots.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteItems(GraphWriter writer, int objectId, ReadOnlySpan<T> items, int length)
    {
        WriteHead(writer, objectId, length);
        element.WriteArrayItems(writer, items, length - items.Length);
    }

    /// <summary>Opens an array record of <paramref name="length"/> slots; the element records or values follow.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteHead(GraphWriter writer, int objectId, int length) => writer.BeginArray(objectId, length, element.MemberType, elementName);

    /// <summary>Checks that a member holds an array record of this type and returns its length.</summary>
    public ArrayRecord Expect(object? raw, GraphReader reader, out int length)
    {
        if (raw is not ArrayRecord { Rank: 1 } record)
        {
            throw GraphReader.Mismatch(this, raw);
        }
        CEncryptor.CurrentAssemblyDeserializationBinder.Check(record.TypeName, this);
        length = record.Lengths[0];
        return record;
    }

    /// <summary>
    /// Charges binding an array record of <paramref name="length"/> slots into <paramref name="kept"/> items of
    /// ours: the decoder expands every slot (null runs included) into an array of its own, then we copy.
    /// </summary>
    public static void Charge(GraphReader reader, int length, int kept) =>
        reader.Charge(((long)length * IntPtr.Size) + ((long)kept * Unsafe.SizeOf<T>()));

    /// <summary>
    /// Reads the head of the array a member holds (null, a reference or the array in place) and checks its type;
    /// null when the member holds null. <paramref name="resume"/> is where the member's value ends when the
    /// array stands elsewhere, or -1.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public ObjectHeader? Expect(RecordReader reader, SlotType slot, out int resume)
    {
        resume = -1;
        if (slot.IsPrimitive)
        {
            throw RecordReader.MismatchPrimitive(this, slot.Code);
        }
        var kind = reader.ReadRecordKind();
        if (kind == SerializationRecordType.ObjectNull)
        {
            return null;
        }
        if (kind == SerializationRecordType.MemberReference)
        {
            resume = reader.GoTo(reader.ReadInt32());
            kind = reader.ReadRecordKind();
        }
        var header = reader.ReadObjectHeader(kind, this);
        if (!header.IsArray)
        {
            throw RecordReader.Mismatch(this, kind);
        }
        reader.CheckArrayName(header, this);
        return header;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static void Charge(RecordReader reader, int length, int kept) =>
        reader.Charge(((long)length * IntPtr.Size) + ((long)kept * Unsafe.SizeOf<T>()));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override object Build(RecordReader reader, in ObjectHeader header)
    {
        if (!header.IsArray)
        {
            throw RecordReader.Mismatch(this, header.Kind);
        }
        Charge(reader, header.Length, header.Length);
        var items = new T[header.Length];
        reader.Register(header.Id, items);
        element.BindArrayItems(reader, header, items, items);
        return items;
    }

    public override object Build(SerializationRecord record, GraphReader reader)
    {
        if (record is not ArrayRecord { Rank: 1 } array)
        {
            throw GraphReader.Mismatch(this, record);
        }
        int length = array.Lengths[0];
        Charge(reader, length, length);
        var items = new T[length];
        reader.Register(record, items);
        element.ReadArrayItems(array, reader, items);
        return items;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected override void WriteBody(GraphWriter writer, T[] value, int objectId) =>
        WriteItems(writer, objectId, value, value.Length);
}
