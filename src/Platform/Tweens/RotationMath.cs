using System.Numerics;

namespace Platform.Tweens;

/// <summary>Tween arithmetic for rotations: spherical blending, which always turns the shortest way.</summary>
public readonly struct RotationMath : ITweenMath<Quaternion>
{
    public static Quaternion Blend(Quaternion from, Quaternion to, double t) => Quaternion.Slerp(from, to, (float)t);

    public static Quaternion Add(Quaternion value, Quaternion offset) => offset * value;
}
