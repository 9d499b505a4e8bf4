using System.Reflection;
using Common.Protocol;

namespace Common.Tests.Catalogue;

/// <summary>Reflection over the protocol library in the notation the catalogue files use.</summary>
public static class WireType
{
    public static readonly Assembly Library = typeof(PROTOCOL_BASE).Assembly;

    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(double)] = "double",
        [typeof(string)] = "string",
    };

    /// <summary>A field type written as the catalogue writes it, e.g. <c>List&lt;CCard&gt;</c> or <c>DateTime?</c>.</summary>
    public static string Describe(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return Describe(underlying) + "?";
        }

        if (type.IsArray)
        {
            return Describe(type.GetElementType()!) + "[]";
        }

        if (type.IsGenericType)
        {
            var name = type.Name[..type.Name.IndexOf('`')];
            return $"{name}<{string.Join(",", type.GetGenericArguments().Select(Describe))}>";
        }

        return Keywords.GetValueOrDefault(type, type.Name);
    }

    /// <summary>Own instance fields of a type in declaration order, the order the codec writes them.</summary>
    public static FieldInfo[] OwnFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    public static IEnumerable<Type> PacketRecords() =>
        Library.GetTypes().Where(t => t.IsClass && t != typeof(PROTOCOL_BASE) && typeof(PROTOCOL_BASE).IsAssignableFrom(t));

    /// <summary>Every public class of the record namespace that is not a packet record.</summary>
    public static IEnumerable<Type> DataRecords() =>
        Library.GetTypes().Where(t => t.IsClass && t.IsPublic && t.Namespace == "Common.Protocol" && !typeof(PROTOCOL_BASE).IsAssignableFrom(t));

    public static IEnumerable<Type> Enumerations() =>
        Library.GetTypes().Where(t => t.IsEnum && (t.IsPublic || t.IsNestedPublic));

    public static Type? FindClass(string name) =>
        Library.GetType("Common.Protocol." + name);
}
