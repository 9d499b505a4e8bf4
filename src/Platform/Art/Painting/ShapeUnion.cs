using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>
/// Two shapes as one; a <paramref name="Smoothness"/> above zero melts the seam over that many pixels, which turns
/// three discs and a stem into a club instead of a cluster of circles.
/// </summary>
public readonly record struct ShapeUnion<TFirst, TSecond>(TFirst First, TSecond Second, float Smoothness = 0f) : IShape
    where TFirst : struct, IShape
    where TSecond : struct, IShape
{
    public PixelBox Bounds => First.Bounds.Union(Second.Bounds);

    public float Distance(Vector2 point)
    {
        float a = First.Distance(point), b = Second.Distance(point);
        if (Smoothness <= 0f) return MathF.Min(a, b);
        float h = MathF.Max(Smoothness - MathF.Abs(a - b), 0f) / Smoothness;
        return MathF.Min(a, b) - h * h * Smoothness / 4f;
    }
}
