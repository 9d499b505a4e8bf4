namespace Common.Tests.Catalogue;

public enum EntryKind
{
    Record,
    Data,
    Enum,
}

/// <summary>One own field of a record as the catalogue expects it.</summary>
public sealed record FieldSpec(string Name, string Type, bool NonSerialized, string? Default);

/// <summary>One enumeration member as the catalogue expects it.</summary>
public sealed record MemberSpec(string Name, long Value);

/// <summary>One expected record class, data record or enumeration.</summary>
public sealed class CatalogueEntry(EntryKind kind, string name, string source)
{
    public EntryKind Kind { get; } = kind;

    /// <summary>Class name for records and data records, full name (Outer+Inner when nested) for enumerations.</summary>
    public string Name { get; } = name;

    /// <summary>The catalogue file the entry comes from, for failure messages.</summary>
    public string Source { get; } = source;

    public string? Base { get; set; }

    public int Category { get; set; }

    public int Index { get; set; }

    public string? Underlying { get; set; }

    public List<FieldSpec> Fields { get; } = [];

    public Dictionary<string, string> Presets { get; } = [];

    public List<MemberSpec> Members { get; } = [];
}
