using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>Paints the cut card: solid gold plastic with diagonal bands and "LAST", unlike any deck's back.</summary>
public static class CutCardPainter
{
    public static void Paint(PixelImage image, ITextInk ink)
    {
        RoundedBox card = CardStock.Outline;
        image.Fill(card, LinearGradient.Vertical(card.Box, ColorRamp.Even(ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep)));
        CoverageMask inside = CoverageMask.Of(card, image.Width, image.Height);
        for (int band = -6; band < 12; band++)
        {
            float x = band * 22f;
            image.Fill(new Capsule(new Vector2(x, 0f), new Vector2(x + 120f, CardGeometry.Height), 7f), Color4.White.WithAlpha(0.12f), clip: inside);
        }
        image.Stroke(card with { Box = card.Box.Grow(-6f), Radius = 6f }, 1.5f, ArtPalette.GoldDark.WithAlpha(0.7f));
        image.Stroke(card with { Box = card.Box.Grow(-0.6f) }, 1.2f, ArtPalette.GoldDark);
        var style = TextStyle.Label.WithOutline(ArtPalette.GoldDark, 2f).WithShadow(Color4.Black.WithAlpha(0.35f), new Vector2(0f, 2f));
        image.DrawText(ink, "LAST", 34, new Vector2(CardGeometry.Width / 2f, CardGeometry.Height / 2f), Color4.White, style);
    }
}
