namespace Platform.Core;

/// <summary>
/// The world's behaviours in creation order, so the per-frame passes walk a flat list (not the tree) and run in
/// a stable order; also the queue of behaviours due their started hook.
/// </summary>
internal sealed class BehaviourRegistry(World world)
{
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Behaviour> pendingStarts = [];
    private int destroyedSinceCompaction;

    public int Count => behaviours.Count;

    public void Register(Behaviour behaviour) => behaviours.Add(behaviour);

    public void QueueStart(Behaviour behaviour) => pendingStarts.Add(behaviour);

    public void NoteDestroyed() => destroyedSinceCompaction++;

    /// <summary>Started hooks of everything enabled since the last pass, including behaviours enabled by those hooks.</summary>
    public void RunStarts()
    {
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            pendingStarts[i].StartIfDue(world);
        }

        pendingStarts.Clear();
    }

    public void RunFixedSteps(int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            RunPass("fixed step", static b => b.RunFixedStep());
        }
    }

    public void RunUpdates() => RunPass("update", static b => b.RunUpdate());

    public void RunLateUpdates() => RunPass("late update", static b => b.RunLateUpdate());

    /// <summary>Sends an application notice to every behaviour of every active node, enabled or not.</summary>
    public void Broadcast<TArg>(string hook, Action<Behaviour, TArg> notice, TArg argument)
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.IsAlive && behaviour.Node.ActiveInHierarchy)
            {
                world.Guard(behaviour, hook, notice, argument);
            }
        }
    }

    public void Compact()
    {
        if (destroyedSinceCompaction == 0)
        {
            return;
        }

        behaviours.RemoveAll(static b => !b.IsAlive);
        destroyedSinceCompaction = 0;
    }

    /// <summary>One hook on every started, enabled behaviour; ones created during the pass wait for the next frame.</summary>
    private void RunPass(string hook, Action<Behaviour> call)
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.IsUpdating)
            {
                world.Guard(behaviour, hook, call);
            }
        }
    }
}
