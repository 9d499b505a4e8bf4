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

    /// <summary>
    /// Compiles the shaders and uploads what the views of both bands draw with, drawing nothing, until
    /// <paramref name="stop"/> says so (asked after each part); answers whether all of it is uploaded. A first frame of
    /// a 3D room otherwise made every mesh, texture and mipmap chain of it at once before drawing it.
    /// </summary>
    public bool UploadAhead(World world, Func<bool> stop)
    {
        var uploads = new Uploads(device, stop);
        world.ThreeD().Render(uploads, CameraBand.UnderInterface);
        world.ThreeD().Render(uploads, CameraBand.OverInterface);
        return !uploads.Stopped;
    }

    /// <summary>Draws strip <paramref name="index"/> of <paramref name="count"/> of every camera's picture of its static parts, and nothing else.</summary>
    public void DrawBackdropsAhead(World world, int index, int count)
    {
        device.BackdropStrip = (index, count);
        try
        {
            world.ThreeD().Render(device, CameraBand.UnderInterface);
            world.ThreeD().Render(device, CameraBand.OverInterface);
        }
        finally
        {
            device.BackdropStrip = null;
        }
    }

    public void Dispose() => device.Dispose();

    /// <summary>A device that uploads the parts handed to it, static ones included, and draws none.</summary>
    private sealed class Uploads(RaylibRenderDevice3D device, Func<bool> stop) : IRenderDevice3D
    {
        public bool Stopped { get; private set; }

        public void BeginCamera(in CameraFrame frame)
        {
        }

        public void Draw(in DrawItem item)
        {
            if (Stopped) return;
            device.UploadAhead(item);
            Stopped = stop();
        }

        public void EndCamera()
        {
        }
    }
}
