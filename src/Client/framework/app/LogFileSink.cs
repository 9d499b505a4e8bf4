using System.Globalization;
using System.Text;

namespace Client.Framework;

/// <summary>
/// Writes the run's log lines to a file of its own in the user's data folder and keeps only the newest few
/// runs' files, so a player's report can carry the log without the folder growing forever.
/// </summary>
public sealed class LogFileSink : ILogSink, IDisposable
{
    public const string FilePrefix = "client-";
    public const string FileExtension = ".log";

    private readonly Lock gate = new();
    private StreamWriter? writer;

    /// <param name="folder">Created when missing.</param>
    /// <param name="keep">How many run files remain, this run's included (at least 1).</param>
    /// <param name="clock">Stamps the file name.</param>
    public LogFileSink(string folder, int keep, TimeProvider clock)
    {
        Platform.Storage.OwnerOnly.CreateFolder(folder);
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        FilePath = Path.Combine(folder, FilePrefix + stamp + "-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + FileExtension);
        writer = new StreamWriter(Platform.Storage.OwnerOnly.Create(FilePath, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
        RemoveOldRuns(folder, Math.Max(1, keep));
    }

    public string FilePath { get; }

    public void Write(in LogEntry entry)
    {
        var text = entry.ToText();
        lock (gate)
        {
            try
            {
                writer?.WriteLine(text);
            }
            catch (IOException)
            {
                // A full or vanished disk ends file logging; the game goes on.
                writer?.Dispose();
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void RemoveOldRuns(string folder, int keep)
    {
        // The stamp leads the name, so name order is age order.
        var runs = Directory.GetFiles(folder, FilePrefix + "*" + FileExtension).Order(StringComparer.Ordinal).ToList();
        foreach (var old in runs.Take(Math.Max(0, runs.Count - keep)))
        {
            if (old == FilePath)
            {
                continue;
            }

            try
            {
                File.Delete(old);
            }
            catch (IOException)
            {
                // Another run still holds it open; it goes next time.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
