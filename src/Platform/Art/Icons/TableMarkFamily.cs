using System.Numerics;
using Platform.Artwork.Cards;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>
/// The small marks of a table seat and its texts: blind marks ("Ingame_icon_small", "_big", "_post",
/// "icon_straddle", the room master's "Ingame_icon_master"), betting-action badges "bet_icon_{action}" in the action's lower-case object name (check,
/// bbing, ddadang, quarter, harf, max, allin, die, call, full, smallblind, bigblind, bet, raise, fold), the mini
/// suits "icon_trumpMin1" … "4" (club, heart, diamond, spade) and the Korean unit words of amounts
/// ("common_hangul_j" 조, "_y" 억, "_m" 만, "_chip" 칩, "_gold" 골드), and "NONE", the clear unit of an amount
/// that has no unit word (a unit slot shows it rather than hide itself).
/// </summary>
public sealed class TableMarkFamily : SpriteFamily
{
    /// <summary>The unit sprite of an amount without a unit word: painted clear.</summary>
    public const string NoUnit = "NONE";

    private static readonly (string Name, string Text, string Color)[] Blinds =
    [
        ("Ingame_icon_small", "SB", "2F8FE0"),
        ("Ingame_icon_big", "BB", "E0A21E"),
        ("Ingame_icon_post", "PB", "8E3BD6"),
        ("icon_straddle", "ST", "D9363E"),
        ("Ingame_icon_master", "방장", "C2185B"),
    ];

    private static readonly (string Action, string Text, string Color)[] Actions =
    [
        ("check", "체크", "1F9E8E"), ("bbing", "삥", "3D7BE0"), ("ddadang", "따당", "E0782A"), ("quarter", "쿼터", "D9A21E"),
        ("harf", "하프", "E24A4A"), ("max", "맥스", "B3261E"), ("allin", "올인", "8E3BD6"), ("die", "다이", "5A616E"),
        ("call", "콜", "2EA85A"), ("full", "풀", "C2185B"), ("smallblind", "스몰", "2F8FE0"), ("bigblind", "빅", "E0A21E"),
        ("bet", "벳", "3D7BE0"), ("raise", "레이즈", "E24A4A"), ("fold", "폴드", "5A616E"),
    ];

    private static readonly (string Name, string Text, int Width)[] Units =
    [
        ("common_hangul_j", "조", 40), ("common_hangul_y", "억", 40), ("common_hangul_m", "만", 40), ("common_hangul_chip", "칩", 40), ("common_hangul_gold", "골드", 76),
    ];

    private static readonly Suit[] MiniSuits = [Suit.Club, Suit.Heart, Suit.Diamond, Suit.Spade];

    public override string Name => "table marks";

    public override IEnumerable<SpriteRecipe> Members
    {
        get
        {
            foreach (var (name, text, color) in Blinds)
                yield return new SpriteRecipe(name, 44, 44, (image, ink) => Blind(image, ink, text, Premultiplied.Hex(color)));
            foreach (var (action, text, color) in Actions)
                yield return new SpriteRecipe("bet_icon_" + action, 96, 38, (image, ink) => ActionBadge(image, ink, text, Premultiplied.Hex(color)));
            for (int i = 0; i < MiniSuits.Length; i++)
            {
                Suit suit = MiniSuits[i];
                yield return new SpriteRecipe($"icon_trumpMin{i + 1}", 28, 28, (image, _) => MiniSuit(image, suit));
            }
            foreach (var (name, text, width) in Units)
                yield return new SpriteRecipe(name, width, 44, (image, ink) => Unit(image, ink, text));
            yield return new SpriteRecipe(NoUnit, 40, 44, static (_, _) => { });
        }
    }

    private static void Blind(PixelImage image, ITextInk ink, string text, Color4 color)
    {
        var center = new Vector2(22f, 21.5f);
        IconKit.Medallion(image, center, 19f, color, ArtPalette.SilverRamp(), 2.5f);
        var (caption, style) = IconKit.CaptionOn(color);
        IconKit.Label(image, ink, text, center + new Vector2(0f, 0.5f), 20, 26f, caption, style);
        IconKit.Sheen(image, center, 19f);
    }

    private static void ActionBadge(PixelImage image, ITextInk ink, string text, Color4 color)
    {
        var pill = new RoundedBox(new PixelBox(3f, 2f, 93f, 34f), 16f);
        image.Shadow(pill, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.5f));
        image.Fill(pill, LinearGradient.Vertical(pill.Box, Premultiplied.Shade(color, 1.3f), Premultiplied.Shade(color, 0.7f)));
        image.Fill(new RoundedBox(new PixelBox(7f, 4f, 89f, 17f), 12f), Color4.White.WithAlpha(0.18f), 2f);
        image.Stroke(pill, 1.6f, LinearGradient.Vertical(pill.Box, ArtPalette.GoldRamp()));
        var (caption, style) = IconKit.CaptionOn(color);
        IconKit.Label(image, ink, text, pill.Box.Center, 21, 76f, caption, style);
    }

    private static void MiniSuit(PixelImage image, Suit suit)
    {
        var shape = new SuitShape(suit, new Vector2(14f, 14f), 20f);
        image.Fill(shape, Color4.White, 1f);
        image.Stroke(shape, 3f, Color4.White);
        SuitInk.Pip(image, shape);
    }

    private static void Unit(PixelImage image, ITextInk ink, string text)
    {
        var center = new Vector2(image.Width / 2f, 22f);
        var gold = LinearGradient.Vertical(PixelBox.Around(center, 20f, 15f), ArtPalette.GoldRamp());
        var style = TextStyle.Label.WithOutline(ArtPalette.GoldDark, 2f).WithShadow(Color4.Black.WithAlpha(0.5f), new Vector2(0f, 2f));
        image.DrawText(ink, text, TextPainter.FitSize(ink, text, 34, image.Width - 8f, 34f, InkFace.Label), center, gold, style);
    }
}
