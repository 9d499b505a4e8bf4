namespace Platform.UI.Sprites;

/// <summary>Pixels decoded from an image file: RGBA, 4 bytes a pixel, rows from the top, ready for a texture store.</summary>
public sealed record DecodedImage(int Width, int Height, byte[] Rgba);
