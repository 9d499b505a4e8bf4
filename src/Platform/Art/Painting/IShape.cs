using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>
/// A shape described by its signed distance: negative inside, positive outside, in pixels. Anti-aliasing, strokes,
/// glows and soft shadows all follow from the one number, so every shape gets them without code of its own.
/// Painters take shapes as struct type arguments, which keeps the per-pixel call free of virtual dispatch.
/// </summary>
public interface IShape
{
    /// <summary>Holds every point whose distance is below zero.</summary>
    PixelBox Bounds { get; }

    float Distance(Vector2 point);
}
