namespace Peers.House.Games;

/// <summary>The real clock with every wait <paramref name="factor"/> times shorter, so a test plays the house's timed tables in a moment while the times they report stay true.</summary>
public sealed class HurriedTime(int factor) : TimeProvider
{
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, dueTime / factor, period == Timeout.InfiniteTimeSpan ? period : period / factor);
}
