using System.Numerics;

namespace Platform.ThreeD;

/// <summary>A half-line in world space; the direction is kept at unit length so distances along it are world units.</summary>
public readonly record struct Ray3
{
    public Ray3(Vector3 origin, Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            throw new ArgumentException("A ray needs a direction.", nameof(direction));
        }

        Origin = origin;
        Direction = Vector3.Normalize(direction);
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
