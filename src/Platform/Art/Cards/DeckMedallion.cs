/*
 * Paints the round centrepiece of a card back at any centre and radius. Paint builds the disc and
 * its rings, then Emblem picks the mark for the deck and passes its shapes to Emboss, which gives
 * them a common raised look. Shapes scale with the radius, while line widths and shadows are fixed
 * in pixels.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>The round medallion of a deck design: a trimmed disc in the deck's deep colour holding its emblem.</summary>
internal static class DeckMedallion
{
    public static void Paint(PixelImage image, DeckStyle style, Vector2 center, float radius)
    {
        var disc = new Disc(center, radius);
        image.Shadow(disc, new Vector2(0f, 1.5f), 4f, ArtPalette.Shadow.WithAlpha(0.4f));
        // The light sits 0.4 radius above the centre, so the bottom edge is 1.4 radii away and
        // just reaches the darker colour.
        image.Fill(disc, new RadialGradient(center - new Vector2(0f, radius * 0.4f), radius * 1.4f, new ColorRamp(style.Top, style.Bottom)));
        image.Stroke(disc, 2.4f, LinearGradient.Vertical(disc.Bounds, style.Trim));
        // The inner ring is 4 pixels in, so the radius must be larger than that.
        image.Stroke(disc with { Radius = radius - 4f }, 0.8f, style.Pattern.WithAlpha(0.6f));
        Emblem(image, style, center, radius * 1.1f);
    }

    private static void Emblem(PixelImage image, DeckStyle style, Vector2 center, float size)
    {
        // One gradient covers the whole emblem area, so the crown and its separate band are lit as
        // a single piece.
        var light = LinearGradient.Vertical(PixelBox.Around(center, size / 2f, size / 2f), style.Trim);
        switch (style.Emblem)
        {
            case DeckEmblem.Spade:
                Emboss(image, new SuitShape(Suit.Spade, center, size * 0.78f), light, style.TrimEdge);
                break;
            case DeckEmblem.Diamond:
                Emboss(image, new SuitShape(Suit.Diamond, center, size * 0.8f), light, style.TrimEdge);
                break;
            case DeckEmblem.Star:
                Emboss(image, Polygon.Star(center, size * 0.42f, size * 0.18f, 5), light, style.TrimEdge);
                break;
            default:
                // Corners are fractions of the size: at radius 25 the size is 27.5, and -0.42 lies
                // 11.55 pixels left of the centre.
                var crown = new Polygon([.. new Vector2[] { new(-0.38f, 0.2f), new(-0.42f, -0.2f), new(-0.2f, 0.02f), new(0f, -0.3f), new(0.2f, 0.02f), new(0.42f, -0.2f), new(0.38f, 0.2f) }
                    .Select(c => center + c * size)]);
                Emboss(image, crown, light, style.TrimEdge);
                // The band starts at 0.17, just above the crown's base at 0.2, so the two pieces
                // join without a gap.
                Emboss(image, new RoundedBox(PixelBox.FromSize(center.X - 0.38f * size, center.Y + 0.17f * size, 0.76f * size, 0.12f * size), 1.5f), light, style.TrimEdge);
                break;
        }
    }

    /// <summary>
    /// The struct constraint lets different shapes pass without boxing. Shadow, fill and edge must
    /// keep this order, or the shadow would darken the metal.
    /// </summary>
    private static void Emboss<TShape>(PixelImage image, in TShape shape, in LinearGradient paint, Color4 edge)
        where TShape : struct, IShape
    {
        image.Shadow(shape, new Vector2(0f, 1f), 2f, ArtPalette.Shadow.WithAlpha(0.5f));
        image.Fill(shape, paint);
        image.Stroke(shape, 0.8f, edge.WithAlpha(0.8f));
    }
}
