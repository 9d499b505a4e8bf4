using System.Numerics;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// What the cameras would draw in a frame, noted the way a frame's 2D calls are: a host that keeps its last frame
/// can then tell which canvas boxes the 3D views changed. <see cref="Still"/> folds every camera, light, static part
/// and debug line: while it stays, each view's picture under its moving parts stays too. <see cref="Parts"/> holds, for
/// each camera in drawing order, its view (reaching over its viewport: the picture of its static parts is shown
/// there) and then every moving part it draws, each with its own value (mesh, material, place) and the canvas box its
/// vertices project into.
/// </summary>
public sealed class ViewNotes
{
    private readonly List<CallNote> parts = [];
    private StaticKey still;
    private StaticKey whole;
    private double covered;
    private RectF view;
    private Matrix4x4 worldToCamera;
    private PerspectiveCamera? camera;

    /// <summary>Everything the views would draw, or null with no camera: while it stays the same, so do the views' pixels.</summary>
    public ulong? Key { get; private set; }

    /// <summary>The cameras, lights, static parts and debug lines: everything but the moving parts.</summary>
    public ulong Still => still.Value;

    public IReadOnlyList<CallNote> Parts => parts;

    /// <summary>
    /// Whether a camera that draws anything draws over the interface, depth-tested against a depth cleared for it in
    /// its frame; one over it that sees nothing leaves every pixel as the interface drew it.
    /// </summary>
    public bool DrawsOverInterface { get; private set; }

    internal void Clear()
    {
        parts.Clear();
        DrawsOverInterface = false;
        still = new StaticKey();
        whole = new StaticKey();
        covered = 0;
        camera = null;
        Key = null;
    }

    /// <summary>Opens a camera's view whose static parts, camera and lights fold into <paramref name="viewKey"/>; <paramref name="drawsAnything"/> when it sees a part or a line.</summary>
    internal void AddView(PerspectiveCamera viewCamera, Matrix4x4 cameraFromWorld, ulong viewKey, bool drawsAnything = true)
    {
        camera = viewCamera;
        DrawsOverInterface |= drawsAnything && viewCamera.Depth >= 0f;
        worldToCamera = cameraFromWorld;
        view = PartReach.View(viewCamera);
        still.Add(viewKey);
        Add(viewKey, view);
    }

    /// <summary>A moving part of the open view, <paramref name="own"/> its mesh, material and place.</summary>
    internal void AddPart(ulong own, Mesh mesh, int part, Matrix4x4 localToWorld)
    {
        Add(own, PartReach.Of(camera!, view, mesh.Bounds(part), localToWorld * worldToCamera));
    }

    /// <summary>Closes the notes: the key of everything noted.</summary>
    internal void End() => Key = camera is null ? null : whole.Value;

    private void Add(ulong own, RectF reach)
    {
        covered += (double)reach.Width * reach.Height;
        whole.Add(own);
        parts.Add(new CallNote(whole.Value, covered, own, reach));
    }
}
