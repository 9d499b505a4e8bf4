using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// A real window with one button at the centre of the canvas: the pointer is put on it, then the display is
/// sent a press and a release inside one frame (once, then twice), which Raylib's per-frame state alone misses.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowClickTests
{
    private const int PointerFrame = 2, SingleTapFrame = 5, DoubleTapFrame = 12, Frames = 20;

    [WindowFact]
    public void A_press_and_release_within_one_frame_clicks_and_two_of_them_click_twice()
    {
        var log = new RecordingLog();
        var script = new TapScript();
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames }, log);
        host.World.Scenes.Register("one button", world =>
        {
            var root = world.CreateRoot("UI_Root");
            root.AddBehaviour(new Panel());
            var node = new Node("button", root);
            node.AddBehaviour(new Sprite { Size = new Vector2(300f, 200f) });
            node.AddBehaviour(new TouchArea());
            node.AddBehaviour(new Button()).OnClick.Add(() => script.Clicks++);
            root.AddBehaviour(script);
        });

        host.Run("one button");

        Assert.Equal(1, script.ClicksBeforeDoubleTap);
        Assert.Equal(3, script.Clicks);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    private sealed class TapScript : Behaviour
    {
        private readonly XTestPointer pointer = new();
        private int frame;

        public int Clicks { get; set; }

        public int ClicksBeforeDoubleTap { get; private set; }

        protected override void OnUpdate()
        {
            frame++;
            if (frame == PointerFrame) Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
            // Both events reach the window before its next poll, so they fall between two samples.
            if (frame == SingleTapFrame) pointer.Tap(1);
            if (frame == DoubleTapFrame)
            {
                ClicksBeforeDoubleTap = Clicks;
                pointer.Tap(2);
            }
        }

        protected override void OnDestroyed() => pointer.Dispose();
    }
}
