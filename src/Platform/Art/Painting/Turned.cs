/*
 * Answers for the turned shape by rotating the queried point back about the pivot and asking the
 * shape as it was, which leaves its distances unchanged.
 */
using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>A shape turned about a pivot by <paramref name="Angle"/> radians (clockwise on screen).</summary>
public readonly record struct Turned<TShape>(TShape Shape, Vector2 Pivot, float Angle) : IShape
    where TShape : struct, IShape
{
    public PixelBox Bounds
    {
        get
        {
            PixelBox box = Shape.Bounds;
            // The turned box's corners bound the turned shape.
            Span<Vector2> corners = [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)];
            // Inside out at first, so the first corner's union sets all four sides.
            var bounds = new PixelBox(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            foreach (Vector2 corner in corners)
            {
                Vector2 turned = Rotate(corner - Pivot, Angle) + Pivot;
                bounds = bounds.Union(new PixelBox(turned.X, turned.Y, turned.X, turned.Y));
            }
            return bounds;
        }
    }

    public float Distance(Vector2 point) => Shape.Distance(Rotate(point - Pivot, -Angle) + Pivot);

    private static Vector2 Rotate(Vector2 v, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        // With y down, a quarter turn takes (1, 0) to (0, 1), from right to down, hence clockwise.
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
