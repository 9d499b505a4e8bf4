using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Platform.Hosting;

/// <summary>
/// Finds functions that a loaded ELF library keeps in its symbol table without exporting them. Raylib links
/// GLFW into itself and exports none of it, but its Linux build keeps the full symbol table: this is how the
/// window host reaches GLFW's event callbacks. Every failure (another system, a stripped build, a name that is
/// not there, a file that does not parse) answers null, and the caller does without.
/// </summary>
internal static partial class ElfLocalSymbols
{
    private const int HeaderSize = 64, SectionHeaderSize = 64, SymbolSize = 24;
    private const uint SymbolTableType = 2;
    private const int FunctionType = 2;

    /// <summary>The section tables and symbols of a real library are a few megabytes at most.</summary>
    private const long MaxSectionBytes = 64L << 20;

    /// <summary>
    /// Addresses of the functions <paramref name="names"/> in the loaded <paramref name="library"/>, found
    /// through the address of <paramref name="exportedName"/>, which it exports; null unless all are found.
    /// </summary>
    public static nint[]? Find(nint library, string exportedName, params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, exportedName, out nint exported)) return null;
        try
        {
            if (dladdr(exported, out LoadedSymbolInfo info) == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } path)
                return null;
            ulong[]? values = ReadFunctionValues(path, [exportedName, .. names]);
            if (values is null) return null;
            // The library is loaded at one offset from the addresses in its table; the exported function gives it.
            nint offset = exported - (nint)values[0];
            return [.. values.Skip(1).Select(value => offset + (nint)value)];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The table values of the named functions, in the order asked, or null when a name is missing.</summary>
    internal static ulong[]? ReadFunctionValues(string path, string[] names)
    {
        using SafeFileHandle file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);
        byte[] header = Read(file, 0, HeaderSize, length);
        if (!header.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1) return null;

        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        if (sectionSize < SectionHeaderSize) return null;
        byte[] sections = Read(file, sectionsAt, (ulong)sectionSize * (ulong)sectionCount, length);

        for (int i = 0; i < sectionCount; i++)
        {
            ReadOnlySpan<byte> section = sections.AsSpan(i * sectionSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType) continue;
            uint stringSection = BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            if (stringSection >= sectionCount) return null;
            ReadOnlySpan<byte> strings = sections.AsSpan((int)stringSection * sectionSize, SectionHeaderSize);
            byte[] symbols = Read(file, BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), BinaryPrimitives.ReadUInt64LittleEndian(section[32..]), length);
            byte[] names8 = Read(file, BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]), BinaryPrimitives.ReadUInt64LittleEndian(strings[32..]), length);
            return Match(symbols, names8, names);
        }

        return null;
    }

    private static ulong[]? Match(byte[] symbols, byte[] strings, string[] names)
    {
        byte[][] wanted = [.. names.Select(Encoding.ASCII.GetBytes)];
        var values = new ulong[names.Length];
        int found = 0;
        for (int at = 0; at + SymbolSize <= symbols.Length && found < names.Length; at += SymbolSize)
        {
            ReadOnlySpan<byte> symbol = symbols.AsSpan(at, SymbolSize);
            ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if ((symbol[4] & 0xF) != FunctionType || value == 0 || nameAt >= strings.Length) continue;
            ReadOnlySpan<byte> name = strings.AsSpan((int)nameAt);
            int end = name.IndexOf((byte)0);
            name = end < 0 ? name : name[..end];
            for (int i = 0; i < wanted.Length; i++)
            {
                if (values[i] != 0 || !name.SequenceEqual(wanted[i])) continue;
                values[i] = value;
                found++;
            }
        }

        return found == names.Length ? values : null;
    }

    private static byte[] Read(SafeFileHandle file, ulong offset, ulong count, long length)
    {
        if (count > MaxSectionBytes || offset > (ulong)length || count > (ulong)length - offset)
            throw new IOException("The library's section tables point outside the file.");
        var bytes = new byte[count];
        for (int done = 0; done < bytes.Length;)
        {
            int read = RandomAccess.Read(file, bytes.AsSpan(done), (long)offset + done);
            if (read == 0) throw new IOException("The library file ended early.");
            done += read;
        }

        return bytes;
    }

    [LibraryImport("libc.so.6")]
    private static partial int dladdr(nint address, out LoadedSymbolInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedSymbolInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
