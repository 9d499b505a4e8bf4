using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// A large square that moves over a backdrop of two full-screen layers, the upper one translucent, and a band over its
/// top quarter (too large for a patch of the last frame to cost less): the backdrop is shown from its kept picture, and
/// the frame, drawn straight into a canvas-sized window, still saves as a screenshot with the backdrop's blend upright,
/// the square where it stopped and nothing where it passed.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowKeptLayerTests
{
    private const int Frames = KeptLayer.SettleFrames + 15;
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    [WindowFact]
    public void The_kept_backdrop_shows_the_same_pixels_under_a_moving_square()
    {
        string path = Path.Combine(Path.GetTempPath(), $"kept-layer-{Guid.NewGuid():N}.png");
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path }, new RecordingLog());
        long keptCalls = 0;
        host.World.Scenes.Register("backdrop", world => world.CreateRoot("scene").AddBehaviour(new Backdrop(() => keptCalls = host.Renderer!.KeptCallsShown)));
        try
        {
            host.Run("backdrop");
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.True(keptCalls > 0, "the backdrop was drawn again every frame");
                // Dark blue under half-opaque red.
                AssertNear((128, 0, 51), Raylib.GetImageColor(image, 100, 600));
                AssertNear((0, 153, 0), Raylib.GetImageColor(image, 100, 100));
                AssertNear((255, 255, 255), Raylib.GetImageColor(image, Backdrop.SquarePixelX(Frames) + 30, 340));
                AssertNear((128, 0, 51), Raylib.GetImageColor(image, Backdrop.SquarePixelX(Frames) - 10, 340));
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

    private static void AssertNear((int R, int G, int B) expected, Color actual) =>
        Assert.True(Math.Abs(actual.R - expected.R) <= 2 && Math.Abs(actual.G - expected.G) <= 2 && Math.Abs(actual.B - expected.B) <= 2,
            $"expected {expected}, found ({actual.R}, {actual.G}, {actual.B})");

    private sealed class Backdrop(Action onQuit) : Behaviour, IRenderable
    {
        private int frame;

        public int RenderOrder => 0;

        /// <summary>The square's left edge, in canvas pixels from the left, after <paramref name="frames"/> updates.</summary>
        public static int SquarePixelX(int frames) => 100 + frames * 5;

        public void Draw(IDrawContext context)
        {
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0.4f));
            context.FillRect(WholeCanvas, new Color4(1f, 0f, 0f, 0.5f));
            context.FillRect(new RectF(-Canvas.Width / 2f, Canvas.Height / 4f, Canvas.Width, Canvas.Height / 4f), new Color4(0f, 0.6f, 0f));
            context.FillRect(new RectF(SquarePixelX(frame) - Canvas.Width / 2f, -280f, 560f, 560f), Color4.White);
        }

        protected override void OnUpdate() => frame++;

        protected override void OnAppQuit() => onQuit();
    }
}
