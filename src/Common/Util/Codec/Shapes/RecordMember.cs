using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// One field of a record class, reached at its offset in the object's data: writing and binding a member costs
/// no reflection, boxing or delegate call, and making one costs no compilation, so every class is ready at once.
/// </summary>
internal abstract class RecordMember
{
    protected RecordMember(string name, WireShape shape)
    {
        Name = name;
        Shape = shape;
    }

    public string Name { get; }

    public WireShape Shape { get; }

    /// <summary>The member of <paramref name="field"/> in records of class <paramref name="record"/>.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static RecordMember For(FieldInfo field, Type record) =>
        WireShapes.Construct<RecordMember>(typeof(RecordMember<>).MakeGenericType(field.FieldType), field, record);

    public abstract bool MemberTypeVaries { get; }

    /// <summary>How the class description declares this member when <paramref name="record"/> is the first object.</summary>
    public abstract MemberTypeSpec MemberTypeOf(object record);

    public abstract void Read(object record, ClassRecord members, GraphReader reader);

    /// <summary>Reads the member's value where it stands in the stream and sets the field.</summary>
    public abstract void Bind(object record, RecordReader reader, SlotType slot);
}

/// <summary>A record field of type <typeparamref name="TField"/>.</summary>
internal sealed class RecordMember<TField> : RecordMember
{
    private readonly WireShape<TField> shape;
    private readonly nint offset;

    public RecordMember(FieldInfo field, Type record)
        : base(field.Name, WireShapes.For<TField>())
    {
        shape = (WireShape<TField>)Shape;
        offset = OffsetOf(field, RuntimeHelpers.GetUninitializedObject(record));
    }

    public override bool MemberTypeVaries => shape.MemberTypeVaries;

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override MemberTypeSpec MemberTypeOf(object record) => shape.MemberTypeOf(FieldOf(record));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public override void Bind(object record, RecordReader reader, SlotType slot) => shape.BindInto(reader, slot, record, ref FieldOf(record));

    public override void Read(object record, ClassRecord members, GraphReader reader)
    {
        if (members.HasMember(Name))
        {
            FieldOf(record) = shape.Read(members.GetRawValue(Name), reader);
        }
    }

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private ref TField FieldOf(object record) => ref ObjectBytes.At<TField>(record, offset);

    /// <summary>Where the field stands from the start of an object's data, the same in every object of the class.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static nint OffsetOf(FieldInfo field, object sample)
    {
        var reference = TypedReference.MakeTypedReference(sample, [field]);
        return ObjectBytes.OffsetOf(sample, ref __refvalue(reference, TField));
    }
}
