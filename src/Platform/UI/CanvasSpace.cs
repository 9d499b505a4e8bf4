using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>
/// Conversions between a node's local space and the canvas (1280×720, origin at the centre, y up) that the
/// widgets, clips and hit tests share, so drawing and touching agree on where a widget is.
/// </summary>
internal static class CanvasSpace
{
    /// <summary>The 2D part of a world matrix: x and y axes and the x/y translation.</summary>
    public static Matrix3x2 ToCanvas(Matrix4x4 world) => new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);

    public static Vector2 ToCanvas(Node node, Vector2 localPoint)
    {
        var world = node.Transform.TransformPoint(new Vector3(localPoint, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The canvas point in the node's local plane; false when the node is squashed flat.</summary>
    public static bool TryToLocal(Node node, Vector2 canvasPoint, out Vector2 localPoint)
    {
        var matrix = ToCanvas(node.Transform.LocalToWorld);
        if (!Matrix3x2.Invert(matrix, out var inverse))
        {
            localPoint = default;
            return false;
        }

        localPoint = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>The canvas rectangle that holds a local rectangle of the node (exact while the node is not turned).</summary>
    public static RectF ToCanvas(Node node, RectF localRect)
    {
        var matrix = ToCanvas(node.Transform.LocalToWorld);
        var a = Vector2.Transform(new Vector2(localRect.Left, localRect.Bottom), matrix);
        var b = Vector2.Transform(new Vector2(localRect.Right, localRect.Top), matrix);
        var c = Vector2.Transform(new Vector2(localRect.Left, localRect.Top), matrix);
        var d = Vector2.Transform(new Vector2(localRect.Right, localRect.Bottom), matrix);
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float bottom = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float top = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(left, bottom, right - left, top - bottom);
    }

    /// <summary>The rectangle in <paramref name="node"/>'s local space that holds a canvas rectangle.</summary>
    public static RectF ToLocal(Node node, RectF canvasRect)
    {
        var matrix = ToCanvas(node.Transform.LocalToWorld);
        if (!Matrix3x2.Invert(matrix, out var inverse))
        {
            return default;
        }

        var a = Vector2.Transform(new Vector2(canvasRect.Left, canvasRect.Bottom), inverse);
        var b = Vector2.Transform(new Vector2(canvasRect.Right, canvasRect.Top), inverse);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>A canvas-space offset as seen in the local space of <paramref name="node"/>'s parent.</summary>
    public static Vector3 ToParentLocalDelta(Node node, Vector2 canvasDelta)
    {
        var scale = node.Parent?.Transform.LossyScale ?? Vector3.One;
        return new Vector3(Divide(canvasDelta.X, scale.X), Divide(canvasDelta.Y, scale.Y), 0f);
    }

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
