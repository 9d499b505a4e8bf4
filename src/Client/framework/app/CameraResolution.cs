using Platform.Core;
using Platform.Rendering;

namespace Client.Framework;

/// <summary>
/// Fits the viewport of the camera on its object to a 9:16 picture, with bands above and below on a narrower
/// screen and left and right on a wider one. The viewport is in the camera's normalised 0-to-1 coordinates.
/// </summary>
public sealed class CameraResolution : Behaviour
{
    public const float TargetAspect = 0.5625f;

    /// <summary>The camera's viewport; the full view until the component is created.</summary>
    public RectF Viewport { get; private set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The viewport <paramref name="viewport"/> becomes on a screen of the given pixel size.</summary>
    public static RectF Fit(int screenWidth, int screenHeight, RectF viewport)
    {
        var ratio = ((float)screenWidth / screenHeight) / TargetAspect;
        if (ratio < 1f)
        {
            return viewport with { Y = (1f - ratio) / 2f, Height = ratio };
        }

        var width = 1f / ratio;
        return viewport with { X = (1f - width) / 2f, Width = width };
    }

    protected override void OnCreated() =>
        Viewport = Fit((int)World.Viewport.ScreenWidth, (int)World.Viewport.ScreenHeight, Viewport);
}
