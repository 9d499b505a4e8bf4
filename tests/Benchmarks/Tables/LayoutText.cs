namespace Benchmarks.Tables;

/// <summary>A per-language text property of a record and the base field whose columns it chooses among.</summary>
public sealed record LayoutText(string Property, string BaseField);
