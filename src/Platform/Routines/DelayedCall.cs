using Platform.Core;

namespace Platform.Routines;

/// <summary>A pending call of a behaviour's method after a delay of scaled time, optionally repeating.</summary>
internal sealed class DelayedCall(Behaviour owner, string name, Action action, double due, float period, long scheduledFrame)
{
    public Behaviour Owner { get; } = owner;

    public string Name { get; } = name;

    public Action Action { get; } = action;

    public double Due { get; set; } = due;

    /// <summary>Seconds between repeats; 0 for a single call.</summary>
    public float Period { get; } = period;

    public long ScheduledFrame { get; } = scheduledFrame;

    public bool IsCancelled { get; set; }
}
