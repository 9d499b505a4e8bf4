using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>
/// A ramp from the centre (0) out to the radii (1); unequal radii give an oval spread for wide felts and chips lit
/// off-centre.
/// </summary>
public readonly struct RadialGradient(Vector2 center, Vector2 radii, ColorRamp ramp) : IPaint
{
    public RadialGradient(Vector2 center, float radius, ColorRamp ramp) : this(center, new Vector2(radius), ramp)
    {
    }

    public Vector4 At(Vector2 point) => ramp.At(((point - center) / radii).Length());
}
