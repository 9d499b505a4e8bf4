using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// Two squares that move at the two ends of the canvas under a half-dark dim and a translucent red band: too little is
/// still between them for the kept first or last calls, so the frames are patches of the kept last frame, and the
/// screenshot still shows each square dimmed where it stopped, the dimmed backdrop where it passed, and the band; also
/// when the dim, the band and the second square are drawn inside a clip (a panel's), pushed while the patch drew in
/// the first square's box and drawn in both. In a window of the canvas's size the window's back buffer is the kept
/// frame, patched in place from the first frame on with no canvas texture; in a window of another size the canvas
/// texture is, shown letterboxed.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowKeptFrameTests
{
    private const int Frames = KeptLayer.SettleFrames + 20;
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    [WindowTheory]
    [InlineData(false, Canvas.Width)]
    [InlineData(true, Canvas.Width)]
    [InlineData(false, 1120)]
    [InlineData(true, 1120)]
    public void Patched_frames_show_the_pixels_drawing_them_whole_would(bool clipped, int windowWidth)
    {
        string path = Path.Combine(Path.GetTempPath(), $"kept-frame-{Guid.NewGuid():N}.png");
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path, Width = windowWidth }, new RecordingLog());
        (long Calls, int Passes, KeptFrameUse Use) kept = default;
        host.World.Scenes.Register("squares", world => world.CreateRoot("scene").AddBehaviour(new SquaresUnderDim(clipped,
            () => kept = (host.Renderer!.KeptCallsShown, host.Renderer.TexturePasses, host.Renderer.LastFrameUse))));
        try
        {
            host.Run("squares");
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.True(kept.Calls > 0, "every call was drawn again every frame");
                Assert.Equal(KeptFrameUse.Patch, kept.Use);
                if (windowWidth == Canvas.Width) Assert.True(kept.Passes == 0, $"{kept.Passes} passes into the canvas texture in a window of the canvas's size");
                foreach (int row in new[] { SquaresUnderDim.TopRowY, SquaresUnderDim.BottomRowY })
                {
                    AssertNear((128, 128, 128), Raylib.GetImageColor(image, SquaresUnderDim.SquarePixelX(Frames) + 20, row), $"the square in row {row}");
                    AssertNear((0, 0, 51), Raylib.GetImageColor(image, SquaresUnderDim.SquarePixelX(Frames - 5) + 20, row), $"where the square in row {row} passed while patched");
                }

                // Half-opaque red over the dimmed backdrop, across the middle.
                AssertNear((128, 0, 26), Raylib.GetImageColor(image, 640, 360), "the band");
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

    private static void AssertNear((int R, int G, int B) expected, Color actual, string where) =>
        Assert.True(Math.Abs(actual.R - expected.R) <= 2 && Math.Abs(actual.G - expected.G) <= 2 && Math.Abs(actual.B - expected.B) <= 2,
            $"{where}: expected {expected}, found ({actual.R}, {actual.G}, {actual.B})");

    private sealed class SquaresUnderDim(bool clipped, Action onQuit) : Behaviour, IRenderable
    {
        /// <summary>The squares' rows, in canvas pixels from the top.</summary>
        public const int TopRowY = 60, BottomRowY = 660;

        private int frame;

        public int RenderOrder => 0;

        /// <summary>The squares' left edge, in canvas pixels from the left, after <paramref name="frames"/> updates.</summary>
        public static int SquarePixelX(int frames) => 100 + frames * 20;

        public void Draw(IDrawContext context)
        {
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0.4f));
            float left = SquarePixelX(frame) - Canvas.Width / 2f;
            context.FillRect(new RectF(left, Canvas.Height / 2f - TopRowY - 20f, 40f, 40f), Color4.White);
            if (clipped) context.PushClip(RectF.FromCenter(0f, 0f, Canvas.Width - 20f, Canvas.Height - 20f));
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0f, 0.5f));
            context.FillRect(new RectF(-Canvas.Width / 2f, -100f, Canvas.Width, 200f), new Color4(1f, 0f, 0f, 0.5f));
            context.FillRect(new RectF(left, Canvas.Height / 2f - BottomRowY - 20f, 40f, 40f), new Color4(0.5f, 0.5f, 0.5f));
            if (clipped) context.PopClip();
        }

        protected override void OnUpdate() => frame++;

        protected override void OnAppQuit() => onQuit();
    }
}
