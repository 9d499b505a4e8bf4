/*
 * Gives a thick segment's signed distance, negative inside the stroke, and its enclosing box.
 */
using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>A straight stroke with round ends, <paramref name="Thickness"/> pixels wide.</summary>
public readonly record struct Capsule(Vector2 From, Vector2 To, float Thickness) : IShape
{
    public PixelBox Bounds
    {
        get
        {
            float half = Thickness / 2f;
            return new PixelBox(MathF.Min(From.X, To.X) - half, MathF.Min(From.Y, To.Y) - half, MathF.Max(From.X, To.X) + half, MathF.Max(From.Y, To.Y) + half);
        }
    }

    public float Distance(Vector2 point)
    {
        Vector2 along = To - From, offset = point - From;
        float length = along.LengthSquared();
        // Clamping measures points past an end to that end, which rounds it: 0 to 10 with point 13
        // gives t = 1. Coinciding ends take 0, avoiding a zero division.
        float t = length > 0f ? Math.Clamp(Vector2.Dot(offset, along) / length, 0f, 1f) : 0f;
        return Vector2.Distance(offset, along * t) - Thickness / 2f;
    }
}
