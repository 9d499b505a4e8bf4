using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Tables;

/// <summary>
/// The baccarat table's own art: the felt "bc_table_felt" (a deep jade, a gold line over the seats' arc), the card
/// rows "bc_row_player" (blue) and "bc_row_banker" (red) with two upright card places and the third card's place
/// turned sideways, the upright shoe "bc_shoe" with a card at its mouth, the seat plates "bc_seat_plate" (taken)
/// and "bc_seat_empty" (free), the sit button "bc_sit_button", the watcher's panel "bc_watch_panel", the room line
/// plate "bc_room_plate" and the round ribbon "bc_round_ribbon".
/// </summary>
public sealed class BaccaratTableFamily : SpriteFamily
{
    private static readonly FeltStyle Jade = new(
        Premultiplied.Hex("173229"), Premultiplied.Hex("040907"), Premultiplied.Hex("3E2A1E"), Premultiplied.Hex("140C07"),
        Premultiplied.Hex("2F9C70"), Premultiplied.Hex("176647"), Premultiplied.Hex("083222"), ArtPalette.GoldRamp());

    private static readonly Color4 PlayerBlue = Premultiplied.Hex("3C86F0");
    private static readonly Color4 BankerRed = Premultiplied.Hex("E8464A");
    private static readonly Color4 PlateFill = Premultiplied.Hex("0A1A14");
    private static readonly Color4 Wood = Premultiplied.Hex("4A2A16");
    private static readonly Color4 WoodDark = Premultiplied.Hex("1C0E06");

    public override string Name => "baccarat table";

    public override bool SharesAtlas => false;

    public override IEnumerable<SpriteRecipe> Members =>
    [
        new("bc_table_felt", FeltPainter.Width, FeltPainter.Height, (image, _) => Felt(image)),
        new("bc_row_player", 330, 170, (image, _) => CardRow(image, PlayerBlue)),
        new("bc_row_banker", 330, 170, (image, _) => CardRow(image, BankerRed)),
        new("bc_shoe", 96, 132, (image, _) => Shoe(image)),
        new("bc_seat_plate", 96, 72, (image, _) => Plate(image, PlateFill.WithAlpha(0.92f), ArtPalette.GoldLight, ArtPalette.GoldDeep, 16f), new SliceBorders(22, 22, 22, 22)),
        new("bc_seat_empty", 96, 72, (image, _) => Plate(image, Color4.Black.WithAlpha(0.5f), ArtPalette.Silver.WithAlpha(0.5f), ArtPalette.SilverDeep.WithAlpha(0.4f), 16f), new SliceBorders(22, 22, 22, 22)),
        new("bc_sit_button", 96, 36, (image, _) => Button(image), new SliceBorders(18, 17, 18, 17)),
        new("bc_watch_panel", 96, 72, (image, _) => Plate(image, ArtPalette.NavyDeep.WithAlpha(0.9f), ArtPalette.GoldLight, ArtPalette.GoldDeep, 18f), new SliceBorders(24, 24, 24, 24)),
        new("bc_room_plate", 96, 36, (image, _) => Plate(image, Color4.Black.WithAlpha(0.62f), ArtPalette.Silver.WithAlpha(0.4f), ArtPalette.SilverDeep.WithAlpha(0.3f), 17f), new SliceBorders(18, 17, 18, 17)),
        new("bc_round_ribbon", 240, 48, (image, _) => Ribbon(image)),
    ];

    // The seats' arc: a double gold line the seats sit on, under the card rows.
    private static void Felt(PixelImage image)
    {
        FeltPainter.Paint(image, Jade);
        var arcCenter = new Vector2(640f, -700f);
        var gold = ArtPalette.Gold.WithAlpha(0.5f);
        image.Stroke(new Arc(arcCenter, 1170f, MathF.PI * 0.38f, MathF.PI * 0.24f, 2f), 2.5f, gold);
        image.Stroke(new Arc(arcCenter, 1182f, MathF.PI * 0.385f, MathF.PI * 0.23f, 2f), 1f, gold.WithAlpha(0.3f));
    }

    // A translucent tray with a coloured double rim; two upright card places and the third card's, turned sideways.
    private static void CardRow(PixelImage image, Color4 colour)
    {
        var tray = new RoundedBox(image.Box.Grow(-4f), 18f);
        image.Shadow(tray, new Vector2(0f, 4f), 8f, Color4.Black.WithAlpha(0.35f));
        image.Fill(tray, LinearGradient.Vertical(tray.Box, Color4.Black.WithAlpha(0.18f), Color4.Black.WithAlpha(0.4f)));
        image.Stroke(tray, 3f, colour.WithAlpha(0.95f));
        image.Stroke(tray with { Box = tray.Box.Grow(-6f), Radius = 13f }, 1f, colour.WithAlpha(0.4f));
        foreach (var place in new[] { PixelBox.Around(new(70f, 85f), 36f, 50f), PixelBox.Around(new(152f, 85f), 36f, 50f), PixelBox.Around(new(256f, 85f), 50f, 36f) })
            CardPlace(image, place, colour);
    }

    private static void CardPlace(PixelImage image, PixelBox place, Color4 colour)
    {
        var card = new RoundedBox(place, 7f);
        image.Fill(card, colour.WithAlpha(0.1f));
        image.Stroke(card, 1.5f, Color4.White.WithAlpha(0.35f));
        image.Stroke(new Disc(place.Center, 12f), 1f, Color4.White.WithAlpha(0.18f));
    }

    // Seen from the players: a wooden body narrowing to its mouth, a gold trim, the deck's backs behind a window
    // and the next card leaning out of the mouth.
    private static void Shoe(PixelImage image)
    {
        var body = new Polygon(new Vector2(10f, 8f), new Vector2(86f, 8f), new Vector2(92f, 124f), new Vector2(4f, 124f));
        image.Shadow(body, new Vector2(0f, 5f), 8f, Color4.Black.WithAlpha(0.6f));
        image.Fill(body, LinearGradient.Vertical(image.Box, ColorRamp.Even(Premultiplied.Shade(Wood, 1.3f), Wood, WoodDark)));
        image.Grain(0.06f, 41, CoverageMask.Of(body, image.Width, image.Height), blotchScale: 4f, blotchAmount: 0.06f);
        image.Stroke(body, 2f, LinearGradient.Vertical(image.Box, ArtPalette.GoldRamp()));

        var window = new RoundedBox(new PixelBox(20f, 20f, 76f, 62f), 5f);
        image.Fill(window, ArtPalette.NavyDeep);
        for (int i = 0; i < 6; i++)
            image.Fill(new RoundedBox(new PixelBox(22f, 24f + (i * 6.5f), 74f, 28f + (i * 6.5f)), 1.5f), i % 2 == 0 ? ArtPalette.Navy : ArtPalette.NavyLight);
        image.Stroke(window, 1.5f, ArtPalette.GoldDeep);

        var mouth = new RoundedBox(new PixelBox(14f, 84f, 82f, 112f), 6f);
        image.Fill(mouth, Color4.Black.WithAlpha(0.75f));
        image.Stroke(mouth, 1.5f, ArtPalette.Gold);
        var card = new Turned<RoundedBox>(new RoundedBox(new PixelBox(28f, 90f, 68f, 118f), 3f), new Vector2(48f, 104f), -0.12f);
        image.Fill(card, LinearGradient.Vertical(image.Box, ArtPalette.NavyLight, ArtPalette.Navy));
        image.Stroke(card, 1.5f, ArtPalette.Ivory);
    }

    private static void Plate(PixelImage image, Color4 fill, Color4 rimLight, Color4 rimDeep, float radius)
    {
        var box = new RoundedBox(image.Box.Grow(-2f), radius);
        image.Fill(box, fill);
        image.Fill(box with { Box = box.Box with { Bottom = box.Box.Top + (box.Box.Height * 0.45f) } },
            LinearGradient.Vertical(box.Box, Color4.White.WithAlpha(0.07f), Color4.White.WithAlpha(0f)));
        image.Stroke(box, 2f, LinearGradient.Vertical(image.Box, rimLight, rimDeep));
    }

    private static void Button(PixelImage image)
    {
        var box = new RoundedBox(image.Box.Grow(-2f), 16f);
        image.Shadow(box, new Vector2(0f, 2f), 3f, Color4.Black.WithAlpha(0.5f));
        image.Fill(box, LinearGradient.Vertical(image.Box, ColorRamp.Even(ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDeep)));
        image.Stroke(box, 1.5f, ArtPalette.GoldDark);
    }

    private static LinearGradient Across(PixelBox box, ColorRamp ramp) => new(new Vector2(box.Left, 0f), new Vector2(box.Right, 0f), ramp);

    // A dark ribbon whose ends fade out, with a gold hairline above and below.
    private static void Ribbon(PixelImage image)
    {
        var band = new PixelBox(0f, 6f, image.Width, image.Height - 6f);
        var fade = new ColorRamp((0f, Color4.Black.WithAlpha(0f)), (0.25f, Color4.Black.WithAlpha(0.7f)), (0.75f, Color4.Black.WithAlpha(0.7f)), (1f, Color4.Black.WithAlpha(0f)));
        image.Fill(new RoundedBox(band, 0f), Across(band, fade));
        var line = new ColorRamp((0f, ArtPalette.Gold.WithAlpha(0f)), (0.5f, ArtPalette.Gold), (1f, ArtPalette.Gold.WithAlpha(0f)));
        image.Fill(new RoundedBox(band with { Bottom = band.Top + 1.5f }, 0f), Across(band, line));
        image.Fill(new RoundedBox(band with { Top = band.Bottom - 1.5f }, 0f), Across(band, line));
    }
}
