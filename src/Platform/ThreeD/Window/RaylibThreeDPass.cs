using Platform.Core;
using Platform.Rendering;

namespace Platform.ThreeD.Window;

/// <summary>
/// The window host's 3D pass: made once the GL context exists, called inside the canvas target before the 2D
/// renderables (cameras under the canvas) and after them (cameras over it), once a frame or once for each box a patch
/// of the kept frame redraws. Meshes and textures it uploaded but has not drawn for a few seconds are released.
/// </summary>
public sealed class RaylibThreeDPass : IDisposable
{
    private const int KeepFrames = 300;

    private readonly RaylibRenderDevice3D device;

    /// <param name="log">Told once, at the first camera, when the GPU refuses the lit shader.</param>
    /// <param name="backdropScale">Pixels per target pixel, each way, of the pictures cameras keep of their static parts.</param>
    public RaylibThreeDPass(ILog log, int backdropScale)
    {
        device = new RaylibRenderDevice3D(backdropScale, () => log.Write(LogLevel.Warning, "The GPU refused the lit 3D shader; 3D objects are drawn unlit."));
    }

    /// <summary>Mesh parts drawn so far.</summary>
    public long PartsDrawn => device.PartsDrawn;

    /// <summary>Counts the host's frames for releasing what was not drawn lately; once a frame, however often it renders.</summary>
    public void NextFrame() => device.NextFrame(KeepFrames);

    /// <summary>Draws the band's cameras; with <paramref name="within"/> (canvas units) only the moving parts that reach into it.</summary>
    public void Render(World world, CameraBand band, RectF? within = null) => world.ThreeD().Render(device, band, within);

    /// <summary>Draws the band's cameras in each of a patch's boxes, which <paramref name="enter"/> makes the drawing area.</summary>
    public void RenderAreas(World world, CameraBand band, IReadOnlyList<RectF> areas, Action<RectF> enter) => world.ThreeD().RenderAreas(device, band, areas, enter);

    public void Dispose() => device.Dispose();
}
