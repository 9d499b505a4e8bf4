namespace Platform.Artwork.Painting;

/// <summary>
/// A box in painting space: pixels of an image, x to the right and y down from its top-left corner, the centre of
/// pixel (i, j) at (i + 0.5, j + 0.5). Shapes report their extent with it so a fill only visits pixels it can touch.
/// </summary>
public readonly record struct PixelBox(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;
    public float Height => Bottom - Top;

    public static PixelBox FromSize(float left, float top, float width, float height) => new(left, top, left + width, top + height);

    public static PixelBox Around(System.Numerics.Vector2 center, float halfWidth, float halfHeight) =>
        new(center.X - halfWidth, center.Y - halfHeight, center.X + halfWidth, center.Y + halfHeight);

    public System.Numerics.Vector2 Center => new((Left + Right) / 2f, (Top + Bottom) / 2f);

    public PixelBox Grow(float amount) => new(Left - amount, Top - amount, Right + amount, Bottom + amount);

    public PixelBox Union(PixelBox other) =>
        new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
}
