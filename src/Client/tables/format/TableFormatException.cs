namespace Client.Tables;

/// <summary>A table file whose bytes do not add up with its record template: cut short, or a malformed length prefix.</summary>
public sealed class TableFormatException(string message) : Exception(message);
