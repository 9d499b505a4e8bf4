using Platform.Artwork.Painting;

namespace Platform.Artwork.Cards;

/// <summary>Paints the frame over a card chosen for an exchange: a glowing gold edge that leaves the face clear.</summary>
public static class SelectFramePainter
{
    public const string Name = "card_select_frame";

    public static void Paint(PixelImage image)
    {
        RoundedBox card = CardStock.Outline;
        image.Stroke(card with { Box = card.Box.Grow(-4f) }, 7f, ArtPalette.Gold.WithAlpha(0.35f));
        image.Stroke(card with { Box = card.Box.Grow(-2.5f) }, 4f, ArtPalette.GoldLight);
        image.Stroke(card with { Box = card.Box.Grow(-0.8f) }, 1.4f, ArtPalette.GoldDark);
    }
}
