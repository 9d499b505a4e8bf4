using Platform.Core;

namespace Platform.Pooling;

/// <summary>
/// Reuses table objects instead of building and destroying them each time: one named pool (a node of its own,
/// where returned instances wait inactive) holding one sub-pool per template name. A spawn reuses a returned
/// instance or builds a new one; a sub-pool may cap how many of its instances are out at once. Instances are
/// named after their template. Unknown names and refused spawns yield null and a log line, never an exception,
/// and returning a node the pool did not make only deactivates it.
/// </summary>
public sealed class ObjectPool
{
    private readonly Dictionary<string, TemplatePool> pools = new(StringComparer.Ordinal);
    private readonly Dictionary<Node, TemplatePool> owners = [];

    /// <summary>Makes the pool's node, named <paramref name="name"/>, under <paramref name="parent"/>.</summary>
    public ObjectPool(string name, Node parent)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(parent);
        Root = new Node(name, parent);
    }

    public string Name => Root.Name;

    /// <summary>The pool's own node: new instances are built here and returned ones wait here, inactive.</summary>
    public Node Root { get; }

    public bool Contains(string templateName) => pools.ContainsKey(templateName);

    /// <summary>
    /// Makes the sub-pool of <paramref name="template"/> under <paramref name="templateName"/>, with no instance
    /// built yet. A name that is already pooled keeps its first template; the call then answers false.
    /// </summary>
    public bool Add(string templateName, Template template, int maxLive = int.MaxValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(templateName);
        ArgumentNullException.ThrowIfNull(template);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxLive);
        return pools.TryAdd(templateName, new TemplatePool(template, maxLive));
    }

    /// <summary>
    /// An active instance of the named template, under the pool's node unless it was moved since: a returned one
    /// if any, else a new one. Null when the name is not pooled or its limit of live instances is reached.
    /// </summary>
    public Node? Spawn(string templateName)
    {
        if (!pools.TryGetValue(templateName, out var pool))
        {
            Log(LogLevel.Warning, $"Pool '{Name}' has no template named '{templateName}'; nothing spawned.");
            return null;
        }

        if (pool.LiveCount >= pool.MaxLive)
        {
            Log(LogLevel.Warning, $"Pool '{Name}' already has {pool.MaxLive} live '{templateName}'; nothing spawned.");
            return null;
        }

        var node = pool.TakeParked();
        if (node == null)
        {
            node = pool.Template.Instantiate(Root, templateName);
            owners[node] = pool;
        }

        pool.MarkLive(node);
        node.SetActive(true);
        return node;
    }

    /// <summary>Spawns the named template and returns its behaviour of type <typeparamref name="T"/> (null when it has none).</summary>
    public T? Spawn<T>(string templateName)
        where T : class => Spawn(templateName)?.GetBehaviour<T>();

    /// <summary>
    /// Returns an instance: it is deactivated and parked under the pool's node for reuse. A node the pool did not
    /// make (or one already returned) is only deactivated, since callers return whatever they were handed.
    /// </summary>
    public void Despawn(Node? node)
    {
        if (node is not { IsAlive: true })
        {
            return;
        }

        node.SetActive(false);
        if (owners.TryGetValue(node, out var pool) && pool.Park(node))
        {
            node.SetParent(Root, worldPositionStays: false);
        }
    }

    public int LiveCount(string templateName) => pools.TryGetValue(templateName, out var pool) ? pool.LiveCount : 0;

    public int ParkedCount(string templateName) => pools.TryGetValue(templateName, out var pool) ? pool.ParkedCount : 0;

    /// <summary>Destroys every instance the pool made, out or parked, and forgets every template.</summary>
    public void Clear()
    {
        foreach (var pool in pools.Values)
        {
            foreach (var node in pool.AllInstances())
            {
                node.Destroy();
            }

            pool.Forget();
        }

        pools.Clear();
        owners.Clear();
    }

    private void Log(LogLevel level, string message) => Root.World?.Log.Write(level, message);
}
