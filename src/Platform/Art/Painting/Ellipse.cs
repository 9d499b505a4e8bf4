using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>
/// An axis-aligned ellipse. Its distance is a close estimate rather than exact, which is all anti-aliasing needs
/// for the moderate shapes (heads, highlights, table ovals) it is used for.
/// </summary>
public readonly record struct Ellipse(Vector2 Center, float RadiusX, float RadiusY) : IShape
{
    public PixelBox Bounds => PixelBox.Around(Center, RadiusX, RadiusY);

    public float Distance(Vector2 point)
    {
        Vector2 p = point - Center, radii = new(RadiusX, RadiusY);
        float k0 = (p / radii).Length();
        if (k0 == 0f) return -MathF.Min(RadiusX, RadiusY);
        float k1 = (p / (radii * radii)).Length();
        return k0 * (k0 - 1f) / k1;
    }
}
