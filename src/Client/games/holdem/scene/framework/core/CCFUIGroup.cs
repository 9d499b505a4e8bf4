using System.Numerics;
using Client.Framework;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>A screen widget group, opened and closed by name through the widget-group manager.</summary>
public class CCFUIGroup : CCFUIObject
{
    /// <summary>A widget the subclasses lay themselves out by; set in the template.</summary>
    public Widget? AnchorWidget { get; set; }

    /// <summary>Opens the group and hangs it under the UI root at its origin, at unit scale whatever the template's scale.</summary>
    public override void Open()
    {
        base.Open();
        CCFExt.AttachChild(CCFS.UI?.UIRootTransform, Node);
        Node.Transform.LocalScale = Vector3.One;
    }

    public override void Close() => base.Close();

    public virtual void OnScreenResized()
    {
    }

    public virtual void OnBack() => Close();
}
