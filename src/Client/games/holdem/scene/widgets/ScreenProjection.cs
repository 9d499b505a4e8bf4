using System.Numerics;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>Where a point of the 3D table shows in a screen widget's parent: through the table camera to the screen, back through the game-UI camera onto the canvas.</summary>
public static class ScreenProjection
{
    /// <summary>The point of <paramref name="target"/> in the local space of <paramref name="widget"/>'s parent, in canvas units.</summary>
    public static Vector3 LocalPointOver(Node target, Node widget, PerspectiveCamera tableCamera, PerspectiveCamera uiCamera)
    {
        var screen = tableCamera.WorldToScreenPoint(target.Transform.Position);
        var canvas = uiCamera.ViewportToCanvasPoint(uiCamera.ScreenToViewportPoint(new Vector2(screen.X, screen.Y)));
        var world = new Vector3(canvas, 0f);
        return widget.Parent is { } parent ? parent.Transform.InverseTransformPoint(world) : world;
    }
}
