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

    public ArrayShape(WireShape<T> element)
    {
        this.element = element;
        MemberType = element.MemberType.Kind switch
        {
            NrbfBinaryType.Primitive => MemberTypeSpec.ForPrimitiveArray(element.MemberType.Primitive),
            NrbfBinaryType.String => MemberTypeSpec.StringArray,
            _ => MemberTypeSpec.ForClass(WireName, WireNames.InProtocolLibrary(typeof(T[]))),
        };
    }

    public override MemberTypeSpec MemberType { get; }

    public WireShape<T> Element => element;

    /// <summary>An array record of <paramref name="length"/> slots: the items, then empty slots.</summary>
    public void WriteItems(GraphWriter writer, int objectId, ReadOnlySpan<T> items, int length)
    {
        writer.BeginArray(objectId, length, element);
        element.WriteArrayItems(writer, items, length - items.Length);
    }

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

    protected override void WriteBody(GraphWriter writer, T[] value, int objectId) =>
        WriteItems(writer, objectId, value, value.Length);
}
