/*
 * Checks two debug displays without a window: the frame-time readout, through the commands it
 * draws into a recorder, and the material previewer, through its button rectangles and a simulated
 * click.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Tests.DebugTools;

public sealed class FrameTimeAndPreviewerTests : IDisposable
{
    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    [Fact]
    public void At_a_steady_fifty_frames_a_second_the_readout_settles_on_twenty_milliseconds_at_the_top_left()
    {
        // A frame of 1/50 s is 20 ms, the figure the readout must reach after 200 steps.
        var host = new HeadlessHost(frameSeconds: 1f / 50f);
        var display = host.World.CreateRoot("fps").AddBehaviour<FPSDisplay>();

        host.Step(200);

        var recorder = new RecordingDrawContext();
        display.Draw(recorder);
        var text = Assert.Single(recorder.Commands, c => c.Text is not null);
        // The canvas origin is its centre, so the top left is (-640, 360); the rectangle starts
        // one text height lower, at 345.6.
        Assert.Equal(("20.0 ms (50 fps)", -640f, 360f - 14.4f, 14.4f, Color4.White), (text.Text, text.Rect.X, text.Rect.Y, text.Rect.Height, text.Color));
    }

    [Fact]
    public void Five_materials_give_two_buttons_on_the_left_and_three_on_the_right_and_a_press_dresses_every_model()
    {
        var host = new HeadlessHost();
        var gui = host.World.CreateRoot("gui").AddBehaviour<Gui>();
        gui.cubmaps.AddRange(Enumerable.Range(0, 5).Select(i => new Material("sky" + i)));
        var renderers = Enumerable.Range(0, 2).Select(i => host.World.CreateRoot("model" + i).AddBehaviour<MeshRenderer>()).ToList();
        gui.models.AddRange(renderers.Select(r => r.Node));

        var rects = Enumerable.Range(0, 5).Select(gui.ButtonRect).ToList();
        // Indices 0 and 1 go left, 2 to 4 right, and each column starts at 330 and drops 30 a row.
        Assert.Equal([-630f, -630f, 520f, 520f, 520f], rects.Select(r => r.X));
        Assert.Equal([330f, 300f, 330f, 300f, 270f], rects.Select(r => r.Y));
        Assert.All(rects, r => Assert.Equal((110f, 20f), (r.Width, r.Height)));

        // Button rectangles are in canvas units while the click takes screen ones, hence the
        // conversion. Index 3 must select "sky3".
        host.Click(host.World.Viewport.CanvasToScreen(rects[3].Center));
        host.Step();

        Assert.All(renderers, r => Assert.Equal("sky3", r.Material!.Name));
    }
}
