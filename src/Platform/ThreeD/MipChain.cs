namespace Platform.ThreeD;

/// <summary>
/// An image's mipmap levels made on the CPU, every level a box average of the one above, laid end to end as the
/// texture upload reads them: each level half the last (rounded down, at least one pixel), down to 1×1. The software
/// renderer makes the same levels itself only after compiling a blit program for each new texture kind, which stood
/// a table's first frame still for a tenth of a second.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels an image of this size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The RGBA bytes of every level of <paramref name="pixels"/> (4 bytes a pixel, rows from the top), the image itself first.</summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != width * height * 4) throw new ArgumentException("the pixels are not 4 bytes a pixel of the size given", nameof(pixels));

        int levels = Levels(width, height);
        long total = 0;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Half(w), h = Half(h)) total += (long)w * h * 4;
        var chain = new byte[total];
        pixels.CopyTo(chain);
        int from = 0, at = pixels.Length;
        for (int level = 1, w = width, h = height; level < levels; level++)
        {
            int halfWidth = Half(w), halfHeight = Half(h);
            Average(chain.AsSpan(from, w * h * 4), w, h, chain.AsSpan(at, halfWidth * halfHeight * 4), halfWidth, halfHeight);
            from = at;
            at += halfWidth * halfHeight * 4;
            (w, h) = (halfWidth, halfHeight);
        }
        return chain;
    }

    private static int Half(int size) => Math.Max(1, size / 2);

    // Each pixel below averages the two by two above it; where the level above is one pixel across, the one under it.
    private static void Average(ReadOnlySpan<byte> above, int width, int height, Span<byte> below, int halfWidth, int halfHeight)
    {
        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                int a = (top + left) * 4, b = (top + right) * 4, c = (bottom + left) * 4, d = (bottom + right) * 4;
                int to = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    below[to + channel] = (byte)((above[a + channel] + above[b + channel] + above[c + channel] + above[d + channel] + 2) >> 2);
                }
            }
        }
    }
}
