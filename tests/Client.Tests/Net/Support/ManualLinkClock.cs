using Client.Net;

namespace Client.Tests.Net.Support;

/// <summary>
/// A virtual clock for the link threads: a sleep or a bounded connect wait ends only when the test has advanced
/// the clock past it (a connect that really completes ends its wait at once). Disposing lets every waiter go.
/// </summary>
internal sealed class ManualLinkClock : ILinkClock, IDisposable
{
    private readonly object gate = new();
    private readonly List<TimeSpan> sleeping = [];
    private TimeSpan now;
    private bool released;

    public void Sleep(TimeSpan duration)
    {
        lock (gate)
        {
            var until = now + duration;
            sleeping.Add(duration);
            Monitor.PulseAll(gate);
            try
            {
                while (!released && now < until)
                {
                    Monitor.Wait(gate);
                }
            }
            finally
            {
                sleeping.Remove(duration);
            }
        }
    }

    public bool Wait(Task pending, TimeSpan limit)
    {
        TimeSpan until;
        lock (gate)
        {
            until = now + limit;
        }

        while (!((IAsyncResult)pending).AsyncWaitHandle.WaitOne(5))
        {
            lock (gate)
            {
                if (released || now >= until)
                {
                    return pending.IsCompleted;
                }
            }
        }

        return true;
    }

    public void Advance(TimeSpan duration)
    {
        lock (gate)
        {
            now += duration;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until a link thread sleeps for <paramref name="duration"/>.</summary>
    public void WaitForSleeper(TimeSpan duration, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (gate)
        {
            while (!sleeping.Contains(duration))
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    throw new TimeoutException($"no link thread started a sleep of {duration.TotalSeconds} s within {timeout.TotalSeconds} s");
                }

                Monitor.Wait(gate, left);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            released = true;
            Monitor.PulseAll(gate);
        }
    }
}
