using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Window;

/// <summary>
/// A square that moves for a few frames and then stands: only the frames in which it moved fill the canvas, unless the
/// frame-cost harness asks for every frame to be drawn, when the still ones take the way a changed frame takes: a
/// patch of the kept frame, with nothing in it.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowStillFrameTests
{
    private const int MovingFrames = 5, Frames = 30;

    [WindowFact]
    public void Frames_that_draw_what_the_last_one_drew_leave_the_canvas_as_it_is()
    {
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames }, new RecordingLog());
        int canvasFrames = 0;
        host.World.Scenes.Register("moving square", world => world.CreateRoot("square").AddBehaviour(new Square(() => canvasFrames = host.Renderer!.CanvasFrames)));

        host.Run("moving square");

        Assert.Equal(MovingFrames, canvasFrames);
    }

    [WindowFact]
    public void Still_frames_the_harness_redraws_are_drawn_as_usual_not_as_a_patch_of_nothing()
    {
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames }, new RecordingLog());
        var uses = new List<(KeptFrameUse Use, int Areas)>();
        host.World.Scenes.Register("moving square", world => world.CreateRoot("square").AddBehaviour(new Square(() => { })));
        host.EachFrame = _ =>
        {
            var renderer = host.Renderer!;
            if (renderer.RedrawStill) uses.Add((renderer.LastFrameUse, renderer.LastPatchAreas.Count));
            renderer.RedrawStill = true;
        };

        host.Run("moving square");

        Assert.True(uses.Count > MovingFrames + 1, $"only {uses.Count} frames");
        Assert.All(uses.Skip(MovingFrames + 1), use => Assert.Equal((KeptFrameUse.None, 0), use));
    }

    private sealed class Square(Action onQuit) : Behaviour, IRenderable
    {
        private int frame;

        public int RenderOrder => 0;

        public void Draw(IDrawContext context) => context.FillRect(new RectF(frame * 10f, 0f, 50f, 50f), Color4.White);

        protected override void OnUpdate() => frame = Math.Min(frame + 1, MovingFrames);

        protected override void OnAppQuit() => onQuit();
    }
}
