namespace Platform.Core;

/// <summary>
/// Destroys requested during a frame, carried out at its end so that the rest of the frame still sees the nodes
/// in their places; also destroys that wait for a delay of scaled time.
/// </summary>
internal sealed class DestroyQueue(World world)
{
    private readonly List<Node> nodes = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly List<(Node Node, double Due)> delayed = [];
    private readonly List<(Behaviour Behaviour, double Due)> delayedBehaviours = [];

    public void Enqueue(Node node) => nodes.Add(node);

    public void Enqueue(Node node, float delaySeconds) => delayed.Add((node, world.Time.Time + Math.Max(0f, delaySeconds)));

    public void Enqueue(Behaviour behaviour) => behaviours.Add(behaviour);

    public void Enqueue(Behaviour behaviour, float delaySeconds) =>
        delayedBehaviours.Add((behaviour, world.Time.Time + Math.Max(0f, delaySeconds)));

    /// <summary>Runs at the end of the frame; destroys requested by destroyed hooks are carried out in the same pass.</summary>
    public void Process()
    {
        for (int i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].Due <= world.Time.Time + 1e-6)
            {
                nodes.Add(delayed[i].Node);
                delayed.RemoveAt(i);
            }
        }

        for (int i = delayedBehaviours.Count - 1; i >= 0; i--)
        {
            if (delayedBehaviours[i].Due <= world.Time.Time + 1e-6)
            {
                behaviours.Add(delayedBehaviours[i].Behaviour);
                delayedBehaviours.RemoveAt(i);
            }
        }

        for (int i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].DestroyNow();
        }

        behaviours.Clear();
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].DestroyNow();
        }

        nodes.Clear();
        delayed.RemoveAll(static d => !d.Node.IsAlive);
        delayedBehaviours.RemoveAll(static d => !d.Behaviour.IsAlive);
    }
}
