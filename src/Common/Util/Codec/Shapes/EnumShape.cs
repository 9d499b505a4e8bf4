/*
 * Carries an enumeration value as a nested class with a single numeric member, converting between
 * the enumeration and its underlying number by reinterpreting bits. Writing emits the class head
 * and then the bare number. Reading a stream first tries the layout this shape itself writes and
 * otherwise walks the members by name; reading a decoded record looks the member up directly. Both
 * named lookups throw when the number is missing.
 */
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// An enumeration of the protocol library: a value object nested in place, of the enumeration's class,
/// whose one member "value__" holds the number in the underlying type. Member names never travel.
/// </summary>
internal sealed class EnumShape<TEnum, TUnderlying> : WireShape<TEnum>
    where TEnum : struct, Enum
    where TUnderlying : unmanaged
{
    private const string ValueMember = "value__";

    private readonly PrimitiveShape<TUnderlying> underlying;
    private readonly ClassLayout layout;

    public EnumShape(PrimitiveShape<TUnderlying> underlying)
    {
        this.underlying = underlying;
        MemberType = MemberTypeSpec.ForClass(WireName, inProtocolLibrary: true);
        layout = new ClassLayout(WireName, inProtocolLibrary: true, [ValueMember], [underlying.MemberType]);
        Layouts = [layout];
    }

    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    public override ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get; }

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override void Write(GraphWriter writer, TEnum value)
    {
        writer.BeginNestedClass(layout);
        // BitCast demands equal sizes, so TUnderlying must be as wide as the enumeration: an
        // enumeration over byte needs byte, not int.
        PrimitiveShape<TUnderlying>.WriteRaw(writer.Output, Unsafe.BitCast<TEnum, TUnderlying>(value));
    }

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override TEnum Bind(RecordReader reader, SlotType slot)
    {
        // When the value has exactly our layout, the number comes next and no member names need
        // comparing.
        if (reader.EnterRecognizedValue(slot, layout))
        {
            return Unsafe.BitCast<TUnderlying, TEnum>(reader.ReadPrimitive<TUnderlying>());
        }
        var description = reader.EnterValue(slot, this, out int resume);
        bool found = false;
        TUnderlying number = default;
        for (int i = 0; i < description.Count; i++)
        {
            // The first match wins; a repeated or unknown member is skipped, which still moves the
            // reader past its value.
            if (!found && description.Name(reader.Stream, i).SequenceEqual("value__"u8))
            {
                number = underlying.Bind(reader, description.Type(i));
                found = true;
                continue;
            }
            reader.SkipValue(description.Type(i));
        }
        reader.LeaveValue(resume);
        // The found flag separates a number sent as 0 from one not sent, which also leaves number
        // at 0.
        return found ? Unsafe.BitCast<TUnderlying, TEnum>(number) : throw new CodecException($"the enumeration {WireName} arrived without its value");
    }

    public override TEnum Read(object? raw, GraphReader reader)
    {
        var record = reader.EnterNested(raw, this);
        if (!record.HasMember(ValueMember))
        {
            throw new CodecException($"the enumeration {WireName} arrived without its value");
        }
        var number = underlying.Read(record.GetRawValue(ValueMember), reader);
        reader.Leave();
        return Unsafe.BitCast<TUnderlying, TEnum>(number);
    }
}
