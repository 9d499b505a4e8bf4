using System.Text;

namespace Common.Util.Codec;

/// <summary>
/// Builds the names types travel under: protocol types by their full names in the protocol library, system
/// types under the system library, and generic types with each type argument's assembly-qualified name in
/// double brackets.
/// </summary>
internal static class WireNames
{
    public static string FullName(Type type)
    {
        var text = new StringBuilder();
        AppendFullName(text, type);
        return text.ToString();
    }

    public static string LibraryOf(Type type) =>
        InProtocolLibrary(type) ? ProtocolLibrary.WireName : ProtocolLibrary.SystemWireName;

    /// <summary>Arrays belong to their element's library, constructed generics to their definition's.</summary>
    public static bool InProtocolLibrary(Type type)
    {
        while (type.IsArray)
        {
            type = type.GetElementType()!;
        }
        return type.Assembly == ProtocolLibrary.Assembly;
    }

    private static void AppendFullName(StringBuilder text, Type type)
    {
        if (type.IsArray)
        {
            AppendFullName(text, type.GetElementType()!);
            text.Append("[]");
            return;
        }
        if (!type.IsConstructedGenericType)
        {
            text.Append(type.FullName);
            return;
        }

        text.Append(type.GetGenericTypeDefinition().FullName).Append('[');
        var arguments = type.GetGenericArguments();
        for (int i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }
            text.Append('[');
            AppendFullName(text, arguments[i]);
            text.Append(", ").Append(LibraryOf(arguments[i])).Append(']');
        }
        text.Append(']');
    }
}
