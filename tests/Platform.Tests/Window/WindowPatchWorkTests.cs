using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Window;

/// <summary>
/// A screen of many clipped rows (a list's panels) that stand still while a small square moves in a corner: its frames
/// are patches of the square's box. Such a frame costs the main thread in proportion to what it draws: the scene is
/// walked once (the frame's calls are weighed and the patch drawn from what that walk recorded), and GL's scissor box,
/// whose every change draws the batch gathered so far, is set for the few calls drawn, not for every clip passed.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowPatchWorkTests
{
    private const int FirstMeasured = KeptLayer.SettleFrames, MeasuredFrames = 20;

    [WindowFact]
    public void A_patched_frame_walks_the_scene_once_and_sets_the_scissor_for_the_calls_it_draws()
    {
        var host = new WindowHost(new WindowHostOptions { FrameLimit = FirstMeasured + MeasuredFrames + 5 }, new RecordingLog());
        var rows = new ClippedRows();
        (int Walks, long Scissors) start = default, end = default;
        var uses = new List<KeptFrameUse>();
        int frames = 0;
        host.EachFrame = _ =>
        {
            var renderer = host.Renderer!;
            if (frames > FirstMeasured && frames <= FirstMeasured + MeasuredFrames) uses.Add(renderer.LastFrameUse);
            if (frames == FirstMeasured) start = (rows.Walks, renderer.ScissorChanges);
            if (frames == FirstMeasured + MeasuredFrames) end = (rows.Walks, renderer.ScissorChanges);
            frames++;
        };
        host.World.Scenes.Register("rows", world => world.CreateRoot("rows").AddBehaviour(rows));

        host.Run("rows");

        Assert.All(uses, use => Assert.Equal(KeptFrameUse.Patch, use));
        Assert.Equal(MeasuredFrames, end.Walks - start.Walks);
        long scissorsPerFrame = (end.Scissors - start.Scissors) / MeasuredFrames;
        Assert.True(scissorsPerFrame < 10, $"{scissorsPerFrame} scissor boxes set a frame past {ClippedRows.Rows} clipped rows");
    }

    private sealed class ClippedRows : Behaviour, IRenderable
    {
        public const int Rows = 60;

        private int frame;

        public int Walks { get; private set; }

        public int RenderOrder => 0;

        public void Draw(IDrawContext context)
        {
            Walks++;
            context.FillRect(RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height), new Color4(0f, 0f, 0.3f));
            for (int row = 0; row < Rows; row++)
            {
                var box = new RectF(-400f, -300f + row * 10f, 800f, 8f);
                context.PushClip(box);
                context.FillRoundedRect(box, 3f, new Color4(0.5f, 0.5f, 0.5f));
                context.PopClip();
            }

            context.FillRect(new RectF(-620f + frame % 60, 320f, 20f, 20f), Color4.White);
        }

        protected override void OnUpdate() => frame++;
    }
}
