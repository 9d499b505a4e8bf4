/*
 * Turns a direction vector by a quaternion through a call on the rotation.
 */
using System.Numerics;

namespace Platform.Tests;

internal static class VectorTestExtensions
{
    public static Vector3 AsVector3(this Quaternion rotation, Vector3 direction) => Vector3.Transform(direction, rotation);
}
