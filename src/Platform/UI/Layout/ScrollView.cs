using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Platform.UI.Layout;

/// <summary>
/// Scrolls the content of a clipping <see cref="Panel"/> on the same node: dragging moves the node and shifts the
/// clip back by as much, so the content slides under a window that stays put. A released drag coasts on its
/// momentum, and content pulled past its edges springs back inside. Drags of rows below (and their wheel) reach
/// it when the rows have no drag handler of their own. A touch area on this node is kept on the clip, so the view's empty parts can be dragged too.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float MinimumSpeed = 1f;
    private const float OverscrollResistance = 0.5f;

    private Vector2 momentum;
    private bool dragging;
    private bool movedThisFrame;
    private bool syncingBars;
    private ProgressBar? horizontalBar;
    private ProgressBar? verticalBar;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    /// <summary>Whether the player can drag (and wheel) the view; code can always move it.</summary>
    public bool DragEnabled { get; set; } = true;

    /// <summary>How fast the momentum dies away after a release: speed shrinks by e^(−dampening·seconds).</summary>
    public float Dampening { get; set; } = 6f;

    /// <summary>Local units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>Whether content pulled past its edges springs back inside the clip.</summary>
    public bool KeepsInBounds { get; set; } = true;

    public float SpringStrength { get; set; } = 13f;

    /// <summary>Speed after the last drag, in panel units per second.</summary>
    public Vector2 Momentum => momentum;

    public bool IsDragging => dragging;

    public Panel? Panel => Node.GetBehaviour<Panel>();

    /// <summary>Raised when the player starts dragging the view.</summary>
    public event Action? DragStarted;

    /// <summary>Raised when the player lets go of a drag (the view may still coast).</summary>
    public event Action? DragFinished;

    /// <summary>A bar that shows (and, when it is a slider, sets) the horizontal drag amount.</summary>
    public ProgressBar? HorizontalBar
    {
        get => horizontalBar;
        set => Bind(ref horizontalBar, value);
    }

    public ProgressBar? VerticalBar
    {
        get => verticalBar;
        set => Bind(ref verticalBar, value);
    }

    /// <summary>The content's place in its travel: (0, 0) its top-left corner in the clip's, (1, 1) its bottom-right in the clip's.</summary>
    public Vector2 DragAmount
    {
        get
        {
            if (Panel is not { } panel || Bounds() is not { } content)
            {
                return Vector2.Zero;
            }

            var clip = panel.ClipRect;
            float rangeX = content.Width - clip.Width, rangeY = content.Height - clip.Height;
            return new Vector2(rangeX > 0f ? (clip.Left - content.Left) / rangeX : 0f, rangeY > 0f ? (content.Top - clip.Top) / rangeY : 0f);
        }
    }

    /// <summary>Moves the content to a place in its travel (see <see cref="DragAmount"/>), along the view's directions.</summary>
    public void SetDragAmount(float x, float y)
    {
        if (Panel is not { } panel || Bounds() is not { } content)
        {
            return;
        }

        var clip = panel.ClipRect;
        float rangeX = MathF.Max(0f, content.Width - clip.Width), rangeY = MathF.Max(0f, content.Height - clip.Height);
        var delta = new Vector2(
            clip.Left - Math.Clamp(x, 0f, 1f) * rangeX - content.Left,
            clip.Top + Math.Clamp(y, 0f, 1f) * rangeY - content.Top);
        StopMoving();
        MoveContent(Restrict(delta));
    }

    /// <summary>Back to the start: the content's top-left corner in the clip's, with no motion left.</summary>
    public void ResetPosition() => SetDragAmount(0f, 0f);

    /// <summary>Ends coasting and any spring now.</summary>
    public void StopMoving()
    {
        momentum = Vector2.Zero;
        if (Node.GetBehaviour<SpringPanel>() is { } spring)
        {
            spring.Enabled = false;
        }
    }

    /// <summary>Moves the content by <paramref name="delta"/> panel units (the clip stays on screen).</summary>
    public void MoveContent(Vector2 delta)
    {
        var scale = Node.Transform.LocalScale;
        MoveKeepingClip(Node, new Vector3(delta.X * scale.X, delta.Y * scale.Y, 0f));
    }

    /// <summary>The offset that brings the content back inside the clip (zero when it is inside).</summary>
    public Vector2 OffsetIntoBounds()
    {
        if (Panel is not { } panel || Bounds() is not { } content)
        {
            return Vector2.Zero;
        }

        var clip = panel.ClipRect;
        float x = content.Width <= clip.Width || content.Left > clip.Left ? clip.Left - content.Left
            : content.Right < clip.Right ? clip.Right - content.Right : 0f;
        float y = content.Height <= clip.Height || content.Top < clip.Top ? clip.Top - content.Top
            : content.Bottom > clip.Bottom ? clip.Bottom - content.Bottom : 0f;
        return Restrict(new Vector2(x, y));
    }

    /// <summary>Moves a node by a parent-space offset and, on a clipping panel, moves its clip back by as much.</summary>
    internal static void MoveKeepingClip(Node node, Vector3 parentDelta)
    {
        if (parentDelta == Vector3.Zero)
        {
            return;
        }

        node.Transform.LocalPosition += parentDelta;
        var scale = node.Transform.LocalScale;
        if (node.GetBehaviour<Panel>() is { } panel)
        {
            panel.ClipOffset -= new Vector2(Divide(parentDelta.X, scale.X), Divide(parentDelta.Y, scale.Y));
        }

        node.GetBehaviour<ScrollView>()?.AfterMove();
    }

    bool IDragHandler.AcceptsDrag => DragEnabled;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        dragging = true;
        StopMoving();
        DragStarted?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!dragging)
        {
            return;
        }

        var lossy = Node.Transform.LossyScale;
        var delta = Restrict(new Vector2(Divide(pointer.CanvasDelta.X, lossy.X), Divide(pointer.CanvasDelta.Y, lossy.Y)));
        if (KeepsInBounds && MovesFurtherOut(delta))
        {
            delta *= OverscrollResistance;
        }

        MoveContent(delta);
        float dt = MathF.Max(World.Time.UnscaledDeltaTime, 1e-4f);
        momentum = Vector2.Lerp(momentum, delta / dt, 0.5f);
        movedThisFrame = true;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (!dragging)
        {
            return;
        }

        dragging = false;
        DragFinished?.Invoke();
        if (momentum.Length() < MinimumSpeed)
        {
            SpringIntoBounds();
        }
    }

    void IWheelHandler.OnWheel(float amount)
    {
        if (!DragEnabled)
        {
            return;
        }

        StopMoving();
        // Wheel up shows what lies above: the content moves down.
        var step = Movement == ScrollMovement.Horizontal ? new Vector2(amount * WheelStep, 0f) : new Vector2(0f, -amount * WheelStep);
        MoveContent(Restrict(step));
        SpringIntoBounds();
    }

    protected override void OnUpdate()
    {
        float dt = World.Time.UnscaledDeltaTime;
        if (dragging)
        {
            // Holding still after a fling takes the fling's speed away.
            if (!movedThisFrame)
            {
                momentum *= MathF.Exp(-Dampening * 2f * dt);
            }

            movedThisFrame = false;
            return;
        }

        if (momentum == Vector2.Zero)
        {
            return;
        }

        var step = momentum * dt;
        bool outside = KeepsInBounds && OffsetIntoBounds() != Vector2.Zero;
        MoveContent(step);
        // Past an edge the content is held back hard, then pulled in by the spring.
        momentum *= MathF.Exp(-Dampening * (outside ? 4f : 1f) * dt);
        if (momentum.Length() < MinimumSpeed)
        {
            momentum = Vector2.Zero;
            SpringIntoBounds();
        }
    }

    protected override void OnDisabled()
    {
        dragging = false;
        momentum = Vector2.Zero;
    }

    protected override void OnEnabled() => AfterMove();

    protected override Behaviour CreateCopy()
    {
        var copy = (ScrollView)base.CreateCopy();
        copy.DragStarted = null;
        copy.DragFinished = null;
        return copy;
    }

    protected override void OnCopied(CopyMap map)
    {
        // The fields still name the original's bars: bind the copied ones (or the same ones, outside the copy).
        var (horizontal, vertical) = (horizontalBar, verticalBar);
        (horizontalBar, verticalBar) = (null, null);
        HorizontalBar = map.Resolve(horizontal);
        VerticalBar = map.Resolve(vertical);
    }

    private void SpringIntoBounds()
    {
        if (!KeepsInBounds)
        {
            return;
        }

        var offset = OffsetIntoBounds();
        if (offset != Vector2.Zero)
        {
            var scale = Node.Transform.LocalScale;
            SpringPanel.Begin(Node, Node.Transform.LocalPosition + new Vector3(offset.X * scale.X, offset.Y * scale.Y, 0f), SpringStrength);
        }
    }

    private bool MovesFurtherOut(Vector2 delta)
    {
        var offset = OffsetIntoBounds();
        return (offset.X != 0f && MathF.Sign(delta.X) == -MathF.Sign(offset.X)) || (offset.Y != 0f && MathF.Sign(delta.Y) == -MathF.Sign(offset.Y));
    }

    private Vector2 Restrict(Vector2 delta) => Movement switch
    {
        ScrollMovement.Horizontal => delta with { Y = 0f },
        ScrollMovement.Vertical => delta with { X = 0f },
        _ => delta,
    };

    /// <summary>The content's bounds in the panel's space: every shown widget below this node.</summary>
    private RectF? Bounds() => ContentBounds.Of(Node, Node, includeRoot: false);

    private void AfterMove()
    {
        if (Node.GetBehaviour<TouchArea>() is { } area && Panel is { Clips: true } panel)
        {
            area.Size = panel.ClipSize;
            area.Center = panel.ClipMiddle;
        }

        if (syncingBars)
        {
            return;
        }

        syncingBars = true;
        try
        {
            var amount = DragAmount;
            if (horizontalBar != null)
            {
                horizontalBar.Value = amount.X;
            }

            if (verticalBar != null)
            {
                verticalBar.Value = amount.Y;
            }
        }
        finally
        {
            syncingBars = false;
        }
    }

    private void Bind(ref ProgressBar? field, ProgressBar? bar)
    {
        field?.Changed.Remove(OnBarChanged);
        field = bar;
        bar?.Changed.Add(OnBarChanged);
    }

    private void OnBarChanged(ProgressBar bar)
    {
        if (syncingBars)
        {
            return;
        }

        syncingBars = true;
        try
        {
            var amount = DragAmount;
            SetDragAmount(bar == horizontalBar ? bar.Value : amount.X, bar == verticalBar ? bar.Value : amount.Y);
        }
        finally
        {
            syncingBars = false;
        }
    }

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
