/*
 * Reads and writes value tuples inside the member or slot that holds them, with no object id of
 * their own. PairMembers handles the two items, and each path brackets that work with reader or
 * writer calls that open the nested value.
 */
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>Pairs held by value: a value object of the system value-tuple class nested in place.</summary>
internal sealed class ValueTupleShape<TFirst, TSecond> : WireShape<ValueTuple<TFirst, TSecond>>
{
    private readonly PairMembers<TFirst, TSecond> members;

    public ValueTupleShape()
    {
        members = new PairMembers<TFirst, TSecond>(WireName, "Item1", "Item2");
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: false);
        Layouts = [members.Layout];
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void Write(GraphWriter writer, (TFirst, TSecond) value)
    {
        writer.BeginNestedClass(members.Layout);
        members.Write(writer, value.Item1, value.Item2);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override (TFirst, TSecond) Bind(RecordReader reader, SlotType slot)
    {
        (TFirst, TSecond) pair = default;
        // The pair is a local that is copied on return, so an item filled in later would be lost;
        // the null owner says that no object holds this place.
        BindInto(reader, slot, owner: null, ref pair);
        return pair;
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void BindInto(RecordReader reader, SlotType slot, object? owner, ref (TFirst, TSecond) destination)
    {
        // EnterValue opens the nested value and gives its class description; the resume value it
        // hands out goes back to LeaveValue once both items are read.
        var description = reader.EnterValue(slot, this, out int resume);
        // The items are bound directly into the destination's fields, under the owner that
        // contains them, so a late reference reaches the real place and not a copy.
        members.BindInto(reader, description, owner, ref destination.Item1, ref destination.Item2);
        reader.LeaveValue(resume);
    }

    public override (TFirst, TSecond) Read(object? raw, GraphReader reader)
    {
        // EnterNested must be matched by Leave after both items are read, as they are read inside
        // the nested record.
        var record = reader.EnterNested(raw, this);
        var pair = members.Read(record, reader);
        reader.Leave();
        return pair;
    }
}
