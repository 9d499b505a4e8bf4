using System.Collections;
using System.Reflection;
using Common.Protocol;

namespace Common.Tests.Catalogue.RoundTrip;

/// <summary>
/// Builds records whose every serialised field holds a non-default value, by reflection, so a round trip
/// through the codec exercises each field: derived records in base-typed fields, lists with spare capacity,
/// arrays with empty slots, absent texts and dates, maps, pairs and values at the edges of their range.
/// </summary>
public sealed class RecordFiller(int seed)
{
    private const int MaxDepth = 4;
    private static readonly Type[] LibraryTypes = WireType.Library.GetTypes();
    private int counter = seed;

    public object Fill(Type type) => Value(type, depth: 0)!;

    private object? Value(Type type, int depth)
    {
        var n = ++counter;
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return n % 2 == 0 ? null : Value(underlying, depth);
        }

        if (type.IsEnum)
        {
            var members = Enum.GetValues(type);
            return members.GetValue(n % members.Length);
        }

        if (Scalar(type, n) is { } scalar)
        {
            return scalar;
        }

        if (type == typeof(string))
        {
            return (n % 3) switch
            {
                0 => null,
                1 => $"텍스트 {n}",
                _ => $"text-{n}",
            };
        }

        if (type.IsArray)
        {
            return FillArray(type.GetElementType()!, depth);
        }

        if (type.IsGenericType)
        {
            return FillGeneric(type, depth);
        }

        if (type.Namespace?.StartsWith("Common.", StringComparison.Ordinal) == true)
        {
            return depth >= MaxDepth ? null : FillRecord(PickConcrete(type, n), depth + 1);
        }

        throw new NotSupportedException($"No filler for {type}");
    }

    private static object? Scalar(Type type, int n) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => true,
        TypeCode.Byte => (byte)(250 - n % 50),
        TypeCode.Int16 => (short)(-30000 + n),
        TypeCode.UInt16 => (ushort)(65000 + n % 500),
        TypeCode.Int32 => n % 2 == 0 ? -2_000_000_000 + n : n * 7919,
        TypeCode.UInt32 => uint.MaxValue - (uint)n,
        TypeCode.Int64 => n % 2 == 0 ? long.MinValue + n : 9_000_000_000_000L + n,
        TypeCode.UInt64 => ulong.MaxValue - (ulong)n,
        TypeCode.Double => n + 0.125,
        TypeCode.DateTime => new DateTime(2031, 12, 31, 23, 59, 58, n % 2 == 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified).AddTicks(n),
        _ => null,
    };

    private Array FillArray(Type element, int depth)
    {
        var array = Array.CreateInstance(element, 3);
        for (var i = 0; i < array.Length; i++)
        {
            // The middle slot stays empty: card arrays travel with absent slots.
            if (i != 1 || element.IsValueType)
            {
                array.SetValue(Value(element, depth), i);
            }
        }

        return array;
    }

    private object FillGeneric(Type type, int depth)
    {
        var definition = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        if (definition == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type, 8)!;
            list.Add(Value(args[0], depth));
            list.Add(Value(args[0], depth));
            return list;
        }

        if (definition == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            for (var i = 0; i < 2; i++)
            {
                map[Value(args[0], depth)!] = Value(args[1], depth);
            }

            return map;
        }

        if (definition == typeof(Tuple<,>) || definition == typeof(ValueTuple<,>))
        {
            return Activator.CreateInstance(type, Value(args[0], depth), Value(args[1], depth))!;
        }

        throw new NotSupportedException($"No filler for {type}");
    }

    /// <summary>The declared type or, in turn, one of the library's classes derived from it.</summary>
    private static Type PickConcrete(Type declared, int n)
    {
        var candidates = LibraryTypes.Where(t => t.IsClass && !t.IsAbstract && declared.IsAssignableFrom(t)).OrderBy(t => t.Name, StringComparer.Ordinal).ToArray();
        return candidates[n % candidates.Length];
    }

    public object FillRecord(Type type, int depth = 1)
    {
        var record = Construct(type);
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in WireType.OwnFields(t))
            {
                // The pair routes the record and is what its constructor stamped.
                if (t == typeof(PROTOCOL_BASE) || field.IsLiteral || field.IsInitOnly || IsNotSerialized(field))
                {
                    continue;
                }

                field.SetValue(record, Value(field.FieldType, depth));
            }
        }

        return record;
    }

    public static bool IsNotSerialized(FieldInfo field) => Attribute.IsDefined(field, typeof(NonSerializedAttribute));

    private static object Construct(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } parameterless)
        {
            return parameterless.Invoke(null);
        }

        var constructor = type.GetConstructors().OrderBy(c => c.GetParameters().Length).First();
        // A record without a parameterless constructor is built from plain instances of what it takes.
        return constructor.Invoke([.. constructor.GetParameters().Select(p => Activator.CreateInstance(p.ParameterType))]);
    }
}
