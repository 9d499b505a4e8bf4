using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// Something the interface draws: a rectangle of <see cref="Size"/> placed on its node by <see cref="Pivot"/>,
/// tinted by <see cref="Color"/> and ordered by <see cref="Depth"/> among the widgets of its <see cref="UI.Panel"/>,
/// which draws it. Its own <see cref="Behaviour.Enabled"/> flag hides it without touching its node. Alpha
/// multiplies down the tree (a faded widget fades the widgets below it) and is only looks: it never gates input
/// or updates.
/// </summary>
public abstract class Widget : Behaviour
{
    private Vector2 size = new(100f, 100f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private long shownSinceFrame = long.MaxValue;

    /// <summary>Width and height in local units (canvas units when nothing above is scaled).</summary>
    public Vector2 Size
    {
        get => ReadSize();
        set
        {
            var clamped = Vector2.Max(value, Vector2.Zero);
            if (size != clamped)
            {
                size = clamped;
                OnLayoutChanged();
            }
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Where the node's origin sits in the rectangle: (0, 0) bottom-left, (0.5, 0.5) centre, (0, 1) top-left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot != value)
            {
                pivot = value;
                OnLayoutChanged();
            }
        }
    }

    /// <summary>Higher draws above the other widgets of the same panel; equal depths draw in tree order.</summary>
    public int Depth { get; set; }

    public Color4 Color { get; set; } = Color4.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>The rectangle in the node's local space.</summary>
    public RectF LocalRect
    {
        get
        {
            var current = Size;
            return new RectF(-pivot.X * current.X, -pivot.Y * current.Y, current.X, current.Y);
        }
    }

    /// <summary>The panel that draws this widget: the nearest one on its node or above it.</summary>
    public Panel? Panel => Node.GetBehaviourInParent<Panel>();

    /// <summary>True once the widget has been shown for a whole frame.</summary>
    public bool HasBeenDrawn => IsActiveAndEnabled && World.Time.FrameCount > shownSinceFrame;

    /// <summary>Sets the size to the widget's natural size (a sprite's source size, a label's text).</summary>
    public virtual void MakePixelPerfect()
    {
    }

    /// <summary>The raw size field, for widgets whose size follows their content.</summary>
    protected Vector2 StoredSize => size;

    /// <summary>Writes the size without raising <see cref="OnLayoutChanged"/>.</summary>
    protected void SetStoredSize(Vector2 value) => size = Vector2.Max(value, Vector2.Zero);

    /// <summary>Reads the size; a widget that sizes itself to its content brings it up to date first.</summary>
    protected virtual Vector2 ReadSize() => size;

    /// <summary>Size or pivot changed.</summary>
    protected virtual void OnLayoutChanged()
    {
    }

    protected override void OnEnabled() => shownSinceFrame = World.Time.FrameCount;

    protected override void OnDisabled() => shownSinceFrame = long.MaxValue;

    /// <summary>
    /// Draws the widget in its node's local space (the context's transform is set to it). <paramref name="alpha"/>
    /// is what the panel and the widgets above contribute; multiply it into <see cref="Color"/>.
    /// </summary>
    protected internal abstract void Draw(IDrawContext context, float alpha);
}
