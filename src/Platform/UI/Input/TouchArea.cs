using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.UI.Input;

/// <summary>
/// The rectangle of a node that takes pointer events, in the node's local space. By default it covers the
/// node's widget and follows its size; setting <see cref="Size"/> or <see cref="Center"/> fixes it. A disabled
/// area is untouchable; an enabled one with no handlers blocks whatever lies behind it (dim layers, lock screens).
/// </summary>
public sealed class TouchArea : Behaviour
{
    private Vector2 size = new(100f, 100f);
    private Vector2 center;

    /// <summary>Whether the area copies the rectangle of the node's widget.</summary>
    public bool FollowsWidget { get; set; } = true;

    public Vector2 Size
    {
        get => Rect.Size();
        set
        {
            StopFollowing();
            size = Vector2.Max(value, Vector2.Zero);
        }
    }

    public Vector2 Center
    {
        get => Rect.Center;
        set
        {
            StopFollowing();
            center = value;
        }
    }

    /// <summary>The area in the node's local space.</summary>
    public RectF Rect => FollowedWidget() is { } widget ? widget.LocalRect : RectF.FromCenter(center.X, center.Y, size.X, size.Y);

    /// <summary>The area's centre on the canvas.</summary>
    public Vector2 CanvasCenter => CanvasSpace.ToCanvas(Node, Rect.Center);

    /// <summary>Whether a canvas point lies inside the area (clipping not considered).</summary>
    public bool Contains(Vector2 canvasPoint) => CanvasSpace.TryToLocal(Node, canvasPoint, out var local) && Rect.Contains(local);

    private Widget? FollowedWidget() => FollowsWidget && IsAlive ? Node.GetBehaviour<Widget>() : null;

    /// <summary>Fixes the area where it is now, so setting one of size and centre keeps the other.</summary>
    private void StopFollowing()
    {
        if (FollowedWidget() is { } widget)
        {
            var rect = widget.LocalRect;
            size = rect.Size();
            center = rect.Center;
        }

        FollowsWidget = false;
    }

    /// <summary>The first touch area of a world installs the pointer router that will route to it.</summary>
    protected override void OnCreated() => UiSystem.Of(World);
}
