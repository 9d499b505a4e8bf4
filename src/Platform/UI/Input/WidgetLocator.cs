using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace Platform.UI.Input;

/// <summary>
/// Tells scripted input where a widget is: the centre of the node's touch area (else of the first active touch
/// area below it, else of its widget), in screen pixels. A scripted click then goes through the real hit test,
/// so a blocker in front of the widget takes it as it would take a real click.
/// </summary>
internal sealed class WidgetLocator(CanvasViewport viewport) : IScreenLocator
{
    public bool TryLocate(Node node, out Vector2 screenPoint)
    {
        if (TryCanvasCenter(node, out var canvasPoint))
        {
            screenPoint = viewport.CanvasToScreen(canvasPoint);
            return true;
        }

        screenPoint = default;
        return false;
    }

    private static bool TryCanvasCenter(Node node, out Vector2 canvasPoint)
    {
        var area = node.GetBehaviour<TouchArea>() ?? node.GetBehaviourInDescendants<TouchArea>();
        if (area != null)
        {
            canvasPoint = area.CanvasCenter;
            return true;
        }

        if (node.GetBehaviour<Widget>() is { } widget)
        {
            canvasPoint = CanvasSpace.ToCanvas(node, widget.LocalRect.Center);
            return true;
        }

        canvasPoint = default;
        return false;
    }
}
