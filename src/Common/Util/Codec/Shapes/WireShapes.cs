using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Common.Util.Codec;

/// <summary>
/// The one shape of every type that travels, built on first use and kept. Only the primitives, texts,
/// the protocol library's records and enumerations, and the system collections and pairs over them have
/// shapes; asking for anything else is a programming error.
/// </summary>
internal static class WireShapes
{
    private static readonly ConcurrentDictionary<Type, WireShape> Shapes = new();
    private static readonly Lock Building = new();

    private static readonly Dictionary<Type, NrbfPrimitive> Primitives = new()
    {
        [typeof(bool)] = NrbfPrimitive.Boolean,
        [typeof(byte)] = NrbfPrimitive.Byte,
        [typeof(short)] = NrbfPrimitive.Int16,
        [typeof(ushort)] = NrbfPrimitive.UInt16,
        [typeof(int)] = NrbfPrimitive.Int32,
        [typeof(uint)] = NrbfPrimitive.UInt32,
        [typeof(long)] = NrbfPrimitive.Int64,
        [typeof(ulong)] = NrbfPrimitive.UInt64,
        [typeof(double)] = NrbfPrimitive.Double,
        [typeof(DateTime)] = NrbfPrimitive.DateTime,
    };

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static WireShape<T> For<T>() => (WireShape<T>)For(typeof(T));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static WireShape For(Type type)
    {
        if (Shapes.TryGetValue(type, out var shape))
        {
            return shape;
        }
        // One builder at a time: shapes refer to the shapes of their parts, which must be the same objects.
        lock (Building)
        {
            if (!Shapes.TryGetValue(type, out shape))
            {
                shape = Create(type);
                Shapes[type] = shape;
            }
            return shape;
        }
    }

    private static WireShape Create(Type type)
    {
        if (Primitives.TryGetValue(type, out var primitive))
        {
            return Make(typeof(PrimitiveShape<>), [type], primitive);
        }
        if (type == typeof(string))
        {
            return new StringShape();
        }
        if (type.IsSZArray)
        {
            var element = type.GetElementType()!;
            return Make(typeof(ArrayShape<>), [element], For(element));
        }
        if (type.IsConstructedGenericType)
        {
            return CreateGeneric(type);
        }
        if (ProtocolLibrary.Contains(type))
        {
            return type.IsEnum
                ? Make(typeof(EnumShape<,>), [type, Enum.GetUnderlyingType(type)], For(Enum.GetUnderlyingType(type)))
                : Make(typeof(RecordShape<>), [type]);
        }
        throw Unsupported(type);
    }

    private static WireShape CreateGeneric(Type type)
    {
        var definition = type.GetGenericTypeDefinition();
        var arguments = type.GetGenericArguments();
        if (definition == typeof(List<>))
        {
            return Make(typeof(ListShape<>), arguments, For(arguments[0].MakeArrayType()));
        }
        if (definition == typeof(Dictionary<,>))
        {
            return Make(typeof(DictionaryShape<,>), arguments);
        }
        if (definition == typeof(KeyValuePair<,>))
        {
            return Make(typeof(KeyValuePairShape<,>), arguments);
        }
        if (definition == typeof(Tuple<,>))
        {
            return Make(typeof(TupleShape<,>), arguments);
        }
        if (definition == typeof(ValueTuple<,>))
        {
            return Make(typeof(ValueTupleShape<,>), arguments);
        }
        if (definition == typeof(Nullable<>) && Primitives.ContainsKey(arguments[0]))
        {
            return Make(typeof(NullableShape<>), arguments, For(arguments[0]));
        }
        throw Unsupported(type);
    }

    private static WireShape Make(Type shapeDefinition, Type[] arguments, params object[] constructorArguments) =>
        Construct<WireShape>(shapeDefinition.MakeGenericType(arguments), constructorArguments);

    /// <summary>Creates a generic helper, letting a failure inside its constructor surface as itself.</summary>
    public static T Construct<T>(Type type, params object[] constructorArguments)
    {
        try
        {
            return (T)Activator.CreateInstance(type, constructorArguments)!;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(failure.InnerException);
            throw;
        }
    }

    private static NotSupportedException Unsupported(Type type) =>
        new($"{type} cannot travel in a record: only primitives, texts, protocol records and enumerations, and lists, dictionaries and pairs of them do");
}
