namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// The real clock, whose pending table pauses a road can end at once: once a hand has shown everything the road looks
/// at, the pause the house keeps its result on the table for a person waits for nothing. Only waits due within
/// <see cref="TablePause"/> end: the house's schedules (a tournament starts minutes after the house, and would deal
/// its bots hands from the stacked chance) keep their time. The times the house reports stay true.
/// </summary>
internal sealed class CutShortTime : TimeProvider
{
    /// <summary>The longest of the tables' own pauses: a showdown's result stays some 14 s.</summary>
    public static readonly TimeSpan TablePause = TimeSpan.FromSeconds(20);

    private readonly object gate = new();
    private readonly HashSet<Pending> pending = [];

    /// <summary>Every table pause pending now ends at once; the waits begun after it take their full time.</summary>
    public void EndPendingPauses()
    {
        Pending[] now;
        var before = GetUtcNow() + TablePause;
        lock (gate) now = [.. pending.Where(timer => timer.Due <= before)];
        foreach (var timer in now) timer.FireNow();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Pending(this, callback, state);
        timer.Start(dueTime, period);
        return timer;
    }

    private void Track(Pending timer, bool waiting)
    {
        lock (gate)
        {
            if (waiting) pending.Add(timer);
            else pending.Remove(timer);
        }
    }

    /// <summary>A timer of the system clock that the clock knows is pending until it fires or is stopped.</summary>
    private sealed class Pending(CutShortTime clock, TimerCallback callback, object? state) : ITimer
    {
        private ITimer? inner;
        private TimeSpan every = Timeout.InfiniteTimeSpan;

        /// <summary>When it fires next.</summary>
        public DateTimeOffset Due { get; private set; }

        public void Start(TimeSpan dueTime, TimeSpan period)
        {
            inner = System.CreateTimer(_ => Fire(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            Change(dueTime, period);
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            every = period;
            Due = dueTime == Timeout.InfiniteTimeSpan ? DateTimeOffset.MaxValue : clock.GetUtcNow() + dueTime;
            clock.Track(this, dueTime != Timeout.InfiniteTimeSpan);
            return inner!.Change(dueTime, period);
        }

        public void FireNow()
        {
            try
            {
                inner?.Change(TimeSpan.Zero, every);
            }
            catch (ObjectDisposedException)
            {
                // Stopped meanwhile: nothing waits on it any more.
            }
        }

        public void Dispose()
        {
            clock.Track(this, false);
            inner?.Dispose();
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void Fire()
        {
            if (every == Timeout.InfiniteTimeSpan) clock.Track(this, false);
            callback(state);
        }
    }
}
