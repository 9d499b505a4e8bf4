/*
 * Reads and writes one dictionary entry as a nested value, leaving the two members to PairMembers
 * and handling only the entering and leaving of the class around them. Stream reading fills the
 * pair where it lies, through references to its private fields, so an array element needs no copy.
 * Reading a decoded record gets both members first and then constructs the pair.
 */
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>A dictionary entry: a value object of the system pair class with "key" and "value".</summary>
internal sealed class KeyValuePairShape<TKey, TValue> : WireShape<KeyValuePair<TKey, TValue>>
{
    private readonly PairMembers<TKey, TValue> members;

    public KeyValuePairShape()
    {
        members = new PairMembers<TKey, TValue>(WireName, "key", "value");
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: false);
        Layouts = [members.Layout];
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void Write(GraphWriter writer, KeyValuePair<TKey, TValue> value)
    {
        writer.BeginNestedClass(members.Layout);
        members.Write(writer, value.Key, value.Value);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override KeyValuePair<TKey, TValue> Bind(RecordReader reader, SlotType slot)
    {
        KeyValuePair<TKey, TValue> pair = default;
        // The destination is a local variable, not a place inside an object, so there is no owner
        // to name.
        BindInto(reader, slot, owner: null, ref pair);
        return pair;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void BindInto(RecordReader reader, SlotType slot, object? owner, ref KeyValuePair<TKey, TValue> destination)
    {
        var description = reader.EnterValue(slot, this, out int resume);
        // KeyValuePair has no setters, so both members are bound through references to its fields;
        // LeaveValue then closes what EnterValue opened.
        members.BindInto(reader, description, owner, ref KeyOf(ref destination), ref ValueOf(ref destination));
        reader.LeaveValue(resume);
    }

    /// <summary>
    /// The runtime finds the field by this exact name, and a struct must be passed by reference for
    /// the result to point into the caller's pair.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "key")]
    private static extern ref TKey KeyOf(ref KeyValuePair<TKey, TValue> pair);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "value")]
    private static extern ref TValue ValueOf(ref KeyValuePair<TKey, TValue> pair);

    public override KeyValuePair<TKey, TValue> Read(object? raw, GraphReader reader)
    {
        var record = reader.EnterNested(raw, this);
        var (key, value) = members.Read(record, reader);
        reader.Leave();
        return new KeyValuePair<TKey, TValue>(key, value);
    }
}
