using Platform.Artwork.Library;

namespace Platform.Artwork.Cards;

/// <summary>
/// Every card a table shows, in one atlas: the 52 faces ("card_{suit}_{rank}", suits 0 spade, 1 diamond, 2 heart,
/// 3 club, ranks 1 to 13), the backs of the four deck designs ("card_back" and its "_b", "_g", "_c" variants) and
/// the hidden-card marks ("common_card_hidden" and variants), the gold cut card "card_shuffle" that ends a
/// baccarat shoe, the red one "card_red" near a blackjack shoe's end, and the gold edge "card_select_frame" over a card chosen for an exchange.
/// </summary>
public sealed class CardFamily : SpriteFamily
{
    public const string BackName = "card_back";
    public const string HiddenName = "common_card_hidden";

    public override string Name => "cards";

    public override IEnumerable<SpriteRecipe> Members
    {
        get
        {
            foreach (Suit suit in Enum.GetValues<Suit>())
            {
                for (int rank = 1; rank <= 13; rank++)
                {
                    (Suit s, int r) = (suit, rank);
                    yield return Card(FaceName(suit, rank), (image, ink) => CardFacePainter.Paint(image, ink, s, r));
                }
            }
            foreach (DeckStyle style in DeckStyle.All)
            {
                yield return Card(BackName + style.Suffix, (image, _) => CardBackPainter.Paint(image, style));
                yield return Card(HiddenName + style.Suffix, (image, ink) => HiddenMarkPainter.Paint(image, ink, style));
            }
            yield return Card("card_shuffle", (image, ink) => CutCardPainter.Paint(image, ink));
            yield return Card("card_red", (image, ink) => CutCardPainter.PaintRed(image, ink));
            yield return Card(SelectFramePainter.Name, (image, _) => SelectFramePainter.Paint(image));
        }
    }

    public static string FaceName(Suit suit, int rank) => $"card_{(int)suit}_{rank}";

    private static SpriteRecipe Card(string name, SpritePaint paint) => new(name, CardGeometry.Width, CardGeometry.Height, paint);
}
