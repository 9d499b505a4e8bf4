using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// A perspective camera on a node. It looks along its node's local +z with +y up and +x to the right: the
/// left-handed convention the table poses are written in (the window renderer mirrors z for Raylib). It draws the
/// renderers whose layer is in <see cref="CullingMask"/> into <see cref="Viewport"/> (fractions of the 1280×720
/// canvas) in order of <see cref="Depth"/>, and maps between world points, viewport points (0..1 across its
/// rectangle, y up, z = distance in front of the camera) and screen pixels (y up from the bottom of the window,
/// through the world's <see cref="CanvasViewport"/>).
/// </summary>
public sealed class PerspectiveCamera : Behaviour
{
    private float fieldOfView = 60f;
    private float nearClip = 0.3f;
    private float farClip = 1000f;
    private RectF viewport = new(0f, 0f, 1f, 1f);

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = value is > 0f and < 180f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A field of view lies between 0 and 180 degrees.");
    }

    public float NearClip
    {
        get => nearClip;
        set => nearClip = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The near plane lies in front of the camera.");
    }

    /// <summary>Far clipping distance; ray casts from the camera reach this far.</summary>
    public float FarClip
    {
        get => farClip;
        set => farClip = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The far plane lies in front of the camera.");
    }

    /// <summary>Drawing order among cameras (lower first); cameras below 0 draw under the 2D canvas, the rest over it.</summary>
    public float Depth { get; set; } = -1f;

    public int CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>
    /// Layers whose parts stand still while the camera does (a table's felt, rail and chairs): a device may draw them
    /// once into a picture of its own and show that picture, with the other parts drawn over it, until the camera,
    /// the lights or one of those parts change. Nothing by default.
    /// </summary>
    public int StaticLayers { get; set; } = LayerMask.Nothing;

    /// <summary>Where on the canvas the camera draws, in fractions of it (x, y from the bottom-left corner).</summary>
    public RectF Viewport
    {
        get => viewport;
        set => viewport = value is { Width: > 0f, Height: > 0f } ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A viewport has an area.");
    }

    /// <summary>Width over height of the camera's rectangle of the canvas.</summary>
    public float Aspect => CanvasViewport.CanvasWidth * viewport.Width / (CanvasViewport.CanvasHeight * viewport.Height);

    /// <summary>The camera's pose in the world without its scale: camera space → world.</summary>
    public Matrix4x4 CameraToWorld
    {
        get
        {
            var transform = Node.Transform;
            return Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
        }
    }

    /// <summary>World → camera space: x right, y up, z forward (distance in front of the camera).</summary>
    public Matrix4x4 WorldToCamera => Matrix4x4.Invert(CameraToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public bool Sees(int layer) => LayerMask.Contains(CullingMask, layer);

    public bool HoldsStill(int layer) => LayerMask.Contains(StaticLayers, layer);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToCamera);
        float tanHalf = TanHalfFieldOfView;
        return new Vector3(0.5f + local.X / (local.Z * tanHalf * Aspect) / 2f, 0.5f + local.Y / (local.Z * tanHalf) / 2f, local.Z);
    }

    /// <summary>The world point at viewport (x, y) and <paramref name="viewportPoint"/>.Z units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        float tanHalf = TanHalfFieldOfView, depth = viewportPoint.Z;
        var local = new Vector3((2f * viewportPoint.X - 1f) * tanHalf * Aspect * depth, (2f * viewportPoint.Y - 1f) * tanHalf * depth, depth);
        return Vector3.Transform(local, CameraToWorld);
    }

    /// <summary>The ray from the near plane through a viewport point, away from the camera.</summary>
    public Ray3 ViewportPointToRay(Vector2 viewportPoint)
    {
        var onNear = ViewportToWorldPoint(new Vector3(viewportPoint, nearClip));
        var further = ViewportToWorldPoint(new Vector3(viewportPoint, nearClip + 1f));
        return new Ray3(onNear, further - onNear);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewportPoint = WorldToViewportPoint(world);
        return new Vector3(ViewportToScreenPoint(new Vector2(viewportPoint.X, viewportPoint.Y)), viewportPoint.Z);
    }

    /// <summary>The world point under screen pixel (x, y), <paramref name="screenPoint"/>.Z units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var viewportPoint = ScreenToViewportPoint(new Vector2(screenPoint.X, screenPoint.Y));
        return ViewportToWorldPoint(new Vector3(viewportPoint, screenPoint.Z));
    }

    public Ray3 ScreenPointToRay(Vector2 screenPoint) => ViewportPointToRay(ScreenToViewportPoint(screenPoint));

    public Vector2 ViewportToScreenPoint(Vector2 viewportPoint) => World.Viewport.CanvasToScreen(ViewportToCanvasPoint(viewportPoint));

    /// <summary>Where a world point shows on the 1280×720 canvas (origin at the centre, y up): the interface's own units.</summary>
    public Vector2 WorldToCanvasPoint(Vector3 world)
    {
        var viewportPoint = WorldToViewportPoint(world);
        return ViewportToCanvasPoint(new Vector2(viewportPoint.X, viewportPoint.Y));
    }

    public Vector2 ViewportToCanvasPoint(Vector2 viewportPoint) => new(
        (viewport.X + viewportPoint.X * viewport.Width - 0.5f) * CanvasViewport.CanvasWidth,
        (viewport.Y + viewportPoint.Y * viewport.Height - 0.5f) * CanvasViewport.CanvasHeight);

    public Vector2 ScreenToViewportPoint(Vector2 screenPoint)
    {
        var onCanvas = World.Viewport.ScreenToCanvas(screenPoint);
        return new Vector2(
            (onCanvas.X / CanvasViewport.CanvasWidth + 0.5f - viewport.X) / viewport.Width,
            (onCanvas.Y / CanvasViewport.CanvasHeight + 0.5f - viewport.Y) / viewport.Height);
    }

    /// <summary>Casts from the camera through a screen point, as far as the far plane, against colliders in <paramref name="layerMask"/>.</summary>
    public bool RayCast(Vector2 screenPoint, int layerMask, out RayHit hit)
    {
        var ray = ScreenPointToRay(screenPoint);
        return World.RayCast(ray, farClip, layerMask, out hit);
    }

    private float TanHalfFieldOfView => MathF.Tan(fieldOfView * MathF.PI / 360f);
}
