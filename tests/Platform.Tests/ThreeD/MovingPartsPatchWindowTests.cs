using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Tests.Window;
using Platform.ThreeD;
using Raylib_cs;

namespace Platform.Tests.ThreeD;

/// <summary>
/// A cube hops across the still table under a half-dark dim, with a small square in a corner: the frames are patches
/// of the kept last frame, and the screenshot still shows the dimmed cube where it stopped and the dimmed felt where it
/// stood the frame before, whether the kept frame is the window's back buffer (a window of the canvas's size) or the
/// canvas texture (a window of another size).
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class MovingPartsPatchWindowTests
{
    private const int Frames = KeptLayer.SettleFrames + 20;
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    [WindowTheory]
    [InlineData(Canvas.Width)]
    [InlineData(1120)]
    public void Patched_frames_show_the_moving_part_where_it_is_and_the_table_where_it_was(int windowWidth)
    {
        string path = Path.Combine(Path.GetTempPath(), $"moving-patch-{Guid.NewGuid():N}.png");
        PerspectiveCamera? camera = null;
        HoppingCube? cube = null;
        long keptCalls = 0;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path, Width = windowWidth }, new RecordingLog());
        host.World.Scenes.Register("moving-patch", world =>
        {
            var root = TableDemo.Build(world.CreateRoot("Gallery"));
            camera = root.GetBehaviourInDescendants<PerspectiveCamera>();
            var node = new Node("Cube", root) { Layer = TableDemo.PieceLayer };
            node.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Box(new Vector3(0.2f)), new Platform.ThreeD.Material("magenta") { Color = new Color4(1f, 0f, 1f) }));
            cube = node.AddBehaviour(new HoppingCube(() => keptCalls = host.Renderer!.KeptCallsShown));
            world.CreateRoot("Interface").AddBehaviour<DimWithCornerSquare>();
        });
        try
        {
            host.Run("moving-patch");
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.True(keptCalls > 0, "every call was drawn again every frame");
                var now = At(image, camera!, cube!.Places[^1] + new Vector3(0f, 0.1f, 0f));
                var passed = At(image, camera!, cube.Places[^2] with { Y = 0f });
                Assert.True(IsMagenta(now), $"the cube where it stopped, got ({now.R}, {now.G}, {now.B})");
                Assert.True(passed.G > passed.R + 15 && !IsMagenta(passed), $"the felt where the cube stood the frame before, got ({passed.R}, {passed.G}, {passed.B})");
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

    private static bool IsMagenta(Color color) => color.R > color.G + 50 && color.B > color.G + 50;

    /// <summary>Moves its node a step further than its size each frame, over and over the felt, and notes each place it stood.</summary>
    private sealed class HoppingCube(Action onQuit) : Behaviour
    {
        public List<Vector3> Places { get; } = [];

        protected override void OnUpdate()
        {
            var place = new Vector3(-0.8f + 0.3f * (Places.Count % 6), 0.1f, -0.3f);
            Node.Transform.LocalPosition = place;
            Places.Add(place);
        }

        protected override void OnAppQuit() => onQuit();
    }

    private sealed class DimWithCornerSquare : Behaviour, IRenderable
    {
        public int RenderOrder => 0;

        public void Draw(IDrawContext context)
        {
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0f, 0.5f));
            context.FillRect(new RectF(600f, 320f, 20f, 20f), Color4.White);
        }
    }
}
