using System.Numerics;
using Raylib_cs;

namespace Platform.ThreeD.Window;

/// <summary>
/// Draws the 3D pass into whatever Raylib target is bound (the window host's canvas texture): each camera gets its
/// viewport, an OpenGL projection and the mirrored view, depth testing and back-face culling, and the lit shader;
/// each part is drawn with its uploaded mesh and texture. It leaves the 2D state as it found it inside the canvas:
/// identity model-view, the canvas projection, the whole viewport, no depth test and no culling. The shaders are
/// compiled at the first camera drawn, not with the window: a screen without 3D never waits for them.
/// </summary>
internal sealed unsafe class RaylibRenderDevice3D : IRenderDevice3D, IDisposable
{
    private readonly Action unlit;
    private LitShader? shader;
    private DepthPictureShader? depthShader;
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly Dictionary<PerspectiveCamera, (StaticBackdrop Backdrop, long LastFrame)> backdrops = [];
    private Raylib_cs.Material material;
    private long frame;
    private PerspectiveCamera? camera;
    private (int X, int Y, int Width, int Height) viewport;
    private StaticBackdrop? drawingBackdrop;
    private StaticBackdrop? unshownBackdrop;
    private Matrix4x4 worldToClip;
    private readonly List<(float Depth, DrawItem Item)> opaque = [];
    private readonly List<DrawItem> fading = [];
    private Matrix4x4 worldToCamera;

    private readonly int backdropScale;

    /// <param name="backdropScale">Pixels per target pixel, each way, of the pictures the static parts are kept in.</param>
    /// <param name="unlit">Called once, when the shaders are compiled, if the GPU refused the lit one.</param>
    public RaylibRenderDevice3D(int backdropScale, Action unlit)
    {
        this.backdropScale = backdropScale;
        this.unlit = unlit;
    }

    public long PartsDrawn { get; private set; }

    /// <summary>
    /// While set, each camera draws only this strip of its static parts' picture (<see cref="StaticBackdrop.Begin"/>)
    /// and nothing else: the pictures of a new screen are drawn ahead, a strip a frame.
    /// </summary>
    public (int Index, int Count)? BackdropStrip { get; set; }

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
        var lit = Shaders();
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
        // The same path a vertex takes: mirrored into Raylib's world, through the view, then the projection.
        worldToClip = frame.WorldToCamera * Matrix4x4.CreateScale(1f, 1f, -1f) * RaylibSpace.Projection(frame.FieldOfView, frame.Aspect, frame.NearClip, frame.FarClip);

        var eye = Matrix4x4.Invert(frame.WorldToCamera, out var cameraToWorld) ? cameraToWorld.Translation : Vector3.Zero;
        lit.SetLighting(new Vector3(frame.Ambient.R, frame.Ambient.G, frame.Ambient.B), RaylibSpace.Point(eye), frame.Lights);
    }

    public bool BeginStatic(ulong key)
    {
        if (!Framebuffers.IsAvailable || camera is null || viewport.Width <= 0 || viewport.Height <= 0) return true;
        var backdrop = backdrops.TryGetValue(camera, out var kept) ? kept.Backdrop : new StaticBackdrop(backdropScale, depthShader!);
        backdrops[camera] = (backdrop, frame);
        // Shown once the moving parts are known, so its depth is copied only where they are.
        unshownBackdrop = backdrop;
        if (!backdrop.Begin(key, viewport, BackdropStrip)) return false;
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
    /// Shows the kept static picture before the first moving part is drawn, its depth under the box the waiting
    /// parts cover (the whole view before a part drawn at once, whose neighbours are not known yet).
    /// </summary>
    private void ShowBackdrop(bool wholeView)
    {
        if (unshownBackdrop is not { } backdrop || drawingBackdrop is not null) return;
        unshownBackdrop = null;
        if (BackdropStrip is not null) return;
        backdrop.Show(wholeView ? viewport : WaitingPartsBox());
    }

    /// <summary>
    /// The viewport pixels the waiting parts' vertices project into, with a margin for their smoothed edges; the whole
    /// view when one reaches behind the eye.
    /// </summary>
    private (int X, int Y, int Width, int Height) WaitingPartsBox()
    {
        var ndc = (Left: float.MaxValue, Bottom: float.MaxValue, Right: float.MinValue, Top: float.MinValue);
        foreach (var (_, item) in opaque)
        {
            if (!Extend(ref ndc, item)) return viewport;
        }

        foreach (var item in fading)
        {
            if (!Extend(ref ndc, item)) return viewport;
        }

        var (left, bottom, right, top) = ndc;
        if (left > right) return default;
        const int margin = 2;
        int x0 = Math.Max(viewport.X, viewport.X + (int)MathF.Floor((left + 1f) / 2f * viewport.Width) - margin);
        int x1 = Math.Min(viewport.X + viewport.Width, viewport.X + (int)MathF.Ceiling((right + 1f) / 2f * viewport.Width) + margin);
        int y0 = Math.Max(viewport.Y, viewport.Y + (int)MathF.Floor((bottom + 1f) / 2f * viewport.Height) - margin);
        int y1 = Math.Min(viewport.Y + viewport.Height, viewport.Y + (int)MathF.Ceiling((top + 1f) / 2f * viewport.Height) + margin);
        return x1 > x0 && y1 > y0 ? (x0, y0, x1 - x0, y1 - y0) : default;
    }

    /// <summary>Grows the box in clip space over a part's vertices; false when one lies behind the eye.</summary>
    private bool Extend(ref (float Left, float Bottom, float Right, float Top) ndc, in DrawItem item)
    {
        var toClip = item.LocalToWorld * worldToClip;
        foreach (var position in item.Mesh.Parts[item.Part].Positions)
        {
            var clip = Vector4.Transform(new Vector4(position, 1f), toClip);
            if (clip.W <= 1e-4f) return false;
            float x = clip.X / clip.W, y = clip.Y / clip.W;
            ndc = (MathF.Min(ndc.Left, x), MathF.Min(ndc.Bottom, y), MathF.Max(ndc.Right, x), MathF.Max(ndc.Top, y));
        }

        return true;
    }

    /// <summary>
    /// Opaque parts wait to be drawn nearest first: a software rasteriser then skips the shading of every pixel a
    /// nearer part already covers (a stack of chips hides nearly all of each chip under the top one). Parts that fade
    /// at their rim (cards) follow in the order they came, each over what lies under it, so a card's soft edge blends
    /// onto the card below rather than hiding it; blended parts come last, far to near, as they are handed over.
    /// </summary>
    public void Draw(in DrawItem item)
    {
        if (BackdropStrip is not null && drawingBackdrop is null) return;
        if (item.Material.IsTransparent)
        {
            ShowBackdrop(wholeView: true);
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
        ShowBackdrop(wholeView: false);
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
        shader!.FadeAtRim(item.Mesh.Parts[item.Part].FadesAtTextureRim);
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
        if (BackdropStrip is not null) return;
        ShowBackdrop(wholeView: true);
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
        if (shader is null) return;
        depthShader!.Dispose();
        shader.Dispose();
        // The material's maps are ours; the shader and the textures were released above, so only the array goes.
        Raylib.MemFree(material.Maps);
    }

    /// <summary>Compiles the shaders and uploads the mesh and texture <paramref name="item"/> draws with, drawing nothing.</summary>
    public void UploadAhead(in DrawItem item)
    {
        _ = Shaders();
        _ = textures.Get(item.Material.MainTexture, frame);
        _ = meshes.Get(item.Mesh, item.Part, frame);
    }

    /// <summary>The lit shader, with the depth one and the material, compiled at the first camera.</summary>
    private LitShader Shaders()
    {
        if (shader is not null) return shader;
        shader = new LitShader();
        depthShader = new DepthPictureShader();
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        if (!shader.IsLit) unlit();
        return shader;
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
