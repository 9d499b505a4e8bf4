namespace Platform.Time;

/// <summary>
/// Seconds of wall-clock time since some fixed start, unaffected by the time scale and still counting while the
/// application is paused. The window host reads a stopwatch; tests drive a <see cref="ManualClock"/>.
/// </summary>
public interface IRealTimeSource
{
    double Seconds { get; }
}
