using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// An optional primitive (the optional date-times): null when absent, else the value with its type. A class
/// description declares the member as the optional type while the value is absent and as the value's own
/// system class while it is present.
/// </summary>
internal sealed class NullableShape<T> : WireShape<T?> where T : unmanaged
{
    private readonly PrimitiveShape<T> value;
    private readonly MemberTypeSpec presentType;

    public NullableShape(PrimitiveShape<T> value)
    {
        this.value = value;
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: false);
        presentType = MemberTypeSpec.ForClass(value.WireName, inProtocolLibrary: false);
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override bool MemberTypeVaries => true;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override MemberTypeSpec MemberTypeOf(T? value) => value is null ? MemberType : presentType;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void Write(GraphWriter writer, T? value)
    {
        if (value is not { } present)
        {
            writer.Output.WriteRecordType(SerializationRecordType.ObjectNull);
            return;
        }
        writer.Output.WriteRecordType(SerializationRecordType.MemberPrimitiveTyped);
        writer.Output.WriteByte((byte)this.value.Code);
        PrimitiveShape<T>.WriteRaw(writer.Output, present);
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override T? Bind(RecordReader reader, SlotType slot)
    {
        if (!slot.IsPrimitive && reader.PeekRecordKind() == SerializationRecordType.ObjectNull)
        {
            reader.At++;
            return null;
        }
        return value.Bind(reader, slot);
    }

    public override T? Read(object? raw, GraphReader reader) => raw is null ? null : value.Read(raw, reader);
}
