/*
 * Writes one error entry, with a real exception's text in it, through the log file sink and reads
 * the file back. The same entry is then turned to text and stripped, to show that the console form
 * loses the frames but keeps the message.
 */
using Client.Framework;

namespace Client.Tests.Files;

/// <summary>An error's stack trace reaches the log file, with paths from the source root, and nothing else.</summary>
public sealed class LogStackTraceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("client-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_file_keeps_the_frames_with_source_root_paths_and_the_console_text_drops_them()
    {
        var entry = new LogEntry(LogSeverity.Error, "handler of PROTOCOL_L2C_KICK_NTF threw: " + Thrown(), null, null);
        string file;
        // The sink is disposed before the file is read, so the path is taken out of the block
        // first.
        using (var sink = new LogFileSink(folder, keep: 1, TimeProvider.System))
        {
            sink.Write(entry);
            file = sink.FilePath;
        }

        var written = File.ReadAllText(file);
        Assert.Contains("   at ", written, StringComparison.Ordinal);
        Assert.Contains(" in ./tests/Client.Tests/Files/LogStackTraceTests.cs:line ", written, StringComparison.Ordinal);
        // The part of the output folder before "/tests/" is the absolute source root, which must
        // not appear.
        Assert.DoesNotContain(AppContext.BaseDirectory.Split("/tests/")[0], written, StringComparison.Ordinal);

        var console = StackFrames.Strip(entry.ToText());
        Assert.Equal("[Error] handler of PROTOCOL_L2C_KICK_NTF threw: System.InvalidOperationException: a faulty handler", console);
    }

    /// <summary>
    /// Really throws, because an exception that was only constructed has no stack frames in its
    /// text.
    /// </summary>
    private static string Thrown()
    {
        try
        {
            throw new InvalidOperationException("a faulty handler");
        }
        catch (InvalidOperationException e)
        {
            return e.ToString();
        }
    }
}
