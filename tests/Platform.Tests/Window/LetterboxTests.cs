using System.Numerics;
using Platform.Rendering;

namespace Platform.Tests.Window;

public class LetterboxTests
{
    public static TheoryData<int, int, Letterbox> Windows => new()
    {
        { 1280, 720, new Letterbox(0, 0, 1280, 720) },
        { 1920, 1080, new Letterbox(0, 0, 1920, 1080) },
        { 640, 360, new Letterbox(0, 0, 640, 360) },
        { 1000, 1000, new Letterbox(0, 219, 1000, 562) },   // bars above and below
        { 2000, 720, new Letterbox(360, 0, 1280, 720) },    // bars at the sides
        { 1281, 721, new Letterbox(0, 0, 1281, 721) },      // odd sizes stay whole pixels
        { 0, 720, new Letterbox(0, 0, 0, 0) },              // minimised
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Canvas_fits_the_window_centred_in_whole_pixels(int width, int height, Letterbox expected) =>
        Assert.Equal(expected, Letterbox.Fit(width, height));

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1000, 1000 }, { 2000, 720 }, { 1917, 1083 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Window_pixels_map_to_y_up_canvas_points_and_back(int width, int height)
    {
        Letterbox box = Letterbox.Fit(width, height);

        AssertNear(new Vector2(-640, 360), box.WindowToCanvas(new Vector2(box.Left, box.Top)));
        AssertNear(new Vector2(640, -360), box.WindowToCanvas(new Vector2(box.Left + box.Width, box.Top + box.Height)));
        AssertNear(Vector2.Zero, box.WindowToCanvas(new Vector2(box.Left + box.Width / 2, box.Top + box.Height / 2)));
        var point = new Vector2(432, -170);
        AssertNear(point, box.WindowToCanvas(box.CanvasToWindow(point)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
