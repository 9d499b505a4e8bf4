using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Client.Framework;

public static partial class CCFUtil
{
    /// <summary>A uniform integer in [min, max], both ends included.</summary>
    public static int GetRandInt(int min, int max) => (int)ClientContext.Current.Random.NextInt64(min, (long)max + 1);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public static float GetRandFloat(float min, float max)
    {
        const long steps = 1 << 24;
        var t = ClientContext.Current.Random.NextInt64(steps + 1) / (float)steps;
        return min + ((max - min) * t);
    }

    public static bool GetRandBool() => ClientContext.Current.Random.Next(2) == 1;

    /// <summary>
    /// A 64-bit value in [minValue, maxValue] from a fresh cryptographic source. The remainder is taken on the
    /// unsigned draw, so the result never falls below <paramref name="minValue"/>, and the full 64-bit range works.
    /// </summary>
    public static long Get64BitRandom(long minValue, long maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxValue, minValue);
        Span<byte> bytes = stackalloc byte[sizeof(ulong)];
        RandomNumberGenerator.Fill(bytes);
        var draw = BinaryPrimitives.ReadUInt64LittleEndian(bytes);
        var span = unchecked((ulong)(maxValue - minValue) + 1);
        return span == 0 ? unchecked((long)draw) : unchecked(minValue + (long)(draw % span));
    }
}
