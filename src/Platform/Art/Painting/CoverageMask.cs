namespace Platform.Artwork.Painting;

/// <summary>
/// How much of each pixel a shape or a text covers, from 0 to 1. Text ink arrives in this form from the font, and a
/// mask of a shape clips a pattern to it (a lattice that must stay inside a card's inner panel).
/// </summary>
public sealed class CoverageMask
{
    private readonly float[] coverage;

    public CoverageMask(int width, int height)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        coverage = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public bool IsEmpty => Width == 0 || Height == 0;

    public float this[int x, int y]
    {
        get => coverage[y * Width + x];
        set => coverage[y * Width + x] = value;
    }

    /// <summary>The coverage of a shape over a width × height area (standard one-pixel anti-aliasing).</summary>
    public static CoverageMask Of<TShape>(in TShape shape, int width, int height)
        where TShape : struct, IShape
    {
        var mask = new CoverageMask(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float distance = shape.Distance(new System.Numerics.Vector2(x + 0.5f, y + 0.5f));
                // Far from the edge the next pixels share this one's answer (distances change by at most one per pixel).
                int run = MathF.Abs(distance) > 3f ? Math.Min(width - 1, x + (int)((MathF.Abs(distance) - 1f) * 0.8f)) : x;
                float value = Math.Clamp(0.5f - distance, 0f, 1f);
                for (; x < run; x++) mask[x, y] = value;
                mask[x, y] = value;
            }
        }
        return mask;
    }

    /// <summary>8-bit coverage rows, as a font rasteriser hands them out.</summary>
    public static CoverageMask FromBytes(int width, int height, ReadOnlySpan<byte> bytes)
    {
        var mask = new CoverageMask(width, height);
        for (int i = 0; i < mask.coverage.Length; i++) mask.coverage[i] = bytes[i] / 255f;
        return mask;
    }

    /// <summary>The mask turned half a turn, for the upside-down index in a card's lower corner.</summary>
    public CoverageMask Rotated180()
    {
        var turned = new CoverageMask(Width, Height);
        for (int i = 0; i < coverage.Length; i++) turned.coverage[coverage.Length - 1 - i] = coverage[i];
        return turned;
    }

    /// <summary>The mask resampled to another size (each target pixel averages the source area it covers), to condense wide text.</summary>
    public CoverageMask ScaledTo(int width, int height)
    {
        var scaled = new CoverageMask(width, height);
        float stepX = (float)Width / width, stepY = (float)Height / height;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float x0 = x * stepX, x1 = x0 + stepX, y0 = y * stepY, y1 = y0 + stepY, sum = 0f;
                for (int sy = (int)y0; sy < Math.Min(Height, (int)MathF.Ceiling(y1)); sy++)
                {
                    float coverY = MathF.Min(y1, sy + 1) - MathF.Max(y0, sy);
                    for (int sx = (int)x0; sx < Math.Min(Width, (int)MathF.Ceiling(x1)); sx++)
                    {
                        sum += this[sx, sy] * coverY * (MathF.Min(x1, sx + 1) - MathF.Max(x0, sx));
                    }
                }
                scaled[x, y] = sum / (stepX * stepY);
            }
        }
        return scaled;
    }

    /// <summary>
    /// The mask grown by <paramref name="radius"/> pixels with a soft rim, keeping a margin so nothing is cut: the
    /// outline behind light text on busy backgrounds.
    /// </summary>
    public CoverageMask Dilated(float radius)
    {
        int reach = (int)MathF.Ceiling(radius + 0.5f);
        var grown = new CoverageMask(Width + reach * 2, Height + reach * 2);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float value = this[x, y];
                if (value <= 0f) continue;
                for (int dy = -reach; dy <= reach; dy++)
                {
                    for (int dx = -reach; dx <= reach; dx++)
                    {
                        float weight = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f) * value;
                        int index = (y + reach + dy) * grown.Width + x + reach + dx;
                        if (weight > grown.coverage[index]) grown.coverage[index] = weight;
                    }
                }
            }
        }
        return grown;
    }
}
