namespace Platform.Core;

public sealed partial class Node
{
    /// <summary>True for a root marked to survive scene loads, with its whole subtree.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>
    /// Marks the node to survive scene loads with its subtree, behaviours and routines. Only roots survive as a
    /// whole, so a node that has a parent is moved to the roots first, keeping its place on screen.
    /// </summary>
    public void MarkPersistent()
    {
        CheckThread();
        ThrowIfDestroyed();
        if (Parent != null)
        {
            SetParent(null, worldPositionStays: true);
        }

        IsPersistent = true;
    }
}
