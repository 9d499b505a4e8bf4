using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace Platform.UI.Input;

/// <summary>
/// Turns the frame's pointer state into widget events in the input stage, before any behaviour runs. A press is
/// offered to the touch areas under the pointer front-most first and taken by the first whose handlers do not
/// pass it; release, click and drag then go only to the area that took the press. Past the drag threshold a press
/// becomes a drag and no longer clicks. Hover follows the front-most area under the pointer; the wheel goes to
/// the nearest wheel handler at or above it.
/// </summary>
public sealed class PointerRouter : IFrameSystem
{
    private readonly UiSystem ui;
    private readonly HitTester hitTester = new();
    private readonly PointerEvent pointer = new();
    private TouchArea? hovered;
    private TouchArea? pressed;
    private Node? dragNode;
    private Node? selected;

    internal PointerRouter(UiSystem ui) => this.ui = ui;

    /// <summary>Off: no widget hears the pointer (a press in progress is dropped), as while a web page covers the screen.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>
    /// Only touch areas drawn at or above this panel order hear the pointer: a web page shown over the screen keeps
    /// the widgets beneath it from the pointer while the bars and boxes above it still work. The lowest order lets
    /// every area hear it.
    /// </summary>
    public int InputFloor { get; set; } = int.MinValue;

    /// <summary>Hover events, which only a mouse gives.</summary>
    public bool HoverEnabled { get; set; } = true;

    /// <summary>The area under the pointer that hears hover, or null.</summary>
    public TouchArea? Hovered => hovered;

    /// <summary>The area that took the current press, or null.</summary>
    public TouchArea? Pressed => pressed;

    /// <summary>The node the last press landed on (a focused text input, for one), or null.</summary>
    public Node? Selected => selected;

    /// <summary>Whether the current press has become a drag.</summary>
    public bool IsDragging => dragNode != null;

    public void Tick(World world)
    {
        var input = world.Input;
        if (!InputEnabled)
        {
            pressed = null;
            dragNode = null;
            SetHovered(null);
            return;
        }

        hitTester.Run(world, input.PointerCanvasPosition, InputFloor);
        var hits = hitTester.Hits;
        SetHovered(HoverEnabled && hits.Count > 0 ? hits[0].Area : null);
        DropLostPress();

        if (input.PrimaryWentDown)
        {
            BeginPress(world, input, hits);
        }

        if (pressed != null && (input.PrimaryHeld || input.PrimaryWentUp))
        {
            FollowDrag(world, input);
        }

        if (input.PrimaryWentUp && pressed != null)
        {
            EndPress(world, input);
        }

        if (input.Wheel != 0f && hits.Count > 0)
        {
            SendWheel(world, hits[0].Area.Node, input.Wheel);
        }
    }

    /// <summary>Makes <paramref name="node"/> the selected node (null: none), telling the old and the new one.</summary>
    public void Select(Node? node)
    {
        if (selected == node)
        {
            return;
        }

        var old = selected;
        selected = node;
        if (old is { IsAlive: true })
        {
            Send<ISelectHandler>(old, static (h, _) => h.OnSelect(false));
        }

        if (node != null)
        {
            Send<ISelectHandler>(node, static (h, _) => h.OnSelect(true));
        }
    }

    private void BeginPress(World world, InputState input, IReadOnlyList<HitTester.Hit> hits)
    {
        pressed = null;
        dragNode = null;
        for (int i = 0; i < hits.Count && pressed == null; i++)
        {
            var area = hits[i].Area;
            Prepare(world, input, area.Node, Vector2.Zero);
            Send<IPressHandler>(area.Node, static (h, e) => h.OnPress(e));
            if (!pointer.IsPassed && area.IsActiveAndEnabled)
            {
                pressed = area;
            }
        }

        Select(pressed?.Node);
    }

    private void FollowDrag(World world, InputState input)
    {
        if (!input.IsDragging)
        {
            return;
        }

        if (dragNode == null)
        {
            dragNode = FindDragNode(pressed!.Node);
            if (dragNode == null)
            {
                return;
            }

            Prepare(world, input, dragNode, Vector2.Zero);
            Send<IDragHandler>(dragNode, static (h, e) => h.OnDragStart(e));
            // The way travelled before the threshold counts, so what is dragged stays under the pointer.
            Prepare(world, input, dragNode, input.PointerPosition - input.PressPosition);
            Send<IDragHandler>(dragNode, static (h, e) => h.OnDrag(e));
            return;
        }

        if (input.PointerDelta != Vector2.Zero && dragNode.IsAlive)
        {
            Prepare(world, input, dragNode, input.PointerDelta);
            Send<IDragHandler>(dragNode, static (h, e) => h.OnDrag(e));
        }
    }

    private void EndPress(World world, InputState input)
    {
        var area = pressed!;
        pressed = null;
        if (dragNode is { IsAlive: true } dragged)
        {
            Prepare(world, input, dragged, Vector2.Zero);
            Send<IDragHandler>(dragged, static (h, e) => h.OnDragEnd(e));
        }

        bool wasDrag = dragNode != null || input.IsDragging;
        dragNode = null;
        if (!area.IsAlive)
        {
            return;
        }

        Prepare(world, input, area.Node, Vector2.Zero);
        Send<IReleaseHandler>(area.Node, static (h, e) => h.OnRelease(e));
        if (!wasDrag && area.IsActiveAndEnabled && hitTester.Contains(area))
        {
            Prepare(world, input, area.Node, Vector2.Zero);
            Send<IClickHandler>(area.Node, static (h, e) => h.OnClick(e));
        }
    }

    /// <summary>A press whose area was hidden or destroyed ends without release, click or drag end.</summary>
    private void DropLostPress()
    {
        if (pressed is { IsActiveAndEnabled: false })
        {
            pressed = null;
            dragNode = null;
        }
    }

    private void SetHovered(TouchArea? area)
    {
        if (hovered == area)
        {
            return;
        }

        var old = hovered;
        hovered = area;
        if (old is { IsAlive: true })
        {
            Send<IHoverHandler>(old.Node, static (h, _) => h.OnHover(false));
        }

        if (area != null)
        {
            Send<IHoverHandler>(area.Node, static (h, _) => h.OnHover(true));
        }
    }

    private void SendWheel(World world, Node start, float amount)
    {
        for (var node = start; node != null; node = node.Parent)
        {
            if (HasHandler<IWheelHandler>(node, static _ => true))
            {
                Prepare(world, world.Input, node, Vector2.Zero);
                pointer.SetWheel(amount);
                Send<IWheelHandler>(node, static (h, e) => h.OnWheel(e.Wheel));
                return;
            }
        }
    }

    private static Node? FindDragNode(Node start)
    {
        for (var node = start; node != null; node = node.Parent)
        {
            if (HasHandler<IDragHandler>(node, static h => h.AcceptsDrag))
            {
                return node;
            }
        }

        return null;
    }

    private static bool HasHandler<T>(Node node, Func<T, bool> accepts)
        where T : class
    {
        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is T handler && behaviours[i].IsActiveAndEnabled && accepts(handler))
            {
                return true;
            }
        }

        return false;
    }

    private void Prepare(World world, InputState input, Node target, Vector2 screenDelta)
    {
        pointer.Set(target, input.PointerPosition, screenDelta, input.PressPosition, world.Viewport.Scale);
        pointer.SetCanvasPosition(input.PointerCanvasPosition);
    }

    /// <summary>Calls every enabled handler of <typeparamref name="T"/> on the node; one that throws is logged and the rest still hear it.</summary>
    private void Send<T>(Node node, Action<T, PointerEvent> call)
        where T : class
    {
        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour is T handler && behaviour.IsActiveAndEnabled)
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    ui.World.Log.Write(LogLevel.Error, $"Pointer handler {behaviour} threw: {exception}");
                }
            }
        }
    }
}
