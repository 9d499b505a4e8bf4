using System.Numerics;
using Platform.Artwork.Chips;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Tables;

/// <summary>
/// The blackjack table's own art: the felt "bj_table_felt" (a blue table with the payout lines along the dealer's
/// arc), the bet spots "bj_spot_main" (gold ring), "bj_spot_pair" (Perfect Pairs, rose), "bj_spot_side" (21+3 and
/// Bust It, teal) and their glow "bj_spot_glow", the seat plate "bj_seat_plate", the hand-value pill
/// "bj_value_plate", the dealer's plate "bj_dealer_plate" and the avatar rings "bj_avatar_ring" and
/// "bj_avatar_ring_me" (gold, the player's own); the betting chips "bj_chip_&lt;amount&gt;" of every amount the chip
/// buttons and the chip denominations name, the MAX chip "bj_chip_max", and the arrow "bj_arrow" that points at a seat.
/// </summary>
public sealed class BlackjackFamily : SpriteFamily
{
    private static readonly Color4 Rose = Premultiplied.Hex("E86F8C");
    private static readonly Color4 Teal = Premultiplied.Hex("52D1C4");
    private static readonly Color4 Plate = Premultiplied.Hex("101A30");

    public override string Name => "blackjack table";

    public override IEnumerable<SpriteRecipe> Members =>
    [
        new("bj_table_felt", FeltPainter.Width, FeltPainter.Height, Felt),
        new("bj_spot_main", 84, 84, (image, _) => Spot(image, ArtPalette.Gold, 3.5f)),
        new("bj_spot_pair", 56, 56, (image, _) => Spot(image, Rose, 3f)),
        new("bj_spot_side", 56, 56, (image, _) => Spot(image, Teal, 3f)),
        new("bj_spot_glow", 72, 72, Glow),
        new("bj_seat_plate", 96, 64, (image, _) => Pill(image, Plate.WithAlpha(0.86f), ArtPalette.GoldDeep, 14f), new SliceBorders(20, 20, 20, 20)),
        new("bj_value_plate", 64, 32, (image, _) => Pill(image, Color4.Black.WithAlpha(0.78f), ArtPalette.Silver, 15f), new SliceBorders(16, 15, 16, 15)),
        new("bj_dealer_plate", 96, 44, (image, _) => Pill(image, Plate.WithAlpha(0.7f), ArtPalette.Gold, 20f), new SliceBorders(22, 20, 22, 20)),
        new("bj_avatar_ring", 84, 84, (image, _) => Ring(image, ArtPalette.SilverRamp())),
        new("bj_avatar_ring_me", 84, 84, (image, _) => Ring(image, ArtPalette.GoldRamp())),
        .. ChipAmounts.Select(amount => new SpriteRecipe(ChipSprite(amount), ChipFamily.Size, ChipFamily.Size,
            (image, ink) => ChipPainter.Paint(image, ink, new ChipLook(ChipValues.ColorFor(amount), ArtPalette.Gold, ChipValues.Label(amount), true)))),
        new("bj_chip_max", ChipFamily.Size, ChipFamily.Size,
            (image, ink) => ChipPainter.Paint(image, ink, new ChipLook(Premultiplied.Hex("9E1B2E"), ArtPalette.Gold, "MAX", true))),
        new("bj_arrow", 48, 56, Arrow),
    ];

    /// <summary>
    /// The amounts a betting chip is painted for: the blackjack tables' chip buttons and the denominations a bet is
    /// split into.
    /// </summary>
    public static readonly long[] ChipAmounts =
    [
        10, 50, 100, 200, 250, 500, 1_000, 5_000, 10_000, 25_000, 50_000, 100_000, 200_000, 500_000,
        1_000_000, 2_000_000, 5_000_000, 10_000_000, 20_000_000, 50_000_000, 100_000_000, 200_000_000, 500_000_000, 1_000_000_000,
    ];

    /// <summary>The sprite of the betting chip of <paramref name="amount"/>; amounts without one of their own are drawn plain.</summary>
    public static string ChipSprite(long amount) => "bj_chip_" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // A gold arrow pointing down at a seat, with a dark rim so it reads on the felt and on the cards.
    private static void Arrow(PixelImage image, ITextInk _)
    {
        var head = new Polygon(new Vector2(4f, 24f), new Vector2(44f, 24f), new Vector2(24f, 52f));
        var shaft = new RoundedBox(PixelBox.FromSize(15f, 2f, 18f, 24f), 3f);
        var gold = LinearGradient.Vertical(image.Box, ArtPalette.GoldRamp());
        image.Fill(shaft, gold);
        image.Stroke(shaft, 1.5f, ArtPalette.GoldDeep);
        image.Fill(head, gold);
        image.Stroke(head, 1.5f, ArtPalette.GoldDeep);
    }

    // A blue table; the payout lines curve over the seats' arc below the dealer.
    private static void Felt(PixelImage image, ITextInk ink)
    {
        FeltPainter.Paint(image, FeltStyle.Blue);
        var arcCenter = new Vector2(640f, -180f);
        var line = Premultiplied.Hex("CFE0FF").WithAlpha(0.35f);
        image.Stroke(new Arc(arcCenter, 520f, MathF.PI * 0.28f, MathF.PI * 0.44f, 2f), 2f, line);
        image.Stroke(new Arc(arcCenter, 585f, MathF.PI * 0.3f, MathF.PI * 0.4f, 2f), 2f, line);
        var gold = ArtPalette.Gold.WithAlpha(0.8f);
        var style = TextStyle.Label.WithShadow(Color4.Black.WithAlpha(0.4f), new Vector2(0f, 2f));
        image.DrawText(ink, "BLACKJACK PAYS 3 TO 2", 26, new Vector2(640f, 296f), gold, style);
        image.DrawText(ink, "딜러는 16 이하에서 받고 17 이상에서 멈춥니다", 17, new Vector2(640f, 440f), line.WithAlpha(0.6f), TextStyle.Label);
        image.DrawText(ink, "INSURANCE PAYS 2 TO 1", 18, new Vector2(640f, 373f), line.WithAlpha(0.6f), TextStyle.Label);
    }

    private static void Spot(PixelImage image, Color4 ink, float width)
    {
        var center = new Vector2(image.Width / 2f, image.Height / 2f);
        float radius = image.Width / 2f - width - 2f;
        image.Fill(new Disc(center, radius), Color4.Black.WithAlpha(0.16f));
        image.Stroke(new Disc(center, radius), width, ink);
        image.Stroke(new Disc(center, radius - width - 2f), 1f, ink.WithAlpha(0.45f));
    }

    private static void Glow(PixelImage image, ITextInk _)
    {
        var center = new Vector2(image.Width / 2f, image.Height / 2f);
        image.Fill(new Disc(center, image.Width / 2f - 1f),
            new RadialGradient(center, new Vector2(image.Width / 2f, image.Height / 2f), new ColorRamp((0.55f, ArtPalette.GoldLight.WithAlpha(0.9f)), (1f, ArtPalette.Gold.WithAlpha(0f)))));
    }

    private static void Pill(PixelImage image, Color4 fill, Color4 edge, float radius)
    {
        var box = new RoundedBox(image.Box.Grow(-2f), radius);
        image.Fill(box, fill);
        image.Stroke(box, 1.5f, edge);
    }

    private static void Ring(PixelImage image, ColorRamp metal)
    {
        var center = new Vector2(image.Width / 2f, image.Height / 2f);
        image.Stroke(new Disc(center, image.Width / 2f - 5f), 6f, LinearGradient.Vertical(image.Box, metal));
    }
}
