namespace Peers.Tests.House.Games;

/// <summary>
/// A hurried clock that a test can hold: a wait begun while it is held starts only at the release, so the players
/// a test seats one after another all sit before the first hand's beat, however long a loaded machine takes over them.
/// Held to waits of one length only, it stops a table in the step that waits that long, while the rest of the room
/// runs on: a test can act inside a step however slowly a loaded machine brings it there.
/// </summary>
/// <param name="factor">How many times faster than a person's the waits run.</param>
/// <param name="only">The length of the only waits held, or null to hold every wait.</param>
internal sealed class HeldTime(int factor, TimeSpan? only = null) : TimeProvider
{
    private readonly global::Peers.House.Games.HurriedTime hurried = new(factor);
    private readonly List<HeldTimer> waiting = [];
    private bool held = true;

    /// <summary>Starts every wait begun while held, and every later one at once.</summary>
    public void Release()
    {
        HeldTimer[] due;
        lock (waiting)
        {
            held = false;
            due = [.. waiting];
            waiting.Clear();
        }

        foreach (var timer in due) timer.Start();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        lock (waiting)
        {
            if (!held || (only is { } span && dueTime != span)) return hurried.CreateTimer(callback, state, dueTime, period);
            var timer = new HeldTimer(() => hurried.CreateTimer(callback, state, dueTime, period));
            waiting.Add(timer);
            return timer;
        }
    }

    /// <summary>A wait that begins at the release, unless it was changed or ended before.</summary>
    private sealed class HeldTimer(Func<ITimer> begin) : ITimer
    {
        private readonly object gate = new();
        private Func<ITimer> begin = begin;
        private ITimer? running;
        private bool ended;

        public void Start()
        {
            lock (gate)
            {
                if (!ended) running = begin();
            }
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (gate)
            {
                if (ended) return false;
                if (running is not null) return running.Change(dueTime, period);
                var first = begin;
                begin = () =>
                {
                    var timer = first();
                    timer.Change(dueTime, period);
                    return timer;
                };
                return true;
            }
        }

        public void Dispose()
        {
            lock (gate)
            {
                ended = true;
                running?.Dispose();
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
