using System.Linq.Expressions;
using System.Reflection;

namespace Common.Util.Codec;

/// <summary>
/// The code that writes a record class's member values, compiled once per class when its shape is made: each field
/// read straight from the record and handed to its type's shape in a direct call, where a member reached through
/// the generic member costs two virtual calls and an address computed from the field's offset. Compiled code runs
/// fully optimised from its first call.
/// </summary>
internal static class MemberWriter
{
    public static Action<GraphWriter, T> Compile<T>(IReadOnlyList<FieldInfo> fields)
    {
        var writer = Expression.Parameter(typeof(GraphWriter), "writer");
        var record = Expression.Parameter(typeof(T), "record");
        var writes = fields.Select(field => Write(writer, Expression.Field(record, field))).ToArray();
        Expression body = writes.Length == 0 ? Expression.Empty() : Expression.Block(writes);
        return Expression.Lambda<Action<GraphWriter, T>>(body, $"Write {typeof(T).Name}", [writer, record]).Compile();
    }

    private static MethodCallExpression Write(ParameterExpression writer, MemberExpression value)
    {
        var shape = WireShapes.For(value.Type);
        // Every shape class is sealed, so the call on the shape as its own class is bound directly.
        var write = shape.GetType().GetMethod(nameof(WireShape<int>.Write), [typeof(GraphWriter), value.Type])
            ?? throw new InvalidOperationException($"{shape.GetType()} has no writer for {value.Type}");
        return Expression.Call(Expression.Constant(shape, shape.GetType()), write, writer, value);
    }
}
