using System.Numerics;
using Platform.Rendering;

namespace Platform.UI.Sprites;

/// <summary>
/// Draws a sprite frame (or, when it has none, a neutral stand-in panel) into a local rectangle in each draw mode.
/// Every part goes through one rectangle-to-source mapping, so sliced, filled and radial drawing sample the
/// texture exactly where a simple drawing would.
/// </summary>
internal static class SpriteDrawing
{
    /// <summary>The look of a sprite nobody paints: a quiet grey panel with a light rim.</summary>
    public static readonly Color4 StandInFill = new(0.42f, 0.45f, 0.5f);
    public static readonly Color4 StandInRim = new(0.7f, 0.73f, 0.78f);

    private const float MinRadialStripWidth = 1.5f;
    private const int MinRadialStrips = 16;
    private const int MaxRadialStrips = 128;

    public static void Simple(IDrawContext context, SpriteFrame? frame, RectF rect, Color4 tint)
    {
        if (frame is { } found)
        {
            context.DrawTexture(found.Texture, found.Source, rect, tint);
        }
        else
        {
            StandIn(context, rect, tint);
        }
    }

    public static void Sliced(IDrawContext context, SpriteFrame? frame, RectF rect, Color4 tint, bool fillCenter)
    {
        if (frame is not { } found || found.Borders.IsNone)
        {
            Simple(context, frame, rect, tint);
            return;
        }

        var b = found.Borders;
        // Borders that do not fit the rectangle shrink together, so the two sides stay alike.
        float shrinkX = b.Left + b.Right > rect.Width && b.Left + b.Right > 0f ? rect.Width / (b.Left + b.Right) : 1f;
        float shrinkY = b.Bottom + b.Top > rect.Height && b.Bottom + b.Top > 0f ? rect.Height / (b.Bottom + b.Top) : 1f;
        Span<float> xs = [rect.Left, rect.Left + b.Left * shrinkX, rect.Right - b.Right * shrinkX, rect.Right];
        Span<float> ys = [rect.Bottom, rect.Bottom + b.Bottom * shrinkY, rect.Top - b.Top * shrinkY, rect.Top];
        var src = found.Source;
        Span<float> us = [src.Left, src.Left + b.Left, src.Right - b.Right, src.Right];
        // Source rows run down from the top row, so the bottom border lies at the end.
        Span<float> vs = [src.Top, src.Top - b.Bottom, src.Y + b.Top, src.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if ((row == 1 && column == 1 && !fillCenter) || xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                var destination = new RectF(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                var source = new RectF(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]);
                context.DrawTexture(found.Texture, source, destination, tint);
            }
        }
    }

    public static void Filled(IDrawContext context, SpriteFrame? frame, RectF rect, Color4 tint, FillDirection direction, float amount, bool invert)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }

        switch (direction)
        {
            case FillDirection.Horizontal:
                float width = rect.Width * amount;
                Part(context, frame, rect, new RectF(invert ? rect.Right - width : rect.Left, rect.Bottom, width, rect.Height), tint);
                break;
            case FillDirection.Vertical:
                float height = rect.Height * amount;
                Part(context, frame, rect, new RectF(rect.Left, invert ? rect.Top - height : rect.Bottom, rect.Width, height), tint);
                break;
            default:
                Radial(context, frame, rect, tint, amount, invert);
                break;
        }
    }

    /// <summary>
    /// A sweep from twelve o'clock drawn as thin vertical strips: along any vertical line the sweep covers one
    /// stretch (above the sweep edge on the right half, below it on the left), so each strip is one rectangle.
    /// </summary>
    private static void Radial(IDrawContext context, SpriteFrame? frame, RectF rect, Color4 tint, float amount, bool counterClockwise)
    {
        if (amount >= 1f)
        {
            Part(context, frame, rect, rect, tint);
            return;
        }

        float limit = amount * MathF.Tau;
        int strips = Math.Clamp((int)MathF.Ceiling(rect.Width / MinRadialStripWidth), MinRadialStrips, MaxRadialStrips) & ~1;
        float stripWidth = rect.Width / strips;
        var center = rect.Center;
        // The sweep edge seen from the centre: (sin, cos) of the limit angle, measured clockwise from straight up.
        float sin = MathF.Sin(limit), cos = MathF.Cos(limit);
        for (int i = 0; i < strips; i++)
        {
            float left = rect.Left + i * stripWidth;
            float dx = left + stripWidth / 2f - center.X;
            // Counter-clockwise is the clockwise sweep seen in a mirror.
            float sweepDx = counterClockwise ? -dx : dx;
            float bottom = rect.Bottom, top = rect.Top;
            if (sweepDx > 0f)
            {
                if (limit < MathF.PI)
                {
                    bottom = MathF.Max(bottom, center.Y + sweepDx * cos / sin);
                }
            }
            else if (limit <= MathF.PI)
            {
                continue;
            }
            else
            {
                top = MathF.Min(top, center.Y + sweepDx * cos / sin);
            }

            if (top > bottom)
            {
                Part(context, frame, rect, new RectF(left, bottom, stripWidth, top - bottom), tint);
            }
        }
    }

    /// <summary>Draws the piece <paramref name="part"/> of a sprite laid over <paramref name="whole"/>.</summary>
    private static void Part(IDrawContext context, SpriteFrame? frame, RectF whole, RectF part, Color4 tint)
    {
        if (frame is not { } found)
        {
            context.FillRect(part, StandInFill.Multiply(tint));
            return;
        }

        var src = found.Source;
        float u0 = src.Left + (part.Left - whole.Left) / whole.Width * src.Width;
        float u1 = src.Left + (part.Right - whole.Left) / whole.Width * src.Width;
        float v0 = src.Y + (whole.Top - part.Top) / whole.Height * src.Height;
        float v1 = src.Y + (whole.Top - part.Bottom) / whole.Height * src.Height;
        context.DrawTexture(found.Texture, new RectF(u0, v0, u1 - u0, v1 - v0), part, tint);
    }

    private static void StandIn(IDrawContext context, RectF rect, Color4 tint)
    {
        float radius = MathF.Min(8f, MathF.Min(rect.Width, rect.Height) / 4f);
        context.FillRoundedRect(rect, radius, StandInFill.Multiply(tint));
        context.StrokeRoundedRect(rect, radius, 1.5f, StandInRim.Multiply(tint));
    }

    /// <summary>The transform that mirrors drawing about the rectangle's centre.</summary>
    public static Matrix3x2 Mirror(SpriteFlip flip, Vector2 center) =>
        Matrix3x2.CreateScale(flip.HasFlag(SpriteFlip.Horizontal) ? -1f : 1f, flip.HasFlag(SpriteFlip.Vertical) ? -1f : 1f, center);
}
