/*
 * Reads and writes Tuple objects, with PairMembers handling the two items under the field names
 * given in the constructor. Written pairs and pairs read from decoded records use the public Tuple
 * members, while the stream path creates the tuple first and fills its fields in place.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>Pairs held by reference: an object of the system tuple class with m_Item1 and m_Item2.</summary>
internal sealed class TupleShape<TFirst, TSecond> : ReferenceShape<Tuple<TFirst, TSecond>>
{
    private readonly PairMembers<TFirst, TSecond> members;

    public TupleShape()
    {
        members = new PairMembers<TFirst, TSecond>(WireName, "m_Item1", "m_Item2");
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: false);
        Layouts = [members.Layout];
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override object Build(SerializationRecord record, GraphReader reader)
    {
        if (record is not ClassRecord members)
        {
            throw GraphReader.Mismatch(this, record);
        }
        // Both items are read before the tuple exists, since Tuple.Create needs them at once.
        var (first, second) = this.members.Read(members, reader);
        return Tuple.Create(first, second);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override object Build(RecordReader reader, in ObjectHeader header)
    {
        var description = header.Class ?? throw RecordReader.Mismatch(this, header.Kind);
        // Made with default items and filled afterwards, so that each item has a lasting place
        // inside an object. An item that refers to an object written later in the stream can then
        // be put there once that object is read, with the tuple as its owner.
        var tuple = new Tuple<TFirst, TSecond>(default!, default!);
        members.BindInto(reader, description, tuple, ref First(tuple), ref Second(tuple));
        return tuple;
    }

    /// <summary>
    /// Tuple exposes its items as get-only properties, so filling one after construction needs a
    /// reference to the private field, found by this exact name.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Item1")]
    private static extern ref TFirst First(Tuple<TFirst, TSecond> tuple);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Item2")]
    private static extern ref TSecond Second(Tuple<TFirst, TSecond> tuple);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected override void WriteBody(GraphWriter writer, Tuple<TFirst, TSecond> value, int objectId)
    {
        writer.BeginClass(members.Layout, objectId);
        members.Write(writer, value.Item1, value.Item2);
    }
}
