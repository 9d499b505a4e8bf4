namespace Platform.Core;

public sealed partial class Node
{
    private bool activeSelf = true;
    private bool activeInHierarchy;

    /// <summary>The node's own flag, regardless of its ancestors.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the node is live and it and every ancestor are active; only such nodes get hooks.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Sets this node's own flag only; behaviours below hear enabled/disabled when the hierarchy state changes.</summary>
    public void SetActive(bool active)
    {
        CheckThread();
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        RefreshHierarchyActive();
    }

    /// <summary>Sets the own flag of this node and of every descendant, as showing a screen does.</summary>
    public void ActivateWithDescendants()
    {
        CheckThread();
        SetOwnFlagsActive(this);
        UpdateHierarchyActive(ParentIsActive(), recurseUnchanged: true);

        static void SetOwnFlagsActive(Node node)
        {
            node.activeSelf = true;
            foreach (var child in node.children)
            {
                SetOwnFlagsActive(child);
            }
        }
    }

    private bool ParentIsActive() => World != null && (Parent == null || Parent.activeInHierarchy);

    private void RefreshHierarchyActive() => UpdateHierarchyActive(ParentIsActive(), recurseUnchanged: false);

    private void UpdateHierarchyActive(bool parentActive, bool recurseUnchanged)
    {
        bool active = parentActive && activeSelf && !destroying;
        if (active != activeInHierarchy)
        {
            activeInHierarchy = active;
            if (active)
            {
                ActivateBehaviours();
            }
            else
            {
                DeactivateBehaviours();
            }

            if (activeInHierarchy != active)
            {
                // A hook flipped this node again; that nested change already brought the subtree in line.
                return;
            }
        }
        else if (!recurseUnchanged)
        {
            return;
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].UpdateHierarchyActive(activeInHierarchy, recurseUnchanged);
        }
    }

    private void ActivateBehaviours()
    {
        // All created hooks of the node run before its enabled hooks, so siblings are set up before any enables.
        for (int i = 0; i < behaviours.Count && activeInHierarchy; i++)
        {
            behaviours[i].EnsureCreated();
        }

        for (int i = 0; i < behaviours.Count && activeInHierarchy; i++)
        {
            behaviours[i].RaiseEnabledIfDue();
        }
    }

    private void DeactivateBehaviours()
    {
        for (int i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].RaiseDisabledIfDue();
            behaviours[i].StopAllRoutines();
        }
    }
}
