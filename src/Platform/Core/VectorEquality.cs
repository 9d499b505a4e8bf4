using System.Numerics;

namespace Platform.Core;

/// <summary>
/// Vector equality as poses are compared in game code: equal when the squared distance is below 1e-10, so a
/// scale that went through a tween still counts as exactly (1, 1, 1).
/// </summary>
public static class VectorEquality
{
    public const float SquaredTolerance = 1e-10f;

    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance;

    public static bool Approximately(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SquaredTolerance;
}
