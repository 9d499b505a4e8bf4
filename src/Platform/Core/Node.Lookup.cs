namespace Platform.Core;

public sealed partial class Node
{
    /// <summary>
    /// The first node named <paramref name="nodeName"/> in depth-first pre-order, this node counting, inactive
    /// ones included.
    /// </summary>
    public Node? FindDescendant(string nodeName)
    {
        if (name == nodeName)
        {
            return this;
        }

        foreach (var child in children)
        {
            if (child.FindDescendant(nodeName) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every node named <paramref name="nodeName"/> in depth-first pre-order, this node counting, inactive ones included.</summary>
    public List<Node> FindDescendants(string nodeName)
    {
        var results = new List<Node>();
        Collect(this, results);
        return results;

        void Collect(Node node, List<Node> found)
        {
            if (node.name == nodeName)
            {
                found.Add(node);
            }

            foreach (var child in node.children)
            {
                Collect(child, found);
            }
        }
    }

    /// <summary>Follows child names separated by '/' from this node ("Panel/Buttons/Ok"); inactive nodes included.</summary>
    public Node? FindByPath(string relativePath)
    {
        var node = this;
        foreach (var segment in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(segment);
            if (node == null)
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Follows a chain of child indices ("child 1 of child 0" is GetChildAt(0, 1)); null when any index is out of range.</summary>
    public Node? GetChildAt(params ReadOnlySpan<int> indices)
    {
        var node = this;
        foreach (int index in indices)
        {
            if ((uint)index >= (uint)node.children.Count)
            {
                return null;
            }

            node = node.children[index];
        }

        return node;
    }
}
