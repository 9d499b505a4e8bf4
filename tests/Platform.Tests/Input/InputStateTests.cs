/*
 * Drives pointer, keys and text through a HeadlessHost and checks what behaviours read from the
 * world's Input in each frame. The constructor adds a reader that writes every edge it sees into
 * seen, so a test acts on the host, lets frames run and compares that list in order. The viewport
 * test stands apart and checks only the mapping between canvas and window.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Input;

namespace Platform.Tests.Input;

public class InputStateTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> seen = [];

    public InputStateTests()
    {
        var input = host.World.Input;
        host.World.CreateRoot("reader").AddBehaviour(new ActionBehaviour
        {
            Update = () =>
            {
                if (input.PrimaryWentDown)
                {
                    seen.Add($"down {input.Phase}");
                }

                if (input.PrimaryWentUp)
                {
                    // Clicked is read in the frame of the release, where it tells a click from the
                    // end of a drag.
                    seen.Add(input.Clicked ? "click" : "drag end");
                }

                if (input.BackWentUp)
                {
                    seen.Add("back");
                }

                if (input.TypedText.Length > 0)
                {
                    seen.Add($"text {input.TypedText}");
                }
            },
        });
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 9.5 pixels still clicks, 10.5 does not.
    /// </summary>
    public static TheoryData<float, string> Moves => new()
    {
        { 0f, "click" },
        { 9.5f, "click" },
        { 10.5f, "drag end" },
        { 200f, "drag end" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_press_that_moves_past_ten_pixels_becomes_a_drag_and_does_not_click(float distance, string outcome)
    {
        host.Drag(new Vector2(100, 100), new Vector2(100, 100 + distance), frames: 3);

        Assert.Equal(["down Began", outcome], seen);
    }

    [Fact]
    public void Clicking_a_node_presses_where_it_sits_on_the_canvas_in_y_up_pixels()
    {
        var button = new Node("Call", host.World.CreateRoot("Canvas"));
        button.Transform.LocalPosition = new Vector3(432, -170, 0);
        var pressedAt = Vector2.Zero;
        // The position is taken only in the frame of the press and kept afterwards, so later
        // pointer changes cannot overwrite it.
        button.AddBehaviour(new ActionBehaviour { Update = () => pressedAt = host.World.Input.PrimaryWentDown ? host.World.Input.PointerCanvasPosition : pressedAt });

        host.ClickNode("Call");

        Assert.Equal(new Vector2(432, -170), pressedAt);
        // The canvas origin is the middle of a 1280 by 720 window: 640 + 432 = 1072 and 360 - 170
        // = 190, with y counted from the bottom.
        Assert.Equal(new Vector2(1072, 190), host.World.Input.PointerPosition);
        Assert.Contains("click", seen);
    }

    [Fact]
    public void Escape_is_the_back_key_read_on_release_and_typed_text_lasts_one_frame()
    {
        host.TapKey(Key.Escape);
        host.TypeText("안녕");
        // Two frames run after the typing, so text that outlasted its frame would be listed twice.
        host.Step(2);

        Assert.Equal(["back", "text 안녕"], seen);
    }

    [Fact]
    public void Every_reader_in_a_frame_sees_the_same_key_edge()
    {
        int releases = 0;
        var root = host.World.CreateRoot("readers");
        for (int i = 0; i < 2; i++)
        {
            root.AddBehaviour(new ActionBehaviour { Update = () => releases += host.World.Input.WentUp(Key.Space) ? 1 : 0 });
        }

        host.PressKey(Key.Space);
        host.Step();
        Assert.True(host.World.Input.IsHeld(Key.Space));
        host.ReleaseKey(Key.Space);
        host.Step(2);

        // Two readers and two frames after the release give exactly 2: the first reader does not
        // use up the edge, and the edge is gone in the second frame.
        Assert.Equal(2, releases);
    }

    [Fact]
    public void The_viewport_letterboxes_the_canvas_into_a_wider_window()
    {
        var viewport = new CanvasViewport();
        // The height fits at scale 1, which leaves (1920 - 1280) / 2 = 320 pixels of bar on each
        // side. Canvas x = 640 therefore lands at 960 + 640 = 1600, and screen x = 320 is the
        // canvas's left edge.
        viewport.Resize(1920, 720);

        Assert.Equal(new Vector2(960, 360), viewport.CanvasToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(1600, 720), viewport.CanvasToScreen(new Vector2(640, 360)));
        Assert.Equal(new Vector2(-640, -360), viewport.ScreenToCanvas(new Vector2(320, 0)));
    }
}
