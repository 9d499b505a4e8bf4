using System.Reflection;
using System.Reflection.Emit;

namespace Common.Util.Codec;

/// <summary>
/// Reads the member values of a record class whose description is the one the writer makes for it: the members
/// stand in the layout's order with their declared types, so one method per class, emitted once from its members,
/// sets every field in turn without looking at the description. A primitive is read straight from the stream's
/// bytes (the description has told its type already), any other value by a direct call to its shape's own
/// reading, with the same checks as the general reading's. Emitting costs a fraction of a millisecond per class,
/// where compiling an expression tree cost several.
/// </summary>
internal static class LayoutReader
{
    private static readonly MethodInfo ReadPrimitive = typeof(RecordReader).GetMethod(nameof(RecordReader.ReadPrimitive))!;
    private static readonly ConstructorInfo NewSlot = typeof(SlotType).GetConstructor([typeof(NrbfBinaryType), typeof(byte)])!;

    public static Action<RecordReader, T> Emit<T>(IReadOnlyList<RecordMember> members, ClassLayout layout)
    {
        // The shapes travel as the method's first argument, the array the delegate is bound to.
        var shapes = new object?[members.Count];
        var method = new DynamicMethod($"Read {typeof(T).Name}", null, [typeof(object[]), typeof(RecordReader), typeof(T)], typeof(LayoutReader).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        for (int i = 0; i < members.Count; i++)
        {
            var field = members[i].Field;
            var slot = layout.Slots[i];
            if (slot.IsPrimitive)
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Call, ReadPrimitive.MakeGenericMethod(field.FieldType));
                il.Emit(OpCodes.Stfld, field);
                continue;
            }
            var shape = members[i].Shape;
            shapes[i] = shape;
            var shapeType = shape.GetType();
            var bindInto = shapeType.GetMethod(
                nameof(WireShape<object>.BindInto),
                [typeof(RecordReader), typeof(SlotType), typeof(object), field.FieldType.MakeByRefType()])!;
            // A value that may wait for an object written later needs its place; any other is simply assigned.
            bool needsPlace = !(bindInto.DeclaringType!.IsGenericType && bindInto.DeclaringType.GetGenericTypeDefinition() == typeof(WireShape<>));
            if (!needsPlace)
            {
                il.Emit(OpCodes.Ldarg_2);
            }
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, i);
            il.Emit(OpCodes.Ldelem_Ref);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Ldc_I4, (int)slot.Kind);
            il.Emit(OpCodes.Ldc_I4, (int)slot.Code);
            il.Emit(OpCodes.Newobj, NewSlot);
            if (needsPlace)
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Ldflda, field);
                // The shape's exact class is known, so its method is called without dispatch.
                il.Emit(OpCodes.Call, bindInto);
                continue;
            }
            il.Emit(OpCodes.Call, shapeType.GetMethod(nameof(WireShape<object>.Bind), [typeof(RecordReader), typeof(SlotType)])!);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<RecordReader, T>>(shapes);
    }
}
