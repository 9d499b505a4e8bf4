namespace Platform.Core;

/// <summary>A log that keeps its entries in memory, so tests can check that a fault was contained and reported.</summary>
public sealed class RecordingLog : ILog
{
    private readonly List<(LogLevel Level, string Message)> entries = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => entries;

    public void Write(LogLevel level, string message)
    {
        lock (entries)
        {
            entries.Add((level, message));
        }
    }

    public bool Contains(LogLevel level, string fragment)
    {
        lock (entries)
        {
            return entries.Exists(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));
        }
    }
}
