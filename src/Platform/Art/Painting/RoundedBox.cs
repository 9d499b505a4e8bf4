/*
 * Measures a rectangle with round corners by folding the point into one quadrant around the
 * centre.
 */
using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>An axis-aligned rectangle with round corners: cards, panels, buttons, badges.</summary>
public readonly record struct RoundedBox(PixelBox Box, float Radius) : IShape
{
    public PixelBox Bounds => Box;

    public float Distance(Vector2 point)
    {
        Vector2 half = new(Box.Width / 2f, Box.Height / 2f);
        // Capped at half the shorter side: a 40×20 box with radius 15 gets 10.
        float radius = MathF.Min(Radius, MathF.Min(half.X, half.Y));
        Vector2 q = Vector2.Abs(point - Box.Center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
