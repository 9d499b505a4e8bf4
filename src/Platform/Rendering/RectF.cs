namespace Platform.Rendering;

/// <summary>
/// An axis-aligned rectangle in y-up coordinates: (X, Y) is the bottom-left corner.
/// Canvas and UI space are both y-up with the origin at the centre; only the window host flips.
/// </summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public System.Numerics.Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public static RectF FromCenter(float centerX, float centerY, float width, float height) =>
        new(centerX - width / 2f, centerY - height / 2f, width, height);

    public bool Contains(System.Numerics.Vector2 point) =>
        point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public RectF Intersect(RectF other)
    {
        float left = MathF.Max(Left, other.Left), bottom = MathF.Max(Bottom, other.Bottom);
        float right = MathF.Min(Right, other.Right), top = MathF.Min(Top, other.Top);
        return right <= left || top <= bottom ? new RectF(left, bottom, 0f, 0f) : new RectF(left, bottom, right - left, top - bottom);
    }
}
