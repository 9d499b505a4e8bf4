/*
 * Measures, joins and shifts rectangles without changing its inputs, with Y growing upwards, so
 * Top is the larger edge.
 */
using System.Numerics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>Small rectangle helpers the widgets and layouts share.</summary>
internal static class RectMath
{
    public static Vector2 Size(this RectF rect) => new(rect.Width, rect.Height);

    /// <summary>
    /// A zero-size rectangle still counts: joining default with one spanning 5 to 6 gives 0 to 6.
    /// </summary>
    public static RectF Union(this RectF a, RectF b)
    {
        float left = MathF.Min(a.Left, b.Left), bottom = MathF.Min(a.Bottom, b.Bottom);
        float right = MathF.Max(a.Right, b.Right), top = MathF.Max(a.Top, b.Top);
        return new RectF(left, bottom, right - left, top - bottom);
    }

    public static RectF Offset(this RectF rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };
}
