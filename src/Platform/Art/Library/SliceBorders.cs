namespace Platform.Artwork.Library;

/// <summary>
/// The edges of a sprite, in pixels, that keep their size when the sprite is drawn larger (nine-slice drawing):
/// a popup frame stretches its middle and keeps its rounded corners and rim. All zero for sprites that scale whole.
/// </summary>
public readonly record struct SliceBorders(int Left, int Top, int Right, int Bottom)
{
    public static readonly SliceBorders None;

    public static SliceBorders All(int size) => new(size, size, size, size);

    public bool IsSliced => Left > 0 || Top > 0 || Right > 0 || Bottom > 0;
}
