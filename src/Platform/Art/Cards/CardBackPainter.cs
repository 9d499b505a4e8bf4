using System.Numerics;
using Platform.Artwork.Painting;

namespace Platform.Artwork.Cards;

/// <summary>
/// Paints a card back: a white margin, an inner panel in the deck's colour with a fine diagonal lattice, a trim
/// rule and a medallion with the deck's emblem. The design is symmetric, so a back reads the same either way up.
/// </summary>
public static class CardBackPainter
{
    private const float Margin = 6f;
    private const float LatticeSpacing = 9f;

    public static void Paint(PixelImage image, DeckStyle style)
    {
        RoundedBox card = CardStock.Outline;
        image.Fill(card, LinearGradient.Vertical(card.Box, ArtPalette.Ivory, ArtPalette.IvoryShade));
        image.Stroke(card with { Box = card.Box.Grow(-0.6f) }, 1.2f, ArtPalette.CardEdge);

        var panel = new RoundedBox(card.Box.Grow(-Margin), CardGeometry.Corner - 4f);
        image.Fill(panel, LinearGradient.Vertical(panel.Box, style.Top, style.Bottom));
        CoverageMask inside = CoverageMask.Of(panel with { Box = panel.Box.Grow(-1f) }, image.Width, image.Height);
        Lattice(image, style, inside);
        image.Fill(panel, new RadialGradient(panel.Box.Center, new Vector2(panel.Box.Width * 0.75f, panel.Box.Height * 0.75f),
            new ColorRamp((0.4f, style.Bottom.WithAlpha(0f)), (1f, style.Bottom.WithAlpha(0.55f)))));

        var rule = new RoundedBox(panel.Box.Grow(-5f), 4f);
        image.Stroke(rule, 1.4f, LinearGradient.Vertical(rule.Box, style.Trim));
        DeckMedallion.Paint(image, style, panel.Box.Center, 25f);
    }

    /// <summary>Two sets of diagonal lines with a dot at every crossing, in the deck's pattern colour.</summary>
    private static void Lattice(PixelImage image, DeckStyle style, CoverageMask inside)
    {
        Vector4 ink = Premultiplied.From(style.Pattern.WithAlpha(style.PatternAlpha));
        Vector2 center = new(image.Width / 2f, image.Height / 2f);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                float clip = inside[x, y];
                if (clip <= 0f) continue;
                Vector2 p = new Vector2(x + 0.5f, y + 0.5f) - center;
                float a = Wave(p.X + p.Y), b = Wave(p.X - p.Y);
                float line = Math.Clamp(1.1f - MathF.Min(a, b) * 0.7071f, 0f, 1f);
                float dot = Math.Clamp(1.7f - MathF.Sqrt(a * a + b * b) * 0.7071f, 0f, 1f);
                float coverage = MathF.Max(line * 0.8f, dot) * clip;
                if (coverage > 0f) image.Blend(x, y, ink, coverage);
            }
        }
    }

    /// <summary>Distance (along the diagonal coordinate) to the nearest lattice line.</summary>
    private static float Wave(float value)
    {
        float t = value / LatticeSpacing;
        return MathF.Abs(t - MathF.Round(t)) * LatticeSpacing;
    }
}
