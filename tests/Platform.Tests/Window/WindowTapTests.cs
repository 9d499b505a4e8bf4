using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// A real window is sent presses and releases that both fall inside one frame, as <c>xdotool</c> and quick
/// touchpad taps send them, which Raylib's per-frame state alone misses: on a button, then a Tab in a form.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowTapTests
{
    private const int FocusFrame = 4, SingleTapFrame = 5, DoubleTapFrame = 12, Frames = 20;
    private const ulong TabKeysym = 0xFF09;

    [WindowFact]
    public void A_press_and_release_within_one_frame_clicks_and_two_of_them_click_twice()
    {
        var log = new RecordingLog();
        int clicks = 0, clicksBeforeDoubleTap = -1;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames }, log);
        host.World.Scenes.Register("one button", world =>
        {
            var root = UiRoot(world);
            var node = Box(root, "button", 0f);
            node.AddBehaviour(new Button()).OnClick.Add(() => clicks++);
            root.AddBehaviour(new Script((frame, input) =>
            {
                if (frame == FocusFrame) BringToFront();
                // Both events reach the window before its next poll, so they fall between two samples.
                if (frame == SingleTapFrame) input.Tap(1);
                if (frame == DoubleTapFrame)
                {
                    clicksBeforeDoubleTap = clicks;
                    input.Tap(2);
                }
            }));
        });

        host.Run("one button");

        Assert.Equal(1, clicksBeforeDoubleTap);
        Assert.Equal(3, clicks);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [WindowFact]
    public void A_tab_pressed_and_released_within_one_frame_moves_to_the_next_field()
    {
        TextInput[] fields = [];
        bool secondFocused = false;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames }, new RecordingLog());
        host.World.Scenes.Register("form", world =>
        {
            var root = UiRoot(world);
            fields = [Field(root, "id", 60f), Field(root, "password", -60f)];
            root.AddBehaviour(new FormKeys { Fields = { fields[0], fields[1] } });
            root.AddBehaviour(new Script((frame, input) =>
            {
                if (frame == FocusFrame)
                {
                    BringToFront();
                    fields[0].Focus();
                }

                if (frame == SingleTapFrame) input.TapKey(TabKeysym);
                if (frame == DoubleTapFrame) secondFocused = fields[1].IsFocused;
            }));
        });

        host.Run("form");

        Assert.True(secondFocused, "the Tab was lost");
    }

    private const char BackSpace = '\b';

    /// <summary>What a field holds, the keys sent in one burst (a backspace for each \b), and what the field then reads.</summary>
    public static TheoryData<string, string, string> Bursts => new()
    {
        { "", "abcdefghij", "abcdefghij" },
        { "abcdefghijkl", new string(BackSpace, 10), "ab" },
        { "abcdef", new string(BackSpace, 4), "ab" },
        { "", "abcdef" + new string(BackSpace, 4), "ab" },
    };

    /// <summary>
    /// Ten keys or fewer reach the display within one frame, each a millisecond or two after the last, as a quick
    /// typist's or a key repeat's do: every one of them reaches the focused field, in order.
    /// </summary>
    [WindowTheory]
    [MemberData(nameof(Bursts))]
    public void Ten_keys_or_fewer_sent_within_one_frame_all_reach_the_field_in_order(string before, string keys, string after)
    {
        TextInput? field = null;
        string? read = null;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = BurstFrames }, new RecordingLog());
        host.World.Scenes.Register("field", world =>
        {
            field = Field(UiRoot(world), "id", 0f);
            field.Node.Parent!.AddBehaviour(new Script((frame, input) =>
            {
                if (frame == FocusFrame)
                {
                    BringToFront();
                    field.Value = before;
                    field.Focus();
                }

                if (frame == SingleTapFrame)
                {
                    foreach (char key in keys)
                    {
                        // The display stamps each event with its millisecond; two presses of one key in the same
                        // millisecond are one press to the window system, which no person's typing makes.
                        Thread.Sleep(2);
                        input.TapKey(key == BackSpace ? BackSpaceKeysym : key);
                    }
                }

                if (frame == BurstFrames - 1) read = field.Value;
            }));
        });

        host.Run("field");

        Assert.Equal(after, read);
    }

    private const ulong BackSpaceKeysym = 0xFF08;

    // A queued key is a frame down and a frame up, so ten of them take twenty frames after the burst's.
    private const int BurstFrames = SingleTapFrame + 30;

    /// <summary>
    /// Raises and focuses the window and puts the pointer at its centre, a frame before the taps: other test
    /// processes open windows on the same display, and the display sends keys and clicks to the window in front.
    /// </summary>
    private static void BringToFront()
    {
        Raylib.SetWindowFocused();
        Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
    }

    private static Node UiRoot(World world)
    {
        var root = world.CreateRoot("UI_Root");
        root.AddBehaviour(new Panel());
        return root;
    }

    private static Node Box(Node parent, string name, float y)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(0f, y, 0f);
        node.AddBehaviour(new Sprite { Size = new Vector2(300f, 80f) });
        node.AddBehaviour(new TouchArea());
        return node;
    }

    private static TextInput Field(Node parent, string name, float y)
    {
        var node = Box(parent, name, y);
        return node.AddBehaviour(new TextInput { Label = new Node("text", node).AddBehaviour(new Label()) });
    }

    /// <summary>Runs a step each frame with the frame's number and the display's input.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A behaviour ends with its node: the display connection is closed when the node is destroyed.")]
    private sealed class Script(Action<int, XTestInput> step) : Behaviour
    {
        private readonly XTestInput input = new();
        private int frame;

        protected override void OnUpdate() => step(++frame, input);

        protected override void OnDestroyed() => input.Dispose();
    }
}
