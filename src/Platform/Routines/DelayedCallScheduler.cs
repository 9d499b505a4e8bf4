using Platform.Core;

namespace Platform.Routines;

/// <summary>
/// Runs behaviours' named delayed and repeating calls on scaled time, in the order they were scheduled.
/// Calls keep running while their node is inactive and die with their behaviour.
/// </summary>
internal sealed class DelayedCallScheduler(World world)
{
    private const double TimerTolerance = 1e-6;
    private readonly List<DelayedCall> calls = [];

    public DelayedCall Schedule(Behaviour owner, string name, Action action, float delaySeconds, float periodSeconds)
    {
        var call = new DelayedCall(owner, name, action, world.Time.Time + Math.Max(0f, delaySeconds), periodSeconds, world.Time.FrameCount);
        calls.Add(call);
        return call;
    }

    /// <summary>The delayed-call pass of the frame; calls scheduled during it wait for the next frame.</summary>
    public void RunDue()
    {
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.IsCancelled || call.ScheduledFrame >= world.Time.FrameCount || call.Due > world.Time.Time + TimerTolerance)
            {
                continue;
            }

            if (call.Period > 0f)
            {
                call.Due += call.Period;
            }
            else
            {
                call.IsCancelled = true;
                call.Owner.ForgetCall(call);
            }

            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                world.Log.Write(LogLevel.Error, $"Delayed call {call.Name} of {call.Owner} threw: {exception}");
            }
        }
    }

    public void Compact() => calls.RemoveAll(static c => c.IsCancelled);
}
