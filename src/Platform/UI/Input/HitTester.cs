using System.Numerics;
using Platform.Core;

namespace Platform.UI.Input;

/// <summary>
/// Finds the touch areas under a canvas point, front-most first, by the draw order: the panel's draw key, then
/// the depth of the widget on the area's node, then tree order. An area outside its panel's clip is not hit.
/// Its list is reused, so a steady frame allocates nothing.
/// </summary>
internal sealed class HitTester
{
    private readonly List<Hit> hits = [];
    private Vector2 point;
    private int treeOrder;
    private int floor;

    /// <summary>Areas under the last point tested, front-most first.</summary>
    public IReadOnlyList<Hit> Hits => hits;

    public void Run(World world, Vector2 canvasPoint, int floor)
    {
        hits.Clear();
        point = canvasPoint;
        this.floor = floor;
        treeOrder = 0;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], null);
        }

        hits.Sort(static (a, b) =>
        {
            int byPanel = b.PanelOrder.CompareTo(a.PanelOrder);
            if (byPanel != 0)
            {
                return byPanel;
            }

            int byDepth = b.Depth.CompareTo(a.Depth);
            return byDepth != 0 ? byDepth : b.TreeOrder.CompareTo(a.TreeOrder);
        });
    }

    public bool Contains(TouchArea area)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Area == area)
            {
                return true;
            }
        }

        return false;
    }

    private void Visit(Node node, Panel? panel)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        treeOrder++;
        // Every node is visited every frame, and most hold neither: one look through the behaviours finds both, by their
        // sealed types, which the generic look-up pays a lookup of its own for.
        var behaviours = node.Behaviours;
        bool hasArea = false, ownPanel = false;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (!ownPanel && behaviours[i] is Panel own && own.IsAlive)
            {
                panel = own;
                ownPanel = true;
            }

            hasArea |= behaviours[i] is TouchArea;
        }

        for (int i = 0; hasArea && i < behaviours.Count; i++)
        {
            if (behaviours[i] is TouchArea area && area.IsActiveAndEnabled && area.Contains(point) && (panel?.IsVisibleAt(point) ?? true)
                && (panel?.RenderOrder ?? int.MinValue) >= floor)
            {
                hits.Add(new Hit(area, panel?.RenderOrder ?? int.MinValue, node.GetBehaviour<Widget>()?.Depth ?? 0, treeOrder));
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Visit(children[i], panel);
        }
    }

    internal readonly record struct Hit(TouchArea Area, int PanelOrder, int Depth, int TreeOrder);
}
