using Platform.Routines;

namespace Platform.Core;

public abstract partial class Behaviour
{
    private List<Routine>? routines;

    /// <summary>
    /// Starts a routine owned by this behaviour and runs its first step now. Refused, with a log line, while the
    /// node is not active in the hierarchy: the returned handle is then already finished.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var world = World;
        world.CheckThread(Node);
        if (!IsAlive || !Node.ActiveInHierarchy)
        {
            world.Log.Write(LogLevel.Warning, $"Routine {name ?? "(unnamed)"} refused: {this} is not active.");
            steps.Dispose();
            return new Routine(this, steps: null, name);
        }

        return world.Routines.Start(this, steps, name);
    }

    /// <summary>Stops every running routine of this behaviour started under <paramref name="name"/>.</summary>
    public void StopRoutines(string name)
    {
        if (routines == null)
        {
            return;
        }

        foreach (var routine in routines.ToArray())
        {
            if (routine.Name == name)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Stops every routine of this behaviour, the calling one included.</summary>
    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 })
        {
            return;
        }

        foreach (var routine in routines.ToArray())
        {
            routine.Stop();
        }
    }

    internal void TrackRoutine(Routine routine) => (routines ??= []).Add(routine);

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);
}
