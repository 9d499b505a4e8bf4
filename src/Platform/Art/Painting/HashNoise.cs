namespace Platform.Artwork.Painting;

/// <summary>
/// Deterministic noise from integer hashing (no random generator, no state): the same pixel and seed give the same
/// value on every run and machine, which keeps painted sprites identical and their tests exact.
/// </summary>
public static class HashNoise
{
    /// <summary>A value in [0, 1) for one lattice point.</summary>
    public static float At(int x, int y, int seed)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Smoothly interpolated lattice noise in [0, 1) for soft blotches (one lattice cell per unit).</summary>
    public static float Smooth(float x, float y, int seed)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float top = At(ix, iy, seed) + (At(ix + 1, iy, seed) - At(ix, iy, seed)) * fx;
        float bottom = At(ix, iy + 1, seed) + (At(ix + 1, iy + 1, seed) - At(ix, iy + 1, seed)) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>A stable seed from a name, so a portrait or flag painted for a name is the same every time.</summary>
    public static int Seed(string name)
    {
        uint h = 2166136261u;
        foreach (char c in name) h = (h ^ c) * 16777619u;
        return (int)h;
    }
}
