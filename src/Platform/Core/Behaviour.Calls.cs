using Platform.Routines;

namespace Platform.Core;

public abstract partial class Behaviour
{
    private Dictionary<string, DelayedCall>? calls;

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of scaled time. Scheduling a name
    /// that is already pending replaces the pending call, so at most one call of each name waits.
    /// </summary>
    public void CallLater(string name, float delaySeconds, Action action) => Schedule(name, delaySeconds, 0f, action);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delaySeconds"/>, then every <paramref name="periodSeconds"/>, until cancelled.</summary>
    public void CallRepeating(string name, float delaySeconds, float periodSeconds, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(periodSeconds);
        Schedule(name, delaySeconds, periodSeconds, action);
    }

    public bool IsCallPending(string name) => calls != null && calls.ContainsKey(name);

    public bool IsAnyCallPending => calls is { Count: > 0 };

    public void CancelCall(string name)
    {
        if (calls != null && calls.Remove(name, out var call))
        {
            call.IsCancelled = true;
        }
    }

    public void CancelAllCalls()
    {
        if (calls == null)
        {
            return;
        }

        foreach (var call in calls.Values)
        {
            call.IsCancelled = true;
        }

        calls.Clear();
    }

    internal void ForgetCall(DelayedCall call)
    {
        if (calls != null && calls.TryGetValue(call.Name, out var pending) && pending == call)
        {
            calls.Remove(call.Name);
        }
    }

    private void Schedule(string name, float delaySeconds, float periodSeconds, Action action)
    {
        var world = World;
        world.CheckThread(Node);
        if (!IsAlive)
        {
            return;
        }

        CancelCall(name);
        (calls ??= [])[name] = world.Calls.Schedule(this, name, action, delaySeconds, periodSeconds);
    }
}
