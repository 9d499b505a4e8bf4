using Platform.Artwork.Library;
using Platform.Artwork.Painting;

namespace Platform.Artwork.Frames;

/// <summary>
/// The plain slate panel shown for a sprite name nothing paints: visible enough to notice in review, quiet enough
/// not to break a screen, and sliced so it fills whatever size the widget has.
/// </summary>
public static class NeutralPanel
{
    public static readonly SpriteRecipe Recipe = new("(fallback)", 32, 32, Paint, SliceBorders.All(10));

    private static void Paint(PixelImage image, Text.ITextInk ink)
    {
        var panel = new RoundedBox(image.Box.Grow(-1f), 8f);
        image.Fill(panel, LinearGradient.Vertical(panel.Box, Premultiplied.Hex("4A5364"), Premultiplied.Hex("353C4A")));
        image.Stroke(panel, 1.5f, Premultiplied.Hex("6B7587"));
    }
}
