/*
 * Drives a scroll view through a headless host and checks how far the list moves and whether its
 * clip holds still. The constructor builds one list that the tests share in shape but not in
 * state, as xUnit creates a new instance for each test. Scrolling moves the list node itself,
 * while the panel's clip offset takes the opposite value, so the clip keeps its place on the
 * canvas. With 500 units of rows behind a 200-unit clip, the list's Y runs from 0 at the start to
 * 300 at the end.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Input;
using Platform.UI.Layout;
using Platform.Rendering;

namespace Platform.Tests.UI;

public class ScrollTests
{
    private const float RowHeight = 50f;
    private readonly UiScene scene = new();
    private readonly Node listNode;
    private readonly ScrollView view;
    private readonly Panel panel;

    /// <summary>A vertical list: a 300×200 clip at the canvas centre over ten rows of 50 stacked downwards from its top.</summary>
    public ScrollTests()
    {
        listNode = new Node("list", scene.Root);
        panel = listNode.AddBehaviour(new Panel { Depth = 1, Clips = true, ClipSize = new Vector2(300f, 200f) });
        listNode.AddBehaviour(new TouchArea());
        view = listNode.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        var grid = new Node("grid", listNode);
        // Puts the first row's centre at 75, so it spans 50 to 100 and its top edge meets the top
        // of the 200-high clip.
        grid.Transform.LocalPosition = new Vector3(0f, 100f - RowHeight / 2f, 0f);
        for (int i = 0; i < 10; i++)
        {
            var row = scene.Box($"row{i}", grid, width: 300f, height: RowHeight);
            // Makes each row write its pointer events to the journal, which lets the drag test
            // prove that no row was clicked.
            scene.Listen(row);
        }

        grid.AddBehaviour(new Grid { CellHeight = RowHeight, MaxPerLine = 1 });
        scene.Host.Step();
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_under_a_clip_that_stays_put_and_opens_no_row()
    {
        // Pulls up by 100 units while still holding, so the position is read before a release
        // could add momentum.
        scene.DragAndHold(new Vector2(0f, -50f), new Vector2(0f, 50f), frames: 4);

        Assert.Equal(100f, listNode.Transform.LocalPosition.Y, 3);
        Assert.Equal(-100f, panel.ClipOffset.Y, 3);
        Assert.Equal(new RectF(-150f, -100f, 300f, 200f), panel.CanvasClip);
        Assert.DoesNotContain(scene.Journal, e => e.EndsWith(":click", StringComparison.Ordinal));
        // The amount is the share of the scrollable distance covered: 100 / (500 - 200), or one
        // third.
        Assert.Equal(100f / (10 * RowHeight - 200f), view.DragAmount.Y, 3);
        scene.Host.ReleasePointer();
        scene.Host.Step();
        // Checked again after the release, because that is the moment at which a press could turn
        // into a click.
        Assert.DoesNotContain(scene.Journal, e => e.EndsWith(":click", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clip_centred_off_the_lists_origin_stays_put_on_the_canvas_as_the_list_scrolls_and_its_touch_follows()
    {
        var list = new Node("offset_list", scene.Root);
        list.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        var clipped = list.AddBehaviour(new Panel { Depth = 2, Clips = true, ClipSize = new Vector2(300f, 200f), ClipCenter = new Vector2(0f, -75f) });
        var touch = list.AddBehaviour(new TouchArea { FollowsWidget = false, Size = clipped.ClipSize, Center = clipped.ClipCenter });
        var scroll = list.AddBehaviour(new ScrollView { Movement = ScrollMovement.Vertical });
        scene.Host.Step();
        // The node at 100 plus the clip centre at -75 puts the centre at 25, so the bottom edge is
        // 25 - 100 = -75.
        Assert.Equal(new RectF(-150f, -75f, 300f, 200f), clipped.CanvasClip);

        scroll.MoveContent(new Vector2(0f, 40f));

        // The list is now at 140, and 140 - 75 - 40 is again 25, so the canvas rectangle is
        // unchanged. The touch centre takes the same shift, from -75 to -115.
        Assert.Equal(new Vector2(0f, -40f), clipped.ClipOffset);
        Assert.Equal(new RectF(-150f, -75f, 300f, 200f), clipped.CanvasClip);
        Assert.Equal(new Vector2(0f, -115f), touch.Center);
    }

    [Fact]
    public void A_fling_coasts_on_after_release_and_slows_to_a_stop()
    {
        scene.Host.Drag(scene.ScreenAt(0f, -60f), scene.ScreenAt(0f, 60f), frames: 4);
        // Position and speed are taken straight after the release, before further frames let the
        // list coast and lose speed.
        float released = listNode.Transform.LocalPosition.Y;
        float speed = view.Momentum.Y;

        scene.Host.Step(5);
        float coasted = listNode.Transform.LocalPosition.Y;
        scene.Host.Step(240);

        Assert.True(speed > 0f, "the fling leaves an upward speed");
        Assert.True(coasted > released, "the list keeps moving after the release");
        Assert.Equal(Vector2.Zero, view.Momentum);
        float settled = listNode.Transform.LocalPosition.Y;
        scene.Host.Step(10);
        // Compared without tolerance: once the momentum is zero, ten more frames must not move the
        // list at all.
        Assert.Equal(settled, listNode.Transform.LocalPosition.Y);
        Assert.InRange(settled, released, 10 * RowHeight - 200f);
    }

    [Fact]
    public void Content_pulled_past_its_start_springs_back_inside_the_clip()
    {
        // Dragging down at the start pulls the list below 0, outside its range of 0 to 300, so the
        // spring has something to undo.
        scene.Host.Drag(scene.ScreenAt(0f, 50f), scene.ScreenAt(0f, -50f), frames: 10);
        Assert.True(listNode.Transform.LocalPosition.Y < 0f, "pulled down past the first row");

        scene.Host.Step(300);

        Assert.Equal(0f, listNode.Transform.LocalPosition.Y);
        Assert.Equal(0f, panel.ClipOffset.Y);
    }

    [Fact]
    public void Drag_amount_moves_to_either_end_and_reset_returns_to_the_start()
    {
        view.SetDragAmount(0f, 1f);
        // The far end is the content height less the clip height, 500 - 200 = 300.
        Assert.Equal(300f, listNode.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, view.DragAmount.Y, 3);

        view.ResetPosition();
        Assert.Equal(0f, listNode.Transform.LocalPosition.Y, 3);
        Assert.Equal(Vector2.Zero, panel.ClipOffset);
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it_and_a_switched_off_view_ignores_drags()
    {
        // The pointer has to be over the list before the wheel turns, since the list under it is
        // the one expected to scroll.
        scene.Host.MovePointer(scene.ScreenAt(0f, 0f));
        scene.Host.SetWheel(-1f);
        scene.Host.Step();
        Assert.Equal(view.WheelStep, listNode.Transform.LocalPosition.Y, 3);

        // The wheel has already moved the list, so the later check shows that the drag neither
        // adds to that position nor resets it.
        view.DragEnabled = false;
        scene.Host.Drag(scene.ScreenAt(0f, -50f), scene.ScreenAt(0f, 50f));
        Assert.Equal(view.WheelStep, listNode.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_spring_panel_glides_to_its_exact_target_keeps_the_clip_and_turns_itself_off()
    {
        int finished = 0;
        var spring = SpringPanel.Begin(listNode, new Vector3(0f, 137.5f, 0f), strength: 10f);
        spring.Finished.Add(_ => finished++);

        scene.Host.Step(3);
        float early = listNode.Transform.LocalPosition.Y;
        scene.Host.Step(300);

        // After three frames the list must be under way but not there yet, which rules out a jump
        // straight to the target.
        Assert.InRange(early, 1f, 137f);
        Assert.Equal(137.5f, listNode.Transform.LocalPosition.Y);
        Assert.Equal(-137.5f, panel.ClipOffset.Y, 3);
        Assert.False(spring.Enabled);
        // Counted over some 300 frames, so a spring that kept reporting after its arrival would
        // fail here.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_stronger_spring_arrives_sooner()
    {
        int FramesToArrive(float strength)
        {
            // Both runs start from the same place, so the frame counts differ only through the
            // strength.
            listNode.Transform.LocalPosition = Vector3.Zero;
            var spring = SpringPanel.Begin(listNode, new Vector3(0f, 200f, 0f), strength);
            scene.Host.Step();
            int frames = 1;
            // The cap ends the loop if a spring never switches off. Should both runs reach it, the
            // counts are equal and the test fails instead of hanging.
            while (spring.Enabled && frames < 1000)
            {
                scene.Host.Step();
                frames++;
            }

            return frames;
        }

        Assert.True(FramesToArrive(1000f) < FramesToArrive(8f));
    }

    [Fact]
    public void A_centring_carousel_settles_on_the_row_nearest_the_middle_after_a_drag()
    {
        var centre = listNode.FindChild("grid")!.AddBehaviour(new CenterOnChild { SpringStrength = 20f });
        Node? told = null;
        centre.CenteredOn += n => told = n;
        scene.Host.Step();

        // At rest the row centres lie at 75, 25, -25 and so on, so none is at the middle. Settling
        // at 0 therefore needs a correction beyond the drag itself.
        scene.Host.Drag(scene.ScreenAt(0f, -40f), scene.ScreenAt(0f, 100f), frames: 20);
        scene.Host.Step(300);

        Assert.NotNull(told);
        Assert.Same(told, centre.Centered);
        float rowY = told!.Transform.Position.Y;
        Assert.Equal(0f, rowY, 2);
    }

    [Fact]
    public void A_drag_forwarder_on_a_row_that_has_its_own_drag_handler_still_scrolls_the_named_list()
    {
        var row = listNode.FindChild("grid")!.FindChild("row0")!;
        row.AddBehaviour(new ScrollDragForwarder { ScrollViewName = "list" });
        EventListener.On(row).Dragged += (_, _) => scene.Journal.Add("row:dragged");

        // Starts at the centre of row0, which carries both the forwarder and its own drag handler;
        // the 20-unit pull must reach both.
        scene.DragAndHold(new Vector2(0f, 75f), new Vector2(0f, 95f), frames: 2);

        Assert.Contains("row:dragged", scene.Journal);
        Assert.Equal(20f, listNode.Transform.LocalPosition.Y, 3);
    }
}
