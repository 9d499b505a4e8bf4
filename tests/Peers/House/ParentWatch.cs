using System.Globalization;

namespace Peers.House;

/// <summary>
/// Ends the house when whoever started it is gone: its parent process exits (even killed outright, so it cannot
/// clean up), or its standard input, a pipe the parent holds, reaches its end. A house started from a terminal
/// keeps running until Ctrl+C; one started with stdin from nothing (/dev/null) is not watched through it.
/// </summary>
internal static class ParentWatch
{
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(250);

    public static void Start(Action<string> stop)
    {
        if (Console.IsInputRedirected && IsPipe(0))
        {
            new Thread(() =>
            {
                try
                {
                    using var input = Console.OpenStandardInput();
                    var buffer = new byte[256];
                    while (input.Read(buffer) > 0)
                    {
                    }
                }
                catch (IOException)
                {
                }
                stop("standard input closed");
            }) { IsBackground = true, Name = "house stdin watch" }.Start();
        }

        if (ParentId() is not { } parent) return;
        new Thread(() =>
        {
            while (ParentId() == parent) Thread.Sleep(PollEvery);
            stop($"parent process {parent} is gone");
        }) { IsBackground = true, Name = "house parent watch" }.Start();
    }

    /// <summary>The parent's process id from /proc (Linux); null where there is no /proc.</summary>
    private static int? ParentId()
    {
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            // The command name in parentheses may hold spaces; the state and the parent id follow its closing parenthesis.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return int.Parse(fields[1], CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static bool IsPipe(int descriptor)
    {
        try
        {
            return new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget?.StartsWith("pipe:", StringComparison.Ordinal) == true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
