using System.Numerics;

namespace Platform.Core;

/// <summary>
/// Converts between rotations and Euler angles in degrees as poses are written: y up, applied z first, then x,
/// then y. Angles read back are normalised to [0, 360) so code that compares or steps them sees one form.
/// </summary>
public static class EulerAngles
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private const float RadiansToDegrees = 180f / MathF.PI;

    public static Quaternion ToRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegreesToRadians, degrees.X * DegreesToRadians, degrees.Z * DegreesToRadians);

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        // Row 1 and column 2 of the rotation matrix (column-vector form) carry the x angle and the other two.
        float m12 = 2f * (y * z - w * x);
        float sinX = Math.Clamp(-m12, -1f, 1f);
        float angleX = MathF.Asin(sinX);
        float angleY, angleZ;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            float m02 = 2f * (x * z + w * y), m22 = 1f - 2f * (x * x + y * y);
            float m10 = 2f * (x * y + w * z), m11 = 1f - 2f * (x * x + z * z);
            angleY = MathF.Atan2(m02, m22);
            angleZ = MathF.Atan2(m10, m11);
        }
        else
        {
            // Looking straight up or down: z and y turn about the same axis, so z is folded into y.
            float m00 = 1f - 2f * (y * y + z * z), m20 = 2f * (x * z - w * y);
            angleY = MathF.Atan2(-m20, m00);
            angleZ = 0f;
        }

        return new Vector3(Normalize(angleX * RadiansToDegrees), Normalize(angleY * RadiansToDegrees), Normalize(angleZ * RadiansToDegrees));
    }

    /// <summary>Maps any angle in degrees to [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        float result = degrees % 360f;
        if (result < 0f)
        {
            result += 360f;
        }

        // Rounding can turn a tiny negative into exactly 360.
        return result >= 360f ? 0f : result;
    }
}
