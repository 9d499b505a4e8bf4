using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Core;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// The 3D side of a world's drawing. A host calls <see cref="Render"/> once for the cameras under the 2D canvas and
/// once for those over it; each walk collects the active cameras, renderers and lights, orders cameras by depth
/// (then tree order) and gives the device each camera's visible parts: opaque ones in tree order, blended ones far
/// to near, then the debug lines. Lists are kept between frames, so a steady frame allocates nothing.
/// </summary>
public sealed class Scene3D
{
    private static readonly ConditionalWeakTable<World, Scene3D> Scenes = [];

    private readonly World world;
    private readonly List<PerspectiveCamera> cameras = [];
    private readonly List<MeshRenderer> renderers = [];
    private readonly List<LightFrame> lights = [];
    private readonly List<(DrawItem Item, float Depth)> blended = [];
    private readonly HashSet<Node> reported = [];
    private readonly ViewNotes views = new();

    private Scene3D(World world)
    {
        this.world = world;
        DebugLines = new DebugLines(world.Time);
        Materials = new MaterialLibrary(world.Log);
    }

    /// <summary>Light that reaches every surface, whatever the lights.</summary>
    public Color4 Ambient { get; set; } = new(0.32f, 0.32f, 0.36f);

    /// <summary>Developer lines every camera draws over its view.</summary>
    public DebugLines DebugLines { get; }

    /// <summary>The world's materials by resource path.</summary>
    public MaterialLibrary Materials { get; }

    internal static Scene3D Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Scenes.GetValue(world, static w => new Scene3D(w));
    }

    /// <summary>
    /// A key of everything the cameras would draw now (cameras, lights, parts, debug lines), or null with no camera:
    /// while it stays the same, so do the views' pixels, and a host may keep them.
    /// </summary>
    public ulong? ViewKey() => Views().Key;

    /// <summary>
    /// What the cameras would draw now, camera by camera: each view with everything but its moving parts folded into
    /// one value, then each moving part with the canvas box it can change. The notes are the scene's own, kept until
    /// the next call.
    /// </summary>
    public ViewNotes Views()
    {
        Collect();
        views.Clear();
        foreach (var camera in cameras)
        {
            var frame = new CameraFrame(camera, camera.WorldToCamera, camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip, camera.Viewport, Ambient, lights);
            var key = new StaticKey();
            AddView(ref key, frame);
            key.Add(camera.Depth, 0f, 0f, 0f);
            AddLines(ref key);
            views.AddView(camera, frame.WorldToCamera, key.Value, DrawsAnything(camera));
            foreach (var renderer in renderers)
            {
                int layer = renderer.Node.Layer;
                if (camera.Sees(layer) && !camera.HoldsStill(layer)) NoteParts(renderer);
            }
        }

        views.End();
        cameras.Clear();
        renderers.Clear();
        lights.Clear();
        return views;
    }

    /// <summary>
    /// Draws the band's cameras; with <paramref name="within"/> (canvas units) only the moving parts that can change
    /// a pixel inside it, for a host that redraws just that box of its last frame.
    /// </summary>
    public void Render(IRenderDevice3D device, CameraBand band, RectF? within = null)
    {
        Collect();
        foreach (var camera in cameras)
        {
            if ((camera.Depth < 0f) == (band == CameraBand.UnderInterface))
            {
                var frame = FrameOf(camera);
                RenderCamera(device, frame, StaticKeyOf(frame), within);
            }
        }

        Forget();
    }

    /// <summary>
    /// As <see cref="Render"/> with each of <paramref name="areas"/> in turn, which <paramref name="enter"/> makes the
    /// device's drawing area: the scene is walked and each camera's static key made once for all of them. The areas
    /// share no pixel, so drawing camera by camera, each in every area, gives what drawing area by area does.
    /// </summary>
    public void RenderAreas(IRenderDevice3D device, CameraBand band, IReadOnlyList<RectF> areas, Action<RectF> enter)
    {
        ArgumentNullException.ThrowIfNull(areas);
        ArgumentNullException.ThrowIfNull(enter);
        Collect();
        foreach (var camera in cameras)
        {
            if ((camera.Depth < 0f) != (band == CameraBand.UnderInterface)) continue;
            var frame = FrameOf(camera);
            ulong? staticKey = StaticKeyOf(frame);
            foreach (var area in areas)
            {
                enter(area);
                RenderCamera(device, frame, staticKey, area);
            }
        }

        Forget();
    }

    private CameraFrame FrameOf(PerspectiveCamera camera) =>
        new(camera, camera.WorldToCamera, camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip, camera.Viewport, Ambient, lights);

    private ulong? StaticKeyOf(in CameraFrame frame) => frame.Camera.StaticLayers == LayerMask.Nothing ? null : StaticPartsKey(frame);

    private void Forget()
    {
        cameras.Clear();
        renderers.Clear();
        lights.Clear();
    }

    private void RenderCamera(IRenderDevice3D device, in CameraFrame frame, ulong? staticKey, RectF? within)
    {
        var camera = frame.Camera;
        device.BeginCamera(frame);
        try
        {
            if (staticKey is { } key && device.BeginStatic(key))
            {
                DrawParts(device, camera, holdingStill: true, within: null);
                device.EndStatic();
            }

            DrawParts(device, camera, holdingStill: false, within);

            var lines = DebugLines.Visible;
            for (int i = 0; i < lines.Count; i++)
            {
                device.DrawLine(lines[i]);
            }
        }
        finally
        {
            blended.Clear();
            device.EndCamera();
        }
    }

    /// <summary>
    /// The camera's parts of the static layers (or of the others, those reaching into <paramref name="within"/> when
    /// given) that lie in its frustum: opaque ones in tree order, then blended ones far to near.
    /// </summary>
    private void DrawParts(IRenderDevice3D device, PerspectiveCamera camera, bool holdingStill, RectF? within)
    {
        var worldToCamera = camera.WorldToCamera;
        foreach (var renderer in renderers)
        {
            int layer = renderer.Node.Layer;
            if (camera.Sees(layer) && camera.HoldsStill(layer) == holdingStill)
            {
                DrawOpaqueParts(device, camera, renderer, worldToCamera, within);
            }
        }

        blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (item, _) in blended)
        {
            Draw(device, item);
        }

        blended.Clear();
    }

    /// <summary>Everything the camera's static parts look like: the camera, the light, and each part's mesh, material and place.</summary>
    private ulong StaticPartsKey(in CameraFrame frame)
    {
        var key = new StaticKey();
        AddView(ref key, frame);
        return key.Value;
    }

    /// <summary>The camera, its lights and its static parts.</summary>
    private void AddView(ref StaticKey key, in CameraFrame frame)
    {
        key.Add(frame.WorldToCamera);
        key.Add(frame.FieldOfView, frame.Aspect, frame.NearClip, frame.FarClip);
        key.Add(frame.Viewport.X, frame.Viewport.Y, frame.Viewport.Width, frame.Viewport.Height);
        key.Add(frame.Ambient);
        for (int i = 0; i < frame.Lights.Count; i++)
        {
            var light = frame.Lights[i];
            key.Add((ulong)light.Kind);
            key.Add(light.Position.X, light.Position.Y, light.Position.Z, light.Range);
            key.Add(light.Direction.X, light.Direction.Y, light.Direction.Z, light.SpotAngle);
            key.Add(light.Color);
        }

        foreach (var renderer in renderers)
        {
            int layer = renderer.Node.Layer;
            if (!frame.Camera.Sees(layer) || !frame.Camera.HoldsStill(layer)) continue;
            var mesh = renderer.DrawnMesh!;
            key.Add(mesh);
            key.Add((ulong)(uint)mesh.Version);
            key.Add(renderer.Node.Transform.LocalToWorld);
            foreach (var material in renderer.Materials) AddMaterial(ref key, material);
        }
    }

    /// <summary>Whether <paramref name="camera"/> sees a part or a debug line: a camera kept for its place alone (a HUD's) draws nothing.</summary>
    private bool DrawsAnything(PerspectiveCamera camera)
    {
        if (DebugLines.Visible.Count > 0) return true;
        foreach (var renderer in renderers)
        {
            if (camera.Sees(renderer.Node.Layer)) return true;
        }

        return false;
    }

    private void AddLines(ref StaticKey key)
    {
        var lines = DebugLines.Visible;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            key.Add(line.Start.X, line.Start.Y, line.Start.Z, line.DepthTest ? 1f : 0f);
            key.Add(line.End.X, line.End.Y, line.End.Z, 0f);
            key.Add(line.Color);
        }
    }

    /// <summary>Each part the renderer draws, with its mesh, material and place.</summary>
    private void NoteParts(MeshRenderer renderer)
    {
        var mesh = renderer.DrawnMesh!;
        var materials = renderer.Materials;
        var localToWorld = renderer.Node.Transform.LocalToWorld;
        int parts = Math.Min(mesh.Parts.Count, materials.Length);
        for (int part = 0; part < parts; part++)
        {
            if (materials[part] is not { } material) continue;
            var key = new StaticKey();
            key.Add(mesh);
            key.Add((ulong)(uint)mesh.Version);
            key.Add((ulong)part);
            key.Add(localToWorld);
            AddMaterial(ref key, material);
            views.AddPart(key.Value, mesh, part, localToWorld);
        }
    }

    private static void AddMaterial(ref StaticKey key, Material? material)
    {
        if (material is null)
        {
            key.Add(0UL);
            return;
        }

        key.Add(material.MainTexture);
        key.Add((ulong)(uint)(material.MainTexture?.Version ?? 0));
        key.Add(material.Color);
        key.Add(material.IsTransparent ? 1UL : 2UL);
    }

    private void DrawOpaqueParts(IRenderDevice3D device, PerspectiveCamera camera, MeshRenderer renderer, Matrix4x4 worldToCamera, RectF? within)
    {
        var mesh = renderer.DrawnMesh!;
        var materials = renderer.Materials;
        var localToWorld = renderer.Node.Transform.LocalToWorld;
        int parts = Math.Min(mesh.Parts.Count, materials.Length);
        for (int part = 0; part < parts; part++)
        {
            if (materials[part] is not { } material)
            {
                continue;
            }

            // A part outside the camera's frustum draws nothing; in a box, only a part that can change a pixel there is drawn.
            var reach = PartReach.Of(camera, PartReach.View(camera), mesh.Bounds(part), localToWorld * worldToCamera);
            if (!Reaches(within is { } box ? reach.Intersect(box) : reach))
            {
                continue;
            }

            var item = new DrawItem(renderer.Node, mesh, part, material, localToWorld);
            if (material.IsTransparent)
            {
                blended.Add((item, Vector3.Transform(localToWorld.Translation, worldToCamera).Z));
            }
            else
            {
                Draw(device, item);
            }
        }
    }

    private static bool Reaches(RectF reach) => reach is { Width: > 0f, Height: > 0f };

    /// <summary>Draws one part; a part that fails is skipped and reported once, and the frame goes on.</summary>
    private void Draw(IRenderDevice3D device, in DrawItem item)
    {
        try
        {
            device.Draw(item);
        }
        catch (Exception exception)
        {
            if (reported.Add(item.Node))
            {
                world.Log.Write(LogLevel.Error, $"Drawing mesh '{item.Mesh.Name}' of '{item.Node.Path}' threw: {exception}");
            }
        }
    }

    private void Collect()
    {
        cameras.Clear();
        renderers.Clear();
        lights.Clear();
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Collect(roots[i]);
        }

        // Stable: equal depths keep tree order.
        for (int i = 1; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            int j = i - 1;
            for (; j >= 0 && cameras[j].Depth > camera.Depth; j--)
            {
                cameras[j + 1] = cameras[j];
            }

            cameras[j + 1] = camera;
        }
    }

    private void Collect(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (!behaviour.IsActiveAndEnabled)
            {
                continue;
            }

            switch (behaviour)
            {
                case MeshRenderer { Mesh: not null } renderer:
                    renderers.Add(renderer);
                    break;
                case PerspectiveCamera camera:
                    cameras.Add(camera);
                    break;
                case Light light:
                    lights.Add(Frame(light));
                    break;
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i]);
        }
    }

    private static LightFrame Frame(Light light)
    {
        var transform = light.Node.Transform;
        var color = light.Color;
        var direction = Vector3.Normalize(transform.TransformDirection(Vector3.UnitZ));
        return new LightFrame(light.Kind, transform.Position, direction,
            new Color4(color.R * light.Intensity, color.G * light.Intensity, color.B * light.Intensity, color.A), light.Range, light.SpotAngle);
    }
}
