using System.Reflection;

namespace Common.Util;

/// <summary>Looks up the text a <see cref="StringValue"/> attribute attaches to an enumeration member.</summary>
public static class StringEnum
{
    /// <summary>The attached text of the member named by <paramref name="value"/>, or null when it has none.</summary>
    public static string? GetStringValue<T>(T value)
        where T : struct, Enum
    {
        var member = typeof(T).GetField(value.ToString(), BindingFlags.Public | BindingFlags.Static);
        return member?.GetCustomAttribute<StringValue>()?.Value;
    }
}
