namespace Benchmarks.Tables;

/// <summary>One field of a record layout: its name, its encoding, the value set it holds (if any) and its array length (if an array).</summary>
public sealed record LayoutField(string Name, string Code, string? ValueSet, int? Count);
