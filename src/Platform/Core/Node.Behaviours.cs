namespace Platform.Core;

public sealed partial class Node
{
    private readonly List<Behaviour> behaviours = [];

    /// <summary>The behaviours in the order they were added (destroyed ones leave the list when they go).</summary>
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    public T AddBehaviour<T>()
        where T : Behaviour, new() => AddBehaviour(new T());

    /// <summary>Attaches a behaviour built by the caller; on an active live node its created and enabled hooks run now.</summary>
    public T AddBehaviour<T>(T behaviour)
        where T : Behaviour
    {
        CheckThread();
        ThrowIfDestroyed();
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        if (activeInHierarchy)
        {
            behaviour.EnsureCreated();
            behaviour.RaiseEnabledIfDue();
        }

        return behaviour;
    }

    /// <summary>The first behaviour of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetBehaviour<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && behaviour.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetBehaviour<T>(out T behaviour)
        where T : class
    {
        behaviour = GetBehaviour<T>()!;
        return behaviour != null;
    }

    public T GetOrAddBehaviour<T>()
        where T : Behaviour, new() => GetBehaviour<T>() ?? AddBehaviour<T>();

    public List<T> GetBehaviours<T>()
        where T : class
    {
        var results = new List<T>();
        CollectOwn(results);
        return results;
    }

    /// <summary>This node's behaviour of type <typeparamref name="T"/>, else the nearest ancestor's.</summary>
    public T? GetBehaviourInParent<T>()
        where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node.GetBehaviour<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>First match in depth-first pre-order, this node included; inactive nodes only when asked.</summary>
    public T? GetBehaviourInDescendants<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !IsActiveForLookup)
        {
            return null;
        }

        if (GetBehaviour<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (child.GetBehaviourInDescendants<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every match in depth-first pre-order (layout order), this node included.</summary>
    public List<T> GetBehavioursInDescendants<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInDescendants(results, includeInactive);
        return results;
    }

    internal void CollectInDescendants<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !IsActiveForLookup)
        {
            return;
        }

        CollectOwn(results);
        foreach (var child in children)
        {
            child.CollectInDescendants(results, includeInactive);
        }
    }

    /// <summary>Live nodes answer by hierarchy; a detached tree being built answers by its own flags.</summary>
    private bool IsActiveForLookup => World != null ? activeInHierarchy : activeSelf;

    internal void RemoveBehaviour(Behaviour behaviour) => behaviours.Remove(behaviour);

    private void CollectOwn<T>(List<T> results)
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && behaviour.IsAlive)
            {
                results.Add(match);
            }
        }
    }
}
