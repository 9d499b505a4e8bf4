using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// A generated texture: RGBA pixels painted on the CPU, rows from the top. Materials refer to images rather than to
/// uploaded textures, so the same material works headless; the window renderer uploads an image the first time it
/// draws it and again when <see cref="Version"/> moves.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>4 bytes a pixel (R, G, B, A), rows from the top.</summary>
    public byte[] Pixels { get; }

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color4 color)
    {
        int at = (y * Width + x) * 4;
        Pixels[at] = ToByte(color.R);
        Pixels[at + 1] = ToByte(color.G);
        Pixels[at + 2] = ToByte(color.B);
        Pixels[at + 3] = ToByte(color.A);
    }

    /// <summary>
    /// Paints every pixel from positions in 0..1 (u right, v down): the average of <paramref name="samples"/>² points
    /// spread over the pixel, so hard-edged shapes come out smooth.
    /// </summary>
    public PixelImage Paint(Func<float, float, Color4> shade, int samples = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(samples);
        float weight = 1f / (samples * samples);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int sy = 0; sy < samples; sy++)
                {
                    for (int sx = 0; sx < samples; sx++)
                    {
                        var c = shade((x + (sx + 0.5f) / samples) / Width, (y + (sy + 0.5f) / samples) / Height);
                        r += c.R;
                        g += c.G;
                        b += c.B;
                        a += c.A;
                    }
                }

                SetPixel(x, y, new Color4(r * weight, g * weight, b * weight, a * weight));
            }
        }

        MarkChanged();
        return this;
    }

    /// <summary>Notes that pixels were changed, so the renderer uploads them again.</summary>
    public void MarkChanged() => Version++;

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
