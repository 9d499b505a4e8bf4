namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// The real clock, whose pending table pauses a road can end at once: once a hand has shown everything the road looks
/// at, the pause the house keeps its result on the table for a person waits for nothing. Only waits due within
/// <see cref="TablePause"/> end: the house's schedules (a tournament starts minutes after the house, and would deal
/// its bots hands from the stacked chance) keep their time. The times the house reports stay true. A road can also
/// hold the table pauses, so no hand is dealt before the client is at its table to see it.
/// </summary>
internal sealed class CutShortTime : TimeProvider
{
    /// <summary>The longest of the tables' own pauses: a showdown's result stays some 14 s.</summary>
    public static readonly TimeSpan TablePause = TimeSpan.FromSeconds(20);

    private readonly object gate = new();
    private readonly HashSet<Pending> pending = [];

    // The table pauses asked for while held, with the due time and period each begins with at the release.
    private readonly Dictionary<Pending, (TimeSpan Due, TimeSpan Period)> held = [];
    private bool holding;

    /// <summary>From now, a table pause begins only at <see cref="ReleaseTablePauses"/>; the house's schedules keep their time.</summary>
    public void HoldTablePauses()
    {
        lock (gate) holding = true;
    }

    /// <summary>Every table pause held begins now, and later ones at once.</summary>
    public void ReleaseTablePauses()
    {
        KeyValuePair<Pending, (TimeSpan Due, TimeSpan Period)>[] due;
        lock (gate)
        {
            holding = false;
            due = [.. held];
            held.Clear();
        }

        foreach (var (timer, (dueTime, period)) in due) timer.Change(dueTime, period);
    }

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
            if (waiting)
            {
                pending.Add(timer);
            }
            else
            {
                pending.Remove(timer);
                held.Remove(timer);
            }
        }
    }

    /// <summary>True when the wait is a table pause asked for while held: it is kept to begin at the release.</summary>
    private bool Holds(Pending timer, TimeSpan dueTime, TimeSpan period)
    {
        lock (gate)
        {
            if (!holding || dueTime == Timeout.InfiniteTimeSpan || dueTime > TablePause)
            {
                held.Remove(timer);
                return false;
            }

            held[timer] = (dueTime, period);
            pending.Remove(timer);
            return true;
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
            if (clock.Holds(this, dueTime, period))
            {
                Due = DateTimeOffset.MaxValue;
                return inner!.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            }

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
