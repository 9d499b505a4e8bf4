using Platform.Core;

namespace Client.Lobby;

/// <summary>
/// Sets its object's own shown state when it is hidden, unless it is told to mind a given parent and that parent is
/// still shown (the object was hidden by itself, not with the page around it).
/// </summary>
public sealed class OnDisableSetDeActive2 : Behaviour
{
    public Node? parentTrans;

    public bool isParentDisabled;

    public bool setValue;

    protected override void OnDisabled()
    {
        if (isParentDisabled && parentTrans is { ActiveInHierarchy: true })
        {
            return;
        }

        Node.SetActive(setValue);
    }
}
