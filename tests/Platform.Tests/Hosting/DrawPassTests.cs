/*
 * Checks how a host step draws the behaviours that are renderable: which ones, in what order, and
 * what happens when one throws. TextBox draws a single text, so the recorder's list of texts shows
 * the drawing order directly. The recorder's own clip stack is tested without a host.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Hosting;

public class DrawPassTests
{
    private readonly HeadlessHost host = new() { Recorder = new RecordingDrawContext() };

    [Fact]
    public void Active_renderables_draw_by_order_then_tree_order_with_their_world_transform()
    {
        var root = host.World.CreateRoot("Canvas");
        root.Transform.LocalPosition = new Vector3(100, 20, 0);
        // Comes first in the tree but has the highest order, so it is drawn last; the two boxes of
        // order 0 keep their tree order.
        new Node("back", root).AddBehaviour(new TextBox("front", order: 5));
        new Node("first", root).AddBehaviour(new TextBox("first", order: 0));
        new Node("second", root).AddBehaviour(new TextBox("second", order: 0));
        var hidden = new Node("hidden", root);
        hidden.AddBehaviour(new TextBox("hidden", order: 0));
        hidden.SetActive(false);
        // AddBehaviour returns the behaviour, so this disables the box alone and leaves its node
        // active.
        new Node("off", root).AddBehaviour(new TextBox("off", order: 0)).Enabled = false;

        host.Step();

        Assert.Equal(["first", "second", "front"], host.Recorder!.Texts);
        // The first box has no offset of its own, so its translation is the canvas position.
        Assert.Equal(new Vector2(100, 20), host.Recorder.Commands[0].Transform.Translation);
    }

    [Fact]
    public void A_renderable_that_throws_is_logged_and_the_others_still_draw()
    {
        var log = new RecordingLog();
        var quiet = new HeadlessHost(log) { Recorder = new RecordingDrawContext() };
        var root = quiet.World.CreateRoot("Canvas");
        // The null text makes Draw throw, and its lower order puts it ahead of the good box, which
        // must still be drawn afterwards.
        root.AddBehaviour(new TextBox(null, order: 0));
        new Node("ok", root).AddBehaviour(new TextBox("ok", order: 1));

        quiet.Step();

        Assert.Equal(["ok"], quiet.Recorder!.Texts);
        Assert.True(log.Contains(LogLevel.Error, "Drawing"));
    }

    [Fact]
    public void The_recorder_intersects_nested_clips()
    {
        var recorder = new RecordingDrawContext();
        recorder.PushClip(new RectF(0, 0, 100, 100));
        recorder.PushClip(new RectF(50, 50, 100, 100));

        // The second clip spans 50 to 150 and the first ends at 100, which leaves 50 to 100: a
        // size of 50, not 100.
        Assert.Equal(new RectF(50, 50, 50, 50), recorder.CurrentClip);
        recorder.PopClip();
        recorder.PopClip();
        Assert.Null(recorder.CurrentClip);
        // The stack is empty after two pops, so an unmatched one throws.
        Assert.Throws<InvalidOperationException>(recorder.PopClip);
    }

    private sealed class TextBox(string? text, int order) : Behaviour, IRenderable
    {
        public int RenderOrder => order;

        /// <summary>
        /// The argument is evaluated before the call, so a null text throws with nothing recorded.
        /// </summary>
        public void Draw(IDrawContext context) =>
            context.DrawText(text ?? throw new InvalidOperationException("no text"), Vector2.Zero, 20f, Color4.White);
    }
}
