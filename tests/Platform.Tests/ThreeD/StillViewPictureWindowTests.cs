using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Tests.Window;
using Platform.ThreeD;
using Raylib_cs;

namespace Platform.Tests.ThreeD;

/// <summary>
/// The still table with no interface, every frame drawn as the frame it changes would be: once the table has stood
/// still for half a second it is shown from its kept picture, no mesh drawn again, and the screenshot still shows the
/// felt and the face-down card's back.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class StillViewPictureWindowTests
{
    private const int Frames = KeptLayer.SettleFrames + 20;

    [WindowFact]
    public void A_still_table_is_shown_from_its_picture()
    {
        string path = Path.Combine(Path.GetTempPath(), $"still-view-{Guid.NewGuid():N}.png");
        PerspectiveCamera? camera = null;
        long partsAtSettling = -1, partsAtEnd = -1;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path }, new RecordingLog());
        host.World.Scenes.Register("still-view", world =>
        {
            camera = TableDemo.Build(world.CreateRoot("Gallery")).GetBehaviourInDescendants<PerspectiveCamera>();
            world.CreateRoot("Counter").AddBehaviour(new FrameCounter(frame =>
            {
                // A still frame is drawn too, as the harness draws it: otherwise nothing is drawn, picture or not.
                host.Renderer!.RedrawStill = true;
                if (frame == KeptLayer.SettleFrames + 5) partsAtSettling = host.Renderer.MeshPartsDrawn;
            }, () => partsAtEnd = host.Renderer!.MeshPartsDrawn));
        });
        try
        {
            host.Run("still-view");
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.True(partsAtSettling > 0 && partsAtEnd == partsAtSettling, $"mesh parts drawn {partsAtSettling} once settled, {partsAtEnd} at the end");
                var felt = At(image, camera!, new Vector3(-0.9f, 0f, -0.3f));
                var back = At(image, camera!, new Vector3(0.36f, 0.009f, 0.42f));
                Assert.True(felt.G > felt.R + 30, $"the felt, got ({felt.R}, {felt.G}, {felt.B})");
                Assert.True(back.R > back.G + 60, $"the face-down card's red back, got ({back.R}, {back.G}, {back.B})");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static Color At(Image image, PerspectiveCamera camera, Vector3 world)
    {
        var viewport = camera.WorldToViewportPoint(world);
        return Raylib.GetImageColor(image, (int)(viewport.X * Canvas.Width), (int)((1f - viewport.Y) * Canvas.Height));
    }

    private sealed class FrameCounter(Action<int> onFrame, Action onQuit) : Behaviour
    {
        private int frame;

        protected override void OnUpdate() => onFrame(++frame);

        protected override void OnAppQuit() => onQuit();
    }
}
