namespace Platform.Core;

public sealed partial class Node
{
    private bool destroying;
    private bool destroyed;

    /// <summary>False once the node has been destroyed; a handle to a destroyed node counts as missing.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>
    /// Destroys the node and its subtree at the end of this frame. Until then it keeps its parent and place
    /// and lookups still find it. A detached node is released at once.
    /// </summary>
    public void Destroy()
    {
        CheckThread();
        if (destroyed)
        {
            return;
        }

        if (World is { } world)
        {
            world.Destruction.Enqueue(this);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>Destroys the node at the end of the first frame in which <paramref name="delaySeconds"/> of scaled time have passed.</summary>
    public void Destroy(float delaySeconds)
    {
        CheckThread();
        if (destroyed)
        {
            return;
        }

        if (World is { } world)
        {
            world.Destruction.Enqueue(this, delaySeconds);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>
    /// Detaches and destroys the node and its subtree now: disabled hooks (for enabled behaviours), then destroyed
    /// hooks, children included. For code that searches again right after removing.
    /// </summary>
    public void DestroyNow()
    {
        CheckThread();
        if (destroyed || destroying)
        {
            return;
        }

        MarkDestroying(this);
        if (activeInHierarchy)
        {
            UpdateHierarchyActive(parentActive: false, recurseUnchanged: false);
        }

        RaiseDestroyedHooks(this);
        Detach();
        Release(this);

        static void MarkDestroying(Node node)
        {
            node.destroying = true;
            foreach (var child in node.children)
            {
                MarkDestroying(child);
            }
        }

        static void RaiseDestroyedHooks(Node node)
        {
            for (int i = 0; i < node.behaviours.Count; i++)
            {
                node.behaviours[i].RaiseDestroyed();
            }

            for (int i = 0; i < node.children.Count; i++)
            {
                RaiseDestroyedHooks(node.children[i]);
            }
        }

        static void Release(Node node)
        {
            node.destroyed = true;
            node.World = null;
            foreach (var child in node.children)
            {
                Release(child);
            }
        }
    }

    /// <summary>Destroys every child at the end of the frame, last first.</summary>
    public void DestroyChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--)
        {
            children[i].Destroy();
        }
    }

    private void ThrowIfDestroyed()
    {
        if (destroyed)
        {
            throw new InvalidOperationException($"Node '{name}' was destroyed.");
        }
    }
}
