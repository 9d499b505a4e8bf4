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
    /// edge; the whole view when a corner lies on or behind the near plane, where its projection says nothing of what
    /// is drawn.
    /// </summary>
    public static RectF Of(PerspectiveCamera camera, RectF view, (Vector3 Min, Vector3 Max) bounds, Matrix4x4 localToCamera)
    {
        float tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f), aspect = camera.Aspect;
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var point = Vector3.Transform(local, localToCamera);
            if (point.Z <= camera.NearClip) return view;
            float x = view.X + (0.5f + point.X / (point.Z * tanHalf * aspect) / 2f) * view.Width;
            float y = view.Y + (0.5f + point.Y / (point.Z * tanHalf) / 2f) * view.Height;
            (left, right, bottom, top) = (MathF.Min(left, x), MathF.Max(right, x), MathF.Min(bottom, y), MathF.Max(top, y));
        }

        return new RectF(left - SmoothedEdge, bottom - SmoothedEdge, right - left + 2f * SmoothedEdge, top - bottom + 2f * SmoothedEdge).Intersect(view);
    }
}
