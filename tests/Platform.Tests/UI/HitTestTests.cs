/*
 * Checks which node receives pointer and key events when areas overlap, are clipped, are switched
 * off or are left during a press. Each test builds a small UiScene of boxes, sends clicks, drags
 * or key taps through its headless host, and compares the scene's journal, a list of "name:event"
 * strings, with the expected order. The journal grows over the whole test, so tests that act twice
 * either clear it or expect the entries of all steps. The small behaviours at the end write to
 * that journal or count calls.
 */
using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// Each action arranges the pair so that the second node, b, must win, one rule at a time:
    /// sorting layer beats sorting order, which beats panel depth, then widget depth, then tree
    /// order. For example, a at widget depth 900 in panel 1 still loses to b in panel 2. In the
    /// last case b's panel has depth 0 but sits under a panel sorted at 60, so it beats the
    /// unsorted panel at depth 9.
    /// </summary>
    public static TheoryData<string, Action<UiScene, Node, Node>> FrontMostCases => new()
    {
        { "higher widget depth", (_, a, b) => b.GetBehaviour<Sprite>()!.Depth = 5 },
        { "later in tree order at equal depth", (_, _, _) => { } },
        { "panel depth over widget depth", (s, a, b) => { MoveUnder(a, s.PanelNode("low", 1)).GetBehaviour<Sprite>()!.Depth = 900; MoveUnder(b, s.PanelNode("high", 2)); } },
        { "sorting order over panel depth", (s, a, b) => { MoveUnder(a, s.PanelNode("deep", 3000)); MoveUnder(b, Sorted(s.PanelNode("sorted", 0), 60)); } },
        { "sorting layer over sorting order", (s, a, b) => { MoveUnder(a, Sorted(s.PanelNode("ordered", 0), 500)); MoveUnder(b, Sorted(s.PanelNode("slot", 0), 0, "slot")); } },
        { "inherited sorting order", (s, a, b) => { var popups = Sorted(s.PanelNode("popups", 0), 60); MoveUnder(a, s.PanelNode("overlay", 9)); MoveUnder(b, s.PanelNode("inner", 0, popups)); } },
    };

    [Theory]
    [MemberData(nameof(FrontMostCases))]
    public void A_click_goes_to_the_front_most_of_two_overlapping_areas(string why, Action<UiScene, Node, Node> arrange)
    {
        var scene = new UiScene();
        var back = scene.Listen(scene.Box("back"));
        // The front box is made after the back one, so with no arrangement at all it already wins
        // by tree order.
        var front = scene.Listen(scene.Box("front"));
        arrange(scene, back, front);
        scene.Host.Step();

        scene.ClickAt(0f, 0f);

        Assert.True(scene.Journal.SequenceEqual(["front:press", "front:release", "front:click"]), $"{why}: {string.Join(", ", scene.Journal)}");
    }

    [Fact]
    public void A_blocker_without_handlers_takes_the_press_and_a_passing_handler_lets_it_through()
    {
        var scene = new UiScene();
        scene.Listen(scene.Box("button"));
        // A box as large as the 1280 by 720 canvas, given no listener. It still swallows the
        // click, which is why the journal stays empty.
        var dim = scene.Box("dim", width: 1280f, height: 720f, depth: 10);
        scene.Host.Step();

        scene.ClickAt(0f, 0f);
        Assert.Empty(scene.Journal);

        // The handler passes the press on, and the button behind then gets the whole gesture, with
        // release and click as well as the press.
        dim.AddBehaviour(new PassingHandler());
        scene.ClickAt(0f, 0f);
        Assert.Equal(["button:press", "button:release", "button:click"], scene.Journal);

        // With both the area and its passing handler disabled, the dim box takes no part and the
        // button is reached directly. The journal is cleared first because the earlier click left
        // three entries.
        dim.GetBehaviour<TouchArea>()!.Enabled = false;
        dim.GetBehaviour<PassingHandler>()!.Enabled = false;
        scene.Journal.Clear();
        scene.ClickAt(0f, 0f);
        Assert.Equal(["button:press", "button:release", "button:click"], scene.Journal);
    }

    [Fact]
    public void An_area_outside_its_panels_clip_is_not_hit_and_alpha_does_not_matter()
    {
        var scene = new UiScene();
        var list = scene.PanelNode("list", 1);
        var clip = list.GetBehaviour<Panel>()!;
        clip.Clips = true;
        clip.ClipSize = new Vector2(200f, 100f);
        var row = scene.Listen(scene.Box("row", list, y: 120f));
        // Almost invisible, to show that the row can be hit whatever its alpha; only the clip
        // decides in this test.
        row.GetBehaviour<Sprite>()!.Alpha = 0.001f;
        scene.Host.Step();

        // The click is on the row itself, at y 120, but the panel's clip is only 100 high, so the
        // row cannot be hit there.
        scene.ClickAt(0f, 120f);
        Assert.Empty(scene.Journal);

        // Moved to the panel's origin, the same row is hit at y 40, which lies inside the clip.
        row.Transform.LocalPosition = Vector3.Zero;
        scene.ClickAt(0f, 40f);
        Assert.Contains("row:click", scene.Journal);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(30f, false)]
    public void A_press_that_travels_past_the_drag_threshold_no_longer_clicks(float travel, bool clicks)
    {
        var scene = new UiScene();
        // The row is 300 wide so that a travel of 30 still ends on it; the click is lost because
        // of the distance, not because the pointer left the area.
        scene.Listen(scene.Box("row", width: 300f));
        scene.Host.Step();

        scene.Host.Drag(scene.ScreenAt(0f, 0f), scene.ScreenAt(travel, 0f));

        Assert.Equal(clicks, scene.Journal.Contains("row:click"));
        // Losing the click does not lose the release: the area that was pressed hears it in both
        // cases.
        Assert.Contains("row:release", scene.Journal);
    }

    [Fact]
    public void Release_and_click_go_only_to_the_area_that_took_the_press()
    {
        var scene = new UiScene();
        scene.Listen(scene.Box("left", x: -100f));
        scene.Listen(scene.Box("right", x: 100f));
        scene.Host.Step();

        scene.Host.Drag(scene.ScreenAt(-100f, 0f), scene.ScreenAt(100f, 0f));

        // The pointer goes up over the right box, yet the release goes to the left one that took
        // the press. Neither box gets a click, and the right one hears nothing.
        Assert.Equal(["left:press", "left:release"], scene.Journal);
    }

    [Fact]
    public void A_drag_on_a_row_without_drag_handlers_goes_to_the_nearest_drag_handler_above()
    {
        var scene = new UiScene();
        // The list is a bare node with no area of its own, so the press hits the row and the drag
        // has to climb from there to reach the list's handler.
        var list = new Node("list", scene.Root);
        var dragged = list.AddBehaviour(new DragJournal(scene.Journal));
        var row = scene.Listen(scene.Box("row", list, width: 400f));
        scene.Host.Step();

        scene.Host.Drag(scene.ScreenAt(0f, 0f), scene.ScreenAt(0f, 50f), frames: 5);

        // Five frames of movement give five drags between one start and one end. The row keeps its
        // press and release while its parent gets the drag, the end comes before the release, and
        // no click follows.
        Assert.Equal(["row:press", "drag start", "drag", "drag", "drag", "drag", "drag end", "row:release"], scene.Journal);
        // The deltas add up to the full 50, so the distance covered before the drag was recognised
        // is not lost.
        Assert.Equal(50f, dragged.Travelled.Y, 3);
        Assert.NotNull(row);
    }

    [Fact]
    public void Scripted_clicks_by_path_go_through_the_hit_test_and_are_taken_by_a_blocker_in_front()
    {
        var scene = new UiScene();
        var popup = scene.PanelNode("popup", 10);
        scene.Listen(scene.Box("ok", popup, x: 300f, y: -200f, width: 120f, height: 40f));
        scene.Host.Step();

        scene.Host.ClickNode("UI_Root/popup/ok");
        Assert.Equal(["ok:press", "ok:release", "ok:click"], scene.Journal);

        // A full-size box in a panel of depth 20 covers the popup at depth 10. A click by path is
        // still aimed at a point on the screen, so the front box takes it and "ok" hears nothing.
        scene.Box("lock", scene.PanelNode("locker", 20), width: 1280f, height: 720f);
        scene.Journal.Clear();
        scene.Host.ClickNode("UI_Root/popup/ok");
        Assert.Empty(scene.Journal);
    }

    [Fact]
    public void Hover_follows_the_front_most_area_under_the_pointer()
    {
        var scene = new UiScene();
        var a = scene.Box("a", x: -100f);
        var b = scene.Box("b", x: 100f);
        foreach (var node in new[] { a, b })
        {
            EventListener.On(node).Hovered += (n, over) => scene.Journal.Add($"{n.Name}:{(over ? "in" : "out")}");
        }

        scene.Host.MovePointer(scene.ScreenAt(-100f, 0f));
        scene.Host.Step();
        scene.Host.MovePointer(scene.ScreenAt(100f, 0f));
        scene.Host.Step();
        // The last move goes to a spot above both boxes, which makes b report that the pointer
        // left. Each move needs its own step, and on a change from a to b the "out" comes before
        // the "in".
        scene.Host.MovePointer(scene.ScreenAt(0f, 300f));
        scene.Host.Step();

        Assert.Equal(["a:in", "a:out", "b:in", "b:out"], scene.Journal);
    }

    [Fact]
    public void Turning_widget_input_off_silences_every_area()
    {
        var scene = new UiScene();
        scene.Listen(scene.Box("button"));
        scene.World.Ui().Pointer.InputEnabled = false;

        scene.ClickAt(0f, 0f);
        Assert.Empty(scene.Journal);

        // Turning input on again is checked too, so that silence in the first half cannot come
        // from a button that never worked.
        scene.World.Ui().Pointer.InputEnabled = true;
        scene.ClickAt(0f, 0f);
        Assert.Contains("button:click", scene.Journal);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_handlers_of_the_node_still_hear_the_click()
    {
        var scene = new UiScene();
        var node = scene.Box("button");
        // The throwing handler is added before the counter, on the same node, so an exception that
        // escaped would keep the counter at 0.
        EventListener.On(node).Clicked += _ => throw new InvalidOperationException("boom");
        node.AddBehaviour(new ClickCounter());
        scene.Host.Step();

        scene.ClickAt(0f, 0f);

        Assert.Equal(1, node.GetBehaviour<ClickCounter>()!.Clicks);
        Assert.Contains(scene.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void Escape_is_offered_to_the_front_most_popup_first_and_the_scene_hears_it_only_when_nobody_takes_it()
    {
        var scene = new UiScene();
        var lower = scene.PanelNode("lower", 5).AddBehaviour(new BackJournal(scene.Journal, "lower", takes: true));
        var upper = scene.PanelNode("upper", 8).AddBehaviour(new BackJournal(scene.Journal, "upper", takes: true));
        // Unhandled is raised only when no back handler took the key, so "scene" appears once, for
        // the third tap.
        scene.World.Ui().Back.Unhandled += () => scene.Journal.Add("scene");

        scene.Host.TapKey(Key.Escape);
        // An inactive node is no longer asked. The upper popup takes the first tap and ends the
        // search there; once hidden, the lower one gets its turn.
        upper.Node.SetActive(false);
        scene.Host.TapKey(Key.Escape);
        lower.Node.SetActive(false);
        scene.Host.TapKey(Key.Escape);

        Assert.Equal(["upper", "lower", "scene"], scene.Journal);
    }

    private static Node MoveUnder(Node node, Node parent)
    {
        // The node keeps its local position under the new parent instead of its place in the
        // world.
        node.SetParent(parent, worldPositionStays: false);
        return node;
    }

    /// <summary>
    /// Switches the panel to its own sorting order and layer, then returns the same node so that a
    /// case can nest this call inside MoveUnder.
    /// </summary>
    private static Node Sorted(Node panelNode, int order, string layer = "Default")
    {
        var panel = panelNode.GetBehaviour<Panel>()!;
        panel.UsesSortingOrder = true;
        panel.SortingOrder = order;
        panel.SortingLayer = layer;
        return panelNode;
    }

    private sealed class PassingHandler : Behaviour, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => pointer.Pass();
    }

    private sealed class ClickCounter : Behaviour, IClickHandler
    {
        public int Clicks { get; private set; }

        public void OnClick(PointerEvent pointer) => Clicks++;
    }

    private sealed class DragJournal(List<string> journal) : Behaviour, IDragHandler
    {
        public Vector2 Travelled { get; private set; }

        public void OnDragStart(PointerEvent pointer) => journal.Add("drag start");

        public void OnDrag(PointerEvent pointer)
        {
            journal.Add("drag");
            // Sums the movement in canvas units, so a test can compare the whole path with the
            // distance it dragged.
            Travelled += pointer.CanvasDelta;
        }

        public void OnDragEnd(PointerEvent pointer) => journal.Add("drag end");
    }

    private sealed class BackJournal(List<string> journal, string name, bool takes) : Behaviour, IBackHandler
    {
        public bool OnBack()
        {
            // Notes the name before answering, so the journal shows who was asked and not only who
            // took the key.
            journal.Add(name);
            return takes;
        }
    }
}
