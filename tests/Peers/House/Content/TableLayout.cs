/*
 * Parses an embedded text resource once, on the first lookup, into a dictionary of layouts by
 * record name that later lookups share. HouseContent looks a layout up by record name, and
 * TableText writes each row by walking its fields, so their order here is the byte order of the
 * file.
 */
using System.Globalization;

namespace Peers.House.Content;

/// <summary>
/// The binary form of one data-table record, read from the record layouts the table tests share: the fields in
/// file order with their encodings (u32, i32, u64, f32, char, string) and, for arrays, their entry counts.
/// </summary>
public sealed record TableLayout(string Name, IReadOnlyList<TableLayout.Field> Fields)
{
    /// <summary>
    /// Count is null for a single value; an array is padded to Count entries when written.
    /// </summary>
    public sealed record Field(string Name, string Code, int? Count);

    private const string ResourceName = "RecordLayouts.layout";

    private static readonly Lazy<Dictionary<string, TableLayout>> All = new(Parse);

    public static TableLayout Of(string recordName) =>
        All.Value.TryGetValue(recordName, out var layout) ? layout : throw new KeyNotFoundException("no record layout for " + recordName);

    private static Dictionary<string, TableLayout> Parse()
    {
        using var stream = typeof(TableLayout).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("the record layouts are not built into the peers");
        using var reader = new StreamReader(stream);
        var layouts = new Dictionary<string, TableLayout>();
        string? name = null;
        var fields = new List<Field>();
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A line of one word is skipped too, so a field without an encoding vanishes silently.
            if (parts.Length < 2 || parts[0].StartsWith('#') || parts[0] == "text") continue;
            if (parts[0] == "record")
            {
                Close();
                name = parts[1];
                continue;
            }
            var bracket = parts[0].IndexOf('[', StringComparison.Ordinal);
            var colon = parts[1].IndexOf(':', StringComparison.Ordinal);
            // "m_A[3] u32:x" gives name m_A, code u32 and count 3.
            fields.Add(new Field(
                bracket < 0 ? parts[0] : parts[0][..bracket],
                colon < 0 ? parts[1] : parts[1][..colon],
                bracket < 0 ? null : int.Parse(parts[0][(bracket + 1)..^1], CultureInfo.InvariantCulture)));
        }
        // No "record" line follows the last record, so it is stored here.
        Close();
        return layouts;

        void Close()
        {
            if (name is not null) layouts[name] = new TableLayout(name, fields);
            // A new list, because the stored layout keeps the old one; clearing it would empty
            // that layout.
            fields = [];
        }
    }
}
