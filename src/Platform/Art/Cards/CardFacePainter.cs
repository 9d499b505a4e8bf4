/*
 * Composes a card face in layers: blank stock first, then the two corner indices, then a centre
 * chosen by rank. Paint checks the rank and directs the work to Ace, Court or the pip layout,
 * while Indices runs for all ranks. Text size is found by measuring a rendered "K", so the letters
 * meet a height in pixels whatever the font's proportions. Rendering text may yield nothing; the
 * code then leaves out that label or letter and still draws the suits.
 */
using System.Numerics;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>
/// Paints a card face: ivory stock, the rank and a small suit in the top-left corner and again upside down in the
/// bottom-right, then the traditional pip pattern for two to ten, one large pip for an ace, and a framed letter
/// under a gold emblem for the court cards.
/// </summary>
public static class CardFacePainter
{
    /// <summary>
    /// Trial size at which "K" is measured before scaling. If it comes out 28 pixels tall and 25
    /// are wanted, the result is 40 * 25 / 28, rounded to 36; if nothing is rendered, 40 itself is
    /// used.
    /// </summary>
    private const int ReferenceSize = 40;
    private static readonly Vector2 Middle = new(CardGeometry.Width / 2f, CardGeometry.Height / 2f);

    /// <summary>The rank as a card prints it: "A", "2" … "10", "J", "Q", "K".</summary>
    public static string RankText(int rank) => rank switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Paints the face of a rank from 1 (ace) to 13 (king).</summary>
    public static void Paint(PixelImage image, ITextInk ink, Suit suit, int rank)
    {
        // Checked before anything is painted, so a bad rank leaves the image untouched. The switch
        // below relies on it: its default case would otherwise receive ranks such as 0.
        if (rank is < 1 or > 13) throw new ArgumentOutOfRangeException(nameof(rank), rank, "Card ranks run from 1 to 13.");
        CardStock.Paint(image);
        Indices(image, ink, suit, rank);
        switch (rank)
        {
            case 1:
                Ace(image, suit);
                break;
            case > 10:
                Court(image, ink, suit, rank);
                break;
            default:
                foreach ((Vector2 center, float height, bool upsideDown) in PipLayout.For(rank))
                    SuitInk.Pip(image, new SuitShape(suit, center, height, upsideDown));
                break;
        }
    }

    /// <summary>The pixel size at which capitals of the index face are <paramref name="capHeight"/> tall.</summary>
    private static int SizeForCapHeight(ITextInk ink, float capHeight) =>
        ink.Render("K", ReferenceSize, InkFace.Index) is { } k ? (int)MathF.Round(ReferenceSize * capHeight / k.Height) : ReferenceSize;

    private static void Indices(PixelImage image, ITextInk ink, Suit suit, int rank)
    {
        // Starting height for the suit when no label could be rendered; a rendered label replaces
        // it further down.
        float suitTop = CardGeometry.IndexTop + 3f;
        if (ink.Render(RankText(rank), SizeForCapHeight(ink, CardGeometry.IndexCapHeight), InkFace.Index) is { } label)
        {
            // Too wide a label, which the two-character "10" is the likeliest to be, is squeezed
            // to 26 pixels in width only, so it stays as tall as the other ranks.
            CoverageMask mask = label.Width > CardGeometry.IndexMaxWidth ? label.Mask.ScaledTo((int)CardGeometry.IndexMaxWidth, label.Height) : label.Mask;
            int x = (int)MathF.Round(CardGeometry.IndexCenterX - mask.Width / 2f), y = (int)CardGeometry.IndexTop;
            image.Stamp(mask, x, y, SuitInk.Over(suit, PixelBox.FromSize(x, y, mask.Width, mask.Height)));
            // Half-turn about the card's centre: a 26-pixel mask at x = 4 goes to 134 - 4 - 26 =
            // 104, which leaves the same 4 pixels at the right edge.
            int mirroredX = CardGeometry.Width - x - mask.Width, mirroredY = CardGeometry.Height - y - mask.Height;
            image.Stamp(mask.Rotated180(), mirroredX, mirroredY, new SolidPaint(SuitInk.Flat(suit)));
            // Using at least the nominal cap height keeps the suit at one level for slightly
            // shorter labels: 9 + 25 + 4 = 38. A taller label pushes it down instead of touching
            // it.
            suitTop = y + MathF.Max(mask.Height, CardGeometry.IndexCapHeight) + 4f;
        }
        var corner = new Vector2(CardGeometry.IndexCenterX, suitTop + CardGeometry.IndexSuitHeight / 2f);
        SuitInk.Pip(image, new SuitShape(suit, corner, CardGeometry.IndexSuitHeight));
        // Subtracting the centre from the card's size gives its half-turn image, so (17.5, 46)
        // becomes (116.5, 132).
        SuitInk.Pip(image, new SuitShape(suit, new Vector2(CardGeometry.Width, CardGeometry.Height) - corner, CardGeometry.IndexSuitHeight, true));
    }

    private static void Ace(PixelImage image, Suit suit)
    {
        // Only the ace of spades gets the double gold ring; its 62-unit pip reaches 31 from the
        // middle, inside the inner radius of 40.5.
        if (suit == Suit.Spade)
        {
            image.Stroke(new Disc(Middle, 44f), 1.4f, ArtPalette.Gold);
            image.Stroke(new Disc(Middle, 40.5f), 0.8f, ArtPalette.GoldDeep.WithAlpha(0.7f));
        }
        float height = suit == Suit.Spade ? 62f : 58f;
        image.Shadow(new SuitShape(suit, Middle, height), new Vector2(0f, 1.5f), 3f, ArtPalette.Shadow.WithAlpha(0.18f));
        SuitInk.Pip(image, new SuitShape(suit, Middle, height));
    }

    private static void Court(PixelImage image, ITextInk ink, Suit suit, int rank)
    {
        // The frame starts at x = 35, clear of the index column, whose labels end by about 17.5 +
        // 13 = 30.5.
        var frame = new RoundedBox(new PixelBox(35f, 17f, CardGeometry.Width - 35f, CardGeometry.Height - 17f), 6f);
        Color4 top = SuitInk.IsRed(suit) ? Premultiplied.Hex("FFF3EA") : Premultiplied.Hex("F1F4FA");
        Color4 bottom = SuitInk.IsRed(suit) ? Premultiplied.Hex("F6DED0") : Premultiplied.Hex("DCE3EE");
        image.Fill(frame, LinearGradient.Vertical(frame.Box, top, bottom));
        image.Stroke(frame, 2f, LinearGradient.Vertical(frame.Box, ArtPalette.GoldRamp()));
        image.Stroke(frame with { Box = frame.Box.Grow(-3.5f), Radius = 3.5f }, 0.9f, SuitInk.Flat(suit).WithAlpha(0.35f));

        CourtEmblem.Paint(image, rank, suit, new Vector2(Middle.X, 44f));
        int size = SizeForCapHeight(ink, 46f);
        var letterCenter = new Vector2(Middle.X, 95f);
        var style = TextStyle.Index.WithOutline(ArtPalette.GoldDeep, 1.4f);
        // This rendering only supplies the letter's size, so that the suit paint spans exactly its
        // height and width; DrawText does the drawing.
        if (ink.Render(RankText(rank), size, InkFace.Index) is { } letter)
        {
            PixelBox box = PixelBox.Around(letterCenter, letter.Width / 2f, letter.Height / 2f);
            image.DrawText(ink, RankText(rank), size, letterCenter, SuitInk.Over(suit, box), style);
        }
        SuitInk.Pip(image, new SuitShape(suit, new Vector2(Middle.X, 137f), 22f));
    }
}
