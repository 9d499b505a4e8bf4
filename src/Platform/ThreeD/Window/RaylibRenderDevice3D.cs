using System.Numerics;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// Draws the 3D pass into whatever Raylib target is bound (the window host's canvas texture): each camera gets its
/// viewport, an OpenGL projection and the mirrored view, depth testing and back-face culling, and the lit shader;
/// each part is drawn with its uploaded mesh and texture. It leaves the 2D state as it found it inside the canvas:
/// identity model-view, the canvas projection, the whole viewport, no depth test and no culling.
/// </summary>
internal sealed unsafe class RaylibRenderDevice3D : IRenderDevice3D, IDisposable
{
    private readonly LitShader shader = new();
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly Dictionary<PerspectiveCamera, (StaticBackdrop Backdrop, long LastFrame)> backdrops = [];
    private Raylib_cs.Material material;
    private long frame;
    private PerspectiveCamera? camera;
    private (int X, int Y, int Width, int Height) viewport;
    private StaticBackdrop? drawingBackdrop;
    private readonly List<(float Depth, DrawItem Item)> opaque = [];
    private readonly List<DrawItem> fading = [];
    private Matrix4x4 worldToCamera;

    private readonly int backdropScale;

    /// <param name="backdropScale">Pixels per target pixel, each way, of the pictures the static parts are kept in.</param>
    public RaylibRenderDevice3D(int backdropScale)
    {
        this.backdropScale = backdropScale;
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public bool IsLit => shader.IsLit;

    public long PartsDrawn { get; private set; }

    /// <summary>Counts frames for releasing what was not drawn lately; call once per frame.</summary>
    public void NextFrame(int keepFrames)
    {
        frame++;
        if (frame % keepFrames == 0)
        {
            meshes.Release(frame - keepFrames);
            textures.Release(frame - keepFrames);
            ReleaseBackdrops(frame - keepFrames);
        }
    }

    public void BeginCamera(in CameraFrame frame)
    {
        Rlgl.DrawRenderBatchActive();
        int width = Rlgl.GetFramebufferWidth(), height = Rlgl.GetFramebufferHeight();
        var area = frame.Viewport;
        camera = frame.Camera;
        worldToCamera = frame.WorldToCamera;
        viewport = ((int)MathF.Round(area.X * width), (int)MathF.Round(area.Y * height), (int)MathF.Round(area.Width * width), (int)MathF.Round(area.Height * height));
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.ToRaylib(RaylibSpace.Projection(frame.FieldOfView, frame.Aspect, frame.NearClip, frame.FarClip)));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.ToRaylib(RaylibSpace.View(frame.WorldToCamera)));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();

        var eye = Matrix4x4.Invert(frame.WorldToCamera, out var cameraToWorld) ? cameraToWorld.Translation : Vector3.Zero;
        shader.SetLighting(new Vector3(frame.Ambient.R, frame.Ambient.G, frame.Ambient.B), RaylibSpace.Point(eye), frame.Lights);
    }

    public bool BeginStatic(ulong key)
    {
        if (!Framebuffers.IsAvailable || camera is null || viewport.Width <= 0 || viewport.Height <= 0) return true;
        var backdrop = backdrops.TryGetValue(camera, out var kept) ? kept.Backdrop : new StaticBackdrop(backdropScale);
        backdrops[camera] = (backdrop, frame);
        if (!backdrop.Begin(key, viewport)) return false;
        drawingBackdrop = backdrop;
        return true;
    }

    public void EndStatic()
    {
        DrawOpaque();
        drawingBackdrop?.End();
        drawingBackdrop = null;
    }

    /// <summary>
    /// Opaque parts wait to be drawn nearest first: a software rasteriser then skips the shading of every pixel a
    /// nearer part already covers (a stack of chips hides nearly all of each chip under the top one). Parts that fade
    /// at their rim (cards) follow in the order they came, each over what lies under it, so a card's soft edge blends
    /// onto the card below rather than hiding it; blended parts come last, far to near, as they are handed over.
    /// </summary>
    public void Draw(in DrawItem item)
    {
        if (item.Material.IsTransparent)
        {
            DrawOpaque();
            DrawNow(item);
        }
        else if (item.Mesh.Parts[item.Part].FadesAtTextureRim)
        {
            fading.Add(item);
        }
        else
        {
            opaque.Add((Vector3.Transform(item.LocalToWorld.Translation, worldToCamera).Z, item));
        }
    }

    private void DrawOpaque()
    {
        opaque.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var (_, item) in opaque) DrawNow(item);
        foreach (var item in fading) DrawNow(item);
        opaque.Clear();
        fading.Clear();
    }

    private void DrawNow(in DrawItem item)
    {
        var source = item.Material;
        var color = source.Color;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Get(source.MainTexture, frame);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        var gpu = meshes.Get(item.Mesh, item.Part, frame);
        shader.FadeAtRim(item.Mesh.Parts[item.Part].FadesAtTextureRim);
        bool blended = source.IsTransparent;
        if (blended)
        {
            // Blended parts are drawn far to near; they test depth but do not hide what is drawn after them.
            Rlgl.DisableDepthMask();
        }

        Raylib.DrawMesh(gpu, material, RaylibSpace.ToRaylib(RaylibSpace.Model(item.LocalToWorld)));
        PartsDrawn++;
        if (blended)
        {
            Rlgl.EnableDepthMask();
        }
    }

    public void DrawLine(in DebugLine line)
    {
        DrawOpaque();
        var color = line.Color;
        if (!line.DepthTest)
        {
            // Lines go through Raylib's batch: flush around the switch so only this one ignores depth.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthTest();
        }

        Raylib.DrawLine3D(RaylibSpace.Point(line.Start), RaylibSpace.Point(line.End), new Color(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)));
        if (!line.DepthTest)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthTest();
        }
    }

    public void EndCamera()
    {
        DrawOpaque();
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
    }

    public void Dispose()
    {
        ReleaseBackdrops(long.MaxValue);
        meshes.Dispose();
        textures.Dispose();
        shader.Dispose();
        // The material's maps are ours; the shader and the textures were released above, so only the array goes.
        Raylib.MemFree(material.Maps);
    }

    private void ReleaseBackdrops(long unusedSince)
    {
        foreach (var (owner, kept) in backdrops.Where(pair => pair.Value.LastFrame < unusedSince).ToList())
        {
            kept.Backdrop.Dispose();
            backdrops.Remove(owner);
        }
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
