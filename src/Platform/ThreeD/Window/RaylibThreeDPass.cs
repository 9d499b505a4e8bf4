using Platform.Core;

namespace Platform.ThreeD.Window;

/// <summary>
/// The window host's 3D pass: made once the GL context exists, called twice a frame inside the canvas target,
/// before the 2D renderables (cameras under the canvas) and after them (cameras over it). Meshes and textures it
/// uploaded but has not drawn for a few seconds are released.
/// </summary>
public sealed class RaylibThreeDPass : IDisposable
{
    private const int KeepFrames = 300;

    private readonly RaylibRenderDevice3D device;

    /// <param name="log">Told once when the GPU refuses the lit shader.</param>
    /// <param name="backdropScale">Pixels per target pixel, each way, of the pictures cameras keep of their static parts.</param>
    public RaylibThreeDPass(ILog log, int backdropScale)
    {
        device = new RaylibRenderDevice3D(backdropScale);
        if (!device.IsLit)
        {
            log.Write(LogLevel.Warning, "The GPU refused the lit 3D shader; 3D objects are drawn unlit.");
        }
    }

    /// <summary>Mesh parts drawn so far.</summary>
    public long PartsDrawn => device.PartsDrawn;

    public void Render(World world, CameraBand band)
    {
        if (band == CameraBand.UnderInterface)
        {
            device.NextFrame(KeepFrames);
        }

        world.ThreeD().Render(device, band);
    }

    public void Dispose() => device.Dispose();
}
