using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// A type whose values are objects of their own in the stream (records, lists, dictionaries, arrays, pairs
/// held by reference): a member holds null or a reference, and the object's record follows later.
/// </summary>
internal abstract class ReferenceShape<T> : WireShape<T>, IReferenceShape where T : class
{
    [MethodImpl(FullyOptimized.OutOfLine)]
    public override void Write(GraphWriter writer, T value) => writer.WriteReference(value, BodyFor(value));

    public override T Read(object? raw, GraphReader reader) => raw is null ? null! : reader.ReadReference(raw, this);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override T Bind(RecordReader reader, SlotType slot)
    {
        if (reader.InStreamOrder)
        {
            // Read where nothing can wait for a later object.
            T value = null!;
            BindInto(reader, slot, owner: null, ref value);
            return value;
        }
        var kind = ReadKind(reader, slot);
        return kind switch
        {
            SerializationRecordType.ObjectNull => null!,
            SerializationRecordType.MemberReference => reader.Resolve(reader.ReadInt32(), this),
            _ => reader.BuildInPlace(kind, this),
        };
    }

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override void BindInto(RecordReader reader, SlotType slot, object? owner, ref T destination)
    {
        if (!reader.InStreamOrder)
        {
            destination = Bind(reader, slot);
            return;
        }
        var kind = ReadKind(reader, slot);
        switch (kind)
        {
            case SerializationRecordType.ObjectNull:
                destination = null!;
                return;
            case SerializationRecordType.MemberReference:
                reader.Refer(reader.ReadInt32(), this, owner, ref destination);
                return;
            default:
                destination = reader.BuildInPlace(kind, this);
                return;
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public bool Holds(object value) => value is T;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private SerializationRecordType ReadKind(RecordReader reader, SlotType slot) =>
        slot.IsPrimitive ? throw RecordReader.MismatchPrimitive(this, slot.Code) : reader.ReadRecordKind();

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public void WriteBody(GraphWriter writer, object value, int objectId) => WriteBody(writer, (T)value, objectId);

    public abstract object Build(SerializationRecord record, GraphReader reader);

    public abstract override object Build(RecordReader reader, in ObjectHeader header);

    protected abstract void WriteBody(GraphWriter writer, T value, int objectId);

    /// <summary>The writer of the value's record: a record may be of a class derived from the declared one.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    protected virtual IRecordBody BodyFor(T value) => this;
}
