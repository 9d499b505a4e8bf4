using System.Linq.Expressions;
using System.Reflection;

namespace Common.Util.Codec;

/// <summary>
/// Reads the member values of a record class whose description is the one the writer makes for it: the members
/// stand in the layout's order with their declared types, so one method per class, compiled once from its members,
/// sets every field in turn without looking at the description. A primitive is read straight from the stream's
/// bytes (the description has told its type already), any other value through its shape's own reading, called
/// directly, with the same checks as the general reading's.
/// </summary>
internal static class LayoutReader
{
    private static readonly MethodInfo ReadPrimitive = typeof(RecordReader).GetMethod(nameof(RecordReader.ReadPrimitive))!;

    public static Action<RecordReader, T> Compile<T>(IReadOnlyList<RecordMember> members, ClassLayout layout)
    {
        var reader = Expression.Parameter(typeof(RecordReader), "reader");
        var record = Expression.Parameter(typeof(T), "record");
        var steps = members.Select((member, i) => Step(reader, record, member, layout.Slots[i])).ToList();
        Expression body = steps.Count == 0 ? Expression.Empty() : Expression.Block(steps);
        return Expression.Lambda<Action<RecordReader, T>>(body, $"Read {typeof(T).Name}", [reader, record]).Compile();
    }

    private static Expression Step(ParameterExpression reader, ParameterExpression record, RecordMember member, SlotType slot)
    {
        var field = Expression.Field(record, member.Field);
        if (slot.IsPrimitive)
        {
            return Expression.Assign(field, Expression.Call(reader, ReadPrimitive.MakeGenericMethod(field.Type)));
        }
        var shapeType = member.Shape.GetType();
        var shape = Expression.Constant(member.Shape, shapeType);
        var slotType = Expression.Constant(slot);
        var bindInto = shapeType.GetMethod(
            nameof(WireShape<object>.BindInto),
            [typeof(RecordReader), typeof(SlotType), typeof(object), field.Type.MakeByRefType()])!;
        // A value that may wait for an object written later needs its place; any other is simply assigned.
        if (bindInto.DeclaringType!.IsGenericType && bindInto.DeclaringType.GetGenericTypeDefinition() == typeof(WireShape<>))
        {
            var bind = shapeType.GetMethod(nameof(WireShape<object>.Bind), [typeof(RecordReader), typeof(SlotType)])!;
            return Expression.Assign(field, Expression.Call(shape, bind, reader, slotType));
        }
        return Expression.Call(shape, bindInto, reader, slotType, Expression.Convert(record, typeof(object)), field);
    }
}
