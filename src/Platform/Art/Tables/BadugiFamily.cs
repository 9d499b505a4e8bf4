using System.Numerics;
using Platform.Artwork.Icons;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Tables;

/// <summary>
/// The Badugi table's own sprites: its felt "Baduki_bg" (a deep indigo, set apart from the stud tables' emerald),
/// the boss mark "baduki_icon_boss", the lit and dark round markers "baduki_turn_on" and "baduki_turn_off" of
/// the morning, afternoon and evening exchanges, and the high-stakes glow "baduki_tension" behind a large pot.
/// </summary>
public sealed class BadugiFamily : SpriteFamily
{
    private static readonly FeltStyle Indigo = new(
        Premultiplied.Hex("1C2238"), Premultiplied.Hex("06070D"), Premultiplied.Hex("3B2A21"), Premultiplied.Hex("120B08"),
        Premultiplied.Hex("4F56B8"), Premultiplied.Hex("2C317A"), Premultiplied.Hex("12143F"), ArtPalette.GoldRamp());

    public override string Name => "badugi table";

    public override bool SharesAtlas => false;

    public override IEnumerable<SpriteRecipe> Members =>
    [
        new SpriteRecipe("Baduki_bg", FeltPainter.Width, FeltPainter.Height, (image, _) => FeltPainter.Paint(image, Indigo)),
        new SpriteRecipe("baduki_icon_boss", 44, 44, (image, ink) => Mark(image, ink, "보스", Premultiplied.Hex("D9363E"))),
        new SpriteRecipe("baduki_turn_on", 40, 40, (image, _) => Marker(image, lit: true)),
        new SpriteRecipe("baduki_turn_off", 40, 40, (image, _) => Marker(image, lit: false)),
        new SpriteRecipe("baduki_tension", 128, 128, (image, _) => Tension(image)),
    ];

    // A red heat fading to gold at its rim, drawn stretched behind the pot.
    private static void Tension(PixelImage image)
    {
        var center = new Vector2(image.Width / 2f, image.Height / 2f);
        image.Fill(new Disc(center, image.Width / 2f - 1f), new RadialGradient(center, center,
            new ColorRamp((0f, Premultiplied.Hex("D9363E").WithAlpha(0.55f)), (0.6f, ArtPalette.Gold.WithAlpha(0.35f)), (1f, ArtPalette.Gold.WithAlpha(0f)))));
    }

    private static void Mark(PixelImage image, ITextInk ink, string text, Color4 color)
    {
        var center = new Vector2(22f, 21.5f);
        IconKit.Medallion(image, center, 19f, color, ArtPalette.GoldRamp(), 2.5f);
        var (caption, style) = IconKit.CaptionOn(color);
        IconKit.Label(image, ink, text, center + new Vector2(0f, 0.5f), 16, 30f, caption, style);
        IconKit.Sheen(image, center, 19f);
    }

    private static void Marker(PixelImage image, bool lit)
    {
        var center = new Vector2(20f, 20f);
        IconKit.Medallion(image, center, 15f, lit ? Premultiplied.Hex("FFC83D") : Premultiplied.Hex("2A3042"), ArtPalette.SilverRamp(), 2f);
        if (lit)
        {
            IconKit.Sheen(image, center, 15f);
        }
    }
}
