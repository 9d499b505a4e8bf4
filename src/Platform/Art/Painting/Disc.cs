/*
 * Measures from the centre and subtracts the radius, so the centre itself gives minus the radius.
 */
using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>A filled circle.</summary>
public readonly record struct Disc(Vector2 Center, float Radius) : IShape
{
    public PixelBox Bounds => PixelBox.Around(Center, Radius, Radius);

    public float Distance(Vector2 point) => Vector2.Distance(point, Center) - Radius;
}
