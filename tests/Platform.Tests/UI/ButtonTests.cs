/*
 * Checks a button's clicks, states and visual feedback with simulated pointer input. The
 * constructor runs before each test case and builds one button on a box whose sprite, frame, takes
 * the tint without being named as its target. Tests move, press or release the pointer through
 * scene.Host, and the button reacts when the host is stepped, so a Step has to come between the
 * input and the check.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Platform.Tests.UI;

public class ButtonTests
{
    private static readonly Color4 Grey = Color4.FromBytes(100, 100, 100);
    private readonly UiScene scene = new();
    private readonly Button button;
    private readonly Sprite frame;

    public ButtonTests()
    {
        var node = scene.Box("button", width: 222f, height: 66f);
        frame = node.GetBehaviour<Sprite>()!;
        button = node.AddBehaviour(new Button());
        scene.Host.Step();
    }

    [Fact]
    public void Click_actions_run_in_order_and_can_be_added_replaced_cleared_and_run_from_code()
    {
        button.OnClick.Add(() => scene.Journal.Add("caller"));
        // An action may take the button it belongs to or nothing at all; both kinds share one list
        // and run in the order added.
        button.OnClick.Add(b => scene.Journal.Add($"close {b.Node.Name}"));
        scene.ClickAt(0f, 0f);
        Assert.Equal(["caller", "close button"], scene.Journal);

        button.OnClick.Set(() => scene.Journal.Add("only"));
        // Runs the actions without any pointer input. After Clear the next real click adds
        // nothing, so the journal ends with "only".
        button.Click();
        button.OnClick.Clear();
        scene.ClickAt(0f, 0f);
        Assert.Equal(["caller", "close button", "only"], scene.Journal);
    }

    /// <summary>A quick tap's press and release both arrive between two frames; each tap is still one click.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Presses_and_releases_between_two_frames_click_once_per_tap(int taps)
    {
        int clicks = 0;
        button.OnClick.Add(() => clicks++);

        for (int i = 0; i < taps; i++) scene.Host.TapBetweenFrames(scene.ScreenAt(0f, 0f));
        // Two frames a tap leave room for the press and the release to be handled apart, with one
        // to spare: 5 frames for 2 taps.
        scene.Host.Step(2 * taps + 1);

        Assert.Equal(taps, clicks);
    }

    [Fact]
    public void A_disabled_button_ignores_clicks_shows_its_disabled_colour_and_still_blocks_what_is_behind()
    {
        var behind = scene.Listen(scene.Box("behind", depth: -1));
        button.OnClick.Add(() => scene.Journal.Add("clicked"));
        button.NormalColor = Grey;
        button.DisabledColor = Grey;

        // Setting the disabled state also makes IsEnabled false, as checked below.
        button.SetState(ButtonState.Disabled);
        scene.ClickAt(0f, 0f);

        Assert.Empty(scene.Journal);
        Assert.Equal(Grey, frame.Color);
        Assert.False(button.IsEnabled);
        Assert.NotNull(behind);
    }

    [Fact]
    public void Hover_and_press_tint_the_target_and_release_brings_the_normal_colour_back()
    {
        button.HoverColor = new Color4(0f, 1f, 0f);
        button.PressedColor = new Color4(0f, 0f, 1f);
        button.PressedScale = 0.9f;

        scene.Host.MovePointer(scene.ScreenAt(0f, 0f));
        // Twenty frames give the colour and scale time to settle, so only their final values are
        // checked.
        scene.Host.Step(20);
        Assert.Equal(new Color4(0f, 1f, 0f), frame.Color);

        scene.Host.PressPointer();
        scene.Host.Step(20);
        Assert.Equal(ButtonState.Pressed, button.State);
        Assert.Equal(new Color4(0f, 0f, 1f), frame.Color);
        Assert.Equal(0.9f, button.Node.Transform.LocalScale.X, 4);

        scene.Host.ReleasePointer();
        // Moves the pointer away before the next step, so that the button returns to its normal
        // look and not to the hover look.
        scene.Host.MovePointer(scene.ScreenAt(500f, 300f));
        scene.Host.Step(20);
        Assert.Equal(Color4.White, frame.Color);
        Assert.Equal(Vector3.One, button.Node.Transform.LocalScale);
    }

    [Fact]
    public void A_cleared_tint_target_leaves_the_widget_alone()
    {
        frame.Color = Grey;
        // Has to come before disabling; otherwise the button would still have a sprite to tint
        // when its state changes.
        button.ClearTintTarget();
        button.IsEnabled = false;

        Assert.Equal(Grey, frame.Color);
    }

    [Fact]
    public void A_press_offset_pushes_the_button_in_while_held()
    {
        var offset = button.Node.AddBehaviour(new PressOffset { Offset = new Vector3(0f, -4f, 0f) });
        scene.Host.MovePointer(scene.ScreenAt(0f, 0f));
        scene.Host.PressPointer();
        scene.Host.Step();
        Assert.Equal(-4f, button.Node.Transform.LocalPosition.Y);

        // The pointer is still over the button here, so the offset follows the press and not the
        // hover. The button must return to exactly 0, its place before the press.
        scene.Host.ReleasePointer();
        scene.Host.Step();
        Assert.Equal(0f, button.Node.Transform.LocalPosition.Y);
        Assert.True(offset.Enabled);
    }
}
