/*
 * Reads the embedded layout text into RecordLayout objects on first use and serves them from
 * memory afterwards. The text is line based: a "record" line opens a layout, "text" lines and
 * field lines add to the open one, and the next "record" line or the end of the text completes it.
 * All hands out the parsed list in text order, and Of searches it by record name.
 */
namespace Benchmarks.Tables;

/// <summary>
/// The record layouts written down once, from the table formats, in Data/RecordLayouts.layout: what the table
/// fixtures are built from and what the loaded records are checked against.
/// </summary>
public static class RecordLayouts
{
    /// <summary>
    /// Lazy runs Parse once even when several threads ask first, and keeps an exception from it, so
    /// a malformed resource fails on each access.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<RecordLayout>> Parsed = new(Parse);

    public static IReadOnlyList<RecordLayout> All => Parsed.Value;

    /// <summary>
    /// Names match exactly and must be unique: an absent one throws KeyNotFoundException, a
    /// duplicated one InvalidOperationException from SingleOrDefault.
    /// </summary>
    public static RecordLayout Of(string recordName) =>
        All.SingleOrDefault(layout => layout.Name == recordName) ?? throw new KeyNotFoundException("no layout for " + recordName);

    private static List<RecordLayout> Parse()
    {
        var assembly = typeof(RecordLayouts).Assembly;
        var resource = assembly.GetManifestResourceNames().Single(name => name.EndsWith("RecordLayouts.layout", StringComparison.Ordinal));
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        var layouts = new List<RecordLayout>();
        string? name = null;
        List<LayoutField> fields = [];
        List<LayoutText> texts = [];
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0 || parts[0].StartsWith('#'))
            {
                continue;
            }

            switch (parts[0])
            {
                case "record":
                    Close();
                    name = parts[1];
                    break;
                case "text":
                    texts.Add(new LayoutText(parts[1], parts[2]));
                    break;
                default:
                    fields.Add(Field(parts[0], parts[1]));
                    break;
            }
        }

        // No "record" line follows the last layout, so it has to be closed here or it would be
        // lost.
        Close();
        return layouts;

        void Close()
        {
            if (name is not null)
            {
                layouts.Add(new RecordLayout(name, fields, texts));
            }

            // New lists, not cleared ones: the layout just added holds the old instances, and
            // clearing would empty it.
            fields = [];
            texts = [];
        }
    }

    /// <summary>
    /// Splits a field line's two words: "a[3]" with "i32:Kind" gives name a, count 3, code i32 and
    /// value set Kind; without bracket or colon, count and value set are null.
    /// </summary>
    private static LayoutField Field(string declaration, string encoding)
    {
        var bracket = declaration.IndexOf('[', StringComparison.Ordinal);
        var fieldName = bracket < 0 ? declaration : declaration[..bracket];
        int? count = bracket < 0 ? null : int.Parse(declaration[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture);
        var colon = encoding.IndexOf(':', StringComparison.Ordinal);
        return colon < 0
            ? new LayoutField(fieldName, encoding, null, count)
            : new LayoutField(fieldName, encoding[..colon], encoding[(colon + 1)..], count);
    }
}
