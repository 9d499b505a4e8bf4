using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Common.Util.Codec;

/// <summary>
/// One field of a record class with compiled accessors, so that writing and binding a member costs a
/// delegate call and no reflection or boxing.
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

    public static RecordMember For(FieldInfo field) =>
        WireShapes.Construct<RecordMember>(typeof(RecordMember<>).MakeGenericType(field.FieldType), field);

    public abstract void Write(object record, GraphWriter writer);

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
    private readonly Func<object, TField> get;
    private readonly Action<object, TField> set;

    public RecordMember(FieldInfo field)
        : base(field.Name, WireShapes.For<TField>())
    {
        shape = (WireShape<TField>)Shape;
        var record = Expression.Parameter(typeof(object), "record");
        var value = Expression.Parameter(typeof(TField), "value");
        var fieldOfRecord = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
        get = Expression.Lambda<Func<object, TField>>(fieldOfRecord, record).Compile();
        set = field.IsInitOnly
            ? (target, fieldValue) => field.SetValue(target, fieldValue)
            : Expression.Lambda<Action<object, TField>>(Expression.Assign(fieldOfRecord, value), record, value).Compile();
    }

    public override void Write(object record, GraphWriter writer) => shape.Write(writer, get(record));

    public override bool MemberTypeVaries => shape.MemberTypeVaries;

    public override MemberTypeSpec MemberTypeOf(object record) => shape.MemberTypeOf(get(record));

    public override void Bind(object record, RecordReader reader, SlotType slot) => set(record, shape.Bind(reader, slot));

    public override void Read(object record, ClassRecord members, GraphReader reader)
    {
        if (members.HasMember(Name))
        {
            set(record, shape.Read(members.GetRawValue(Name), reader));
        }
    }
}
