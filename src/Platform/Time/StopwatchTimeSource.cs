using System.Diagnostics;

namespace Platform.Time;

/// <summary>Real time from a monotonic stopwatch, for the window host.</summary>
public sealed class StopwatchTimeSource : IRealTimeSource
{
#pragma warning disable RS0030 // This is the monotonic clock every game clock stands on.
    private readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
#pragma warning restore RS0030
}
