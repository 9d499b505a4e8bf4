namespace Platform.Time;

/// <summary>
/// A real-time source that moves only when told to, so tests step exact frame times and can simulate a pause of
/// any length by advancing it without running frames.
/// </summary>
public sealed class ManualClock : IRealTimeSource
{
    public double Seconds { get; private set; }

    public void Advance(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Seconds += seconds;
    }
}
