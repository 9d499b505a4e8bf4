/*
 * Paints the cut card in two colourings that share one drawing. The public methods only choose a
 * Plastic, and the private Paint does the rest: body, clipped bands, border lines, then the
 * lettering on top.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>
/// Paints the cut card: solid plastic with diagonal bands and "LAST", unlike any deck's back; gold for the baccarat
/// shoe's, red for the blackjack shoe's.
/// </summary>
public static class CutCardPainter
{
    /// <summary>
    /// Tones run from light to dark: the first three form the body's gradient and the last is for
    /// lines and the text outline.
    /// </summary>
    private static readonly Plastic Gold = new(ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep, ArtPalette.GoldDark);
    private static readonly Plastic Red = new(Premultiplied.Hex("F27A82"), ArtPalette.SuitRed, ArtPalette.SuitRedDeep, Premultiplied.Hex("4E0710"));

    public static void Paint(PixelImage image, ITextInk ink) => Paint(image, ink, Gold);

    public static void PaintRed(PixelImage image, ITextInk ink) => Paint(image, ink, Red);

    private static void Paint(PixelImage image, ITextInk ink, Plastic plastic)
    {
        RoundedBox card = CardStock.Outline;
        image.Fill(card, LinearGradient.Vertical(card.Box, ColorRamp.Even(plastic.Light, plastic.Mid, plastic.Deep)));
        CoverageMask inside = CoverageMask.Of(card, image.Width, image.Height);
        // Bands start at x from -132 to 242 and lean 120 pixels right on the way down, so the
        // range covers the 134-pixel card from corner to corner. The clip cuts off what lies
        // outside.
        for (int band = -6; band < 12; band++)
        {
            float x = band * 22f;
            image.Fill(new Capsule(new Vector2(x, 0f), new Vector2(x + 120f, CardGeometry.Height), 7f), Color4.White.WithAlpha(0.12f), clip: inside);
        }
        image.Stroke(card with { Box = card.Box.Grow(-6f), Radius = 6f }, 1.5f, plastic.Dark.WithAlpha(0.7f));
        image.Stroke(card with { Box = card.Box.Grow(-0.6f) }, 1.2f, plastic.Dark);
        var style = TextStyle.Label.WithOutline(plastic.Dark, 2f).WithShadow(Color4.Black.WithAlpha(0.35f), new Vector2(0f, 2f));
        image.DrawText(ink, "LAST", 34, new Vector2(CardGeometry.Width / 2f, CardGeometry.Height / 2f), Color4.White, style);
    }

    private readonly record struct Plastic(Color4 Light, Color4 Mid, Color4 Deep, Color4 Dark);
}
