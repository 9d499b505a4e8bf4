using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;
using Common.Protocol;

namespace Common.Util.Codec;

/// <summary>
/// The record classes and enumerations of the protocol library, found by their full names. This index is
/// the only way a name read from a peer becomes a type of ours: nothing outside it is ever looked up.
/// </summary>
internal static class ProtocolLibrary
{
    /// <summary>The protocol library's name on the wire, whatever version of it this build carries.</summary>
    public const string WireName = "Common, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The name under which system types travel.</summary>
    public const string SystemWireName = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static readonly Assembly Assembly = typeof(PROTOCOL_BASE).Assembly;

    private static readonly FrozenDictionary<string, Type> TypesByFullName = Assembly.GetTypes()
        .Where(IsWireType)
        .ToFrozenDictionary(type => type.FullName!, StringComparer.Ordinal);

    /// <summary>Every record class and enumeration of the protocol library.</summary>
    public static IEnumerable<Type> Types => TypesByFullName.Values;

    public static bool TryFind(string fullName, out Type type) => TypesByFullName.TryGetValue(fullName, out type!);

    public static bool Contains(Type type) => type.Assembly == Assembly && IsWireType(type);

    private static bool IsWireType(Type type) =>
        type.FullName is not null
        && !type.IsGenericTypeDefinition
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && (type.IsEnum || IsRecordClass(type));

    private static bool IsRecordClass(Type type) =>
        type.IsClass
        && type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && !type.IsAbstract
        && !typeof(Delegate).IsAssignableFrom(type)
        && !typeof(Exception).IsAssignableFrom(type);
}
