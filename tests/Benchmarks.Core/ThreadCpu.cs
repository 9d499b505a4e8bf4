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

    /// <summary>The CPU ticks each thread of this process has used so far, by thread id.</summary>
    public static Dictionary<string, long> Snapshot()
    {
        var ticks = new Dictionary<string, long>(StringComparer.Ordinal);
        if (!Directory.Exists("/proc/self/task")) return ticks;
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task")) ticks[Path.GetFileName(task)] = Ticks(Path.Combine(task, "stat"));
        return ticks;
    }

    /// <summary>
    /// The CPU used since <paramref name="start"/> by the threads alive now: a thread that ended meanwhile (a pool
    /// thread retiring after painting ahead) is left out rather than taking its whole past off the sum.
    /// </summary>
    public static ThreadCpu Since(Dictionary<string, long> start)
    {
        if (!Directory.Exists("/proc/self/task")) return default;
        string main = Path.GetFileName(new FileInfo("/proc/thread-self").ResolveLinkTarget(returnFinalTarget: false)?.FullName ?? "");
        double mainTicks = 0, otherTicks = 0;
        foreach (var (thread, ticks) in Snapshot())
        {
            long used = ticks - start.GetValueOrDefault(thread);
            if (thread == main) mainTicks += used;
            else otherTicks += used;
        }

        return new ThreadCpu(mainTicks / TicksPerSecond, otherTicks / TicksPerSecond);
    }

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
