using System.Numerics;
using Platform.Core;

namespace Platform.UI.Layout;

/// <summary>
/// Makes a scroll view settle with one of this node's children in the middle of its clip (a carousel): after each
/// drag it springs to the child nearest the centre; <see cref="CenterOn"/> picks one from code. The scroll view is
/// the nearest one at or above this node.
/// </summary>
public sealed class CenterOnChild : Behaviour
{
    private ScrollView? view;

    public float SpringStrength { get; set; } = 8f;

    /// <summary>The child centred last, or null.</summary>
    public Node? Centered { get; private set; }

    /// <summary>Raised with the child being centred, when the spring starts towards it.</summary>
    public event Action<Node>? CenteredOn;

    /// <summary>Springs to the active child nearest the clip's centre.</summary>
    public void Recenter()
    {
        if (View() is not { Panel: { } panel } || Nearest(panel) is not { } child)
        {
            return;
        }

        CenterOn(child);
    }

    /// <summary>Springs the view so that <paramref name="child"/> lands in the middle of the clip.</summary>
    public void CenterOn(Node child)
    {
        if (View() is not { Panel: { } panel } scroll)
        {
            return;
        }

        var viewNode = scroll.Node;
        var at = viewNode.Transform.InverseTransformPoint(child.Transform.Position);
        var offset = panel.ClipMiddle - new Vector2(at.X, at.Y);
        offset = scroll.Movement switch
        {
            ScrollMovement.Horizontal => offset with { Y = 0f },
            ScrollMovement.Vertical => offset with { X = 0f },
            _ => offset,
        };
        scroll.StopMoving();
        var scale = viewNode.Transform.LocalScale;
        SpringPanel.Begin(viewNode, viewNode.Transform.LocalPosition + new Vector3(offset.X * scale.X, offset.Y * scale.Y, 0f), SpringStrength);
        Centered = child;
        CenteredOn?.Invoke(child);
    }

    protected override void OnEnabled()
    {
        if (View() is { } scroll)
        {
            scroll.DragFinished += Recenter;
        }
    }

    protected override void OnDisabled()
    {
        if (view != null)
        {
            view.DragFinished -= Recenter;
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (CenterOnChild)base.CreateCopy();
        copy.view = null;
        copy.CenteredOn = null;
        copy.Centered = null;
        return copy;
    }

    private ScrollView? View() => view ??= Node.GetBehaviourInParent<ScrollView>();

    private Node? Nearest(Panel panel)
    {
        var center = CanvasSpace.ToCanvas(panel.Node, panel.ClipMiddle);
        Node? nearest = null;
        float best = float.MaxValue;
        foreach (var child in Node.Children)
        {
            if (!child.ActiveInHierarchy)
            {
                continue;
            }

            var position = child.Transform.Position;
            float distance = Vector2.DistanceSquared(new Vector2(position.X, position.Y), center);
            if (distance < best)
            {
                best = distance;
                nearest = child;
            }
        }

        return nearest;
    }
}
