/*
 * Checks the value shared by progress bars and sliders: its limits, its change listeners and how
 * it is shown. Setting Value in code or by dragging takes the same route, which limits it to 0 to
 * 1, updates the visuals and calls the Changed listeners before the setter returns. The tests
 * record what the listeners hear in local lists and compare the full order of calls.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

public class BarTests
{
    private readonly UiScene scene = new();

    [Fact]
    public void The_change_listener_runs_inside_the_setter_whenever_the_value_really_changes()
    {
        var bar = Bar();
        var seen = new List<float>();
        bar.Changed.Add(b => seen.Add(b.Value));

        bar.Value = 0.25f;
        Assert.Equal([0.25f], seen);

        // The repeated 0.25 is no change and stays silent. 7 is limited to 1 and -1 to 0, and
        // listeners hear the limited values.
        bar.Value = 0.25f;
        bar.Value = 7f;
        bar.Value = -1f;
        Assert.Equal([0.25f, 1f, 0f], seen);
    }

    [Fact]
    public void A_listener_may_set_the_value_again_and_the_others_only_hear_the_final_value()
    {
        var bar = Bar();
        var seen = new List<string>();
        // A "money cut": anything above 0.5 is cut back to 0.5.
        bar.Changed.Add(b =>
        {
            seen.Add($"rule {b.Value}");
            if (b.Value > 0.5f)
            {
                // Sets the value from inside its own notification. The inner round tells both
                // listeners 0.5, and the outer round then stops, so the view never hears 0.9. The
                // rule ends there because 0.5 is not above 0.5.
                b.Value = 0.5f;
            }
        });
        bar.Changed.Add(b => seen.Add($"view {b.Value}"));

        bar.Value = 0.9f;

        Assert.Equal(0.5f, bar.Value);
        Assert.Equal(["rule 0.9", "rule 0.5", "view 0.5"], seen);
    }

    [Fact]
    public void A_hidden_bar_keeps_its_value_without_telling_anyone()
    {
        var bar = Bar();
        int calls = 0;
        bar.Changed.Add(_ => calls++);
        bar.Node.SetActive(false);

        bar.Value = 0.7f;

        Assert.Equal(0.7f, bar.Value);
        Assert.Equal(0, calls);
    }

    [Theory]
    [InlineData(SpriteDrawMode.Filled, 0.4f, 200f)]
    [InlineData(SpriteDrawMode.Sliced, 0.4f, 80f)]
    public void The_foreground_shows_the_value_by_fill_or_by_width(SpriteDrawMode mode, float value, float width)
    {
        var bar = Bar();
        var fill = new Node("fill", bar.Node).AddBehaviour(new Sprite { Size = new Vector2(200f, 20f), DrawMode = mode, Pivot = new Vector2(0f, 0.5f) });
        bar.Foreground = fill;

        bar.Value = value;

        // A filled sprite keeps its full width of 200 and shows 0.4 through its fill amount. A
        // sliced one keeps a fill of 1 and shrinks to 200 × 0.4 = 80.
        Assert.Equal(mode == SpriteDrawMode.Filled ? value : 1f, fill.FillAmount);
        Assert.Equal(width, fill.Width, 3);
    }

    [Fact]
    public void Pressing_and_dragging_on_a_slider_set_the_value_through_the_same_setter()
    {
        var node = new Node("slider", scene.Root);
        node.AddBehaviour(new TouchArea { Size = new Vector2(200f, 30f) });
        var slider = node.AddBehaviour(new Slider());
        var thumb = new Node("thumb", node);
        slider.Thumb = thumb;
        var seen = new List<float>();
        slider.Changed.Add(s => seen.Add(s.Value));
        scene.Host.Step();

        // The area is 200 wide around 0, so x = -50 is a quarter of the way along. The press sets
        // 0.25, and the two drag frames set 0.5 at x = 0 and 0.75 at x = 50.
        scene.Host.Drag(scene.ScreenAt(-50f, 0f), scene.ScreenAt(50f, 0f), frames: 2);

        Assert.Equal([0.25f, 0.5f, 0.75f], seen);
        Assert.Equal(50f, thumb.Transform.LocalPosition.X, 3);
    }

    private ProgressBar Bar() => new Node("bar", scene.Root).AddBehaviour(new ProgressBar());
}
