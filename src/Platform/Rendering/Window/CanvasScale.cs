namespace Platform.Rendering.Window;

/// <summary>
/// How many target pixels each canvas pixel gets. A GPU draws the canvas at twice its size for smooth edges at no
/// cost worth counting; a software rasteriser spends most of a frame filling pixels, and four times the pixels would
/// push a full screen past a 60 fps frame, so there the canvas is drawn at its own size.
/// </summary>
internal static class CanvasScale
{
    public const int Hardware = 2;
    public const int Software = 1;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "SwiftShader"];

    /// <param name="renderer">The GL renderer's name; unknown (null) counts as a GPU.</param>
    public static int For(string? renderer) =>
        renderer is not null && SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
