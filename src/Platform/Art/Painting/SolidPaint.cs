/*
 * Converts its colour to premultiplied form once, so the lookup for each pixel only returns it.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.Artwork.Painting;

/// <summary>One colour everywhere.</summary>
public readonly struct SolidPaint(Color4 color) : IPaint
{
    private readonly Vector4 premultiplied = Premultiplied.From(color);

    public Vector4 At(Vector2 point) => premultiplied;
}
