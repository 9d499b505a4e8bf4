using Platform.Core;

namespace Platform.Routines;

/// <summary>
/// Resumes every running routine of a world once per frame, in the order they were started, so several routines
/// waiting on one condition resume in start order and a run of the same frames always gives the same result.
/// </summary>
public sealed class RoutineScheduler
{
    /// <summary>Slack for timer waits so a float step sum such as 60 × (1/60) counts as a full second.</summary>
    private const double TimerTolerance = 1e-6;

    private readonly World world;
    private readonly List<Routine> routines = [];

    internal RoutineScheduler(World world) => this.world = world;

    /// <summary>How many routines are running now.</summary>
    public int RunningCount
    {
        get
        {
            int count = 0;
            foreach (var routine in routines)
            {
                if (routine.IsRunning)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Registers the routine and runs its first step at once; a routine with no wait ends inside this call.</summary>
    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        owner.TrackRoutine(routine);
        routines.Add(routine);
        routine.Step(world, inEndOfFramePass: false);
        return routine;
    }

    /// <summary>The routine pass of the frame; routines started during it wait for the next frame.</summary>
    internal void ResumeAll()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsRunning)
            {
                continue;
            }

            bool ready;
            try
            {
                ready = IsReady(routine);
            }
            catch (Exception exception)
            {
                world.Log.Write(LogLevel.Error, $"Wait condition of routine {routine.Name ?? "(unnamed)"} of {routine.Owner} threw; the routine ends: {exception}");
                routine.Stop();
                continue;
            }

            if (ready)
            {
                routine.Step(world, inEndOfFramePass: false);
            }
        }
    }

    /// <summary>Resumes routines waiting for the end of this frame, after drawing.</summary>
    internal void ResumeEndOfFrame()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            // A routine that reached the wait during this very pass belongs to the next frame's end.
            bool reachedInThisPass = routine.WaitReachedInEndOfFramePass && routine.WaitFrame == world.Time.FrameCount;
            if (routine.IsRunning && routine.Current.Kind == WaitKind.EndOfFrame && !reachedInThisPass)
            {
                routine.Step(world, inEndOfFramePass: true);
            }
        }
    }

    /// <summary>Drops ended routines from the list at the end of the frame.</summary>
    internal void Compact() => routines.RemoveAll(static r => !r.IsRunning);

    private bool IsReady(Routine routine)
    {
        var wait = routine.Current;
        if (wait.Kind == WaitKind.EndOfFrame || world.Time.FrameCount <= routine.WaitFrame)
        {
            return false;
        }

        return wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.ScaledSeconds => world.Time.Time - routine.WaitStart + TimerTolerance >= wait.Seconds,
            WaitKind.RealSeconds => world.Time.RealTime - routine.WaitStart + TimerTolerance >= wait.Seconds,
            WaitKind.Until => wait.Condition!(),
            WaitKind.While => !wait.Condition!(),
            WaitKind.Waitable => wait.Target is not { IsFinished: false },
            _ => true,
        };
    }
}
