using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// Folds what a camera's static parts look like into 64 bits. Objects count by identity: a mesh or texture that
/// changes in place moves its version, which is folded in beside it.
/// </summary>
internal struct StaticKey()
{
    private const ulong Prime = 0x100000001B3UL;

    public ulong Value { get; private set; } = 0xCBF29CE484222325UL;

    // The rotation carries high bits down, which a multiply alone never does.
    public void Add(ulong word) => Value = BitOperations.RotateLeft((Value ^ word) * Prime, 29);

    public void Add(object? identity) => Add(identity is null ? 0UL : (ulong)(uint)RuntimeHelpers.GetHashCode(identity) | (1UL << 32));

    public void Add(Color4 color) => Add(color.R, color.G, color.B, color.A);

    public void Add(Matrix4x4 matrix)
    {
        Add(matrix.M11, matrix.M12, matrix.M13, matrix.M14);
        Add(matrix.M21, matrix.M22, matrix.M23, matrix.M24);
        Add(matrix.M31, matrix.M32, matrix.M33, matrix.M34);
        Add(matrix.M41, matrix.M42, matrix.M43, matrix.M44);
    }

    public void Add(float a, float b, float c, float d)
    {
        Add(((ulong)BitConverter.SingleToUInt32Bits(a) << 32) | BitConverter.SingleToUInt32Bits(b));
        Add(((ulong)BitConverter.SingleToUInt32Bits(c) << 32) | BitConverter.SingleToUInt32Bits(d));
    }
}
