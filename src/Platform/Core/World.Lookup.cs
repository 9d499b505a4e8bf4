namespace Platform.Core;

public sealed partial class World
{
    /// <summary>A node by full path from a root ("Canvas/Popups/popup_login(Clone)"); inactive nodes included.</summary>
    public Node? FindByPath(string path)
    {
        var trimmed = path.AsSpan().Trim('/');
        int slash = trimmed.IndexOf('/');
        var rootName = slash < 0 ? trimmed : trimmed[..slash];
        foreach (var root in roots)
        {
            if (rootName.SequenceEqual(root.Name))
            {
                var match = slash < 0 ? root : root.FindByPath(trimmed[(slash + 1)..].ToString());
                if (match != null)
                {
                    return match;
                }
            }
        }

        return null;
    }

    /// <summary>The first node active in the hierarchy with this name, searching the roots depth-first in order.</summary>
    public Node? FindActive(string name) => FindActiveNode(node => node.Name == name);

    /// <summary>The first node with this name under any root, inactive ones included, depth-first in order.</summary>
    public Node? FindIncludingInactive(string name)
    {
        foreach (var root in roots)
        {
            if (root.FindDescendant(name) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first node active in the hierarchy with this tag.</summary>
    public Node? FindWithTag(string tag) => FindActiveNode(node => node.Tag == tag);

    /// <summary>The first behaviour of type <typeparamref name="T"/> on an active node (any node when asked), in tree order.</summary>
    public T? FindFirst<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots)
        {
            if (root.GetBehaviourInDescendants<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every behaviour of type <typeparamref name="T"/> on active nodes (all nodes when asked), in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var root in roots)
        {
            root.CollectInDescendants(results, includeInactive);
        }

        return results;
    }

    private Node? FindActiveNode(Func<Node, bool> match)
    {
        foreach (var root in roots)
        {
            if (Search(root) is { } found)
            {
                return found;
            }
        }

        return null;

        Node? Search(Node node)
        {
            if (!node.ActiveInHierarchy)
            {
                return null;
            }

            if (match(node))
            {
                return node;
            }

            foreach (var child in node.Children)
            {
                if (Search(child) is { } found)
                {
                    return found;
                }
            }

            return null;
        }
    }
}
