using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Text;
using Raylib_cs;

namespace Platform.Tests.Window;

/// <summary>
/// Runs the window host once, in this process, on a scene that draws one fixture per check (a text row for
/// advances, a 2×2 texture for orientation, a clipped fill, a disc for edge smoothing), writes the screenshot and keeps its pixels.
/// </summary>
public sealed class WindowGallery : IDisposable
{
    public const int Frames = 4;
    public const float TextSize = 20f;
    public const string Syllable = "가";
    public const int Repeats = 40;
    public static readonly Vector2 ShortRow = new(-600, 300), LongRow = new(-600, 260);
    public static readonly RectF TextureBox = new(100, -100, 200, 200);
    public static readonly RectF FilledBox = new(-500, -300, 300, 200), ClipBox = new(-450, -250, 100, 100);
    public static readonly Vector2 DiscCenter = new(450, -200);
    public const float DiscRadius = 50f;

    private readonly string path = Path.Combine(Path.GetTempPath(), $"window-gallery-{Guid.NewGuid():N}.png");
    private readonly Image image;

    public WindowGallery()
    {
        // Without a display every test of the gallery is skipped; opening a window would only fail.
        if (!WindowDisplay.IsAvailable(out _)) return;
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = path }, Log);
        host.World.Scenes.Register("gallery", world =>
        {
            TextureHandle checker = host.Renderer!.Textures.Create(2, 2, [255, 0, 0, 255, 0, 0, 255, 255, 0, 255, 0, 255, 255, 255, 255, 255]);
            var root = world.CreateRoot("gallery");
            root.AddBehaviour(new GalleryView(checker));
            root.AddBehaviour(Notices);
        });
        host.Run("gallery");
        FramesDrawn = host.FramesDrawn;
        image = Raylib.LoadImage(path);
    }

    public RecordingLog Log { get; } = new();

    public NoticeRecorder Notices { get; } = new();

    public int FramesDrawn { get; }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>The screenshot pixel under a canvas point.</summary>
    public Color At(Vector2 canvasPoint)
    {
        Vector2 pixel = Canvas.ToPixels(canvasPoint);
        return Raylib.GetImageColor(image, (int)pixel.X, (int)pixel.Y);
    }

    public Color AtPixel(int x, int y) => Raylib.GetImageColor(image, x, y);

    public void Dispose()
    {
        Raylib.UnloadImage(image);
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Counts the hooks the host is expected to drive.</summary>
    public sealed class NoticeRecorder : Behaviour
    {
        public int Updates { get; private set; }

        public int QuitNotices { get; private set; }

        protected override void OnUpdate() => Updates++;

        protected override void OnAppQuit() => QuitNotices++;
    }

    private sealed class GalleryView(TextureHandle checker) : Behaviour, IRenderable
    {
        public int RenderOrder => 0;

        public void Draw(IDrawContext context)
        {
            context.DrawText(Syllable, ShortRow, TextSize, Color4.White);
            context.DrawText(string.Concat(Enumerable.Repeat(Syllable, Repeats)), LongRow, TextSize, Color4.White);
            context.DrawTexture(checker, new RectF(0, 0, 2, 2), TextureBox, Color4.White);
            context.PushClip(ClipBox);
            context.FillRect(FilledBox, Color4.White);
            context.PopClip();
            context.FillCircle(DiscCenter, DiscRadius, Color4.White);
        }
    }

    internal static float Advance => SystemTextFont.Instance.Advance(Syllable[0], TextSize);
}
