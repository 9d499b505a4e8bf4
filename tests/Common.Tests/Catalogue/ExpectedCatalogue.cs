using System.Text.RegularExpressions;

namespace Common.Tests.Catalogue;

/// <summary>The expected wire catalogue, read from every embedded <c>.catalogue</c> file.</summary>
public static partial class ExpectedCatalogue
{
    private static readonly Lazy<IReadOnlyList<CatalogueEntry>> Loaded = new(Load);

    public static IReadOnlyList<CatalogueEntry> Entries => Loaded.Value;

    public static IEnumerable<CatalogueEntry> OfKind(EntryKind kind) => Entries.Where(e => e.Kind == kind);

    public static CatalogueEntry? Find(EntryKind kind, string name) =>
        Entries.FirstOrDefault(e => e.Kind == kind && e.Name == name);

    private static List<CatalogueEntry> Load()
    {
        var assembly = typeof(ExpectedCatalogue).Assembly;
        var entries = new List<CatalogueEntry>();
        foreach (var resource in assembly.GetManifestResourceNames().Where(n => n.EndsWith(".catalogue", StringComparison.Ordinal)).Order())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            Parse(resource, reader, entries);
        }

        return entries;
    }

    private static void Parse(string source, TextReader reader, List<CatalogueEntry> entries)
    {
        CatalogueEntry? current = null;
        var lineNumber = 0;
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            if (line.Length == 0 || line.TrimStart().StartsWith('#'))
            {
                continue;
            }

            var where = $"{source}:{lineNumber}";
            if (!char.IsWhiteSpace(line[0]))
            {
                current = ParseHeader(line, where);
                entries.Add(current);
                continue;
            }

            if (current is null)
            {
                throw new FormatException($"{where}: indented line before any entry");
            }

            ParseBodyLine(current, line.Trim(), where);
        }
    }

    private static CatalogueEntry ParseHeader(string line, string where)
    {
        if (RecordHeader().Match(line) is { Success: true } record)
        {
            return new CatalogueEntry(EntryKind.Record, record.Groups["name"].Value, where)
            {
                Category = int.Parse(record.Groups["cat"].Value, System.Globalization.CultureInfo.InvariantCulture),
                Index = int.Parse(record.Groups["idx"].Value, System.Globalization.CultureInfo.InvariantCulture),
                Base = record.Groups["base"].Value,
            };
        }

        if (DataHeader().Match(line) is { Success: true } data)
        {
            return new CatalogueEntry(EntryKind.Data, data.Groups["name"].Value, where)
            {
                Base = data.Groups["base"].Success ? data.Groups["base"].Value : null,
            };
        }

        if (EnumHeader().Match(line) is { Success: true } enumeration)
        {
            return new CatalogueEntry(EntryKind.Enum, enumeration.Groups["name"].Value, where)
            {
                Underlying = enumeration.Groups["under"].Value,
            };
        }

        throw new FormatException($"{where}: not an entry header: {line}");
    }

    private static void ParseBodyLine(CatalogueEntry entry, string line, string where)
    {
        if (entry.Kind == EntryKind.Enum)
        {
            var member = EnumMember().Match(line);
            if (!member.Success)
            {
                throw new FormatException($"{where}: not an enumeration member: {line}");
            }

            entry.Members.Add(new MemberSpec(member.Groups["name"].Value,
                long.Parse(member.Groups["value"].Value, System.Globalization.CultureInfo.InvariantCulture)));
            return;
        }

        if (Preset().Match(line) is { Success: true } preset)
        {
            entry.Presets.Add(preset.Groups["name"].Value, preset.Groups["value"].Value);
            return;
        }

        var field = Field().Match(line);
        if (!field.Success)
        {
            throw new FormatException($"{where}: not a field: {line}");
        }

        entry.Fields.Add(new FieldSpec(
            field.Groups["name"].Value,
            field.Groups["type"].Value,
            field.Groups["ns"].Success,
            field.Groups["default"].Success ? field.Groups["default"].Value : null));
    }

    [GeneratedRegex(@"^record (?<name>\w+) (?<cat>\d+):(?<idx>\d+) : (?<base>\w+)$")]
    private static partial Regex RecordHeader();

    [GeneratedRegex(@"^data (?<name>\w+)(?: : (?<base>\w+))?$")]
    private static partial Regex DataHeader();

    [GeneratedRegex(@"^enum (?<name>[\w.+]+) : (?<under>\w+)$")]
    private static partial Regex EnumHeader();

    [GeneratedRegex(@"^(?<name>\w+) = (?<value>-?\d+)$")]
    private static partial Regex EnumMember();

    [GeneratedRegex(@"^preset (?<name>\w+) = (?<value>\w+)$")]
    private static partial Regex Preset();

    [GeneratedRegex(@"^(?<name>\w+) (?<type>[\w<>,\[\]?]+)(?<ns> nonserialized)?(?: = (?<default>\S+))?$")]
    private static partial Regex Field();
}
