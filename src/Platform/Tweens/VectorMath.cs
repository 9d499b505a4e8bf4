using System.Numerics;

namespace Platform.Tweens;

/// <summary>Tween arithmetic for 3-component vectors (positions, scales, Euler angles), component by component.</summary>
public readonly struct VectorMath : ITweenMath<Vector3>
{
    public static Vector3 Blend(Vector3 from, Vector3 to, double t) => from + (to - from) * (float)t;

    public static Vector3 Add(Vector3 value, Vector3 offset) => value + offset;
}
