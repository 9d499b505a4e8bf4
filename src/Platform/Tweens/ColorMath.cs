/*
 * Adds colours channel by channel, alpha included, with no clamping of the sums, and narrows the
 * blend to float for Color4.Lerp.
 */
using Platform.Rendering;

namespace Platform.Tweens;

/// <summary>Tween arithmetic for colours, channel by channel.</summary>
public readonly struct ColorMath : ITweenMath<Color4>
{
    public static Color4 Blend(Color4 from, Color4 to, double t) => Color4.Lerp(from, to, (float)t);

    public static Color4 Add(Color4 value, Color4 offset) =>
        new(value.R + offset.R, value.G + offset.G, value.B + offset.B, value.A + offset.A);
}
