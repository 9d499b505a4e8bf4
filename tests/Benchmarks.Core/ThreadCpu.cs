using System.Globalization;

namespace Benchmarks;

/// <summary>
/// CPU time this process's threads have used, read from /proc: the calling thread (the window's main thread) apart
/// from the rest, which under Mesa's software renderer are nearly all its rasteriser threads. Zero where there is
/// no /proc.
/// </summary>
public readonly record struct ThreadCpu(double MainSeconds, double OtherSeconds)
{
    private const double TicksPerSecond = 100.0;

    public static ThreadCpu Now()
    {
        if (!Directory.Exists("/proc/self/task")) return default;
        string main = Path.GetFileName(new FileInfo("/proc/thread-self").ResolveLinkTarget(returnFinalTarget: false)?.FullName ?? "");
        double mainTicks = 0, otherTicks = 0;
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            long ticks = Ticks(Path.Combine(task, "stat"));
            if (Path.GetFileName(task) == main) mainTicks += ticks;
            else otherTicks += ticks;
        }

        return new ThreadCpu(mainTicks / TicksPerSecond, otherTicks / TicksPerSecond);
    }

    public static ThreadCpu operator -(ThreadCpu after, ThreadCpu before) =>
        new(after.MainSeconds - before.MainSeconds, after.OtherSeconds - before.OtherSeconds);

    // utime and stime are the 14th and 15th fields; the name in brackets before them may hold spaces.
    private static long Ticks(string statFile)
    {
        string stat;
        try
        {
            stat = File.ReadAllText(statFile);
        }
        catch (IOException)
        {
            return 0; // the thread ended between listing and reading
        }

        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
