namespace Platform.UI.Sprites;

/// <summary>
/// The fixed edges of a sliced sprite, in texels: a resized panel stretches only what lies between them, so its
/// frame and corners keep their thickness.
/// </summary>
public readonly record struct SpriteBorders(float Left, float Bottom, float Right, float Top)
{
    public static readonly SpriteBorders None;

    public static SpriteBorders All(float border) => new(border, border, border, border);

    public bool IsNone => Left <= 0f && Bottom <= 0f && Right <= 0f && Top <= 0f;
}
