using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// A square moving over a still backdrop of three layers (a felt, half of it red, a dim over both), and under two
/// more dims when covered: once the backdrop (and the dims over the square) are kept as pictures, each patch of the
/// square's box starts from the backdrop's pixels, draws the square alone and lays the dims' picture over it, rather
/// than drawing the layers under and over it again; and the screenshot still shows the dimmed backdrop where the
/// square passed, on both halves, and the square where it stopped.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowPatchFromPictureTests
{
    private const int Frames = 2 * KeptLayer.SettleFrames + 20;
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_patch_over_a_kept_backdrop_draws_only_what_moves_and_shows_the_backdrop_under_it(bool covered)
    {
        string path = Path.Combine(Path.GetTempPath(), $"patch-picture-{Guid.NewGuid():N}.png");
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path }, new RecordingLog());
        var shownPerFrame = new List<(KeptFrameUse Use, long Shown)>();
        long shownBefore = 0;
        int frames = 0;
        host.EachFrame = _ =>
        {
            var renderer = host.Renderer!;
            if (frames > Frames - 10) shownPerFrame.Add((renderer.LastFrameUse, renderer.KeptCallsShown - shownBefore));
            shownBefore = renderer.KeptCallsShown;
            frames++;
        };
        host.World.Scenes.Register("square", world => world.CreateRoot("scene").AddBehaviour(new SquareOverBackdrop(covered)));
        try
        {
            host.Run("square");
            Assert.NotEmpty(shownPerFrame);
            // Every call but the square's: the backdrop's three, and the two dims over it.
            Assert.All(shownPerFrame, frame => Assert.Equal((KeptFrameUse.Patch, covered ? 5L : 3L), frame));
            var image = Raylib.LoadImage(path);
            try
            {
                int stopped = SquareOverBackdrop.SquarePixelX(Frames);
                // Each dim over the square halves what is under it.
                int Dimmed(int value) => covered ? value / 4 : value;
                AssertNear((Dimmed(128), Dimmed(128), Dimmed(128)), Raylib.GetImageColor(image, stopped + 20, SquareOverBackdrop.RowY), "the square");
                AssertNear((Dimmed(51), 0, 0), Raylib.GetImageColor(image, 520, SquareOverBackdrop.RowY), "where the square passed over the red half");
                AssertNear((0, 0, Dimmed(51)), Raylib.GetImageColor(image, stopped - 60, SquareOverBackdrop.RowY), "where the square passed over the blue half");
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

    private sealed class SquareOverBackdrop(bool covered) : Behaviour, IRenderable
    {
        /// <summary>The square's row, in canvas pixels from the top.</summary>
        public const int RowY = 360;

        private int frame;

        public int RenderOrder => 0;

        /// <summary>The square's left edge, in canvas pixels from the left, after <paramref name="frames"/> updates.</summary>
        public static int SquarePixelX(int frames) => 100 + frames * 10;

        public void Draw(IDrawContext context)
        {
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0.4f));
            context.FillRect(new RectF(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height), new Color4(0.4f, 0f, 0f));
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0f, 0.5f));
            context.FillRect(new RectF(SquarePixelX(frame) - Canvas.Width / 2f, Canvas.Height / 2f - RowY - 20f, 40f, 40f), new Color4(0.5f, 0.5f, 0.5f));
            if (!covered) return;
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0f, 0.5f));
            context.FillRect(WholeCanvas, new Color4(0f, 0f, 0f, 0.5f));
        }

        protected override void OnUpdate() => frame++;
    }
}
