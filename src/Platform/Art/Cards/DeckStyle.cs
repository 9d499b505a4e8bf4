using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Cards;

/// <summary>
/// The look of one card-deck design: the standard deck and the three deck packages, whose sprite names end in
/// "_b", "_g" and "_c". Backs, hidden-card marks and card shoes of a design share these colours.
/// </summary>
public sealed record DeckStyle(string Suffix, Color4 Top, Color4 Bottom, Color4 Pattern, float PatternAlpha, ColorRamp Trim, Color4 TrimEdge, DeckEmblem Emblem)
{
    public static readonly DeckStyle Standard = new("", Premultiplied.Hex("1F3468"), Premultiplied.Hex("0D1838"),
        ArtPalette.Gold, 0.3f, ArtPalette.GoldRamp(), ArtPalette.GoldDark, DeckEmblem.Spade);

    public static readonly DeckStyle Royal = new("_b", Premultiplied.Hex("2B5FD9"), Premultiplied.Hex("12307F"),
        ArtPalette.SilverLight, 0.26f, ArtPalette.SilverRamp(), ArtPalette.SilverDeep, DeckEmblem.Crown);

    public static readonly DeckStyle Super = new("_g", Premultiplied.Hex("E9BF55"), Premultiplied.Hex("9A6A16"),
        Premultiplied.Hex("4A2F05"), 0.3f, new ColorRamp(Premultiplied.Hex("7A5410"), Premultiplied.Hex("3A2503")), Premultiplied.Hex("2A1A02"), DeckEmblem.Star);

    public static readonly DeckStyle Luxury = new("_c", Premultiplied.Hex("86192D"), Premultiplied.Hex("3C0711"),
        ArtPalette.Gold, 0.3f, ArtPalette.GoldRamp(), ArtPalette.GoldDark, DeckEmblem.Diamond);

    public static readonly IReadOnlyList<DeckStyle> All = [Standard, Royal, Super, Luxury];
}
