using System.Diagnostics;

namespace Platform.Time;

/// <summary>Real time from a monotonic stopwatch, for the window host.</summary>
public sealed class StopwatchTimeSource : IRealTimeSource
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
