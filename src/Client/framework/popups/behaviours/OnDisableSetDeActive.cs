using Platform.Core;

namespace Client.Framework;

/// <summary>Sets its object's own shown state when it is hidden; optionally only when its parent was hidden with it.</summary>
public sealed class OnDisableSetDeActive : Behaviour
{
    /// <summary>Act only when the parent is hidden too; an object hidden by itself keeps its state.</summary>
    public bool isParentDisabled { get; set; }

    public bool setValue { get; set; }

    protected override void OnDisabled()
    {
        if (isParentDisabled && Node.Parent is { ActiveInHierarchy: true })
        {
            return;
        }

        Node.SetActive(setValue);
    }
}
