using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Common.Util.Codec;

/// <summary>
/// Whether a type or library name of a stream parses, remembering the names that did: a stream names the same
/// few classes and libraries again and again, so all but the first sight of a name cost one hash lookup.
/// </summary>
internal static class WireNameSyntax
{
    /// <summary>Enough for every name the records use; names past it are parsed each time.</summary>
    private const int RememberedNames = 4096;

    private static readonly Lock Remembering = new();
    private static HashSet<byte[]> typeNames = new(NameBytes.Comparer);
    private static HashSet<byte[]> libraryNames = new(NameBytes.Comparer);

    /// <summary>A type name without a library of its own: the record names its library apart.</summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static bool IsTypeName(ReadOnlySpan<byte> name) =>
        Known(typeNames, name) || Parsed(ref typeNames, name, static text => TypeName.TryParse(text, out var parsed) && parsed.AssemblyName is null);

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static bool IsLibraryName(ReadOnlySpan<byte> name) =>
        Known(libraryNames, name) || Parsed(ref libraryNames, name, static text => AssemblyNameInfo.TryParse(text, out _));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static bool Known(HashSet<byte[]> names, ReadOnlySpan<byte> name) =>
        names.GetAlternateLookup<ReadOnlySpan<byte>>().Contains(name);

    private static bool Parsed(ref HashSet<byte[]> names, ReadOnlySpan<byte> name, Func<string, bool> parses)
    {
        if (!Utf8.IsValid(name) || !parses(Encoding.UTF8.GetString(name)))
        {
            return false;
        }
        lock (Remembering)
        {
            // Readers on other threads keep using the set they hold, so a name is added to a copy.
            var current = Volatile.Read(ref names);
            if (current.Count < RememberedNames && !Known(current, name))
            {
                Volatile.Write(ref names, new HashSet<byte[]>(current, NameBytes.Comparer) { name.ToArray() });
            }
        }
        return true;
    }

    /// <summary>Compares names by their bytes, and a name in a stream with a remembered one without copying it.</summary>
    private sealed class NameBytes : IEqualityComparer<byte[]>, IAlternateEqualityComparer<ReadOnlySpan<byte>, byte[]>
    {
        public static readonly NameBytes Comparer = new();

        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] obj) => GetHashCode(obj.AsSpan());

        [MethodImpl(FullyOptimized.AtFirstCall)]
        public bool Equals(ReadOnlySpan<byte> alternate, byte[] other) => alternate.SequenceEqual(other);

        /// <summary>
        /// The length and three words from the start, middle and end: names of one stream differ in those, and the
        /// set compares candidates in full, so the hash need not read every byte of a name 200 bytes long.
        /// </summary>
        [MethodImpl(FullyOptimized.AtFirstCall)]
        public int GetHashCode(ReadOnlySpan<byte> alternate)
        {
            if (alternate.Length < sizeof(ulong))
            {
                var hash = new HashCode();
                hash.AddBytes(alternate);
                return hash.ToHashCode();
            }
            return HashCode.Combine(
                alternate.Length,
                BinaryPrimitives.ReadUInt64LittleEndian(alternate),
                BinaryPrimitives.ReadUInt64LittleEndian(alternate[(alternate.Length / 2)..]),
                BinaryPrimitives.ReadUInt64LittleEndian(alternate[^sizeof(ulong)..]));
        }

        public byte[] Create(ReadOnlySpan<byte> alternate) => alternate.ToArray();
    }
}
