using System.Numerics;
using Platform.Rendering;

namespace Platform.Artwork.Painting;

/// <summary>A ramp laid along the line from <paramref name="from"/> to <paramref name="to"/>, constant across it.</summary>
public readonly struct LinearGradient(Vector2 from, Vector2 to, ColorRamp ramp) : IPaint
{
    private readonly Vector2 axis = (to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f);

    /// <summary>Top-to-bottom over a box, the usual light-from-above of buttons and panels.</summary>
    public static LinearGradient Vertical(PixelBox box, Color4 top, Color4 bottom) =>
        new(new Vector2(0f, box.Top), new Vector2(0f, box.Bottom), new ColorRamp(top, bottom));

    public static LinearGradient Vertical(PixelBox box, ColorRamp ramp) =>
        new(new Vector2(0f, box.Top), new Vector2(0f, box.Bottom), ramp);

    public Vector4 At(Vector2 point) => ramp.At(Vector2.Dot(point - from, axis));
}
