using System.Numerics;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>Where on the canvas a camera's view lies and the box a mesh part can change in it.</summary>
internal static class PartReach
{
    /// <summary>Canvas pixels past a part's projected corners its smoothed edges may still tint.</summary>
    private const float SmoothedEdge = 2f;

    /// <summary>The camera's viewport in canvas units (origin at the centre, y up).</summary>
    public static RectF View(PerspectiveCamera camera)
    {
        var area = camera.Viewport;
        return new RectF((area.X - 0.5f) * Canvas.Width, (area.Y - 0.5f) * Canvas.Height, area.Width * Canvas.Width, area.Height * Canvas.Height);
    }

    /// <summary>
    /// The part of <paramref name="view"/> the corners of a part's local box project into, grown by the smoothed
    /// edge; nothing when every corner lies beyond one side of the camera's frustum (a model behind the camera or past
    /// its far plane draws no pixel); the whole view when a corner lies on or behind the near plane, where its
    /// projection says nothing of what is drawn.
    /// </summary>
    public static RectF Of(PerspectiveCamera camera, RectF view, (Vector3 Min, Vector3 Max) bounds, Matrix4x4 localToCamera)
    {
        float tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f), aspect = camera.Aspect;
        Span<Vector3> corners = stackalloc Vector3[8];
        var outside = Frustum.All;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            corners[corner] = Vector3.Transform(local, localToCamera);
            outside &= Outside(corners[corner], camera, tanHalf * aspect, tanHalf);
        }

        if (outside != Frustum.None) return default;
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        foreach (var point in corners)
        {
            if (point.Z <= camera.NearClip) return view;
            float x = view.X + (0.5f + point.X / (point.Z * tanHalf * aspect) / 2f) * view.Width;
            float y = view.Y + (0.5f + point.Y / (point.Z * tanHalf) / 2f) * view.Height;
            (left, right, bottom, top) = (MathF.Min(left, x), MathF.Max(right, x), MathF.Min(bottom, y), MathF.Max(top, y));
        }

        return new RectF(left - SmoothedEdge, bottom - SmoothedEdge, right - left + 2f * SmoothedEdge, top - bottom + 2f * SmoothedEdge).Intersect(view);
    }

    /// <summary>The sides of the frustum a point in camera space (+z ahead) lies beyond.</summary>
    private static Frustum Outside(Vector3 point, PerspectiveCamera camera, float tanHalfWidth, float tanHalfHeight)
    {
        var sides = Frustum.None;
        if (point.Z < camera.NearClip) sides |= Frustum.Near;
        if (point.Z > camera.FarClip) sides |= Frustum.Far;
        if (point.X < -point.Z * tanHalfWidth) sides |= Frustum.Left;
        if (point.X > point.Z * tanHalfWidth) sides |= Frustum.Right;
        if (point.Y < -point.Z * tanHalfHeight) sides |= Frustum.Bottom;
        if (point.Y > point.Z * tanHalfHeight) sides |= Frustum.Top;
        return sides;
    }

    [Flags]
    private enum Frustum
    {
        None = 0,
        Near = 1,
        Far = 2,
        Left = 4,
        Right = 8,
        Bottom = 16,
        Top = 32,
        All = Near | Far | Left | Right | Bottom | Top,
    }
}
