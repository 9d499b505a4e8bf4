/*
 * Checks the conversions of PerspectiveCamera between world, viewport, screen and canvas
 * coordinates. The camera hangs on a root at the origin in a fixed pose above a table, and tests
 * change the window size or the camera's viewport rectangle before converting. Viewport
 * coordinates run from 0 to 1 within the camera's rectangle, while screen coordinates are window
 * pixels that include the letterbox bars.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.ThreeD;

namespace Platform.Tests.ThreeD;

public class CameraProjectionTests
{
    private readonly HeadlessHost host = new();
    private readonly PerspectiveCamera camera;

    public CameraProjectionTests()
    {
        var anchor = host.World.CreateRoot("CameraRoot");
        var node = new Node("MainCamera");
        // The distance to the origin is the root of 4.2² + 4.3², about 6.01. The line to the
        // origin dips about 44 degrees while the camera dips 50, so the origin shows above the
        // centre of the view.
        node.SetParent(anchor, new Vector3(0f, 4.2f, 4.3f), new Vector3(50f, 180f, 0f));
        camera = node.AddBehaviour(new PerspectiveCamera { FieldOfView = 32f });
    }

    [Fact]
    public void The_table_pose_looks_down_at_the_origin_with_the_far_side_up_and_minus_x_on_the_right()
    {
        var origin = camera.WorldToViewportPoint(Vector3.Zero);
        Assert.Equal(0.5f, origin.X, 1e-4f);
        Assert.InRange(origin.Y, 0.5f, 0.75f);
        Assert.InRange(origin.Z, 5.9f, 6.1f);

        var screen = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(640f, screen.X, 0.01f);
        // Screen y grows upwards: the viewport range 0.5 to 0.75 of a 720 pixel height is 360 to
        // 540.
        Assert.InRange(screen.Y, 360f, 540f);

        Assert.True(camera.WorldToViewportPoint(new Vector3(0f, 0f, -1f)).Y > origin.Y, "the far side of the table shows higher");
        Assert.True(camera.WorldToViewportPoint(new Vector3(-1f, 0f, 0f)).X > 0.5f, "facing -z, world -x is on the right");
        Assert.True(camera.WorldToViewportPoint(new Vector3(0f, 0.5f, 0f)).Y > origin.Y, "y is up");
    }

    /// <summary>
    /// The rows go from a window that fits the canvas exactly, through one with letterbox bars, to
    /// a square window with a camera that covers only part of the canvas.
    /// </summary>
    public static TheoryData<Vector3, float, float, RectF> Points => new()
    {
        { Vector3.Zero, 1280f, 720f, new RectF(0f, 0f, 1f, 1f) },
        { new Vector3(1.5f, 0.2f, -0.8f), 1280f, 720f, new RectF(0f, 0f, 1f, 1f) },
        { new Vector3(-2f, 0f, 1.2f), 1920f, 1200f, new RectF(0f, 0f, 1f, 1f) },
        { new Vector3(0.4f, 1f, 0.3f), 1000f, 1000f, new RectF(0.5f, 0.25f, 0.5f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void World_to_screen_and_back_returns_the_point_and_the_ray_through_it_passes_it(Vector3 point, float width, float height, RectF viewport)
    {
        host.World.Viewport.Resize(width, height);
        camera.Viewport = viewport;

        var screen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The z of the screen point carries the depth; without it the way back to a single world
        // point would be undefined.
        var back = camera.ScreenToWorldPoint(screen);

        Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");
        Assert.True(Vector2.Distance(host.World.Viewport.ScreenToCanvas(new Vector2(screen.X, screen.Y)), camera.WorldToCanvasPoint(point)) < 1e-3f);
        // Length along the ray to the place nearest the point. Passing it to GetPoint gives that
        // place only if the direction has unit length, so the next checks cover that as well.
        float along = Vector3.Dot(point - ray.Origin, ray.Direction);
        Assert.True(along > 0f);
        Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f, "the ray misses the point");
    }

    [Fact]
    public void A_viewport_rectangle_maps_its_own_corners_onto_its_part_of_the_letterboxed_canvas()
    {
        host.World.Viewport.Resize(1920f, 1200f);
        camera.Viewport = new RectF(0.5f, 0f, 0.5f, 1f);

        // 1920×1200 letterboxes the canvas at scale 1.5 between y = 60 and y = 1140.
        Assert.Equal(new Vector2(960f, 60f), camera.ViewportToScreenPoint(Vector2.Zero));
        Assert.Equal(new Vector2(1920f, 1140f), camera.ViewportToScreenPoint(Vector2.One));
        // The right half spans x 960 to 1920 and y 60 to 1140, so (1440, 600) is its centre.
        Assert.Equal(new Vector2(0.5f, 0.5f), camera.ScreenToViewportPoint(new Vector2(1440f, 600f)));
        // Half the canvas width over its full height, 640 by 720; the window's own size plays no
        // part.
        Assert.Equal(640f / 720f, camera.Aspect, 1e-5f);
    }
}
