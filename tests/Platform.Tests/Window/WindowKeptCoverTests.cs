using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// A square that moves under a popup (a half-dark full-screen dim and two translucent red bands): the popup is laid over
/// from its kept see-through picture, and the screenshot still shows the square dimmed where it stopped, the dimmed
/// backdrop where it passed, and the bands' blend over the dim.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowKeptCoverTests
{
    private const int Frames = KeptLayer.SettleFrames + 15;
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    [WindowFact]
    public void The_kept_popup_blends_over_a_moving_square_as_if_drawn_over_it()
    {
        string path = Path.Combine(Path.GetTempPath(), $"kept-cover-{Guid.NewGuid():N}.png");
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path }, new RecordingLog());
        long keptCalls = 0;
        host.World.Scenes.Register("popup", world => world.CreateRoot("scene").AddBehaviour(new PopupOverSquare(() => keptCalls = host.Renderer!.KeptCallsShown)));
        try
        {
            host.Run("popup");
            var image = Raylib.LoadImage(path);
            try
            {
                // One opaque backdrop is not worth a picture under the square: whatever was kept is the popup.
                Assert.True(keptCalls > 0, "the popup was drawn again every frame");
                AssertNear((128, 128, 128), Raylib.GetImageColor(image, PopupOverSquare.SquarePixelX(Frames) + 30, 340));
                AssertNear((0, 0, 51), Raylib.GetImageColor(image, PopupOverSquare.SquarePixelX(Frames / 2) + 30, 340));
                // Half-opaque red over the dimmed backdrop.
                AssertNear((128, 0, 26), Raylib.GetImageColor(image, 640, 100));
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

    private sealed class PopupOverSquare(Action onQuit) : Behaviour, IRenderable
    {
        private int frame;

        public int RenderOrder => 0;

        /// <summary>The square's left edge, in canvas pixels from the left, after <paramref name="frames"/> updates.</summary>
        public static int SquarePixelX(int frames) => 200 + frames * 20;

        public void Draw(IDrawContext context)
        {
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0.4f));
            context.FillRect(new RectF(SquarePixelX(frame) - Canvas.Width / 2f, -20f, 40f, 40f), Color4.White);
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0f, 0.5f));
            // Bands across the top and the bottom, clear of the square's row.
            context.FillRect(new RectF(-Canvas.Width / 2f, 60f, Canvas.Width, 300f), new Color4(1f, 0f, 0f, 0.5f));
            context.FillRect(new RectF(-Canvas.Width / 2f, -360f, Canvas.Width, 300f), new Color4(1f, 0f, 0f, 0.5f));
        }

        protected override void OnUpdate() => frame++;

        protected override void OnAppQuit() => onQuit();
    }
}
