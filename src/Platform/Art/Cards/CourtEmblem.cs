/*
 * Draws the small gold emblem of a court card around a given centre point. Paint picks the drawing
 * by rank, and each one works back to front: shadow, gold body, then details on top. Corner
 * coordinates are pixel offsets from the centre with negative y upwards, and Offset turns them
 * into image positions.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>The gold emblem above a court card's letter: a crown for the king, a tiara for the queen, a shield for the jack.</summary>
internal static class CourtEmblem
{
    private static readonly Color4 Ruby = Premultiplied.Hex("D3213A");
    private static readonly Color4 Sapphire = Premultiplied.Hex("2D63D8");

    public static void Paint(PixelImage image, int rank, Suit suit, Vector2 at)
    {
        // Any rank other than 12 or 13 gets the shield, so the caller must make sure it is a court
        // card.
        switch (rank)
        {
            case 13:
                Crown(image, at);
                break;
            case 12:
                Tiara(image, at);
                break;
            default:
                Shield(image, at, suit);
                break;
        }
    }

    private static void Crown(PixelImage image, Vector2 at)
    {
        // The corners run from bottom left over the three points to bottom right; the closing edge
        // forms the base.
        var spikes = Offset(at, new(-19, 8), new(-21, -8), new(-10.5f, 0), new(0, -13), new(10.5f, 0), new(21, -8), new(19, 8));
        image.Shadow(new Polygon(spikes), new Vector2(0, 1.5f), 2.5f, ArtPalette.Shadow.WithAlpha(0.25f));
        Metal.Gold(image, new Polygon(spikes));
        foreach (var (x, y, r) in new[] { (-21f, -8f, 2.6f), (0f, -13f, 3f), (21f, -8f, 2.6f) })
            Metal.Gold(image, new Disc(at + new Vector2(x, y), r), 0.8f);
        // The band spans y from +6 to +13, hiding the base edge at +8. Its middle is +9.5, which
        // is where the three jewels sit.
        Metal.Gold(image, new RoundedBox(PixelBox.FromSize(at.X - 20, at.Y + 6, 40, 7), 1.5f));
        image.Fill(new Disc(at + new Vector2(0, 9.5f), 2.3f), Ruby);
        image.Fill(new Disc(at + new Vector2(-11, 9.5f), 1.7f), Sapphire);
        image.Fill(new Disc(at + new Vector2(11, 9.5f), 1.7f), Sapphire);
    }

    private static void Tiara(PixelImage image, Vector2 at)
    {
        var arches = Offset(at, new(-17, 8), new(-18, -3), new(-8.5f, 3), new(0, -6), new(8.5f, 3), new(18, -3), new(17, 8));
        image.Shadow(new Polygon(arches), new Vector2(0, 1.5f), 2.5f, ArtPalette.Shadow.WithAlpha(0.25f));
        Metal.Gold(image, new Polygon(arches));
        Metal.Gold(image, new Disc(at + new Vector2(-18, -3), 2.3f), 0.8f);
        Metal.Gold(image, new Disc(at + new Vector2(18, -3), 2.3f), 0.8f);
        // The gem reaches down to -3 and so overlaps the middle peak at -6, which makes it look
        // mounted rather than floating.
        var gem = new Polygon(Offset(at, new(0, -15), new(4.5f, -9), new(0, -3), new(-4.5f, -9)));
        image.Fill(gem, LinearGradient.Vertical(gem.Bounds, Premultiplied.Shade(Ruby, 1.4f), Ruby));
        image.Stroke(gem, 0.8f, ArtPalette.GoldDark);
        Metal.Gold(image, new RoundedBox(PixelBox.FromSize(at.X - 18, at.Y + 6, 36, 6), 1.5f));
        image.Fill(new Disc(at + new Vector2(0, 9), 1.9f), Sapphire);
    }

    private static void Shield(PixelImage image, Vector2 at, Suit suit)
    {
        var shield = new Polygon(Offset(at, new(-12, -11), new(12, -11), new(12, 1), new(0, 13), new(-12, 1)));
        image.Shadow(shield, new Vector2(0, 1.5f), 2.5f, ArtPalette.Shadow.WithAlpha(0.25f));
        Metal.Gold(image, shield);
        // A smaller outline of the same form, engraved inside the gold edge; the suit follows last
        // and lies over it.
        image.Stroke(new Polygon(Offset(at, new(-8.5f, -7.5f), new(8.5f, -7.5f), new(8.5f, 0), new(0, 8.8f), new(-8.5f, 0))), 0.9f, ArtPalette.GoldDark.WithAlpha(0.7f));
        SuitInk.Pip(image, new SuitShape(suit, at + new Vector2(0, -1), 10f));
    }

    /// <summary>
    /// Returns a new array in the given order, which matters because the polygon joins the corners
    /// in sequence.
    /// </summary>
    private static Vector2[] Offset(Vector2 at, params Vector2[] corners) => [.. corners.Select(c => at + c)];
}
