using Client.Tables;

namespace Benchmarks.Tables;

/// <summary>
/// Sample table files built from the record layouts: each row gets its own values, drawn from a seed, that
/// exercise every encoding (multi-byte characters, Korean text, strings past 127 bytes, negative and top-bit
/// numbers). A row is a map from field name to value, so a test can change single fields before writing.
/// </summary>
public static class TableSamples
{
    private static readonly string[] Texts =
    [
        "", "Room A", "로열 패키지", "é", "none", "event_page.png", "일반 채널 " + new string('가', 60), new string('x', 200),
    ];

    private static readonly char[] Characters = ['Y', '7', 'é', '한', '€', 'N'];

    public static Dictionary<string, object> Row(RecordLayout layout, uint id, int seed)
    {
        var random = new Random(seed);
        var row = new Dictionary<string, object>();
        foreach (var field in layout.Fields)
        {
            row[field.Name] = field.Count is { } count
                ? Array(field.Code, count, random)
                : Value(field.Code, random);
        }

        row["m_ID"] = id;
        return row;
    }

    /// <summary>Rows keyed <paramref name="firstId"/> upwards.</summary>
    public static List<Dictionary<string, object>> Rows(RecordLayout layout, int count, uint firstId = 1, int seed = 1) =>
        [.. Enumerable.Range(0, count).Select(i => Row(layout, firstId + (uint)i, seed * 7919 + i))];

    public static byte[] File(RecordLayout layout, IEnumerable<IReadOnlyDictionary<string, object>> rows)
    {
        var writer = new TableFileWriter();
        foreach (var row in rows)
        {
            foreach (var field in layout.Fields)
            {
                writer.Field(field, row[field.Name]);
            }
        }

        return writer.ToArray();
    }

    /// <summary>A file of every table the client loads, each with <paramref name="rowsPerTable"/> sample rows, by file name.</summary>
    public static Dictionary<string, byte[]> EveryTable(int rowsPerTable) =>
        TableCatalogue.LoadOrder.ToDictionary(
            entry => entry.FileName,
            entry =>
            {
                var layout = RecordLayouts.Of(entry.CreateLoader().RecordType.Name);
                return File(layout, Rows(layout, rowsPerTable, seed: (int)entry.Kind + 1));
            });

    private static object Value(string code, Random random) => code switch
    {
        "u32" => (uint)random.NextInt64(0, 1L << 32),
        "i32" => random.Next(int.MinValue, int.MaxValue),
        "u64" => ((ulong)random.NextInt64() << 1) | (uint)random.Next(2),
        "f32" => (float)(random.NextDouble() * 2e6 - 1e6),
        "char" => Characters[random.Next(Characters.Length)],
        "string" => Texts[random.Next(Texts.Length)],
        _ => throw new ArgumentException("unknown encoding " + code, nameof(code)),
    };

    private static Array Array(string code, int count, Random random) => code switch
    {
        "i32" => Enumerable.Range(0, count).Select(_ => (int)Value(code, random)).ToArray(),
        "string" => Enumerable.Range(0, count).Select(_ => (string)Value(code, random)).ToArray(),
        _ => throw new ArgumentException("no arrays of " + code, nameof(code)),
    };
}
