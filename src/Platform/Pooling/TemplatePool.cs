using Platform.Core;

namespace Platform.Pooling;

/// <summary>
/// The instances of one template inside an <see cref="ObjectPool"/>: those out in the scene and those parked for
/// reuse. Instances destroyed behind the pool's back are dropped the next time the lists are looked at.
/// </summary>
internal sealed class TemplatePool(Template template, int maxLive)
{
    private readonly List<Node> live = [];
    private readonly Stack<Node> parked = new();

    public Template Template { get; } = template;

    /// <summary>Most instances out at once; <see cref="int.MaxValue"/> for no limit.</summary>
    public int MaxLive { get; } = maxLive;

    public int LiveCount
    {
        get
        {
            live.RemoveAll(static node => !node.IsAlive);
            return live.Count;
        }
    }

    public int ParkedCount => parked.Count;

    /// <summary>A parked instance that is still alive, or null when none is left.</summary>
    public Node? TakeParked()
    {
        while (parked.TryPop(out var node))
        {
            if (node.IsAlive)
            {
                return node;
            }
        }

        return null;
    }

    public void MarkLive(Node node) => live.Add(node);

    /// <summary>Moves a live instance to the parked stack; false when it is not out (already returned).</summary>
    public bool Park(Node node)
    {
        if (!live.Remove(node))
        {
            return false;
        }

        parked.Push(node);
        return true;
    }

    public IEnumerable<Node> AllInstances() => live.Concat(parked);

    public void Forget()
    {
        live.Clear();
        parked.Clear();
    }
}
