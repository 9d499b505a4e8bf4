using System.Globalization;

namespace Benchmarks;

/// <summary>
/// This process's resident memory now and at its peak, in MB, read from /proc (zero where there is none): the figure
/// a player's system monitor shows, native blocks, textures' CPU copies and the runtime's heap together; and of it,
/// what the runtime's collected heap has committed.
/// </summary>
public readonly record struct ProcessMemory(double ResidentMb, double PeakMb, double ManagedMb = 0)
{
    public static ProcessMemory Now()
    {
        string status;
        try
        {
            status = File.ReadAllText("/proc/self/status");
        }
        catch (IOException)
        {
            return default;
        }
        catch (UnauthorizedAccessException)
        {
            return default;
        }

        return Parse(status) with { ManagedMb = GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0) };
    }

    /// <summary>The VmRSS and VmHWM lines of a /proc status text (kB) as MB.</summary>
    public static ProcessMemory Parse(string status)
    {
        double resident = 0, peak = 0;
        foreach (string line in status.Split('\n'))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) resident = Kilobytes(line) / 1024.0;
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024.0;
        }

        return new ProcessMemory(resident, peak);
    }

    private static double Kilobytes(string line)
    {
        string[] parts = line.Split(' ', '\t').Where(part => part.Length > 0).ToArray();
        return parts.Length >= 2 && double.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out double kb) ? kb : 0;
    }
}
