using System.Numerics;

namespace Platform.ThreeD.Window;

/// <summary>
/// The one crossing from the game's left-handed world (z forward) into Raylib's right-handed one: mirror z. Every
/// point, model matrix and view goes through here, and the projections are built for OpenGL's clip space.
/// Matrices are System.Numerics (row vectors) until <see cref="ToRaylib"/>, which transposes them into the
/// layout Raylib's functions read.
/// </summary>
internal static class RaylibSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    public static Matrix4x4 Model(Matrix4x4 localToWorld) => localToWorld * Mirror;

    /// <summary>World → camera in the game (camera looks along +z) becomes Raylib world → eye (looks along −z).</summary>
    public static Matrix4x4 View(Matrix4x4 worldToCamera) => Mirror * worldToCamera * Mirror;

    /// <summary>OpenGL's perspective: eye space looking along −z onto clip space with depth in −1..1.</summary>
    public static Matrix4x4 Projection(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    public static Matrix4x4 ToRaylib(Matrix4x4 rowVectorMatrix) => Matrix4x4.Transpose(rowVectorMatrix);
}
