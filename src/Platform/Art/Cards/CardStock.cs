using Platform.Artwork.Painting;

namespace Platform.Artwork.Cards;

/// <summary>
/// The blank card every face starts from: ivory stock lit from above, a fine edge and a faint inner rule. It is
/// painted once and copied onto each face.
/// </summary>
internal static class CardStock
{
    private static readonly Lazy<PixelImage> Blank = new(() =>
    {
        var image = new PixelImage(CardGeometry.Width, CardGeometry.Height);
        PaintBlank(image);
        return image;
    });

    public static RoundedBox Outline => new(new PixelBox(0.5f, 0.5f, CardGeometry.Width - 0.5f, CardGeometry.Height - 0.5f), CardGeometry.Corner);

    public static void Paint(PixelImage image) => image.Draw(Blank.Value, 0, 0);

    private static void PaintBlank(PixelImage image)
    {
        RoundedBox card = Outline;
        image.Fill(card, LinearGradient.Vertical(card.Box, ArtPalette.Ivory, ArtPalette.IvoryShade));
        image.Stroke(card with { Box = card.Box.Grow(-0.6f) }, 1.2f, ArtPalette.CardEdge);
        image.Stroke(card with { Box = card.Box.Grow(-3.5f), Radius = CardGeometry.Corner - 3f }, 1f, ArtPalette.CardEdge.WithAlpha(0.18f));
    }
}
