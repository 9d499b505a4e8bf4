using System.Numerics;
using Platform.Rendering;

namespace Platform.Artwork.Painting;

/// <summary>
/// Colours at positions from 0 to 1 along a gradient, mixed in premultiplied form so a fade to transparent keeps
/// its hue instead of darkening.
/// </summary>
public sealed class ColorRamp
{
    private readonly float[] positions;
    private readonly Vector4[] colors;

    /// <summary>Stops in rising order of position.</summary>
    public ColorRamp(params (float Position, Color4 Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A ramp needs at least one stop.", nameof(stops));
        positions = new float[stops.Length];
        colors = new Vector4[stops.Length];
        for (int i = 0; i < stops.Length; i++)
        {
            if (i > 0 && stops[i].Position < stops[i - 1].Position) throw new ArgumentException("Ramp stops must rise.", nameof(stops));
            positions[i] = stops[i].Position;
            colors[i] = Premultiplied.From(stops[i].Color);
        }
    }

    /// <summary>An even ramp between two colours.</summary>
    public ColorRamp(Color4 from, Color4 to) : this((0f, from), (1f, to))
    {
    }

    /// <summary>Colours spaced evenly from 0 to 1.</summary>
    public static ColorRamp Even(params Color4[] colors) =>
        new([.. colors.Select((color, i) => (colors.Length == 1 ? 0f : (float)i / (colors.Length - 1), color))]);

    public Vector4 At(float t)
    {
        if (t <= positions[0]) return colors[0];
        for (int i = 1; i < positions.Length; i++)
        {
            if (t <= positions[i])
            {
                float span = positions[i] - positions[i - 1];
                return span <= 0f ? colors[i] : Vector4.Lerp(colors[i - 1], colors[i], (t - positions[i - 1]) / span);
            }
        }
        return colors[^1];
    }
}
