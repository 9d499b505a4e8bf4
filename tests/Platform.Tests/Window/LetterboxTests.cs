/*
 * Checks the rectangle in which the canvas is drawn when the window has another shape, and that
 * drawing and pointer input agree about it. Both tests size a viewport and take the letterbox from
 * it.
 */
using System.Numerics;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// The smaller of the two window-to-canvas ratios sets the scale. For 1000 x 1000 that is 1000
    /// / 1280 = 0.78125, so the height is 562.5 and each bar is (1000 - 562.5) / 2 = 218.75.
    /// </summary>
    public static TheoryData<int, int, Letterbox> Windows => new()
    {
        { 1280, 720, new Letterbox(0, 0, 1280, 720) },
        { 1920, 1080, new Letterbox(0, 0, 1920, 1080) },
        { 1000, 1000, new Letterbox(0, 218.75f, 1000, 562.5f) },   // bars above and below
        { 2000, 720, new Letterbox(360, 0, 1280, 720) },           // bars at the sides
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Canvas_is_scaled_to_fit_and_centred(int width, int height, Letterbox expected)
    {
        var viewport = new CanvasViewport();
        viewport.Resize(width, height);

        Assert.Equal(expected, Letterbox.Of(viewport));
    }

    public static TheoryData<int, int, float, float> PointsInWindows => new()
    {
        { 1280, 720, -640, 360 }, { 1000, 1000, 640, -360 }, { 2000, 720, 432, -170 }, { 1917, 1083, 0, 0 },
    };

    /// <summary>A canvas point drawn through the letterbox lands on the pixel the pointer mapping says it is at.</summary>
    [Theory]
    [MemberData(nameof(PointsInWindows))]
    public void Drawn_position_agrees_with_the_pointer_mapping(int width, int height, float x, float y)
    {
        var viewport = new CanvasViewport();
        viewport.Resize(width, height);
        Letterbox box = Letterbox.Of(viewport);

        Vector2 imagePixel = Canvas.ToPixels(new Vector2(x, y));
        var drawnAt = new Vector2(box.Left + imagePixel.X * box.Width / Canvas.Width, box.Top + imagePixel.Y * box.Height / Canvas.Height);
        // Drawing counts y down from the top and the pointer counts it up from the bottom, so y is
        // flipped before mapping back.
        Vector2 pointerScreen = new(drawnAt.X, height - drawnAt.Y);

        Assert.True(Vector2.Distance(new Vector2(x, y), viewport.ScreenToCanvas(pointerScreen)) < 0.01f);
    }
}
