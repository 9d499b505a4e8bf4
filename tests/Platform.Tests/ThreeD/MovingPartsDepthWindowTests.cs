/*
 * Runs a real window for a few frames over the sample table with two magenta cubes added, one
 * above the felt and one below it, then reads the screenshot back. The scene callback hands the
 * camera out to the test, so the same camera that drew the frame also turns world points into the
 * pixels to check.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Tests.Window;
using Platform.ThreeD;
using Raylib_cs;

namespace Platform.Tests.ThreeD;

/// <summary>
/// Moving parts drawn over the kept picture of the still table hide behind it as if the table were drawn with them:
/// the picture's depth reaches every pixel a moving part covers, however far apart the parts are.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class MovingPartsDepthWindowTests
{
    private static readonly Vector3 AboveFelt = new(-0.9f, 0.1f, -0.5f);
    private static readonly Vector3 UnderFelt = new(0.7f, -0.25f, -0.5f);

    [WindowFact]
    public void A_moving_part_under_the_felt_stays_hidden_and_one_above_it_shows()
    {
        // A fresh name for each run keeps a screenshot left by another run from being read as this
        // one's.
        string path = Path.Combine(Path.GetTempPath(), $"moving-depth-{Guid.NewGuid():N}.png");
        PerspectiveCamera? camera = null;
        // The kept picture is first shown from the second frame on.
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 4, ScreenshotPath = path }, new RecordingLog());
        host.World.Scenes.Register("moving-depth", world =>
        {
            var root = TableDemo.Build(world.CreateRoot("Gallery"));
            camera = root.GetBehaviourInDescendants<PerspectiveCamera>();
            AddCube(root, AboveFelt, 0.2f);
            AddCube(root, UnderFelt, 0.3f);
        });
        host.Run("moving-depth");
        var image = Raylib.LoadImage(path);
        try
        {
            // The cube is 0.2 high and centred on the point, so adding 0.1 samples the middle of
            // its top face.
            var shown = At(image, camera!, AboveFelt + new Vector3(0f, 0.1f, 0f));
            var hidden = At(image, camera!, UnderFelt with { Y = 0f });
            Assert.True(IsMagenta(shown), $"the part above the felt should show, got ({shown.R}, {shown.G}, {shown.B})");
            Assert.False(IsMagenta(hidden), $"the part under the felt should be hidden by it, got ({hidden.R}, {hidden.G}, {hidden.B})");
            // Not being magenta would also hold for an empty black pixel, so the green lead proves
            // that felt was drawn there.
            Assert.True(hidden.G > hidden.R + 30, $"the felt should show over the hidden part, got ({hidden.R}, {hidden.G}, {hidden.B})");
        }
        finally
        {
            Raylib.UnloadImage(image);
            File.Delete(path);
        }
    }

    private static void AddCube(Node root, Vector3 at, float size)
    {
        var node = new Node("Cube", root) { Layer = TableDemo.PieceLayer };
        node.Transform.LocalPosition = at;
        node.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Box(new Vector3(size)), new Platform.ThreeD.Material("magenta") { Color = new Color4(1f, 0f, 1f) }));
    }

    private static Color At(Image image, PerspectiveCamera camera, Vector3 world)
    {
        var viewport = camera.WorldToViewportPoint(world);
        // Viewport y grows upwards while image rows count downwards, hence the flip: 0.25 lands
        // three quarters of the way down.
        return Raylib.GetImageColor(image, (int)(viewport.X * Canvas.Width), (int)((1f - viewport.Y) * Canvas.Height));
    }

    /// <summary>
    /// Red and blue must each lead green by more than 60, which leaves room for shading: (200, 30,
    /// 190) passes, while any grey fails.
    /// </summary>
    private static bool IsMagenta(Color color) => color.R > color.G + 60 && color.B > color.G + 60;
}
