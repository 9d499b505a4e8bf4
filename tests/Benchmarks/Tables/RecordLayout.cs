namespace Benchmarks.Tables;

/// <summary>The binary form of one data-table record: its fields in file order and its text properties.</summary>
public sealed record RecordLayout(string Name, IReadOnlyList<LayoutField> Fields, IReadOnlyList<LayoutText> Texts)
{
    public override string ToString() => Name;
}
