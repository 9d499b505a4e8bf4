namespace Peers.House.Games;

/// <summary>
/// The real clock with every wait <paramref name="factor"/> times shorter, so a test plays the house's timed tables in
/// a moment while the times they report stay true; a factor below 1 draws the waits out, for a test whose steps a
/// loaded machine could not fit into a phase.
/// </summary>
public sealed class HurriedTime(double factor) : TimeProvider
{
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, dueTime / factor, period == Timeout.InfiniteTimeSpan ? period : period / factor);
}
