namespace Benchmarks;

/// <summary>Durations of timed frames in milliseconds, with the figures a frame budget is judged by.</summary>
public sealed class FrameTimes(double[] milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];
    private readonly double[] asTaken = [.. milliseconds];

    public int Count => sorted.Length;

    /// <summary>The durations, shortest first.</summary>
    public double[] InOrder => [.. sorted];

    /// <summary>The durations in the order the frames came.</summary>
    public double[] InFrameOrder => [.. asTaken];

    /// <summary>The frames longer than <paramref name="milliseconds"/>, each with its number (the first frame 1) in the order they came.</summary>
    public IEnumerable<(int Frame, double Milliseconds)> FramesOver(double milliseconds) =>
        asTaken.Select((time, index) => (index + 1, time)).Where(frame => frame.time > milliseconds);

    /// <summary>The frames longer than <paramref name="milliseconds"/>.</summary>
    public int Over(double milliseconds) => sorted.Count(t => t > milliseconds);

    /// <summary>The frames of both runs together.</summary>
    public static FrameTimes Join(FrameTimes first, FrameTimes second) => new([.. first.asTaken, .. second.asTaken]);

    public double Mean => sorted.Length == 0 ? 0 : sorted.Average();

    public double Worst => sorted.Length == 0 ? 0 : sorted[^1];

    /// <summary>The duration that <paramref name="fraction"/> of the frames stay within (nearest rank).</summary>
    public double Percentile(double fraction) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
