using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>A shape moved by an offset: the drop shadow of a shape, painted before the shape itself.</summary>
public readonly record struct Shifted<TShape>(TShape Shape, Vector2 Offset) : IShape
    where TShape : struct, IShape
{
    public PixelBox Bounds
    {
        get
        {
            PixelBox box = Shape.Bounds;
            return new PixelBox(box.Left + Offset.X, box.Top + Offset.Y, box.Right + Offset.X, box.Bottom + Offset.Y);
        }
    }

    public float Distance(Vector2 point) => Shape.Distance(point - Offset);
}
