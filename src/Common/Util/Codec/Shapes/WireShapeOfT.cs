using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>Writes and binds values of one declared type, alone and as the items of an array.</summary>
internal abstract class WireShape<T> : WireShape
{
    protected WireShape()
        : base(typeof(T))
    {
    }

    /// <summary>
    /// Whether a value's own type may differ from the declared one (a derived record, an optional value that is
    /// present): a class description names the type of the value its first object holds.
    /// </summary>
    public virtual bool MemberTypeVaries => false;

    /// <summary>How a class description declares a member that holds <paramref name="value"/>.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public virtual MemberTypeSpec MemberTypeOf(T value) => MemberType;

    /// <summary>Writes a value where a member or array slot of this type stands.</summary>
    public abstract void Write(GraphWriter writer, T value);

    /// <summary>
    /// Binds what the decoder holds for a member or slot of this type: a primitive value, a text, null or
    /// a record. Anything that does not fit the type fails the decode.
    /// </summary>
    public abstract T Read(object? raw, GraphReader reader);

    /// <summary>
    /// Reads the value that stands where a member or slot of this type is, as the stream declares it: raw bytes
    /// of a primitive, or a record (null, a reference, or an object in place).
    /// </summary>
    public abstract T Bind(RecordReader reader, SlotType slot);

    /// <summary>
    /// Reads the value where a member or slot of this type stands into <paramref name="destination"/>, a place
    /// inside <paramref name="owner"/>. A value that refers to an object the stream writes later is put there
    /// when that object has been read (the object holding the place must then be known).
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public virtual void BindInto(RecordReader reader, SlotType slot, object? owner, ref T destination) => destination = Bind(reader, slot);

    /// <summary>
    /// Reads the slots of an array whose head has been read: the first <paramref name="destination"/>.Length
    /// into it, the rest passed. An empty slot where a value type stands fails like any other mismatch.
    /// <paramref name="owner"/> is the array that holds <paramref name="destination"/>.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public virtual void BindArrayItems(RecordReader reader, in ObjectHeader array, Span<T> destination, object owner)
    {
        if (array.Slots.IsPrimitive)
        {
            throw RecordReader.MismatchPrimitive(this, array.Slots.Code);
        }
        int slot = 0;
        while (slot < destination.Length)
        {
            int run = reader.NullRun(array.Length - slot);
            if (run == 0)
            {
                BindInto(reader, array.Slots, owner, ref destination[slot++]);
                continue;
            }
            if (default(T) is not null)
            {
                throw new CodecException($"a member of type {WireName} holds null");
            }
            slot += run;
        }
        reader.SkipSlots(array, array.Length - slot);
    }

    /// <summary>A member of a class record; a member the sender did not write keeps the default value.</summary>
    public T ReadMember(ClassRecord record, string name, GraphReader reader) =>
        record.HasMember(name) ? Read(record.GetRawValue(name), reader) : default!;

    /// <summary>
    /// The items of an array record, followed by <paramref name="defaultSlots"/> empty slots (a list's
    /// unused capacity). Runs of null slots go as one null-run record.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public virtual void WriteArrayItems(GraphWriter writer, ReadOnlySpan<T> items, int defaultSlots)
    {
        int nulls = 0;
        foreach (var item in items)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }
            writer.WriteNullRun(nulls);
            nulls = 0;
            Write(writer, item);
        }

        if (default(T) is null)
        {
            writer.WriteNullRun(nulls + defaultSlots);
            return;
        }
        for (int i = 0; i < defaultSlots; i++)
        {
            Write(writer, default!);
        }
    }

    /// <summary>Binds the first <paramref name="destination"/>.Length items of an array record.</summary>
    public virtual void ReadArrayItems(ArrayRecord record, GraphReader reader, Span<T> destination)
    {
        if (record is not SZArrayRecord<SerializationRecord> slots)
        {
            throw GraphReader.Mismatch(this, record);
        }
        var items = slots.GetArray(allowNulls: true);
        for (int i = 0; i < destination.Length; i++)
        {
            // Texts and typed primitives in object arrays arrive as records of their own.
            object? item = items[i] is PrimitiveTypeRecord primitive ? primitive.Value : items[i];
            destination[i] = Read(item, reader);
        }
    }
}
