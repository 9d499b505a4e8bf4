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
    }

    public override MemberTypeSpec MemberType { get; }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void Write(GraphWriter writer, KeyValuePair<TKey, TValue> value)
    {
        writer.BeginNestedClass(members.Layout);
        members.Write(writer, value.Key, value.Value);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override KeyValuePair<TKey, TValue> Bind(RecordReader reader, SlotType slot)
    {
        var description = reader.EnterValue(slot, this, out int resume);
        var (key, value) = members.Bind(reader, description);
        reader.LeaveValue(resume);
        return new KeyValuePair<TKey, TValue>(key, value);
    }

    public override KeyValuePair<TKey, TValue> Read(object? raw, GraphReader reader)
    {
        var record = reader.EnterNested(raw, this);
        var (key, value) = members.Read(record, reader);
        reader.Leave();
        return new KeyValuePair<TKey, TValue>(key, value);
    }
}
