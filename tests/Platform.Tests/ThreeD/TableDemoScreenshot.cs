using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;
using Raylib_cs;

namespace Platform.Tests.ThreeD;

/// <summary>Runs the window host once on the table sample, keeps the screenshot's pixels and the camera that took it.</summary>
public sealed class TableDemoScreenshot : IDisposable
{
    public const int Frames = 3;

    private readonly Image image;

    public TableDemoScreenshot()
    {
        if (!WindowDisplay.IsAvailable(out _)) return;
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"table-demo-{Guid.NewGuid():N}.png");
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames, ScreenshotPath = Path }, Log);
        host.World.Scenes.Register("table-demo", world =>
        {
            var root = TableDemo.Build(world.CreateRoot("Gallery"));
            Camera = root.GetBehaviourInDescendants<PerspectiveCamera>();
        });
        host.Run("table-demo");
        image = Raylib.LoadImage(Path);
    }

    public string Path { get; } = "";

    public RecordingLog Log { get; } = new();

    public PerspectiveCamera? Camera { get; private set; }

    /// <summary>The screenshot pixel where the camera shows a world point (the camera's math, not the GPU's).</summary>
    public Color At(Vector3 world)
    {
        var viewport = Camera!.WorldToViewportPoint(world);
        return Raylib.GetImageColor(image, (int)(viewport.X * Canvas.Width), (int)((1f - viewport.Y) * Canvas.Height));
    }

    public void Dispose()
    {
        Raylib.UnloadImage(image);
        if (File.Exists(Path)) File.Delete(Path);
    }
}
