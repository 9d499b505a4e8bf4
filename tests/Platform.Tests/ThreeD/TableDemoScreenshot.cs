using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;
using Raylib_cs;

namespace Platform.Tests.ThreeD;

/// <summary>
/// Runs the window host once on the table sample with three magenta debug lines across the felt's far side, keeps
/// the screenshot's pixels and the camera that took it.
/// </summary>
public sealed class TableDemoScreenshot : IDisposable
{
    public const int Frames = 3;

    /// <summary>Centre of a depth-tested line just above the felt.</summary>
    public static readonly Vector3 LineOverFelt = new(-0.8f, 0.02f, -0.7f);

    /// <summary>Centre of a line under the felt drawn without the depth test.</summary>
    public static readonly Vector3 LineThroughFelt = new(0.6f, -0.2f, -0.7f);

    /// <summary>Centre of a depth-tested line under the felt.</summary>
    public static readonly Vector3 LineUnderFelt = new(0f, -0.2f, -0.7f);

    private static readonly Color4 Magenta = new(1f, 0f, 1f);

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
            AddLine(world, LineOverFelt, depthTest: true);
            AddLine(world, LineThroughFelt, depthTest: false);
            AddLine(world, LineUnderFelt, depthTest: true);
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

    /// <summary>Whether a magenta line shows within two pixels of where the camera shows a world point.</summary>
    public bool ShowsLineNear(Vector3 world)
    {
        var viewport = Camera!.WorldToViewportPoint(world);
        int x = (int)(viewport.X * Canvas.Width), y = (int)((1f - viewport.Y) * Canvas.Height);
        for (int dy = -2; dy <= 2; dy++)
        {
            for (int dx = -2; dx <= 2; dx++)
            {
                var color = Raylib.GetImageColor(image, x + dx, y + dy);
                if (color.R > color.G + 40 && color.B > color.G + 40)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static void AddLine(World world, Vector3 centre, bool depthTest) =>
        world.ThreeD().DebugLines.Add(new DebugLine(centre - new Vector3(0.2f, 0f, 0f), centre + new Vector3(0.2f, 0f, 0f), Magenta, depthTest), 60f);

    public void Dispose()
    {
        Raylib.UnloadImage(image);
        if (File.Exists(Path)) File.Delete(Path);
    }
}
