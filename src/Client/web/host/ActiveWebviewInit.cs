using Client.Framework;
using Platform.Core;
using Platform.UI;
using Platform.UI.Input;

namespace Client.Web;

/// <summary>
/// Sits on a web page's object: while the object shows, the pointer reaches only what is drawn at or above the
/// page's own panel, so the lobby beneath the page hears no press while the bar over it and the boxes above keep
/// working. Without a UI root in the scene it does nothing.
/// </summary>
public sealed class ActiveWebviewInit : Behaviour
{
    public Node? obj_UIRoot { get; private set; }

    /// <summary>The toolkit's pointer input of the scene whose UI root was found.</summary>
    public PointerRouter? obj_UICamera { get; private set; }

    protected override void OnCreated()
    {
        obj_UIRoot = World.FindWithTag(PopupNames.UiRootTag);
        obj_UICamera = obj_UIRoot is null ? null : World.Ui().Pointer;
    }

    protected override void OnEnabled()
    {
        if (obj_UICamera is { } pointer)
        {
            pointer.InputFloor = Node.GetBehaviourInParent<Panel>()?.RenderOrder ?? int.MinValue;
        }
    }

    protected override void OnDisabled()
    {
        if (obj_UICamera is { } pointer)
        {
            pointer.InputFloor = int.MinValue;
        }
    }
}
