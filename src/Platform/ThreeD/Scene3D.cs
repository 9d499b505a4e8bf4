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

    /// <summary>Whether an active camera would draw this frame (a view may change with nothing else changing).</summary>
    /// <summary>
    /// A key of everything the cameras would draw now (cameras, lights, parts, debug lines), or null with no camera:
    /// while it stays the same, so do the views' pixels, and a host may keep them.
    /// </summary>
    public ulong? ViewKey()
    {
        Collect();
        ulong? value = null;
        if (cameras.Count > 0)
        {
            var key = new StaticKey();
            foreach (var camera in cameras)
            {
                AddView(ref key, new CameraFrame(camera, camera.WorldToCamera, camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip, camera.Viewport, Ambient, lights), staticOnly: false);
                key.Add(camera.Depth, 0f, 0f, 0f);
            }

            var lines = DebugLines.Visible;
            for (int i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                key.Add(line.Start.X, line.Start.Y, line.Start.Z, line.DepthTest ? 1f : 0f);
                key.Add(line.End.X, line.End.Y, line.End.Z, 0f);
                key.Add(line.Color);
            }

            value = key.Value;
        }

        cameras.Clear();
        renderers.Clear();
        lights.Clear();
        return value;
    }

    public void Render(IRenderDevice3D device, CameraBand band)
    {
        Collect();
        foreach (var camera in cameras)
        {
            if ((camera.Depth < 0f) == (band == CameraBand.UnderInterface))
            {
                RenderCamera(device, camera);
            }
        }

        cameras.Clear();
        renderers.Clear();
        lights.Clear();
    }

    private void RenderCamera(IRenderDevice3D device, PerspectiveCamera camera)
    {
        var worldToCamera = camera.WorldToCamera;
        var frame = new CameraFrame(camera, worldToCamera, camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip, camera.Viewport, Ambient, lights);
        device.BeginCamera(frame);
        try
        {
            if (camera.StaticLayers != LayerMask.Nothing && device.BeginStatic(StaticPartsKey(frame)))
            {
                DrawParts(device, camera, holdingStill: true);
                device.EndStatic();
            }

            DrawParts(device, camera, holdingStill: false);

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

    /// <summary>The camera's parts of the static layers (or of the others): opaque ones in tree order, then blended ones far to near.</summary>
    private void DrawParts(IRenderDevice3D device, PerspectiveCamera camera, bool holdingStill)
    {
        var worldToCamera = camera.WorldToCamera;
        foreach (var renderer in renderers)
        {
            int layer = renderer.Node.Layer;
            if (camera.Sees(layer) && camera.HoldsStill(layer) == holdingStill)
            {
                DrawOpaqueParts(device, renderer, worldToCamera);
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
        AddView(ref key, frame, staticOnly: true);
        return key.Value;
    }

    private void AddView(ref StaticKey key, in CameraFrame frame, bool staticOnly)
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
            if (!frame.Camera.Sees(layer) || (staticOnly && !frame.Camera.HoldsStill(layer))) continue;
            var mesh = renderer.DrawnMesh!;
            key.Add(mesh);
            key.Add((ulong)(uint)mesh.Version);
            key.Add(renderer.Node.Transform.LocalToWorld);
            foreach (var material in renderer.Materials)
            {
                if (material is null)
                {
                    key.Add(0UL);
                    continue;
                }

                key.Add(material.MainTexture);
                key.Add((ulong)(uint)(material.MainTexture?.Version ?? 0));
                key.Add(material.Color);
                key.Add(material.IsTransparent ? 1UL : 2UL);
            }
        }
    }

    private void DrawOpaqueParts(IRenderDevice3D device, MeshRenderer renderer, Matrix4x4 worldToCamera)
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
