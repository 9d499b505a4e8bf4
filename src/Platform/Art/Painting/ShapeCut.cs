using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>The first shape with the second taken out of it (crescents, rims, notches).</summary>
public readonly record struct ShapeCut<TShape, TCutter>(TShape Shape, TCutter Cutter) : IShape
    where TShape : struct, IShape
    where TCutter : struct, IShape
{
    public PixelBox Bounds => Shape.Bounds;

    public float Distance(Vector2 point) => MathF.Max(Shape.Distance(point), -Cutter.Distance(point));
}
