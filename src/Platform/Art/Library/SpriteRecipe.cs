namespace Platform.Artwork.Library;

/// <summary>How to make one named sprite: its size, its nine-slice borders and the code that paints it.</summary>
public sealed record SpriteRecipe(string Name, int Width, int Height, SpritePaint Paint, SliceBorders Borders = default);
