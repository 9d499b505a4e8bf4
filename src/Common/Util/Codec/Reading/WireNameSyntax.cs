using System.Reflection.Metadata;
using System.Text;
using System.Text.Unicode;

namespace Common.Util.Codec;

/// <summary>
/// Whether a type or library name of a stream parses, remembering the names that did: a stream names the same
/// few classes and libraries again and again, so all but the first sight of a name cost one comparison.
/// </summary>
internal static class WireNameSyntax
{
    /// <summary>Enough for every name the records use; names past it are parsed each time.</summary>
    private const int RememberedNames = 512;

    private static readonly Lock Remembering = new();
    private static byte[][] typeNames = [];
    private static byte[][] libraryNames = [];

    /// <summary>A type name without a library of its own: the record names its library apart.</summary>
    public static bool IsTypeName(ReadOnlySpan<byte> name) =>
        Known(typeNames, name) || Parsed(ref typeNames, name, static text => TypeName.TryParse(text, out var parsed) && parsed.AssemblyName is null);

    public static bool IsLibraryName(ReadOnlySpan<byte> name) =>
        Known(libraryNames, name) || Parsed(ref libraryNames, name, static text => AssemblyNameInfo.TryParse(text, out _));

    private static bool Known(byte[][] names, ReadOnlySpan<byte> name)
    {
        foreach (var known in names)
        {
            if (name.SequenceEqual(known))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Parsed(ref byte[][] names, ReadOnlySpan<byte> name, Func<string, bool> parses)
    {
        if (!Utf8.IsValid(name) || !parses(Encoding.UTF8.GetString(name)))
        {
            return false;
        }
        lock (Remembering)
        {
            if (names.Length < RememberedNames && !Known(names, name))
            {
                names = [.. names, name.ToArray()];
            }
        }
        return true;
    }
}
