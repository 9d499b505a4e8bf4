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

    public RaylibThreeDPass(ILog log)
    {
        device = new RaylibRenderDevice3D();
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
