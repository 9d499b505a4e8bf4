using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Core;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// The unit of the draw order and of clipping: it draws the widgets below it (up to the next panel down) by
/// widget depth, multiplies its <see cref="Alpha"/> into them and can clip them to a rectangle. Panels sort by
/// sorting layer, then by sorting order (their own when <see cref="UsesSortingOrder"/>, else the nearest panel
/// above that sets one), then by <see cref="Depth"/>, then by tree order; every popup template has one at its root.
/// </summary>
public sealed class Panel : Behaviour, IRenderable
{
    // The draw key packs layer rank, sorting order and depth into the one integer the draw pass sorts by.
    private const int DepthBits = 16;
    private const int SortingBits = 12;
    private const int DepthBias = 1 << (DepthBits - 1);
    private const int SortingBias = 1 << (SortingBits - 1);

    private readonly List<DrawItem> items = [];
    private readonly List<long> sortKeys = [];
    private float alpha = 1f;

    /// <summary>Higher draws above lower panels of the same layer and sorting order.</summary>
    public int Depth { get; set; }

    /// <summary>Multiplies the alpha of every widget this panel draws, and of the panels below it.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether drawing and touching are limited to <see cref="ClipRect"/>.</summary>
    public bool Clips { get; set; }

    public Vector2 ClipSize { get; set; }

    /// <summary>Where the clipping region rests in the panel's local space before any scroll; 0 for most panels.</summary>
    public Vector2 ClipCenter { get; set; }

    /// <summary>The scroll's shift of the clipping region from <see cref="ClipCenter"/>.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>Centre of the clipping region now, in the panel's local space.</summary>
    public Vector2 ClipMiddle => ClipCenter + ClipOffset;

    /// <summary>The clipping region in the panel's local space.</summary>
    public RectF ClipRect => RectF.FromCenter(ClipMiddle.X, ClipMiddle.Y, ClipSize.X, ClipSize.Y);

    /// <summary>When set, <see cref="SortingOrder"/> and <see cref="SortingLayer"/> apply to this panel and the panels below it.</summary>
    public bool UsesSortingOrder { get; set; }

    public int SortingOrder { get; set; }

    public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>
    /// Kept for screens that ask a panel to start at its own base queue; each panel already draws as one block at
    /// its own place in the order, so the flag changes nothing here.
    /// </summary>
    public bool StartsAtOwnQueue { get; set; }

    /// <summary>The nearest panel above this one, or null for a top panel.</summary>
    public Panel? ParentPanel => Node.Parent?.GetBehaviourInParent<Panel>();

    /// <summary>Sorting order in force: this panel's own, else inherited, else 0.</summary>
    public int EffectiveSortingOrder => SortingSource() is { } source ? source.SortingOrder : 0;

    public string EffectiveSortingLayer => SortingSource() is { } source ? source.SortingLayer : SortingLayers.Default;

    /// <summary>The packed draw key: layer rank, then sorting order, then depth (each clamped to its field).</summary>
    public int RenderOrder
    {
        get
        {
            int rank = Math.Clamp(UiSystem.Of(World).Layers.Rank(EffectiveSortingLayer), 0, SortingLayers.MaxLayers - 1);
            int sorting = Math.Clamp(EffectiveSortingOrder, -SortingBias, SortingBias - 1) + SortingBias;
            int depth = Math.Clamp(Depth, -DepthBias, DepthBias - 1) + DepthBias;
            return (rank << (SortingBits + DepthBits)) | (sorting << DepthBits) | depth;
        }
    }

    /// <summary>This panel's alpha times everything above it.</summary>
    public float FinalAlpha => alpha * InheritedAlpha(Node.Parent);

    /// <summary>The clip in force on the canvas (this panel's and every clipping panel above, intersected), or null.</summary>
    public RectF? CanvasClip
    {
        get
        {
            RectF? above = ParentPanel?.CanvasClip;
            if (!Clips)
            {
                return above;
            }

            var own = CanvasSpace.ToCanvas(Node, ClipRect);
            return above is { } outer ? outer.Intersect(own) : own;
        }
    }

    /// <summary>Whether a canvas point lies inside the clip in force (always, when nothing clips).</summary>
    public bool IsVisibleAt(Vector2 canvasPoint) => CanvasClip is not { } clip || clip.Contains(canvasPoint);

    /// <summary>The first panel of a world installs the toolkit (router, locator) for it.</summary>
    protected override void OnCreated() => UiSystem.Of(World);

    public void Draw(IDrawContext context)
    {
        items.Clear();
        Collect(Node, alpha * InheritedAlpha(Node.Parent));
        SortForDrawing();

        var clip = CanvasClip;
        if (clip is { } region)
        {
            context.PushClip(region);
        }

        try
        {
            foreach (var item in items)
            {
                context.Transform = CanvasSpace.ToCanvas(item.Widget.Node.Transform.LocalToWorld);
                item.Widget.Draw(context, item.Alpha);
            }
        }
        finally
        {
            if (clip != null)
            {
                context.PopClip();
            }

            items.Clear();
        }
    }

    /// <summary>Alpha contributed by the widgets and panels above <paramref name="start"/>, the node itself included.</summary>
    internal static float InheritedAlpha(Node? start)
    {
        float product = 1f;
        for (var node = start; node != null; node = node.Parent)
        {
            if (node.GetBehaviour<Panel>() is { } panel)
            {
                return product * panel.FinalAlpha * OwnWidgetAlpha(node);
            }

            product *= OwnWidgetAlpha(node);
        }

        return product;
    }

    private static float OwnWidgetAlpha(Node node) => node.GetBehaviour<Widget>() is { } widget ? widget.Alpha : 1f;

    private Panel? SortingSource()
    {
        for (var panel = this; panel != null; panel = panel.ParentPanel)
        {
            if (panel.UsesSortingOrder)
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>Gathers the shown widgets of this panel in tree order with the alpha that reaches each.</summary>
    private void Collect(Node node, float inherited)
    {
        var behaviours = node.Behaviours;
        float passedDown = inherited;
        bool ownWidgetSeen = false;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not Widget widget)
            {
                continue;
            }

            if (widget.IsActiveAndEnabled)
            {
                items.Add(new DrawItem(widget, inherited, items.Count));
            }

            if (!ownWidgetSeen)
            {
                // The first widget of a node stands for the node: its alpha reaches the nodes below.
                ownWidgetSeen = true;
                passedDown = inherited * widget.Alpha;
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !HoldsPanel(child))
            {
                Collect(child, passedDown);
            }
        }
    }

    /// <summary>Whether a node holds a panel of its own, which draws what is below it; looked for by the sealed type, for every node of every frame.</summary>
    private static bool HoldsPanel(Node node)
    {
        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Panel panel && panel.IsAlive) return true;
        }

        return false;
    }

    /// <summary>
    /// By widget depth, then tree order, every frame. The items come in tree order, often in depth order already, which
    /// one look tells; otherwise they are sorted by one number each (depth high, tree order low): a sort that compared
    /// the items themselves cost a list's panel more main-thread time every frame than drawing its rows.
    /// </summary>
    private void SortForDrawing()
    {
        sortKeys.Clear();
        bool inOrder = true;
        foreach (var item in items)
        {
            long key = ((long)item.Widget.Depth << 32) | (uint)item.TreeOrder;
            inOrder &= sortKeys.Count == 0 || sortKeys[^1] <= key;
            sortKeys.Add(key);
        }

        if (!inOrder) CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items));
    }

    private readonly record struct DrawItem(Widget Widget, float Alpha, int TreeOrder);
}
