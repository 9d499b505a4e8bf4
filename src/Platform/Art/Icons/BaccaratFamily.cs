/*
 * Supplies the baccarat road marks as 32 × 32 recipes. Members lists the known names: four endings
 * for each prefix in Lettered, then the tie and pair marks. Recipe answers for a longer name that
 * starts with one of those prefixes and paints it as the filled disc. Both wrap a small drawing
 * method in a lambda through Mark, so nothing is drawn until the recipe is painted.
 */
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>
/// The baccarat road marks: filled lettered discs "Ingame_banker_icon", "Ingame_player_icon", "Ingame_tie_icon"
/// and "6_icon"; their hollow forms ending in "4" (the tie's a slash); the pair dots "Ingame_bpair_icon3",
/// "Ingame_ppair_icon3" and their ringed forms ending in "4"; the derived roads' marks, a plain ring ending in "3"
/// and a stroke ending in "2" (the small road takes the filled disc). A banker, player or super-six name with any
/// other ending is painted as the filled disc.
/// </summary>
public sealed class BaccaratFamily : SpriteFamily
{
    public const int Size = 32;

    private static readonly Color4 Banker = Premultiplied.Hex("E0323C");
    private static readonly Color4 Player = Premultiplied.Hex("2F6FE0");
    private static readonly Color4 Tie = Premultiplied.Hex("2EA85A");
    private static readonly Color4 SuperSix = Premultiplied.Hex("E8B23A");

    /// <summary>
    /// Reads the colours above while static fields initialise, so it must stay below them. Members
    /// and Recipe both walk this table, so a new row gains four listed names and the fallback at
    /// once.
    /// </summary>
    private static readonly (string Prefix, string Letter, Color4 Color)[] Lettered =
        [("Ingame_banker_icon", "B", Banker), ("Ingame_player_icon", "P", Player), ("6_icon", "6", SuperSix)];

    public override string Name => "baccarat";

    public override IEnumerable<SpriteRecipe> Members
    {
        get
        {
            // The loop variables are fresh in each pass, so a lambda that runs after the
            // enumeration still has its own letter and colour.
            foreach (var (prefix, letter, color) in Lettered)
            {
                yield return Mark(prefix, (image, ink) => Filled(image, ink, letter, color));
                // Only the six keeps its letter in the ring; banker and player pass null, so their
                // "4" and "3" forms look the same.
                yield return Mark(prefix + "4", (image, ink) => Hollow(image, ink, color, letter == "6" ? "6" : null));
                yield return Mark(prefix + "3", (image, ink) => Hollow(image, ink, color, null));
                yield return Mark(prefix + "2", (image, _) => Stroke(image, color));
            }
            yield return Mark("Ingame_tie_icon", (image, ink) => Filled(image, ink, "T", Tie));
            yield return Mark("Ingame_tie_icon4", (image, _) => Slash(image));
            yield return Mark("Ingame_bpair_icon3", (image, _) => PairDot(image, Banker, false));
            yield return Mark("Ingame_ppair_icon3", (image, _) => PairDot(image, Player, false));
            yield return Mark("Ingame_bpair_icon4", (image, _) => PairDot(image, Banker, true));
            yield return Mark("Ingame_ppair_icon4", (image, _) => PairDot(image, Player, true));
        }
    }

    /// <summary>
    /// Does not consult Members: "Ingame_banker_icon4" passed here would give the filled disc, as
    /// "Ingame_banker_icon7" does. The hollow and stroke forms come from Members alone. A bare
    /// prefix, a tie or a pair name returns null.
    /// </summary>
    public override SpriteRecipe? Recipe(string name)
    {
        foreach (var (prefix, letter, color) in Lettered)
        {
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal))
                return Mark(name, (image, ink) => Filled(image, ink, letter, color));
        }
        return null;
    }

    private static SpriteRecipe Mark(string name, SpritePaint paint) => new(name, Size, Size, paint);

    private static readonly Vector2 Middle = new(Size / 2f, Size / 2f);

    private static void Filled(PixelImage image, ITextInk ink, string letter, Color4 color)
    {
        var disc = new Disc(Middle, 13.5f);
        // The highlight sits up and left of the middle. The farthest point of the disc is about
        // 6.4 + 13.5 = 19.9 pixels from it, so a gradient radius of 20 reaches the dark end just
        // at the lower right edge.
        image.Fill(disc, new RadialGradient(Middle - new Vector2(4f, 5f), 20f, new ColorRamp(Premultiplied.Shade(color, 1.35f), Premultiplied.Shade(color, 0.8f))));
        image.Stroke(disc, 1.2f, Premultiplied.Shade(color, 0.5f));
        image.DrawText(ink, letter, 19, Middle + new Vector2(0f, 0.5f), Color4.White, TextStyle.Label.WithShadow(Color4.Black.WithAlpha(0.35f), new Vector2(0f, 1f)));
        IconKit.Sheen(image, Middle, 13.5f);
    }

    private static void Hollow(PixelImage image, ITextInk ink, Color4 color, string? letter)
    {
        image.Stroke(new Disc(Middle, 11.5f), 4f, color);
        if (letter is not null) image.DrawText(ink, letter, 15, Middle, color, TextStyle.Label);
    }

    private static void Slash(PixelImage image) => Stroke(image, Tie);

    /// <summary>
    /// Runs from lower left to upper right through Middle, as y grows downwards.
    /// </summary>
    private static void Stroke(PixelImage image, Color4 color) =>
        image.Fill(new Capsule(new Vector2(8f, 24f), new Vector2(24f, 8f), 4f), color);

    private static void PairDot(PixelImage image, Color4 color, bool ringed)
    {
        var dot = new Disc(Middle, ringed ? 7f : 6f);
        // The white disc must go first: the dot of radius 7 then covers all but its outer 1.5
        // pixels, which remain as the ring.
        if (ringed) image.Fill(dot with { Radius = 8.5f }, Color4.White);
        image.Fill(dot, new RadialGradient(Middle - new Vector2(2f, 2f), 9f, new ColorRamp(Premultiplied.Shade(color, 1.3f), color)));
    }
}
