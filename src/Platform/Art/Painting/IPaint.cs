using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>The colour laid down at a point of painting space, premultiplied (x, y, z carry red, green, blue times alpha w).</summary>
public interface IPaint
{
    Vector4 At(Vector2 point);
}
