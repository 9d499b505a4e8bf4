using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Peers.House.Content;

/// <summary>
/// Turns one readable table source into the binary table file the client downloads. The source has comment lines
/// ("#"), then a header naming the columns it sets, then one row per line, cells split by "|" and array entries by
/// ";". Columns the header leaves out are written as zero, "N" or empty text (the other languages' names, mostly).
/// Numbers are little-endian, texts UTF-8 behind a 7-bit length prefix, all in the layout's field order.
/// </summary>
public static class TableText
{
    public static byte[] Compile(TableLayout layout, string source)
    {
        var lines = Lines(source);
        if (lines.Count == 0) throw new FormatException($"{layout.Name}: no header");
        var header = Cells(lines[0]);
        foreach (var unknown in header.Where(h => layout.Fields.All(f => f.Name != h)))
            throw new FormatException($"{layout.Name}: no field {unknown}");
        using var bytes = new MemoryStream();
        foreach (var (line, number) in lines.Skip(1).Select((l, i) => (l, i + 2)))
        {
            var cells = Cells(line);
            if (cells.Length != header.Length) throw new FormatException($"{layout.Name} row {number}: {cells.Length} cells under {header.Length} columns");
            foreach (var field in layout.Fields)
            {
                var column = Array.IndexOf(header, field.Name);
                var cell = column < 0 ? null : cells[column];
                try
                {
                    Write(bytes, field, cell);
                }
                catch (Exception e) when (e is FormatException or OverflowException)
                {
                    throw new FormatException($"{layout.Name} row {number}, {field.Name}: '{cell}' is not a {field.Code}", e);
                }
            }
        }
        return bytes.ToArray();
    }

    /// <summary>The cells of one column of a source, row by row, as written.</summary>
    public static IEnumerable<string> Column(string source, string name)
    {
        var lines = Lines(source);
        var column = lines.Count == 0 ? -1 : Array.IndexOf(Cells(lines[0]), name);
        return column < 0 ? [] : lines.Skip(1).Select(line => Cells(line)).Where(cells => cells.Length > column).Select(cells => cells[column]);
    }

    private static List<string> Lines(string source) =>
        [.. source.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0 && !l.TrimStart().StartsWith('#'))];

    private static string[] Cells(string line) => [.. line.Split('|').Select(c => c.Trim())];

    private static void Write(Stream bytes, TableLayout.Field field, string? cell)
    {
        if (field.Count is not { } count)
        {
            Scalar(bytes, field.Code, cell);
            return;
        }
        var entries = string.IsNullOrEmpty(cell) ? [] : cell.Split(';').Select(e => e.Trim()).ToArray();
        if (entries.Length > count) throw new FormatException($"more than {count} entries");
        for (var i = 0; i < count; i++) Scalar(bytes, field.Code, i < entries.Length ? entries[i] : null);
    }

    private static void Scalar(Stream bytes, string code, string? cell)
    {
        Span<byte> number = stackalloc byte[8];
        var text = cell ?? "";
        switch (code)
        {
            case "u32":
                BinaryPrimitives.WriteUInt32LittleEndian(number, text.Length == 0 ? 0 : uint.Parse(Plain(text), CultureInfo.InvariantCulture));
                bytes.Write(number[..4]);
                break;
            case "i32":
                BinaryPrimitives.WriteInt32LittleEndian(number, text.Length == 0 ? 0 : int.Parse(Plain(text), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
                bytes.Write(number[..4]);
                break;
            case "u64":
                BinaryPrimitives.WriteUInt64LittleEndian(number, text.Length == 0 ? 0 : ulong.Parse(Plain(text), CultureInfo.InvariantCulture));
                bytes.Write(number);
                break;
            case "f32":
                BinaryPrimitives.WriteSingleLittleEndian(number, text.Length == 0 ? 0 : float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));
                bytes.Write(number[..4]);
                break;
            case "char":
                bytes.Write(Encoding.UTF8.GetBytes(text.Length == 0 ? "N" : text[..1]));
                break;
            case "string":
                var utf8 = Encoding.UTF8.GetBytes(text);
                for (var length = (uint)utf8.Length; ; length >>= 7)
                {
                    bytes.WriteByte(length < 0x80 ? (byte)length : (byte)(length & 0x7F | 0x80));
                    if (length < 0x80) break;
                }
                bytes.Write(utf8);
                break;
            default:
                throw new FormatException("unknown encoding " + code);
        }
    }

    /// <summary>Numbers may be written with "_" or "," between thousands, as people write money.</summary>
    private static string Plain(string number) => number.Replace("_", "", StringComparison.Ordinal).Replace(",", "", StringComparison.Ordinal);
}
