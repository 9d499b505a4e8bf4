using Platform.Core;
using Platform.Rendering;

namespace Platform.UI.Layout;

/// <summary>
/// The rectangle the shown widgets of a subtree cover, in the local space of a chosen node: what a table stacks
/// by and what a scroll view keeps inside its clip.
/// </summary>
public static class ContentBounds
{
    /// <summary>Bounds of the widgets of <paramref name="root"/> and below, in <paramref name="space"/>'s local space; null when none shows.</summary>
    public static RectF? Of(Node root, Node space, bool includeRoot = true)
    {
        RectF? bounds = null;
        Visit(root, includeRoot);
        return bounds;

        void Visit(Node node, bool own)
        {
            if (!node.ActiveInHierarchy && node.World != null)
            {
                return;
            }

            if (own)
            {
                foreach (var behaviour in node.Behaviours)
                {
                    if (behaviour is Widget widget && widget.Enabled)
                    {
                        var rect = CanvasSpace.ToLocal(space, CanvasSpace.ToCanvas(node, widget.LocalRect));
                        bounds = bounds is { } union ? union.Union(rect) : rect;
                    }
                }
            }

            foreach (var child in node.Children)
            {
                Visit(child, true);
            }
        }
    }
}
