using Platform.Core;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Tweening;

namespace Client.Framework;

/// <summary>
/// The box container a scene puts on its interface root ("MessageBoxPanel"), hidden until a popup opens. Its first
/// child is the dim layer, which darkens the scene behind the popups and takes every press meant for it.
/// </summary>
public static class MessageBoxContainer
{
    /// <summary>Below every popup the factory stacks in the container.</summary>
    public const int DimDepth = 30;

    public static Node Build(Node uiRoot)
    {
        var container = new Node(PopupNames.MessageBoxPanel, uiRoot);
        var dim = new Node(PopupNames.DimPanel, container);
        dim.AddBehaviour(new Panel { Depth = DimDepth });
        PopupKit.Shade(dim, PopupLook.Dim, 0);
        dim.AddBehaviour(new AlphaTweener { From = 0f, To = 1f, Duration = 0.16, Ease = EaseKind.OutQuad });
        container.SetActive(false);
        return container;
    }
}
