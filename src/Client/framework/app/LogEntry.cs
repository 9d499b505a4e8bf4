namespace Client.Framework;

/// <summary>
/// One finished log line, already stripped of secrets, with the scene object it concerns (if any) and that
/// object's text, stripped the same way, for sinks that write text only.
/// </summary>
public readonly record struct LogEntry(LogSeverity Severity, string Line, object? Context, string? ContextText)
{
    /// <summary>The line as text sinks write it: level, line and, when given, the object concerned.</summary>
    public string ToText() => ContextText is null ? $"[{Severity}] {Line}" : $"[{Severity}] {Line} ({ContextText})";
}
