using System.Text;

namespace Platform.Core;

/// <summary>
/// One object of the scene tree: a name, a place among ordered siblings, an active flag, a transform and the
/// behaviours attached to it. A node built with no parent is detached: it can be filled freely and comes to life
/// (its behaviours get their created and enabled hooks) when it is attached to a live node or added as a root.
/// Only the main loop's thread may change a live node.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private string name;

    public Node(string name = "Node")
    {
        this.name = name;
        Transform = new Transform(this);
    }

    /// <summary>Builds a node and attaches it under <paramref name="parent"/> at the local origin.</summary>
    public Node(string name, Node parent)
        : this(name)
    {
        SetParent(parent, worldPositionStays: false);
    }

    public string Name
    {
        get => name;
        set
        {
            CheckThread();
            name = value;
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>Render and ray-cast layer; 5 is the interface layer by the client's convention.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The world the node lives in; null while detached.</summary>
    public World? World { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    internal List<Node> ChildList => children;

    /// <summary>"Root/Child/Grandchild", for log lines and path lookups.</summary>
    public string Path
    {
        get
        {
            var builder = new StringBuilder();
            AppendPath(builder);
            return builder.ToString();
        }
    }

    public Node GetChild(int index) => children[index];

    /// <summary>The direct child named <paramref name="childName"/>, or null.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if (child.name == childName)
            {
                return child;
            }
        }

        return null;
    }

    public override string ToString() => Path;

    internal void CheckThread() => World?.CheckThread(this);

    private void AppendPath(StringBuilder builder)
    {
        if (Parent is { } parent)
        {
            parent.AppendPath(builder);
            builder.Append('/');
        }

        builder.Append(name);
    }
}
