/*
 * Checks the fitting of a normalised viewport to nine by sixteen, centred with bars.
 */
using Client.Framework;
using Platform.Rendering;

namespace Client.Tests.Framework;

public sealed class CameraResolutionTests
{
    /// <summary>
    /// For 1920x1080 the width is 1080 * 9 / 16 = 607.5, or 0.316 of the screen, leaving 0.342 each
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 0f, 1f, 1f)]
    [InlineData(1920, 1080, 0.342f, 0f, 0.316f, 1f)]
    [InlineData(720, 1600, 0f, 0.1f, 1f, 0.8f)]
    public void Viewport_is_fitted_to_nine_by_sixteen(int width, int height, float x, float y, float w, float h)
    {
        var fitted = CameraResolution.Fit(width, height, new RectF(0f, 0f, 1f, 1f));
        Assert.Equal(x, fitted.X, 0.001f);
        Assert.Equal(y, fitted.Y, 0.001f);
        Assert.Equal(w, fitted.Width, 0.001f);
        Assert.Equal(h, fitted.Height, 0.001f);
    }
}
