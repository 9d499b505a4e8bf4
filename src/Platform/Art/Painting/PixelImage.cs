using System.Buffers;
using System.Numerics;

namespace Platform.Artwork.Painting;

/// <summary>
/// The pixels a painter works on: premultiplied RGBA floats, rows from the top. Painting in floats keeps layered
/// gradients and soft edges free of banding and makes the result the same on every run; the bytes a texture needs
/// are made once at the end (<see cref="CopyRgbaTo"/>). The pixel buffer is pooled: disposing an image hands it
/// back, which keeps painting a deck of cards from churning the large-object heap.
/// </summary>
public sealed class PixelImage : IDisposable
{
    private Vector4[] pixels;

    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"An image of {width}×{height} has no pixels.");
        Width = width;
        Height = height;
        pixels = ArrayPool<Vector4>.Shared.Rent(width * height);
        Array.Clear(pixels, 0, width * height);
    }

    public int Width { get; }
    public int Height { get; }

    public PixelBox Box => new(0f, 0f, Width, Height);

    public Span<Vector4> Row(int y) => pixels.AsSpan(y * Width, Width);

    public void Dispose()
    {
        Vector4[] buffer = pixels;
        if (buffer.Length == 0) return;
        pixels = [];
        ArrayPool<Vector4>.Shared.Return(buffer);
    }

    public Vector4 this[int x, int y]
    {
        get => pixels[y * Width + x];
        set => pixels[y * Width + x] = value;
    }

    /// <summary>Lays a premultiplied colour over one pixel with the given coverage (source over destination).</summary>
    public void Blend(int x, int y, Vector4 color, float coverage)
    {
        ref Vector4 pixel = ref pixels[y * Width + x];
        Vector4 source = color * coverage;
        pixel = source + pixel * (1f - source.W);
    }

    /// <summary>Lays another image over this one with its top-left corner at (x, y); parts outside are cut.</summary>
    public void Draw(PixelImage source, int x, int y, float opacity = 1f)
    {
        int fromX = Math.Max(0, -x), fromY = Math.Max(0, -y);
        int toX = Math.Min(source.Width, Width - x), toY = Math.Min(source.Height, Height - y);
        for (int sy = fromY; sy < toY; sy++)
        {
            Span<Vector4> target = Row(sy + y);
            ReadOnlySpan<Vector4> from = source.Row(sy);
            for (int sx = fromX; sx < toX; sx++)
            {
                Vector4 s = from[sx] * opacity;
                ref Vector4 d = ref target[sx + x];
                d = s + d * (1f - s.W);
            }
        }
    }

    /// <summary>Multiplies every pixel's alpha (and so its premultiplied colour) by the mask's coverage at the same place.</summary>
    public void MaskWith(CoverageMask mask)
    {
        if (mask.Width != Width || mask.Height != Height) throw new ArgumentException("The mask must have the image's size.", nameof(mask));
        for (int y = 0; y < Height; y++)
        {
            Span<Vector4> row = Row(y);
            for (int x = 0; x < Width; x++) row[x] *= mask[x, y];
        }
    }

    /// <summary>Writes straight-alpha RGBA bytes, rows from the top, into a page at (x, y) whose rows are <paramref name="stride"/> bytes.</summary>
    public void CopyRgbaTo(Span<byte> page, int stride, int x, int y)
    {
        for (int row = 0; row < Height; row++)
        {
            Span<byte> target = page.Slice((y + row) * stride + x * 4, Width * 4);
            ReadOnlySpan<Vector4> source = Row(row);
            for (int i = 0; i < source.Length; i++)
            {
                Vector4 p = source[i];
                float alpha = Math.Clamp(p.W, 0f, 1f);
                float unpremultiply = alpha > 0f ? 1f / alpha : 0f;
                target[i * 4] = ToByte(p.X * unpremultiply);
                target[i * 4 + 1] = ToByte(p.Y * unpremultiply);
                target[i * 4 + 2] = ToByte(p.Z * unpremultiply);
                target[i * 4 + 3] = ToByte(alpha);
            }
        }
    }

    public byte[] ToRgba()
    {
        var bytes = new byte[Width * Height * 4];
        CopyRgbaTo(bytes, Width * 4, 0, 0);
        return bytes;
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
