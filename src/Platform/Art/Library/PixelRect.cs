namespace Platform.Artwork.Library;

/// <summary>Where a sprite lies in its atlas texture, in texels from the top-left corner (rows down, as stored).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
